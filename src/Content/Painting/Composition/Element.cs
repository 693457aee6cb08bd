namespace LanternHunt.Content.Painting;

/// <summary>
/// One thing in a scene, painted about its anchor, and the changes that it permits.
/// It has its own seed, so changing it disturbs nothing else.
/// </summary>
internal sealed class Element(string name, float x, float y, Look look, Action<Brush, Look> draw, Dice dice)
{
    private readonly HashSet<ChangeKind> _changes = [];

    /// <summary>What it is. A picture avoids two differences of one name.</summary>
    public string Name => name;
    public float X => x;
    public float Y => y;
    public ulong Seed { get; } = dice.NextSeed();
    public Look Look { get; private set; } = look;
    public Action<Brush, Look> Draw => draw;
    public IReadOnlyList<SKColor> Colours { get; private set; } = [];
    public IReadOnlyList<int> Variants { get; private set; } = [];

    /// <summary>Set on water that mirrors what was painted before it.</summary>
    public Reflection? Reflection { get; init; }

    /// <summary>Set on what is painted on a wall that runs into the distance.</summary>
    public SKMatrix? Projection { get; init; }

    public bool Permits(ChangeKind change) => _changes.Contains(change);

    public Element Sized(float scale) => With(Look with { Scale = Look.Scale * scale });

    /// <summary>Parts are drawn facing right; this turns one round.</summary>
    public Element Flipped(bool flipped = true) => With(Look with { Mirrored = Look.Mirrored ^ flipped });

    /// <summary>May be missing from either picture. Nothing else may rest on it.</summary>
    public Element Removable() => Permit(ChangeKind.Removed).Permit(ChangeKind.Added);

    /// <summary>May shrink towards its anchor.</summary>
    public Element Resizable() => Permit(ChangeKind.Resized);

    /// <summary>May face the other way. Unless <paramref name="flipped"/> says, chance decides how it starts.</summary>
    public Element Mirrorable(bool? flipped = null) => Flipped(flipped ?? dice.Chance()).Permit(ChangeKind.Mirrored);

    /// <summary>Stands free: removable, resizable and mirrorable.</summary>
    public Element Loose() => Removable().Resizable().Mirrorable();

    /// <summary>Takes its <c>look.Colour</c> from a list, which should hold both light and dark colours.</summary>
    public Element Coloured(IReadOnlyList<SKColor> colours, SKColor? start = null)
    {
        Colours = colours;
        return With(Look with { Colour = start ?? dice.Pick(colours) }).Permit(ChangeKind.Recoloured);
    }

    /// <summary><c>look.Variant</c>, from 0, says which of several things it is.</summary>
    public Element Swappable(int things, int? start = null) => Vary(ChangeKind.Swapped, 0, things - 1, start);

    /// <summary><c>look.Variant</c>, from 0, says which pattern or detail it shows.</summary>
    public Element Patterned(int patterns, int? start = null) => Vary(ChangeKind.Repatterned, 0, patterns - 1, start);

    /// <summary><c>look.Variant</c> says how many there are.</summary>
    public Element Counted(int fewest, int most, int? start = null) => Vary(ChangeKind.Recounted, fewest, most, start);

    private Element Vary(ChangeKind change, int first, int last, int? start)
    {
        if (Variants.Count > 0)
            throw new InvalidOperationException($"The variant of \"{name}\" already has a meaning.");
        Variants = [.. Enumerable.Range(first, last - first + 1)];
        return With(Look with { Variant = start ?? dice.Pick(Variants) }).Permit(change);
    }

    private Element Permit(ChangeKind change)
    {
        _changes.Add(change);
        return this;
    }

    private Element With(Look changed)
    {
        Look = changed;
        return this;
    }
}
