namespace LanternHunt.Game.Shell;

// The sign-in to the account server and, with its token, to the cloud. Every step retries until it succeeds.
public sealed partial class GameMgr
{
    /// <summary>Seconds before any account, push or device step is tried again.</summary>
    private const float _wait = 10;

    /// <summary>Null until the cloud sign-in has succeeded.</summary>
    public static CloudUser? CurrentUser { get; private set; }

    /// <summary>Drops an identity that the server does not know, and signs in afresh. The progress stays.</summary>
    public static void ForgetAccount()
    {
        IPMConfig.ForgetIdentity();
        PlatformServices.Auth.SignOut();
        GameGlobalData.PlayerData.UUID = "";
        RankManager.Instance.ForgetOwnRanks();
        CurrentUser = null;
        if (HasFirebaseInit)
            InitAccount();
    }

    private static void RetryLater(Action step) => CoroutineUtil.Instance.StartDelayed(_wait, step);

    private static void InitAccount()
    {
        if (IPMConfig.IPM_UID == "")
        {
            SendUntilAnswered(new AuthUserRequest(), OnSignedIn);
            return;
        }

        RankManager.Instance.Init();
        InitializeFirebaseMessage();
        var now = TimeUtil.GetCurrentTimeStamp(false);
        if (now - IPMConfig.IPM_TOKEN_TIME >= IPMConfig.TOKEN_VALID_TIME)
            Renew(new RefreshTokenRequest());
        if (now - IPMConfig.IPM_FIREBASE_TOKEN_TIME < IPMConfig.FIREBASE_TOKEN_VALID_TIME)
            InitAuth();
        else
            Renew(new RefreshFirebaseTokenRequest(), InitAuth);
    }

    private static void SendUntilAnswered(RequestBase request, Action? then = null) =>
        request.SetRetryTimes(RequestBase.WithoutLimit).SetSuccessCallBack(_ => then?.Invoke()).Send();

    /// <summary>A damaged id or token would be refused for ever; the device's id finds the same account again.</summary>
    private static void Renew(RequestBase renewal, Action? then = null)
    {
        var identity = (IPMConfig.IPM_UID, IPMConfig.IPM_TOKEN);
        renewal.SetRefusedCallBack(() =>
        {
            // The other renewal may have been refused first.
            if (identity == (IPMConfig.IPM_UID, IPMConfig.IPM_TOKEN))
                ForgetAccount();
        });
        SendUntilAnswered(renewal, then);
    }

    private static void OnSignedIn()
    {
        InitializeFirebaseMessage();
        InitAuth();
    }

    private static void InitAuth()
    {
        CurrentUser = PlatformServices.Auth.CurrentUser;
        if (CurrentUser is { } user)
            ResumeUser(user);
        else if (IPMConfig.IPM_FIREBASE_TOKEN == "")
            RetryLater(InitAuth);
        else
            SignInToCloud();
    }

    private static async void SignInToCloud()
    {
        try
        {
            await PlatformServices.Auth.SignInWithCustomTokenAsync(IPMConfig.IPM_FIREBASE_TOKEN);
        }
        catch (Exception error)
        {
            Log.Error($"[Auth] SignInWithCustomTokenAsync encountered an error: {error}");
            RetryLater(InitAuth);
            return;
        }

        CurrentUser = PlatformServices.Auth.CurrentUser;
        if (CurrentUser is { } user)
            AdoptUser(user);
    }

    private static void ResumeUser(CloudUser user)
    {
        var player = GameGlobalData.PlayerData;
        if (string.IsNullOrEmpty(player.Country))
        {
            player.Country = IPMConfig.IPM_COUNTRY_CODE;
            GameGlobalData.Instance.UploadPlayerData(new() { [nameof(FireStorePlayerData.Country)] = player.Country });
        }
        if (player.UUID == "")
            AdoptUser(user);
        Log.Warning($"[Auth] 之前验证没过期，CurrentUser: {user.UserId}");
    }

    private static void AdoptUser(CloudUser user)
    {
        Log.Warning($"@@@AuthUser OK! UserId:{user.UserId}");
        PlatformServices.Crashes.SetUserId(user.UserId);
        Analytics.SetUserIDProperty(user.UserId);
        GameGlobalData.Instance.SetPlayerID(user.UserId);
    }
}
