namespace LanternHunt.Transport;

/// <summary>The end of the output chain: the session's channel.</summary>
public sealed class KcpOutPutImp : KcpOutput
{
    public void outPut(ByteBuffer data, Kcp kcp)
    {
        Snmp.Add(ref Snmp.snmp.OutPkts, 1);
        Snmp.Add(ref Snmp.snmp.OutBytes, data.WriterIndex);
        var user = (User)kcp.User!;
        user.Channel.Send(new DatagramPacket(data, user.LocalAddress, user.RemoteAddress));
    }
}
