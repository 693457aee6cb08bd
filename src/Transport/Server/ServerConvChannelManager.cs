namespace LanternHunt.Transport;

/// <summary>A server's sessions by conversation id, which lets a peer change its address.</summary>
public sealed class ServerConvChannelManager(int convIndex) : ConvChannelManager(convIndex);
