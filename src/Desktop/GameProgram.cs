using System.Runtime;
using LanternHunt.Game.Kit;

namespace LanternHunt.Desktop;

/// <summary>One run of the game in a window.</summary>
public static class GameProgram
{
    /// <summary>Returns once the player has quit.</summary>
    /// <param name="options">Where the data and the server are.</param>
    /// <param name="renderer">Null picks the faster.</param>
    /// <param name="onReady">Called just before the first frame.</param>
    public static void Play(LaunchOptions options, Renderer? renderer, Action<GameWindow>? onReady = null)
    {
        // The data folder and the server are made ready on other cores while the window opens, and the window
        // stays hidden until they are, so that a data folder in use shows no window at all.
        var launching = Task.Run(() => new Launcher(options, whenFolderIsOurs: CompileAhead));
        // Painting the icon also warms up the SVG reader, which the splash is about to need.
        var icon = Task.Run(() => GameWindow.PaintIcon(Illustrations.AppIcon));
        using var window = OpenWindow(renderer, launching);
        using var launcher = launching.GetAwaiter().GetResult();
        window.Show();
        var world = launcher.CreateWorld(window);
        world.Post(async () =>
        {
            using var pixels = await icon;
            window.SetIcon(pixels);
        });
        launcher.StartGame();
        onReady?.Invoke(window);
        new MainLoop(window, world).Run();
    }

    private static GameWindow OpenWindow(Renderer? renderer, Task<Launcher> launching)
    {
        try
        {
            return new GameWindow(renderer);
        }
        catch
        {
            // Without a window the game ends here, and it leaves the data folder as it found it.
            Task.WhenAny(launching).Wait();
            if (launching.IsCompletedSuccessfully)
                launching.Result.Dispose();
            throw;
        }
    }

    /// <summary>Has another core compile what the last start needed, before this one asks for it.</summary>
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(AppPaths.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
