/*
 * Supplies the mountain fittings of the tea room: a tiled stove, boots, a cuckoo clock, a corner
 * of bells and a window on the peaks. Fixed bodywork is painted straight onto the scene, while
 * doors, kettles, boots and clocks are added as elements whose look supplies a colour and, for
 * some, a variant. The grouped pieces are laid out round a local origin on the floor line with y
 * negative upwards, so a caller places and scales them as one. Within a group, later calls stand
 * in front of earlier ones, which makes their order part of the picture.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What a mountain tea room has on its walls: a tiled stove with its bench, a carved clock whose bird calls the hour,
// cow bells on a beam, and windows on the peaks with red-and-white curtains.
internal static partial class Bakery
{
    private static readonly SKColor[] StoveGlazes = Rgbs(0x3f7a62, 0x2f5a8a, 0xe8e0cc, 0x9c4a34);

    /// <summary>A tiled stove 380 high on the floor line, its bench round the foot and a kettle on its top.</summary>
    private static void AddTiledStove(Scene scene, float x, float floor, float scale)
    {
        var glaze = scene.Dice.Pick(StoveGlazes);
        // Each tier adds 64 to the height. Three tiers put the body's top at -282 and the crown's
        // at -330; four put them at -346 and -394.
        var (tiers, wide) = (scene.Dice.Between(3, 5), scene.Dice.Range(120, 170));
        // The chance passed as the last argument is rolled before any dice inside the callback,
        // since arguments are evaluated before Group can run it. Moving it changes what every
        // later roll gives.
        scene.Group(
            x,
            floor,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-wide - 40, -16, wide * 2 + 90, 26, 0.4f, 10);
                    b.Board(-wide - 60, -92, wide * 2 + 120, 16, Pine.Darker(0.25f));
                    b.Box(-wide - 50, -76, wide * 2 + 100, 76, Pine.Darker(0.4f));
                    var top = -90 - tiers * 64f;
                    b.Box(-wide, top, wide * 2, -90 - top, glaze.Darker(0.3f), radius: 6);
                    // Tiles 36 by 58 on a pitch of 42 by 64 leave gaps of 6, where the darker body
                    // shows as joints. The bottom row ends at top + tiers * 64, which is -90, just
                    // on the bench.
                    for (var row = 0; row < tiers; row++)
                    for (var tile = -wide + 6; tile < wide - 20; tile += 42)
                    {
                        var (tx, ty) = (tile, top + 6 + row * 64);
                        b.Box(tx, ty, 36, 58, b.Vary(glaze, 0.08f), radius: 5);
                        b.Bloom(tx + 18, ty + 29, 8, glaze.Lighter(0.45f));
                    }
                    b.Box(-wide - 12, top - 22, wide * 2 + 24, 24, glaze.Darker(0.15f), radius: 6);
                    b.Box(-wide * 0.6f, top - 48, wide * 1.2f, 28, glaze.Darker(0.25f), radius: 10);
                });
                scene
                    .Add("stove door", 0, -130, (b, look) => StoveDoor(b, look.Colour, look.Variant == 1))
                    .Coloured([Iron, Copper, Gold.Darker(0.2f)], Iron)
                    .Patterned(2);
                // The height is the crown's upper edge, top - 48, written out again because top
                // lives inside the paint callback. Change one and the kettle floats or sinks.
                scene
                    .Add("kettle", -wide * 0.35f, -90 - tiers * 64 - 48, (b, look) => Kettle(b, look.Colour))
                    .Coloured([Copper, Red, Navy, Cream], Copper)
                    .Removable()
                    .Resizable();
                scene.AddCushion(-wide - 10, -92);
                if (scene.Dice.Chance())
                    scene.AddCat(wide + 20, -92, 1.1f);
                else
                    scene.AddCushion(wide + 10, -92);
                // One roll serves both calls, so the boots and the milk can end up on opposite
                // sides of the stove.
                var side = scene.Dice.Pick(-1, 1);
                AddBoots(scene, side * (wide + 90), 0);
                AddMilkCan(scene, -side * (wide + 70), 0);
            },
            scene.Dice.Chance()
        );
    }

    /// <summary>
    /// Drawn round the door's centre. Standing at -130, its lower edge comes to -96 and clears the
    /// bench board at -92.
    /// </summary>
    private static void StoveDoor(Brush b, SKColor metal, bool open)
    {
        b.Box(-40, -34, 80, 68, metal, radius: 6);
        if (open)
        {
            b.Box(-30, -24, 60, 48, Rgb(0x3a1a10), radius: 4);
            // The clip holds the flames within the opening, and the fire's base is set at 24, the
            // opening's lower edge.
            using (b.Clip(Paths.Rect(-30, -24, 60, 48)))
            using (b.At(0, 24, 0.34f))
                b.Fire();
        }
        else
            for (var bar = -1; bar <= 1; bar++)
                b.Line(-26, bar * 14, 26, bar * 14, metal.Darker(0.35f), 4);
    }

    /// <summary>
    /// The origin is the middle of the base, so the caller passes the height of the surface it
    /// stands on.
    /// </summary>
    private static void Kettle(Brush b, SKColor colour)
    {
        b.Shadow(0, 0, 30);
        b.Shape("M-30 0Q-36 -34 0 -38Q36 -34 30 0Z", colour);
        b.Stroke("M-18 -36Q0 -64 18 -36", Iron, 5);
        b.Stroke("M28 -18Q44 -24 48 -38", colour.Darker(0.2f), 7);
        b.Disc(0, -40, 5, Iron);
    }

    /// <summary>A pair of hiking boots, 90 wide, standing where they were pulled off.</summary>
    private static Element AddBoots(Scene scene, float x, float y) =>
        scene
            .Add(
                "boots",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50);
                    // Both boots point right. Their outlines run from -42 to 50 before the scaling
                    // of 1.1.
                    foreach (var across in new[] { -24, 24 })
                    {
                        b.Shape(
                            $"M{across - 18} 0V-52H{across + 6}V-20Q{across + 26} -18 {across + 26} 0Z",
                            look.Colour
                        );
                        b.Line(across - 14, -40, across + 4, -40, Red, 3);
                    }
                }
            )
            .Coloured([Bark, Chocolate.Lighter(0.3f), Red.Darker(0.3f)], Bark)
            .Sized(1.1f)
            .Loose();

    /// <summary>A carved clock with its pine cones on chains; its bird looks out or stays behind the door.</summary>
    private static Element AddCuckooClock(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "cuckoo clock",
                x,
                y,
                (b, look) =>
                {
                    var wood = look.Colour;
                    // Chains come first, so the case, which reaches down to 66, hides their upper
                    // ends at 60. They differ in length, and each cone hangs centred 10 below its
                    // own chain, at 160 and 134.
                    b.Line(-18, 60, -18, 150, Iron, 2);
                    b.Line(18, 60, 18, 124, Iron, 2);
                    b.Oval(-18, 160, 8, 16, Bark);
                    b.Oval(18, 134, 8, 16, Bark);
                    b.Box(-44, -30, 88, 96, wood, radius: 4);
                    b.Shape("M-60 -26L0 -80L60 -26Z", wood.Darker(0.25f));
                    b.Cord("M-54 -30L0 -76L54 -30", wood.Lighter(0.25f), 6);
                    b.Disc(0, 22, 28, Cream);
                    b.Stroke("M0 22V4M0 22L12 28", Iron.Darker(0.4f), 3);
                    b.Box(-12, -60, 24, 26, wood.Darker(0.45f), radius: 3);
                    // The dark doorway is painted for either variant and the bird only for variant
                    // 1, so variant 0 leaves it empty.
                    if (look.Variant == 1)
                    {
                        b.Oval(0, -48, 12, 8, Mustard);
                        b.Shape("M10 -50L22 -46L10 -44Z", Orange);
                    }
                    b.Stroke("M-40 66Q0 78 40 66", Green.Darker(0.2f), 6);
                }
            )
            .Sized(scale)
            .Coloured([Wood.Darker(0.3f), Pine, Chocolate], Wood.Darker(0.3f))
            .Patterned(2)
            .Removable();

    /// <summary>A beam of cow bells over a shelf of jugs, with the clock beside it.</summary>
    private static void AddBellCorner(Scene scene, float x, float floor, float scale) =>
        scene.Group(
            x,
            floor,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-180, -462, 360, 24, 0.4f, 8);
                    b.Board(-190, -470, 380, 26, Wood.Darker(0.3f));
                });
                var bells = scene.Dice.Between(2, 3);
                // Spreads the bells evenly from -120 to 120: two hang at the ends, three at -120,
                // 0 and 120. Math.Max keeps the divisor from reaching zero, which with a single
                // bell would make the position NaN.
                for (var bell = 0; bell < bells; bell++)
                    scene.AddCowBell(-120 + bell * 240f / Math.Max(1, bells - 1), -380).Sized(1.15f);
                AddCuckooClock(scene, scene.Dice.Pick(-100, 100), -260, 1.2f);
                scene.AddShelf(-170, -120, 340);
                // The crockery is inset by 6 at each end of the shelf, which runs from -170 to
                // 170.
                AddCrockery(scene, -164, -120, 328);
                AddBoots(scene, scene.Dice.Range(-120, 120), 0);
            }
        );

    /// <summary>A window on the peaks, a chalet on the slope below them, and curtains of red and white.</summary>
    private static void AddAlpineWindow(Scene scene, float x, float top, float height, float half)
    {
        // Both rolls are made ahead of the window's callback, so their place in the dice order
        // does not depend on when the view is drawn.
        var summit = scene.Dice.Range(-200, 200);
        var chalet = scene.Dice.Range(-half, half);
        scene.AddRoomWindow(
            new(x - half, top + 30, x + half, top + 30 + height),
            0.5f,
            () =>
            {
                scene.Group(-750, 0, 1, () => scene.AddMountains(-120, 420, 750 + summit));
                scene.Group(-750, 0, 1, () => scene.Paint(b => b.Hills(40, 160, Landscape.Grass, 0.1f)));
                scene.AddChalet(chalet * 2, -60, 0.55f, 2, 1, chalet > 0);
            }
        );
        // The rail overshoots the glass by 55 on each side and the curtains hang 50 outside it.
        // They drop to top + 44 + height, 14 below the glass, whose lower edge is at top + 30 +
        // height.
        scene.Paint(b => b.Cord($"M{x - half - 55} {top + 6}h{2 * half + 110}", Wood.Darker(0.3f), 7));
        scene.Paint(x - half - 50, top + 4, b => b.Curtain(height + 40, Red));
        scene.Paint(x + half + 50, top + 4, b => b.Curtain(height + 40, Red)).Flipped();
        scene.AddWindowBox(x, top + 29 + height, Red).Sized(1.6f);
    }
}
