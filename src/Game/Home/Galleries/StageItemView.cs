/*
 * Presents a country as locked, downloading or open, with its flag, title and progress.
 * SetItemData rebinds the card, and RefreshCellView then derives the state from the art on the
 * device and the player's current stage before it updates the layers. Missing art is downloaded,
 * and the card refreshes when the set is complete. Texture and download callbacks go through the
 * binding, so results for an earlier stage are dropped.
 */
namespace LanternHunt.Game.Home;

/// <summary>One country in the stage gallery, named "Stage N". A tap on an unlocked one opens its levels.</summary>
public sealed partial class StageItemView : Stamp
{
    private const int DownloadPriority = 1;
    private const float LockTipSeconds = 1;
    private const float LockTipFadeSeconds = 2;

    /// <summary>The share of the bar that an unstarted stage already shows.</summary>
    private const float Sliver = 0.08f;

    private readonly CellBinding _binding = new();
    private int _stageIndex;
    private StageConfig _stageConfig = new();

    /// <summary>
    /// Setting this does not redraw the card; UpdateItemShowByState has to run afterwards, as in
    /// RefreshCellView.
    /// </summary>
    public EGalleryItemState GalleryItemState { get; private set; }

    public bool isShowLockTip => _locktip.Alpha > 0;

    private static GameGlobalData Hub => GameGlobalData.Instance;

    public void SetItemData(int stageIndex, StageConfig stageConfig)
    {
        // Comes first, so that nothing still on its way for the previous stage can write into this
        // one.
        _binding.Renew();
        (_stageIndex, _stageConfig, Name) = (stageIndex, stageConfig, $"Stage {stageIndex + 1}");
        Picture = _rawImgCountry.Sprite = null;
        _txtTitle.ShowRecord(() => stageConfig.StageCountryIL.GetIL(), stageConfig.StageCountry);
        HideLockTip();
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        RefreshGalleryState();
        UpdateItemShowByState();
    }

    public void OnItemBtnClick()
    {
        // A stage whose art is still downloading opens too if the player has unlocked it, since
        // its level list does not depend on the art.
        if (GalleryItemState == EGalleryItemState.Lock)
            ShowLockTip();
        else if (GalleryItemState != EGalleryItemState.Download || Hub.IsPlayerStageUnlock(_stageIndex))
            OpenLevelGallery();
    }

    protected override void OnClicked() => OnItemBtnClick();

    private void OpenLevelGallery()
    {
        ClickSound.Play();
        // Asking for a list that is not on the device starts its download, for the next tap.
        if (Hub.LoadStageLevelConfig(_stageConfig.StageID) is not { } levels)
            return;

        Analytics.SelectContent(_stageConfig.StageID, "stage");
        ViewMgr.Instance.CloseView<StageGalleryView>();
        ViewMgr.Instance.CloseView<MainView>();
        ViewMgr.Instance.ShowView<LevelGalleryView>(levels);
    }

    private void RefreshGalleryState()
    {
        if (StageAssetMgr.Instance.GetOrCreateStageAsset(_stageConfig) is not { } art)
            return;

        if (art.IsGalleryShowReady)
        {
            // With current stage 3, stages 0 to 3 are open and stage 4 is locked.
            GalleryItemState =
                _stageIndex > Hub.CurrentStageIndex ? EGalleryItemState.Lock : EGalleryItemState.FinishShow;
            Show(art.thumbnailTexture, art.LoadThumbnailTexture, Image);
            Show(art.flagTexture, art.LoadFlagTexture, _rawImgCountry);
        }
        else
        {
            GalleryItemState = EGalleryItemState.Download;
            Download(art.thumbnailTexture, art);
            Download(art.flagTexture, art);
        }
    }

    private void Show(StorageTextureAsset file, Action<Action<Texture>> load, Image image)
    {
        // A texture already in memory shows at once. Otherwise this clears the image until the
        // load delivers.
        image.Sprite = file.Texture;
        if (image.Sprite is null)
            load(_binding.Guard<Texture>(texture => image.Sprite = texture));
    }

    private void Download(StorageTextureAsset file, StageAsset art)
    {
        if (file.IsAssetExists)
            return;

        file.SetPriority(DownloadPriority);
        file.Download(
            _binding.Guard(() =>
            {
                // The thumbnail and the flag each report here. The first to arrive finds the art
                // incomplete, and the last one refreshes the card.
                if (art.IsGalleryShowReady)
                    RefreshCellView();
            })
        );
    }

    private void UpdateItemShowByState()
    {
        bool isOpen = GalleryItemState == EGalleryItemState.FinishShow;
        Look = isOpen && _stageIndex == Hub.CurrentStageIndex ? StampState.Current : StampState.Open;
        _cgLockStateContent.Active = GalleryItemState == EGalleryItemState.Lock;
        _cgLoadStateContent.Active = GalleryItemState == EGalleryItemState.Download;
        _rawImgCountry.Active = StandIn.Active = !_cgLoadStateContent.Active;
        _sliderProgress.Active = isOpen;

        int total = _stageConfig.StageLevelCount;
        // A stage without player data counts as 0, and the count is capped at the total.
        int finished = Math.Min(Hub.GetPlayerStageData(_stageIndex)?.PlayedLevelCount ?? 0, total);
        _sliderProgress.ShowCount(finished, total);
        // Moves the bar 8% of the remaining way: 0 of 20 gives 1.6, 10 gives 10.8, and 20 stays
        // 20. It follows ShowCount so that this value is the one that stands.
        _sliderProgress.Value = float.Lerp(finished, total, Sliver);
    }

    private void ShowLockTip()
    {
        // Further taps do not restart the tip, which stays for one second and then fades for two.
        if (isShowLockTip)
            return;

        _locktip.Label.Show(ILConsts.GalleryStageLocked);
        _locktip.Alpha = 1;
        _locktip.FadeTo(0, LockTipFadeSeconds).Delay(LockTipSeconds).Protected();
    }

    private void HideLockTip()
    {
        // The fade has to stop before the alpha is reset, or it would go on writing to the reused
        // card.
        _locktip.KillTweens();
        _locktip.Alpha = 0;
    }
}
