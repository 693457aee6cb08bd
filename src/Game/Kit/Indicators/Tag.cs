/*
 * Fits a slab to its label and recolours both when the tone changes.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A small raised plate that names something, as wide as its text.</summary>
public class Tag : Image
{
    private const float SidePadding = 28;

    public Tag(string? term = null)
    {
        Height = 62;
        // Lifted by half the 8 of lip that SlabSkin shows at heights under 120, so the text is
        // centred on the face.
        Label = Add(new TermLabel(TextStyle.Caption, term) { Y = 4, MaxWidth = 280 });
        // Must come after the label is made, because the setter colours it.
        Tone = Tone.Cream;
    }

    public TermLabel Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Sprite = new SlabSkin(value, Radius.Tag);
            Label.Color = value.Text;
        }
    }

    protected override void Arrange() => Size = Label.Size + new Vector2(2 * SidePadding, 21);
}
