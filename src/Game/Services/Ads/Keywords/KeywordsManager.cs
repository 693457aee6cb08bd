/*
 * Install decides whether the player is a target. If so, Init subscribes ReportKeyword to the
 * mediation's Initialized event and starts following the waterfall names. The keywords come from
 * the install date and purchase flag in Prefs, the app version and the remote config. The
 * waterfall names live in memory only and follow the latest load result of each format, good or
 * bad. Init is meant to run once per launch, since each call subscribes again.
 */
using System.Globalization;

namespace Brix;

/// <summary>Describes a player to the ad mediation in four keywords, but only one who was first seen as a new install.</summary>
public sealed class KeywordsManager
{
    public const string Version = "0.4.0";
    public const string Tag = "[KWM]";

    /// <summary>
    /// Inclusive: a player with 2 finished levels can still be marked, one with 3 cannot.
    /// </summary>
    private const int MostLevelsOfNewInstall = 2;

    /// <summary>
    /// Lower bounds of the age buckets, in days. They must stay ascending, because GetLTValue takes
    /// the last one that has been reached.
    /// </summary>
    private static readonly int[] ItDays = [0, 1, 2, 3, 4, 5, 6, 14, 30, 60, 90, 120, 180];

    public static KeywordsManager Instance { get; } = new();

    /// <summary>
    /// Local midnight turned into UTC, so it depends on the device's time zone: two hours ahead of
    /// UTC, it is 22:00 on 31 December 1969. Stored install dates are counted in ticks from here.
    /// </summary>
    public static DateTime BaseDate { get; } = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local).ToUniversalTime();

    public static DateTime UTCNow => Clock.UtcNow;

    public static int CurrentLT => Instance.GetLTValue(0);

    /// <summary>In UTC. The first read, or one that finds no usable date, makes it now.</summary>
    public static DateTime FirstInstallDate
    {
        get
        {
            var stored = Prefs.GetString(nameof(FirstInstallDate));
            if (long.TryParse(stored, CultureInfo.InvariantCulture, out var ticks) && IsDate(ticks))
                return BaseDate.AddTicks(ticks);

            Log.Info($"{Tag} Can't find first install date, using NOW!!");
            // The assignment runs the setter, so the date is stored as well as returned, and later
            // reads find it.
            return FirstInstallDate = UTCNow;
        }
        set =>
            Prefs.SetString(nameof(FirstInstallDate), (value - BaseDate).Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public static bool IsUserMarked
    {
        get => Prefs.GetString(nameof(IsUserMarked)) != "";
        set => Prefs.SetString(nameof(IsUserMarked), value ? "marked" : "");
    }

    public static bool IsIapUser
    {
        get => Prefs.GetInt(nameof(IsIapUser)) == 1;
        set => Prefs.SetBool(nameof(IsIapUser), value);
    }

    /// <summary>
    /// The word "null" stands here until the first banner load succeeds or fails.
    /// </summary>
    internal static string _badsWaterfallName { get; private set; } = "null";

    internal static string _iadsWaterfallName { get; private set; } = "null";

    internal static string _radsWaterfallName { get; private set; } = "null";

    private static IAdMediation Mediation => PlatformServices.Ads;

    public static void Install(bool isIAPUser, int finishedLevels)
    {
        try
        {
            // With 0 finished levels the check is skipped and nobody is marked. With 2 the player
            // is marked and goes on; with 3 only a player marked earlier does.
            if (finishedLevels > 0 && !CheckTargetUser(finishedLevels))
            {
                Log.Info($"{Tag} User is not new installing. Skip user....");
            }
            else if (KeywordsConfig.Enabled())
            {
                Instance.Init();
                // The flag is only ever raised here, so a later call with false does not erase a
                // recorded purchase.
                if (isIAPUser)
                    IsIapUser = true;
            }
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error);
        }
    }

    /// <summary>
    /// Marks as well as answers. The mark is stored and outlasts the level limit, so a player
    /// marked at level 1 still gets true at level 50.
    /// </summary>
    public static bool CheckTargetUser(int finishedLevels)
    {
        if (!IsUserMarked && finishedLevels <= MostLevelsOfNewInstall)
        {
            IsUserMarked = true;
            Log.Info($"{Tag} User is new installing. Mark user as target....");
        }
        return IsUserMarked;
    }

    public void Init()
    {
        Log.Info($"{Tag} is inited. LT:{CurrentLT}");
        Mediation.Initialized += ReportKeyword;
        WatchWaterfall(Mediation.Banner, name => _badsWaterfallName = name);
        WatchWaterfall(Mediation.Interstitial, name => _iadsWaterfallName = name);
        WatchWaterfall(Mediation.Rewarded, name => _radsWaterfallName = name);
    }

    public void ReportKeyword() =>
        SetMaxKeywords([
            $"lt:{GetLTValue(0)}",
            $"paid:{Word(IsIapUser)}",
            $"app_version:{PlatformServices.Device.AppVersion}",
            $"btad:{Word(KeywordsConfig.IsOpenBetterAd())}",
        ]);

    /// <summary>
    /// Null leaves the current targeting alone, while an empty array still clears it.
    /// </summary>
    public void SetMaxKeywords(string[]? keywords)
    {
        if (keywords is null)
            return;

        Log.Info($"{Tag} set keywords: [{string.Join(',', keywords)}]");
        Mediation.ClearTargeting();
        Mediation.SetKeywords(keywords);
    }

    /// <summary>The bucket of an age in days; with 0, of the age of this install.</summary>
    public int GetLTValue(int days)
    {
        var age = days == 0 ? (UTCNow - FirstInstallDate).Days : days;
        // An age of 10 days gives 6 and one of 200 gives 180. A negative age, as after the clock
        // was set back, matches no bucket and gives 0.
        return ItDays.LastOrDefault(bucket => bucket <= age);
    }

    /// <summary>
    /// BaseDate.AddTicks throws outside the range of DateTime, so the limits are the distances from
    /// BaseDate to both ends of that range.
    /// </summary>
    private static bool IsDate(long ticks) => ticks >= -BaseDate.Ticks && ticks <= (DateTime.MaxValue - BaseDate).Ticks;

    private static string Word(bool value) => value ? "true" : "false";

    private static void WatchWaterfall(IAdFormat ads, Action<string> remember)
    {
        ads.Loaded += (_, info) => remember(info.WaterfallName);
        ads.LoadFailed += (_, error) => remember(error.WaterfallName);
    }
}
