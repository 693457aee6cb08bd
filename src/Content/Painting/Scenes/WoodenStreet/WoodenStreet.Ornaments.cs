/*
 * Adds small doorstep things to a scene, each as one named item with a set of colours and a
 * variant or count. The caller gives the ground point and scale; the drawing callback works in
 * local units with its foot at y = 0 and up as negative y. Colour and variant reach the callback
 * through look, so whatever should change with them has to be read from there and not fixed
 * beforehand. Within a callback later strokes cover earlier ones, and several shapes rely on that
 * to hide ends and joins.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Glazed, potted and woven things of the doorstep, each standing on its origin.
internal static partial class WoodenStreet
{
    /// <summary>
    /// Only the body and head follow look.Colour, the belly in a lighter tone; the variant changes
    /// nothing but the flask at the side, cream for 0 and red otherwise.
    /// </summary>
    private static void AddTanuki(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "tanuki statue",
                x,
                y,
                (b, look) =>
                {
                    b.Oval(0, -34, 30, 34, look.Colour);
                    b.Oval(0, -28, 18, 20, look.Colour.Lighter(0.35f));
                    // The head reaches down to -60 and the body up to -68, so they overlap by 8
                    // units and leave no gap at the neck.
                    b.Disc(0, -80, 20, look.Colour);
                    b.Disc(-7, -82, 3, Rgb(0x1e1a18));
                    b.Disc(7, -82, 3, Rgb(0x1e1a18));
                    b.Oval(0, -98, 26, 8, Straw);
                    b.Box(24, -52, 14, 26, look.Variant == 0 ? Cream : Red, radius: 5);
                }
            )
            .Sized(scale)
            .Coloured([Glaze, Bark, Terracotta], Glaze)
            .Patterned(2, start: 0)
            .Loose();

    private static void AddBonsai(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "bonsai",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-34, -34, 68, 34, Bark, radius: 2);
                    b.Box(-30, -54, 60, 20, look.Colour, radius: 3);
                    b.Stroke("M0 -54C-10 -70 14 -84 -4 -100C-12 -106 6 -112 10 -118", Bark, 6);
                    // Painted after the trunk so that the foliage covers its upper bends. Each r
                    // is flattened into a pad, so 20 becomes 26 wide and 14 high from the centre.
                    foreach (var (px, py, r) in new[] { (-22f, -96f, 18f), (18f, -106f, 20f), (-2f, -126f, 16f) })
                        b.Oval(px, py, r * 1.3f, r * 0.7f, look.Variant == 0 ? Leafy.Darker(0.2f) : Blossom);
                }
            )
            .Sized(scale)
            .Coloured([Navy, Terracotta, Cream, Teal], Navy)
            .Patterned(2, start: 0)
            .Removable();

    private static void AddUmbrella(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "umbrella",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, -100, Bark, 3);
                    b.Shape("M-60 -92Q0 -150 60 -92Z", look.Colour);
                    // Seven ribs fan out from the crown. The canopy's curve has its control point
                    // at -150 but only rises to about -121, which is why the ribs start at -122.
                    for (var rib = -48f; rib <= 48; rib += 16)
                        b.Line(0, -122, rib, -94, look.Colour.Darker(0.25f), 1.5f);
                    // The cream covers the canopy from the crown down to a lower curve, at the
                    // middle from about -121 to -106, and leaves a coloured rim with the rib ends
                    // showing. It has to come after the ribs to hide their upper parts.
                    if (look.Variant == 0)
                        b.Shape("M-60 -92Q0 -150 60 -92Q30 -108 0 -106Q-30 -108 -60 -92Z", Cream);
                }
            )
            .Sized(scale)
            .Coloured([Lacquer, Navy, Mustard, Plum], Lacquer)
            .Patterned(2, start: 1)
            .Loose();

    private static void AddPlanter(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "planter",
                x,
                y,
                (b, look) =>
                {
                    for (var stem = -44f; stem <= 44; stem += 11)
                    {
                        b.Line(stem, -30, stem + 4, -58, Leafy, 3);
                        b.Disc(stem + 4, -60, 7, look.Colour);
                    }
                    // The box comes last because its rim at -34 hides the stem ends, which start
                    // at -30.
                    b.Box(-54, -34, 108, 34, look.Variant == 0 ? Wood : Stone, radius: 2);
                }
            )
            .Sized(scale)
            .Coloured([Pink, Snow, Mustard, Plum], Pink)
            .Patterned(2, start: 0)
            .Removable();

    private static void AddSakeBarrels(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sake barrels",
                x,
                y,
                (b, look) =>
                {
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // The first two barrels stand side by side at -30 and 30, and the third
                        // rests on them, one barrel height of 62 up. The variant is the number of
                        // barrels, and a count above 3 would stack the extra ones on the third's
                        // spot.
                        var (bx, by) = i < 2 ? (-30 + i * 60f, 0f) : (0f, -62f);
                        b.Box(bx - 29, by - 62, 58, 62, Cream, radius: 4);
                        b.Box(bx - 29, by - 48, 58, 8, Straw.Darker(0.3f), Coat.Flat);
                        b.Box(bx - 16, by - 36, 32, 20, look.Colour, Coat.Flat);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Navy, Red, Slate], Navy)
            .Counted(1, 3, start: 3)
            .Removable();
}
