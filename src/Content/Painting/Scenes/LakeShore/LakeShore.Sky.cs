using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    /// <summary>
    /// Paragliders drifting down from the peaks and gulls over the water, so that the upper picture has things of its
    /// own that may change, far from those on the shore.
    /// </summary>
    private static void AddSkyLife(Scene scene, float top, float bottom, float avoid)
    {
        if (bottom - top < 50)
            return;
        var dice = scene.Dice;
        foreach (var x in dice.Spread(dice.Between(2, 3), 140, 1360, 380, avoid))
            AddParaglider(scene, x, dice.Range(top, bottom), dice.Range(0.85f, 1.1f));
        scene.AddGulls(new(120, top, 1380, bottom), dice.Between(2, 3));
    }

    /// <summary>A paraglider under its curved wing, about 90 wide, hanging from the point.</summary>
    private static Element AddParaglider(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "paraglider",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-46 -60Q0 -84 46 -60L42 -50Q0 -70 -42 -50Z", look.Colour, Coat.Shaded);
                    if (look.Variant == 1)
                        b.Shape("M-14 -72Q0 -75 14 -72L13 -62Q0 -65 -13 -62Z", Snow);
                    foreach (var cell in new[] { -26, 0, 26 })
                        b.Line(cell, -66, cell * 0.9f, -52, look.Colour.Darker(0.25f), 2);
                    foreach (var tip in new[] { -42, -14, 14, 42 })
                        b.Line(tip, -52, 0, -8, Shade.Faded(0.6f), 1);
                    b.Box(-5, -10, 10, 14, Navy, Coat.Flat, 3);
                    b.Disc(0, -13, 4, Rgb(0xeebb92));
                    b.Line(-3, 4, -5, 14, Navy, 2);
                    b.Line(3, 4, 5, 14, Navy, 2);
                }
            )
            .Sized(scale)
            .Coloured([Red, Mustard, SkyBlue, Teal, Pink])
            .Patterned(2)
            .Removable()
            .Mirrorable();
}
