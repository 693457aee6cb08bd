/*
 * Answers taps on the gear, the dock's buttons and the stage stamp, and shows the ranking button
 * once its level threshold is passed. The two galleries and the collections replace the home
 * screen, so their handlers also call CloseSelf; settings, trophies and ranking open without
 * closing it.
 */
namespace LanternHunt.Game.Home;

public sealed partial class MainView
{
    private const float InputBlockSeconds = 1.25f;

    private static void OnSettingBtnClick()
    {
        Analytics.MainSettingClick();
        ViewMgr.Instance.ShowView<SettingView>();
    }

    private static void OnTrophyBtnClick() => ViewMgr.Instance.ShowView<DisplayCaseView>(true);

    private static void OnRankBtnClick() => ViewMgr.Instance.ShowView<RankingView>();

    private void RefreshRank() => _RankBtn.Active = LevelController.Instance.IsPassedRankFrontLevel();

    private void OnStagePictureBtnClick()
    {
        // The pattern also yields the level list that the gallery is opened with, so without a
        // list the tap does nothing.
        if (ViewMgr.Instance.IsViewShow<LevelGalleryView>() || Hub.CurrentStageLevelConfig is not { } levels)
            return;

        CloseSelf();
        Analytics.MainLevelGalleryClick();
        ViewMgr.Instance.ShowView<LevelGalleryView>(levels);
        ClickSound.Play();
    }

    private void OnStageChangeBtnClick()
    {
        if (ViewMgr.Instance.IsViewShow<StageGalleryView>())
            return;

        Analytics.MainStageGalleryClick();
        CloseSelf();
        ViewMgr.Instance.ShowView<StageGalleryView>();
        // Clears and saves the flag only if it is set; OnShow reads it to decide on the country
        // tip.
        if (!GameData.Instance.isShowCountryButtonTip)
            return;

        GameData.Instance.isShowCountryButtonTip = false;
        GameData.Instance.Save();
    }

    private void OnCollectionsBtnClick()
    {
        DisableButton();
        ViewMgr.Instance.ShowView<AtlasSystemView>();
        CloseSelf();
    }

    /// <summary>Keeps a second tap from landing here while the next screen loads.</summary>
    private void DisableButton()
    {
        SetViewClickable(false);
        // A timer lifts the block, whether or not the next view has opened by then.
        After(InputBlockSeconds, () => SetViewClickable(true));
    }
}
