/*
 * Asks the player to confirm or cancel a purchase. The constructor is private, so a dialog is made
 * through Presenter, which finds the product by its id. The buttons and the Escape key only call
 * the actions passed in, and what follows is left to the caller.
 */
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Services;

/// <summary>The stand-in store's question, which says that no money is taken.</summary>
public sealed class PurchaseDialog : Popup
{
    private readonly Action _onCancel;

    private PurchaseDialog(product item, string price, Action onConfirm, Action onCancel)
        : base(ILConsts.PurchaseTitle, Mood.Happy)
    {
        _onCancel = onCancel;
        var isNoAds = IAPDefine.IsRemoveADProduct(item.ID);
        // Leve counts from 1 and the heap's number from 0, so the 499 pack, at position 3, passes
        // 2.
        var row = new ListRow(
            isNoAds ? new NoAdsArt() : new CoinHeap(item.Leve - 1),
            trailing: new Label(TextStyle.Heading, price)
        )
        {
            Sprite = BoxSkin.Well,
            Size = new(ContentWidth, 200),
        };
        // No-Ads shows a translated title, while a coin pack shows its amount, such as 150 for a
        // new player's 499 pack.
        if (isNoAds)
            row.Title.Show(ILConsts.StoreNoAds);
        else
            row.Title.Text = $"{item.Coins}";
        AddRange([
            row,
            new TermLabel(TextStyle.Body, ILConsts.PurchaseIsFree),
            new Button(ILConsts.PurchaseConfirm, Tone.Gold, onConfirm),
            new Button(ILConsts.Cancel, Tone.Cream, onCancel, ButtonSize.Small),
        ]);
    }

    public static IPurchasePresenter Presenter { get; } = new DialogPresenter();

    protected override void Start() => Panel.PopIn();

    protected override void Update()
    {
        // Escape takes the same way out as the Cancel button, so the purchase still gets an
        // answer.
        if (Input.GetKeyDown(Key.Escape))
            _onCancel();
    }

    private sealed class DialogPresenter : IPurchasePresenter
    {
        /// <summary>
        /// The catalogue is built for the current player, and First throws for an id that is not in
        /// it.
        /// </summary>
        public Node Dialog(string productId, string price, Action onConfirm, Action onCancel) =>
            new PurchaseDialog(IAPDefine.GetAllProduct().First(row => row.ID == productId), price, onConfirm, onCancel);
    }
}
