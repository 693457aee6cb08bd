using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    private static readonly SKColor[] Hays = Rgbs(0xf2d26a, 0x9a7a3a);
    private static readonly SKColor[] Furs = Rgbs(0x8a5a32, 0xc89a5a);
    private static readonly SKColor MilkTin = Rgb(0xc4ccd4);

    /// <summary>A hand cart heaped with hay, its shafts resting on the ground in front.</summary>
    private static Element AddHayCart(Scene scene, float x, float y) =>
        scene
            .Add(
                "hay cart",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 2, 72);
                    b.Line(56, -30, 104, -4, Wood.Darker(0.15f), 6);
                    b.Shape("M-60 -44Q-56 -96 -4 -100Q52 -98 60 -44Z", look.Colour);
                    b.Stroke(
                        "M-40 -62q10 -16 24 -20M-4 -84q14 -8 28 0M18 -58q14 -12 28 -8",
                        look.Colour.Darker(0.3f),
                        2.4f
                    );
                    b.Box(-66, -50, 132, 24, Wood, radius: 3);
                    b.Line(-62, -38, 62, -38, Wood.Darker(0.3f), 2);
                    b.SpokedWheel(-38, -20, 20, Bark);
                    b.SpokedWheel(38, -20, 20, Bark);
                }
            )
            .Coloured(Hays)
            // The heap is round, so a cart turned about shows only its shafts.
            .Removable()
            .Resizable();

    /// <summary>Painted hives side by side on a bench, each with its doorway for the bees.</summary>
    private static Element AddBeeHives(Scene scene, float x, float y) =>
        scene
            .Add(
                "beehives",
                x,
                y,
                (b, look) =>
                {
                    var width = look.Variant * 40f;
                    b.Shadow(0, 2, width / 2 + 14);
                    b.Line(-width / 2 + 6, 0, -width / 2 + 6, -26, Wood.Darker(0.3f), 6);
                    b.Line(width / 2 - 6, 0, width / 2 - 6, -26, Wood.Darker(0.3f), 6);
                    b.Box(-width / 2 - 6, -32, width + 12, 8, Wood);
                    for (var hive = 0; hive < look.Variant; hive++)
                    {
                        var left = -width / 2 + hive * 40;
                        b.Box(
                            left + 2,
                            -80,
                            36,
                            48,
                            hive % 2 == 0 ? look.Colour : look.Colour.Lighter(0.25f),
                            radius: 3
                        );
                        b.Shape($"M{left} -78L{left + 20} -94L{left + 40} -78Z", Bark);
                        b.Box(left + 13, -44, 14, 6, Rgb(0x2a1a10), Coat.Flat, 2);
                    }
                }
            )
            .Coloured([Red, Teal, Mustard, Navy])
            .Counted(1, 3, start: scene.Dice.Between(2, 3))
            .Removable();

    /// <summary>A dog harnessed to a little cart of milk churns, as dairy farmers take their milk down to the village.</summary>
    private static Element AddDogCart(Scene scene, float x, float y) =>
        scene
            .Add(
                "dog cart",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 2, 80);
                    b.Line(-8, -30, 40, -34, Wood.Darker(0.2f), 4);
                    b.Box(-78, -50, 76, 20, look.Colour, radius: 3);
                    for (var churn = 0; churn < 2; churn++)
                        using (b.At(-58 + churn * 32, -48))
                        {
                            b.Shape("M-12 0V-26L-6 -34V-40H6V-34L12 -26V0Z", MilkTin);
                            b.Stroke("M-12 -25H12M-12 -6H12", MilkTin.Darker(0.4f), 1.6f);
                        }
                    b.SpokedWheel(-40, -18, 18, Bark);
                    b.Shape(
                        "M30 -24Q28 -48 52 -50H78Q92 -50 92 -36Q88 -24 80 -22V0H72V-22H46V0H38V-22Z",
                        Rgb(0x2a1a18)
                    );
                    b.Shape("M84 -52Q96 -66 108 -56Q112 -46 102 -40H88Z", Rgb(0x2a1a18));
                    b.Shape("M46 -50H78Q80 -40 74 -36H50Z", Rgb(0xb8642c), Coat.Flat);
                    b.Shape("M96 -54Q104 -56 106 -48Q100 -44 94 -46Z", Cream, Coat.Flat);
                }
            )
            .Coloured([Red, Teal, Mustard, Navy])
            // Dog and cart are long together, so it is drawn small enough for the ring round a change to hold it,
            // and never turns about, which would move the whole length of it.
            .Sized(0.82f)
            .Removable()
            .Resizable();

    /// <summary>A line of washing between two posts, the garments in one colour and their number dealt.</summary>
    private static Element AddWashing(Scene scene, float x, float y) =>
        scene
            .Add(
                "washing",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-70, 0, -70, -110, Wood.Darker(0.2f), 5);
                    b.Line(70, 0, 70, -110, Wood.Darker(0.2f), 5);
                    b.Stroke("M-70 -104Q0 -92 70 -104", Iron, 1.6f);
                    for (var garment = 0; garment < look.Variant; garment++)
                    {
                        var left = -60 + garment * 120f / look.Variant;
                        var width = 120f / look.Variant - 8;
                        b.Shape(
                            $"M{left} -100H{left + width}L{left + width - 4} -52H{left + 4}Z",
                            garment % 2 == 0 ? look.Colour : Cream
                        );
                    }
                }
            )
            // The line is mostly air between its posts, so it changes by its garments and is never taken away.
            .Coloured([Red, Navy, Teal, Mustard])
            .Counted(2, 4, start: 3);

    /// <summary>A marmot sitting up on its rock to look about, as they do on every alpine meadow.</summary>
    private static void AddMarmot(Scene scene)
    {
        scene.Paint(b => b.Boulder(0, 6, 34, mossy: true, Rgb(0xa8a2b0)));
        scene
            .Add(
                "marmot",
                0,
                -22,
                (b, look) =>
                {
                    var (fur, dark) = (look.Colour, look.Colour.Darker(0.45f));
                    b.Shape("M-18 0Q-26 -34 -12 -54Q0 -62 12 -54Q26 -34 18 0Z", fur);
                    b.Oval(0, -24, 10, 17, fur.Lighter(0.35f), Coat.Flat);
                    b.Line(-9, -42, -3, -34, dark, 4);
                    b.Line(9, -42, 3, -34, dark, 4);
                    b.Dot(-9, -68, 4, dark);
                    b.Dot(9, -68, 4, dark);
                    b.Oval(0, -61, 12, 10, fur);
                    b.Oval(0, -56, 6, 4, fur.Lighter(0.45f), Coat.Flat);
                    b.Dot(0, -58, 2, Rgb(0x2a1a10));
                    b.Dot(-5, -64, 1.8f, Rgb(0x2a1a10));
                    b.Dot(5, -64, 1.8f, Rgb(0x2a1a10));
                }
            )
            .Sized(1.2f)
            .Coloured(Furs)
            .Loose();
    }
}
