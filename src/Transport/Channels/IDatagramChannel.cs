using System.Net;

namespace LanternHunt.Transport;

public interface IDatagramChannel
{
    IPEndPoint LocalAddress { get; }

    /// <summary>Sends from any thread. A datagram that cannot be sent is lost like any other.</summary>
    void Send(DatagramPacket packet);

    /// <summary>
    /// The channel that sends from <paramref name="local"/>, the address that a peer's datagram came to. A channel
    /// bound to every address would send from whichever the system picks, which a peer may not hear.
    /// </summary>
    IDatagramChannel ReplyingFrom(IPEndPoint local) => this;

    /// <summary>Runs housekeeping on the channel's event loop.</summary>
    void Execute(Action work);

    /// <summary>Returns once the handler will hear no more. Closing twice does nothing.</summary>
    void Close();
}
