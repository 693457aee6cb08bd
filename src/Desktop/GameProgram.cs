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
        using var launcher = new Launcher(options);
        CompileAhead();

        // Painting the icon also warms up the SVG reader, which the splash is about to need.
        var icon = Task.Run(() => GameWindow.PaintIcon(Illustrations.AppIcon));
        using var window = new GameWindow(renderer);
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

    /// <summary>Has another core compile what the last start needed, before this one asks for it.</summary>
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(AppPaths.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
