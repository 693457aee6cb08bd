/*
 * Gives the campaign and leaderboard calls a common base, so that a subclass need supply only its
 * path. Requests go out as GET with the shared headers, except that the award claim overrides
 * CreateRequest to send a POST.
 */
namespace LanternHunt.Game.Versus;

/// <summary>A call to the versus service. The caller's success callback reads the answer.</summary>
public abstract class VersusRequest(string path) : RequestBase
{
    protected const RequestHeaders Headers =
        RequestHeaders.ContentType | RequestHeaders.AppId | RequestHeaders.AccessToken;

    /// <summary>
    /// No slash is added between the two parts, so the configured address has to bring its own.
    /// </summary>
    public override string RequestURL => Settings.Current.VersusServiceUrl + path;

    protected override HttpRequest CreateRequest() => Get(Headers);

    protected override void RequestSuccessCallBack(string response) { }
}

public sealed class LatestCampaignDataRequest() : VersusRequest("campaign/latest_data");

public sealed class LeaderboardDataRequest() : VersusRequest("leaderboard/data");

public sealed class LeaderboardUserLatestDataRequest() : VersusRequest("agon/latest_data");

public sealed class LeaderboardAwardClaimRequest() : VersusRequest("award/claim")
{
    protected override HttpRequest CreateRequest() => Post(Headers);
}
