/*
 * Moves the stars of a win into the star chest and opens chests that are due. QueueStarChest banks
 * the stars and queues their flight and the check for a full chest, which share the stored star
 * count. A full chest leads through NewChestView, OnStarChestClosed and ShowUnlockedLevel to
 * EndChestSequence, which resumes the queue. ActionOpenLevelChest is a separate step for a level's
 * own chest.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewLevelEndView
{
    private const float StarInterval = 0.5f;
    private const float StarFlightSeconds = 0.33f;
    private const float LevelChestDelay = 0.618f;
    private const float ParticleShowChestUpgradeTime = 1;
    private const float UpgradeAfterglow = 1;

    private static PlayerChestData Chests => PlayerChestData.Instance;

    private void QueueStarChest()
    {
        InitChestSlider();
        // A replay without new stars still shows the bar, but has nothing to fly or open.
        if (_result.AddStarCount <= 0)
            return;

        _queueEndSettlementActions.Enqueue(ActionPlayStarFly2ChestSliderAnim);
        _queueEndSettlementActions.Enqueue(ActionCheckOpenChest);
    }

    /// <summary>The stars are banked before they fly, so that closing the game meanwhile loses none.</summary>
    private void InitChestSlider()
    {
        var need = Chests.ObtainChestNeedStarCount();
        // A bank that already covers a chest is shown without that chest's share: 12 stars with a
        // need of 10 start the bar at 2.
        var held = Chests.Star >= need ? Chests.Star - need : Chests.Star;
        _chestBar.Active = true;
        _chestBar.ShowChest(Chests.Grade);
        _chestBar.ShowStars(held, need);
        GameGlobalData.LocalData.DeservedCoin = GameGlobalData.PlayerData.Coin;
        if (_result.AddStarCount > 0)
            Chests.SetStar(held + _result.AddStarCount);
    }

    /// <summary>
    /// Each callback moves the bar by one star; the second also resumes the queue, so the chest
    /// check waits for the flight.
    /// </summary>
    private void ActionPlayStarFly2ChestSliderAnim() =>
        _widgetStar.FlyStar2Target(
            _result.AddStarCount,
            _chestBar.StarTarget,
            StarInterval,
            StarFlightSeconds,
            () => _chestBar.AddChestSliderProgress(1),
            () => _chestBar.AddChestSliderProgress(1, PlayQueueAction)
        );

    private void ActionCheckOpenChest()
    {
        // The bank already includes the new stars: 8 held plus 3 won is 11, which opens a chest
        // that needs 10.
        if (Chests.Star < Chests.ObtainChestNeedStarCount())
        {
            PlayQueueAction();
            return;
        }

        var coin = Chests.Chest.coin;
        GameGlobalData.LocalData.DeservedCoin += coin;
        // The queue is not resumed here but at the end of the chain that starts with
        // OnStarChestClosed.
        ViewMgr.Instance.ShowView<NewChestView>(_ => _chestBar.HideChest(), OnStarChestClosed, coin);
    }

    private void OnStarChestClosed()
    {
        // Grade, need and wasLargest must be read before AddGrade, since they describe the chest
        // just opened.
        var (oldGrade, oldNeed) = (Chests.Grade, Chests.ObtainChestNeedStarCount());
        var wasLargest = ChestResConfig.Instance.IsLargestBox();
        Chests.AddGrade();
        // Only the old chest's need is taken off: 11 stars less 10 leave 1 towards the next chest.
        if (Chests.Star >= oldNeed)
            Chests.SetStar(Chests.Star - oldNeed);

        _btnSpecial.Refresh();
        _chestBar.ShowChest(oldGrade);
        _chestBar.ShowStars(Chests.Star, Chests.ObtainChestNeedStarCount());
        if (wasLargest)
        {
            ShowUnlockedLevel();
            return;
        }

        // The bar still shows the old chest so that it can change into the new grade. That takes 1
        // second, and another passes before the sequence goes on.
        _chestBar.PlayUpgrade(Chests.Grade, ParticleShowChestUpgradeTime);
        After(ParticleShowChestUpgradeTime + UpgradeAfterglow, ShowUnlockedLevel);
    }

    /// <summary>Announces a special level that the chest's pieces paid for, while there are more to unlock.</summary>
    private void ShowUnlockedLevel()
    {
        var isMoreToUnlock = SpecialLocalData.Instance.NextPrice is not null;
        if (isMoreToUnlock && Chests is { IsUnlockNewLevel: true, CurSpecialLevelData: not null })
            ViewMgr.Instance.ShowView<UnlockSpecialView>(closeCallBack: EndChestSequence);
        else
            EndChestSequence();
    }

    private void EndChestSequence()
    {
        // Reset on both paths, so that an unlocked level is announced only once.
        Chests.IsUnlockNewLevel = false;
        After(StepPause, PlayQueueAction);
    }

    /// <summary>
    /// Gets its coins from the remote configuration and tells the chest view the mode and whether
    /// an ad is needed. Closing that view resumes the queue.
    /// </summary>
    private void ActionOpenLevelChest() =>
        After(
            LevelChestDelay,
            () =>
                ViewMgr.Instance.ShowView<NewChestView>(
                    null,
                    PlayQueueAction,
                    RemoteConfig.Instance.Special_Chest_Coins,
                    _result.Type,
                    _result.ChestNeedsAd
                )
        );
}
