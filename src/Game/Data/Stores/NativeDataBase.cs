namespace LanternHunt.Game.Data;

/// <summary>A process-wide record, read from its own JSON file on first use and written by <see cref="Save"/>.</summary>
public abstract class NativeDataBase<T>
    where T : NativeDataBase<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
                Rade().Init();
            return _instance!;
        }
    }

    public static string FilePath => AppPaths.InData("NativeData", typeof(T).Name + ".json");

    /// <summary>Replaces the instance by the stored record, or by a new one when none can be read.</summary>
    public static T Rade()
    {
        T? stored = null;
        try
        {
            stored = SafeFile.Load(
                FilePath,
                SerializeTools.StringToObj<T>,
                keepsGeneration: true,
                restored: error => ReportRestored(ReadFailure, error)
            );
        }
        catch (Exception error)
        {
            Report(ReadFailure, error);
        }
        return _instance = stored ?? new T();
    }

    public static void SetInstance(T newInstance) => _instance = newInstance;

    /// <summary>Runs once, after the record was read or created.</summary>
    public virtual void Init() { }

    public virtual void Save()
    {
        try
        {
            UnsavedFiles.WriteOrKeep(FilePath, SerializeTools.ObjToString(Instance, indented: true));
        }
        catch (Exception error)
        {
            Report($"{typeof(T).FullName} Save Exception {error.Message}", error);
        }
    }

    private static string ReadFailure => $"{typeof(T).FullName} Read Persistent File Exception";

    /// <summary>The damage is still counted, though the copy beside the file lost the player nothing.</summary>
    private static void ReportRestored(string message, Exception error)
    {
        message = $"{message}: {error.Message} The copy saved beside it was used.";
        GameLog.LogWarning(message);
        PlatformServices.Crashes.Log(message);
        PlatformServices.Crashes.LogException(error);
    }

    private static void Report(string message, Exception error)
    {
        GameLog.LogError(message);
        PlatformServices.Crashes.Log(message);
        PlatformServices.Crashes.LogException(error);
    }
}
