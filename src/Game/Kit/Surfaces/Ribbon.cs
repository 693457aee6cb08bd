namespace LanternHunt.Game.Kit;

/// <summary>A title on a red band that widens to hold it.</summary>
public class Ribbon : Image
{
    private const float SidePadding = 44;

    public Ribbon(string? term = null)
        : base(new RibbonSkin())
    {
        Size = new Vector2(MinWidth, 120);
        Title = Add(new TermLabel(TextStyle.Title.On(Tone.Red), term) { Y = 1 });
    }

    public TermLabel Title { get; }

    /// <summary>Of the band; each tail adds 80.</summary>
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = 600;

    /// <summary>Where the title starts to shrink.</summary>
    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = 720;

    protected override void Arrange()
    {
        Title.MaxWidth = MaxWidth - 2 * SidePadding;
        Width = MathF.Ceiling(Math.Max(MinWidth, Title.Size.X + 2 * SidePadding));
    }
}
