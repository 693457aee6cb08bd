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
        using var window = new GameWindow(renderer);
        var world = launcher.CreateWorld(window);
        launcher.StartGame();
        onReady?.Invoke(window);
        new MainLoop(window, world).Run();
    }
}
