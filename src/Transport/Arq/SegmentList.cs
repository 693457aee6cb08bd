namespace base_kcp;

/// <summary>A doubly linked list whose links live in the segments, so that it never allocates.</summary>
internal sealed class SegmentList
{
    public Segment? First { get; private set; }
    public Segment? Last { get; private set; }
    public int Count { get; private set; }

    public void AddLast(Segment segment) => InsertAfter(Last, segment);

    /// <summary>Inserts at the front when <paramref name="previous"/> is null.</summary>
    public void InsertAfter(Segment? previous, Segment segment)
    {
        var next = previous is null ? First : previous.Next;
        Link(previous, segment);
        Link(segment, next);
        Count++;
    }

    public Segment Remove(Segment segment)
    {
        Link(segment.Previous, segment.Next);
        segment.Previous = segment.Next = null;
        Count--;
        return segment;
    }

    /// <summary>Removes and recycles a segment with its buffer, and returns the one that followed it.</summary>
    public Segment? Discard(Segment segment)
    {
        var next = segment.Next;
        Remove(segment).recycle(releaseBuf: true);
        return next;
    }

    public void DiscardAll()
    {
        while (First is { } segment)
            Discard(segment);
    }

    private void Link(Segment? before, Segment? after)
    {
        if (before is null)
            First = after;
        else
            before.Next = after;
        if (after is null)
            Last = before;
        else
            after.Previous = before;
    }
}
