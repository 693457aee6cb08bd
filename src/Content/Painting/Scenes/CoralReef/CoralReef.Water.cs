/*
 * Paints the backdrop as a single layer, from the farthest things to the nearest: water, two
 * ridges of reef, shoals, sand and finally light. Each method takes the brush and relies on this
 * order, since later ones cover edges that earlier ones leave unfinished. Colours come from the
 * scene's mood, mixed with haze or water to suggest distance, and the dice vary the positions.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>The water and its light, far reefs and shoals, and the sand.</summary>
    private static void AddOpenWater(Scene scene, float seabed)
    {
        scene.Paint(b =>
        {
            // The water runs 2 units below the sand's edge so that no gap shows between them; the
            // seabed is painted over the surplus.
            b.Gradient(0, 0, Scene.Width, seabed + 2, b.Mood.Sky);
            // The tall ridge comes first and is paler with haze; the lower one in front is closer
            // to the water's own colour and leaves the taller visible above it.
            FarReef(b, seabed, 300, b.Mood.Haze.Mix(b.Mood.Water, 0.4f));
            FarReef(b, seabed, 150, b.Mood.Haze.Mix(b.Mood.Water, 0.85f));
            for (var shoal = 0; shoal < 4; shoal++)
                FarShoal(b, 190 + shoal * 370, b.Dice.Range(110, 400));
            Seabed(b, seabed);
            Sunbeams(b, seabed);
        });
    }

    private static void Sunbeams(Brush b, float depth)
    {
        var sun = b.Dice.Range(450, 1050);
        b.Glow(sun, 0, 520, Flame, 0.55f);
        // Beams start 70 apart and land about 190 apart, so they fan out, and each is three times
        // as wide at the foot. With the sun at 700, beam 2, a width of 20 and no spread, the top
        // spans 840 to 860 and the foot 1080 to 1140.
        for (var beam = -5; beam <= 5; beam++)
        {
            var (top, foot, width) = (sun + beam * 70, sun + beam * 190 + b.Dice.Spread(50), b.Dice.Range(12, 36));
            using var shaft = b.Clip($"M{top} 0h{width}L{foot + width * 3} {depth}H{foot}Z");
            b.Gradient(0, 0, Scene.Width, depth, Snow.Faded(0.3f), Snow.Faded(0));
        }
        // Multiplying two rolls gives heights from 0 to 64 that crowd towards 0, so most ripples
        // lie close to the surface.
        for (var ripple = 0; ripple < 90; ripple++)
            b.Stroke(
                $"M{b.Dice.Range(-40, Scene.Width)} {b.Dice.Range(0, 8) * b.Dice.Range(0, 8)}q20 9 40 0t40 0",
                Snow.Faded(0.4f),
                b.Dice.Range(1.5f, 4)
            );
        for (var bubble = 0; bubble < 70; bubble++)
            b.Ring(b.Dice.Range(0, Scene.Width), b.Dice.Range(40, depth), b.Dice.Range(2, 6), Snow.Faded(0.5f), 1.3f);
    }

    /// <summary>
    /// A sine wave with a random phase shapes the ridge, and overlapping boxes, 80 wide at steps of
    /// 46, close it up. They reach 40 below the foot, which the sand covers later.
    /// </summary>
    private static void FarReef(Brush b, float foot, float height, SKColor tone)
    {
        var phase = b.Dice.Range(0, 6);
        for (var x = 0f; x < Scene.Width + 40; x += 46)
        {
            var top = foot - height * (0.55f + 0.4f * MathF.Sin(x * 0.008f + phase) + b.Dice.Spread(0.1f));
            b.Box(x - 40, top, 80, foot - top + 40, tone, Coat.Flat, 34);
            using var crest = b.At(x, top + 6, b.Dice.Range(0.5f, 1));
            b.Stroke("M0 0V-52M0 -12Q-22 -16 -22 -42M0 -20Q18 -22 20 -50M-18 -24l-14 -6M15 -30l15 -4", tone, 7);
        }
    }

    private static void FarShoal(Brush b, float x, float y)
    {
        var tone = b.Mood.Water.Faded(0.4f);
        using var shoal = b.At(x, y, 1, b.Dice.Spread(22), b.Dice.Chance());
        // Adding two spreads gathers the fish towards the middle and leaves only a few at the
        // edges.
        for (var fish = 0; fish < 26; fish++)
            b.Shape(
                $"M{b.Dice.Spread(70) + b.Dice.Spread(70)} {b.Dice.Spread(24) + b.Dice.Spread(24)}q-9 -8 -20 -1l-6 -4v10l6 -4q11 7 20 -1Z",
                tone,
                Coat.Flat
            );
    }

    private static void Seabed(Brush b, float top)
    {
        b.Gradient(
            0,
            top,
            Scene.Width,
            Scene.Height - top,
            Sand.Mix(b.Mood.Haze, 0.7f),
            Sand.Mix(b.Mood.Haze, 0.15f),
            Sand,
            Sand.Darker(0.1f)
        );
        for (var i = 0; i < 620; i++)
        {
            var (x, y) = (b.Dice.Range(-30, Scene.Width), b.Dice.Range(top + 14, Scene.Height));
            // Things grow with their distance below the sand's edge, from about 0.55 at the top to
            // 1.5 at 300 further down, which gives the floor its depth.
            using var place = b.At(x, y, 0.5f + (y - top) / 300);
            // Multiples of 3 become ripples, light when even and dark when odd. Plants take the
            // multiples of 17 that are left, such as 17 and 34 but not 51, and pebbles the rest.
            if (i % 3 == 0)
                b.Stroke("M0 0q14 -7 28 0t28 0", i % 2 == 0 ? Snow.Faded(0.55f) : Wood.Faded(0.25f), 2);
            else if (i % 17 == 0)
                b.Agave(24, b.Mood.Foliage);
            else
                b.Oval(0, 0, b.Dice.Range(1.5f, 6), 2.4f, b.Dice.Pick(Stone, Cream, Pink, Straw), Coat.Flat);
        }
    }
}
