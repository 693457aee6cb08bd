namespace base_kcp;

public interface KcpOutput
{
    /// <summary>Takes over a finished datagram.</summary>
    void outPut(ByteBuffer data, Kcp kcp);
}
