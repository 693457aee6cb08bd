namespace LanternHunt.Transport;

/// <summary>Loads (L) and stores (S) of array slots that are plain (p), volatile (v) or ordered (o).</summary>
internal static class RefArrayAccessUtil
{
    /// <summary>Unused slots at either end of an array, which keep it off its neighbours' cache lines.</summary>
    public static int RefBufferPad => 128 / IntPtr.Size;

    public static long CalcElementOffset(long index, long mask) => (index & mask) + RefBufferPad;

    public static T LpElement<T>(T[] buffer, long offset) => buffer[offset];

    public static T LvElement<T>(T[] buffer, long offset)
    {
        var element = buffer[offset];
        Interlocked.MemoryBarrier();
        return element;
    }

    public static void SpElement<T>(T[] buffer, long offset, T element) => buffer[offset] = element;

    public static void SoElement<T>(T[] buffer, long offset, T element)
    {
        Interlocked.MemoryBarrier();
        buffer[offset] = element;
    }
}
