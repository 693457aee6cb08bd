namespace LanternHunt.Transport;

/// <summary>Every setting of a session. Both ends must agree on those that shape a datagram.</summary>
public sealed class ChannelConfig
{
    /// <summary>The conversation id of new sessions.</summary>
    public int Conv { get; set; }

    /// <summary>Fast mode: a shorter least time-out and a gentler back-off.</summary>
    public bool Nodelay { get; set; }

    /// <summary>Milliseconds between flushes.</summary>
    public int Interval { get; set; } = Kcp.IKCP_INTERVAL;

    /// <summary>How many later acknowledgements make a segment go out again at once; 0 for never.</summary>
    public int Fastresend { get; set; }

    /// <summary>Turns the congestion window off.</summary>
    public bool Nocwnd { get; set; }

    public int Sndwnd { get; set; } = Kcp.IKCP_WND_SND;

    /// <summary>In segments. A message with more fragments than this can never be delivered.</summary>
    public int Rcvwnd { get; set; } = Kcp.IKCP_WND_RCV;

    /// <summary>The largest datagram, all headers included.</summary>
    public int Mtu { get; set; } = Kcp.IKCP_MTU_DEF;

    /// <summary>Sessions do not apply this: <see cref="Nodelay"/> chooses the least time-out.</summary>
    public int MinRto { get; set; } = Kcp.IKCP_RTO_MIN;

    /// <summary>A session that delivers no message for this long is closed; 0 for never.</summary>
    public long TimeoutMillis { get; set; }

    /// <summary>
    /// A server's session that its listener has not admitted within this long is closed, and until then holds little
    /// and gives way to newcomers; only admitted messages keep it alive. 0 admits every session from the start.
    /// </summary>
    public long AdmissionTimeoutMillis { get; set; }

    /// <summary>Bytes without message boundaries.</summary>
    public bool Stream { get; set; }

    /// <summary>Error correction is on when neither shard count is 0.</summary>
    public int FecDataShardCount { get; set; }

    public int FecParityShardCount { get; set; }

    /// <summary>Acknowledges at the end of every received datagram.</summary>
    public bool AckNoDelay { get; set; }

    /// <summary>Flushes as soon as a message is written.</summary>
    public bool FastFlush { get; set; } = true;

    public bool Crc32Check { get; set; }

    /// <summary>The width of the acknowledgement mask in bits: 0, 8, 16, 32 or 64.</summary>
    public int AckMaskSize { get; set; }

    /// <summary>Finds a datagram's session by conversation id instead of by address.</summary>
    public bool UseConvChannel { get; set; }

    /// <summary>Its timestamps are the session clock; resending and the time-out stand still when they do.</summary>
    public TimeProvider TimeProvider { get; set; } = TimeProvider.System;

    /// <summary>Where the first segment, and so its conversation id, starts in a datagram.</summary>
    internal int SegmentOffset => (Crc32Check ? Ukcp.HEADER_CRC : 0) + (UsesFec ? Fec.fecHeaderSizePlus2 : 0);

    private bool UsesFec => FecDataShardCount != 0 && FecParityShardCount != 0;

    public void initNodelay(bool nodelay, int interval, int resend, bool nc) =>
        (Nodelay, Interval, Fastresend, Nocwnd) = (nodelay, interval, resend, nc);

    internal ReedSolomon? CreateCodec() => UsesFec ? ReedSolomon.create(FecDataShardCount, FecParityShardCount) : null;
}
