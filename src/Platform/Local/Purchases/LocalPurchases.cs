/*
 * Takes a purchase from the confirmation dialog through the ledger to the game's listener. Confirm
 * records a token as unfinished, Deliver hands it over, and only an answer of Complete removes it.
 * Whatever is still unfinished is delivered again after the next Initialize. Initialize must come
 * before any purchase, because it supplies the products and the listener.
 */
using System.Globalization;
using System.Security.Cryptography;
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>A store that asks for confirmation and takes no money. A product's id ends in its price in US cents.</summary>
public sealed class LocalPurchases(IPurchasePresenter presenter) : IPurchaseService, IStoreController, IStoreExtensions
{
    private const int TokenLength = 48;

    /// <summary>How long after the start an unfinished purchase arrives: once the splash has gone.</summary>
    private const float HandOverSeconds = 3;

    private readonly Modal _modal = new();
    private readonly PurchaseLedger _ledger = PurchaseLedger.Load();
    private Dictionary<string, ProductType> _products = [];
    private IStoreListener? _listener;

    public event Action<string>? Deferred;

    /// <summary>While set, the initialisation fails.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>While set, every purchase fails at once for this reason.</summary>
    public PurchaseFailureReason? Failure { get; set; }

    /// <summary>While set, a confirmed purchase is held back until the next start.</summary>
    public bool Defers { get; set; }

    public string AccountId { get; private set; } = "";

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        _products = products.ToDictionary(product => product.Id, product => product.Type);
        World.Current.Post(() =>
        {
            if (IsUnavailable)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store is closed.");
                return;
            }

            listener.OnInitialized(this, this);
            // Products missing from the current list are passed over, since Deliver looks up their
            // type in _products and would throw. Their ledger entries remain.
            foreach (var productId in _ledger.Unfinished.Keys.Where(_products.ContainsKey))
                World.Current.Overlay.After(HandOverSeconds, () => Deliver(productId));
        });
    }

    /// <summary>
    /// The text after the last dot is the price in cents, so a known id ending in ".499" gives
    /// "$4.99". An unknown id or an ending that is no number gives "", which ObstacleTo treats as
    /// an unavailable product.
    /// </summary>
    public string PriceOf(string productId) =>
        _products.ContainsKey(productId) && int.TryParse(productId.Split('.')[^1], out var cents)
            ? string.Create(CultureInfo.InvariantCulture, $"${cents / 100m:0.00}")
            : "";

    public bool HasReceipt(string productId) => _ledger.Owned.Contains(productId);

    public void InitiatePurchase(string productId)
    {
        if (ObstacleTo(productId) is { } reason)
        {
            Fail(productId, reason);
            return;
        }

        _modal.Open(presenter.Dialog(productId, PriceOf(productId), () => Confirm(productId), () => Cancel(productId)));
    }

    public void SetAccountId(string accountId) => AccountId = accountId;

    public void RestoreTransactions(Action<bool> callback) => World.Current.Post(() => callback(!IsUnavailable));

    /// <summary>
    /// The first match wins: an owned product whose delivery is unfinished reports a pending
    /// purchase, not a duplicate. Failure comes last, and its null means that nothing stands in the
    /// way.
    /// </summary>
    private PurchaseFailureReason? ObstacleTo(string productId) =>
        PriceOf(productId) == "" ? PurchaseFailureReason.ProductUnavailable
        : _modal.IsOpen || _ledger.Unfinished.ContainsKey(productId) ? PurchaseFailureReason.ExistingPurchasePending
        : HasReceipt(productId) ? PurchaseFailureReason.DuplicateTransaction
        : Failure;

    private void Confirm(string productId)
    {
        if (!_modal.Close())
            return;

        // Saved before the delivery is posted, so that if the run ends before the listener
        // answers, the next start can still find the purchase.
        _ledger.Unfinished[productId] = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        _ledger.Save();
        // A deferred purchase stays unfinished in the ledger, so until it is delivered ObstacleTo
        // refuses the same product.
        World.Current.Post(Defers ? () => Deferred?.Invoke(productId) : () => Deliver(productId));
    }

    private void Cancel(string productId)
    {
        // Once the dialog has closed this does nothing, so a late cancel cannot report a failure
        // for a confirmed purchase.
        if (_modal.Close())
            Fail(productId, PurchaseFailureReason.UserCancelled);
    }

    private void Fail(string productId, PurchaseFailureReason reason) =>
        World.Current.Post(() => _listener?.OnPurchaseFailed(productId, reason));

    private void Deliver(string productId)
    {
        // Ownership is recorded whatever the listener answers. Owned is a set, so delivering again
        // adds no second entry.
        if (_products[productId] != ProductType.Consumable)
            _ledger.Owned.Add(productId);
        var purchase = new Purchase(productId, [_ledger.Unfinished[productId]]);
        // Any other answer, or no listener at all, keeps the entry, and the same token is offered
        // again after the next start.
        if (_listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            _ledger.Unfinished.Remove(productId);
        _ledger.Save();
    }
}
