/*
 * Builds the larger structure of the library pictures: vault, side walls of cases, round window,
 * chandelier, fireplace and stairs. Methods that take a Brush paint directly round a local origin,
 * while those that take a Scene add painted backgrounds and elements whose look can vary. Cases
 * and fireplace stand on a ground line at y 0 with negative y going up, so a caller places them by
 * their foot. Within each method later strokes cover earlier ones, so the order of calls is part
 * of the drawing. StairRise ties Staircase to the gallery scene, which derives the number of steps
 * from it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Library
{
    /// <summary>The end wall and the coffered barrel vault over it.</summary>
    private static void Vault(Brush b, Scheme scheme, SKPoint end)
    {
        b.Box(0, 0, Scene.Width, Scene.Height, scheme.Wall, Coat.Flat, 0);
        b.Bricks(new(end.X - 300, 0, end.X + 300, end.Y + 70), 50, 22, scheme.Wall.Darker(0.08f), 0.6f);
        // Ribs run from the far end forwards, each 1.17 times larger than the one before about the
        // same end point, so they seem to approach the viewer: 1, 1.17, 1.37 and so on to about
        // 2.19 for the sixth.
        for (var (rib, nearness) = (0, 1f); rib < 6; rib++, nearness *= 1.17f)
        {
            using var depth = b.At(end.X, end.Y, nearness);
            const string Rib = "M-300 -130A300 200 0 0 1 300 -130";
            b.ArchStones(Rib, 19, 46, 52, scheme.Cases.Lighter(0.35f));
            // The blooms follow an arc 26 units outside the rib, with the same 19 that the stones
            // use; change both together or they drift apart.
            foreach (var (boss, _) in Paths.Along("M-326 -130A326 226 0 0 1 326 -130", 19))
                b.Bloom(boss.X, boss.Y, 11, Gold);
            b.Cord(Rib, Cream, 9);
        }
    }

    /// <summary>One side of the hall as a flat elevation: two storeys of cases, and the gallery between them.</summary>
    private static void AddStacks(Scene scene, Scheme scheme)
    {
        const float Bay = 270;
        for (var left = 0f; left < Bay * 4; left += Bay)
        {
            // SKRect.Create takes a width and height, so the upper case spans y -790 to -440 and
            // the lower one -425 to 0, leaving 15 units between the storeys.
            AddBookcase(scene, SKRect.Create(left, -790, Bay, 350), 4, scheme);
            AddBookcase(scene, SKRect.Create(left, -425, Bay, 425), 5, scheme);
        }
        scene.Paint(b =>
        {
            b.Balustrade($"M0 -445H{Bay * 4}", 36, 56, Cream);
            // Reaching from y -447 to -421, the board hides the gap between the storeys, which is
            // why it is painted after the cases.
            b.Board(0, -447, Bay * 4, 26, Wood);
            b.Box(0, -812, Bay * 4, 24, Cream);
        });
    }

    /// <summary>A run of tall cases along a side wall, from the near edge of the picture back towards the room.</summary>
    private static void AddSideStacks(Scene scene, Scheme scheme, int bays)
    {
        const float Bay = 250;
        for (var bay = 0; bay < bays; bay++)
            AddBookcase(scene, SKRect.Create(bay * Bay, -720, Bay, 720), 7, scheme);
        // One strip spans all bays and overlaps the top of the cases, at -720, by 2 units, so no
        // gap shows above them.
        scene.Paint(b => b.Box(0, -744, Bay * bays, 26, scheme.Cases.Darker(0.15f)));
    }

    private static void RoseWindow(Brush b, float radius)
    {
        b.Disc(0, 0, radius + 16, Cream);
        b.Disc(0, 0, radius, b.Mood.Sky[1]);
        // Everything below is drawn in units where the glass has radius 100, and this scope lasts
        // to the end of the method. A radius of 135 gives a scale of 1.35, so the petal tips at 98
        // land at about 132, just inside the rim.
        using var unit = b.At(0, 0, radius / 100);
        var (outer, inner) = b.Dice.Pick((SkyBlue, Pink), (Pink, Mustard), (Orange, SkyBlue));
        for (var petal = 0; petal < 12; petal++)
        {
            // Twelve petals at 30 degrees fill the circle. The turn is undone at the end of each
            // pass, so the angles don't add up.
            using var turn = b.At(0, 0, 1, petal * 30);
            const string Light = "M0 -20L-17 -68Q-16 -88 0 -98Q16 -88 17 -68Z";
            b.Shape(Light, petal % 2 == 0 ? outer : Navy.Lighter(0.25f));
            b.Shape("M0 -22L-9 -48L0 -62L9 -48Z", inner);
            b.Disc(0, -76, 9, petal % 2 == 0 ? Flame : Red);
            b.Stroke(Light, Cream, 3);
        }
        b.Disc(0, 0, 23, Teal);
        b.Bloom(0, 0, 18, Flame);
        b.Glow(0, 0, 210, Lamplight, 0.4f);
    }

    private static void AddChandelier(Scene scene, float x, float y)
    {
        scene.Paint(b => b.Line(x, 0, x, y, Iron, 3));
        scene
            .Add(
                "chandelier",
                x,
                y,
                (b, look) =>
                {
                    for (var arm = 0; arm < look.Variant; arm++)
                    {
                        // Arms are spread evenly from -62 to 62: three give -62, 0 and 62. The
                        // divisor needs at least two arms, which the lower count of 3 below
                        // guarantees.
                        var reach = float.Lerp(-62, 62, arm / (look.Variant - 1f));
                        b.Cord($"M0 10Q{reach} 50 {reach} 0", look.Colour, 4.5f);
                        b.Disc(reach, -12, 13, Flame);
                        b.Glow(reach, -12, 26, Snow, 0.7f);
                    }
                    b.Oval(0, 20, 9, 20, look.Colour);
                }
            )
            .Coloured([Gold, Iron])
            .Counted(3, 5, start: 4);
    }

    private static void AddFireplace(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                // The masonry goes in first so that the picture, the ornaments at the mantel's top
                // edge (-300), the logs and the lanterns lie over it.
                scene.Paint(Fireplace);
                scene.AddPainting(0, -490).Sized(2.2f);
                scene.AddPropRow(
                    -190,
                    -300,
                    380,
                    66,
                    ["mantelpiece-clock", "amphora", "candle", "trophy", "potted-plant"]
                );
                scene.Group(-165, 34, 1.1f, () => scene.AddWoodpile(0, 0));
                foreach (var side in new[] { -145, 145 })
                    scene.AddLantern(side, -560, 1.1f);
            }
        );

    private static void Fireplace(Brush b)
    {
        var (marble, hearth) = (Stone.Lighter(0.55f), Paths.Arch(-105, -205, 210, 200, 70));
        b.Wall(Paths.Rect(-190, -640, 380, 640), 44, 20, Terracotta.Lighter(0.15f));
        b.Box(-180, -290, 360, 290, marble);
        // Six tiles at a pitch of 43 run from -270 to -13 on each side. The bloom's -249 is the
        // tile's top plus 21, half its size, which centres it.
        for (var tile = 0; tile < 6; tile++)
            foreach (var x in new[] { -148, 148 })
            {
                b.Box(x - 21, -270 + tile * 43, 42, 42, Snow);
                b.Bloom(x, -249 + tile * 43, 14, Navy.Lighter(0.2f));
            }
        b.ArchStones("M-105 -135A105 70 0 0 1 105 -135", 11, 27, 36, Stone.Lighter(0.3f));
        b.Wall(hearth, 30, 14, Bark.Darker(0.3f));
        // Flames are cut to the hearth's opening. The clip ends with this statement, so the logs
        // and railing that follow can lie in front of the fire and cross its edge.
        using (b.Clip(hearth))
        using (b.At(0, -24, 1.2f))
            b.Fire();
        b.Cord("M-62 -18L50 -34M-44 -34L64 -16", Bark, 17);
        b.Railing("M-100 -2H100", 16, 26);
        b.Box(-205, -4, 410, 20, marble);
        b.Board(-206, -300, 412, 22, Wood);
        b.Glow(0, -70, 280, Orange, 0.4f);
    }

    /// <summary>A carpeted flight that descends to the right from the landing.</summary>
    private const float StairRise = 27;

    /// <summary>
    /// Draws downwards and to the right from the landing, with y growing towards the floor. With 13
    /// steps the flight is 520 wide and 351 high.
    /// </summary>
    private static void Staircase(Brush b, SKPoint top, Scheme scheme, int steps)
    {
        const float Going = 40;
        const float Rise = StairRise;
        using var landing = b.At(top.X, top.Y);
        b.Planks(0, 0, 14, steps * Rise, Wood);
        for (var step = 0; step < steps; step++)
        {
            // Each board reaches down to the common foot of the flight, so its height shrinks as
            // the step descends: of 13 steps the first is 351 high and the last 27.
            b.Board(step * Going, step * Rise, Going, (steps - step) * Rise, scheme.Wall.Darker(step % 2 * 0.06f));
            b.Box(step * Going - 2, step * Rise - 4, Going + 9, 11, scheme.Cloth, radius: 4);
        }
        b.Cord($"M6 52L{(steps - 2) * Going} {steps * Rise - 8}", Wood, 12);
        b.Balustrade($"M20 0L{steps * Going - 20} {(steps - 1) * Rise}", steps, 76, Cream);
        // A post stands at the head and one at the foot, and both follow the step count.
        foreach (var (x, y) in new[] { (0, 0), (steps * Going, steps * Rise) })
        {
            b.Board(x - 10, y - 104, 20, 104, Wood);
            b.Disc(x, y - 114, 13, Gold);
        }
    }

    /// <summary>Cases under the stair, moved <paramref name="along"/> and <paramref name="down"/> with it.</summary>
    private static void AddStairCupboard(Scene scene, Scheme scheme, float along, float down)
    {
        // The rectangles are laid out for a stair at x 900 and a floor at y 730, and the caller
        // passes its distance from those. A stair at 400 gives -500, so the first case starts at
        // 412, 12 units right of the stair.
        AddBookcase(scene, new(912 + along, 575 + down, 1075 + along, 760 + down), 2, scheme);
        AddBookcase(scene, new(1075 + along, 655 + down, 1215 + along, 760 + down), 1, scheme);
        scene.AddPainting(955 + along, 530 + down).Sized(0.85f);
    }
}
