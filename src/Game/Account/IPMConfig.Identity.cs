/*
 * Keeps the account's ids, tokens and their times in the preferences, so that they outlast a run.
 * Each property reads and writes its preference directly and holds no copy in memory. The sign-in
 * and renewal requests fill the values, and ForgetIdentity deletes them. Since the keys come from
 * nameof, renaming a property also changes its key, and values stored under the old name are no
 * longer found.
 */
using System.Globalization;

namespace LanternHunt.Game.Account;

// The identity lives in the preferences, each value under the name of its property.
public static partial class IPMConfig
{
    /// <summary>The native push library's copy of the cloud sign-in token.</summary>
    internal const string PushLibraryTokenKey = "deviceToken";

    /// <summary>Empty until the player has signed in.</summary>
    public static string IPM_UID
    {
        get => Prefs.GetString(nameof(IPM_UID));
        set => Prefs.SetString(nameof(IPM_UID), value);
    }

    public static long IPM_UID_INT
    {
        get => GetLong(nameof(IPM_UID_INT));
        set => SetLong(nameof(IPM_UID_INT), value);
    }

    public static string IPM_TOKEN
    {
        get => Prefs.GetString(nameof(IPM_TOKEN));
        set => Prefs.SetString(nameof(IPM_TOKEN), value);
    }

    /// <summary>Unix seconds of the last renewal; a sign-in leaves it at 0.</summary>
    public static int IPM_TOKEN_TIME
    {
        get => Prefs.GetInt(nameof(IPM_TOKEN_TIME));
        set => Prefs.SetInt(nameof(IPM_TOKEN_TIME), value);
    }

    public static string IPM_FIREBASE_TOKEN
    {
        get => Prefs.GetString(nameof(IPM_FIREBASE_TOKEN));
        set => Prefs.SetString(nameof(IPM_FIREBASE_TOKEN), value);
    }

    /// <summary>
    /// Set together with a renewed token by RefreshFirebaseTokenRequest; the sign-in requests store
    /// a token without touching this time.
    /// </summary>
    public static int IPM_FIREBASE_TOKEN_TIME
    {
        get => Prefs.GetInt(nameof(IPM_FIREBASE_TOKEN_TIME));
        set => Prefs.SetInt(nameof(IPM_FIREBASE_TOKEN_TIME), value);
    }

    /// <summary>
    /// Not among the keys that ForgetIdentity deletes, so it outlasts a change of account.
    /// </summary>
    public static string IPM_PUSH_TOKEN
    {
        get => Prefs.GetString(nameof(IPM_PUSH_TOKEN));
        set => Prefs.SetString(nameof(IPM_PUSH_TOKEN), value);
    }

    public static bool IS_UPLOAD_DEVICE_SUCCESS
    {
        get => Prefs.GetBool(nameof(IS_UPLOAD_DEVICE_SUCCESS));
        set => Prefs.SetBool(nameof(IS_UPLOAD_DEVICE_SUCCESS), value);
    }

    public static long IPM_CREATED_TIMESTAMP
    {
        get => GetLong(nameof(IPM_CREATED_TIMESTAMP));
        set => SetLong(nameof(IPM_CREATED_TIMESTAMP), value);
    }

    /// <summary>Returns to the state before the first sign-in.</summary>
    public static void ForgetIdentity()
    {
        // A new value that belongs to the account must be listed here, or it stays behind for the
        // next one. The last key is the copy that AuthUserRequest writes for the push library,
        // which no property covers.
        string[] keys =
        [
            nameof(IPM_UID),
            nameof(IPM_UID_INT),
            nameof(IPM_TOKEN),
            nameof(IPM_TOKEN_TIME),
            nameof(IPM_FIREBASE_TOKEN),
            nameof(IPM_FIREBASE_TOKEN_TIME),
            nameof(IS_UPLOAD_DEVICE_SUCCESS),
            nameof(IPM_CREATED_TIMESTAMP),
            PushLibraryTokenKey,
        ];
        foreach (var key in keys)
            Prefs.DeleteKey(key);
    }

    /// <summary>
    /// Longs are stored as text. Text that is no number or does not fit a long gives 0 instead of
    /// an exception: "42" gives 42, "4x" gives 0.
    /// </summary>
    private static long GetLong(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The invariant culture here matches the one in GetLong, so a change of the device's language
    /// cannot make a stored number unreadable.
    /// </summary>
    private static void SetLong(string key, long value) =>
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
