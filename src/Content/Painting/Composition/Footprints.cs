namespace LanternHunt.Content.Painting;

/// <summary>The ground that is taken, so that scattered things do not stand on each other.</summary>
internal sealed class Footprints(Dice dice)
{
    private const int Tries = 60;

    private readonly List<SKRect> _taken = [];

    public void Reserve(float left, float top, float right, float bottom) => _taken.Add(new(left, top, right, bottom));

    /// <summary>Finds free foot points in the area for up to <paramref name="count"/> things, and reserves them.</summary>
    public void Scatter(
        int count,
        SKRect area,
        float width,
        float height,
        Action<float, float> place,
        Func<float, float, bool>? allowed = null
    )
    {
        for (var tries = 0; count > 0 && tries < Tries; tries++)
        {
            var (x, y) = (dice.Range(area.Left, area.Right), dice.Range(area.Top, area.Bottom));
            var print = new SKRect(x - width / 2, y - height, x + width / 2, y + 4);
            if (_taken.Exists(print.IntersectsWith) || allowed?.Invoke(x, y) == false)
                continue;
            _taken.Add(print);
            place(x, y);
            (count, tries) = (count - 1, 0);
        }
    }
}
