namespace LanternHunt.Transport;

/// <summary>A client's sessions by conversation id; a deleted session takes its channel with it.</summary>
public sealed class ClientConvChannelManager(int convIndex) : ConvChannelManager(convIndex)
{
    public override void del(Ukcp ukcp)
    {
        base.del(ukcp);
        ukcp.user().Channel.Close();
    }
}
