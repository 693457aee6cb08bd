namespace LanternHunt.TransportLab;

public static class BrixKCP
{
    /// <summary>Does nothing: sessions are opened with <see cref="KcpClient"/>.</summary>
    public static void StartConnect(string host, int port) { }
}
