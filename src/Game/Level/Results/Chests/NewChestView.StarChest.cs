/*
 * Runs the star chest from opening to payout. OnChestOpen sends a piece and a coin heap up from
 * the chest, and OfferClaims then shows the buttons and starts the slider. The slider keeps _mul
 * and the ad button's price up to date. Continue pays the plain coins and the ad claim pays them
 * times _mul; both meet in Collect, which flies the coins and, while a special level is left to
 * unlock, the piece.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewChestView
{
    /// <summary>Makes the heap look as large as the piece beside it.</summary>
    private const float HeapScale = 1.3f;

    private static readonly Vector2 ChestMouth = new(0, 126);
    private static readonly Vector2 CoinCollectionUpPos = new(190, 672);
    private static readonly Vector2 DebrisUpPos = new(-190, 672);

    private SpecialLevelButton specialBtn = null!;
    private MulSliderWidget _mulSliderWidget = null!;
    private Button ADClaimBtn = null!;
    private Prize debris = null!;
    private int _mul = 1;

    private static PlayerChestData Chests => PlayerChestData.Instance;

    /// <summary>
    /// Grades count from 0, the reported levels from 1.
    /// </summary>
    private static int ChestLevel => Chests.Grade + 1;

    private void ShowStarChest()
    {
        Analytics.ChestImp(EChestCategory.normal, LevelName, ChestLevel);
        var chest = new ChestWidget { Y = 96 };
        // The piece and the coins wait inactive at the chest's mouth until Jump activates them.
        _stage.AddRange([
            chest,
            specialBtn = new SpecialLevelButton { BlocksInput = false },
            debris = new Prize(Emoji.Piece, $"{Chests.Chest.Pieces}", 230) { Position = ChestMouth, Active = false },
            _coins = new CoinFlyWidget(_coinLabel, CoinHeap.Reward, 230) { Position = ChestMouth, Active = false },
        ]);
        curBtnCanvasGroup.Padding = curBtnCanvasGroup.Padding with { Top = 92 };
        curBtnCanvasGroup.AddRange([
            _mulSliderWidget = new MulSliderWidget(),
            ADClaimBtn = new Button(ILConsts.Claim, Tone.Plum, OnADClaimBtnClicked) { Icon = Glyph.Ad, Width = 800 },
            new Button(ILConsts.Continue, Tone.Cream, OnContinueBtnClicked, ButtonSize.Small)
            {
                Price = _bonusCoin,
                MinWidth = 540,
            },
        ]);

        _coins.Icon.Scale = new Vector2(HeapScale);
        specialBtn.Refresh();
        // InitChest has to come before the animation, as it resets the figure and stores the
        // callback that continues the flow.
        chest.InitChest(Chests.Grade, OnChestOpen);
        chest.PlayChestOpen();
    }

    private void OnChestOpen()
    {
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Chest_Open);
        _coins.ShowAmount($"x{_bonusCoin}");
        Jump(debris, DebrisUpPos);
        Jump(_coins, CoinCollectionUpPos).OnComplete(OfferClaims);
    }

    private void OfferClaims()
    {
        ShowButtons();
        // The multipliers go in before the sweep starts, because InitWidget reports one
        // immediately.
        _mulSliderWidget.SetMulSliderData(Chests.Chest.allMul);
        _mulSliderWidget.InitWidget(OnSliderWidgetUpdate);
    }

    private void OnSliderWidgetUpdate(int mul)
    {
        _mul = mul;
        // The slider reports in every frame; the price is set again just when the pointer has
        // entered a zone with another multiplier.
        if (ADClaimBtn.Price != mul * _bonusCoin)
            ADClaimBtn.Price = mul * _bonusCoin;
    }

    private void OnContinueBtnClicked()
    {
        // Stops the reports, so the ad button's price no longer changes while the coins fly.
        _mulSliderWidget.StopPoint();
        curBtnCanvasGroup.Interactable = false;
        Analytics.ChestCollectClick(EChestCategory.normal, LevelName, ChestLevel);
        Collect(_bonusCoin);
    }

    private void OnADClaimBtnClicked()
    {
        Analytics.ChestAdsCollectClick(EChestCategory.normal, LevelName, ChestLevel);
        // The pointer stops before the ad, which fixes _mul at the value the player saw when
        // tapping.
        _mulSliderWidget.StopPoint();
        ADService.Instance.ShowADLoadingView(EADVideoCategory.chest_multiple, CollectMultiplied);
    }

    private void CollectMultiplied()
    {
        // A bonus of 5 under a multiplier of 3 pays 15. The heap shows the new amount during the
        // pause before it flies.
        var coins = _bonusCoin * _mul;
        curBtnCanvasGroup.Interactable = false;
        _coins.ShowAmount($"{coins}");
        _coins.Bump();
        After(PauseAfterAd, () => Collect(coins));
    }

    private void Collect(int coins)
    {
        CoinFlyAnim(coins);
        // With no price left there is nothing to spend pieces on, so none fly and none are added.
        if (SpecialLocalData.Instance.NextPrice is not null)
            DebrisFlyAnim();
    }

    private void DebrisFlyAnim()
    {
        var target = specialBtn.CanvasCentre;
        // Halfway across at the piece's own height: from x = 100 to a target at x = 500 the path
        // bends at x = 300, so the piece leaves sideways before it turns to the button.
        var way = new Vector2((debris.CanvasPosition.X + target.X) / 2, debris.CanvasPosition.Y);
        debris.Label.Active = false;
        debris.ScaleTo(0.4f, JumpSeconds).Ease(Ease.InSine);
        debris
            .FlyAlong([way, target], JumpSeconds)
            .Ease(Ease.InSine)
            .OnComplete(() =>
            {
                debris.Active = false;
                // The pieces are added on landing, and ReceivePieces runs after AddLevelDebris has
                // tried to unlock a level with them.
                Chests.AddLevelDebris(specialBtn.ReceivePieces);
            });
    }
}
