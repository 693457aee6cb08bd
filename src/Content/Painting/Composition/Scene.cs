namespace LanternHunt.Content.Painting;

/// <summary>
/// A picture as a list of elements, back to front. Layouts roll <see cref="Dice"/> while they add elements;
/// the elements' drawing runs later, perhaps many times, and rolls only the brush's dice.
/// </summary>
/// <param name="country">Whose buildings, plants, boats, people and signs the modules paint.</param>
internal sealed class Scene(Dice dice, Mood mood, Country country)
{
    public const int Width = 1500;
    public const int Height = 1000;

    private readonly List<Element> _elements = [];
    private Frame _frame = new(0, 0, 1, false);

    public Dice Dice => dice;
    public Mood Mood => mood;
    public Country Country => country;
    public IReadOnlyList<Element> Elements => _elements;

    /// <summary>Adds something that is the same in both pictures.</summary>
    public void Paint(Action<Brush> draw) => Paint(0, 0, draw);

    /// <summary>Adds something that is the same in both pictures, drawn about its own origin.</summary>
    public Element Paint(float x, float y, Action<Brush> draw) => Add("scenery", x, y, (b, _) => draw(b));

    /// <summary>Adds a thing drawn about its own origin. The element's methods then say how it may change.</summary>
    public Element Add(string name, float x, float y, Action<Brush, Look> draw)
    {
        var place = _frame.Inner(x, y, 1, false);
        var look = new Look(Palette.Cream, 0, place.Scale, place.Mirrored);
        var element = new Element(name, place.X, place.Y, look, draw, dice) { Projection = place.Projection };
        _elements.Add(element);
        return element;
    }

    /// <summary>Adds elements about another origin and at another scale. They stay changeable.</summary>
    public void Group(float x, float y, float scale, Action build, bool mirrored = false)
    {
        var outer = _frame;
        _frame = outer.Inner(x, y, scale, mirrored);
        build();
        _frame = outer;
    }

    /// <summary>Adds a flat elevation, its near foot at the origin, as a wall in perspective. Not for use inside a group.</summary>
    public void Along(RecedingWall wall, Action build)
    {
        var outer = _frame;
        _frame = new Frame(0, 0, 1, false, wall.Projection);
        build();
        _frame = outer;
    }

    /// <summary>Adds elements as one fixed backdrop: scaled, hazed and, with a path, seen through that opening.</summary>
    public void Distant(float x, float y, float scale, float haze, Action build, string? through = null)
    {
        var (outer, first) = (_frame, _elements.Count);
        _frame = new Frame(x, y, scale, false);
        build();
        _frame = outer;
        var backdrop = TakeFrom(first);
        Paint(b =>
        {
            using var opening = through is null ? b.At(0, 0) : b.Clip(through);
            using var veil = b.Haze(haze);
            foreach (var element in backdrop)
                b.Paint(element, element.Look);
        });
    }

    /// <summary>Adds elements in any order, and paints them by their foot lines, the farthest first.</summary>
    public void ByDepth(Action build)
    {
        var first = _elements.Count;
        build();
        var standing = TakeFrom(first);
        _elements.AddRange(standing.OrderBy(element => element.Y));
    }

    /// <summary>Mirrors what has been added so far, but for removable things. Not for use inside a group.</summary>
    public void Reflect(string path, float axis, float opacity = 0.45f, float reach = 1.6f) =>
        _elements.Add(
            new Element("reflection", 0, 0, default, (_, _) => { }, dice)
            {
                Reflection = new(path, axis, opacity, reach),
            }
        );

    private List<Element> TakeFrom(int first)
    {
        var taken = _elements[first..];
        _elements.RemoveRange(first, taken.Count);
        return taken;
    }

    private readonly record struct Frame(float X, float Y, float Scale, bool Mirrored, SKMatrix? Projection = null)
    {
        public Frame Inner(float x, float y, float scale, bool mirrored) =>
            new(X + (Mirrored ? -x : x) * Scale, Y + y * Scale, Scale * scale, Mirrored ^ mirrored, Projection);
    }
}
