using System.Runtime.InteropServices;

namespace LanternHunt.Desktop;

internal static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>For Skia's mipmaps and blurs. A level and a picture being painted fit together.</summary>
    private const long SkiaCacheBytes = 12 << 20;

    public static void KeepSmall()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        ReturnFreedPictures();
    }

    /// <summary>
    /// Left alone, the GNU allocator keeps freed pictures, in a pool for each thread. With a fixed threshold it hands
    /// them back to the system.
    /// </summary>
    private static unsafe void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MmapThresholdOption, 256 << 10);
        setOption(ArenaLimitOption, 2);
    }
}
