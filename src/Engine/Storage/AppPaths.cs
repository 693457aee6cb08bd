namespace LanternHunt.Engine;

/// <summary>The two folders that the program uses: the player's data and the content shipped beside it.</summary>
public static class AppPaths
{
    public static string DefaultDataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LanternHunt"
        );

    /// <summary>Set once by the host, before anything is loaded. Never ends in a separator.</summary>
    public static string DataFolder
    {
        get => field ?? throw new InvalidOperationException("The host has not chosen a data folder yet.");
        set => field = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value));
    }

    public static string PackagedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Packaged");

    /// <summary>A path below the data folder. Every segment passes <see cref="FileName.Check"/>.</summary>
    public static string InData(params ReadOnlySpan<string> segments)
    {
        var path = DataFolder;
        foreach (var segment in segments)
            path = Path.Combine(path, FileName.Check(segment));
        return path;
    }
}
