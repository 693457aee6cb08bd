namespace LanternHunt.Backend.RemoteConfig;

/// <summary>Registered by a module that has remote values to publish. It is asked anew at every fetch.</summary>
public interface IRemoteValueSource
{
    IReadOnlyDictionary<string, string> GetRemoteValues();
}
