namespace LanternHunt.Transport;

/// <summary>Hears a session. Every call comes on the session's executor thread.</summary>
public interface KcpListener
{
    /// <summary>The session exists. There is no handshake, so the peer may not.</summary>
    void onConnected(Ukcp ukcp);

    /// <summary>One whole message, valid only during the call.</summary>
    void handleReceive(ByteBuffer buffer, Ukcp ukcp);

    /// <summary>Something was malformed or a call above threw; the session stays open.</summary>
    void handleException(Exception exception, Ukcp ukcp);

    /// <summary>The session has ended. Called once.</summary>
    void handleClose(Ukcp ukcp);
}
