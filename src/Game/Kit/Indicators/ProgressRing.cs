/*
 * Lays a full green ring over an edge-coloured one and reveals as much of it as the slider's
 * share.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A ring that fills clockwise with green, around an icon.</summary>
public class ProgressRing : Slider
{
    /// <summary>
    /// A share of the diameter: 0.1 of 130 gives a ring 13 wide.
    /// </summary>
    private const float Thickness = 0.1f;

    private readonly Image _fill;

    public ProgressRing(Sprite? icon, float diameter = 130)
    {
        Size = new Vector2(diameter);
        Add(new Image(new ArcSkin(Palette.Edge, Thickness)) { Anchor = Anchor.Fill });
        _fill = Add(
            new Image(new ArcSkin(Palette.Leaf, Thickness))
            {
                Anchor = Anchor.Fill,
                FillMethod = FillMethod.Radial,
                Fill = 0,
            }
        );
        Icon = Add(new Image(icon, diameter * 0.6f));
    }

    public Image Icon { get; }

    /// <summary>
    /// A share of 0.25 shows a quarter of the green ring.
    /// </summary>
    protected override void OnValueChanged() => _fill.Fill = Share;
}
