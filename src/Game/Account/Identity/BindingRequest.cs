/*
 * Sends a signed-in POST to the "bindings" paths, where the subclasses differ only in path and
 * body. To bind, a subclass passes a ProviderCredential, which supplies both; unbinding and
 * listing pass their own path.
 */
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Account;

/// <summary>Changes or lists the outside providers tied to the account. Nothing is stored; the caller reads the answer.</summary>
public abstract class BindingRequest(string path, string body = "") : RequestBase
{
    /// <summary>
    /// The provider's name ends the path: a Google credential posts to "bindings/provider/google".
    /// </summary>
    protected BindingRequest(ProviderCredential credential)
        : this($"provider/{credential.Provider}", credential.Body) { }

    public override string RequestURL => $"{IPMConfig.IPM_URL}auth/api/v1/bindings/{path}";

    protected override bool AnswerCarriesTokens => true;

    /// <summary>
    /// SignedIn adds the uid and access token headers, which name the account to change, so a
    /// sign-in must come first.
    /// </summary>
    protected override HttpRequest CreateRequest() => Post(IdentityRequest.SignedIn, body);

    protected override void RequestSuccessCallBack(string response) { }
}

public sealed class FBBindRequest(string accessToken) : BindingRequest(ProviderCredential.Facebook(accessToken));

public sealed class FBGamingBindRequest(string accessToken)
    : BindingRequest(ProviderCredential.FacebookGaming(accessToken));

public sealed class GoogleBindRequest(string idToken) : BindingRequest(ProviderCredential.Google(idToken));

/// <summary>
/// Without an argument the body still has its "token" member, as an empty text.
/// </summary>
public sealed class AppleBindRequest(string appleToken = "") : BindingRequest(ProviderCredential.Apple(appleToken));

public sealed class TwitterBindRequest(string token, string tokenSecret)
    : BindingRequest(ProviderCredential.Twitter(token, tokenSecret));

/// <summary>
/// Here the provider travels in the body and not in the path: ProviderType.google gives
/// {"provider":"google"}. Renaming a member of the enum therefore changes what is sent.
/// </summary>
public sealed class UnbindRequest(ProviderType providerType)
    : BindingRequest(
        "provider/unbind",
        new JsonObject { [IPMConfig.POST_Param_Provider] = $"{providerType}" }.ToJsonString()
    );

public sealed class BindingInfoRequest() : BindingRequest("info");
