using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor Sand = Rgb(0xf4d9a0);

    private static void AddSand(Scene scene, float top) =>
        scene.Paint(b =>
        {
            b.Gradient(0, top, Scene.Width, Scene.Height - top, Sand.Lighter(0.3f), Sand, Sand.Mix(Straw, 0.4f));
            for (var i = 0; i < 2200; i++)
            {
                var (x, y) = (b.Dice.Range(0, Scene.Width), b.Dice.Range(top, Scene.Height));
                if (i % 9 == 0)
                    b.Stroke($"M{x} {y}q12 -5 24 0t24 0", b.Dice.Pick(Straw, Snow).Faded(0.45f), 1.8f);
                else if (i % 19 == 0)
                    b.Oval(x, y, b.Dice.Range(3, 6), 2.8f, b.Dice.Pick(Snow, Pink, Stone));
                else
                    b.Dot(x, y, b.Dice.Range(0.8f, 1.8f), b.Vary(Sand, 0.4f));
            }
        });

    /// <summary>The sea between a shoreline and the edges that <paramref name="closure"/> runs along, with foam and wavelets.</summary>
    private static void AddSurf(Scene scene, string shoreline, string closure, bool shallowsAtTop) =>
        scene.Paint(b =>
        {
            var (area, shallows) = (Paths.Bounds(shoreline + closure), b.Mood.Water.Mix(Rgb(0xc0f0dc), 0.6f));
            SKColor[] depths = shallowsAtTop
                ? [shallows, b.Mood.Water.Lighter(0.1f), b.Mood.Water]
                : [b.Mood.Water.Darker(0.12f), b.Mood.Water.Lighter(0.1f), shallows];
            b.Stroke(shoreline, Straw.Faded(0.4f), 40);
            using (b.Clip(shoreline + closure))
            {
                b.Gradient(area.Left, area.Top, area.Width, area.Height, depths);
                b.Stroke(shoreline, shallows.Faded(0.5f), 80);
                b.Ripples(area);
                for (var crest = 0; crest < area.Width * area.Height / 5000; crest++)
                {
                    var y = b.Dice.Range(area.Top, area.Bottom);
                    using (b.At(b.Dice.Range(area.Left, area.Right), y, y / 800))
                        b.Stroke("M0 0q12 1 18 -7q6 8 18 7q12 1 18 -7q6 8 18 7", Snow.Faded(0.7f), 2.2f);
                }
            }
            foreach (var (point, _) in Paths.Along(shoreline, 190))
            {
                b.Oval(point.X, point.Y + b.Dice.Spread(3), b.Dice.Range(7, 17), b.Dice.Range(3, 7), Snow, Coat.Flat);
                b.Oval(
                    point.X,
                    point.Y + b.Dice.Range(14, 26) * (shallowsAtTop ? 1 : -1),
                    b.Dice.Range(3, 12),
                    1.8f,
                    Snow.Faded(0.7f),
                    Coat.Flat
                );
            }
        });

    private static void Palm(Brush b, float height, float lean)
    {
        var size = MathF.Pow(height / 250, 0.75f);
        b.Shadow(0, 0, 26 * size);
        foreach (
            var (i, (point, degrees)) in Paths
                .Along($"M0 -6Q{-lean * 0.3f} {-height * 0.55f} {lean} {-height}", (int)(height / size / 8))
                .Index()
        )
            using (b.At(point.X, point.Y, size * (1 - i * 0.012f), degrees + 90))
                b.Shape("M-7 6L-9 -7H9L7 6Q0 9 -7 6Z", b.Vary(Wood));
        using var crown = b.At(lean, -height, size);
        foreach (
            var (reach, rise, light) in new[]
            {
                (58, -46, 0.3f),
                (88, -22, 0.36f),
                (22, -66, 0.5f),
                (76, -44, 0.62f),
                (92, 20, 0.55f),
                (58, 46, 0.46f),
            }
        )
        foreach (var side in new[] { -1, 1 })
        {
            var frond = $"M0 0Q{side * reach * 0.6f} {Math.Min(rise, 0) - 30} {side * reach} {rise}";
            foreach (var (i, (point, degrees)) in Paths.Along(frond, 16).Index())
            foreach (var barb in new[] { -52, 52 })
                using (b.At(point.X, point.Y, 0.5f + MathF.Sin(i * 0.19f) * 0.6f, degrees + barb))
                    b.Shape("M0 0Q9 -4 20 0Q9 4 0 0Z", Leafy.InLight(light + b.Dice.Spread(0.12f)), Coat.Flat);
            b.Stroke(frond, Leafy.InLight(0.75f), 1.2f);
        }
        foreach (var nut in new[] { -8, 8, 0 })
            b.Disc(nut * 0.7f, nut == 0 ? 9 : 5, 4.8f, Bark);
    }

    private static void AddYacht(Scene scene, float x, float waterline, float scale) =>
        scene
            .Add("yacht", x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
            .Sized(scale)
            .Coloured(Accents)
            .Patterned(2)
            .Loose();

    private static Element AddLifebuoy(Scene scene, float x, float y) =>
        scene
            .Add("lifebuoy", x, y, (b, look) => b.Lifebuoy(look.Colour))
            .Coloured([Red, Navy, Mustard], Red)
            .Removable();

    private static void AddKite(Scene scene, float x, float y) =>
        scene
            .Add(
                "kite",
                x,
                y,
                (b, look) =>
                {
                    const string Tail = "M-12 36Q-20 62 -44 58T-76 82";
                    b.Stroke(Tail, Iron);
                    foreach (var (bow, _) in Paths.Along(Tail, 5).Skip(1).Take(look.Variant))
                        b.Shape($"M{bow.X - 8} {bow.Y - 7}l16 14v-14l-16 14Z", Red);
                    b.Shape("M12 -40L32 -2L-12 36L-24 -20Z", look.Colour);
                    b.Shape("M12 -40L4 -11L32 -2ZM-24 -20L4 -11L-12 36Z", Cream);
                }
            )
            .Coloured(Accents)
            .Counted(1, 4, start: 4)
            .Loose();
}
