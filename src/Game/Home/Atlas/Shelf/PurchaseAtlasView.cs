/*
 * Offers one album for coins and carries out the sale when the pay button is pressed. OnShow takes
 * the tapped card as its first argument and keeps that card's list and album in fields, which the
 * button's handler reads later, so a press acts on the album of the latest OnShow. The press
 * closes the dialog and then goes one of two ways: too few coins lead to the store, and otherwise
 * the album is bought unless it is already owned, and the list is refilled and jumps to it.
 */
namespace AtlasModule;

/// <summary>Sells an album for coins. It is shown with the card that was tapped.</summary>
[View("purchase_atlas", EViewLayer.TransitionLayer, ViewAssetKey = GameDefine.View_PurchaseAtlas)]
public sealed class PurchaseAtlasView : ViewBase
{
    private const string CountMarkup = "<color=#D43E0D>{0}</color>";

    private readonly Image _cover = new() { Size = new(720, 450) };
    private readonly AlbumPhoto atlasImage = new(540, 360) { X = AlbumCoverSkin.SpineWidth / 2 };
    private readonly TermLabel _name = new(TextStyle.Heading);
    private readonly TermLabel tipText = new(TextStyle.Body);
    private Button payBtn = null!;
    private CoinLabelView coinLabel = null!;
    private AtlasList _list = null!;
    private AtlasItemConfig _album = new();

    protected override Node Build()
    {
        _cover.AddRange([atlasImage, new Particles(Flourish.Twinkles) { Anchor = Anchor.Fill }]);
        return new Screen
        {
            new Popup(ILConsts.AlbumPurchaseTitle, Mood.Happy, CloseSelf)
            {
                _cover,
                new Node { Height = Gap.Tiny },
                _name,
                tipText,
                (payBtn = new Button(ILConsts.AlbumBuy, Tone.Gold, OnPayBtnClicked)),
            },
            (coinLabel = new CoinLabelView(ViewName).At(Anchor.TopRight, -Gap.Large, -Gap.Margin)),
        };
    }

    // The store opens on a lower layer than this dialog.
    protected override void OnInitView() => coinLabel.SetBtnClickAction(CloseSelf);

    protected override void OnShow(object?[] datas)
    {
        var card = datas.Get<AtlasItem>(0);
        // Throws before a field is replaced when the card is missing or has no album.
        var assets = card?.Album ?? throw new ArgumentException("The dialog needs an album's card.", nameof(datas));
        (_list, _album, atlasImage.Picture) = (card.List, assets.curAtlasItemConfig, null);
        // The picture was set to null just before, so the last album's cover does not show while
        // this one loads.
        assets.LoadThumbnail(cover => atlasImage.Picture = cover);
        _cover.Sprite = new AlbumCoverSkin(AlbumCloth.Of(_album.id));
        // The name's callback captures this local and not the field, so it keeps naming this album
        // after a later OnShow has replaced _album.
        var album = _album;
        _name.ShowRecord(() => album.nameIL.GetIL(), album.nameIL.en);
        tipText.Show(ILConsts.PurchaseAtlasText, string.Format(CountMarkup, album.levelCount));
        payBtn.Price = _album.price_coin;
        Analytics.BuyConfirmImp(_album.id);
        coinLabel.Refresh();
    }

    private void OnPayBtnClicked()
    {
        CloseSelf();
        // A balance equal to the price is enough: at a price of 500, 499 coins lead to the store
        // and 500 buy.
        if (GameGlobalData.Instance.Coin < _album.price_coin)
        {
            TipUtil.ShowTip(ILUtil.Translate(ILConsts.NotEnoughCoins));
            ViewMgr.Instance.ShowView<Store>(ViewName);
            return;
        }

        // A cloud restore may have brought the album while the dialog was open.
        if (!AtlasLocalData.Instance.IsOwned(_album.id))
            Buy();
        // Runs for an album that was already owned too, so its card stops offering the sale.
        _list.RefreshList(AtlasConfigMgr.Instance.AtlasConfig.GetAtlasItemIndex(_album.id));
    }

    private void Buy()
    {
        TipUtil.ShowTip(ILUtil.Translate(ILConsts.PurchaseSuccessful));
        AtlasLocalData.Instance.UnlockAtlasItem(_album.id);
        Analytics.CollectionBuy(_album.id, _album.price_coin);
        GameGlobalData.Instance.CostCoin(ViewName, _album.price_coin);
    }
}
