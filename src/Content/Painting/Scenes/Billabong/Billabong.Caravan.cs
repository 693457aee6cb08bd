/*
 * Draws a caravan as two separate sights, the body and then its awning, so that their colours are
 * drawn independently. The sign awningSide mirrors the layout: awning to that side, drawbar and
 * wheel to the other. The body's half-length of 230 joins the two, since the awning starts from
 * the end wall.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Colours the band along the side; body, door and windows keep fixed tones.
    /// </summary>
    private static readonly SKColor[] CaravanTrims = Rgbs(0x3a7a8a, 0xc8603a, 0x6a8a4a, 0x8a6aa0);

    /// <summary>A rounded caravan on one axle, its striped awning rolled out on the side the fire is.</summary>
    private static void AddCaravan(Scene scene, float x, float y, int awningSide)
    {
        scene
            .Add(
                "caravan",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 230);
                    b.Box(-230, -230, 460, 200, Snow.Darker(0.05f), Coat.Shaded, 60);
                    b.Box(-230, -120, 460, 26, look.Colour, radius: 4);
                    b.Box(-170, -196, 120, 60, SkyBlue.Darker(0.2f), radius: 10);
                    b.Box(60, -196, 110, 60, SkyBlue.Darker(0.2f), radius: 10);
                    // Shifted 10 towards the awning, the door still clears both windows, which end
                    // at -50 and begin at 60. It is drawn after the band so that it covers it.
                    b.Box(awningSide * 10 - 26, -190, 52, 156, Snow.Darker(0.2f), Coat.Shaded, 6);
                    b.Box(awningSide * 10 - 14, -176, 28, 30, SkyBlue.Darker(0.2f), radius: 4);
                    b.Line(-awningSide * 230, -40, -awningSide * 300, -20, Iron, 6);
                    b.Disc(-awningSide * 60, -28, 36, Iron);
                    b.Disc(-awningSide * 60, -28, 14, Stone);
                }
            )
            .Coloured(CaravanTrims)
            .Removable();
        scene
            .Add(
                "awning",
                x + awningSide * 230,
                y - 210,
                (b, look) =>
                {
                    // Carries the sign, so the same loop lays stripes to the left when awningSide
                    // is -1. Being a float, it also keeps the sixths exact: with side 1, stripe 2
                    // runs from about 76.7 to 115.
                    var reach = awningSide * 230f;
                    for (var stripe = 0; stripe < 6; stripe++)
                    {
                        var (from, to) = (reach * stripe / 6, reach * (stripe + 1) / 6);
                        var paint = stripe % 2 == 0 ? look.Colour : Snow;
                        b.Shape($"M{from} 0L{to} 0L{to} 40L{from} 40Z", paint, Coat.Shaded);
                    }
                    // A pole stands at the outer edge alone, as the inner edge meets the caravan.
                    b.Line(reach, 40, reach, 190, Iron.Lighter(0.2f), 5);
                }
            )
            .Coloured([Red, Navy, Teal, Rgb(0xe0a040)])
            .Removable();
    }
}
