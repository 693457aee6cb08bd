/*
 * Supplies the people and animals of the bazaar: the entries from which market crowds are dealt,
 * the turbaned figure shared by passers-by and traders, and a camel built up in layers under its
 * load.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
    /// <summary>
    /// Builds a new array at each read. Townsman is called inside the lambdas, so pose and outfit
    /// are rolled when a person is added, not when the list is made.
    /// </summary>
    private static Sight[] Crowd =>
        [
            new(70, scene => scene.AddPerson(0, 0, 1, Townsman(scene.Dice))),
            new(74, scene => scene.AddPerson(0, 0, 1, Townsman(scene.Dice))),
            new(70, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Dress, Holding: Holding.Basket))),
            new(56, scene => scene.AddPerson(0, 0, 1, new(Pose.Running, Outfit.Shirt, IsChild: true))),
            new(60, scene => AddJar(scene, 0, 0)),
            new(56, scene => scene.AddCat(0, 0, 0.55f)),
        ];

    private static Figure Townsman(Dice dice) =>
        new(dice.Pick(Pose.Walking, Pose.Waving, Pose.Pointing), dice.Pick(Outfit.Coat, Outfit.Dress), Hat.Turban);

    private static void AddCamel(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b => Camel(b, b.Dice.Pick(Straw, Wood.Lighter(0.2f))));
                // Layers go on in order: camel, cloth, folded goods, tassels. The goods share the
                // cloth's x and lie one unit below its y, so the two must be moved together.
                scene
                    .Add("saddle cloth", -14, -158, (b, look) => b.Carpet(78, 70, look.Colour, look.Variant, 0.25f))
                    .Coloured(Dyes)
                    .Patterned(2);
                AddFoldedCloths(scene, -14, -157);
                scene
                    .Add(
                        "tassels",
                        62,
                        -122,
                        (b, look) =>
                        {
                            b.Cord("M-14 -12L14 12", look.Colour, 6);
                            b.Cord("M-8 -4v18M4 6v18M14 14v14", look.Colour, 6);
                        }
                    )
                    .Coloured([Red, Navy, Cream])
                    .Removable();
            },
            scene.Dice.Chance()
        );

    private static void Camel(Brush b, SKColor coat) => b.Camel(coat);
}
