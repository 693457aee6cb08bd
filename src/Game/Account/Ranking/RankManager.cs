namespace LanternHunt.Game.Account;

/// <summary>The player's own ranks, the top lists of the world and the country, and how the ranks have moved.</summary>
public sealed partial class RankManager : Singleton<RankManager>
{
    public const string WorldBoard = "all";

    private const string _userRankInfo = "UserRankInfo";

    /// <summary>At start-up, only a score above this is uploaded.</summary>
    private const int StartUpUploadThreshold = 24;

    private bool isFirstOpenRankView = true;
    private int lastPlayedLevelCount;

    public static string CountryBoard => "c_" + IPMConfig.IPM_COUNTRY_CODE.ToLowerInvariant();

    public string curCountry { get; } = CountryBoard;

    public RankUserData worldUserData { get; } = new();
    public RankUserData countryUserData { get; } = new();

    /// <summary>True from the start of a refresh until its lists have arrived, even if they arrive empty.</summary>
    public bool IsLoadingLists { get; private set; }

    public Dictionary<string, RankResponse> selfRankDicData { get; private set; } = [];
    public Dictionary<string, RankResponse> lastSelfRankDicData { get; private set; } = [];

    /// <summary>Places gained since the previous refresh.</summary>
    public long worldRankChangedNum { get; private set; }
    public long countryRankChangedNum { get; private set; }

    /// <summary>The estimated world rank after the current level; valid while <see cref="isGetBudgetRank"/>.</summary>
    public long worldRankNum { get; set; }
    public bool isGetBudgetRank { get; set; }

    /// <summary>The own rows by board. Setting them saves them.</summary>
    public Dictionary<string, RankResponse> SelfRankDicData
    {
        get => selfRankDicData;
        set
        {
            selfRankDicData = value;
            SaveOwnRanks();
        }
    }

    private static int PlayedLevelCount => GameGlobalData.Instance.PlayedLevelCount;

    private static bool IsSignedIn => IPMConfig.IPM_TOKEN != "";

    /// <summary>Loads the own ranks of the last run and brings the server's score up to date.</summary>
    public new void Init()
    {
        if (PlayedLevelCount >= RemoteConfig.Instance.HowManyLevelsShowRank)
            LoadOwnRanks();
        if (PlayedLevelCount > StartUpUploadThreshold && GameGlobalData.PlayerData.UUID != "")
            UploadScore();
    }

    /// <summary>Does nothing before the sign-in.</summary>
    public void UploadScore()
    {
        if (IsSignedIn)
            new UpdateUserRankRequest().SetRetryTimes(RequestBase.WithoutLimit).Send();
    }

    /// <summary>Asks for <see cref="worldRankNum"/>. Does nothing before the sign-in.</summary>
    public void EstimateNextRank()
    {
        if (IsSignedIn)
            new GetRankListByScore(WorldBoard, PlayedLevelCount).SetRetryTimes(RequestBase.WithoutLimit).Send();
    }

    /// <summary>Refreshes the lists once in a run, and again after every new level.</summary>
    public void QueryWorldAndCountryRank()
    {
        if (!isFirstOpenRankView && lastPlayedLevelCount == PlayedLevelCount)
            return;
        isFirstOpenRankView = false;
        SendRankUserListRequest($"{WorldBoard},{curCountry}");
    }

    public void SendRankUserListRequest(string type)
    {
        if (!IsSignedIn)
            return;
        worldUserData.rankDataList.Clear();
        countryUserData.rankDataList.Clear();
        IsLoadingLists = true;

        // An answer without data runs no success action, and must end the wait all the same.
        var hasOwnRows = false;
        new GetUserRankInfo(type, () => hasOwnRows = true)
            .SetRetryTimes(RequestBase.WithoutLimit)
            .SetSuccessCallBack(_ =>
            {
                if (hasOwnRows)
                    RequestLists(type);
                else
                    IsLoadingLists = false;
            })
            .Send();
    }

    /// <summary>Ranks on another server say nothing about this one.</summary>
    internal void ForgetOwnRanks() => SelfRankDicData = lastSelfRankDicData = [];

    internal void RecordRankChanges(Dictionary<string, RankResponse> ownRows)
    {
        worldRankChangedNum = PlacesGained(WorldBoard, ownRows) ?? worldRankChangedNum;
        countryRankChangedNum = PlacesGained(curCountry, ownRows) ?? countryRankChangedNum;
        SelfRankDicData = lastSelfRankDicData = ownRows;
    }

    private void RequestLists(string type) =>
        new RankUserListRequest(type, () => lastPlayedLevelCount = PlayedLevelCount)
            .SetRetryTimes(RequestBase.WithoutLimit)
            .SetSuccessCallBack(_ => IsLoadingLists = false)
            .Send();

    private long? PlacesGained(string board, Dictionary<string, RankResponse> ownRows)
    {
        if (!lastSelfRankDicData.TryGetValue(board, out var before) || !ownRows.TryGetValue(board, out var now))
            return null;
        return before.rank <= 0 ? 0 : before.rank - now.rank;
    }
}
