namespace LanternHunt.Platform;

/// <summary>The start-up of the cloud services.</summary>
public interface ICloudApp
{
    /// <summary>True once the services can be used; the current remote values are active by then, if they could be had.</summary>
    Task<bool> CheckDependenciesAsync();

    /// <summary>The token that names this installation in experiments.</summary>
    Task<string> GetInstallationTokenAsync(bool forceRefresh);
}
