/*
 * Builds coral-covered rock and kelp out of path strings and brush strokes. AddReef and
 * AddCoralArch turn a line into a set of ledge points, and AddLedges sets a rock and a coral on
 * each. AddCoral picks the drawing method for a growth and registers it as an element that can be
 * recoloured, removed and resized. The drawing methods work around their own origin, with the root
 * near 0, 0 and growth towards negative y.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    private static readonly SKColor Rock = Rgb(0x9890b8);
    private static readonly SKColor[] CoralColours = Rgbs(
        0xf4685c,
        0xf89cb8,
        0xffcc50,
        0x9058c0,
        0xf8903c,
        0xd03c78,
        0x78dcb8,
        0xffecd0
    );

    /// <summary>
    /// Each row is one family of colours; AddLedges picks a single row for a whole bank.
    /// </summary>
    private static readonly SKColor[][] Colonies =
    [
        Rgbs(0xf4685c, 0xf8903c, 0xffcc50, 0xffecd0, 0x48b090),
        Rgbs(0xf89cb8, 0xd03c78, 0x9058c0, 0xffecd0, 0x78dcb8),
        Rgbs(0x78dcb8, 0xffcc50, 0xb0d058, 0x38a098, 0xf4685c),
        Rgbs(0xf4685c, 0xf89cb8, 0xffcc50, 0x9058c0, 0x48b090),
    ];

    private enum Growth
    {
        Staghorn,
        Fan,
        Tubes,
        Anemone,
        Brain,
        Plates,
    }

    /// <summary>A bank of rock from its crest down to <paramref name="foot"/>, covered in coral.</summary>
    private static void AddReef(Scene scene, string crest, float foot, float scale)
    {
        var span = Paths.Bounds(crest);
        // Stops along the crest each start a column of tiers down to the foot. At scale 1, a stop
        // 136 above the foot gets three tiers, at 0, 68 and 136. The foot must not lie two tier
        // steps or more above a stop, or the count turns negative and Range throws. The query is
        // lazy: the dice are rolled when AddLedges reads it, and a second reading would give other
        // points.
        var ledges = Paths
            .Along(crest, (int)((span.Width + span.Height / 2) / (74 * scale)) + 1)
            .SelectMany(stop =>
                Enumerable
                    .Range(0, (int)((foot - stop.Point.Y) / (68 * scale)) + 1)
                    .Select(tier => new SKPoint(
                        stop.Point.X + scene.Dice.Spread(20),
                        stop.Point.Y + (tier * 68 + scene.Dice.Spread(14)) * scale
                    ))
            );
        AddLedges(scene, ledges, scale);
    }

    private static void AddCoralArch(Scene scene, string arch)
    {
        scene.Paint(b =>
        {
            b.Cord(arch, Rock.Darker(0.2f), 150);
            foreach (var (stone, _) in Paths.Along(arch, 70))
                b.Boulder(
                    stone.X + b.Dice.Spread(52),
                    stone.Y + 30 + b.Dice.Spread(50),
                    b.Dice.Range(30, 50),
                    colour: Rock
                );
        });
        // The offset alternates between 52 above the line and 24 below it, so coral covers both
        // edges of the arch.
        AddLedges(
            scene,
            Paths.Along(arch, 38).Select((stop, i) => stop.Point + new SKPoint(scene.Dice.Spread(52), i % 2 * 76 - 52)),
            0.9f
        );
    }

    private static void AddLedges(Scene scene, IEnumerable<SKPoint> ledges, float scale)
    {
        // A bank keeps to a few related colours, so that it reads as one mass.
        var (growths, colours) = (
            scene.Dice.Deck(Enum.GetValues<Growth>()),
            scene.Dice.Deck(scene.Dice.Pick(Colonies))
        );
        // Painting from top to bottom lets lower ledges overlap the ones behind them. The sort
        // also reads all points, with their dice rolls, before the first ledge is painted.
        foreach (var ledge in ledges.OrderBy(ledge => ledge.Y))
        {
            scene.Paint(ledge.X, ledge.Y, Ledge).Sized(scale);
            AddCoral(scene, ledge.X, ledge.Y + 4, growths.Deal(), colours.Deal())
                .Sized(scale * scene.Dice.Range(0.85f, 1.2f));
        }
    }

    private static void Ledge(Brush b)
    {
        b.Boulder(0, 46, 56, colour: Rock.Mix(b.Mood.Water, b.Dice.Range(0, 0.4f)));
        b.Bush(b.Dice.Spread(30), 14, 26, 12, b.Dice.Pick(CoralColours), 6, LeafShape.Round);
        // The tuft goes to one side, leaving the middle to the coral. The shift lasts to the end
        // of the method, so the boulder and bush must be drawn before it.
        using var tuft = b.At(b.Dice.Pick(-38, 38), 34);
        b.Agave(b.Dice.Range(36, 72), b.Mood.Foliage);
    }

    private static Element AddCoral(Scene scene, float x, float y, Growth growth, SKColor? colour = null)
    {
        // The last arm serves Plates, and would also catch any growth added to the enum without an
        // arm of its own.
        Action<Brush, SKColor> draw = growth switch
        {
            Growth.Staghorn => Staghorn,
            Growth.Fan => SeaFan,
            Growth.Tubes => TubeSponges,
            Growth.Anemone => Anemone,
            Growth.Brain => BrainCoral,
            _ => PlateCoral,
        };
        // The element's name comes from the enum member, as in "staghorn coral", so renaming a
        // member changes it. The colour is read from the look when drawing, not from the
        // parameter, which only goes to Coloured.
        return scene
            .Add($"{growth} coral".ToLowerInvariant(), x, y, (b, look) => draw(b, look.Colour))
            .Coloured(CoralColours, colour)
            .Removable()
            .Resizable();
    }

    private static void Staghorn(Brush b, SKColor colour)
    {
        var branches = new List<string>();
        // Three stems, each three lengths deep, give 1 + 2 + 4 twigs apiece, 21 in all.
        foreach (var lean in new[] { -0.6f, 0.6f, 0 })
            Grow(b, branches, SKPoint.Empty, lean, 29, 3);
        var antlers = string.Concat(branches);
        b.Cord(antlers, colour, 6);
        // Shifts the thin light line up and to the left, so it reads as a lit edge on the thicker
        // cord.
        using var lit = b.At(-1, -1);
        b.Stroke(antlers, colour.Lighter(0.4f), 1.6f);
    }

    /// <summary>Adds a twig that forks again and again, <paramref name="lengths"/> deep.</summary>
    private static void Grow(Brush b, List<string> twigs, SKPoint from, float lean, float length, int lengths)
    {
        // The lean is in radians from upright, and y grows downwards, hence the minus. A lean of
        // 0.6 and length of 29 ends about 16 right and 24 up.
        var to = from + new SKPoint(MathF.Sin(lean) * length, -MathF.Cos(lean) * length);
        // Each twig opens with its own move command, so callers can join the strings into one
        // path.
        twigs.Add($"M{from.X} {from.Y}L{to.X} {to.Y}");
        // Forks once to each side until one length is left. Keeping only 0.8 of the lean pulls the
        // twigs back towards upright.
        for (var side = -1; lengths > 1 && side <= 1; side += 2)
            Grow(
                b,
                twigs,
                to,
                lean * 0.8f + side * b.Dice.Range(0.25f, 0.55f),
                length * b.Dice.Range(0.7f, 0.92f),
                lengths - 1
            );
    }

    private static void SeaFan(Brush b, SKColor colour)
    {
        using var sway = b.At(0, 0, 1, b.Dice.Spread(16));
        var twigs = new List<string>();
        foreach (var lean in new[] { -0.7f, 0, 0.7f })
            Grow(b, twigs, new(0, -8), lean, 28, 4);
        b.Shape("M0 -6Q-56 -20 -52 -54Q-44 -90 0 -90Q44 -90 52 -54Q56 -20 0 -6Z", colour.Darker(0.12f), Coat.Shaded);
        // The same twigs are stroked twice: the light line of 1.8 over the dark 3.2 leaves a dark
        // rim of 0.7 on both sides.
        b.Stroke(string.Concat(twigs), colour.Darker(0.45f), 3.2f);
        b.Stroke(string.Concat(twigs), colour.Lighter(0.4f), 1.8f);
        b.Cord("M0 2V-22", colour, 4);
    }

    private static void TubeSponges(Brush b, SKColor colour)
    {
        // Tallest first, so the shorter tubes stand in front. The heights are even, which keeps
        // the whole-number halving below exact.
        foreach (var (lean, height) in new[] { (-9, 72), (12, 60), (-30, 48), (33, 40), (0, 34) })
        {
            // One number sets both foot and tilt: a lean of -30 puts the foot at -12 and tilts the
            // tube by about -21 degrees.
            using var tube = b.At(lean * 0.4f, 0, 1, lean * 0.7f + b.Dice.Spread(4));
            b.Shape($"M-5 0Q-12 {-height / 2} -10 {-height}H10Q12 {-height / 2} 5 0Z", b.Vary(colour));
            b.Oval(0, -height, 10, 5, colour.Lighter(0.4f));
            b.Oval(0, -height, 6, 2.6f, colour.Darker(0.6f), Coat.Flat);
            b.Stroke($"M-4 {14 - height}v.1M3 {22 - height}v.1M-2 {30 - height}v.1", colour.Lighter(0.5f), 3);
        }
    }

    private static void Anemone(Brush b, SKColor colour)
    {
        b.Shape("M-16 2Q-10 -10 -18 -20H18Q10 -10 16 2Z", colour.Darker(0.3f));
        // The long outer row comes first and the short one covers its lower part, in a lighter
        // tone because the tint falls as reach grows.
        foreach (var (reach, count) in new[] { (44, 11), (28, 8) })
            for (var arm = 0; arm < count; arm++)
            {
                // Spreads the arms evenly from -1.5 to 1.5 radians, both ends included; of 11
                // arms, number 5 points straight up. A row needs at least two arms, or this
                // divides zero by zero.
                var (sin, cos) = MathF.SinCos(float.Lerp(-1.5f, 1.5f, arm / (count - 1f)));
                var (x, y) = (sin * reach + b.Dice.Spread(4), -20 - cos * reach + b.Dice.Spread(4));
                b.Cord(
                    $"M{sin * 12} -18Q{x * 0.4f + 7} {y * 0.85f} {x} {y}",
                    colour.Lighter(0.35f - reach / 130f),
                    5.5f
                );
                b.Dot(x, y, 3, Cream);
            }
    }

    private static void BrainCoral(Brush b, SKColor colour)
    {
        const string Dome = "M-36 0C-46 -62 46 -62 36 0Q0 10 -36 0Z";
        b.Shape(Dome, colour);
        // The grooves start outside the dome, so they are clipped to its outline. The loop draws
        // four, at y -40, -29, -18 and -7.
        using var dome = b.Clip(Dome);
        for (var y = -40; y < 4; y += 11)
            b.Stroke(
                $"M{-46 + b.Dice.Spread(6)} {y + 4}q5 -12 11 -3t11 -2t11 0t11 0t11 2t11 2t11 3t11 3",
                colour.Darker(0.35f),
                2.4f
            );
    }

    private static void PlateCoral(Brush b, SKColor colour)
    {
        // Lowest plate first, so that higher ones overlap it.
        foreach (var (x, y, half) in new[] { (-16, -14, 26), (18, -28, 27), (-6, -48, 30) })
        {
            // The underside narrows to a foot 8 wide close to the origin, which joins the three
            // plates at one root; the oval drawn next covers its open top.
            b.Shape(
                $"M{x - half} {y}Q{x} {y + 10} {x * 0.2f - 4} 2h8Q{x} {y + 10} {x + half} {y}Z",
                colour.Darker(0.25f)
            );
            b.Oval(x, y, half, 8, colour.Lighter(0.12f));
            b.Stroke(Paths.Oval(x, y, half * 0.6f, 4), colour.Lighter(0.55f), 1.5f);
        }
    }

    private static void AddKelp(Scene scene, float left, float right, float foot, float height) =>
        scene.Paint(b =>
        {
            // Stems stand 42 apart; if right is less than left, nothing is drawn.
            for (var x = left; x <= right; x += 42)
            {
                // The two bends pull in opposite directions and cancel, so the tip ends straight
                // above the root.
                var (rise, sway) = (height * b.Dice.Range(0.6f, 1), b.Dice.Spread(0.2f) * height);
                var (stem, tone) = (
                    $"M{x} {foot}c{sway} {-rise * 0.3f} {-sway} {-rise * 0.7f} 0 {-rise}",
                    b.Vary(b.Mood.Foliage.Mix(b.Mood.Water, 0.15f), 0.25f)
                );
                b.Stroke(stem, tone.Darker(0.3f), 3.5f);
                // One leaf for about every 20 of height, so a rise of 200 asks for 10. The
                // odd-even term gives -1 or 1, turning leaves 36 degrees to alternate sides of the
                // stem.
                foreach (var (i, (node, degrees)) in Paths.Along(stem, (int)(rise / 20)).Index())
                    using (b.At(node.X, node.Y, b.Dice.Range(0.8f, 1.2f), degrees + (i % 2 * 2 - 1) * 36))
                        b.Shape("M0 0Q14 -14 30 -6T56 -8Q44 10 26 7T0 0Z", b.Vary(tone));
            }
        });
}
