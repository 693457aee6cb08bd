/*
 * Plays the end of a won level as a chain in which each step starts the next. ShowSuccessAnim
 * pulses the differences, PlaySuccessWidgetEffectAnim flies the lives or the time to the score
 * bar, and after a pause the interstitial is tried with the caller's action handed along.
 * ShowLevelSuccessAnim is a separate pause outside this chain.
 */
namespace GamePlay;

public sealed partial class LevelView
{
    private const float PulseStagger = 0.1f;
    private const float PulseSeconds = 0.15f;
    private const float PulseHold = 0.25f;
    private const float PulseScale = 1.1f;
    private const float PauseAfterPulses = 0.4f;
    private const float LivesFlightSeconds = 0.4f;
    private const float TimeFlightSeconds = 0.6f;
    private const float PauseBeforeInterstitial = 0.5f;
    private const float PauseBeforeResult = 0.5f;

    /// <summary>Calls back after the short pause that precedes the result screen.</summary>
    public void ShowLevelSuccessAnim(Action gameSuccess) => After(PauseBeforeResult, gameSuccess);

    /// <summary>Pulses the differences one by one up a scale of notes, then turns what is left into score.</summary>
    public void ShowSuccessAnim(Action completeAction)
    {
        var sequence = new Sequence(this);
        // Relies on the differences being numbered from 1 up to the total without gaps.
        foreach (var id in Enumerable.Range(1, _levelControl.TotalDiffNum))
        {
            // The pulses overlap: the third starts at 0.2 seconds, is full size at 0.35 and
            // shrinks from 0.45 to 0.6.
            var start = (id - 1) * PulseStagger;
            foreach (var target in Pictures.Targets(id))
            {
                sequence.Insert(start, target.ScaleTo(PulseScale, PulseSeconds));
                sequence.Insert(start + PulseHold, target.ScaleTo(1, PulseSeconds));
            }

            // Set once for each difference, outside the inner loop, so that sound and sparkle are
            // not repeated for each target. It falls at the peak of the growth.
            sequence.InsertCallback(start + PulseSeconds, () => Celebrate(id));
        }

        sequence.AppendInterval(PauseAfterPulses).OnComplete(() => PlaySuccessWidgetEffectAnim(completeAction));
    }

    public void PlaySuccessWidgetEffectAnim(Action completeAction)
    {
        // Taken before any points are added, so the light flies to where the fill ends now.
        var target = _widgetLevelScoreSlider.TargetPos;
        if (PlayType is EPlayType.Event or EPlayType.DC)
            _widgetTimeCountdown.FlyLightToTarget(target, TimeFlightSeconds, ScoreLives, Conclude);
        else if (PlayType == EPlayType.Main)
            _widgetLevelHeart.FlyLightToTarget(
                target,
                LivesFlightSeconds,
                () => ScoreLives(_levelControl.Life),
                Conclude
            );
        else
            Conclude();

        // The bar caps the sum, so surplus points are lost. For Event and DC the lives come from
        // the share of time left, from 1 to 5.
        void ScoreLives(int lives) => _widgetLevelScoreSlider.AddScore(lives * ScoreConfig.hpScore);
        void Conclude() => After(PauseBeforeInterstitial, () => OfferWinInterstitial(completeAction));
    }

    private void Celebrate(int id)
    {
        // The number is part of the sound's name, so each difference needs a sound of its own.
        MusicManager.Instance.PlayeSoundEffectWithName($"{GameDefine.Sound_Find}_{id}");
        Pictures.Sparkle(id);
    }

    private void OfferWinInterstitial(Action completeAction) =>
        LevelInterstitialCtrl.Instance.TryShowInterstitialAD(LevelPlacements.Win(PlayType), completeAction);
}
