/*
 * Draws the people and objects that the tea house scenes place in their rooms and gardens. Most
 * methods register a named element drawn around its own foot at unit size, then chain calls that
 * set its scale, its colours and the ways it may change. Things that carry others, such as the low
 * table, the brazier and a cushion under a guest, are held more firmly than what rests on them or
 * lies free. AddGuest brings its own cushion when kneeling, and AddLowTable lays its top with tea
 * bowls, tea ware and sweets inside a single scaled group.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>
    /// Shared by the tea bowl, water jar and bonsai pot, so a change here recolours all three.
    /// </summary>
    private static readonly SKColor[] Glazes = Rgbs(0x2e3a32, 0xd8cfc0, 0x7a9a6a, 0x8a4a2e, 0x3c5a7a);
    /// <summary>
    /// Shared by the low table, which picks one for good, and the tea caddy, which offers them all
    /// as possible colours.
    /// </summary>
    private static readonly SKColor[] Lacquers = Rgbs(0x8a1e1a, 0x1e1a18, 0xc89a40, 0x4a2a1e);
    private static readonly string[] Sweets =
    [
        "dango",
        "rice-cracker",
        "chestnut",
        "tangerine",
        "fish-cake-with-swirl",
    ];
    private static readonly string[] TeaWares = ["teapot", "teacup-without-handle", "sake", "hot-beverage"];

    /// <summary>A low table with a tea set on it; the table itself stays, as things rest on it.</summary>
    private static void AddLowTable(Scene scene, float x, float y, float scale)
    {
        var width = scene.Dice.Range(230, 330);
        var colour = scene.Dice.Pick(Lacquers);
        // Inside the group, positions are relative to the table's foot and scaled with it, so the
        // numbers below ignore x, y and scale.
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // Its foot is set just above the things on its top, so that among guests laid out by depth they
                // stay on it, and those kneeling behind it stay behind.
                scene.Paint(
                    0,
                    -56,
                    b =>
                    {
                        // This undoes the -56 of the anchor, so the table is still drawn from its
                        // real foot while being ordered by the higher point.
                        using var foot = b.At(0, 56);
                        b.Shadow(0, 0, width * 0.55f);
                        b.Box(-width / 2 + 12, -40, 14, 40, colour.Darker(0.3f));
                        b.Box(width / 2 - 26, -40, 14, 40, colour.Darker(0.3f));
                        b.Shape($"M{-width / 2} -40L{-width / 2 + 30} -70H{width / 2 - 30}L{width / 2} -40Z", colour);
                        b.Box(-width / 2, -46, width, 10, colour.Darker(0.2f), Coat.Flat, 2);
                    }
                );
                var deck = scene.Dice.Deck(Sweets);
                var places = scene.Dice.Between(3, 4);
                for (var i = 0; i < places; i++)
                {
                    // Places are spread evenly over the top less 30 at each end: a width of 300
                    // with 3 places gives -80, 0 and 80.
                    var across = (i + 0.5f) / places * (width - 60) - (width - 60) / 2;
                    if (i == 1)
                        scene.AddProp(across, -54, 52, TeaWares);
                    else if (i % 3 == 0)
                        AddTeaBowl(scene, across, -52);
                    else
                    {
                        var sweet = deck.Deal();
                        // The dealt sweet leads and the others follow without it, so the list
                        // holds each name once.
                        scene.AddProp(across, -52, 44, [sweet, .. Sweets.Where(other => other != sweet)]);
                    }
                }
            }
        );
    }

    /// <summary>
    /// The bowl is returned at unit size: callers on the floor add Sized, while those on the low
    /// table take their scale from the group.
    /// </summary>
    private static Element AddTeaBowl(Scene scene, float x, float y) =>
        scene
            .Add(
                "tea bowl",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-26 -30Q-24 0 0 0Q24 0 26 -30Z", look.Colour);
                    // Variant 0 shows green tea in the bowl, the other only a darker shade of the
                    // glaze.
                    b.Oval(0, -30, 26, 6, look.Variant == 0 ? Rgb(0x7aa83a) : look.Colour.Darker(0.4f));
                    b.Box(-9, -2, 18, 5, look.Colour.Darker(0.25f), Coat.Flat, 1);
                }
            )
            .Coloured(Glazes)
            .Patterned(2)
            .Loose();

    /// <summary>A flat floor cushion for someone to kneel on: fixed under a guest, changeable when empty.</summary>
    private static void AddFloorCushion(Scene scene, float x, float y, float scale, bool taken)
    {
        // Both kinds of cushion share this drawing, so a taken and an empty one keep the same
        // shape.
        var draw = (Brush b, Look look) =>
        {
            b.Shape("M-46 0L-34 -20H34L46 0Q0 8 -46 0Z", look.Colour);
            // The stripe follows the cushion's brightness, red on light and cream on dark, so that
            // it stays visible, even on the cream cushion.
            if (look.Variant == 1)
                b.Stroke("M-38 -8H38", look.Colour.Luminance > 140 ? Red : Cream, 4);
            b.Box(-47, -2, 94, 8, look.Colour.Darker(0.3f), Coat.Flat, 3);
        };
        // Under a guest the cushion is only painted, with one set look, so it cannot be changed or
        // removed from beneath them.
        if (taken)
            scene.Paint(x, y, b => draw(b, new(Rgb(0x7a2a3a), 0, 1, false))).Sized(scale);
        else
            scene
                .Add("cushion", x, y, draw)
                .Sized(scale)
                .Coloured([Rgb(0x8a2a3a), Rgb(0x2e4a6a), Rgb(0xd8a03c), Rgb(0x5a7a4a), Cream])
                .Patterned(2)
                .Loose();
    }

    /// <summary>A guest in kimono kneeling on a cushion, or standing, facing the way the picture needs.</summary>
    private static void AddGuest(Scene scene, float x, float y, float scale, bool kneeling, bool facingLeft)
    {
        if (kneeling)
            AddFloorCushion(scene, x + 8 * scale, y, scale * 0.9f, taken: true);
        // A kneeling guest has a set pose and empty hands; only a standing one rolls for pose and
        // for something to hold.
        var figure = new Figure(
            kneeling ? Pose.Sitting : scene.Dice.Pick(Pose.Standing, Pose.Carrying, Pose.Walking),
            Outfit.Robe,
            Hat.None,
            kneeling ? Holding.Nothing : scene.Dice.Pick(Holding.Nothing, Holding.Parasol, Holding.Bag)
        );
        // A kneeling figure is raised by 10 to rest on its cushion, and fixed in place because the
        // cushion cannot move with it.
        scene.AddPerson(x, kneeling ? y - 10 * scale : y, scale, figure, fixedInPlace: kneeling).Flipped(facingLeft);
    }

    /// <summary>An iron kettle on a brazier; the brazier may change colour but stays, as the kettle sits on it.</summary>
    private static void AddKettleOnBrazier(Scene scene, float x, float y, float scale)
    {
        scene
            .Add(
                "brazier",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 52);
                    b.Shape("M-48 0L-54 -58H54L48 0Z", look.Colour);
                    b.Box(-44, -64, 88, 10, look.Colour.Darker(0.3f), Coat.Flat, 3);
                    b.Glow(0, -60, 34, Flame, 0.4f);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x6a3a24), Rgb(0xc8b48a), Rgb(0x3a3a3a)]);
        // The lift of 62 sets the kettle within the brazier's rim, which spans 54 to 64 above its
        // foot. It is multiplied by scale because Sized enlarges each drawing but not the distance
        // between the two.
        scene
            .Add(
                "kettle",
                x,
                y - 62 * scale,
                (b, look) =>
                {
                    b.Shape("M-38 -6Q-44 -46 0 -50Q44 -46 38 -6Q0 4 -38 -6Z", look.Colour);
                    b.Stroke("M-26 -46Q0 -96 26 -46", Iron, 4);
                    b.Disc(0, -50, 7, look.Colour.Lighter(0.2f));
                    b.Cord("M40 -34l18 -14", look.Colour, 7);
                    // Variant 1 adds a faint curl of steam above the lid.
                    if (look.Variant == 1)
                        b.Cord("M6 -60q-8 -16 4 -30", Snow.Faded(0.6f), 4);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x2a2826), Rgb(0x8a5a3a), Rgb(0xa8a8a0)], Rgb(0x2a2826))
            .Patterned(2)
            .Removable()
            .Resizable();
    }

    /// <summary>The water jar and whisk that stand by the kettle.</summary>
    private static void AddTeaUtensils(Scene scene, float x, float y, float scale)
    {
        scene
            .Add(
                "water jar",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-26 0Q-34 -40 -22 -58H22Q34 -40 26 0Z", look.Colour);
                    b.Oval(0, -60, 24, 6, look.Colour.Darker(0.3f));
                    if (look.Variant == 1)
                        b.Stroke("M-28 -30H28", Gold, 3);
                }
            )
            .Sized(scale)
            .Coloured(Glazes)
            .Patterned(2)
            .Loose();
        // AddFurnishings relies on this gap of 60 when it places the pair to the left of the
        // kettle, so change both together.
        scene
            .Add(
                "tea whisk",
                x + 60 * scale,
                y,
                (b, look) =>
                {
                    b.Box(-6, -18, 12, 18, look.Colour.Darker(0.2f), Coat.Inked, 2);
                    // Seven tines fan out from the top of the handle, ending from 12 left to 12
                    // right of the middle.
                    for (var tine = -3; tine <= 3; tine++)
                        b.Line(0, -18, tine * 4, -42, look.Colour, 2);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xd8c890), Rgb(0x8a6a3a)])
            .Loose();
    }

    private static Element AddIkebana(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "ikebana",
                x,
                y,
                (b, look) =>
                {
                    b.Cord("M0 -34Q-10 -100 -34 -140M0 -34Q8 -80 30 -110M0 -34Q4 -70 -4 -96", Rgb(0x4a6a2a), 3);
                    // These points are the ends of the three stems in the path above; if a stem is
                    // moved, its flower must be moved here as well.
                    foreach (var (fx, fy) in new[] { (-34f, -140f), (30f, -110f), (-4f, -96f) })
                        b.Flowers(fx, fy, 14, 10, look.Colour, 5);
                    // The variant changes the vessel itself, a rounded vase or a low box, hence
                    // Swappable below where other things use Patterned.
                    if (look.Variant == 0)
                        b.Shape("M-20 0Q-26 -24 -10 -38H10Q26 -24 20 0Z", Rgb(0x3a4a5a));
                    else
                        b.Box(-26, -22, 52, 22, Rgb(0xb8a070));
                }
            )
            .Sized(scale)
            .Coloured([Pink, Snow, Red, Rgb(0xf0c040), Plum])
            .Swappable(2)
            .Removable()
            .Resizable();

    /// <summary>
    /// The scroll hangs down from top, unlike things that stand on their foot. Its height goes
    /// straight into the drawing, so no Sized call is needed.
    /// </summary>
    private static Element AddScroll(Scene scene, float x, float top, float height) =>
        scene
            .Add(
                "scroll",
                x,
                top,
                (b, look) =>
                {
                    var w = height * 0.32f;
                    b.Box(-w / 2, 0, w, height, look.Colour, Coat.Shaded, 0);
                    // The paper leaves a border of 14 percent of the height above and 16 percent
                    // below, with 8 at each side.
                    b.Box(-w / 2 + 8, height * 0.14f, w - 16, height * 0.7f, Paper);
                    var ink = Rgb(0x2a2a2a);
                    // The three drawings, a range of hills, a ring and a single stem, match the
                    // count given to Patterned; a new one needs that count raised.
                    if (look.Variant == 0)
                        b.Shape(
                            $"M{-w / 2 + 10} {height * 0.75f}L{-w / 8} {height * 0.3f}L{w / 6} {height * 0.55f}L{w / 2 - 10} {height * 0.4f}V{height * 0.84f}H{-w / 2 + 10}Z",
                            ink.Faded(0.45f),
                            Coat.Flat
                        );
                    else if (look.Variant == 1)
                        b.Ring(0, height * 0.45f, w * 0.3f, ink, 6);
                    else
                        b.Cord(
                            $"M0 {height * 0.8f}Q{-w / 4} {height * 0.5f} {w / 8} {height * 0.2f}",
                            Rgb(0x4a6a3a),
                            5
                        );
                    b.Box(-w / 2 - 6, height - 6, w + 12, 12, DarkCedar, Coat.Flat, 4);
                    // The cord rises 30 above top, so the caller must leave that much wall free
                    // over the scroll.
                    b.Cord($"M{-w / 3} 0L0 -30L{w / 3} 0", DarkCedar, 2);
                }
            )
            .Coloured([Rgb(0x6a7a5a), Rgb(0x8a3a2a), Rgb(0x3a4a6a), Rgb(0xc8b080)])
            .Patterned(3);

    private static Element AddBonsai(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "bonsai",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-34 0L-40 -22H40L34 0Z", look.Colour);
                    b.Branch(new(0, -22), new(-20, -70), 8, 3, 10);
                    // The larger clump is centred close to the branch's tip at (-20, -70) and
                    // drawn after it, so it hides the bare end.
                    b.Bush(-24, -74, 30, 14, Rgb(0x3e6a34), 5, LeafShape.Pointed, -0.1f);
                    b.Bush(16, -58, 22, 11, Rgb(0x4e7a3a), 5, LeafShape.Pointed, 0);
                }
            )
            .Sized(scale)
            .Coloured(Glazes)
            .Loose();

    private static Element AddSandals(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sandals",
                x,
                y,
                (b, look) =>
                {
                    // Each sandal is 24 wide and centred 16 from the middle, which leaves a gap of
                    // 8 between the pair.
                    foreach (var across in new[] { -16, 16 })
                    {
                        b.Box(across - 12, -10, 24, 10, look.Colour, Coat.Inked, 3);
                        b.Stroke($"M{across - 8} -10L{across} -18L{across + 8} -10", Red, 2.5f);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xc89a60), Rgb(0x3a2a20), Rgb(0x8a6a4a)])
            .Loose();
}
