using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace LanternHunt.Backend;

/// <summary>
/// Bounds the connections of every address, and for the server in all; drops requests that are sent too slowly.
/// A connection past a bound is closed before a byte of it is read.
/// </summary>
internal sealed class ConnectionLimiter(ServingLimits limits)
{
    private readonly Dictionary<IPAddress, int> _open = [];
    private readonly Lock _lock = new();

    public void Apply(KestrelServerOptions kestrel)
    {
        var bounds = kestrel.Limits;
        bounds.MaxConcurrentConnections = limits.Connections;
        bounds.MaxConcurrentUpgradedConnections = limits.Connections;
        bounds.RequestHeadersTimeout = limits.HeadersTimeout;
        bounds.KeepAliveTimeout = limits.KeepAliveTimeout;
        bounds.MinRequestBodyDataRate = new(limits.BodyBytesPerSecond, limits.BodyGrace);
        // What one connection may hold of a body that its handler has not read yet.
        bounds.MaxRequestBufferSize = 64 * 1024;
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => Admit(connection, next)));
    }

    private async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var source = SourceAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryOpen(source))
        {
            connection.Abort(new ConnectionAbortedException("Too many connections from one address."));
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            Close(source);
        }
    }

    private bool TryOpen(IPAddress source)
    {
        lock (_lock)
        {
            var open = _open.GetValueOrDefault(source);
            if (open >= limits.ConnectionsPerAddress)
                return false;
            _open[source] = open + 1;
            return true;
        }
    }

    private void Close(IPAddress source)
    {
        lock (_lock)
        {
            if (--_open[source] == 0)
                _open.Remove(source);
        }
    }
}
