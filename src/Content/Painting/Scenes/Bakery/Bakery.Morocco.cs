/*
 * Provides the brass tea tray and the tiled panel used in Moroccan scenes. AddTeaTray paints the
 * stand and tray as a fixed backdrop, then adds the teapot and glasses as separate things, so that
 * they can change or go while the tray remains.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Moroccan bakery keeps its bread on brass trays, tiles its walls with zellige and pours mint tea.
internal static partial class Bakery
{
    private static readonly SKColor Brass = Rgb(0xd8a840);

    /// <summary>
    /// The glaze is picked afresh on each call, so two panels in one scene may differ; the caller
    /// fixes only the area and the border.
    /// </summary>
    private static void Zellige(Brush b, SKRect area, SKColor border) =>
        b.Zellige(area, b.Dice.Pick(Tilework.Glazes), 28, border);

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
                    // The legs lean inwards to meet at -52, behind the tray, whose oval spans -70
                    // to -42. The tray must therefore be painted after them to hide their tops.
                    b.Cord("M-40 0L-24 -52M40 0L24 -52M0 0V-52", Wood.Darker(0.2f), 6);
                    b.Shape(Paths.Oval(0, -56, 74, 14), Brass);
                    b.Stroke(Paths.Oval(0, -58, 64, 10), Brass.Darker(0.2f), 2);
                });
                scene
                    .Add("teapot", -18, -60, (b, look) => Teapot(b, look.Colour))
                    .Coloured([Brass, Cream, Teal], Brass)
                    .Removable();
                scene
                    .Add("tea glasses", 36, -60, (b, look) => TeaGlasses(b, look.Colour, look.Variant))
                    .Coloured([Green, Gold, Red])
                    .Counted(2, 4, start: 3)
                    .Removable();
            }
        );

    /// <summary>
    /// The base rests at y = 0 and the knob ends at -56. Lid, spout and handle are darker shades of
    /// the one metal, so a change of colour carries through the whole pot.
    /// </summary>
    private static void Teapot(Brush b, SKColor metal)
    {
        b.Shape("M-20 0C-26 -22 -14 -34 0 -34C14 -34 26 -22 20 0Z", metal);
        b.Shape("M-12 -34L0 -50L12 -34Z", metal.Darker(0.1f));
        b.Dot(0, -52, 4, metal);
        b.Cord("M18 -20Q34 -26 38 -38", metal.Darker(0.15f), 4);
        b.Cord("M-20 -26Q-34 -20 -20 -8", metal.Darker(0.2f), 3);
    }

    private static void TeaGlasses(Brush b, SKColor tint, int count)
    {
        for (var glass = 0; glass < count; glass++)
        {
            // Centres the row on x = 0 for odd and even counts: 3 glasses stand at -16, 0 and 16,
            // and 4 at -24, -8, 8 and 24. The using ends with each pass, so the places do not add
            // up.
            using var place = b.At((glass - (count - 1) / 2f) * 16, 0);
            b.Shape("M-6 0L-7 -22H7L6 0Z", tint.Faded(0.75f));
            b.Box(-6, -12, 12, 3, Gold, Coat.Flat, 0);
            b.Stroke("M0 -20l-4 -8M0 -20l4 -7", Green, 3);
        }
    }
}
