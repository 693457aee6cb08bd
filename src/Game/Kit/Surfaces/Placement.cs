namespace LanternHunt.Game.Kit;

/// <summary>Places a node inside a tree where its initialiser already lists children.</summary>
public static class Placement
{
    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0)
        where T : Node
    {
        node.Anchor = anchor;
        return node.At(x, y);
    }
}
