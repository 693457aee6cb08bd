using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bazaar
{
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

    private static void Camel(Brush b, SKColor coat)
    {
        b.Shadow(0, 0, 80);
        b.Cord("M30 -90L44 -48L40 -4h8M-48 -90L-40 -48L-36 -4h8M-72 -116Q-86 -100 -82 -72", coat.Darker(0.2f), 8);
        b.Shape(
            "M-74 -112Q-66 -134 -48 -140Q-16 -178 18 -140Q36 -126 52 -128Q68 -130 70 -168Q70 -190 90 -190Q102 -190 118 -180Q124 -168 112 -164L94 -164Q96 -100 42 -88L28 -78L26 -48L24 -8L34 0H14L15 -46L10 -78Q-16 -72 -42 -82L-58 -48L-60 -8L-50 0H-70L-69 -50Q-66 -70 -72 -88Z",
            coat
        );
        b.Shape("M76 -184l-6 -14l14 8Z", coat);
        b.Dot(94, -180, 2.4f, Iron);
        b.Stroke("M118 -170q-6 2 -11 0", Bark);
        b.Stroke("M104 -186L100 -165L80 -180M100 -165Q70 -120 20 -140", Red, 2.2f);
    }
}
