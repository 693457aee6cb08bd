/*
 * Runs the end of a main level as a queue of steps: stars first, then progress bars and the chests
 * they earn, and the buttons last. OnShow fills the queue, and the end of the star animation
 * starts it after a short delay. Each bar or chest calls Next when it is done, so the steps never
 * overlap. The view is kept between shows, so OnShow sets the state anew and OnClose stops what is
 * still pending.
 */
namespace LanternHunt.Game.Level;

/// <summary>
/// The result of a main level as a pop-up, with chests for progress through the stage instead of for stars. The
/// arguments are [won before, is a special level].
/// </summary>
[View(
    "level_end",
    EViewLayer.PopLayer,
    Show = EViewShow.MoveFade,
    Close = EViewClose.MoveFade,
    DontDestroy = true,
    IsPreCache = true
)]
public sealed class LevelEndView : ViewBase
{
    private const float StarInterval = 0.2f;
    private const float DelayEffectTime = 0.5f;
    private const float ButtonsSeconds = 0.3f;
    private const int OwedForBigChest = 10;

    /// <summary>
    /// Every step but the last must lead to a call of Next; if one did not, the buttons would stay
    /// at scale zero and the player could not go on.
    /// </summary>
    private readonly StepQueue _queueEndSettlementActions = [];
    private readonly StarWidget _stars = new() { Size = new(640, 250), Scale = new(0.7f) };
    private readonly StageChestBar _smallChest = new(chestGrade: 0);
    private readonly StageChestBar _bigChest = new(chestGrade: 2);
    private readonly Well _specialEndImage = [new Image(Emoji.Piece, 200)];
    private readonly Column _buttons = new() { Spacing = Gap.Large };
    private readonly Button _btnSpecial = new(ILConsts.FreeLevel, Tone.Jade, size: ButtonSize.Small)
    {
        Icon = Emoji.Piece,
    };
    private readonly Node _fallingParticles = Flourish.ConfettiRain();
    /// <summary>
    /// Taken from the static flag in Share, which OnShow clears in the same assignment so that it
    /// counts for one show only. It hides the special button, skips the chests and changes where
    /// Next leads.
    /// </summary>
    private bool _isShared;

    private static LevelController Level => LevelController.Instance;

    private static GamePlayBase Mode => Level.levelGamePlay;

    public override void Back() { }

    protected override Node Build()
    {
        _btnSpecial.Clicked += () => NextCollectionLevel.OpenFirstSpecial(CloseSelf);
        var mainButtons = new Row
        {
            new Button(ILConsts.Return, Tone.Cream, OnHomeBtnClick) { Width = 320 },
            new Button(ILConsts.Next, Tone.Gold, OnNextBtnClick) { Width = 416 },
        };
        mainButtons.Spacing = Gap.Medium;
        _buttons.AddRange([mainButtons, _btnSpecial]);
        return new Screen
        {
            new Popup(ILConsts.LevelComplete, Mood.Happy, onClose: OnHomeBtnClick)
            {
                new Well
                {
                    _stars,
                    new Particles(Flourish.Twinkles) { Anchor = Anchor.Fill, IgnoresLayout = true },
                },
                _specialEndImage,
                _smallChest,
                _bigChest,
                _buttons,
            },
            _fallingParticles,
        };
    }

    protected override void OnShow(object?[] datas)
    {
        GameAssetMgr.Instance.UnloadAB();
        (_isShared, Share._isFormDynamicLinks) = (Share._isFormDynamicLinks, false);
        var (isPlayedLevel, isSpecialLevel) = (datas.Get<bool>(0), datas.Get<bool>(1));
        (_fallingParticles.Active, _specialEndImage.Active) = (true, isSpecialLevel);
        // Only QueueChest shows the bars again, so they stay hidden for shared, special and
        // replayed levels.
        _smallChest.Active = _bigChest.Active = false;
        _btnSpecial.Active = !_isShared;
        _buttons.Scale = Vector2.Zero;

        _queueEndSettlementActions.Clear();
        // Chests count first wins of ordinary levels, and without stage data there is no progress
        // to show.
        if (!_isShared && !isPlayedLevel && !isSpecialLevel && Level.PlayerStageData is { } stage)
            QueueChests(stage);
        // Queued after the chests, so the player cannot leave before they have been opened.
        _queueEndSettlementActions.Enqueue(() => _buttons.ScaleTo(1, ButtonsSeconds).Ease(Ease.OutBack));
        // The full number of stars is shown for each win, as progress here does not depend on
        // them.
        _stars.ShowStar(
            PlayerLevelData.MaxStars,
            () => After(DelayEffectTime, _queueEndSettlementActions.Next),
            StarInterval
        );
    }

    /// <summary>
    /// Clearing the queue and the timers keeps a delayed step from running on a closed view, for
    /// instance a chest that would open over the next screen.
    /// </summary>
    protected override void OnClose()
    {
        _fallingParticles.Active = false;
        _stars.ResetItem();
        _queueEndSettlementActions.Clear();
        CancelTimers();
    }

    private void QueueChests(PlayerStageData stage)
    {
        // StageIndex counts from 0, while the configuration is asked for a stage number from 1.
        var (number, played, levels) = (stage.StageIndex + 1, stage.PlayedNormalLevelCount, stage.LevelCount);
        _smallChest.Prepare(
            LocalConfig.SmallChestTaget(number, played),
            LocalConfig.ThisSmallChestRate(number, played, levels)
        );
        // The big chest spans the whole stage: with 20 levels, the win that makes played 20 moves
        // the bar from 19 to 20 and earns it.
        _bigChest.Prepare(played, levels);
        // Must come before the QueueChest calls, which add to this sum for each chest earned.
        GameGlobalData.LocalData.DeservedCoin = GameGlobalData.PlayerData.Coin;
        QueueChest(_smallChest, EBonusType.chest2x, GameDefine.SMALL_CHEST_COIN);
        QueueChest(_bigChest, EBonusType.chest3x, OwedForBigChest);
    }

    /// <summary>
    /// Adds one step for the bar and, if the bar gets full, a second for the chest. The bar must
    /// have been prepared before, because EarnsChest compares the numbers set there.
    /// </summary>
    private void QueueChest(StageChestBar bar, EBonusType chest, int owedCoins)
    {
        var steps = _queueEndSettlementActions;
        bar.Active = true;
        steps.Enqueue(() => bar.Advance(steps.Next));
        if (!bar.EarnsChest)
            return;

        GameGlobalData.LocalData.DeservedCoin += owedCoins;
        // Next is the close callback, so the queue waits until the player has claimed the chest.
        steps.Enqueue(() => ViewMgr.Instance.ShowView<ChestView>(null, steps.Next, chest));
    }

    /// <summary>
    /// A failure, such as a picture that is no MainPictureAsset, is logged and does not reach the
    /// button.
    /// </summary>
    private void OnNextBtnClick() => CrashLog.Guard(CrashLog.NextFailed, _isShared ? PlayFromHome : PlayNextLevel);

    private void PlayNextLevel()
    {
        Analytics.LevelEndNextClick(Mode.LevelType, Level.LevelID, Mode.LevelName);
        NextMainLevel.OpenAfter((MainPictureAsset)Level.pictureAsset, CloseSelf);
    }

    /// <summary>A shared level is no part of the player's way, which goes on where the home screen left it.</summary>
    private void PlayFromHome()
    {
        CloseSelf();
        ViewMgr.Instance.GetView<MainView>()?.OnPlayBtnClick();
    }

    private void OnHomeBtnClick()
    {
        CloseSelf();
        LevelExit.Leave(EPlayType.Main);
        // Read after Leave has called UnloadLevel, so the mode, ID and name have to outlast the
        // unloading.
        Analytics.LevelEndHomeClick(Mode.LevelType, Level.LevelID, Mode.LevelName);
    }
}
