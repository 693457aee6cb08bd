using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The garden's boundary in front of the gate: which kind it is, how it runs and how far.
internal static partial class TeaHouse
{
    private enum Boundary
    {
        Canes,
        Lattice,
        ClayWall,
        Hedge,
    }

    /// <summary>
    /// A boundary whose foot meets the gate at <paramref name="Foot"/> and climbs or falls by <paramref name="Tilt"/>
    /// a pixel across, running from <paramref name="From"/> to <paramref name="To"/>.
    /// </summary>
    private sealed record GateFence(
        Boundary Kind,
        float Gate,
        float Foot,
        float Tilt,
        float Height,
        float From,
        float To
    )
    {
        public float FootAt(float x) => Foot + (x - Gate) * Tilt;

        public float TopAt(float x) => FootAt(x) - Height;

        public bool Covers(float x) => x >= From && x <= To;

        /// <summary>The boundary's face between its foot and a share of its height.</summary>
        public string Band(float low, float high) =>
            Paths.Polygon(
                new SKPoint(From, FootAt(From) - Height * low),
                new SKPoint(To, FootAt(To) - Height * low),
                new SKPoint(To, FootAt(To) - Height * high),
                new SKPoint(From, FootAt(From) - Height * high)
            );
    }

    /// <summary>Deals the boundary: its kind, height, slant, and whether it runs off on both sides or stops on one.</summary>
    private static GateFence DealFence(Dice dice, float gate, float foot, float half)
    {
        var kind = dice.Pick(Boundary.Canes, Boundary.Lattice, Boundary.ClayWall, Boundary.Hedge);
        var height = kind switch
        {
            Boundary.Lattice => dice.Range(110, 150),
            Boundary.ClayWall => dice.Range(160, 210),
            Boundary.Hedge => dice.Range(130, 190),
            _ => dice.Range(150, 200),
        };
        var tilt = dice.Chance(0.7f) ? dice.Pick(-1, 1) * dice.Range(0.04f, 0.11f) : 0;
        var (from, to) = (-20f, Scene.Width + 20f);
        if (dice.Chance(0.4f))
        {
            if (gate < Scene.Width / 2)
                to = gate + half + dice.Range(80, 260);
            else
                from = gate - half - dice.Range(80, 260);
        }
        return new(kind, gate, foot, tilt, height, from, to);
    }

    private static void PaintFence(Brush b, GateFence fence)
    {
        switch (fence.Kind)
        {
            case Boundary.Lattice:
                PaintLattice(b, fence);
                break;
            case Boundary.ClayWall:
                PaintClayWall(b, fence);
                break;
            case Boundary.Hedge:
                PaintHedge(b, fence);
                break;
            default:
                PaintCanes(b, fence);
                break;
        }
    }

    /// <summary>Split canes close together between posts, bound by dark cords in two rows.</summary>
    private static void PaintCanes(Brush b, GateFence fence)
    {
        b.Shape(fence.Band(0, 1), Cane.Darker(0.15f), Coat.Flat);
        for (var x = fence.From; x < fence.To; x += 11)
            b.Line(x, fence.FootAt(x), x, fence.TopAt(x), Cane.Darker(b.Dice.Range(0, 0.2f)), 8);
        foreach (var share in new[] { 0.25f, 0.7f })
            Rail(b, fence, share, 12, Cane.Darker(0.35f));
        Posts(b, fence, b.Dice.Range(260, 360), 16);
    }

    /// <summary>An open lattice of canes tied at their crossings, the garden showing through.</summary>
    private static void PaintLattice(Brush b, GateFence fence)
    {
        for (var x = fence.From + b.Dice.Range(10, 50); x < fence.To; x += 64)
            b.Line(x, fence.FootAt(x), x, fence.TopAt(x) + 6, Cane.Darker(b.Dice.Range(0, 0.15f)), 7);
        foreach (var share in new[] { 0.2f, 0.5f, 0.8f })
            Rail(b, fence, share, 8, Cane.Darker(0.2f));
        Posts(b, fence, b.Dice.Range(200, 280), 14);
    }

    /// <summary>A plastered clay wall under a ridge of dark tiles, a stone footing beneath.</summary>
    private static void PaintClayWall(Brush b, GateFence fence)
    {
        var plaster = b.Dice.Pick(Rgb(0xe8dcc0), Rgb(0xd8b890), Rgb(0xc8b8a0));
        b.Shape(fence.Band(0, 1), plaster, Coat.Shaded);
        b.Shape(fence.Band(0, 0.16f), Stone.Darker(0.15f), Coat.Shaded);
        Rail(b, fence, 1, 22, Slate);
        for (var x = fence.From; x < fence.To; x += 22)
            b.Line(x, fence.TopAt(x) - 11, x, fence.TopAt(x) + 11, Slate.Darker(0.3f), 1.5f);
    }

    /// <summary>A clipped hedge with a rounded, uneven top.</summary>
    private static void PaintHedge(Brush b, GateFence fence)
    {
        var leaf = b.Dice.Pick(Rgb(0x2e5a34), Rgb(0x3e6a3e), Rgb(0x4e7e3a));
        var path = $"M{fence.From} {fence.FootAt(fence.From)}";
        for (var x = fence.From; x < fence.To; x += 90)
        {
            var end = Math.Min(fence.To, x + 90);
            path +=
                $"L{x} {fence.TopAt(x) + 14}Q{(x + end) / 2} {fence.TopAt(x) - b.Dice.Range(0, 24)} {end} {fence.TopAt(end) + 14}";
        }
        path += $"L{fence.To} {fence.FootAt(fence.To)}Z";
        b.Shape(path, leaf, Coat.Shaded);
        for (var i = 0; i < (fence.To - fence.From) / 40; i++)
        {
            var x = b.Dice.Range(fence.From + 20, fence.To - 20);
            var y = b.Dice.Range(fence.TopAt(x) + 30, fence.FootAt(x) - 10);
            b.Oval(x, y, 18, 8, leaf.Lighter(0.15f), Coat.Flat);
        }
    }

    private static void Rail(Brush b, GateFence fence, float share, float width, SKColor colour) =>
        b.Line(
            fence.From,
            fence.FootAt(fence.From) - fence.Height * share,
            fence.To,
            fence.FootAt(fence.To) - fence.Height * share,
            colour,
            width
        );

    private static void Posts(Brush b, GateFence fence, float step, float width)
    {
        for (var post = fence.From + b.Dice.Range(20, 100); post < fence.To; post += step)
            b.Box(post, fence.TopAt(post) - 14, width, fence.Height + 14, DarkCedar, Coat.Shaded, 2);
        if (fence.To < Scene.Width)
            b.Box(fence.To - width, fence.TopAt(fence.To) - 14, width, fence.Height + 14, DarkCedar, Coat.Shaded, 2);
        if (fence.From > 0)
            b.Box(fence.From, fence.TopAt(fence.From) - 14, width, fence.Height + 14, DarkCedar, Coat.Shaded, 2);
    }
}
