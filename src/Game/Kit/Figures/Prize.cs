/*
 * Puts an icon above a label in a node sized to hold both.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A reward in a halo, with its amount below.</summary>
public class Prize : Node
{
    public Prize(Sprite art, string amount = "", float side = 240)
    {
        Size = new Vector2(side, side + TextStyle.Title.Size);
        Icon = new Image(art, side) { Anchor = Anchor.Top };
        // Half a side down is the icon's middle, 120 for a side of 240, so both share one centre.
        Add(new Image(new Halo(0.6f), side * 1.6f) { Anchor = Anchor.Top.Centred, Y = -side / 2 });
        Add(Icon);
        Label = Add(new Label(TextStyle.Title.Outlined, amount) { Anchor = Anchor.Bottom });
    }

    public Image Icon { get; }

    public Label Label { get; }
}
