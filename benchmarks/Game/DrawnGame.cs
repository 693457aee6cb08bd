/*
 * Hosts the game on a temporary folder and an off-screen surface, and measures its frames. The
 * driver's frame hook is replaced, so frames that the driver runs go through TimeFrame and are
 * announced by FrameTimed. A benchmark can also call TimeFrame itself, which returns the time
 * without raising the event.
 */
using System.Diagnostics;
using LanternHunt.Desktop;
using LanternHunt.Game.Tests;

namespace LanternHunt.Benchmarks;

/// <summary>The real game with its server, on a fresh data folder, drawing every changed frame as a 540×960 window would.</summary>
internal sealed class DrawnGame : IDisposable
{
    public static readonly SKSizeI Size = new(540, 960);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-hunt-benchmark-");
    private readonly SKSurface _surface = PixelCache.CreateSurface(Size.Width, Size.Height);

    public DrawnGame()
    {
        Driver = new GameDriver(new LaunchOptions(_folder.FullName), Installation.DefaultStart, "en-US")
        {
            SavesScreens = false,
        };
        Driver.RunFrame = () =>
        {
            double milliseconds = TimeFrame();
            FrameTimed?.Invoke(milliseconds);
        };
    }

    public event Action<double>? FrameTimed;

    public GameDriver Driver { get; }

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Runs one frame and returns its milliseconds.</summary>
    public double TimeFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Driver.World.Step();
        // A frame that changed nothing is timed for its logic alone.
        if (Driver.World.NeedsDraw)
            Driver.World.Draw(Canvas, Size);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        // The launcher goes first, so that the game is shut down before its surface and data
        // folder are taken away.
        Driver.Launcher.Dispose();
        _surface.Dispose();
        _folder.Delete(recursive: true);
    }
}
