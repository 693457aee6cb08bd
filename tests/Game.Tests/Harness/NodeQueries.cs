namespace LanternHunt.Game.Tests;

/// <summary>What a player sees in a screen or a part of one.</summary>
public static class NodeQueries
{
    /// <summary>The texts that can be seen, back to front.</summary>
    public static string[] ShownTexts(this Node node) =>
        [.. node.FindAll<Label>().Where(label => label.IsVisible && label.Text != "").Select(label => label.Text)];

    /// <summary>The active node of that name, or null.</summary>
    public static Node? Part(this Node node, string name) =>
        node.FindAll<Node>().FirstOrDefault(part => part.Name == name);
}
