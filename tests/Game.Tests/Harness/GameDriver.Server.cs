namespace LanternHunt.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>Call before the first frame: the game's own server hands out these remote values.</summary>
    public void ServeRemoteValues(string json) =>
        SafeFile.Write(Path.Combine(Launcher.Options.DataFolder, "Server", "remote-config.json"), json);
}
