namespace LanternHunt.Game.Account;

/// <summary>Asks for the server's clock. Without parameters the answer is Unix milliseconds; the caller reads it.</summary>
public sealed class ServerTimeRequest(string? pattern = null, string? offsetId = null) : RequestBase
{
    public override string RequestURL => IPMConfig.IPM_URL + "tool/api/v1/system/time";

    protected override HttpRequest CreateRequest()
    {
        var query = "";
        if (!string.IsNullOrEmpty(pattern))
            query += $"?pattern={pattern}";
        if (!string.IsNullOrEmpty(offsetId))
            query += $"{(query == "" ? '?' : '&')}offsetId={offsetId}";
        return Get(RequestHeaders.None, query);
    }

    protected override void RequestSuccessCallBack(string response) { }
}
