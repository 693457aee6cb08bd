/*
 * Builds the boats of a canal view: a houseboat whose kind follows the scene's country, and a punt
 * loaded with flowers. The Dutch houseboat and the punt are each made inside one scene group set
 * at x and the waterline, so the numbers within are local and negative y lies above the water.
 * Colours are rolled first, then parts go in from back to front, with the hull late so that it
 * overlaps what stands in the boat.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CanalStreet
{
    private static void AddHouseboat(Scene scene, float x, float waterline, float scale)
    {
        if (scene.Country == Country.Britain)
            AddNarrowboat(scene, x, waterline, scale);
        else
            AddDutchHouseboat(scene, x, waterline, scale);
    }

    private static void AddDutchHouseboat(Scene scene, float x, float waterline, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var (cabin, hull) = (
                    scene.Dice.Pick(Cream, Rgb(0x86b8b0), Mustard),
                    scene.Dice.Pick(Navy, Red, Teal, Plum)
                );
                scene.Paint(b =>
                {
                    b.Planks(-150, -98, 262, 70, cabin, 12);
                    b.Box(84, -138, 11, 34, Iron);
                    b.Box(80, -142, 19, 6, Iron);
                    // The roof follows the chimney because it spans -106 to -96 and so hides the
                    // chimney's foot at -104.
                    b.Box(-160, -106, 282, 10, Cream, radius: 4);
                });
                // Centres fall at -116, -52, 12 and 76, and the start index runs 0, 1, 0, 1, so
                // round and square windows alternate.
                for (var i = 0; i < 4; i++)
                    scene
                        .Add("porthole", -116 + i * 64, -68, (b, look) => Porthole(b, square: look.Variant == 1))
                        .Swappable(2, start: i % 2)
                        .Removable();
                for (var i = 0; i < 3; i++)
                    scene.AddPottedPlant(-128 + i * 50, -106, 0.78f);
                scene.AddCat(36, -106, 0.66f);
                scene.AddFlag(-182, -38, 74);
                scene.Paint(b => b.Hull(195, 42, hull));
                scene
                    .Add("lifebuoy", 128, -24, (b, look) => b.Lifebuoy(look.Colour))
                    .Coloured([Red, Navy, Mustard], Red)
                    .Removable();
            }
        );

    private static void Porthole(Brush b, bool square)
    {
        if (!square)
        {
            b.RoundWindow(18, Gold);
            return;
        }
        // Half the window's height of 30: the origin moves from the porthole's centre down to its
        // sill, and stays there until the method returns.
        using var sill = b.At(0, 15);
        b.Window(32, 30, lit: true);
    }

    private static void AddFlowerPunt(Scene scene, float x, float waterline, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                // The group's mirrored argument is evaluated before this callback can run, so that
                // roll precedes these in the dice's sequence. The four crates below deal their
                // first colours from this one deck.
                var (petals, hull) = (scene.Dice.Deck(Petals), scene.Dice.Pick(Accents));
                scene.AddPerson(
                    -122,
                    -16,
                    1.35f,
                    new Figure(Pose.Carrying, Outfit.Shirt, Hat.Straw, Holding.Pole),
                    fixedInPlace: true
                );
                for (var i = 0; i < 4; i++)
                    scene
                        .Add(
                            "cargo of flowers",
                            -52 + i * 56,
                            -24,
                            (b, look) =>
                            {
                                if (look.Variant == 0)
                                    b.Flowers(0, -52, 28, 21, look.Colour, 6);
                                else
                                    b.Tulips(0, -32, 21, 46, look.Colour);
                                // Painted after the flowers, so the crate lies in front of them.
                                b.SlattedBox(50, 36);
                            }
                        )
                        .Coloured(Petals, petals.Deal())
                        .Swappable(2)
                        .Removable();
                scene.Paint(b => b.Hull(170, 44, hull));
            },
            mirrored: scene.Dice.Chance()
        );
}
