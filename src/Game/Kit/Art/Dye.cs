namespace LanternHunt.Game.Kit;

/// <summary>Exchanges colours in a drawing. Both lists are space-separated and spelled as in the SVG file.</summary>
internal sealed record Dye(string From, string To)
{
    public string Apply(string svg) =>
        From.Split(' ').Zip(To.Split(' ')).Aggregate(svg, (text, swap) => text.Replace(swap.First, swap.Second));
}
