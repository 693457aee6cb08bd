namespace LanternHunt.Game.Kit;

/// <summary>A short message in an ink pill that grows to hold it.</summary>
public class Toast : Image
{
    private static readonly Vector2 Margins = new(140, 50);
    private static readonly Vector2 Smallest = new(420, 104);

    public Toast(string text = "")
        : base(new BoxSkin(Palette.Ink, Smallest.Y / 2) { Outline = Palette.Glow, HasShadow = true }) =>
        Label = Add(new TermLabel(TextStyle.Body.In(Palette.Paper)) { Text = text, MaxWidth = 840 });

    public TermLabel Label { get; }

    protected override void Arrange() => Size = Vector2.Max(Smallest, Label.Size + Margins);
}
