/*
 * Pairs a provider's path segment with the JSON body it expects, so that signing in and binding
 * send the same proof. The factory methods fix the member names for each provider: Google("abc")
 * gives the segment "google" and the body {"idToken":"abc"}.
 */
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Account;

/// <summary>What proves an identity at an outside provider: the last segment of its paths, and the request's body.</summary>
public sealed class ProviderCredential(string provider, JsonObject body)
{
    public string Provider => provider;

    public string Body => body.ToJsonString();

    public static ProviderCredential Facebook(string accessToken) =>
        new("facebook", new() { [IPMConfig.POST_Param_AccessToken] = accessToken });

    public static ProviderCredential FacebookGaming(string accessToken) =>
        new("facebook-gaming", new() { [IPMConfig.POST_Param_AccessToken] = accessToken });

    public static ProviderCredential Google(string idToken) =>
        new("google", new() { [IPMConfig.POST_Param_IDToken] = idToken });

    /// <summary>
    /// The client type is always "ios", whatever device the game runs on.
    /// </summary>
    public static ProviderCredential Apple(string token) =>
        new("apple", new() { [IPMConfig.POST_Param_Token] = token, [IPMConfig.POST_Param_ClientType] = "ios" });

    /// <summary>
    /// This provider's proof has two parts, and both go into the body.
    /// </summary>
    public static ProviderCredential Twitter(string token, string tokenSecret) =>
        new(
            "twitter",
            new() { [IPMConfig.POST_Param_Token] = token, [IPMConfig.POST_Param_TokenSecret] = tokenSecret }
        );
}
