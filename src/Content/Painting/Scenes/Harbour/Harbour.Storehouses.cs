using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The storehouses of a Japanese quay: plastered walls over a lattice of tiles, under heavy tiled roofs.</summary>
internal static partial class Harbour
{
    private static readonly SKColor Plaster = Rgb(0xf2ede0);
    private static readonly SKColor Namako = Rgb(0x2f3438);
    private static readonly SKColor[] Crests = Rgbs(0x2e3a5c, 0xc8402e, 0x2f5a40);
    private static readonly SKColor[] Curtains = Rgbs(0x2e3a5c, 0xd8b26a, 0xa8342c, 0xf4ecd8);

    /// <summary>
    /// A storehouse 200 high and <paramref name="width"/> wide standing on the point, its gable towards us: a crest
    /// under the ridge, a shuttered window and a curtained door, lanterns at its eaves where it is near.
    /// </summary>
    private static void AddStorehouse(
        Scene scene,
        float x,
        float ground,
        float width,
        float scale,
        bool lanterns,
        Deck<int> trims
    ) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var half = width / 2;
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, half + 30);
                    Storehouse(b, half);
                });
                // Seen far off, its crest and curtain are too small to change, and keep their first colours.
                var near = false;
                var crest = scene.Add(
                    "crest",
                    0,
                    -236,
                    (b, look) => Crest(b, near ? look.Colour : Crests[0], look.Variant)
                );
                near = Boats.Shows(crest, 44);
                if (near)
                    crest.Coloured(Crests).Swappable(3).Removable();
                var window = scene.Add(
                    "storehouse window",
                    half * 0.45f,
                    -150,
                    (b, look) => ShutteredWindow(b, look.Variant == 1)
                );
                if (near)
                {
                    window.Patterned(2);
                    AddDoorTrim(scene, -half * 0.3f, trims.Deal());
                }
                else
                    scene.Paint(-half * 0.3f, -92, b => DoorCurtain(b, Curtains[0], 0));
                if (lanterns)
                    foreach (var side in new[] { -half + 16, half - 16 })
                        scene.AddLantern(side, -188, 1.1f, Red);
            }
        );

    /// <summary>What the storehouses show at their doors, dealt so that neighbours differ.</summary>
    private static Deck<int> StorehouseTrims(Scene scene) => scene.Dice.Deck(0, 1, 2, 3, 4);

    /// <summary>At the door whose middle is at <paramref name="x"/>: a curtain, a sign, fish hung to dry, a barrel or a cat.</summary>
    private static void AddDoorTrim(Scene scene, float x, int trim)
    {
        switch (trim)
        {
            case 0:
                scene
                    .Add("door curtain", x, -92, (b, look) => DoorCurtain(b, look.Colour, look.Variant))
                    .Coloured(Curtains)
                    .Patterned(2)
                    .Removable();
                break;
            case 1:
                scene.Paint(x, -92, b => DoorCurtain(b, Curtains[0], 0));
                scene
                    .Add("shop sign", x + 70, -100, (b, look) => ShopSign(b, look.Colour, look.Variant))
                    .Coloured([Navy, Red, Iron])
                    .Swappable(3)
                    .Removable();
                break;
            case 2:
                scene.Paint(x, -92, b => DoorCurtain(b, Curtains[2], 0));
                scene
                    .Add("dried fish", x + 80, -130, (b, look) => DriedFish(b, look.Variant))
                    .Counted(2, 5)
                    .Removable();
                break;
            case 3:
                scene.Paint(x, -92, b => DoorCurtain(b, Curtains[1], 1));
                AddBarrel(scene, x + 70, -4, 1.1f);
                break;
            default:
                scene.Paint(x, -92, b => DoorCurtain(b, Curtains[0], 1));
                scene.AddCat(x + 60, -2, 1);
                break;
        }
    }

    /// <summary>A tall board hung beside a door, its mark painted on it.</summary>
    private static void ShopSign(Brush b, SKColor ink, int mark)
    {
        b.Line(0, -6, 0, 0, Iron, 2);
        b.Box(-22, 0, 44, 110, Wood.Lighter(0.25f), Coat.Shaded, 3);
        using (b.At(0, 52, 0.32f))
            SailMark(b, ink, mark);
    }

    /// <summary>Fish hung by their tails from a pole, two to five of them.</summary>
    private static void DriedFish(Brush b, int count)
    {
        b.Line(-60, 0, 60, 0, Bark, 4);
        for (var fish = 0; fish < count; fish++)
        {
            var x = -48 + fish * 24;
            b.Line(x, 0, x, 8, Cream, 1.5f);
            b.Shape($"M{x} 8l-7 8q-3 22 7 40q10 -18 7 -40Z", Slate.Lighter(0.25f));
        }
    }

    private static void Storehouse(Brush b, float half)
    {
        b.Box(-half, -190, half * 2, 190, Plaster.Mix(b.Mood.Haze, 0.05f), Coat.Shaded, 0);
        // The lower wall is faced with dark tiles set in white joints, laid diagonally.
        var foot = Paths.Rect(-half, -74, half * 2, 74);
        b.Shape(foot, Namako, Coat.Flat);
        using (b.Clip(foot))
            for (var across = -half - 80; across < half + 80; across += 26)
                b.Stroke($"M{across} -74l74 74M{across} 0l74 -74", Plaster.Darker(0.1f), 2.4f);
        b.Box(-half - 4, -80, half * 2 + 8, 8, Plaster.Darker(0.12f), Coat.Flat, 0);
        // A gable with deep eaves, its tiles in rows, and the ridge turned up at both ends.
        var roof = $"M{-half - 30} -178L0 -272L{half + 30} -178L{half + 16} -172L0 -254L{-half - 16} -172Z";
        b.Shape($"M{-half} -190L0 -262L{half} -190Z", Plaster.Darker(0.05f), Coat.Shaded);
        b.Shape(roof, RoofTile.Darker(0.2f), Coat.Shaded);
        b.Stroke($"M{-half - 34} -174L0 -276L{half + 34} -174", RoofTile.Darker(0.5f), 7);
        b.Stroke($"M{-half - 34} -174q-8 -4 -10 -16M{half + 34} -174q8 -4 10 -16", RoofTile.Darker(0.5f), 6);
        b.Line(-half - 8, -4, half + 8, -4, Stone.Darker(0.2f), 8);
    }

    /// <summary>A family crest in a ring, 40 across: a flower, three hills or a wheel.</summary>
    private static void Crest(Brush b, SKColor colour, int mark)
    {
        b.Disc(0, 0, 21, Plaster);
        b.Cord(Paths.Oval(0, 0, 19, 19), colour, 4);
        switch (mark)
        {
            case 0:
                for (var petal = 0; petal < 5; petal++)
                    using (b.At(0, 0, 1, petal * 72))
                        b.Oval(0, -8, 5, 7, colour);
                break;
            case 1:
                b.Shape("M-14 8L-6 -8L0 2L6 -10L14 8Z", colour);
                break;
            default:
                b.Cord(Paths.Oval(0, 0, 9, 9), colour, 3);
                b.Stroke("M-13 0H13M0 -13V13", colour, 3);
                break;
        }
    }

    /// <summary>A square window 44 wide with heavy plastered shutters, open or shut.</summary>
    private static void ShutteredWindow(Brush b, bool shut)
    {
        b.Box(-26, -26, 52, 52, Plaster.Darker(0.08f), Coat.Shaded, 2);
        b.Box(-20, -20, 40, 40, shut ? Plaster.Darker(0.15f) : Namako, Coat.Flat, 0);
        if (shut)
            b.Line(0, -20, 0, 20, Shade.Faded(0.5f), 2);
        else
        {
            b.Stroke("M-10 -20V20M0 -20V20M10 -20V20", Wood, 3);
            b.Box(-44, -20, 18, 40, Plaster.Darker(0.15f), Coat.Shaded, 0);
            b.Box(26, -20, 18, 40, Plaster.Darker(0.15f), Coat.Shaded, 0);
        }
    }

    /// <summary>A split curtain 64 wide hung in a doorway, hanging from the origin: plain or with a white mark.</summary>
    private static void DoorCurtain(Brush b, SKColor colour, int pattern)
    {
        b.Box(-38, 0, 76, 92, Shade.Faded(0.7f), Coat.Flat, 0);
        b.Line(-40, 0, 40, 0, Wood.Darker(0.3f), 4);
        foreach (var panel in new[] { -32, 1 })
            b.Box(panel, 2, 31, 54, colour, Coat.Shaded, 0);
        if (pattern == 1)
            b.Cord(Paths.Oval(0, 24, 11, 11), colour.Luminance > 150 ? Navy : Snow, 4);
    }

    /// <summary>Straw bales of rice stacked in a pyramid, two to six of them, 110 wide.</summary>
    private static void AddRiceBales(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "rice bales",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 70);
                    foreach (var (across, up) in BalePlaces.Take(look.Variant))
                        RiceBale(b, across, up);
                }
            )
            .Sized(scale)
            .Counted(2, 6)
            .Removable();

    /// <summary>Where the bales lie, the bottom row first.</summary>
    private static readonly (float Across, float Up)[] BalePlaces =
    [
        (-50, 0),
        (50, 0),
        (0, 0),
        (-25, -34),
        (25, -34),
        (0, -68),
    ];

    private static void RiceBale(Brush b, float x, float y)
    {
        b.Oval(x, y - 18, 26, 18, Straw);
        b.Oval(x + 20, y - 18, 7, 16, Straw.Darker(0.15f));
        foreach (var band in new[] { -12, 0, 12 })
            b.Line(x + band, y - 35, x + band, y - 1, Bark, 2.2f);
    }
}
