namespace LanternHunt.Game.Kit;

/// <summary>A layer as large as its parent, whose children are placed freely. Later ones lie in front.</summary>
public class Screen : Node
{
    public Screen() => Anchor = Anchor.Fill;
}
