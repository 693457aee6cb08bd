namespace LanternHunt.Transport;

// What a session does on its executor thread.
public sealed partial class Ukcp
{
    private long tsUpdate = -1;

    /// <summary>
    /// True when the executor refused its close, when it has been idle past its time-out, or on probation past its
    /// admission time-out.
    /// </summary>
    internal bool ShouldClose(long current) =>
        _closeRefused
        || (IsOnProbation && current >= AdmissionTimeoutMillis)
        || (TimeoutMillis != 0 && LastRecieveTime < current - TimeoutMillis);

    /// <summary>Feeds one datagram, which stays the caller's, to the engine. A malformed one throws.</summary>
    public void input(ByteBuffer datagram, long current)
    {
        Snmp.Add(ref Snmp.snmp.InPkts, 1);
        Snmp.Add(ref Snmp.snmp.InBytes, datagram.ReadableBytes);
        if (_crc32Check)
        {
            if (!Crc32OutPut.IsIntact(datagram.Readable))
            {
                Snmp.Add(ref Snmp.snmp.InCsumErrors, 1);
                return;
            }
            datagram.Skip(HEADER_CRC);
        }
        ThrowOnError(
            _fecDecode is null ? _kcp.input(datagram, true, current) : InputShard(_fecDecode, datagram, current)
        );
    }

    public void send(ByteBuffer buffer)
    {
        if (_kcp.send(buffer) == Kcp.TooManyFragments)
            throw new IOException("Too many fragments");
    }

    public void receive(List<ByteBuffer> buffers) => _kcp.recv(buffers);

    public ByteBuffer? mergeReceive() => _kcp.mergeRecv();

    public int peekSize() => _kcp.peekSize();

    public bool canRecv() => _kcp.canRecv();

    public bool checkFlush() => _kcp.checkFlush();

    public int waitSnd() => _kcp.waitSnd();

    public bool canSend(bool curCanSend) => waitSnd() < (curCanSend ? 2 * _kcp.SndWnd : Math.Max(1, _kcp.SndWnd));

    /// <summary>Returns the milliseconds until the next flush is wanted.</summary>
    public long flush(long current) => _kcp.flush(false, current);

    public long update(long current)
    {
        _kcp.update(current);
        return tsUpdate = check(current);
    }

    public long check(long current) => _kcp.check(current);

    public long getTsUpdate() => tsUpdate;

    public Ukcp setTsUpdate(long time)
    {
        tsUpdate = time;
        return this;
    }

    internal void internalClose()
    {
        if (!_active)
            return;
        try
        {
            KcpListener.handleClose(this);
        }
        finally
        {
            _active = false;
        }
    }

    internal void release()
    {
        _released = true;
        _kcp.State = Kcp.Dead;
        _kcp.release();
        DiscardQueued();
        _fecEncode?.release();
        _fecDecode?.release();
    }

    /// <summary>Starts a task for whatever is queued and can be handled now.</summary>
    internal void ResumeQueuedWork()
    {
        if (!_active)
            return;
        if (HasQueuedDatagrams)
            notifyReadEvent();
        if (!WriteQueue.IsEmpty && canSend(false))
            notifyWriteEvent();
    }

    private int InputShard(FecDecode decoder, ByteBuffer datagram, long current)
    {
        if (datagram.ReadableBytes < Fec.fecHeaderSizePlus2)
            return Kcp.ShortHeader;
        var packet = FecPacket.newFecPacket(datagram);
        var result = 0;
        if (packet.flag == Fec.typeData)
        {
            datagram.Skip(Fec.fecDataSize);
            result = _kcp.input(datagram, true, current);
        }
        // Until it is admitted, a session keeps no shards: resending makes up for a lost datagram.
        if (result != 0 || packet.flag is not (Fec.typeData or Fec.typeParity) || IsOnProbation)
        {
            packet.release();
            return result;
        }
        foreach (var rebuilt in decoder.decode(packet))
        {
            if (result == 0)
                result = _kcp.input(rebuilt, false, current);
            rebuilt.Release();
        }
        return result;
    }

    private static void ThrowOnError(int code)
    {
        var text = code switch
        {
            Kcp.ShortHeader => "No enough bytes of head",
            Kcp.ShortData => "No enough bytes of data",
            Kcp.UnknownCommand => "Mismatch cmd",
            Kcp.ForeignConv => "Conv inconsistency",
            _ => null,
        };
        if (text is not null)
            throw new IOException(text);
    }
}
