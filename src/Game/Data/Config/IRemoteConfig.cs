namespace LanternHunt.Game.Data;

/// <summary>A feature's settings, kept as one JSON object under a remote key. Its public fields are the keys.</summary>
public interface IRemoteConfig
{
    string remoteKey { get; }

    /// <summary>Fills in the local defaults. Runs only when there is no remote object.</summary>
    void InitConfig();

    /// <summary>A hook for a debug override.</summary>
    void CheatConfig() { }
}
