/*
 * Stands one large feature at the forest edge: usually a fig that must pass the caller's test for
 * free ground, otherwise falls with a pool on the ground line, which are placed without that test.
 * Later paint covers earlier, so the orchid and tree kangaroo follow the trunk they sit on.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// What draws the eye beside the walk: a great buttressed fig close at hand or further off, or a ribbon of falls
    /// down the forest wall into a pool, to the left, the right or the middle.
    /// </summary>
    private static void AddFocalMass(Scene scene, float ground, Func<SKPoint, bool> free)
    {
        var x = scene.Dice.Pick(250f, 750f, 1250f) + scene.Dice.Spread(120);
        if (scene.Dice.Chance(0.6f))
        {
            var near = scene.Dice.Chance();
            var foot = new SKPoint(x, near ? ground + scene.Dice.Range(220, 320) : ground + scene.Dice.Range(30, 80));
            // The same depth is kept and only the sideways place changes; the first free spot
            // wins, and if all five are taken no fig is painted. Clamping can repeat a spot: from
            // 250, shifts of -300 and -550 both end at 120.
            foreach (var shift in new[] { 0f, -300, 300, -550, 550 })
            {
                var at = new SKPoint(Math.Clamp(foot.X + shift, 120, Scene.Width - 120), foot.Y);
                if (!free(at))
                    continue;
                var girth = near ? scene.Dice.Range(200, 260) : scene.Dice.Range(110, 150);
                scene.Paint(at.X, at.Y, b => b.StranglerFig(girth, at.Y + 20));
                AddOrchid(scene, at.X + girth * 0.45f, at.Y * scene.Dice.Range(0.5f, 0.7f), near ? 1.3f : 0.9f);
                if (scene.Dice.Chance())
                    AddTreeKangaroo(scene, at.X - girth * 0.2f, at.Y * scene.Dice.Range(0.3f, 0.45f), near ? 1.5f : 1);
                return;
            }
            return;
        }
        var (top, width) = (scene.Dice.Range(40, ground * 0.4f), scene.Dice.Range(50, 110));
        scene.Paint(b =>
        {
            b.Gradient(x - width / 2, top, width, ground - top, Snow.Faded(0.9f), Rgb(0xd8eef0), Snow);
            for (var i = 0; i < 10; i++)
            {
                var streak = x + b.Dice.Spread(width * 0.45f);
                b.Line(streak, top, streak + b.Dice.Spread(6), ground, SkyBlue.Lighter(0.3f), 2);
            }
            foreach (var side in new[] { -1f, 1f })
                b.Boulder(x + side * width * 0.9f, ground - 10, width * 0.5f, mossy: true, WetRock);
            b.Glow(x, ground, width * 1.3f, Snow, 0.5f);
        });
        // Both edges curve, and each reaches half its control offset: with ground at 500 the pool
        // runs from 492 to 525 at its middle.
        scene.AddWater(
            $"M{x - width * 2.2f} {ground}Q{x} {ground - 16} {x + width * 2.2f} {ground}Q{x} {ground + 50} {x - width * 2.2f} {ground}Z",
            ground,
            1
        );
    }
}
