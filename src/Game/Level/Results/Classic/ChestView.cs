/*
 * Pays the coins of a stage's small or big chest once the player has claimed them, plainly or
 * through an ad. OnShow turns the argument into an amount and a multiplier, which stay in fields
 * until a claim uses them. The base class plays the opening and then calls OnCoinsShown, which may
 * also announce the next country. Both claims end in Collect, which pays and closes.
 */
namespace LanternHunt.Game.Level;

/// <summary>Opens a chest of <see cref="LevelEndView"/>; the argument is its <see cref="EBonusType"/>.</summary>
[View("chest", EViewLayer.TutorialLayer, Show = EViewShow.Fade, DontDestroy = true, IsPreCache = true)]
public sealed class ChestView : CoinChestView
{
    private const float PauseAfterAd = 0.5f;

    private readonly Amount _nextCountry = new(new Flag(null), TextStyle.Heading) { Name = "NextCountry" };
    private EBonusType bonusType;
    private int bonusCoin;
    private int mul = 1;

    private static GameGlobalData Hub => GameGlobalData.Instance;

    private static string LevelName => LevelController.Instance.levelGamePlay.LevelName;

    private bool IsBig => bonusType == EBonusType.chest3x;

    private EChestCategory Category => IsBig ? EChestCategory.stage : EChestCategory.level;

    protected override void OnInitView() => _buttons.Add(_nextCountry).MoveToBack();

    protected override void OnShow(object?[] datas)
    {
        bonusType = datas.Get<EBonusType>(0);
        _nextCountry.Active = false;
        Analytics.ChestImp(Category, LevelName);
        (bonusCoin, mul) = IsBig
            ? (LocalConfig.GetBigChestCoin(Hub.CurrentStageIndex + 1), 3)
            : (GameDefine.SMALL_CHEST_COIN, 2);
        OpenChest(IsBig ? BigChestGrade : SmallChestGrade, $"x{bonusCoin}", mul);
    }

    protected override void OnCoinsShown()
    {
        base.OnCoinsShown();
        // The bound keeps the last entry of Stages from being announced: with 10 stages, index 7
        // announces the stage at 8, and index 8 announces nothing.
        if (IsBig && Hub.CurrentStageIndex < Hub.Stages.Length - 2)
            AnnounceCountry(Hub.Stages[Hub.CurrentStageIndex + 1]);
    }

    protected override void OnClaim()
    {
        _buttons.Interactable = false;
        Analytics.ChestCollectClick(Category, LevelName);
        Collect(bonusCoin);
    }

    protected override void OnAdClaim()
    {
        Analytics.ChestAdsCollectClick(Category, LevelName);
        ADService.Instance.ShowADLoadingView(EADVideoCategory.chest_multiple, CollectMultiplied);
    }

    private void AnnounceCountry(StageConfig next)
    {
        _nextCountry.Active = true;
        _nextCountry.Icon.Sprite = new Flag(next.StageCountryCode);
        _nextCountry.Label.ShowRecord(() => next.StageCountryIL.GetIL(), next.StageCountry);
        if (Hub.CurrentStageIndex != 0)
            return;

        // Set only by the big chest of the first stage, and saved at once so that the flag
        // outlasts the session.
        GameData.Instance.isShowCountryButtonTip = true;
        GameData.Instance.Save();
    }

    private void CollectMultiplied()
    {
        _buttons.Interactable = false;
        // The product is the whole payment, not an extra on top of a plain claim: a small chest
        // pays twice SMALL_CHEST_COIN here.
        After(PauseAfterAd, () => Collect(bonusCoin * mul));
    }

    /// <summary>
    /// The coins are added only when the flight reports its end, and the view closes after that, so
    /// whoever waits for the close finds them already paid.
    /// </summary>
    private void Collect(int collectAllCoin) =>
        FlyCoins(
            collectAllCoin,
            () =>
            {
                Hub.AddCoin("chest", collectAllCoin);
                CloseSelf();
            }
        );
}
