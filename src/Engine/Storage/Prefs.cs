namespace LanternHunt.Engine;

/// <summary>Small values that outlast the process. A value of another type than the one asked for reads as absent.</summary>
public static class Prefs
{
    private static PrefsStore Store
    {
        get => field ?? throw new InvalidOperationException("The host has not opened the preferences yet.");
        set;
    }

    /// <summary>Reads the preferences of the data folder.</summary>
    /// <exception cref="DataFolderException">Their file exists and cannot be opened.</exception>
    public static void Open()
    {
        Store = new PrefsStore(AppPaths.InData("Preferences", "prefs.json"));
        if (Store.IsSalvaged)
            Log.Warning("The preferences and their copy were damaged. What could be read is kept.");
    }

    /// <summary>Has the changes of every frame written off the frame's thread. The host calls <see cref="Save"/> last.</summary>
    public static void SaveAfterFrames(World world) => world.FrameEnded += () => Store.SaveInBackground(LogFailure);

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Get(key) is double number ? (float)number : fallback;

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    /// <summary>
    /// The record in a text preference, or null when there is none. When <paramref name="parse"/> throws, the text
    /// moves to a dated key and the exception is passed on.
    /// </summary>
    public static T? Load<T>(string key, Func<string, T?> parse)
        where T : class
    {
        var text = GetString(key);
        try
        {
            return text == "" ? null : parse(text);
        }
        catch
        {
            SetString(SafeFile.Dated(key), text);
            DeleteKey(key);
            throw;
        }
    }

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Writes the changes before it returns. Seldom needed: every frame's changes are written anyway.</summary>
    public static void Save() => TrySave();

    /// <summary>Like <see cref="Save"/>, which logs a failure; false after one.</summary>
    public static bool TrySave()
    {
        try
        {
            Store.Save();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            LogFailure(error);
            return false;
        }
    }

    private static void LogFailure(Exception error) =>
        Log.Error($"The preferences could not be saved: {error.Message}");
}
