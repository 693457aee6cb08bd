/*
 * Supplies a padded 64-bit counter whose fences order it against the memory accesses around it,
 * which RingBuffer relies on to hand over slots.
 */
using System.Runtime.InteropServices;

namespace LanternHunt.Transport;

internal static class Volatile
{
    public const int CacheLineSize = 64;

    /// <summary>A counter that has a cache line to itself.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 2 * CacheLineSize)]
    public struct PaddedLong
    {
        /// <summary>
        /// Leaves 64 bytes before the value and 56 after it.
        /// </summary>
        [FieldOffset(CacheLineSize)]
        private long _value;

        public readonly long ReadAcquireFence()
        {
            var value = _value;
            Interlocked.MemoryBarrier();
            return value;
        }

        public readonly long ReadFullFence()
        {
            Interlocked.MemoryBarrier();
            return _value;
        }

        public void WriteReleaseFence(long value)
        {
            // Keeps earlier writes, such as a ring slot's item, from becoming visible after the
            // new value.
            Interlocked.MemoryBarrier();
            _value = value;
        }
    }
}
