/*
 * Runs purchases between the game's screens and the platform's store. Initlize builds the
 * catalogue and registers it; OnInitialized keeps the controller, without which Buy does nothing,
 * and starts a restore. Buy shows a spinner and then starts the purchase, whose outcome arrives at
 * ProcessPurchase, OnPurchaseFailed or OnDeferred, and each of these closes the spinner.
 */
namespace LanternHunt.Game.Services;

/// <summary>Starts purchases, and grants each as soon as the store reports it, without waiting for the server.</summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed partial class IAPMgr : SceneSingleton<IAPMgr>, IStoreListener
{
    private IStoreController? controller;
    private IStoreExtensions? _googlePlayStoreExtensions;
    private List<product> allProducts = [];
    /// <summary>
    /// True from Buy until an outcome closes the spinner. Meanwhile Buy ignores further requests,
    /// so one purchase runs at a time.
    /// </summary>
    private bool ShowDelayTip;

    public bool IsInit => controller is not null;

    public static string GetProductPriceStr(string id) => IAPDefine.ListPrice(id).Text;

    public static double GetProductPrice(string productId) => IAPDefine.ListPrice(productId).Dollars;

    /// <summary>
    /// The catalogue is filled before the store starts, because ProcessPurchase looks up in it
    /// whatever the store reports.
    /// </summary>
    public void Initlize()
    {
        allProducts = IAPDefine.GetAllProduct();
        PlatformServices.Purchases.Initialize(
            this,
            [.. allProducts.Select(row => new ProductDefinition(row.ID, row.Type))]
        );
    }

    /// <summary>
    /// The store's own price text wins. The list price, such as $4.99, serves before the store is
    /// ready and when its text is null or empty.
    /// </summary>
    public string GetProducePriceFromStore(string id) =>
        controller?.PriceOf(id) is { Length: > 0 } price ? price : GetProductPriceStr(id);

    /// <summary>
    /// An unknown id is logged only once the store is ready; before that, Buy returns without
    /// starting anything.
    /// </summary>
    public void BuyIcoin(string ID)
    {
        if (IsInit && allProducts.All(row => row.ID != ID))
            Log.Error("没有找到对应对id");
        else
            Buy(ID);
    }

    public void BuyNoAD() => Buy(IAPDefine.GetNoADID());

    public void Restore()
    {
        if (_googlePlayStoreExtensions is { } store)
            store.RestoreTransactions(OnRestore);
        else
            Log.Info("IAP没有初始化");
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (this.controller, _googlePlayStoreExtensions) = (controller, extensions);
        extensions.SetAccountId(IPMConfig.IPM_UID);
        extensions.Deferred += OnDeferred;
        // Run at each initialisation, so an earlier No-Ads purchase takes effect without the
        // player asking for it.
        Restore();
        Log.Info("IAP初试化成功");
    }

    /// <summary>
    /// Passes through the longer overload, so either call logs one warning. The controller is left
    /// alone, so IsInit does not become true.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        Log.Warning($"IAP初试化失败 {reason}");

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        // A cancel is sent as a close and then, like other failures, as a failed purchase with its
        // reason.
        if (reason == PurchaseFailureReason.UserCancelled)
            Analytics.IAPClose(Analytics.IAPStoreCategory, productId);
        Analytics.IAPRetFalse(Analytics.IAPStoreCategory, productId, reason.ToString());
        CloseSpinner();
        // A declined payment and a purchase still pending get the same tip as a cancel; other
        // reasons get the unknown-failure tip.
        var wasCancelled =
            reason
            is PurchaseFailureReason.ExistingPurchasePending
                or PurchaseFailureReason.UserCancelled
                or PurchaseFailureReason.PaymentDeclined;
        TipUtil.ShowTip(
            ILUtil.Translate(wasCancelled ? ILConsts.Tip_IAP_Failed_Cancel : ILConsts.Tip_IAP_Failed_Unknown)
        );
    }

    /// <summary>
    /// A deferred purchase is not settled yet, so nothing is granted here. Closing the spinner lets
    /// the player buy again.
    /// </summary>
    public void OnDeferred(string productId)
    {
        Log.Info("Purchase deferred: " + productId);
        CloseSpinner();
    }

    private void Buy(string id)
    {
        if (controller is not { } store || ShowDelayTip)
            return;

        Analytics.IAPClick(Analytics.IAPStoreCategory, id);
        Analytics.IAPImp(Analytics.IAPStoreCategory, id);

        // The spinner comes first: an answer that overtook it would leave it turning for good.
        ShowDelayTip = true;
        ViewMgr.Instance.ShowView<StoreDelayTip>(_ => store.InitiatePurchase(id));
    }

    private void CloseSpinner()
    {
        // An outcome can arrive without a purchase begun by Buy, and then there is no spinner to
        // close.
        if (!ShowDelayTip)
            return;

        ShowDelayTip = false;
        ViewMgr.Instance.CloseView<StoreDelayTip>();
    }

    /// <summary>
    /// Success alone does not prove a purchase, so the No-Ads receipt decides. An open store is
    /// refreshed to show the change.
    /// </summary>
    private void OnRestore(bool success)
    {
        if (!success)
        {
            Log.Info("恢复购买失败");
        }
        else if (controller?.HasReceipt(IAPDefine.GetNoADID()) == true)
        {
            RemoveAds();
            OpenedStore?.RefalsStore();
        }
    }
}
