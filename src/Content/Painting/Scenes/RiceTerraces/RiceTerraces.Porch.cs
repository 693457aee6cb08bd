/*
 * Adds the tea tray, sandals, wind chime and persimmons that dress the veranda view. Each method
 * registers a name, a position and a drawing callback with the scene, then chains on the size and
 * the ways the element may vary. The callbacks draw around their own origin and take the varying
 * colour or count from look. The tray and sandals stand on that origin, building upwards into
 * negative y, while the chime and persimmons hang down from it, so callers pass a floor point or
 * an eave point accordingly.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The small things of a farmhouse veranda, sized to be seen from just inside it.
internal static partial class RiceTerraces
{
    private static readonly SKColor[] Glazes = Rgbs(0x4a6a5a, 0x8a4a2a, 0x2e3a5c, 0xd8cfb8);

    /// <summary>A lacquered tray with a teapot and cups; how many cups may change.</summary>
    private static Element AddTeaTray(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "tea tray",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 56, 0.3f);
                    b.Box(-56, -12, 112, 12, Rgb(0x5a1e18), Coat.Shaded, 3);
                    b.Shape("M-40 -12Q-46 -44 -22 -48H-6Q14 -44 8 -12Z", look.Colour, Coat.Shaded);
                    // The spout shares the body's colour so that the pot changes glaze as one
                    // piece.
                    b.Cord("M8 -34Q22 -40 24 -50", look.Colour, 5);
                    b.Line(-34, -54, -4, -54, Bark, 4);
                    // Cups step by 14 and the row shifts left by 4 for each extra one: one cup
                    // starts at 18, three at 10, 24 and 38. The third ends at 50, inside the
                    // tray's edge at 56; a fourth would overhang it.
                    for (var cup = 0; cup < look.Variant; cup++)
                        b.Box(18 + cup * 14 - (look.Variant - 1) * 4, -30, 12, 18, Cream.Darker(0.05f), Coat.Shaded, 2);
                }
            )
            .Sized(scale)
            .Coloured(Glazes)
            .Counted(1, 3)
            .Removable();

    /// <summary>A pair of wooden sandals left at the edge of the boards.</summary>
    private static Element AddSandals(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sandals",
                x,
                y,
                (b, look) =>
                {
                    foreach (var side in new[] { -22f, 22 })
                    {
                        b.Box(side - 16, -14, 32, 10, Rgb(0xc8a070), Coat.Shaded, 3);
                        // The feet start 2 above the board's underside and are drawn after it, so
                        // no gap shows between them.
                        b.Box(side - 12, -6, 6, 8, DarkCedar, Coat.Flat, 0);
                        b.Box(side + 6, -6, 6, 8, DarkCedar, Coat.Flat, 0);
                        b.Cord($"M{side - 10} -14Q{side} -30 {side + 10} -14", look.Colour, 4);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Red, Navy, Rgb(0x3a5a4a)], Red)
            .Removable()
            .Mirrorable();

    /// <summary>A glass wind chime under the eave, its paper tail hanging below it.</summary>
    private static Element AddWindChime(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "wind chime",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, 20, Iron, 2);
                    b.Shape("M-18 44Q-18 18 0 18Q18 18 18 44Z", Rgb(0xdaf0f4).Faded(0.85f), Coat.Inked);
                    // Painted after the glass so the dots show on it; they carry the chosen colour
                    // even when the tail is plain paper.
                    b.Disc(-6, 32, 4, look.Colour);
                    b.Disc(8, 28, 4, look.Colour);
                    b.Line(0, 44, 0, 62, Iron, 1.5f);
                    b.Box(-10, 62, 20, 46, look.Variant == 0 ? Paper : look.Colour.Lighter(0.3f), Coat.Shaded, 1);
                }
            )
            .Sized(scale)
            .Coloured([Red, Rgb(0x3a6ab0), Rgb(0x3a8a5a)], Red)
            .Patterned(2)
            .Removable();

    /// <summary>Persimmons strung up to dry under the eave; how many hang may change.</summary>
    private static Element AddPersimmonString(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "persimmons",
                x,
                y,
                (b, look) =>
                {
                    // The cord grows by one fruit's spacing of 22 each time, so it ends 12 below
                    // the last fruit's centre: with three fruits, 86 against 74.
                    b.Line(0, 0, 0, 20 + look.Variant * 22, Straw.Darker(0.2f), 3);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        b.Oval(0, 30 + i * 22, 11, 10, Rgb(0xe0702a), Coat.Shaded);
                        b.Box(-3, 20 + i * 22, 6, 4, Moss, Coat.Flat, 0);
                    }
                }
            )
            .Sized(scale)
            .Counted(3, 6)
            .Removable();
}
