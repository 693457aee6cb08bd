/*
 * Runs one of three start-up scenarios and prints its milestones or its measurement to standard
 * output. Run either opens a plain SDL window or plays the game on the CPU renderer, and for the
 * game it passes a callback that receives the window. That callback hooks the presented frames or
 * starts a timed task, and in the end asks the world to quit.
 */
using System.Globalization;
using LanternHunt.Desktop;
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Benchmarks;

/// <summary>The child processes of <see cref="StartupBenchmark"/>.</summary>
internal static class StartupProbe
{
    public const string Switch = "--probe";
    public const string Bare = "bare";
    public const string Game = "game";
    public const string Idle = "idle";

    private static readonly TimeSpan TimeToFinishPainting = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(20);

    public static int Run(string probe, string dataFolder)
    {
        // Any name but Bare and Game runs the idle probe. The data folder plays no part in the
        // bare one.
        if (probe == Bare)
            ShowBareWindow();
        else
            GameProgram.Play(new LaunchOptions(dataFolder), Renderer.Cpu, probe == Game ? ReportScreens : GoIdle);
        return 0;
    }

    private static unsafe void ShowBareWindow()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", DrawnGame.Size.Width, DrawnGame.Size.Height, 0);
        var pixels = SDL_GetWindowSurface(window);
        // The canvas draws straight into SDL's pixels through their pointer and pitch, so the
        // update below needs no copy first.
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888),
            pixels->pixels,
            pixels->pitch
        );
        surface.Canvas.Clear(SKColors.Teal);
        SDL_UpdateWindowSurface(window);
        Console.WriteLine("first frame");
        SDL_Quit();
    }

    private static void ReportScreens(GameWindow window)
    {
        int frames = 0;
        World.Current.RunInBackground = true;
        window.Presented += () =>
        {
            // The home screen is looked for from the second frame on, so "first frame" is printed
            // before "home" even when home shows at once.
            if (frames++ == 0)
                Console.WriteLine("first frame");
            else if (ShowsHome())
            {
                Console.WriteLine("home");
                World.Current.Quit();
            }
        };
    }

    private static void GoIdle(GameWindow window) =>
        _ = Task.Run(async () =>
        {
            var world = World.Current;
            await Task.Delay(TimeToFinishPainting);
            // Posted to the world because this task runs on a pool thread. The wait after it keeps
            // the cost of losing focus out of the figure.
            world.Post(() => world.SetWindowFocus(false));
            await Task.Delay(TimeToFinishPainting);
            var before = Environment.CpuUsage.TotalTime;
            await Task.Delay(IdleTime);
            // A percentage of one core: 0.5 seconds of CPU time over the 20 seconds prints 2.5,
            // with a point in every culture.
            Console.WriteLine(
                ((Environment.CpuUsage.TotalTime - before) / IdleTime * 100).ToString(CultureInfo.InvariantCulture)
            );
            world.Quit();
        });

    private static bool ShowsHome() => ViewMgr.InstanceExists && ViewMgr.Instance.IsViewShow<MainView>();
}
