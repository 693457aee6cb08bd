/*
 * Binds a card to an album or to the special levels and decides what a tap opens. InitItem and
 * SetFreeItem both go through Rebind, which puts the card in the Download state. When the cover
 * arrives, ShowCover calls RefreshItem, which settles on Lock or Unlock, and RefreshItemView
 * derives the visible parts from that state. Only those two states accept taps.
 */
namespace AtlasModule;

/// <summary>A card of the collections window: an album, named after its id, or the special levels.</summary>
public sealed partial class AtlasItem : Tappable
{
    private readonly CellBinding _binding = new();

    public AtlasList List { get; }

    public EAtlasItemState curItemState { get; private set; }

    /// <summary>Null while the card stands for the special levels.</summary>
    public AtlasItemAsset? Album { get; private set; }

    public bool isFreeItem => Album is null;

    private static AtlasLocalData Progress => AtlasLocalData.Instance;

    public void InitItem(AtlasItemConfig atlasItemConfig)
    {
        var id = atlasItemConfig.id;
        Rebind(id, AtlasAssetMgr.Instance.GetOrCreatAtlasItemAsset(atlasItemConfig), AlbumCloth.Of(id));
        atlasItemName.ShowRecord(() => atlasItemConfig.nameIL.GetIL(), atlasItemConfig.nameIL.en);
        // Passing the entry makes a missing record, so the result cannot be null here.
        var won = Progress.GetAtlasItemPlayerData(id, atlasItemConfig)!.PlayedLevelCount;
        clearanceProgress.ShowCount(won, atlasItemConfig.levelCount);
        // The first test keeps an album with a level count of 0 from being stamped, since 0 >= 0
        // would hold.
        _postmark.Active = won > 0 && won >= atlasItemConfig.levelCount;
        _price.Text = $"{atlasItemConfig.price_coin}";
        SetThumbnail();
    }

    public void SetFreeItem()
    {
        Rebind(ILConsts.FreeLevel, null, Tone.Plum);
        atlasItemName.Show(ILConsts.FreeLevel);
        // The card stays in the Download state until ShowCover runs.
        SpecialView.Emblem?.Fetch(_binding.Guard<Texture>(ShowCover));
    }

    /// <summary>Shows the card as owned or locked, whichever it is now.</summary>
    public void RefreshItem()
    {
        // Ownership is looked up afresh, so calling this after a purchase is enough to turn a
        // locked card into an open one.
        curItemState = Album is null || Progress.IsOwned(Album.atlasID) ? EAtlasItemState.Unlock : EAtlasItemState.Lock;
        RefreshItemView();
    }

    public void OpenAtlasItem()
    {
        if (Album is null)
        {
            ViewMgr.Instance.ShowView<SpecialView>();
        }
        else if (curItemState == EAtlasItemState.Lock)
        {
            ViewMgr.Instance.ShowView<PurchaseAtlasView>([this]);
        }
        else if (curItemState == EAtlasItemState.Unlock)
        {
            Progress.SetIsEnter(Album.atlasID);
            ViewMgr.Instance.ShowView<AtlasView>(Album.CurAtlasLevelConfig, atlasItemName.Text);
        }
    }

    protected override void OnClicked() => OpenAtlasItem();

    protected override void OnDestroy() => _binding.Renew();

    private void Rebind(string name, AtlasItemAsset? album, Tone cloth)
    {
        // Done before anything else, so that callbacks guarded for the card's previous album do
        // not change the new one.
        _binding.Renew();
        (Name, Album, curItemState) = (name, album, EAtlasItemState.Download);
        (_cover.Sprite, atlasThumbnail.Picture, _postmark.Active) = (new AlbumCoverSkin(cloth), null, false);
        _strap.Sprite = new BoxSkin(cloth.Lip) { Outline = Palette.Glow, HasShadow = true };
        RefreshItemView();
    }

    private void SetThumbnail()
    {
        // This method is also the callback of its own download: the first pass may find something
        // missing, and the pass after the last arrival loads the cover. Being ready includes the
        // level list, so an album's card becomes tappable only when there is a list to open.
        if (Album is { IsAssetReady: true })
            Album.LoadThumbnail(_binding.Guard<Texture>(ShowCover));
        else
            Album?.DownloadAsset(_binding.Guard(SetThumbnail));
    }

    private void ShowCover(Texture cover)
    {
        atlasThumbnail.Picture = cover;
        RefreshItem();
    }

    private void RefreshItemView()
    {
        var isOpen = curItemState == EAtlasItemState.Unlock;
        Enabled = curItemState is EAtlasItemState.Lock or EAtlasItemState.Unlock;
        _spinner.Active = !Enabled;
        _jigsaw.Active = isFreeItem;
        _strap.Active = !isFreeItem && !isOpen;
        uiEffect.Active = _price.Active = curItemState == EAtlasItemState.Lock;
        clearanceProgress.Active = !isFreeItem && isOpen;
        // An album is marked new from when it is owned until it is first opened, so a locked one
        // is not marked. The special card follows its unfinished levels instead.
        newImage.Active = Album is null
            ? SpecialLocalData.Instance.GetHaveNotFinishLevel()
            : isOpen && Progress.GetAtlasItemPlayerData(Album.atlasID) is { IsEnter: false };
    }
}
