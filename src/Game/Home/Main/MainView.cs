/*
 * Runs the life cycle of the home screen. OnInitView does the work needed once, OnShow brings each
 * part of the screen up to date, and OnClose stops it. The stage-change listener is added once and
 * stays, so the title and stamp follow the stage even while the view is closed. The campaign and
 * sign-in listeners live only from OnShow to OnClose.
 */
namespace LanternHunt.Game.Home;

/// <summary>The home screen, from which every mode is entered. Shown with <c>false</c>, it holds back the guide pop-ups.</summary>
[View("main", EViewLayer.BackgroundLayer, DontDestroy = true, IsPreCache = true)]
public sealed partial class MainView : ViewBase
{
    private const float AdServiceDelay = 2;

    private StagePicture _stageSymbol = null!;

    private static GameGlobalData Hub => GameGlobalData.Instance;

    /// <summary>
    /// Only asks; the game quits when the player confirms.
    /// </summary>
    public override void Back() =>
        MessageView.ShowMessage(null, ILUtil.Translate(ILConsts.GameQuit), okAction: World.Current.Quit);

    protected override void OnInitView()
    {
        _coinLabel.SetBtnClickAction(Analytics.MainCoinClick);
        // Takes the stamp's image, so Build must have run. It also has to come before
        // ShowCurrentStageSkin and the stage listener, which both refresh this picture.
        _stageSymbol = StagePicture.Symbol(_btnStagePicture.Image);
        EventMgr.Instance.AddListener<EventRuntimeStageChange>(OnRuntimeStageChange);
        ShowCurrentStageSkin();
        StaticData.Instance.firstOpenMainView = true;
        GrantDeservedCoins();
    }

    protected override void OnShow(object?[] datas)
    {
        Active = true;
        HideUnlockTips();
        After(AdServiceDelay, StartAdService);
        ShowTitle();
        _coinLabel.Refresh();
        // Uses the silent callback: with no level to play, a mere show brings no message, unlike a
        // press on Play.
        InitPlayLevel(ShowPlayLabel);
        RefreshDailyChallenge();
        RefreshRank();
        RefreshGVEEntry();

        // A dynamic link holds back the guides for one show only, as the flag is cleared right
        // after the test.
        if (AllowsGuides(datas) && !Share.isHaveDynamicLink)
            DelayShowGuide();
        Share.isHaveDynamicLink = false;

        _countryTip.Active = GameData.Instance.isShowCountryButtonTip;
        CoroutineUtil.Instance.StartDelayed(framesOfDelay: 1, GameAssetMgr.Instance.UnloadAll);
        EventManager.Init();
        RefreshEvent();
        _specialRedDot.Active = SpecialLocalData.Instance.GetHaveNotFinishLevel();

        // Added on each show and removed in OnClose; the two lists must match, or handlers would
        // pile up over repeated shows.
        EventMgr.Instance.AddListener<EventGetLatestCampaignData>(OnCampaignData);
        EventMgr.Instance.AddListener<EventGetIPMToken>(OnSignedIn);
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventGetLatestCampaignData>(OnCampaignData);
        EventMgr.Instance.RemoveListener<EventGetIPMToken>(OnSignedIn);
        // Stills the lanterns, the cat and the fireflies.
        Active = false;
    }

    private void HideUnlockTips()
    {
        _dailyChallengeBtn.Tip.Hide();
        _eventBtn.Tip.Hide();
        _gveEventEntryBtn.Tip.Hide();
    }

    private static void StartAdService() =>
        ADService.Instance.StartService(AdjustService.Instance.StartAdjustService, PlatformUtil.IsDebug());

    /// <summary>Pays out a chest's coins that the last run ended before adding.</summary>
    private static void GrantDeservedCoins()
    {
        // DeservedCoin is a target balance, not an amount to add. With 500 coins and a target of
        // 620, 120 are added and the target is reset, so the next start pays nothing.
        var local = GameGlobalData.LocalData;
        if (Hub.Coin >= local.DeservedCoin)
            return;

        Hub.AddCoin("chest", local.DeservedCoin - Hub.Coin);
        local.DeservedCoin = 0;
        local.Save();
    }

    private static bool AllowsGuides(object?[] datas)
    {
        // No data means yes, and a leading bool speaks for itself. Other data is logged and holds
        // the guides back.
        if (datas is [] or [bool, ..])
            return datas.Get(0, fallback: true);

        GameLog.LogError($"mianview datas出错 {datas[0]} is not a boolean");
        return false;
    }

    /// <summary>Shows the view at once, but deaf to touches until the last queued guide has closed.</summary>
    private void DelayShowGuide()
    {
        _isActived = true;
        this.Enable();
        MoveToFront();
        SetViewClickable(false);
        // Must be set before the dequeue: with an empty queue PopUpDequeue ends the chain at once
        // and runs this action, and set any later it would leave the screen deaf.
        GameGuidePopUpMgr.Instance.NoGuideAction = () => SetViewClickable(true);
        GameGuidePopUpMgr.Instance.PopUpDequeue();
    }

    private void OnCampaignData(EventGetLatestCampaignData e) => RefreshGVEEntry();

    private void OnSignedIn(EventGetIPMToken e) => RefreshGVEEntry();

    /// <summary>
    /// The title and stamp are updated even while hidden, but the level is chosen only on a visible
    /// screen, since OnShow chooses it anyway.
    /// </summary>
    private void OnRuntimeStageChange(EventRuntimeStageChange e)
    {
        ShowCurrentStageSkin();
        // A restore or a late level list can change the stage under the player's eyes.
        if (IsActived)
            InitPlayLevel(ShowPlayLabel);
    }

    private void ShowCurrentStageSkin()
    {
        ShowTitle();
        _stageSymbol.Refresh();
    }

    private void ShowTitle()
    {
        // The lambda keeps the stage read here, so a change of stage needs another call. Without a
        // stage both values are null.
        var stage = Hub.CurrentStageConfig;
        _txtTitle.ShowRecord(() => stage?.StageCountryIL.GetIL(), stage?.StageCountry);
    }
}
