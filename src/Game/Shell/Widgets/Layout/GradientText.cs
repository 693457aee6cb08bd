/*
 * Saves the label's style on enabling and puts back only its two colours on disabling, so other
 * style changes made in between survive.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Replaces its label's colour by a vertical gradient while it is enabled.</summary>
public sealed class GradientText : Component
{
    private TextStyle? _plainStyle;

    public SKColor topColor { get; init; } = SKColors.White;

    public SKColor bottomColor { get; init; } = SKColors.Black;

    protected override void OnEnable()
    {
        if (Node is not Label label)
            return;

        // Must be read before the next line replaces the style, or the gradient itself would be
        // restored.
        _plainStyle = label.Style;
        label.Style = _plainStyle with { Color = topColor, BottomColor = bottomColor };
    }

    protected override void OnDisable()
    {
        if (Node is Label label && _plainStyle is not null)
            label.Style = label.Style with { Color = _plainStyle.Color, BottomColor = _plainStyle.BottomColor };
    }
}
