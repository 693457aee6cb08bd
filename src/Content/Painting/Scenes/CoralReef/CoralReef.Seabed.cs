/*
 * Furnishes the sea floor with small animals, an octopus and a ruined temple. The small ones are
 * offered as a list of builders that each add one thing at the local origin, to be run wherever it
 * is wanted, while the octopus and the temple take a position of their own. Brush methods do the
 * drawing, with y 0 as the ground for what stands on it and negative y upwards. The temple is
 * painted in one go and then dressed with starfish, props and coral at coordinates that match its
 * outline.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>
    /// Each read builds a new array, and the dice are rolled only when a builder runs. Builders
    /// place things at (0, 0), so the caller has to set the origin first. The urchin is lifted by
    /// 16, the radius of its body, because it is drawn about its middle and would otherwise be half
    /// sunk in the ground.
    /// </summary>
    private static Sight[] Crawlers =>
        [
            new(
                96,
                scene =>
                    scene
                        .Add("crab", 0, 0, (b, look) => Crab(b, look.Colour))
                        .Coloured([Red, Navy, Mustard], Red)
                        .Loose()
            ),
            new(66, scene => scene.AddStarfish(0, -16).Sized(1.25f)),
            new(
                84,
                scene =>
                    scene
                        .Add("clam", 0, 0, (b, look) => Clam(b, look.Colour, isOpen: look.Variant == 0))
                        .Coloured([Pink, Plum, Teal])
                        .Swappable(2, start: 0)
                        .Removable()
            ),
            new(
                66,
                scene =>
                    scene
                        .Add("sea urchin", 0, -16, (b, look) => Urchin(b, look.Colour))
                        .Coloured([Plum, Orange, Pink])
                        .Removable()
                        .Resizable()
            ),
            new(70, scene => scene.AddProp(0, 0, 52, "spiral-shell", "amphora", "anchor")),
            new(84, scene => AddCoral(scene, 0, 0, scene.Dice.Pick(Growth.Anemone, Growth.Tubes, Growth.Staghorn))),
        ];

    private static void Crab(Brush b, SKColor shell)
    {
        b.Shadow(0, 0, 32, 0.3f);
        // One set of paths serves both sides. The first pass is mirrored and has the larger claw
        // (1.3), the second has the smaller (0.85). The claw's transform nests inside the side's,
        // so it mirrors too, as do the eyes, whose pupils therefore point outwards. The body
        // painted after the loop covers the roots of the legs.
        foreach (var raised in new[] { true, false })
        {
            using var side = b.At(0, 0, mirrored: raised);
            b.Cord("M14 -14l17 2l5 11M12 -10l12 3l3 8M16 -20l14 -8", shell, 3.2f);
            b.Line(7, -26, 8, -35, shell, 3);
            Eye(b, 8, -37, 4);
            using var claw = b.At(30, -27, raised ? 1.3f : 0.85f);
            b.Shape("M0 0Q-14 -10 -4 -22L1 -11L8 -20Q14 -6 0 0Z", shell);
        }
        b.Oval(0, -17, 22, 13, shell);
        b.Stroke("M-6 -16q6 5 12 0", shell.Darker(0.6f));
    }

    /// <summary>
    /// The upper shell is squashed towards the hinge at y -12: the middle of its rim, at -46 in the
    /// path, ends at -58 when open and at about -30 when shut. The pearl is drawn only when open
    /// and before the lower shell, which covers its base.
    /// </summary>
    private static void Clam(Brush b, SKColor shell, bool isOpen)
    {
        b.Shadow(0, 0, 34, 0.3f);
        using (b.At(0, -12))
        using (b.Squash(isOpen ? 1 : 0.4f))
        {
            b.Shape(
                "M-14 0Q-42 -14 -32 -30Q-30 -42 -18 -41Q-10 -52 0 -46Q10 -52 18 -41Q30 -42 32 -30Q42 -14 14 0Z",
                shell
            );
            b.Stroke("M0 0V-44M-4 0L-18 -39M4 0L18 -39M-8 0L-30 -28M8 0L30 -28", shell.Lighter(0.5f), 2);
        }
        if (isOpen)
            b.Disc(0, -20, 10, Snow);
        b.Shape("M-35 -14q9 5 17 0q9 6 18 1q9 5 18 -1q8 5 17 0Q24 4 0 3Q-24 4 -35 -14Z", shell.Darker(0.15f));
    }

    private static void Urchin(Brush b, SKColor colour)
    {
        // The spines run from -125 to 125 degrees in steps of 10, leaving 110 degrees free
        // underneath, where the urchin rests. Their random lengths of 23 to 31 leave 7 to 15 units
        // showing beyond the body.
        for (var spine = 0; spine < 26; spine++)
            using (b.At(0, 0, 1, spine * 10 - 125))
                b.Line(0, 0, 0, -b.Dice.Range(23, 31), colour.Darker(0.2f), 2.2f);
        b.Disc(0, 0, 16, colour);
        b.Stroke("M-7 -5v.1M2 -9v.1M8 -1v.1M-2 4v.1", Cream, 3);
    }

    private static void AddOctopus(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "octopus",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 56, 0.3f);
                    foreach (
                        var arm in new[]
                        {
                            "M-12 -40Q-50 -26 -54 -56Q-52 -72 -42 -64",
                            "M12 -40Q56 -34 50 -74Q46 -92 60 -90",
                            "M-10 -36Q-30 -4 -54 -10Q-66 -18 -56 -26",
                            "M10 -36Q28 -2 54 -10Q66 -20 55 -26",
                            "M-5 -36Q-6 -2 -26 0",
                            "M5 -36Q4 0 26 0",
                        }
                    )
                    {
                        // Arms are drawn before the head, which hides where they begin. Skipping
                        // the first two points keeps suckers away from that covered end, and the
                        // shift of 2 sets them towards the arm's lower edge.
                        b.Cord(arm, look.Colour, 9);
                        foreach (var (sucker, _) in Paths.Along(arm, 8).Skip(2))
                            b.Dot(sucker.X, sucker.Y + 2, 1.9f, Cream);
                    }
                    b.Shape("M-19 -36C-50 -106 42 -112 20 -36Q0 -26 -19 -36Z", look.Colour);
                    b.Stroke("M-14 -74v.1M-3 -81v.1M-5 -70v.1", look.Colour.Lighter(0.45f), 5);
                    b.Stroke("M-4 -41q5 5 10 0", look.Colour.Darker(0.6f));
                    Eye(b, -8, -53, 6);
                    Eye(b, 10, -53, 6);
                }
            )
            .Sized(scale)
            .Coloured([Red, Plum, Pink])
            .Mirrorable()
            .Resizable();

    /// <summary>
    /// The painting has to come first, since everything added after it is meant to lie on the
    /// stone. The additions repeat positions from Temple by hand, so moving a step or the roof
    /// there means moving them here.
    /// </summary>
    private static void AddTemple(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(Temple);
                scene.AddStarfish(-250, -260).Sized(1.2f);
                scene.AddStarfish(85, -170).Sized(1.2f);
                scene.AddProp(0, -425, 62, "spiral-shell", "sun");
                scene.AddProp(0, -66, 130, "trident-emblem", "amphora");
                // The points follow the building: at x -170 the roof's slope is at about y -463,
                // and the coral there stands at -462, while -62 is just below the edge of the top
                // step at -66. Kinds are picked from the whole Growth enum, so a new member can
                // turn up here without further change.
                foreach (
                    var (along, y) in new[]
                    {
                        (-270, -412),
                        (-170, -462),
                        (190, -454),
                        (280, -408),
                        (-170, -62),
                        (170, -62),
                        (-320, -16),
                        (-90, 4),
                        (120, 6),
                        (310, -16),
                    }
                )
                    AddCoral(scene, along, y, scene.Dice.Pick(Enum.GetValues<Growth>()));
            }
        );

    /// <summary>
    /// Works from back to front: wall, doorway, steps, columns, beam, roof and hanging weed. The
    /// back wall is mixed with more than half water colour to set it behind the columns.
    /// </summary>
    private static void Temple(Brush b)
    {
        var marble = Cream.Mix(b.Mood.Haze, 0.12f);
        b.Wall(Paths.Rect(-250, -360, 500, 300), 70, 32, marble.Mix(b.Mood.Water, 0.55f));
        b.Shape(Paths.Arch(-58, -280, 116, 216, 58), b.Mood.Water.Darker(0.3f));
        // Each step is 22 lower and 28 wider on either side than the one before. The last runs
        // from -356 to 356 and ends at y 0, so the temple stands on its group's origin.
        for (var step = 0; step < 3; step++)
            b.Wall(
                Paths.Rect(-300 - step * 28, -66 + step * 22, 600 + step * 56, 22),
                84,
                22,
                marble.Darker(step * 0.05f)
            );
        foreach (var x in new[] { -250, -90, 90, 250 })
        {
            b.Box(x - 26, -350, 52, 276, marble);
            // One path draws three flutes at x - 15, x and x + 15, with the pen going down, up and
            // down again.
            b.Stroke($"M{x - 15} -335v255m15 0v-255m15 0v255", marble.Darker(0.22f), 2.5f);
            b.Box(x - 35, -80, 70, 15, marble, radius: 5);
            b.Box(x - 34, -362, 68, 20, marble);
            foreach (var scroll in new[] { -32, 32 })
            {
                b.Disc(x + scroll, -346, 13, marble);
                b.Ring(x + scroll, -346, 6, Gold, 2.5f);
            }
        }
        b.Box(-300, -404, 600, 42, marble);
        // Eighteen key shapes, from x -288 to 256. Each is 22 wide, so the last ends at 278 and
        // stays on the beam, which ends at 300.
        for (var x = -288; x < 280; x += 32)
            b.Stroke($"M{x} -372v-22h22v15h-11v-6", Teal, 3);
        b.Shape("M-322 -404L0 -530L322 -404Z", marble);
        b.Shape("M-240 -416L0 -508L240 -416Z", Terracotta.Lighter(0.25f));
        foreach (var x in new[] { -285, -190, 40, 160, 275 })
            b.Trailer(x, -400, b.Dice.Range(60, 170));
    }
}
