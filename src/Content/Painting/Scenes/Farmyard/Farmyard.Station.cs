/*
 * Paints the ground of an Australian farm from the horizon to the foot of the picture; AddFarmland
 * calls it after the sky and returns at once, so it replaces the patchwork, meadow and field
 * bounds used elsewhere.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>An Australian sheep station: red earth, dry paddocks and far red ranges.</summary>
internal static partial class Farmyard
{
    private static readonly SKColor RedEarth = Rgb(0xc4673a);
    private static readonly SKColor DryGrass = Rgb(0xcdb46e);

    private static void AddStationGround(Scene scene, float horizon, float meadow) =>
        scene.Paint(b =>
        {
            b.Hills(horizon + 30, 110, RedEarth.Darker(0.1f), 0.45f);
            // Reaches 10 past the meadow line so that the nearer ground, painted later, overlaps
            // it without a gap.
            b.Gradient(0, horizon, Scene.Width, meadow + 10 - horizon, DryGrass.Mix(b.Mood.Haze, 0.45f), DryGrass);
            // Uneven steps: a 120-deep field gets four to six lines.
            for (var paddock = horizon + 16; paddock < meadow; paddock += b.Dice.Range(18, 34))
                b.Line(0, paddock, Scene.Width, paddock + b.Dice.Spread(6), DryGrass.Darker(0.12f).Faded(0.6f), 1.5f);
            b.Gradient(
                0,
                meadow,
                Scene.Width,
                Scene.Height - meadow,
                DryGrass,
                DryGrass.Mix(RedEarth, 0.45f),
                RedEarth.Mix(DryGrass, 0.2f)
            );
            for (var tuft = 0; tuft < 700; tuft++)
            {
                var (x, y) = (b.Dice.Range(0, Scene.Width), b.Dice.Range(meadow + 6, Scene.Height));
                // Scale grows with nearness, from about 0.5 at the meadow to 1.5 at 400 below;
                // disposal ends the placement before the next tuft.
                using var place = b.At(x, y, 0.5f + (y - meadow) / 400);
                // Every fifth mark, 140 of 700, is a patch of earth instead of grass.
                if (tuft % 5 == 0)
                    b.Oval(0, 0, b.Dice.Range(6, 16), 3, RedEarth.Darker(0.1f).Faded(0.6f), Coat.Flat);
                else
                    b.Stroke("M0 0l-6 -12M0 0l0 -15M0 0l6 -12", b.Vary(DryGrass.Darker(0.15f), 0.3f), 1.6f);
            }
        });
}
