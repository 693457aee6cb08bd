using LanternHunt.Game.Shell;

namespace LanternHunt.Desktop;

/// <summary>
/// An identity belongs to one server, and the game signs in only while it has none. So the identity is dropped when
/// the server is not the one of the last run, or has lost its store.
/// </summary>
internal static class ServerIdentity
{
    /// <summary>The name of the game's own server, whose address changes with every start.</summary>
    public const string BuiltIn = "built-in";

    private const string NameKey = "Server_Name";
    private const string StoreKey = "Server_StoreId";

    /// <summary>Call before the first request, so that no token goes to a server that did not issue it.</summary>
    public static void Use(string serverName)
    {
        if (!HasChanged(NameKey, serverName))
            return;
        Prefs.DeleteKey(StoreKey);
        Drop("The server is not the one of the last run");
    }

    public static void OnStoreSeen(string storeId)
    {
        if (HasChanged(StoreKey, storeId))
            Drop("The server has a new store");
    }

    private static bool HasChanged(string key, string value)
    {
        var last = Prefs.GetString(key, fallback: value);
        Prefs.SetString(key, value);
        return last != value;
    }

    private static void Drop(string reason)
    {
        Log.Info($"{reason}: signing in afresh.");
        GameMgr.ForgetAccount();
    }
}
