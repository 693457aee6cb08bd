namespace LanternHunt.Game.Kit;

/// <summary>
/// Stitched paper that stacks what is added and grows to hold it. For paper of a fixed size with freely placed
/// children, use an image of a <see cref="PanelSkin"/>.
/// </summary>
public class Panel : Column
{
    private static readonly PanelSkin Skin = new();
    private readonly SpriteRenderer _renderer = new();

    public Panel(float width = Popup.PanelWidth)
    {
        Width = width;
        Padding = Insets.Symmetric(Gap.PanelPadding, Gap.PanelPadding - Gap.Tiny);
        Spacing = Gap.Large;
        IsHitTarget = true;
    }

    /// <summary>Keeps labels inside the stitches.</summary>
    protected override void Arrange()
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Label { MaxWidth: float.PositiveInfinity } label)
                label.MaxWidth = Width - Padding.Total.X;
        }
        base.Arrange();
    }

    protected override void Draw(DrawContext context) =>
        _renderer.Draw(context, Skin, context.Bounds, context.Paint(SKColors.White));
}
