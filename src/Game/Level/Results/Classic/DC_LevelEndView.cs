/*
 * Records a won daily round and shows it on a badge. OnShow advances the selected day through
 * DailyRound, then animates from the fill before the win to the fill after it, and the buttons
 * follow. Continue opens the day's next round and closes this view once that is done, while Return
 * goes back to the daily screen.
 */
namespace LanternHunt.Game.Level;

/// <summary>The result of a daily round as a pop-up, with a badge that fills by a third for each round.</summary>
[View(
    nameof(DC_LevelEndView),
    EViewLayer.PopLayer,
    Show = EViewShow.MoveFade,
    ViewAssetKey = GameDefine.View_DC_LevelEndView
)]
public sealed class DC_LevelEndView : ViewBase
{
    private const float FillSeconds = 0.618f;
    private const float ButtonsSeconds = 0.6f;
    private const float ButtonLockSeconds = 1;

    /// <summary>
    /// Indexed by the round before and after the win, so it needs one entry more than there are
    /// rounds.
    /// </summary>
    private static readonly float[] BadgeFills = [0, 0.33f, 0.66f, 1];

    private readonly ProgressRing _badge = new(Emoji.Daily, 300);
    private readonly TermLabel _stageText = new(TextStyle.Body);
    private readonly Column _buttons = new() { Spacing = Gap.Large };
    private readonly Button _btnContinue = new(ILConsts.Continue, Tone.Gold);

    public override void Back() { }

    protected override Node Build()
    {
        _btnContinue.Clicked += OnContinue;
        _buttons.AddRange([
            _btnContinue,
            new Button(ILConsts.Return, Tone.Cream, OnReturn, ButtonSize.Small) { MinWidth = 420 },
        ]);
        return new Screen
        {
            new Popup(ILConsts.LevelComplete, Mood.Happy)
            {
                new Well { _badge },
                _stageText,
                _buttons,
            },
            Flourish.ConfettiRain(),
        };
    }

    protected override void OnShow(object?[] datas)
    {
        MusicManager.Instance.StopBgMusic();
        GameAssetMgr.Instance.UnloadAB();

        // This changes the saved day, so showing the view again for the same win would count
        // another round. A result of 1 fills the badge from 0.33 to 0.66.
        var won = DailyRound.Complete();
        _stageText.Show(DailyRound.Announcement(won));
        _badge.Value = BadgeFills[(int)won];
        _badge.ValueTo(BadgeFills[(int)won + 1], FillSeconds);
        _btnContinue.Active = won < DailyChallengeStage.Third;
        _buttons.Scale = Vector2.Zero;
        // The delay lets the badge finish first: the buttons start at 0.618 seconds and are full
        // size at about 1.22.
        _buttons.ScaleTo(1, ButtonsSeconds).Delay(FillSeconds).Ease(Ease.OutBack);
    }

    private void OnContinue()
    {
        _buttons.Interactable = false;
        // The view closes only when the next round has opened, which an ad may delay. The lock
        // stops a double click, and its end allows another try if nothing opened.
        After(ButtonLockSeconds, () => _buttons.Interactable = true);
        DailyRound.OpenNext(CloseSelf);
    }

    private void OnReturn()
    {
        CloseSelf();
        LevelExit.Leave(EPlayType.DC);
    }
}
