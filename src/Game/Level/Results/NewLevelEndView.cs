/*
 * Plays the result of a won level as a queue of steps. OnShow clears what an earlier showing left,
 * reads the result, fills the queue and starts the first step. The order is stars, chest, rating,
 * special button and end buttons, with those that do not apply left out. A step hands on by having
 * PlayQueueAction called when it is done; if that call is missing, the steps behind it, the
 * buttons included, do not appear.
 */
namespace LanternHunt.Game.Level;

/// <summary>The result of a won level: its stars fly into the chest, and then the buttons come in.</summary>
[View("level_end", EViewLayer.PopLayer, Show = EViewShow.MoveFade, DontDestroy = true)]
public sealed partial class NewLevelEndView : ViewBase
{
    private const float StepPause = 0.5f;
    private const float ButtonsSeconds = 0.3f;

    private readonly StepQueue _queueEndSettlementActions = [];
    private readonly RatingPrompt _rating = new();
    private LevelResult _result = new(EPlayType.Main);

    private static LevelController Level => LevelController.Instance;

    /// <summary>
    /// The empty override makes the back action do nothing while the result shows.
    /// </summary>
    public override void Back() { }

    protected override void OnShow(object?[] datas)
    {
        GameAssetMgr.Instance.UnloadAB();
        StopSteps();

        // The flag is static and is read before it is cleared, so it affects one showing. A shared
        // level counts as a main level with the stars from the statistics, and it queues no
        // rewards.
        var isShared = Share._isFormDynamicLinks;
        _result = isShared ? new LevelResult(EPlayType.Main, LevelStatistics.Star) : LevelResult.Read(datas);
        Share._isFormDynamicLinks = false;

        ResetLook();
        SetPanel();
        if (!isShared)
            QueueRewards();
        FitCard();
        _queueEndSettlementActions.Enqueue(ActionShowEndButtons);
        PlayQueueAction();
    }

    protected override void OnClose()
    {
        Tween.KillAll();
        StopSteps();
        _widgetStar.ResetItem();
        levelEndMixBase.Reset();
        _stage.Active = _objFallDownEffect.Active = false;
    }

    private void PlayQueueAction() => _queueEndSettlementActions.Next();

    /// <summary>
    /// Both calls are needed. A pause timer left over from the star step would otherwise call Next
    /// on a refilled queue and start a step too early.
    /// </summary>
    private void StopSteps()
    {
        _queueEndSettlementActions.Clear();
        CancelTimers();
    }

    private void QueueRewards()
    {
        // Without stars, a chest that is due opens directly. With neither, no chest step is
        // queued.
        if (_result.HasStars)
            QueueStarChest();
        else if (_result.IsChestDue)
            _queueEndSettlementActions.Enqueue(ActionOpenLevelChest);

        _queueEndSettlementActions.Enqueue(() => _rating.CheckShowGameRate(PlayQueueAction));
        if (_result.Type == EPlayType.Main)
            _queueEndSettlementActions.Enqueue(ActionEnableSpecialButton);
    }

    /// <summary>
    /// Three stars light at 0, 0.5 and 1 second, and StepPause then delays the next step to 1.5
    /// seconds.
    /// </summary>
    private void ActionPlayStarAnim() =>
        _widgetStar.ShowStar(_result.ShowStarCount, () => After(StepPause, PlayQueueAction));

    private void ActionEnableSpecialButton()
    {
        _btnSpecial.Interactable = true;
        PlayQueueAction();
    }

    private void ActionShowEndButtons()
    {
        coinLabel.Active = true;
        coinLabel.Refresh();
        _btnSpecial.ScaleTo(1, ButtonsSeconds).Ease(Ease.OutBack);
        _transScaleBtns.ScaleTo(1, ButtonsSeconds).Ease(Ease.OutBack).OnComplete(PlayQueueAction);
    }
}
