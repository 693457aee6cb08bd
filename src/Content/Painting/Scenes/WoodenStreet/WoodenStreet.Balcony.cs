using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What a house airs, dries and flies at its upper floor: seen from a balcony over the roofs.
internal static partial class WoodenStreet
{
    /// <summary>A tall pole over the roofs flying cloth carp, one for each child of the house, from the point at its foot.</summary>
    private static void AddCarpStreamer(Scene scene, float x, float foot, float scale)
    {
        scene.Paint(x, foot, b => b.Line(0, 0, 0, -330, Rgb(0xc8b080), 6)).Sized(scale);
        scene
            .Add(
                "carp streamer",
                x,
                foot - 320 * scale,
                (b, look) =>
                {
                    b.Disc(0, -10, 8, Gold);
                    for (var carp = 0; carp <= look.Variant + 1; carp++)
                    {
                        var colour =
                            carp == 0 ? look.Colour
                            : carp == 1 ? Red
                            : Rgb(0x3a8ac8);
                        var y = carp * 50f;
                        b.Shape(
                            $"M4 {y}Q50 {y - 16} 110 {y + 4}L96 {y + 16}L110 {y + 30}Q50 {y + 34} 4 {y + 30}Z",
                            colour
                        );
                        b.Disc(20, y + 12, 6, Snow);
                        b.Disc(20, y + 12, 3, Rgb(0x1e1a18));
                    }
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x2a2a3a), Rgb(0xe8a030), Green], Rgb(0x2a2a3a))
            .Counted(0, 1, start: 1)
            .Removable();
    }

    /// <summary>Persimmons peeled and strung up under the eaves to dry, hanging from the point.</summary>
    private static void AddDriedPersimmons(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "dried persimmons",
                x,
                y,
                (b, look) =>
                {
                    for (var cord = 0; cord < 2 + look.Variant; cord++)
                    {
                        var across = cord * 28f;
                        b.Line(across, 0, across, 150, Straw, 2);
                        for (var fruit = 0; fruit < 5; fruit++)
                            b.Oval(across, 22 + fruit * 28, 10, 12, look.Colour);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Orange, Rgb(0xa8502a)], Orange)
            .Counted(0, 2, start: 1)
            .Removable();

    /// <summary>A quilt hung over the rail to air, its top fold at the point.</summary>
    private static void AddFuton(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "futon",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-70, -14, 140, 120, look.Colour, radius: 10);
                    b.Box(-70, -14, 140, 20, look.Colour.Lighter(0.2f), radius: 8);
                    if (look.Variant == 1)
                        for (var flower = -40f; flower <= 40; flower += 40)
                            b.Bloom(flower, 60, 14, Snow);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xd85a5a), Navy, Rgb(0xe8c860), Teal], Rgb(0xd85a5a))
            .Patterned(2, start: 0)
            .Removable();
}
