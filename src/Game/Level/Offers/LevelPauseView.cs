/*
 * Shows the level's progress, or the chest that quitting would downgrade, and ends the pause in
 * one of two ways. OnShow fills the nodes from the current level. Resume closes the popup, and its
 * close action lets the level go on. Quit plays the downgrade if a chest is at stake, goes through
 * the interstitial call, brings up the views behind the level and closes without that close
 * action.
 */
namespace LanternHunt.Game.Level;

/// <summary>The pause: resume the level, or quit it.</summary>
[View("level_pause", EViewLayer.PopLayer, Show = EViewShow.MoveFade, Close = EViewClose.MoveFade, DontDestroy = true)]
public sealed class LevelPauseView : ViewBase
{
    private readonly ChestDowngradeWidget _chestDowngradeWidget = new();
    private readonly TermLabel _txtContent = new(TextStyle.Body);
    private readonly Amount _found = new(Illustrations.FoundTick, TextStyle.Display);
    private readonly Well _progress = [];
    private Popup _popup = null!;
    private bool _isShowChest;

    private static LevelController Level => LevelController.Instance;

    public override void Back()
    {
        // Back counts as Resume, and does nothing once a button has been chosen.
        if (_popup.Interactable)
            OnLevelResume();
    }

    protected override Node Build()
    {
        _progress.AddRange([new Image(Emoji.Magnifier, 170) { new Sway(8) }, _found]);
        return _popup = new Popup(ILConsts.Paused, Mood.Asleep)
        {
            _progress,
            _chestDowngradeWidget,
            _txtContent,
            new Button(ILConsts.Resume, Tone.Gold, OnLevelResume),
            new Button(ILConsts.Quit, Tone.Cream, OnQuitBtnClick, ButtonSize.Small),
        };
    }

    protected override void OnShow(object?[] datas)
    {
        LongTimeNoOperation.CloseCheck();
        Analytics.LevelPauseImp(Level.levelGamePlay.LevelName);
        // Both exits turn this off and the view is declared DontDestroy, so a later show has to
        // turn it on again.
        _popup.Interactable = true;
        // Read once per show: the same answer picks the widget, the text and, in OnQuitBtnClick,
        // whether the downgrade plays before leaving.
        _isShowChest = ChestDowngradeWidget.IsChestAtStake;
        (_chestDowngradeWidget.Active, _progress.Active) = (_isShowChest, !_isShowChest);
        _chestDowngradeWidget.Init();
        _found.Text = $"{Level.CurrentDiffNum} / {Level.TotalDiffNum}";
        _txtContent.Show(_isShowChest ? ILConsts.QuitLosesChest : ILConsts.QuitDescription);
    }

    private static EADInterstitialCategory GetCategory() =>
        Level.LevelPlayType switch
        {
            EPlayType.Event => EADInterstitialCategory.event_quit,
            EPlayType.DC => EADInterstitialCategory.dc_quit,
            EPlayType.Special => EADInterstitialCategory.special_quit,
            EPlayType.Atlas => EADInterstitialCategory.atlas_quit,
            _ => EADInterstitialCategory.main_quit,
        };

    private static void ShowWhereTheLevelCameFrom()
    {
        var (views, type) = (ViewMgr.Instance, Level.LevelPlayType);
        // A main level with IsMainToLevel set returns through the collection and leaves MainView
        // alone. In the other cases MainView is closed, after the gallery or the collection has
        // been asked for.
        if (type == EPlayType.Main && Level.IsMainToLevel)
        {
            LevelExit.ShowCollection(type);
            return;
        }

        if (type == EPlayType.Main)
            views.GetView<LevelGalleryView>()?.BaseShow();
        else
            LevelExit.ShowCollection(type);
        views.CloseView<MainView>();
    }

    private void OnLevelResume()
    {
        _popup.Interactable = false;
        CloseSelf();
        LongTimeNoOperation.OpenCheck();
    }

    private void OnQuitBtnClick()
    {
        // Off before the animation and the ad, so that a second tap or Back cannot start another
        // exit meanwhile.
        _popup.Interactable = false;
        if (_isShowChest)
            _chestDowngradeWidget.PlayDowngradeAnim(QuitAfterInterstitial);
        else
            QuitAfterInterstitial();
    }

    private void QuitAfterInterstitial() => LevelInterstitialCtrl.Instance.TryShowInterstitialAD(GetCategory(), Quit);

    /// <summary>
    /// Runs as the callback of the interstitial call. The steps that depend on the play type come
    /// before PauseQuitLevel.
    /// </summary>
    private void Quit()
    {
        if (Level.LevelPlayType == EPlayType.Main)
            GameGlobalData.LocalData.LevelRecordData.NormalExit();
        ShowWhereTheLevelCameFrom();
        Share._isFormDynamicLinks = false;

        // The close action would resume the level.
        SetCloseAction(null);
        CloseSelf();
        Level.PauseQuitLevel();
    }
}
