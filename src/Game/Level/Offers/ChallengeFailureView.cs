/*
 * Supplies the timed level's part of the offer, while the base class handles the clicks, coins and
 * ads and then calls Refill, Skip or Restart. OnShow decides between clock and chest and words
 * both continue buttons.
 */
namespace LanternHunt.Game.Level;

/// <summary>The offer after a timed level's countdown has run out.</summary>
[View(
    "ChallengeFailureView",
    EViewLayer.PopLayer,
    Show = EViewShow.MoveFade,
    ViewAssetKey = GameDefine.View_ChallengeFailure
)]
public sealed class ChallengeFailureView : FailureOffer
{
    private readonly AlarmClock _graphic = new(240);

    protected override string CostReason => "level_overtime_continue";

    protected override string SkipFailed => "skip_level error";

    protected override EADVideoCategory ContinueCategory =>
        Level.LevelPlayType == EPlayType.Event ? EADVideoCategory.event_continue : EADVideoCategory.dc_continue;

    /// <summary>
    /// Feeds only the button texts; the time itself is added by the level in Refill.
    /// </summary>
    private static int AddedSeconds =>
        Level.LevelPlayType switch
        {
            EPlayType.DC => RemoteConfig.Instance.DailyChallengeAddTime,
            EPlayType.Event => RemoteConfig.Instance.PostcardAddTime,
            _ => 0,
        };

    /// <summary>Whether only an ad can pay for a continue.</summary>
    public static bool CheckShowAD() => GameGlobalData.PlayerData.Coin < GameDefine.FAIL_COST_COIN;

    public void Quit()
    {
        CloseSelf();
        ViewMgr.Instance.CloseView<LevelView>();
        LevelExit.ShowCollection(Level.LevelPlayType);
    }

    protected override Node Build() =>
        new Popup(ILConsts.OutOfTime, Mood.Sad)
        {
            new Well { _graphic, _scheduleText },
            _chestDowngradeWidget,
            _buttons,
        };

    protected override void OnShow(object?[] datas)
    {
        // Must come first, since it sets _isShowChest, which decides below whether the clock gives
        // way to the chest.
        base.OnShow(datas);
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_CountDownFaile);
        _graphic.Active = !_isShowChest;
        var seconds = $"{AddedSeconds}";
        // The translated term contains a literal 30, which is swapped for the configured seconds:
        // with 45, "30" becomes "45". Passing the function lets the labels compose it again after
        // a change of language.
        string Offer() => ILUtil.Translate(ILConsts.Get30s).Replace("30", seconds);
        _buttons.ContinueAD.Label.Show(Offer);
        _buttons.ContinueCoin.Label.Show(Offer);
    }

    protected override void Refill()
    {
        // Runs before the base class closes the view and resumes the countdown, so the time is
        // there and the close action cleared by then.
        Level.AddLevelTime();
        SetCloseAction(null);
    }

    protected override void Skip() => SkipAsWon();

    protected override void Restart()
    {
        // The level is quit before the base method restarts it. With a chest at stake, this runs
        // only once the downgrade animation has completed.
        Level.CloseTip();
        Level.QuitLevel();
        base.Restart();
    }
}
