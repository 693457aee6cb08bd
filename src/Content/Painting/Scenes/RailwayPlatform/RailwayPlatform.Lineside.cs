/*
 * Draws four structures of the railway: a signal box, a signal, a water tower and a viaduct. The
 * box and the signal are built in a scaled group around their foot, with the fixed walls and posts
 * painted first and the separate parts added over them. The water tower takes no scale, and the
 * viaduct works straight in picture coordinates from deck down to foot.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    private static void AddSignalBox(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Wall(Paths.Rect(-84, -104, 168, 104), 20, 10, Brick);
                    b.Planks(-90, -200, 180, 98, Rgb(0xf4dca0), 14);
                    b.TiledRoof("M-108 -196L-60 -252H60L108 -196Z", Terracotta);
                    // Stair and handrail both run from x 92 to 176, and the posts must follow
                    // their slopes: at 120, a third of the way, the rail has dropped 34, from -140
                    // to -106.
                    b.Cord("M92 -104L176 0M92 -140L176 -38V0M120 -70V-106M148 -36V-72", Cream, 4);
                    using (b.At(-80, 0))
                        b.Climber(190);
                });
                foreach (var bay in new[] { -56, 0, 56 })
                {
                    scene.AddWindow(bay, -134, new(40, 50), arched: false, shutters: null);
                    scene.AddWindowBox(bay, -126);
                }
                scene.AddBird(20, -252, 1.4f);
                AddPoster(scene, 6, -52);
            }
        );

    private static void AddSignal(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 14);
                    b.Box(-5, -270, 10, 270, Snow);
                    b.Box(-7, -50, 14, 50, Iron);
                    b.Shape("M-8 -270L0 -294L8 -270Z", Red);
                });
                foreach (var (height, paint) in new[] { (-250, Red), (-190, Mustard) })
                    scene
                        .Add(
                            "signal",
                            0,
                            height,
                            (b, look) =>
                            {
                                // One variant both turns the arm and picks the lamp, so the two
                                // agree: 0 is level, 1 is turned by -42 and lit green. The turn
                                // lasts to the end of the lambda, so the lamp swings with the arm.
                                using var _ = b.At(0, 0, 1, look.Variant * -42);
                                b.Box(-6, -9, 74, 18, look.Colour);
                                b.Box(46, -9, 10, 18, Snow);
                                b.Disc(-16, 0, 12, Iron);
                                b.Dot(-16, 0, 7, look.Variant == 0 ? Petals[0] : Rgb(0x6ce08c));
                            }
                        )
                        .Coloured([Red, Mustard], paint)
                        .Patterned(2)
                        .Removable()
                        .Mirrorable(flipped: false);
            }
        );

    private static void AddWaterTower(Scene scene, float x, float ground)
    {
        scene.Paint(
            x,
            ground,
            b =>
            {
                b.Cord(
                    "M-48 0L-38 -150M48 0L38 -150M-46 -10L42 -80H-42L38 -148M46 -10L-42 -80M42 -80L-38 -148",
                    Bark,
                    5
                );
                b.Planks(-56, -240, 112, 92, Wood, 13);
                b.Stroke("M-56 -222H56M-56 -168H56", Iron, 3.4f);
                b.TiledRoof("M-68 -238L0 -284L68 -238Z", Terracotta);
                b.Cord("M-56 -158H-86V-132", Slate, 9);
            }
        );
        // Placed in scene coordinates, outside the tower's own, so it must follow the roof: 282 is
        // 2 short of the peak at 284.
        scene.AddWeathercock(x, ground - 282);
    }

    private static void AddViaduct(Scene scene, float deck, float foot) =>
        scene.Paint(b =>
        {
            const float Span = 190;
            var stone = Rgb(0xd8b894).Mix(b.Mood.Haze, 0.15f);
            // Openings are 140 wide in steps of 190, which leaves piers of 50; they start at -60,
            // 130 and so on to 1460.
            var lefts = Enumerable.Range(0, 9).Select(arch => arch * Span - 60).ToList();
            // Cutting the arches out of the wall lets what was painted earlier show through. The
            // clip covers the wall alone: the shading painted next lies inside the openings and
            // would vanish under it.
            using (b.ClipOut(string.Concat(lefts.Select(left => Paths.Arch(left, deck + 40, 140, foot, 70)))))
                b.Wall(Paths.Rect(0, deck - 10, Scene.Width, foot - deck + 10), 26, 13, stone);
            foreach (var left in lefts)
            {
                b.Box(left, deck + 110, 13, foot - deck - 110, stone.Darker(0.35f), Coat.Shaded);
                // The curve springs at deck + 110, which is the 40 down to the crown plus the
                // radius of 70.
                b.ArchStones($"M{left} {deck + 110}a70 70 0 0 1 140 0", 15, 15, 17, stone.Lighter(0.45f));
                b.Trailer(left - 25 + b.Dice.Spread(12), deck, b.Dice.Range(40, 150), 8);
            }
            b.Wall(Paths.Rect(0, deck - 18, Scene.Width, 14), 44, 14, stone.Lighter(0.4f));
        });
}
