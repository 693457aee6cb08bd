/*
 * Awake sets the culture, runs the one-time jobs and prepares the log and the asset cache; Start
 * then sets up the views, runs the steps that need no cloud and begins a routine that checks the
 * cloud's dependencies. When the check succeeds, HasFirebaseInit is set, the follow-up steps run
 * and OnFirebaseInit is raised, in that order. When it fails, RetryFirebase schedules the same
 * check again with the same callback, and _retryTimes counts the failures.
 */
using System.Globalization;

namespace LanternHunt.Game.Shell;

/// <summary>Owns the order of the start-up: the wake-up, the steps that need no cloud, the cloud, and what follows it.</summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed partial class GameMgr : SceneSingleton<GameMgr>
{
    private int _retryTimes;

    /// <summary>Raised once, after the steps that follow the cloud start-up.</summary>
    public event Action? OnFirebaseInit;

    /// <summary>True once the cloud services can be used.</summary>
    public static bool HasFirebaseInit { get; private set; }

    protected override void Awake()
    {
        // Numbers and dates are formatted and parsed alike on devices of any language, on threads
        // started later too. CurrentUICulture stays as it is, since SystemLanguage reads the
        // player's language from it.
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = culture;
        JudgeOldIapPlayer();
        DeleteStoredLevelListsOnce();
        GameLog.InitGameLog();
        GameAssetMgr.Instance.InitCacheAssets();
    }

    protected override void Start()
    {
        if (DebugOptions.IsOpenCheat)
            DebugPanel.Install();

        try
        {
            Instance.Touch();
            ViewMgr.Instance.InitViewMgr();
            Brix.KeywordsManager.Install(GameGlobalData.LocalData.IsIAPUser, GameGlobalData.LocalData.PlayLevel);
            GameLaunchInitPreFirebase();
            InitFirebase(GameLaunchInitAfterFirebase);
        }
        catch (Exception e)
        {
            // An exception in an earlier step of this block ends here and skips InitFirebase, so
            // the cloud start-up does not begin.
            GameLog.LogError(e);
        }
    }

    // The engine steps at a fixed 60 frames a second, so no frame rate is set here.
    private static void GameLaunchInitPreFirebase()
    {
        // One block covers all the steps: if one throws, those after it are skipped, but Start
        // still goes on to the cloud.
        try
        {
            IPMConfig.InitIPMInfo();
            RemoteConfig.Instance.InitDefaultDict();
            TimingManager.Instance.SetCDTime();
            GameRandom.Init();
            TimeUtil.RequestIPMServerTime();
            MusicManager.Load();
            GameAssetMgr.Instance.Touch();
            FBManager.Instance.Touch();
            IAPMgr.Instance.Initlize();
            IAPOrderReportMgr.Instance.Initialize();
            AppRating.Instance.Touch();
            if (GameGlobalData.LocalData.IsEventTestMod)
                CleanEventTestFiles();
            GameGuideMgr.Instance.Touch();
        }
        catch (Exception e)
        {
            FirebaseUtil.LogException(e);
        }
    }

    private void InitFirebase(Action successCallBack)
    {
        Prefs.DeleteKey("CheatNoInitFirebase");
        StartRoutine(CheckDependencies(successCallBack));
    }

    private IEnumerator CheckDependencies(Action successCallBack)
    {
        var check = PlatformServices.Cloud.CheckDependenciesAsync();
        yield return check;
        // A faulted or cancelled check is treated like the answer false.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            RetryFirebase(successCallBack);
            yield break;
        }

        // Set before the callback, so that the steps it runs already see it; ForgetAccount, for
        // one, signs in again only when it is true.
        HasFirebaseInit = true;
        successCallBack();
        OnFirebaseInit?.Invoke();
    }

    private void RetryFirebase(Action successCallBack)
    {
        GameLog.LogError("Could not resolve all Firebase dependencies");
        // Counted before use, so the first failure asks for the delay after 1 and the second for
        // the delay after 2.
        var delay = BackOff.Patient.SecondsAfter(++_retryTimes);
        After(delay, () => InitFirebase(successCallBack));
        GameLog.LogError($"延时 {delay}s 重新初始化Firebase");
        FBManager.Instance.LogFBEvent("firebase_init_fail");
    }

    private void GameLaunchInitAfterFirebase()
    {
        // Analytics and crash reporting come before InitAccount, because the sign-in can end in
        // AdoptUser, which gives the user's id to both.
        Analytics.InitAnalytics();
        FirebaseUtil.InitCrashlytics();
        RemoteConfig.Instance.InitRemoteConfig();
        PlatformServices.Links.LinkReceived += Share.Instance.OnDynamicLink;
        InitAccount();
        LinkFirebaseID2Adjust();
        EventManager.Init();
        BrixConsent.StartConsent(status => Log.Info($"{status}"), "", BrixConsent.NoDebugGeography);
        SpecialLocalData.Instance.Touch();
        GVEMgr.Instance.Initialize();
        AtlasLocalData.Instance.Touch();
        RequestNotificationPermission();
        // Started only now because the watch reports through Analytics, which was initialised
        // above.
        CoroutineUtil.Instance.Begin(WatchNetwork());
    }
}
