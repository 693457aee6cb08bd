/*
 * Handles the chest of a special or atlas level. ShowLevelChest builds the heap and the buttons,
 * and the buttons come in when the heap has landed. A claim goes through an ad if one is needed,
 * then CollectLevelChest flies the coins, and MarkCollected records the level as finished just
 * before they are paid. Abandoning reports the refusal and closes without either.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewChestView
{
    private static readonly Vector2 SpecialCoinUpRisePos = new(0, 370);

    private EChestCategory curChestCategory = EChestCategory.special;
    private bool _specialOrAtlasChestIsShowAD = true;

    private bool IsSpecial => curChestCategory == EChestCategory.special;

    /// <summary>
    /// The caller lets in Special and Atlas alone, so whatever is not Special counts as atlas here.
    /// </summary>
    private void ShowLevelChest(EPlayType type, bool needsAd)
    {
        curChestCategory = type == EPlayType.Special ? EChestCategory.special : EChestCategory.atlas;
        _specialOrAtlasChestIsShowAD = needsAd;
        Analytics.ChestImp(curChestCategory, LevelName);

        _stage.AddRange([
            new Ribbon(ILConsts.Reward) { Y = 710 },
            new Particles(Flourish.Twinkles) { Size = new(860, 600), Position = SpecialCoinUpRisePos },
            _coins = new CoinFlyWidget(_coinLabel, CoinHeap.Reward, 420),
        ]);
        // Without an ad the claim turns gold and loses its ad icon, and Abandon is inactive. As
        // Back does nothing in this view, claiming is then the way out.
        curBtnCanvasGroup.AddRange([
            new Button(ILConsts.Claim, needsAd ? Tone.Plum : Tone.Gold, OnLevelChestClaimClicked)
            {
                Icon = needsAd ? Glyph.Ad : null,
                Price = _bonusCoin,
            },
            new Button(ILConsts.Abandon, Tone.Cream, OnLevelChestAbandonClicked, ButtonSize.Small)
            {
                MinWidth = 420,
                Active = needsAd,
            },
            new Mascot(Mood.Happy, 0.8f)
            {
                IgnoresLayout = true,
                Anchor = Anchor.Top with { Pivot = new(0.42f, 0) },
                Y = 40,
            },
        ]);

        _coins.ShowAmount($"x{_bonusCoin}");
        // The buttons wait for the heap, because the claim flies the coins from wherever the heap
        // is.
        Jump(_coins, SpecialCoinUpRisePos).OnComplete(ShowButtons);
    }

    private void OnLevelChestClaimClicked()
    {
        Analytics.ChestAdsCollectClick(curChestCategory, LevelName);
        // The click is reported in both cases; without an ad the reward follows directly.
        if (!_specialOrAtlasChestIsShowAD)
        {
            CollectLevelChest();
            return;
        }

        ADService.Instance.ShowADLoadingView(
            IsSpecial ? EADVideoCategory.special_reward : EADVideoCategory.atlas_reward,
            CollectLevelChest
        );
    }

    private void CollectLevelChest()
    {
        // Locked before the pause and the flight, so that another tap cannot start a second
        // payout.
        curBtnCanvasGroup.Interactable = false;
        After(PauseAfterAd, () => CoinFlyAnim(_bonusCoin, MarkCollected));
    }

    /// <summary>
    /// Passed to CoinFlyAnim as the step before the payout, so the level is not marked finished by
    /// the click itself but when the coins have been counted.
    /// </summary>
    private void MarkCollected()
    {
        if (IsSpecial)
            SpecialLocalData.Instance.SetCurLevelFinish();
        else
            AtlasLocalData.Instance.SetCurLevelFinish();
        ReportAward(isTaken: true);
    }

    /// <summary>The chest stays due, so winning the level again offers it again.</summary>
    private void OnLevelChestAbandonClicked()
    {
        ReportAward(isTaken: false);
        CloseSelf();
    }

    private void ReportAward(bool isTaken)
    {
        var pictureId = LevelController.Instance.LevelID;
        if (IsSpecial)
            Analytics.SpecialAwardImp(pictureId, LevelName, isTaken);
        else
            Analytics.AtlasAwardImp(pictureId, LevelName, isTaken);
    }
}
