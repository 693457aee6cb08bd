/*
 * Paints one tall landmark per call onto the town's roofs, chosen by the number that
 * OverTheRooftops deals. Each shape is drawn in its own units, with the origin at the foot and up
 * as negative y, and Sized then brings it to the scene's scale. The fixed structure goes in first
 * through Paint, and the bell or the smoke follows through Add as a named thing with its own
 * colours. These have origins of their own, so their heights are worked out from foot and scale
 * and must follow any change to the structure's height.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What rises over the roofs of the town and marks it from afar.
internal static partial class WoodenStreet
{
    /// <summary>A fire watchtower with its bell, a bathhouse chimney, or a pagoda, standing on the roofs.</summary>
    private static void AddLandmark(Scene scene, int which, float x, float foot, float scale)
    {
        switch (which)
        {
            case 0:
                scene
                    .Paint(
                        x,
                        foot,
                        b =>
                        {
                            foreach (var side in new[] { -1, 1 })
                                b.Line(side * 60, 0, side * 22, -420, Timber, 9);
                            // The legs lean in 38 units over a height of 420, about 0.09 per unit,
                            // so the same factor keeps the rung ends on them: the rung at -40
                            // reaches 56.4 to either side, the last one at -352 only 28.3.
                            for (var rung = -40f; rung > -400; rung -= 52)
                                b.Line(-60 - rung * 0.09f, rung, 60 + rung * 0.09f, rung, Timber, 4);
                            b.Box(-40, -470, 80, 50, Timber.Lighter(0.15f));
                            b.Shape("M-56 -470L0 -520L56 -470Z", Tiles);
                        }
                    )
                    .Sized(scale);
                // The cabin spans -470 to -420, so 448 puts the bell inside it. The offset takes
                // scale alone, because the extra 1.3 enlarges the bell about its own origin.
                scene
                    .Add(
                        "fire bell",
                        x,
                        foot - 448 * scale,
                        (b, look) => b.Shape("M-14 -16Q0 -26 14 -16L18 18H-18Z", look.Colour)
                    )
                    .Sized(scale * 1.3f)
                    .Coloured([Rgb(0x7a5a2a), Rgb(0x4a6a5a)], Rgb(0x7a5a2a))
                    .Removable();
                break;
            case 1:
                scene
                    .Paint(
                        x,
                        foot,
                        b =>
                        {
                            b.Shape("M-34 0L-22 -460H22L34 0Z", Rgb(0x9a5a42));
                            for (var band = -60f; band > -460; band -= 70)
                                b.Box(-30, band, 60, 8, Rgb(0x6a3a2a), Coat.Flat);
                            b.Box(-26, -476, 52, 18, Rgb(0x3a2a22));
                        }
                    )
                    .Sized(scale);
                // The chimney's cap ends at -476 and the smoke starts 10 units above, close enough
                // for the lowest puff to overlap it. Variant 0 gives three puffs and variant 1
                // four, each higher, further right and larger.
                scene
                    .Add(
                        "smoke",
                        x,
                        foot - 486 * scale,
                        (b, look) =>
                        {
                            for (var puff = 0; puff < 3 + look.Variant; puff++)
                                b.Oval(puff * 22, -puff * 34, 22 + puff * 6, 16 + puff * 4, look.Colour, Coat.Flat);
                        }
                    )
                    .Sized(scale)
                    .Coloured([Rgb(0xe8e8e8), Rgb(0x9a9aa0)], Rgb(0xe8e8e8))
                    .Patterned(2, start: 0)
                    .Removable();
                break;
            default:
                scene
                    .Paint(
                        x,
                        foot,
                        b =>
                        {
                            for (var storey = 0; storey < 5; storey++)
                            {
                                // A storey's roof ends at y - 86, which is the next storey's base,
                                // so both 86s must change together. Storey 4 stands at -344 with a
                                // half width of 54.
                                var (y, half) = (-storey * 86f, 110 - storey * 14f);
                                b.Box(-half * 0.4f, y - 70, half * 0.8f, 70, Vermilion.Darker(0.35f));
                                b.Shape(
                                    $"M{-half} {y - 60}Q0 {y - 84} {half} {y - 60}L{half * 0.6f} {y - 86}H{-half * 0.6f}Z",
                                    Tiles
                                );
                            }
                            // The mast starts at -430, the top of the fifth roof (5 * 86), and
                            // would float or sink if the storeys changed.
                            b.Line(0, -430, 0, -540, Gold, 5);
                        }
                    )
                    .Sized(scale);
                break;
        }
    }
}
