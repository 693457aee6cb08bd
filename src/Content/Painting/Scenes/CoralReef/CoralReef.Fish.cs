/*
 * Fills the water with animals, all drawn by brush methods that work about the animal's own origin
 * and take the colour from the element's current look. AddSwimmers reserves the areas to keep
 * clear, then scatters footprints of various sizes and lets a callback add an element at each
 * spot. Single fish and schools share one drawing method, which combines a species' outlines with
 * a colour and a pattern. The turtle is placed separately, by a method that takes its position and
 * scale.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>
    /// Shared by single fish, schools and seahorses. Fish choose their marks by the lightness of
    /// these colours, so a new entry needs no marking colour of its own.
    /// </summary>
    private static readonly SKColor[] Scales = Rgbs(
        0xf87c2c,
        0xffd838,
        0x2c48b0,
        0xe8443c,
        0xf8a0c0,
        0x7c3ca8,
        0xfff4e0
    );

    /// <summary>
    /// Outlines face right around the origin, with the tail at negative x. The order matters in one
    /// place: schools use the last entry, so appending a species changes what schools are made of.
    /// </summary>
    private static readonly Species[] Fishes =
    [
        new(
            "clownfish",
            "M36 0C28 -24 -14 -22 -26 -4V4C-14 22 28 22 36 0Z",
            "M18 -14Q4 -32 -6 -20Q-18 -26 -22 -6ZM6 14Q-6 30 -14 10ZM-24 0Q-46 -24 -44 0Q-46 24 -24 0Z",
            EyeX: 24
        ),
        new(
            "angelfish",
            "M32 2Q14 -30 -8 -26Q-22 -14 -22 0Q-22 14 -8 26Q14 28 32 2Z",
            "M12 -20Q-6 -48 -36 -46Q-16 -30 -18 -8ZM10 20Q-6 44 -32 44Q-16 28 -18 8ZM-20 0L-42 -15Q-36 0 -42 15Z",
            EyeX: 17
        ),
        new(
            "butterflyfish",
            "M42 4L28 -4C18 -34 -26 -32 -26 0C-26 32 18 32 28 9Z",
            "M14 -20Q-34 -46 -28 -4ZM8 22Q-32 42 -28 4ZM-24 0L-42 -11V11Z",
            EyeX: 19
        ),
        new(
            "parrotfish",
            "M44 0C36 -24 -10 -18 -32 -3V3C-10 18 36 20 44 0Z",
            "M26 -13Q0 -30 -26 -8ZM4 12Q-10 24 -24 6ZM-30 0Q-40 -18 -56 -19Q-42 0 -56 19Q-40 18 -30 0Z",
            EyeX: 31
        ),
    ];

    /// <summary>Fills the open water with fish, jellyfish and the like, keeping clear of the <paramref name="taken"/> areas.</summary>
    private static void AddSwimmers(Scene scene, SKRect water, params SKRect[] taken)
    {
        var room = new Footprints(scene.Dice);
        // Reserving must come before the first Scatter call, or animals could be placed over the
        // taken areas.
        foreach (var area in taken)
            room.Reserve(area.Left, area.Top, area.Right, area.Bottom);
        var species = scene.Dice.Deck(Fishes);
        // The callbacks lift each animal from the y they receive, by half the footprint's height
        // in most cases (41 of 82, 55 of 110). Moving the area down by 45 roughly makes up for
        // that. SKRect is a struct passed by value, so the caller's rectangle does not change.
        water.Offset(0, 45);
        room.Scatter(8, water, 108, 82, (x, y) => AddFish(scene, x, y - 41, species.Deal()).Sized(1.1f));
        room.Scatter(1, water, 190, 110, (x, y) => Swimmer("ray", x, y - 55, Ray).Coloured([Navy, Cream, Plum], Navy));
        // The lift is 80 of 120 rather than half, because the bell rises less than 40 above its
        // origin while the arms can hang 72 below it.
        room.Scatter(
            2,
            water,
            84,
            120,
            (x, y) => Swimmer("jellyfish", x, y - 80, Jellyfish).Coloured([Pink, Cream, Plum])
        );
        room.Scatter(2, water, 130, 80, (x, y) => AddSchool(scene, x, y - 40));
        room.Scatter(2, water, 60, 96, (x, y) => Swimmer("seahorse", x, y - 48, Seahorse).Coloured(Scales));
        room.Scatter(
            1,
            water,
            84,
            76,
            (x, y) => Swimmer("pufferfish", x, y - 38, Pufferfish).Coloured([Mustard, Cream, Terracotta])
        );
        // The small fish come last to use the room left between the larger animals. Their
        // footprint shrinks roughly in step with their size, and they deal from the same species
        // deck as the large ones.
        room.Scatter(14, water, 76, 56, (x, y) => AddFish(scene, x, y - 28, species.Deal()).Sized(0.72f));

        // Returns the element so that each caller can add its own colours. It passes on only the
        // colour, so it suits animals without patterns.
        Element Swimmer(string name, float x, float y, Action<Brush, SKColor> draw) =>
            scene.Add(name, x, y, (b, look) => draw(b, look.Colour)).Loose();
    }

    /// <summary>
    /// The species is fixed when the element is made; only colour and pattern vary. Patterned(3)
    /// matches the three pattern numbers that Fish understands, so a fourth pattern needs a change
    /// in both places.
    /// </summary>
    private static Element AddFish(Scene scene, float x, float y, Species species) =>
        scene
            .Add(species.Name, x, y, (b, look) => Fish(b, species, look.Colour, look.Variant))
            .Coloured(Scales)
            .Patterned(3)
            .Loose();

    private static void AddSchool(Scene scene, float x, float y) =>
        scene
            .Add(
                "school of fish",
                x,
                y,
                (b, look) =>
                {
                    // Take keeps the first look.Variant places, so a change of count adds or drops
                    // fish at the end of the list and leaves the others where they were. With 4,
                    // the fish at (-40, 18) joins the first three. The list must hold at least as
                    // many places as the upper count of 6.
                    foreach (
                        var (across, down) in new[]
                        {
                            (0, 0),
                            (42, -8),
                            (-34, -20),
                            (-40, 18),
                            (10, 26),
                            (8, -28),
                        }.Take(look.Variant)
                    )
                        using (b.At(across, down, 0.42f))
                            Fish(b, Fishes[^1], look.Colour, pattern: 2);
                }
            )
            .Coloured(Scales)
            .Counted(3, 6, start: 6)
            .Mirrorable();

    /// <summary>About its middle: banded (0), spotted (1) or lined (2).</summary>
    private static void Fish(Brush b, Species species, SKColor colour, int pattern)
    {
        // Light bodies get dark marks and dark bodies light ones, so the pattern stays visible.
        // For example, 0xfff4e0 has no channel below 224 and gets navy marks, while 0x2c48b0 falls
        // under the limit and gets snow.
        var (marks, fins) = colour.Luminance > 175 ? (Navy, Orange) : (Snow, Mustard);
        using var heading = b.At(0, 0, 1, b.Dice.Spread(14));
        b.Shape(species.Fins, fins.Mix(colour, 0.3f));
        // Eleven rays fan out from (10, 0) to y -85 through 85, well past the fins; the clip trims
        // them to the outline. The body is painted afterwards and covers their roots.
        using (b.Clip(species.Fins))
            for (var ray = -5; ray <= 5; ray++)
                b.Line(10, 0, -60, ray * 17, fins.Darker(0.3f), 0.8f);
        b.Shape(species.Body, colour);
        using (b.Clip(species.Body))
        {
            if (pattern == 0)
                b.Cord("M10 -30q8 30 0 60M-10 -30q7 30 0 60", marks, 7);
            // A grid of four by four, with every second row shifted by 5. Spot 5 is column 1 of
            // row 1, so it lands at x -22 + 10 + 5 = -7 and y -16 + 10 = -6. The test for the
            // pattern sits in the loop condition, so other patterns draw no spots.
            for (var spot = 0; pattern == 1 && spot < 16; spot++)
                b.Dot(-22 + spot % 4 * 10 + spot / 4 % 2 * 5, -16 + spot / 4 * 10, 2.8f, marks);
            if (pattern == 2)
                b.Stroke("M14 -10Q-8 -15 -32 -6M14 0H-32M14 10Q-8 15 -32 6", marks, 2.4f);
        }
        // Painted outside the body's clip and after the pattern, so that the marks do not run
        // across the side fin.
        b.Shape("M12 4Q0 0 -3 11Q7 14 12 4Z", fins);
        Eye(b, species.EyeX, -4, 4.4f);
    }

    /// <summary>
    /// All parts scale with the radius: at 6, the pupil is 3.6 in size and sits 1.2 towards
    /// positive x, the way the animals face. White, pupil and glint must be painted in this order.
    /// </summary>
    private static void Eye(Brush b, float x, float y, float radius)
    {
        b.Disc(x, y, radius, Snow);
        b.Dot(x + radius * 0.2f, y, radius * 0.6f, Iron);
        b.Dot(x, y - radius * 0.3f, radius * 0.2f, Snow);
    }

    private static void Pufferfish(Brush b, SKColor colour)
    {
        b.Shape("M-24 0L-44 -13Q-39 0 -44 13Z", Orange);
        // Sixteen spines at 22.5 degrees make a full turn. Their bases lie at 25 from the centre,
        // inside the body disc of 28 that is painted next, so only the outer 8 units show.
        for (var spine = 0; spine < 16; spine++)
            using (b.At(0, 0, 1, spine * 22.5f))
                b.Shape("M-4 -25L0 -36L4 -25Z", colour.Darker(0.2f));
        b.Disc(0, 0, 28, colour);
        b.Shape("M-26 8Q0 0 27 7A28 28 0 0 1 -26 8Z", Cream, Coat.Shaded);
        b.Stroke("M-14 -14v.1M-3 -19v.1M-4 -8v.1M-18 -3v.1", colour.Darker(0.45f), 4);
        b.Oval(26, 4, 4, 3.4f, Pink);
        Eye(b, 14, -8, 6);
    }

    private static void Jellyfish(Brush b, SKColor colour)
    {
        using var drift = b.At(0, 0, 1, b.Dice.Range(8, 22));
        // Seven arms, alternating thick and thin; an odd negative number leaves a remainder of -1
        // in C#, which still counts as not even. An arm hangs 26 + 14 to 28 + 18 units, and the
        // bell painted afterwards covers its top.
        for (var arm = -3; arm <= 3; arm++)
            b.Stroke(
                $"M{arm * 8} 0q-8 14 0 26t0 {b.Dice.Range(14, 28)}t-2 18",
                colour.Lighter(0.3f),
                arm % 2 == 0 ? 5 : 2
            );
        b.Shape("M-34 0C-36 -50 36 -50 34 0q-8 9 -17 1q-8 9 -17 0q-9 9 -17 0q-9 8 -17 -1Z", colour);
        b.Stroke("M-22 -14Q-18 -28 -5 -30M8 -20v.1M18 -12v.1M2 -9v.1", Snow.Faded(0.75f), 4.5f);
    }

    /// <summary>
    /// The drawing reaches from y -50 to about 46, which is the 96 that AddSwimmers sets aside for
    /// it.
    /// </summary>
    private static void Seahorse(Brush b, SKColor colour)
    {
        b.Shape("M-8 -10L-26 -14Q-28 0 -20 10L-8 6ZM-10 -34L-12 -47L-4 -42L0 -50L5 -40Z", colour.Lighter(0.4f));
        b.Cord("M-3 14Q-10 42 6 43Q17 41 13 31Q8 27 6 33", colour, 6);
        b.Shape("M-12 -28Q-10 -44 4 -41Q11 -38 13 -32L27 -28V-21L4 -22Q22 -4 8 14L-1 24Q-14 8 -9 -10Z", colour);
        b.Stroke("M0 -14h9M0 -7h12M0 0h12M-1 7h10", colour.Darker(0.4f));
        Eye(b, 3, -32, 3.6f);
    }

    private static void Ray(Brush b, SKColor colour)
    {
        b.Cord("M-30 4Q-62 18 -88 4", colour, 3);
        b.Shape("M58 -4Q50 -16 34 -18Q14 -48 -26 -50Q-8 -24 -36 4Q-10 18 -16 50Q26 40 40 14Q54 10 58 -4Z", colour);
        // The spots are not clipped. They stay on the body because the spreads are kept small, so
        // widen them only together with the outline.
        for (var spot = 0; spot < 20; spot++)
            b.Dot(8 + b.Dice.Spread(16), b.Dice.Spread(28), 2.2f, SkyBlue);
        Eye(b, 42, -10, 3.4f);
        Eye(b, 44, 4, 3.4f);
    }

    /// <summary>
    /// The body is fixed painting and the shell a separate element that can change colour. Both use
    /// the same position and scale and must keep doing so, or the shell slides off. The shell comes
    /// second to cover the tops of the limbs.
    /// </summary>
    private static void AddTurtle(Scene scene, float x, float y, float scale)
    {
        var skin = Rgb(0xa4c878);
        scene
            .Paint(
                x,
                y,
                b =>
                {
                    b.Shape("M24 -8Q36 -44 8 -58Q18 -32 8 -10ZM-40 6Q-66 6 -80 26Q-52 30 -32 14Z", skin.Darker(0.15f));
                    b.Shape("M36 -8Q54 -12 62 -22Q86 -28 90 -10Q86 4 64 4L38 14Z", skin);
                    b.Shape("M-54 4Q0 38 48 4Z", Flame);
                    b.Shape("M34 8Q36 50 -16 64Q8 38 14 10Z", skin);
                    b.Stroke("M22 22v.1M24 32v.1M14 42v.1M4 52v.1M56 -8v.1M62 -14v.1", Green, 4.5f);
                    b.Stroke("M88 -8q-7 5 -14 2", Bark, 1.2f);
                    Eye(b, 75, -15, 4);
                }
            )
            .Sized(scale);
        scene
            .Add(
                "turtle's shell",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-58 4C-46 -48 36 -48 48 4Q0 16 -58 4Z", look.Colour);
                    b.Stroke(
                        "M-53 -4Q0 8 45 -4M-34 0L-26 -16L-6 -12L-4 2M-6 -12L4 -22L22 -16L26 0M-26 -16L-30 -25M4 -22L0 -34M22 -16L30 -23",
                        look.Colour.Lighter(0.5f),
                        2
                    );
                }
            )
            .Sized(scale)
            .Coloured([Wood, Bark, Mustard], Wood);
    }

    /// <summary>
    /// Body and Fins are path data in the same coordinates. Fish sets the eye at (EyeX, -4), so a
    /// body outline has to contain that point.
    /// </summary>
    private sealed record Species(string Name, string Body, string Fins, float EyeX);
}
