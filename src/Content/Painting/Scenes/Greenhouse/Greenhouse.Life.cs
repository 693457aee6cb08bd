/*
 * Supplies small props and animals for the greenhouse scenes. Tools is a set of sights that
 * callers deal from and place along a line, as the potting table does for its own lower board.
 * Boots and Tortoise only draw with a given brush and colour, and Tools wraps them into named
 * things; the flamingo and parrot add themselves to the scene. The drawings are layered, so the
 * order of strokes within each one matters.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    /// <summary>
    /// Each read builds a new array. Every action draws at the origin, leaving the position to
    /// whoever lays out the sights, so a new entry must do the same.
    /// </summary>
    private static Sight[] Tools =>
        [
            new(80, scene => scene.AddWateringCan(0, 0)),
            new(70, scene => scene.AddCat(0, 0, 0.8f)),
            new(76, scene => scene.AddCrate(0, 0, 62)),
            new(66, scene => scene.Add("boots", 0, 0, (b, look) => Boots(b, look.Colour)).Coloured(Accents).Loose()),
            new(
                84,
                scene =>
                    scene
                        .Add("tortoise", 0, 0, (b, look) => Tortoise(b, look.Colour))
                        .Coloured([Wood, Bark, Mustard])
                        .Loose()
            ),
            new(64, scene => scene.AddPottedPlant(0, 0)),
        ];

    private static void AddPottingTable(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Table(470, 150, Straw);
                    b.Board(-210, -26, 420, 10, Wood);
                });
                // The table top is shared out so that nothing collides: pots from -225 to -55, the
                // seed tray about 10, and pots again from 70 to 230, all within the table's half
                // width of 235.
                AddPotRow(scene, -225, -146, 170, 1.2f);
                scene
                    .Add(
                        "seed tray",
                        10,
                        -142,
                        (b, look) =>
                        {
                            // Seedlings fill the tray from the left at -33, -11, 11 and 33, so a
                            // count of two leaves the right half empty. The box is painted after
                            // them to hide their feet.
                            for (var seedling = 0; seedling < look.Variant; seedling++)
                                b.Prop("seedling", -33 + seedling * 22, -16, 30, shadow: false);
                            b.SlattedBox(100, 22, look.Colour);
                        }
                    )
                    .Coloured([Wood, Cream, Teal])
                    .Counted(2, 4, start: 4)
                    .Removable();
                AddPotRow(scene, 70, -146, 160, 1.2f);
                scene.AddSights(scene.Dice.Deck(Tools), -185, 185, -26, 1, stagger: 0);
            }
        );

    private static void Boots(Brush b, SKColor rubber)
    {
        b.Shadow(0, 0, 26);
        // The boot at -2 comes first and darker, as the farther of the pair; the one at -24
        // reaches to 8 at the toe and overlaps it.
        foreach (var x in new[] { -2, -24 })
        {
            b.Shape($"M{x} -46h19l-1 30q15 2 14 16h-31Z", x < -2 ? rubber : rubber.Darker(0.15f));
            b.Stroke($"M{x + 1} -40h17", Cream, 4);
        }
    }

    private static void Tortoise(Brush b, SKColor shell)
    {
        b.Shadow(0, 0, 30);
        // Legs and neck are drawn before the shell, which covers their upper ends.
        b.Cord("M-16 -10l-3 7M12 -10l3 7M20 -14l11 -7h4", Succulent, 9);
        b.Dot(35, -23, 1.5f, Iron);
        b.Shape("M-28 -9C-24 -46 20 -46 24 -9Z", shell);
        b.Stroke("M-26 -15H22M-10 -15L-13 -26L-2 -31L9 -26L6 -15", shell.Lighter(0.5f), 1.5f);
    }

    private static void AddFlamingo(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "flamingo",
                x,
                y,
                (b, look) =>
                {
                    b.Wake(20);
                    // Only the first leg reaches the water at 0; the second bends back and ends at
                    // -40, so the bird stands on one leg.
                    b.Cord("M0 0L2 -36L-2 -70M2 -70L24 -46L-4 -40", Red.Lighter(0.3f), 2.4f);
                    // The neck starts inside the body's outline, and the body painted next hides
                    // the join.
                    b.Cord("M22 -88C50 -98 10 -128 24 -146Q34 -154 40 -142", look.Colour, 8);
                    b.Shape("M-44 -70Q-24 -108 10 -102Q34 -96 26 -78Q6 -60 -44 -70Z", look.Colour);
                    b.Shape("M14 -92Q-14 -104 -38 -74Q0 -70 14 -92Z", look.Colour.Darker(0.15f));
                    b.Shape("M38 -147Q54 -142 48 -124L37 -138Z", Cream);
                    b.Line(49, -132, 48, -125, Iron, 3.4f);
                    b.Dot(35, -146, 1.6f, Iron);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xf8909c), Snow, Rgb(0xe85048)], Rgb(0xf8909c))
            .Loose();

    private static void AddParrot(Scene scene, float x, float y, bool onRing)
    {
        // The ring is painted apart from the parrot and first, so the bird sits over it; its
        // lowest point at 2 meets the feet. The chain is drawn relative to y, so -y is the top of
        // the picture: at y = 300 it rises from -98 to -300. This needs y above 98 and measured
        // from the picture's top.
        if (onRing)
            scene.Paint(x, y, b => b.Cord(Paths.Oval(0, -48, 50, 50) + $"M0 -98V{-y}", Gold, 4));
        scene
            .Add(
                "parrot",
                x,
                y,
                (b, look) =>
                {
                    // The tail goes down first, so that body and wing overlap its root; it hangs
                    // to 46, well below the perch.
                    b.Shape("M-10 -14L-26 46L-14 38L0 -8Z", Navy);
                    b.Shape("M-12 -8Q-20 -40 -6 -58Q0 -74 14 -68Q22 -60 16 -48Q22 -20 4 -2Z", look.Colour);
                    b.Shape("M2 -46Q-22 -46 -20 2Q6 -14 2 -46Z", Teal);
                    b.Stroke("M-12 -34q6 6 12 0", Mustard, 6);
                    b.Oval(10, -60, 6, 7, Snow, Coat.Flat);
                    b.Dot(10, -61, 2, Iron);
                    b.Shape("M16 -66Q32 -62 22 -47L16 -54Z", Iron);
                    b.Stroke("M0 -3v5M6 -4v6", Iron, 2.4f);
                }
            )
            .Coloured([Red, Mustard, Navy, Snow])
            .Loose();
    }
}
