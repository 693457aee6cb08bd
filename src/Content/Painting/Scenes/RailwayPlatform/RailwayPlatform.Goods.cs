/*
 * Draws the waiting goods of a platform and lists those that suit the scene's country. GoodsOf
 * pairs each drawing method with a number in a Sight, and whoever takes the Sight runs the method.
 * Each method adds one named item about a local origin on the ground, with negative y upwards.
 * Where an item is counted, look.Variant is the number of pieces, and the positions are worked out
 * from it or from the piece's index. Within a drawing, later shapes cover earlier ones, so the
 * order of the calls matters.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The goods and odds that wait on a platform besides the travellers' luggage, each a thing of its own that a player
// names at once: crates, mail sacks, a birdcage, a hamper, the weighing machine and the pigeons, and the country's own.
internal static partial class RailwayPlatform
{
    private static readonly SKColor[] Crating = [Wood, Straw, Bark.Lighter(0.2f), Rgb(0x9a6a3a)];

    /// <summary>
    /// Six goods are common to every country and the switch adds one more, with the pram for any
    /// country not named. The first arm spells out new Sight[] because a spread gives the switch no
    /// target type; the bare lists in the other arms take their type from it.
    /// </summary>
    private static Sight[] GoodsOf(Scene scene) =>
        [
            new(80, AddCrates),
            new(80, AddMailSacks),
            new(60, AddBirdcage),
            new(70, AddHamper),
            new(60, AddWeighingMachine),
            new(70, AddPigeons),
            .. scene.Country switch
            {
                Country.Japan => new Sight[] { new(60, AddUmbrellaStand) },
                Country.Switzerland => [new(60, AddSkis)],
                _ => [new(90, AddPram)],
            },
        ];

    private static void AddCrates(Scene scene) =>
        scene
            .Add(
                "crates",
                0,
                0,
                (b, look) =>
                {
                    b.ShadowBox(-40, -6, 80, 10, 0.35f);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // The first two crates stand side by side at x -18 and 18, and the third
                        // sits on top at -2, one crate height up at -72. The layout holds for
                        // three at most: a fourth would land on the ground at x 90.
                        var (x, y) = (i == 2 ? -2 : i * 36 - 18, i == 2 ? -72 : -36);
                        // Each further crate is 0.08 darker, so the stack doesn't merge into one
                        // block.
                        b.Box(x - 18, y, 36, 36, i == 0 ? look.Colour : look.Colour.Darker(0.08f * i), radius: 2);
                        b.Stroke($"M{x - 18} {y}L{x + 18} {y + 36}M{x - 18} {y + 36}L{x + 18} {y}", Bark, 2.4f);
                    }
                }
            )
            .Coloured(Crating)
            .Counted(1, 3, start: 3)
            .Removable();

    private static void AddMailSacks(Scene scene) =>
        scene
            .Add(
                "mail sacks",
                0,
                0,
                (b, look) =>
                {
                    b.Shadow(0, 0, 40);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // Centres the row for any count: three sacks stand at -30, 0 and 30, two
                        // at -15 and 15, one at 0. The bases are 32 wide at a spacing of 30, so
                        // each sack slightly overlaps the one before.
                        var x = (i - (look.Variant - 1) / 2f) * 30;
                        b.Shape($"M{x - 16} 0Q{x - 20} -34 {x - 8} -44H{x + 8}Q{x + 20} -34 {x + 16} 0Z", look.Colour);
                        b.Cord($"M{x - 8} -42H{x + 8}", Red, 3);
                    }
                }
            )
            .Coloured([Cream, Straw, Stone, Rgb(0x8a8070)])
            .Counted(1, 3, start: 3)
            .Removable();

    private static void AddBirdcage(Scene scene)
    {
        scene.Paint(b => b.Shadow(0, 0, 22));
        scene
            .Add(
                "birdcage",
                0,
                0,
                (b, look) =>
                {
                    b.Box(-22, -8, 44, 8, Gold.Darker(0.2f), radius: 2);
                    // The look colours the bird, not the cage. It is painted before the bars so
                    // that they cross in front of it.
                    b.Oval(0, -44, 14, 10, look.Colour);
                    b.Stroke("M-20 -8V-48Q0 -76 20 -48V-8M-10 -8V-62M0 -8V-66M10 -8V-62", Gold, 2.4f);
                    b.Cord("M0 -66V-76", Gold, 3);
                }
            )
            .Coloured([Mustard, SkyBlue, Green, Red])
            .Removable();
    }

    private static void AddHamper(Scene scene) =>
        scene
            .Add(
                "hamper",
                0,
                0,
                (b, look) =>
                {
                    b.ShadowBox(-34, -4, 68, 8, 0.35f);
                    b.Box(-32, -40, 64, 40, Straw, radius: 5);
                    // Gives five weave lines, at -24, -12, 0, 12 and 24. These steps are exact in
                    // float, so the last one isn't lost to rounding.
                    for (var x = -24f; x <= 24; x += 12)
                        b.Line(x, -38, x, -2, Straw.Darker(0.2f), 2);
                    b.Box(-34, -46, 68, 10, Straw.Darker(0.1f), radius: 4);
                    // The coloured strap comes after the weave lines, which would otherwise run
                    // across it.
                    b.Box(-34, -28, 68, 8, look.Colour);
                    b.Stroke("M-14 -46Q0 -64 14 -46", Bark, 3.4f);
                }
            )
            .Coloured([Red, Teal, Navy, Green])
            .Removable();

    /// <summary>The penny scales that stand against a platform's wall, a dial at the top.</summary>
    private static void AddWeighingMachine(Scene scene)
    {
        scene.Paint(b => b.ShadowBox(-26, -6, 52, 10, 0.35f));
        scene
            .Add(
                "weighing machine",
                0,
                0,
                (b, look) =>
                {
                    b.Box(-24, -14, 48, 14, Iron, radius: 3);
                    b.Box(-12, -110, 24, 96, look.Colour);
                    // The coloured disc, the smaller cream face and the needle share the centre
                    // -118, and must be painted in this order to be seen.
                    b.Disc(0, -118, 22, look.Colour);
                    b.Disc(0, -118, 15, Cream);
                    b.Line(0, -118, 8, -126, Iron, 2.4f);
                }
            )
            .Coloured([Red, Teal, Navy, Mustard])
            .Removable();
    }

    private static void AddPigeons(Scene scene) =>
        scene
            .Add(
                "pigeons",
                0,
                0,
                (b, look) =>
                {
                    // Places are fixed from the left at -24, 0 and 24 rather than centred, so a
                    // single pigeon stands at -24. The middle one is 6 lower, since i % 2 * 6
                    // gives 0, 6, 0. The using ends one bird's placement before the next begins.
                    for (var i = 0; i < look.Variant; i++)
                        using (b.At(i * 24 - 24, i % 2 * 6, 1.35f))
                            b.StandingBird(look.Colour);
                }
            )
            .Coloured([Rgb(0x76809e), Rgb(0xb8b0a8), Bark])
            .Counted(1, 3, start: 3)
            .Removable();

    private static void AddPram(Scene scene)
    {
        // Wheels and handle are painted outside the named item, so the colour and Mirrorable below
        // are set on the body and hood alone.
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 40);
            b.SpokedWheel(-22, -14, 14, Iron);
            b.SpokedWheel(24, -14, 14, Iron);
            b.Cord("M30 -50L48 -76H56", Iron, 4);
        });
        scene
            .Add(
                "pram",
                0,
                -30,
                (b, look) =>
                {
                    b.Shape("M-38 -40H30Q36 -8 12 0H-22Q-40 -8 -38 -40Z", look.Colour);
                    b.Shape("M-38 -40Q-36 -72 -6 -70L-6 -40Z", look.Colour.Darker(0.15f));
                }
            )
            .Coloured([Navy, Cream, Teal, Red])
            .Mirrorable()
            .Removable();
    }

    /// <summary>A stand of umbrellas lent to travellers caught in the rain, by the ticket gate.</summary>
    private static void AddUmbrellaStand(Scene scene) =>
        scene
            .Add(
                "umbrella stand",
                0,
                0,
                (b, look) =>
                {
                    b.ShadowBox(-24, -4, 48, 8, 0.35f);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // Centres the umbrellas: four stand at -18, -6, 6 and 18, two at -6 and 6.
                        // Colours alternate by index, starting with the look's own.
                        var x = (i - (look.Variant - 1) / 2f) * 12;
                        b.Shape($"M{x - 6} -40L{x} -96L{x + 6} -40Z", i % 2 == 0 ? look.Colour : Snow);
                        b.Cord($"M{x} -96V-104", Iron, 2.4f);
                    }
                    // The stand is painted last and reaches up to -44, past the umbrellas' lower
                    // ends at -40, so they seem to stand inside it.
                    b.Box(-22, -44, 44, 44, Iron.Lighter(0.3f), radius: 3);
                }
            )
            .Coloured([Red, Navy, Mustard, Teal])
            .Counted(2, 4, start: 4)
            .Removable();

    /// <summary>Skis and poles leant in a rack, as at any station below the snow.</summary>
    private static void AddSkis(Scene scene)
    {
        // The rack is painted first, so the skis lean in front of it.
        scene.Paint(b => b.Box(-30, -20, 60, 12, Wood.Darker(0.2f)));
        scene
            .Add(
                "skis",
                0,
                0,
                (b, look) =>
                {
                    b.ShadowBox(-30, -4, 60, 8, 0.35f);
                    // Skis are 10 wide at a spacing of 14 and fill from the left: four span -26 to
                    // 26, while two take up only the left half of the rack.
                    for (var i = 0; i < look.Variant; i++)
                        b.Shape(Paths.Arch(-26 + i * 14, -120, 10, 120, 5), i % 2 == 0 ? look.Colour : Snow);
                }
            )
            .Coloured([Red, Navy, Mustard, Green])
            .Counted(2, 4, start: 4)
            .Removable();
    }
}
