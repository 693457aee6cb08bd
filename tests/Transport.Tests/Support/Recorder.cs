using System.Collections.Concurrent;

namespace LanternHunt.Transport.Tests;

internal sealed class Recorder : KcpListener
{
    public ConcurrentQueue<Ukcp> Connected { get; } = new();
    public ConcurrentQueue<byte[]> Messages { get; } = new();
    public ConcurrentQueue<Exception> Errors { get; } = new();
    public ConcurrentQueue<Ukcp> Closed { get; } = new();

    public Action<ByteBuffer, Ukcp>? OnReceive { get; set; }
    public Action? OnClose { get; set; }

    public static Recorder Echoing() => new() { OnReceive = (message, session) => session.write(message) };

    public void onConnected(Ukcp ukcp) => Connected.Enqueue(ukcp);

    public void handleReceive(ByteBuffer buffer, Ukcp ukcp)
    {
        Messages.Enqueue(buffer.Readable.ToArray());
        OnReceive?.Invoke(buffer, ukcp);
    }

    public void handleException(Exception exception, Ukcp ukcp) => Errors.Enqueue(exception);

    public void handleClose(Ukcp ukcp)
    {
        Closed.Enqueue(ukcp);
        OnClose?.Invoke();
    }
}
