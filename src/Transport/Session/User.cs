using System.Net;

namespace LanternHunt.Transport;

/// <summary>Where a session sends from and to.</summary>
public sealed class User(IDatagramChannel channel, IPEndPoint remoteAddress, IPEndPoint localAddress)
{
    public IDatagramChannel Channel { get; set; } = channel;
    public IPEndPoint RemoteAddress { get; set; } = remoteAddress;
    public IPEndPoint LocalAddress { get; set; } = localAddress;

    /// <summary>Free for the application.</summary>
    public object? O { get; set; }
}
