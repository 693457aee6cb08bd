namespace LanternHunt.Game.Kit;

/// <summary>A sand hollow as wide as its parent, with illustrations side by side in its middle.</summary>
public class Well : Row
{
    private readonly SpriteRenderer _renderer = new();

    public Well() => (Anchor, Padding, Spacing) = (Anchor.FillWidth, Insets.All(Gap.Large), Gap.Large);

    protected override void Draw(DrawContext context) =>
        _renderer.Draw(context, BoxSkin.Well, context.Bounds, context.Paint(SKColors.White));
}
