/*
 * Draws the British narrowboat, singly or in a row moored along a canal seen in perspective.
 * AddNarrowboat works in a group centred on the boat, with y of 0 at the waterline, and measures
 * its parts from the two ends. AddMooredAlong reuses it on a receding wall that runs towards the
 * vanishing point. The roses and the water can are small paintings about their own origins.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// On a British canal the houseboat is a long, low narrowboat, painted with roses and castles.
internal static partial class CanalStreet
{
    /// <summary>
    /// Unscaled length from end to end. AddMillBank also reads it to keep a moored boat's water
    /// clear, while the spacing in AddMooredAlong is a separate number that must stay larger than
    /// the scaled length.
    /// </summary>
    private const float NarrowboatLength = 420;

    private static void AddNarrowboat(Scene scene, float x, float waterline, float scale) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                const float Half = NarrowboatLength / 2;
                var (cabin, trim) = (
                    scene.Dice.Pick(Green.Darker(0.2f), Red.Darker(0.15f), Navy),
                    scene.Dice.Pick(Mustard, Cream)
                );
                scene.Paint(b =>
                {
                    b.Box(-Half + 40, -78, NarrowboatLength - 90, 56, cabin, radius: 4);
                    b.Box(-Half + 36, -84, NarrowboatLength - 82, 9, trim, radius: 3);
                    b.Box(-Half + 44, -30, NarrowboatLength - 98, 6, trim, Coat.Flat);
                    b.Box(Half - 96, -112, 10, 30, Iron);
                    // Drawn after the cabin, whose foot at -22 falls behind the hull's top edge at
                    // -26.
                    b.Shape($"M{-Half} -26H{Half - 30}L{Half} -34L{Half - 16} 4H{-Half + 10}Z", Bark);
                    b.Stroke($"M{-Half + 4} -18H{Half - 24}", trim, 3);
                });
                // Centres run from -130 to 94 in steps of 56, which leaves the cabin's right end
                // for the roses at 148.
                for (var i = 0; i < 5; i++)
                    scene
                        .Add("porthole", -Half + 80 + i * 56, -44, (b, look) => Porthole(b, square: look.Variant == 1))
                        .Swappable(2, start: i % 2)
                        .Removable();
                scene
                    .Add("painted roses", Half - 62, -54, (b, look) => PaintedRoses(b, look.Colour))
                    .Coloured([Red, Pink, Mustard], Red)
                    .Removable();
                scene
                    .Add("water can", -Half + 90, -84, (b, look) => WaterCan(b, look.Colour))
                    .Coloured([Red, Green, Navy], Red)
                    .Removable();
                // The roof's top is at -84, so whatever stands on it uses that y.
                scene.AddPottedPlant(-Half + 150, -84, 0.7f);
                scene.AddCat(-Half + 210, -84, 0.62f);
                scene.AddPottedPlant(Half - 140, -84, 0.7f);
            }
        );

    /// <summary>Narrowboats moored nose to tail along one bank of the view down the canal.</summary>
    private static void AddMooredAlong(Scene scene, SKPoint vanishing, int side, float drop)
    {
        var kerb = new SKPoint(750 + side * (640 - drop), 905 + drop);
        // Lerp does not clamp, so 1.3 carries the line past the kerb towards the viewer. With the
        // vanishing point at (750, 400), side 1 and drop 0, the kerb is (1390, 905) and this point
        // (1582, 1146.5).
        var near = new SKPoint(float.Lerp(vanishing.X, kerb.X, 1.3f), float.Lerp(vanishing.Y, kerb.Y, 1.3f) + 90);
        var boats = scene.Dice.Between(1, 3);
        scene.Along(
            new RecedingWall(near, vanishing, 2.1f),
            () =>
            {
                // Centres are 480 apart and a boat is 420 * 0.95 = 399 long, leaving a gap of 81.
                for (var boat = 0; boat < boats; boat++)
                    AddNarrowboat(scene, 320 + boat * 480, 0, 0.95f);
            }
        );
    }

    private static void PaintedRoses(Brush b, SKColor petals)
    {
        b.Shape(Paths.Oval(0, 0, 22, 16), Cream);
        foreach (var (dx, dy) in new[] { (-8, -3), (7, -4), (0, 6) })
        {
            b.Disc(dx, dy, 6.5f, petals);
            b.Disc(dx, dy, 2.6f, petals.Lighter(0.4f));
        }
        b.Stroke("M-18 6q6 -4 10 2M18 6q-6 -4 -10 2", Green, 2.4f);
    }

    private static void WaterCan(Brush b, SKColor paint)
    {
        // The base is at y 0, so the can stands on the point where it is placed.
        b.Shape("M-12 0V-30Q0 -36 12 -30V0Z", paint);
        b.Stroke("M-12 -24H12M-12 -8H12", Mustard, 2);
        b.Stroke("M-6 -34Q0 -44 6 -34", Iron, 2.4f);
    }
}
