namespace GVEModule;

/// <summary>The versus mode: its campaign, the boards and awards, and the running match. Main thread only.</summary>
[SceneSingleton(ESceneSingletonType.CreateOnNewObject)]
public sealed partial class GVEMgr : SceneSingleton<GVEMgr>
{
    /// <summary>Asked for once in a run; null until the answer has come.</summary>
    public LatestCampaignData? latestCampaignData { get; private set; }

    public void Initialize()
    {
        Brix.Loom.Initialize();
        ReadLocalLeaderboardData();
        if (IPMConfig.IPM_TOKEN.IsNotNullOrEmpty())
            RequestLatestCampignData();
        else
            EventMgr.Instance.AddListener<EventGetIPMToken>(OnSignedIn);
    }

    public void RequestLatestCampignData() => Insist(new LatestCampaignDataRequest(), OnGetLatestCampaignData);

    public bool IsGVEOpen() => latestCampaignData is { is_open: true };

    /// <summary>While the campaign is unknown, the mode is neither open nor closed.</summary>
    public bool IsGVEClose() => latestCampaignData is { is_open: false };

    /// <summary>The campaign's first day, such as "2027-3-8".</summary>
    public string GetAnalyticsCategory()
    {
        if ((GetCurrentLeaderboardData()?.campaign ?? latestCampaignData) is not { } campaign)
            return "";
        var start = TimeUtil.ConvertTimeSpanToDateTime((int)campaign.start_time);
        return $"{start.Year}-{start.Month}-{start.Day}";
    }

    private static void Insist(VersusRequest request, Action<string> onAnswer) =>
        request.SetRetryTimes(RequestBase.WithoutLimit).SetSuccessCallBack(Reporting(onAnswer)).Send();

    /// <summary>An answer that cannot be read goes to crash reporting, and changes nothing.</summary>
    private static Action<string> Reporting(Action<string> onAnswer) =>
        response => FirebaseUtil.Guard(() => onAnswer(response), response);

    private void OnSignedIn(EventGetIPMToken e)
    {
        EventMgr.Instance.RemoveListener<EventGetIPMToken>(OnSignedIn);
        if (IPMConfig.IPM_TOKEN.IsNotNullOrEmpty())
            RequestLatestCampignData();
    }

    private void OnGetLatestCampaignData(string response)
    {
        if (Json.Objects.Read<ResponseData<LatestCampaignData>>(response) is not { } answer)
        {
            this.LogError("获取最近一期campaign数据异常");
            return;
        }
        latestCampaignData = answer.data;
        EventMgr.Instance.Raise(new EventGetLatestCampaignData());
    }
}
