namespace LanternHunt.Game.Data;

/// <summary>The three places of a configuration: its file in the data folder, the packaged default and the CDN.</summary>
public static class StorageConfig
{
    /// <summary>The stored copy; null when there is none that can be used.</summary>
    public static T? Load<T>(string fileName)
        where T : class => StoredRecord.FromFile(AppPaths.InData(fileName), Parse<T>);

    /// <summary>The packaged default; null when there is none that can be used.</summary>
    public static T? LoadPackaged<T>(string name)
        where T : class
    {
        try
        {
            return Packaged.LoadText(name) is { } text ? Parse<T>(text) : null;
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error, $"The packaged {name} could not be read.");
            return null;
        }
    }

    public static void Save(string fileName, IStorageConfig config) =>
        FileUtil.WriteFile(AppPaths.InData(fileName), Json.Fields.Write(config));

    /// <summary>One attempt on the main CDN. Gives either the configuration or the reason why not.</summary>
    /// <param name="url">The storage address.</param>
    /// <param name="stageID">The stage that a level list must belong to: its id names the file that it replaces.</param>
    public static Task<(T? Config, string Error)> Download<T>(string url, string? stageID = null)
        where T : class => Download<T>(new HttpRequest(GameConfig.GetConfig<CDNConfig>().GetUrl(url)), stageID);

    public static async Task<(T? Config, string Error)> Download<T>(HttpRequest request, string? stageID = null)
        where T : class
    {
        var response = await Http.Send(request);
        try
        {
            if (response.Error is { } error)
                return (null, error);
            var config = Parse<T>(response.Text);
            return stageID is not null && config is StageLevelConfig levels && levels.StageID != stageID
                ? (null, $"The level list is that of {levels.StageID}, not of {stageID}.")
                : (config, "");
        }
        catch (Exception error)
        {
            return (null, error.Message);
        }
    }

    /// <summary>Throws for a text that is no usable configuration.</summary>
    public static T Parse<T>(string text)
        where T : class =>
        Json.Fields.Read<T>(text) switch
        {
            null => throw new NullReferenceException($"DeSerialize {typeof(T).Name} is null"),
            IStorageConfig { IsUsable: false } => throw new InvalidDataException(
                $"The {typeof(T).Name} has no entries, or an id that is not a file name."
            ),
            var config => config,
        };
}
