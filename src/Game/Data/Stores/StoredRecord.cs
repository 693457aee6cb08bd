namespace LanternHunt.Game.Data;

/// <summary>
/// Reads saved records so that a damaged one never stops the game: it is set aside, reported, and reads as null.
/// </summary>
public static class StoredRecord
{
    /// <summary>
    /// The record in a file, or null. <paramref name="parse"/> throws for a text that it rejects. A file of the
    /// player's progress, coins or purchases <paramref name="keepsGeneration"/>, so that damage costs one save at most.
    /// </summary>
    public static T? FromFile<T>(
        string path,
        Func<string, T?> parse,
        string? failure = null,
        bool keepsGeneration = false
    )
        where T : class =>
        Guarded(
            restored => SafeFile.Load(path, parse, keepsGeneration, restored),
            failure ?? $"The file {path} could not be read."
        );

    /// <summary>The record in a preference, or null. <paramref name="parse"/> throws for a text that it rejects.</summary>
    public static T? FromPrefs<T>(string key, Func<string, T?> parse)
        where T : class => Guarded(_ => Prefs.Load(key, parse), $"The preference {key} could not be read.");

    /// <summary>Writes a record's text. A failure is reported, and leaves the old file until a retry succeeds.</summary>
    /// <returns>Whether it was written.</returns>
    public static bool ToFile(string path, string text, string failure)
    {
        try
        {
            UnsavedFiles.WriteOrKeep(path, text);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.LogError($"{failure} {error.Message}");
            FirebaseUtil.LogException(error, $"{failure} {error.Message}");
            return false;
        }
    }

    /// <summary>Writes a record as indented JSON, as <see cref="ToFile"/> does.</summary>
    public static bool ToJsonFile(string path, object record) =>
        ToFile(path, SerializeTools.ObjToString(record, indented: true), $"The file {path} could not be written.");

    /// <summary>Every damage is reported, also the one that the copy beside the file made good.</summary>
    private static T? Guarded<T>(Func<Action<Exception>, T?> load, string failure)
        where T : class
    {
        try
        {
            return load(error => Report(error, failure, " The copy saved beside it was used."));
        }
        catch (Exception error)
        {
            Report(error, failure);
            return null;
        }
    }

    private static void Report(Exception error, string failure, string outcome = "")
    {
        // The crash reporter stays silent until the cloud is up, which may be never.
        GameLog.LogWarning($"{failure} {error.Message}{outcome}");
        FirebaseUtil.LogException(error, failure + outcome);
    }
}
