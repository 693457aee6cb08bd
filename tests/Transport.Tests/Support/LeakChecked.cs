namespace LanternHunt.Transport.Tests;

/// <summary>Fails any test that leaves a buffer unreleased.</summary>
public abstract class LeakChecked : IDisposable
{
    private readonly int _outstandingBefore = ByteBufferAllocator.Default.Outstanding;

    protected LeakChecked() => TransportLog.Threshold = int.MaxValue;

    public void Dispose()
    {
        TearDown();
        Assert.Equal(_outstandingBefore, ByteBufferAllocator.Default.Outstanding);
        GC.SuppressFinalize(this);
    }

    protected static ByteBuffer Buffer(ReadOnlySpan<byte> bytes) => ByteBufferAllocator.Default.Copy(bytes);

    protected static byte[] Take(ByteBuffer buffer)
    {
        var bytes = buffer.Readable.ToArray();
        buffer.Release();
        return bytes;
    }

    protected static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    protected static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), "The condition never came true.");

    protected virtual void TearDown() { }
}
