using System.Net;

namespace LanternHunt.Transport;

/// <summary>A datagram with its addresses. Whoever is handed one takes over its content.</summary>
public readonly record struct DatagramPacket(ByteBuffer Content, IPEndPoint Sender, IPEndPoint Recipient);
