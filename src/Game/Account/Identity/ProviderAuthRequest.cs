/*
 * Signs in with a provider's credential and stores the returned identity in IPMConfig. The
 * credential supplies both the end of the path and the body, so each subclass only picks the
 * matching factory method. The base class reads the answer and calls Store when it has data.
 */
namespace LanternHunt.Game.Account;

/// <summary>A sign-in through an outside provider.</summary>
public abstract class ProviderAuthRequest(ProviderCredential credential)
    : IdentityRequest($"tokens/provider/{credential.Provider}")
{
    /// <summary>
    /// Sends neither uid nor access token, since this request is what obtains them.
    /// </summary>
    protected override HttpRequest CreateRequest() => Post(Anonymous, credential.Body);

    protected override void Store(TokenResponse identity)
    {
        // Uid and token are accepted only as a pair. An answer with uid "u1" and an empty token
        // leaves all the stored values as they were.
        if (identity.uid == "" || identity.token == "")
            return;
        IPMConfig.IPM_UID = identity.uid;
        IPMConfig.IPM_UID_INT = identity.uidInt;
        IPMConfig.IPM_TOKEN = identity.token;
        IPMConfig.IPM_FIREBASE_TOKEN = identity.firebaseToken;
        IPMConfig.IPM_NEWUSER = identity.newUser;
    }
}

public sealed class FBAuthUserRequest(string accessToken)
    : ProviderAuthRequest(ProviderCredential.Facebook(accessToken));

public sealed class FBGamingAuthUserRequest(string accessToken)
    : ProviderAuthRequest(ProviderCredential.FacebookGaming(accessToken));

public sealed class GoogleAuthUserRequest(string idToken) : ProviderAuthRequest(ProviderCredential.Google(idToken));

public sealed class AppleAuthUserRequest(string appleToken) : ProviderAuthRequest(ProviderCredential.Apple(appleToken));

public sealed class TwitterAuthUserRequest(string token, string tokenSecret)
    : ProviderAuthRequest(ProviderCredential.Twitter(token, tokenSecret));
