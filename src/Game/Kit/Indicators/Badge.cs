namespace LanternHunt.Game.Kit;

/// <summary>A red pill over its parent's upper right corner; a dot while it has no text.</summary>
public class Badge : Image
{
    private const float DotSide = 32;
    private const float PillHeight = 48;

    public Badge(string? term = null, Tone? tone = null)
        : base(new BadgeSkin(tone ?? Tone.Red))
    {
        (Anchor, Position, IgnoresLayout) = (Anchor.TopRight.Centred, new Vector2(-10), true);
        Label = Add(new TermLabel(TextStyle.Badge.In((tone ?? Tone.Red).Text), term));
    }

    public TermLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void Arrange() =>
        Size = Text == "" ? new(DotSide) : new(Math.Max(PillHeight, Label.Size.X + 30), PillHeight);
}
