using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Things of a tea room that come in a number: sweets on their plate and cushions stacked against the wall.
internal static partial class TeaHouse
{
    private static readonly SKColor[] SweetColours = Rgbs(0xf2b8c8, 0x8ab86a, 0xf4ecd8, 0x6a3a2a);

    /// <summary>One to three little sweets on a lacquered plate, standing on the point.</summary>
    private static Element AddSweetsPlate(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sweets",
                x,
                y,
                (b, look) =>
                {
                    b.Oval(0, -8, 50, 12, Lacquers[0]);
                    b.Oval(0, -12, 40, 8, Lacquers[0].Lighter(0.2f), Coat.Flat);
                    for (var sweet = 0; sweet <= look.Variant; sweet++)
                        b.Oval(-26 + sweet * 26, -22, 13, 11, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured(SweetColours)
            .Counted(0, 2, start: scene.Dice.Between(1, 2))
            .Removable();

    /// <summary>Floor cushions stacked one on another, waiting for guests.</summary>
    private static Element AddCushionStack(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "stacked cushions",
                x,
                y,
                (b, look) =>
                {
                    for (var cushion = 0; cushion <= look.Variant; cushion++)
                        b.Box(-46, -18 - cushion * 18, 92, 18, look.Colour.Darker(cushion * 0.08f), radius: 7);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x8a2a3a), Navy, Rgb(0x4a6a3a), Rgb(0xc89a40)])
            .Counted(0, 2, start: scene.Dice.Between(1, 2))
            .Removable();
}
