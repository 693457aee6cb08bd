/*
 * Counts transport events for the whole process in one shared instance. Code that handles traffic
 * passes a field of that instance by reference to Add, and ToString prints the current values.
 */
namespace LanternHunt.Transport;

/// <summary>Process-wide statistics. The counters change by atomic adds and may wrap.</summary>
public sealed class Snmp
{
    public static readonly Snmp snmp = new();

    /// <summary>
    /// Fields and not properties, because Add needs a reference to the variable itself.
    /// </summary>
    public int BytesSent;
    public int BytesReceived;
    public int MaxConn;
    public int ActiveOpens;
    public int PassiveOpens;
    public int CurrEstab;
    public int InErrs;
    /// <summary>
    /// Ukcp.input has already added such a datagram to InPkts and InBytes, so those totals include
    /// damaged ones.
    /// </summary>
    public int InCsumErrors;
    public int KCPInErrors;
    public int InPkts;
    public int OutPkts;
    public int InSegs;
    public int OutSegs;
    public int InBytes;
    public int OutBytes;
    public int RetransSegs;
    public int FastRetransSegs;
    public int EarlyRetransSegs;
    public int LostSegs;
    public int RepeatSegs;
    public int FECRecovered;
    public int FECErrs;
    public int FECDataShards;
    public int FECParityShards;
    public int FECShortShards;
    public int FECRepeatDataShards;

    /// <summary>
    /// Each counter is read on its own without a lock, so under traffic the values may belong to
    /// slightly different moments.
    /// </summary>
    public override string ToString() =>
        $"Snmp{{BytesSent={BytesSent}, BytesReceived={BytesReceived}, MaxConn={MaxConn}, ActiveOpens={ActiveOpens}"
        + $", PassiveOpens={PassiveOpens}, CurrEstab={CurrEstab}, InErrs={InErrs}, InCsumErrors={InCsumErrors}"
        + $", KCPInErrors={KCPInErrors}, 收到包={InPkts}, 发送包={OutPkts}, InSegs={InSegs}, OutSegs={OutSegs}"
        + $", 收到字节={InBytes}, 发送字节={OutBytes}, 总共重发数={RetransSegs}, 快速重发数={FastRetransSegs}"
        + $", 空闲快速重发数={EarlyRetransSegs}, 超时重发数={LostSegs}, 收到重复包数量={RepeatSegs}"
        + $", fec恢复数={FECRecovered}, fec恢复错误数={FECErrs}, 收到fecData数={FECDataShards}"
        + $", 收到fecParity数={FECParityShards}, fec缓存冗余淘汰data包数={FECShortShards}"
        + $", fec收到重复的数据包={FECRepeatDataShards}}}";

    /// <summary>
    /// Zero and negative amounts are ignored. A counter at 2147483647 that gains 1 becomes
    /// -2147483648.
    /// </summary>
    internal static void Add(ref int counter, int amount)
    {
        if (amount > 0)
            Interlocked.Add(ref counter, amount);
    }
}
