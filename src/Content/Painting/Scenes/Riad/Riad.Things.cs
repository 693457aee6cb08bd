/*
 * Builds the larger furnishings of the house: fountain, potted citrus, rug, tea tray and cushioned
 * banquette. Except for the rug, they are drawn inside scene.Group about a foot at 0, 0, with
 * negative y going up, so the caller's position and scale apply to the whole piece. Within a group
 * the order matters, as later parts lie over earlier ones. Parts that vary are added separately,
 * and their look hands the chosen colour, pattern or count to the drawing code.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    private static readonly SKColor Brass = Rgb(0xd8a840);
    /// <summary>
    /// Shared by the rugs, the washing line and the banquette's cloth, so a change here reaches
    /// them all.
    /// </summary>
    private static readonly SKColor[] Dyes = [Red, Navy, Mustard, Teal, Plum, Orange, Pink];

    /// <summary>A tiled basin with a jet of water, about its foot.</summary>
    private static void AddFountain(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 170);
                    b.Zellige(new(-150, -60, 150, 0), b.Dice.Pick(Tilework.Glazes), 20, Cream);
                    // The rim is 6 wider than the basin on either side, and the smaller oval of
                    // water leaves a cream ring showing. The column comes after the water so that
                    // it rises out of it.
                    b.Shape(Paths.Oval(0, -62, 156, 22), Cream);
                    b.Shape(Paths.Oval(0, -62, 136, 15), SkyBlue.Lighter(0.2f));
                    b.Box(-14, -140, 28, 80, Cream);
                    b.Shape(Paths.Oval(0, -140, 46, 10), Cream.Darker(0.08f));
                    b.Stroke("M0 -150Q-20 -200 -40 -150M0 -150Q20 -200 40 -150", SkyBlue.Lighter(0.5f), 4);
                });
                // Kept out of the Paint above so that the petals can be recoloured or removed on
                // their own; they lie on the water, left of the column.
                scene
                    .Add("rose petals", -60, -62, (b, look) => Petals(b, look.Colour))
                    .Coloured([Red, Pink, Mustard])
                    .Removable();
                scene.AddBird(90, -70, 1, pigeon: true);
            }
        );

    private static void Petals(Brush b, SKColor colour)
    {
        foreach (var (dx, dy) in new[] { (-12, 0), (0, -4), (14, 2), (6, 5) })
            b.Shape(Paths.Oval(dx, dy, 6, 3), colour);
    }

    /// <summary>An orange or a lemon tree in a glazed pot, from the foot of the pot.</summary>
    private static void AddPottedCitrus(Scene scene, float x, float ground, float scale, bool lemons) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene
                    .Add("planter", 0, 0, (b, look) => b.GlazedPot(look.Colour, look.Variant))
                    .Sized(1.6f)
                    .Coloured([Teal, Navy, Terracotta, Cream])
                    .Patterned(2);
                scene.Paint(b =>
                {
                    // The trunk runs up to -150, past the bush's lower edge near -130, so the
                    // foliage painted next hides its end.
                    b.Cord("M0 -60V-150", Bark, 7);
                    b.Bush(0, -200, 80, 70, Leafy.Darker(0.1f), 11, light: 0.12f);
                });
                // Added after the bush so that the fruit lies over the leaves. The flag sets the
                // name and which colour comes first, but both lists hold the same two colours, so
                // colour alone doesn't tell the kinds apart.
                scene
                    .Add(
                        lemons ? "lemons" : "oranges",
                        0,
                        -200,
                        (b, look) =>
                        {
                            // The count arrives as look.Variant, from Counted below. The spreads
                            // are smaller than the bush's 80 and 70, which keeps the fruit among
                            // the leaves.
                            for (var i = 0; i < look.Variant; i++)
                                b.Disc(b.Dice.Spread(60), b.Dice.Spread(48), 8, b.Vary(look.Colour, 0.05f));
                        }
                    )
                    .Coloured(lemons ? [Rgb(0xf4d83c), Orange] : [Orange, Rgb(0xf4d83c)])
                    .Counted(5, 12, start: 9);
            }
        );

    private static void AddRug(Scene scene, float x, float y, float width) =>
        scene
            .Add("rug", x, y, (b, look) => b.Carpet(width, 110, look.Colour, look.Variant, 0.2f))
            .Coloured(Dyes)
            .Patterned(2);

    /// <summary>A round brass tray on a low stand, with a teapot and glasses of mint tea.</summary>
    private static void AddTeaTray(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 70);
                    b.Cord("M-40 0L-24 -52M40 0L24 -52M0 0V-52", Cedar, 6);
                    // Painted after the legs to cover their upper ends at -52.
                    b.Shape(Paths.Oval(0, -56, 74, 14), Brass);
                });
                scene
                    .Add("teapot", -18, -60, (b, look) => Teapot(b, look.Colour))
                    .Coloured([Brass, Cream, Teal], Brass)
                    .Removable();
                // Even four glasses fit the tray: the outermost is centred at 36 + 24 = 60 and
                // reaches 67, within the tray's 74.
                scene
                    .Add("tea glasses", 36, -60, (b, look) => TeaGlasses(b, look.Colour, look.Variant))
                    .Coloured([Green, Gold, Red])
                    .Counted(2, 4, start: 3)
                    .Removable();
            }
        );

    /// <summary>
    /// Drawn about the middle of its base. Lid, spout and handle are darker shades of the one
    /// metal, so a new colour carries through the whole pot.
    /// </summary>
    private static void Teapot(Brush b, SKColor metal)
    {
        b.Shape("M-20 0C-26 -22 -14 -34 0 -34C14 -34 26 -22 20 0Z", metal);
        b.Shape("M-12 -34L0 -50L12 -34Z", metal.Darker(0.1f));
        b.Cord("M18 -20Q34 -26 38 -38", metal.Darker(0.15f), 4);
        b.Cord("M-20 -26Q-34 -20 -20 -8", metal.Darker(0.2f), 3);
    }

    private static void TeaGlasses(Brush b, SKColor tint, int count)
    {
        for (var glass = 0; glass < count; glass++)
        {
            // Centres the row on 0: three glasses stand at -16, 0 and 16, four at -24, -8, 8 and
            // 24. Dividing by 2f matters, since whole-number division would push an even row off
            // centre. The placement is undone at the end of each pass, so offsets don't add up.
            using var place = b.At((glass - (count - 1) / 2f) * 16, 0);
            b.Shape("M-6 0L-7 -22H7L6 0Z", tint.Faded(0.75f));
            b.Box(-6, -12, 12, 3, Gold, Coat.Flat, 0);
            b.Stroke("M0 -20l-4 -8M0 -20l4 -7", Green, 3);
        }
    }

    /// <summary>A low banquette heaped with cushions, about its foot.</summary>
    private static void AddCushionPile(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Picked once, outside the painting, so that the seat and its lighter stripe share
                // one cloth.
                var cloth = scene.Dice.Pick(Dyes);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 130);
                    b.Box(-130, -44, 260, 44, cloth, radius: 8);
                    b.Stroke("M-124 -22H124", cloth.Lighter(0.3f), 3);
                });
                // Set at -80, 0 and 80, with their y 4 below the seat's top at -44 so that they
                // don't seem to float.
                for (var i = 0; i < 3; i++)
                    scene.AddCushion(-80 + i * 80, -40).Sized(1.3f);
            }
        );
}
