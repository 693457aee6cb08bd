namespace LanternHunt.Desktop;

public sealed record LaunchOptions(string DataFolder)
{
    /// <summary>The server to use. Without one, the game starts its own.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>A shared link to open once the game is up.</summary>
    public string? Link { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where the game's own server keeps painted pictures, if not beside its store.</summary>
    public string? PictureCacheFolder { get; init; }
}
