/*
 * Paints the small goods that lie about the camp and gathers them into a pool of sights.
 * AddCampGround and InsideTent spread that pool into their decks and scatter it, while the tent
 * and the fire also place a jar, bag or basket directly. Each painter draws upwards from the
 * middle of the thing's foot, so the point a caller passes is where it touches the sand. Colours
 * and variants come from the look handed to the painter, within the choices set after Add.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// The water troughs on the dunes take their colours from here as well.
    /// </summary>
    private static readonly SKColor[] Clays = Rgbs(0xc46b42, 0xe8d8b8, 0x8a4a2c, 0x3a6a9a);

    /// <summary>What lies about a camp on the sand: jars, baskets of dates, drums, bags and lamps on poles.</summary>
    private static Sight[] Belongings =>
        [
            new(50, scene => AddWaterJar(scene, 0, 0)),
            new(60, scene => AddDateBasket(scene, 0, 0)),
            new(50, scene => AddDrum(scene, 0, 0)),
            new(64, scene => AddSaddleBag(scene, 0, 0)),
            new(50, scene => AddLanternPole(scene, 0, 0, 1)),
            new(56, scene => scene.AddCushion(0, 0)),
        ];

    /// <summary>
    /// The outline mirrors around x 0, with its foot at 0 and its mouth at -70, and the darker band
    /// crosses the belly at -40.
    /// </summary>
    private static void AddWaterJar(Scene scene, float x, float y) =>
        scene
            .Add(
                "water jar",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 24);
                    b.Shape("M-10 -70H10L12 -60Q34 -40 22 -8L14 0H-14L-22 -8Q-34 -40 -12 -60Z", look.Colour);
                    b.Stroke("M-18 -40H18", look.Colour.Darker(0.3f), 3);
                }
            )
            .Coloured(Clays)
            .Loose();

    private static void AddDateBasket(Scene scene, float x, float y) =>
        scene
            .Add(
                "date basket",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 30);
                    // The variant is the number of dates, as set by Counted below. They start at x
                    // -18 and step 9 to the right, every second one 6 higher, so five reach 18.
                    // They are painted before the basket so that it overlaps them.
                    for (var i = 0; i < look.Variant; i++)
                        b.Oval(-18 + i * 9, -30 - (i % 2) * 6, 7, 5, Bark.Lighter(0.1f));
                    b.Basket(30, 30);
                }
            )
            .Counted(3, 5)
            .Removable();

    private static void AddDrum(Scene scene, float x, float y) =>
        scene
            .Add(
                "drum",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 22);
                    b.Shape("M-20 -56H20L14 0H-14Z", look.Colour);
                    // The skin is laid over the body's flat top edge, which makes it read as
                    // round.
                    b.Oval(0, -56, 20, 6, Cream);
                    b.Stroke("M-18 -48L12 -6M18 -48L-12 -6", Cream.Darker(0.2f), 1.6f);
                }
            )
            .Coloured([Red, Teal, Bark, Mustard])
            .Loose();

    private static void AddSaddleBag(Scene scene, float x, float y) =>
        scene
            .Add(
                "saddle bag",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 34);
                    b.Shape("M-32 0Q-36 -30 -24 -40H24Q36 -30 32 0Z", look.Colour);
                    b.Box(-24, -40, 48, 12, look.Colour.Darker(0.25f));
                    // Variant 1 adds two gold bands and the other stays plain, which is why
                    // Patterned is given 2.
                    if (look.Variant == 1)
                        b.Stroke("M-20 -18H20M-20 -10H20", Gold, 3);
                }
            )
            .Coloured(Rugs)
            .Patterned(2)
            .Removable();
}
