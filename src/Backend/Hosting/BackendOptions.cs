using System.Net;

namespace LanternHunt.Backend;

/// <param name="DataFolder">Holds the store. It is created when missing.</param>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>Holds what can be made again, such as painted pictures. Several servers may share it.</summary>
    public string CacheFolder { get; init; } = Path.Combine(DataFolder, "Cache");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where players are told to find the game server. Without it, only this machine can join a match.</summary>
    public IPEndPoint? GameServerAddress { get; init; }

    /// <summary>The UDP port to listen on, if not that of <see cref="GameServerAddress"/>, as behind a relay.</summary>
    public int? GameServerPort { get; init; }

    /// <summary>How long a player waits for another before the computer steps in.</summary>
    public TimeSpan PartnerWait { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>What one address and one connection can take of the web server.</summary>
    public ServingLimits Limits { get; init; } = new();

    /// <summary>Receives the server's warnings and errors, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
