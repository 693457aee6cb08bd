using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What hangs from the eaves, dries at the upper floor or perches on the ridge of a townhouse.
internal static partial class WoodenStreet
{
    /// <summary>A glass bell with its paper strip, hanging from the point.</summary>
    private static void AddWindChime(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "wind chime",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, 24, Iron, 1.5f);
                    b.Shape("M-16 46Q-16 22 0 22Q16 22 16 46Z", Rgb(0xdcecf4));
                    b.Line(-10, 38, 10, 38, look.Colour, 3);
                    b.Line(0, 46, 0, 56, Iron, 1.2f);
                    b.Box(-7, 56, 14, look.Variant == 0 ? 34 : 20, look.Colour, Coat.Flat);
                }
            )
            .Sized(scale)
            .Coloured([Red, Navy, Green, Mustard], Red)
            .Patterned(2, start: 0)
            .Removable();

    /// <summary>A ball of cedar sprigs hung at a brewer's door, green when new and brown when old.</summary>
    private static void AddCedarBall(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "cedar ball",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, 0, 14, Bark, 3);
                    b.Disc(0, 46, 32, look.Colour);
                    for (var i = 0; i < 14; i++)
                        b.Dot(b.Dice.Range(-24, 24), 46 + b.Dice.Range(-24, 24), 4, look.Colour.Darker(0.25f));
                }
            )
            .Sized(scale)
            .Coloured([Leafy.Darker(0.15f), Rgb(0xa0783c), Straw], Leafy.Darker(0.15f))
            .Removable()
            .Resizable();

    /// <summary>A bamboo pole along the upper floor hung with washing; its left end at the origin.</summary>
    private static void AddLaundryPole(Scene scene, float x, float y, float width, float scale) =>
        scene
            .Add(
                "laundry pole",
                x,
                y,
                (b, look) =>
                {
                    b.Line(0, 0, width, 0, Rgb(0xb8a060), 5);
                    var pieces = 2 + look.Variant;
                    for (var i = 0; i < pieces; i++)
                    {
                        var at = (i + 0.3f) * width / pieces;
                        var cloth = i % 2 == 0 ? look.Colour : Snow;
                        b.Box(at, 0, width / pieces * 0.5f, b.Dice.Range(40, 62), cloth, radius: 2);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Navy, SkyBlue, Red, Mustard], Navy)
            .Counted(0, 2, start: 2)
            .Removable();

    /// <summary>A bamboo blind let down over an upper window from the point at its top middle.</summary>
    private static void AddBlind(Scene scene, float x, float y, float width, float height) =>
        scene
            .Add(
                "blind",
                x,
                y,
                (b, look) =>
                {
                    var drop = height * (look.Variant + 1) / 3;
                    b.Box(-width / 2, 0, width, drop, look.Colour, radius: 1);
                    for (var slat = 4f; slat < drop; slat += 5)
                        b.Line(-width / 2, slat, width / 2, slat, look.Colour.Darker(0.2f), 1);
                    b.Line(-width / 2 - 4, 0, width / 2 + 4, 0, Bark, 4);
                }
            )
            .Coloured([Rgb(0xc8a868), Rgb(0x8a6a3a)])
            .Counted(0, 2, start: 2)
            .Removable();

    /// <summary>A crow on a ridge or the flagstones, facing right.</summary>
    private static void AddCrow(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "crow",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-4, -12, -8, 0, Rgb(0x3a3a3a), 2);
                    b.Line(4, -12, 6, 0, Rgb(0x3a3a3a), 2);
                    b.Shape("M-34 -30L-10 -36Q8 -46 18 -40L28 -36L18 -32Q12 -14 -6 -14Z", Rgb(0x1c1c22));
                    b.Disc(18, -40, 2, Snow);
                    if (look.Variant == 1)
                        b.Shape("M-10 -34L-30 -70L-2 -50L4 -36Z", Rgb(0x2a2a32));
                }
            )
            .Sized(scale)
            .Patterned(2, start: 0)
            .Loose();
}
