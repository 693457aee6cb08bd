/*
 * Builds the farm's structures: farmhouse, storehouse, shrine and a bridged stream. What is drawn
 * through Paint stays as it is, while what goes through Add becomes an element whose look can
 * vary, with colour and variant handed to its drawing code. The farmhouse and the shrine are laid
 * out in a Group around their own foot, so their inner coordinates are unscaled and heights are
 * negative. Both also check scale, and below a limit they paint small details instead of adding
 * them as elements.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RiceTerraces
{
    private static readonly SKColor[] Walls = Rgbs(0xe8dcc0, 0xd8c8a0, 0xc8b490);
    private static readonly SKColor[] Curtains = [Navy, Rgb(0x6a2a2a), Rgb(0x3a5a4a), Rgb(0xd8cfb8)];

    /// <summary>A farmhouse under a deep thatched roof, its screens and doorway curtain changeable.</summary>
    private static void AddFarmhouse(Scene scene, float x, float ground, float scale)
    {
        var bays = scene.Dice.Between(3, 5);
        // Each bay is 90 wide, so the house is 270 to 450 across before scaling; posts, screens
        // and roof all follow from this.
        var width = bays * 90f;
        // Picking Thatch mixes the colour with itself and leaves it plain; the other picks tint it
        // by 0.4.
        var (wall, straw) = (scene.Dice.Pick(Walls), Thatch.Mix(scene.Dice.Pick(Thatch, Straw, Bark), 0.4f));
        var door = scene.Dice.Between(0, bays - 1);
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, width * 0.6f, 0.3f);
                    b.Box(-width / 2, -150, width, 150, wall, Coat.Shaded, 0);
                    // The loop includes bays itself, because a row of bays needs one more post
                    // than there are bays. Taking off 6 centres each 12-wide post on the boundary.
                    for (var bay = 0; bay <= bays; bay++)
                        b.Box(-width / 2 + bay * 90 - 6, -150, 12, 150, DarkCedar, Coat.Flat, 0);
                    b.Box(-width / 2, -20, width, 20, Stone.Darker(0.1f), Coat.Shaded, 0);
                    // The roof sits 4 below the top of the wall so that no gap shows, and is given
                    // 70 more than half the house's width for the eaves.
                    using (b.At(0, -146))
                        b.ThatchedRoof(width / 2 + 70, 190, straw);
                });
                for (var bay = 0; bay < bays; bay++)
                {
                    // Adding 10 centres a 70-wide panel in its 90-wide bay, clear of the posts.
                    // With three bays, the middle one starts at -135 + 90 + 10 = -35 and ends at
                    // 35.
                    var (left, isDoor) = (-width / 2 + bay * 90 + 10, bay == door);
                    // Far up the slope the screens are too small to change, so the house is painted whole.
                    if (scale < 0.6f)
                        scene.Paint(b =>
                        {
                            if (isDoor)
                                b.Box(left, -130, 70, 52, Navy, Coat.Shaded, 0);
                            else
                                using (b.At(left + 5, -118))
                                    FarmWindow(b, 0);
                        });
                    else if (isDoor)
                    {
                        // The dark doorway is painted behind the curtain, and reaches from -130
                        // down to the stone footing at -20. The curtain covers only its upper 52,
                        // so the dark shows below it.
                        scene.Paint(b => b.Box(left, -130, 70, 110, Rgb(0x2a1e18), Coat.Flat, 0));
                        // Drawn up from the house's foot, so that among things laid out by depth it stays on its wall.
                        scene
                            .Add(
                                "doorway curtain",
                                left,
                                0,
                                (b, look) =>
                                {
                                    // The element's origin is on the ground, so the cloth is drawn
                                    // from -130 upwards of it. Variant 0 is plain and variant 1
                                    // adds a pale disc.
                                    b.Box(0, -130, 70, 52, look.Colour, Coat.Shaded, 0);
                                    b.Line(35, -124, 35, -78, look.Colour.Darker(0.4f), 3);
                                    if (look.Variant == 1)
                                        b.Disc(35, -104, 12, Cream.Faded(0.8f));
                                }
                            )
                            .Coloured(Curtains)
                            .Patterned(2);
                    }
                    else
                        scene
                            .Add(
                                "window",
                                left + 5,
                                0,
                                (b, look) =>
                                {
                                    // As with the curtain, the element stands at the house's foot
                                    // and the drawing is moved up 118, so depth order goes by the
                                    // ground line.
                                    using (b.At(0, -118))
                                        FarmWindow(b, look.Variant);
                                }
                            )
                            .Swappable(3);
                }
            }
        );
    }

    /// <summary>A storehouse of thick white plaster under a tiled roof, its lower walls dark and its door heavy.</summary>
    private static void AddStorehouse(Scene scene, float x, float ground, float scale) =>
        scene
            .Paint(
                x,
                ground,
                b =>
                {
                    b.Shadow(0, 0, 150, 0.3f);
                    b.Box(-130, -300, 260, 300, Snow.Darker(0.04f), Coat.Shaded, 0);
                    b.Box(-130, -90, 260, 90, Rgb(0x2a2a2e), Coat.Shaded, 0);
                    // Lines fall at -80, -60, -40 and -20, all within the dark lower wall, which
                    // begins at -90.
                    for (var y = -80; y < 0; y += 20)
                        b.Line(-130, y, 130, y, Rgb(0x4a4a50), 2);
                    b.Box(-50, -190, 100, 190, Rgb(0x3a3a40), Coat.Shaded, 0);
                    b.Box(-40, -180, 80, 180, Rgb(0x5a4a3a), Coat.Shaded, 0);
                    b.Box(-26, -262, 52, 44, Rgb(0x2a2a2e), Coat.Shaded, 0);
                    // The roof's lower edge is 4 below the top of the wall, and the strip painted
                    // next hides the join.
                    b.Shape("M-170 -296L-110 -370H110L170 -296Z", Slate.Darker(0.2f), Coat.Shaded);
                    b.Box(-176, -302, 352, 14, Slate.Darker(0.35f), Coat.Flat, 2);
                }
            )
            .Sized(scale);

    private static void FarmWindow(Brush b, int variant)
    {
        // Variant 2 is a slatted wooden shutter and returns early; the others are paper screens.
        // AddFarmhouse offers three variants, so a new one needs a case here and a higher count
        // there.
        if (variant == 2)
        {
            b.Box(0, 0, 60, 70, Bark.Darker(0.2f), Coat.Shaded, 0);
            for (var x = 8; x < 60; x += 10)
                b.Line(x, 0, x, 70, Bark.Darker(0.5f), 2);
            return;
        }
        // Variants 0 and 1 differ only in the 3 or 5 passed to Shoji. The last argument follows
        // the mood rather than the look, and is true only when Lamps is above 0.4.
        using (b.At(0, 0))
            b.Shoji(60, 70, variant == 0 ? 3 : 5, b.Mood.Lamps > 0.4f);
    }

    /// <summary>A little shrine behind a red gate, with its stone lanterns and offerings.</summary>
    private static void AddShrine(Scene scene, float x, float ground, float scale)
    {
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Box(-44, -70, 88, 70, Vermilion.Darker(0.2f), Coat.Shaded, 0);
                    b.Box(-30, -60, 60, 50, Rgb(0x2a1e18), Coat.Flat, 0);
                    b.Shape("M-70 -66Q0 -80 70 -66L40 -110H-40Z", Slate);
                    b.Box(-50, -6, 100, 8, Stone, Coat.Shaded, 0);
                });
                // Offerings and the paper lantern are too small to change on a shrine far up the slope.
                if (scale >= 0.8f)
                {
                    // At 0.8 or more the offerings and lantern are elements of their own; below
                    // that a plain red oval replaces the lantern and the offerings are left out.
                    scene.AddProp(-12, -8, 34, "sake", "rice-ball", "tangerine");
                    scene.AddLantern(-78, -100, 0.55f, Red);
                }
                else
                    scene.Paint(b => b.Oval(-78, -84, 10, 13, Red));
                // The gate stands 110 nearer the viewer than the shrine, so it is painted after
                // it. The stone lanterns, at 60, come between the two.
                scene.Paint(0, 110, b => b.Torii(150, 150));
                scene.AddStoneLantern(-120, 60, 0.55f);
                scene.AddStoneLantern(120, 60, 0.55f);
            }
        );
    }

    /// <summary>A stream across the foot of the picture, under a plank bridge.</summary>
    private static void AddStream(Scene scene, float top, float bridge)
    {
        var (rise, fall) = (scene.Dice.Spread(40), scene.Dice.Spread(40));
        // The outline runs along the far bank, drops 90 at the right and returns along the near
        // one. Each end uses its own roll for both banks, so the stream keeps its depth there:
        // with top 800 and rise 10, the left end spans 810 to 920. Both curves bend at the
        // bridge's x.
        var stream =
            $"M-20 {top + rise}Q{bridge} {top - 30} 1520 {top + fall}V{top + fall + 90}Q{bridge} {top + 60} -20 {top + rise + 110}Z";
        // The earthy bank is stroked before the water, which then covers its inner side.
        scene.Paint(b => b.Stroke(stream, Rgb(0x6a5a3a), 10));
        scene.AddWater(stream, top, 1.2f);
        scene.Paint(b =>
        {
            var y = top + 20;
            b.Shape(
                $"M{bridge - 160} {y + 40}Q{bridge} {y - 30} {bridge + 160} {y + 40}l0 14Q{bridge} {y - 16} {bridge - 160} {y + 54}Z",
                Cedar,
                Coat.Inked
            );
            // Posts stand at -120, -40, 40 and 120. Subtracting a negative product adds 0.1 per
            // unit, so the outer posts start at y + 22 and the inner ones at y + 14, following the
            // arch of the planks.
            for (var post = -120; post <= 120; post += 80)
                b.Box(bridge + post - 4, y + 10 - Math.Abs(post) * -0.1f, 8, 50, DarkCedar, Coat.Flat, 0);
        });
        // The bridge reaches 160 to each side, so at 260 the heron stands 100 clear of its end.
        AddHeron(scene, bridge + scene.Dice.Pick(-260, 260), top + 70, 1.3f);
        for (var i = 0; i < 3; i++)
            scene.AddRock(scene.Dice.Range(40, 1460), top + scene.Dice.Range(70, 110), scene.Dice.Range(20, 34));
    }
}
