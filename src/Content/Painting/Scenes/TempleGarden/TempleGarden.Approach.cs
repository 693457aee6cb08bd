/*
 * Lays out the approach as a sloping band across the picture and sets things by their distance
 * from it. The garden and halls come first, then the paving, then the stalls along the far edge.
 * Walkers, lanterns and small things follow in one ByDepth block, and perhaps a bough goes over it
 * all. The values back, front and rise fix the band, and the local function y gives its slope at
 * any x, so what stands along the way must add y(x) to its foot.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// The approach seen from beside it: the way runs across the picture with stalls along its far side, visitors
    /// walking it, and a row of tall stone lanterns along its near edge.
    /// </summary>
    private static void AlongTheApproach(Scene scene)
    {
        var dice = scene.Dice;
        var ground = dice.Range(300, 520);
        var garden = new GardenPlan(scene, ground);
        garden.AddBackdrop();
        garden.AddFarHalls(dice.Between(1, 2));
        // The near edge depends on the far one, so front gets a placeholder here and its value on
        // the next line, 120 to 200 lower.
        var (back, front) = (dice.Range(ground + 150, ground + 230), 0f);
        front = back + dice.Range(120, 200);
        var rise = dice.Range(-60, 60);
        scene.Paint(b =>
        {
            var way = $"M-10 {back - rise}L1510 {back + rise}V{front + rise}L-10 {front - rise}Z";
            // The stroke is 12 wide and centred on the outline. The cobbles are clipped to the way
            // and cover its inner half, which leaves a kerb of 6 outside.
            b.Stroke(way, Stone.Darker(0.2f), 12);
            using var paved = b.Clip(way);
            b.Cobbles(Paths.Bounds(way), Stone.Lighter(0.4f), 30, 46);
        });
        // The slope is -rise at the left edge, nothing in the middle and +rise at the right, close
        // to the outline above, which runs a little past both edges.
        var y = (float x) => float.Lerp(-rise, rise, x / Scene.Width);
        var stalls = dice.Between(2, 4);
        // There is one slot more than there are stalls, and the torii takes the spare one. Three
        // stalls make four slots, and a gap of 0 puts the gate at the far left.
        var gap = dice.Between(0, stalls);
        for (var i = 0; i < stalls + 1; i++)
        {
            var x = (i + dice.Range(0.4f, 0.6f)) * Scene.Width / (stalls + 1);
            if (i == gap)
                scene.Paint(x, back + y(x) - 6, b => Torii(b, 70)).Sized(1.5f);
            else
                AddFoodStall(scene, x, back + y(x) - 4, 0.95f);
        }
        // The lanterns stand 40 to 70 below the near edge and the shrubs begin at 60, so their
        // depths overlap and neither group can simply be added before the other.
        scene.ByDepth(() =>
        {
            var walkers = dice.Between(4, 6);
            foreach (var at in Spaced(dice, walkers, 0.05f, 0.95f))
            {
                var x = at * Scene.Width;
                var foot = dice.Range(back + 50, front - 10) + y(x);
                // Figures grow towards the eye: a foot 100 below the far edge gives 1.4, and a dog
                // there gets 0.6 of that, 0.84.
                var scale = 1.15f + (foot - back) / 400;
                if (dice.Chance(0.25f))
                    scene.AddDog(x, foot, scale * 0.6f);
                else
                    AddVisitor(
                        scene,
                        x,
                        foot,
                        scale,
                        dice.Pick(Holding.Parasol, Holding.Bag, Holding.Nothing),
                        dice.Chance(0.3f)
                    );
            }
            var posts = dice.Between(3, 5);
            foreach (var at in Spaced(dice, posts, 0.02f, 0.98f))
            {
                var x = at * Scene.Width;
                scene.AddStoneLantern(x, front + y(x) + dice.Range(40, 70), dice.Range(1.5f, 1.8f));
            }
            // The things and the shrubs share these footprints, so the shrubs are scattered with
            // the places already taken in hand.
            var near = new Footprints(dice);
            var things = ShrineThings(scene);
            near.Scatter(
                dice.Between(5, 8),
                new(40, front + 90, Scene.Width - 40, Scene.Height - 10),
                120,
                70,
                (x, foot) => things.Deal()(x, foot, 1.5f + (foot - front) / 400)
            );
            ScatterShrubs(scene, near, new(20, front + 60, Scene.Width - 20, Scene.Height - 10), dice.Between(4, 7));
        });
        if (dice.Chance(0.5f))
            scene.AddBough(onRight: dice.Chance(), dice.Range(300, 460));
    }
}
