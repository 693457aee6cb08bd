namespace LanternHunt.Game.Tests;

public static class HomeSteps
{
    /// <summary>The texts that can be seen in a node, back to front.</summary>
    public static string[] VisibleTexts(this Node node) =>
        [.. node.FindAll<Label>().Where(label => label.IsVisible && label.Text != "").Select(label => label.Text)];

    /// <summary>The active node of that name, or null.</summary>
    public static Node? Part(this Node node, string name) =>
        node.FindAll<Node>().FirstOrDefault(part => part.Name == name);

    /// <summary>Call before the first frame: the game's own server hands out these remote values.</summary>
    public static void ServeRemoteValues(this GameDriver game, string json) =>
        SafeFile.Write(Path.Combine(game.Launcher.Options.DataFolder, "Server", "remote-config.json"), json);

    public static void ExpectToast(this GameDriver game, string term) =>
        game.WaitUntil(() => game.Shown<TipView>()?.Text == ILUtil.Translate(term), what: $"the toast {term} shows");
}
