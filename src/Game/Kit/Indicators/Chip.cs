/*
 * Shows text in a pill whose left padding keeps it clear of the icon.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A value in a dark pill, with an icon over its left end.</summary>
public class Chip : Image
{
    public const float StandardHeight = 68;
    public const float InPlayHeight = 58;

    public Chip(Sprite? icon, string text = "", float width = 190, float height = StandardHeight)
        : base(BoxSkin.Chip)
    {
        Size = new Vector2(width, height);
        Padding = new Insets(Left: icon is null ? Gap.Small : height * 0.86f, Right: Gap.Small);
        Label = Add(new TermLabel(TextStyle.Label.In(Palette.White)) { Text = text, Anchor = Anchor.Fill });
        // Taking the left padding off again keeps the icon's middle 12 from the pill's own edge. X
        // is set once, so a later change of Left would move the icon.
        Icon = Add(new Image(icon, height + 18) { Anchor = Anchor.Left.Centred, X = 12 - Padding.Left });
    }

    public Image Icon { get; }

    public TermLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
