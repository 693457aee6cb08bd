namespace LanternHunt.Game.Tests;

/// <summary>
/// Runs a script against the real game, booted in a child process on a fresh data folder. The script gets copies of the
/// plain values that it captures; nothing that it assigns comes back.
/// </summary>
public static class Play
{
    public static Task Run(Action<GameDriver> script) => Runs(script);

    /// <summary>Each script is a new start of the game on the same data folder.</summary>
    public static async Task Runs(params Action<GameDriver>[] scripts)
    {
        using var installation = new Installation();
        foreach (var script in scripts)
            await installation.Run(script);
    }
}
