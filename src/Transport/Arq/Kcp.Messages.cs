namespace base_kcp;

// The application's side: messages into fragments, and fragments into messages.
public sealed partial class Kcp
{
    public const int NoMessage = -1;
    public const int IncompleteMessage = -2;
    public const int TooManyFragments = -2;

    private const int MostFragments = 255;

    /// <summary>Queues the readable bytes as one message and returns 0. The buffer stays the caller's.</summary>
    public int send(ByteBuffer buf)
    {
        if (buf.ReadableBytes == 0)
            return NoMessage;

        var appended =
            Stream && sndQueue.Last is { } last ? Math.Clamp(Mss - last.data.ReadableBytes, 0, buf.ReadableBytes) : 0;
        var count = (buf.ReadableBytes - appended + Mss - 1) / Mss;
        if (count > MostFragments)
            return TooManyFragments;

        if (appended > 0)
            sndQueue.Last!.data.Write(buf.Read(appended));
        while (count-- > 0)
        {
            var segment = Segment.createSegment(buf.ReadRetainedSlice(Math.Min(Mss, buf.ReadableBytes)));
            segment.frg = (byte)(Stream ? 0 : count);
            sndQueue.AddLast(segment);
        }
        return 0;
    }

    /// <summary>Hands over the next message, one buffer to a fragment, and returns its size.</summary>
    public int recv(List<ByteBuffer> buffers)
    {
        if (!canRecv())
            return rcvQueue.Count == 0 ? NoMessage : IncompleteMessage;
        var (size, queuedBefore) = (peekSize(), rcvQueue.Count);
        for (var more = true; more; )
            buffers.Add(TakeFragment(out more));
        Refill(queuedBefore);
        return size;
    }

    /// <summary>Hands over the next message as one buffer, or null when none is whole.</summary>
    public ByteBuffer? mergeRecv()
    {
        if (!canRecv())
            return null;
        var (size, queuedBefore) = (peekSize(), rcvQueue.Count);
        var message = rcvQueue.First!.frg == 0 ? TakeFragment(out _) : JoinFragments(size);
        Refill(queuedBefore);
        return message;
    }

    public bool canRecv() => rcvQueue.First is { } first && first.frg < rcvQueue.Count;

    public int peekSize()
    {
        if (!canRecv())
            return NoMessage;
        var size = 0;
        for (var segment = rcvQueue.First; segment is not null; segment = segment.frg == 0 ? null : segment.Next)
            size += segment.data.ReadableBytes;
        return size;
    }

    /// <summary>Segments that are queued or not yet acknowledged.</summary>
    public int waitSnd() => sndBuf.Count + sndQueue.Count;

    public int wndUnused() => Math.Max(0, RcvWnd - rcvQueue.Count);

    private ByteBuffer JoinFragments(int size)
    {
        var message = ByteBufAllocator.Buffer(size);
        for (var more = true; more; )
        {
            var fragment = TakeFragment(out more);
            message.Write(fragment.Readable);
            fragment.Release();
        }
        return message;
    }

    // A faulty peer's fragments may never count down to 0, so the queue's end also ends a message.
    private ByteBuffer TakeFragment(out bool more)
    {
        var segment = rcvQueue.Remove(rcvQueue.First!);
        var data = segment.data;
        more = segment.frg != 0 && rcvQueue.Count > 0;
        segment.recycle(releaseBuf: false);
        return data;
    }

    private void Refill(int queuedBefore)
    {
        moveRcvData();
        if (queuedBefore >= RcvWnd && rcvQueue.Count < RcvWnd)
            probe |= IKCP_ASK_TELL;
    }

    private void moveRcvData()
    {
        while (rcvBuf.First is { } segment && segment.sn == RcvNxt && rcvQueue.Count < RcvWnd)
        {
            rcvQueue.AddLast(rcvBuf.Remove(segment));
            RcvNxt++;
        }
    }
}
