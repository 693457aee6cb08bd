using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// Many different things that stand about a shrine, one of each before any repeats, at a scale for their depth.
    /// A wide deck keeps a view without stalls or a pond rich enough in things to change.
    /// </summary>
    private static Deck<Action<float, float, float>> ShrineThings(Scene scene)
    {
        Action<float, float, float>[] things =
        [
            (x, y, s) => AddVisitor(scene, x, y, s, scene.Dice.Pick(Holding.Parasol, Holding.Bag, Holding.Nothing)),
            (x, y, s) => AddVisitor(scene, x, y, s * 0.95f, child: true),
            (x, y, s) => scene.AddStoneLantern(x, y, s * 0.85f),
            (x, y, s) => AddFox(scene, x, y, s * 0.85f),
            (x, y, s) => AddDeer(scene, x, y, s * 0.8f),
            (x, y, s) => AddCrane(scene, x, y, s * 0.8f),
            (x, y, s) => scene.AddCat(x, y, s * 0.7f),
            (x, y, s) => AddBonsai(scene, x, y, s * 0.9f),
            (x, y, s) => scene.AddDog(x, y, s * 0.7f),
            (x, y, s) => scene.AddBird(x, y, s * 1.2f, pigeon: true),
            (x, y, s) => scene.AddRock(x, y, 28 * s),
            (x, y, s) => scene.AddShrub(x, y, 36 * s),
            (x, y, s) => scene.AddWaterBasin(x, y, s * 0.9f),
            (x, y, s) => AddOfferingBox(scene, x, y, s),
            (x, y, s) => AddVotiveRack(scene, x, y, s * 0.7f),
            (x, y, s) => AddIncenseBurner(scene, x, y, s),
            (x, y, s) => scene.AddPerson(x, y, s * 1.05f),
            (x, y, s) => scene.AddMaple(x, y, 150 * s),
            (x, y, s) => scene.AddBamboo(x, y, Math.Min(190, 130 * s)),
        ];
        // Farther than this a thing is too small to show a change, and nearer too large for the ring round it.
        return scene.Dice.Deck<Action<float, float, float>>([
            .. things.Select(add => (Action<float, float, float>)((x, y, s) => add(x, y, Math.Clamp(s, 0.9f, 1.15f)))),
        ]);
    }

    /// <summary>A wooden box for coins before a hall, its slatted top and the rope and bell above it.</summary>
    private static void AddOfferingBox(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "offering box",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 30);
                    b.Box(-40, -46, 80, 46, look.Colour);
                    for (var slat = 0; slat < 5; slat++)
                        b.Box(-36 + slat * 16, -50, 10, 8, look.Colour.Darker(0.3f));
                    b.Box(-28, -30, 56, 14, Gold.Darker(0.1f));
                }
            )
            .Sized(scale)
            .Coloured([Wood.Lighter(0.35f), Vermilion, Iron], Wood.Lighter(0.35f))
            .Removable()
            .Resizable();

    /// <summary>A rack hung with wooden wishing plaques, more or fewer of them.</summary>
    private static void AddVotiveRack(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "wishing plaques",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 36);
                    b.Box(-62, -120, 10, 120, DarkTimber);
                    b.Box(52, -120, 10, 120, DarkTimber);
                    b.Shape("M-76 -118L-66 -132H66L76 -118Z", look.Colour);
                    for (var plaque = 0; plaque < look.Variant; plaque++)
                    {
                        var (across, down) = (-39 + plaque % 4 * 26, -110 + plaque / 4 * 40);
                        b.Shape($"M{across - 12} {down + 32}V{down + 8}l12 -8l12 8V{down + 32}Z", Straw);
                        b.Line(across - 7, down + 20, across + 7, down + 20, Vermilion, 2.4f);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Slate, Vermilion, Wood], Slate)
            .Counted(2, 8, start: 8)
            .Removable();

    /// <summary>A bronze urn on legs where incense smoulders, its smoke rising.</summary>
    private static void AddIncenseBurner(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "incense burner",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 28);
                    b.Stroke("M-24 0L-30 -24M24 0L30 -24", look.Colour.Darker(0.3f), 6);
                    b.Shape("M-42 -24Q-40 -62 0 -62Q40 -62 42 -24Z", look.Colour);
                    b.Box(-46, -66, 92, 8, look.Colour.Darker(0.2f), radius: 3);
                    b.Shape("M-20 -66Q-26 -82 -10 -90L10 -90Q26 -82 20 -66Z", look.Colour.Lighter(0.1f));
                    b.Stroke("M0 -92q-12 -20 0 -40t0 -40", Snow.Faded(0.6f), 5);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x6a5a3a), Teal.Darker(0.3f), Iron], Rgb(0x6a5a3a))
            .Removable()
            .Resizable();
}
