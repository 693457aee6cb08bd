namespace LanternHunt.Backend;

/// <param name="DataFolder">Holds the store. It is created when missing.</param>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>Holds what can be made again, such as painted pictures. Several servers may share it.</summary>
    public string CacheFolder { get; init; } = Path.Combine(DataFolder, "Cache");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Receives the server's warnings and errors, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
