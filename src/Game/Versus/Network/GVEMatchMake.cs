/*
 * Obtains the terms of a match over a short-lived websocket. Connect awaits ReceiveFrame, decodes
 * the bytes into MatchTerms and passes them to the callback; an exception on the way leads to one
 * more attempt. CloseSocket sets a flag that is checked after each wait, so an answer arriving
 * later has no effect.
 */
using System.Net.WebSockets;

namespace GVEModule;

/// <summary>Asks the match-maker for one match: opens a websocket, sends nothing and waits for one frame.</summary>
public sealed class GVEMatchMake
{
    private const int LongestFrame = 1024;
    private const int Attempts = 2;

    private readonly Uri url;

    /// <summary>The value of the "Origin" header.</summary>
    private readonly string header;
    private ClientWebSocket? _clientWebSocket;
    private bool _isCancelMatch;
    private int _retry;

    public GVEMatchMake()
    {
        var service = new Uri(Settings.Current.VersusServiceUrl + "matchmake");
        // Only the scheme changes: https becomes wss, and anything else becomes ws. The Origin
        // header below keeps the service's own scheme.
        url = new UriBuilder(service) { Scheme = service.Scheme == "https" ? "wss" : "ws" }.Uri;
        header = service.GetLeftPart(UriPartial.Authority);
    }

    /// <summary>Returns at once and calls back on the main thread. A second failure opens the lost-connection pop-up.</summary>
    public async void Connect(Action<MatchTerms> callback)
    {
        try
        {
            var frame = await ReceiveFrame();
            if (_isCancelMatch)
                return;
            // A frame too short for its stated length gives null and is only logged. Other
            // decoding faults, and exceptions from the callback itself, land in the catch and
            // count as a failed attempt.
            if (MatchTerms.Decode(frame) is { } terms)
                callback(terms);
            else
                Log.Error($"Error decoding message new byte[] {{ {string.Concat(frame.Select(each => $"{each}, "))}}}");
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error);
            _retry++;
            if (_isCancelMatch)
                return;
            // The first failure makes _retry 1, which is below 2, so Connect runs again at once.
            // The second makes it 2 and opens the pop-up.
            if (_retry < Attempts)
                Connect(callback);
            else
                ViewMgr.Instance.ShowView<GVEDisconnectedView>();
        }
    }

    /// <summary>Cancels: whatever still arrives is ignored.</summary>
    public async void CloseSocket()
    {
        // Set before the socket is touched, so that a failure caused by closing it is not answered
        // with a retry.
        _isCancelMatch = true;
        try
        {
            if (_clientWebSocket is { State: WebSocketState.Open } socket)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception error)
        {
            this.LogError(error.ToString());
        }
    }

    private async Task<byte[]> ReceiveFrame()
    {
        // Also stored in the field, so that CloseSocket can reach it while this method waits. It
        // is disposed when the method ends, whether by return or exception.
        using var socket = _clientWebSocket = CreateSocket();
        await socket.ConnectAsync(url, CancellationToken.None);

        var buffer = new byte[LongestFrame];
        var length = 0;
        // A message may come in parts, each written behind the last: 600 and then 200 bytes return
        // 800. The loop also stops on cancelling or when the buffer is full, so a longer message
        // is cut at 1024 bytes.
        for (var isWhole = false; !isWhole && !_isCancelMatch && length < buffer.Length; )
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            (length, isWhole) = (length + part.Count, part.EndOfMessage);
        }
        return buffer[..length];
    }

    private ClientWebSocket CreateSocket()
    {
        if (!Http.IsSecure(url))
            throw new InvalidOperationException("The match-maker is neither encrypted nor on this machine.");

        var socket = new ClientWebSocket();
        if (url.IsLoopback)
            socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Origin", header);
        foreach (var (name, value) in (RequestHeaders.AppId | RequestHeaders.AccessToken).WithCurrentValues())
            socket.Options.SetRequestHeader(name, value);
        return socket;
    }
}
