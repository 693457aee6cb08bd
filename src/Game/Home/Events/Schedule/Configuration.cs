/*
 * Builds the remote address of an event's file together with the local folder and file it is saved
 * to. Both public methods take the local side from Paths and differ only in the remote address.
 */
namespace EventModule;

/// <summary>The addresses and folders of the events that came before the postcards.</summary>
public static class Configuration
{
    public const string StorageHead = "/";
    public const string storageMiddle = "/";
    public const string fistDowloadPath = "q5/event_new_resource";
    public const string fileName_EventList = "EventList.json";
    public const string eventVersionsTime = "eventVersionsTime";
    public const string eventListPath = "events_new/event_list";
    public const string fileName_Config = "/Config.json";
    public const char SplitFileName = '/';
    public const string eventPath = "events_new/";

    public static string? path { get; set; }
    public static string documentPath => path + "Data/";

    public static string GetfileUrl_OutSavePath(
        string eventName,
        string fileName,
        out string savePath,
        out string filePath
    )
    {
        (savePath, filePath) = Paths(eventName, fileName);
        return $"{fistDowloadPath}/{eventName}/{fileName}";
    }

    public static string GetfileUrl_OutSavePathPlatform(
        string eventName,
        string fileName,
        out string savePath,
        out string filePath
    )
    {
        (savePath, filePath) = Paths(eventName, fileName);
        // Only the remote address has the platform folder, so one file name leads to the same
        // local file through either method.
        return $"{fistDowloadPath}/{eventName}/Android/{fileName}";
    }

    private static (string Folder, string File) Paths(string eventName, string fileName)
    {
        // With path "/data", event "e1" and file "a.json", the folder is "/data/events_new/e1" and
        // the file "/data/events_new/e1/a.json". The path has to be set before this runs.
        var folder = $"{path}/{eventPath}{FileName.Check(eventName)}";
        return (folder, $"{folder}/{FileName.Check(fileName)}");
    }
}
