namespace LanternHunt.Transport;

/// <summary>Marks each datagram as a data shard, and follows a complete group with its parity.</summary>
public sealed class FecOutPut(KcpOutput output, FecEncode fecEncode) : KcpOutput
{
    public void outPut(ByteBuffer data, Kcp kcp)
    {
        var parity = fecEncode.encode(data);
        output.outPut(data, kcp);
        foreach (var shard in parity)
            output.outPut(shard, kcp);
    }
}
