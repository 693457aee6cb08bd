namespace LanternHunt.Platform;

/// <summary>What the game knows of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The anonymous account's only credential: it must never be logged.</summary>
    string UniqueId { get; }

    string AppVersion { get; }

    /// <summary>The two-letter ISO code of the player's region.</summary>
    string RegionCode { get; }

    void RequestPermission(string permission);

    IDeviceBridge CreateBridge();
}
