/*
 * Lays out the coin packs and the No-Ads panel, and passes each tap to IAPMgr and then to
 * Analytics. OnInitView fills the rows and wires the buttons, while OnShow and OnClose work as a
 * pair: the first hides the banner and may stop the level's countdown, and the second undoes this
 * where it still applies. The name stored in forViewName by OnShow is the one the tap handlers
 * report later. RefalsStore changes the layout for a player who owns No-Ads.
 */
namespace LanternHunt.Game.Services;

/// <summary>The coin packs and the No-Ads offer. Its one argument is the name of the view that opens it.</summary>
[View("Store", EViewLayer.TransitionLayer, DontDestroy = true, IsPreCache = true)]
public sealed class Store : ViewBase
{
    private const float BackLockSeconds = 1;
    private const float AwningHeight = 100;
    private const float NoAdsRoom = 250;

    /// <summary>
    /// Takes no back action here because a field initialiser cannot refer to CloseSelf; OnInitView
    /// attaches it instead.
    /// </summary>
    private readonly Header _header = new(ILConsts.StoreTitle, onBack: null);
    private readonly NoAdsPanel _NoadPanle = new()
    {
        Anchor = Anchor.Top,
        Y = -Header.BandHeight - AwningHeight - Gap.Margin,
    };
    /// <summary>
    /// The spacing is what is left of ListRow.Pitch after a row's own height, so rows repeat at
    /// exactly that pitch.
    /// </summary>
    private readonly Column Plan = new()
    {
        Anchor = Anchor.Top,
        Spacing = ListRow.Pitch - StoreBuyButton.RowHeight,
        Padding = Insets.Symmetric(0, Gap.Margin),
    };
    private readonly ScrollView _itemMask;
    /// <summary>
    /// Set once the No-Ads room has been given to the list. RefalsStore adds to the height, so
    /// without this flag each opening would make the list 250 taller.
    /// </summary>
    private bool _isAdjustUI;
    /// <summary>
    /// True only while a countdown stopped by this view is waiting, so that OnClose does not resume
    /// one it never stopped.
    /// </summary>
    private bool _hasStoppedCountdown;

    public Store() =>
        _itemMask = new ScrollView(Plan)
        {
            Anchor = Anchor.BottomBand,
            Height = World.CanvasSize.Y - Header.BandHeight - AwningHeight - NoAdsRoom - Gap.Small,
        };

    public string forViewName { get; private set; } = "No";

    /// <summary>Takes the No-Ads offer away from a player who owns it.</summary>
    public void RefalsStore()
    {
        if (!GameGlobalData.PlayerData.IsNoAD || _isAdjustUI)
            return;

        _isAdjustUI = true;
        Log.Info("去广告");
        _NoadPanle.Active = false;
        _itemMask.Height += NoAdsRoom;
    }

    public StoreBuyButton CreatButton() => Plan.Add(new StoreBuyButton());

    protected override Node Build() =>
        new Screen
        {
            Backdrop.Quiet(),
            _itemMask,
            _NoadPanle,
            new Image(new AwningSkin())
            {
                Anchor = Anchor.TopBand,
                Y = -Header.BandHeight,
                Height = AwningHeight,
            },
            _header,
        };

    protected override void OnInitView()
    {
        _header.BackButton.Clicked += CloseSelf;
        // The last product gets no row; the No-Ads price is fetched below through its own id.
        foreach (var pack in IAPDefine.GetAllProduct().SkipLast(1))
        {
            var price = IAPMgr.Instance.GetProducePriceFromStore(pack.ID);
            // CoinHeap counts from zero here, so a pack with Leve 1 shows heap 0.
            CreatButton().Init(price, pack.Coins, new CoinHeap(pack.Leve - 1), pack.isHot, () => OnPackClick(pack.ID));
        }
        _NoadPanle.Button.Text = IAPMgr.Instance.GetProducePriceFromStore(IAPDefine.GetNoADID());
        _NoadPanle.Button.Clicked += OnNoAdsClick;
    }

    protected override void OnShow(object?[] datas)
    {
        // No-Ads can also arrive with a cloud save, between two openings.
        RefalsStore();
        LockBackButton();
        // Without a name the previous one stays, at first "No". This must precede the analytics
        // call, which reports it.
        forViewName = datas.Get<string>(0) ?? forViewName;
        Analytics.ShowShop(forViewName);
        ADService.Instance.HideBanner();
        if (ViewMgr.Instance.GetView<LevelView>() is { IsActived: true, IsCountingDown: true })
        {
            _hasStoppedCountdown = true;
            LevelController.Instance.StopCountDown();
        }
    }

    protected override void OnClose()
    {
        var views = ViewMgr.Instance;
        if (_hasStoppedCountdown)
            LevelController.Instance.ResumeCountDown();
        // Cleared so that a later close does not resume the countdown a second time.
        _hasStoppedCountdown = false;
        if (views.IsViewShow<LevelView>() && !GameGlobalData.PlayerData.IsNoAD)
            ADService.Instance.ShowBanner();
        if (views.IsViewShow<MainView>())
            GameGuidePopUpMgr.Instance.PopUpDequeue();
    }

    private void LockBackButton()
    {
        // Drops the unlock timer of an earlier opening. If one still had 0.5 s to run, it would
        // otherwise free the button halfway through the new 1 s lock.
        StopAllRoutines();
        _header.BackButton.Interactable = false;
        this.StartDelayed(BackLockSeconds, () => _header.BackButton.Interactable = true);
    }

    private void OnPackClick(string id)
    {
        IAPMgr.Instance.BuyIcoin(id);
        Analytics.CilkCoin(forViewName, id);
    }

    private void OnNoAdsClick()
    {
        IAPMgr.Instance.BuyNoAD();
        Analytics.CilkNoAD(forViewName, IAPDefine.GetNoADID());
    }
}
