/*
 * Trades a custom token for a session on the server and keeps the user id and session token in the
 * preferences, so a sign-in outlasts the run. LocalDocumentStore reads the token from here for its
 * requests.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Exchanges the account server's token for a session, which is kept in the preferences.</summary>
public sealed class LocalAuth : IAuthService
{
    private const string UserIdKey = "Cloud_UserId";
    private const string SessionKey = "Cloud_SessionToken";

    /// <summary>
    /// Both values must be present; either one alone counts as signed out.
    /// </summary>
    public CloudUser? CurrentUser =>
        SessionToken != "" && Prefs.GetString(UserIdKey) is not "" and var id ? new CloudUser(id) : null;

    internal string SessionToken => Prefs.GetString(SessionKey);

    public async Task SignInWithCustomTokenAsync(string token)
    {
        var session = CloudServer.Parse<Session>(
            await CloudServer.SendAsync(HttpMethod.Post, "sessions", new() { ["customToken"] = token })
        );
        // Reached only after the whole answer has parsed, so a failed sign-in leaves the earlier
        // session untouched.
        Prefs.SetString(UserIdKey, session.UserId);
        Prefs.SetString(SessionKey, session.SessionToken);
    }

    public void SignOut()
    {
        Prefs.DeleteKey(UserIdKey);
        Prefs.DeleteKey(SessionKey);
    }

    private sealed record Session(string UserId, string SessionToken);
}
