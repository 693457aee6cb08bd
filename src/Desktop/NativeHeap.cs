using System.Runtime.InteropServices;

namespace LanternHunt.Desktop;

/// <summary>Keeps the memory outside the managed heap small. Painting one picture takes tens of megabytes for a moment.</summary>
internal sealed unsafe class NativeHeap : IDisposable
{
    /// <summary>For Skia's mipmaps and blurs. A level and a picture being painted fit together.</summary>
    private const long SkiaCacheBytes = 12 << 20;

    private const int MmapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>A picture being painted frees tens of megabytes a second, which stay resident until the next trim.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromMilliseconds(250);

    private readonly Timer? _trimmer;

    public NativeHeap()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);

        // Left alone, the GNU allocator keeps what was freed, in a pool for each thread.
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        var trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
        if (setOption is null || trim is null)
            return;
        setOption(MmapThresholdOption, 256 << 10);
        setOption(ArenaLimitOption, 2);
        _trimmer = new Timer(_ => trim(0), null, TrimInterval, TrimInterval);
    }

    public void Dispose() => _trimmer?.Dispose();

    private static nint Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address)
            ? address
            : 0;
}
