/*
 * Posts with the uid and access token, then stores the new cloud token with the time of its
 * arrival.
 */
namespace LanternHunt.Game.Account;

/// <summary>Renews the token of the cloud sign-in.</summary>
public sealed class RefreshFirebaseTokenRequest() : IdentityRequest("renewals/firebase")
{
    protected override HttpRequest CreateRequest() => Post(SignedIn);

    protected override void Store(TokenResponse identity)
    {
        // Leaves the old token and its time together, so its age still counts from the last real
        // renewal.
        if (identity.firebaseToken == "")
            return;
        IPMConfig.IPM_FIREBASE_TOKEN = identity.firebaseToken;
        IPMConfig.IPM_FIREBASE_TOKEN_TIME = TimeUtil.GetCurrentTimeStamp(false);
    }
}
