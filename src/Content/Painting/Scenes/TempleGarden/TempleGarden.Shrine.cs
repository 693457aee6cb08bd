using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// Many different things that stand about a shrine, one of each before any repeats, at a scale for their depth.
    /// A wide deck keeps a view without stalls or a pond rich enough in things to change.
    /// </summary>
    private static Deck<Action<float, float, float>> ShrineThings(Scene scene) =>
        scene.Dice.Deck<Action<float, float, float>>(
            (x, y, s) => AddVisitor(scene, x, y, s, scene.Dice.Pick(Holding.Parasol, Holding.Bag, Holding.Nothing)),
            (x, y, s) => AddVisitor(scene, x, y, s * 0.95f, child: true),
            (x, y, s) => scene.AddStoneLantern(x, y, s * 0.85f),
            (x, y, s) => AddFox(scene, x, y, s),
            (x, y, s) => AddDeer(scene, x, y, s * 0.8f),
            (x, y, s) => AddCrane(scene, x, y, s * 0.8f),
            (x, y, s) => scene.AddCat(x, y, s * 0.7f),
            (x, y, s) => AddBonsai(scene, x, y, s * 0.9f),
            (x, y, s) => scene.AddDog(x, y, s * 0.7f),
            (x, y, s) => scene.AddBird(x, y, s * 0.9f, pigeon: true),
            (x, y, s) => scene.AddRock(x, y, 34 * s),
            (x, y, s) => scene.AddShrub(x, y, 36 * s),
            (x, y, s) => scene.AddWaterBasin(x, y, s * 0.9f),
            (x, y, s) => AddOfferingBox(scene, x, y, s),
            (x, y, s) => AddVotiveRack(scene, x, y, s),
            (x, y, s) => AddIncenseBurner(scene, x, y, s),
            (x, y, s) => scene.AddPerson(x, y, s * 1.05f)
        );

    /// <summary>A wooden box for coins before a hall, its slatted top and the rope and bell above it.</summary>
    private static void AddOfferingBox(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "offering box",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 44);
                    b.Box(-40, -46, 80, 46, look.Colour);
                    for (var slat = 0; slat < 5; slat++)
                        b.Box(-36 + slat * 16, -50, 10, 8, look.Colour.Darker(0.3f));
                    b.Box(-28, -30, 56, 14, Gold.Darker(0.1f));
                }
            )
            .Sized(scale)
            .Coloured([Wood, DarkTimber, Vermilion], Wood)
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
                    b.Shadow(0, 0, 50);
                    b.Box(-48, -96, 8, 96, DarkTimber);
                    b.Box(40, -96, 8, 96, DarkTimber);
                    b.Box(-56, -104, 112, 10, look.Colour);
                    for (var plaque = 0; plaque < look.Variant; plaque++)
                    {
                        var (across, down) = (-32 + plaque % 4 * 21, -86 + plaque / 4 * 30);
                        b.Shape($"M{across - 9} {down + 24}V{down + 6}l9 -6l9 6V{down + 24}Z", Straw);
                        b.Line(across - 5, down + 14, across + 5, down + 14, Vermilion, 2);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Wood, Vermilion], Wood)
            .Counted(4, 8, start: 8)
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
                    b.Shadow(0, 0, 40);
                    b.Stroke("M-24 0L-30 -24M24 0L30 -24", look.Colour.Darker(0.3f), 6);
                    b.Shape("M-42 -24Q-40 -62 0 -62Q40 -62 42 -24Z", look.Colour);
                    b.Box(-46, -66, 92, 8, look.Colour.Darker(0.2f), radius: 3);
                    b.Shape("M-20 -66Q-26 -82 -10 -90L10 -90Q26 -82 20 -66Z", look.Colour.Lighter(0.1f));
                    if (look.Variant == 0)
                        b.Stroke("M0 -92q-12 -20 0 -40t0 -40", Snow.Faded(0.6f), 5);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x6a5a3a), Teal.Darker(0.3f), Iron], Rgb(0x6a5a3a))
            .Patterned(2)
            .Removable()
            .Resizable();
}
