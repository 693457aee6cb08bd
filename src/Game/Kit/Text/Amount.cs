namespace LanternHunt.Game.Kit;

/// <summary>An icon and a number side by side: a price, a reward, a count.</summary>
public class Amount : Row
{
    public Amount(Sprite icon, TextStyle style, string text = "")
    {
        Spacing = style.Size * 0.2f;
        Icon = Add(new Image(icon, style.Size * 1.25f));
        Label = Add(new TermLabel(style) { Text = text });
    }

    public Image Icon { get; }

    public TermLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
