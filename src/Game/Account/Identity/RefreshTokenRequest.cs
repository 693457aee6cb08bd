/*
 * Posts with the current access token and replaces it with the one in the answer.
 */
namespace LanternHunt.Game.Account;

/// <summary>Renews the access token.</summary>
public sealed class RefreshTokenRequest() : IdentityRequest("renewals/token")
{
    protected override HttpRequest CreateRequest() => Post(SignedIn);

    protected override void Store(TokenResponse identity)
    {
        // An empty token would erase the stored one, which IsSignedIn in RankManager takes as
        // signed out.
        if (identity.token == "")
            return;
        IPMConfig.IPM_TOKEN = identity.token;
        IPMConfig.IPM_TOKEN_TIME = TimeUtil.GetCurrentTimeStamp(false);
    }
}
