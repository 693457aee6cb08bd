namespace LanternHunt.Game.Account;

/// <summary>The counterpart of <see cref="AndroidBridge"/> for iOS. It has nothing to do on any other platform.</summary>
public static class IOSBridge
{
    public static bool IsGetDeviceInfoSuccess => false;

    public static void GetiOSDeviceInfo() { }

    public static void SetiOSBadge() { }

    public static void Save2AppGroup() { }

    public static void ClerBadge() { }
}
