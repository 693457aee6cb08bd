/*
 * Closes the far side of a square with a canal, when the dice call for the town gate or canal and
 * the scene is not Moroccan. The layers go in from the far bank forwards: houses, water, barge,
 * bridge, then the quay, which covers the bridge's feet. The bridge's position is settled before
 * the barge's and the quay posts', since both are placed to avoid it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Dutch square can end at a canal: the quay's posts and chains, the water with a barge moored on it, a humped brick
// bridge over to the houses along the far bank.
internal static partial class FlowerMarket
{
    private static readonly SKColor BridgeBrick = Rgb(0xa85a44);

    private static void AddCanalSide(Scene scene, HouseDealer houses, float doorsteps, float middle)
    {
        var dice = scene.Dice;
        var bank = doorsteps - dice.Range(70, 130);
        scene.Distant(
            dice.Range(500, 1000),
            bank,
            dice.Range(0.5f, 0.7f),
            0.22f,
            () => AddShopRow(scene, houses, -1500, 1500, 0, 1, 3)
        );
        scene.Paint(b =>
        {
            b.Box(-10, bank - 8, Scene.Width + 20, 10, Stone.Lighter(0.15f), Coat.Flat, 0);
            b.Gradient(-10, bank, Scene.Width + 20, doorsteps - bank, b.Mood.FarWater, b.Mood.Water);
            b.Ripples(new(0, bank + 10, Scene.Width, doorsteps - 16));
        });
        var bridge = Math.Clamp(middle + dice.Pick(-1, 1) * dice.Range(300, 520), 220, Scene.Width - 220);
        // The barge takes the roomier side. The bridge reaches at most 300 from its centre, so 340
        // puts the barge's position beyond its foot.
        var boat = bridge < 750 ? dice.Range(bridge + 340, 1400) : dice.Range(100, bridge - 340);
        scene.AddLocalBoat("barge", boat, (bank + doorsteps) / 2 + 14, dice.Range(0.5f, 0.65f));
        var (half, crown) = (dice.Range(190, 260), bank - dice.Range(40, 80));
        scene.Paint(b =>
        {
            var (l, r) = (bridge - half, bridge + half);
            b.Shape(
                $"M{l - 40} {doorsteps}Q{bridge} {crown - 50} {r + 40} {doorsteps}V{doorsteps + 6}H{l - 40}Z",
                BridgeBrick
            );
            using (b.Clip($"M{l} {doorsteps}Q{bridge} {crown - 10} {r} {doorsteps}Z"))
                b.Gradient(l, crown, r - l, doorsteps - crown, b.Mood.Water.Darker(0.35f), b.Mood.Water.Darker(0.2f));
            // A quadratic curve rises only halfway to its control point, so this rail peaks 27
            // above the deck, not 28 or more.
            b.Stroke($"M{l - 40} {doorsteps - 26}Q{bridge} {crown - 78} {r + 40} {doorsteps - 26}", Snow, 6);
            for (var t = 0.1f; t < 0.95f; t += 0.2f)
            {
                var x = float.Lerp(l - 40, r + 40, t);
                // This is the rail's own curve solved at t, so the posts start on it; change both
                // together. Plain interpolation serves for x because the control point lies midway
                // between the ends.
                var y =
                    (1 - t) * (1 - t) * (doorsteps - 26) + 2 * t * (1 - t) * (crown - 78) + t * t * (doorsteps - 26);
                b.Line(x, y, x, y + 30, Snow, 4);
            }
        });
        // The quay's edge along the near bank, posts and hanging chains, clear of the bridge's foot.
        scene.Paint(b =>
        {
            b.Box(-10, doorsteps - 6, Scene.Width + 20, 12, Stone, Coat.Flat, 0);
            for (var x = 30f; x < Scene.Width; x += 110)
            {
                if (Math.Abs(x - bridge) < half + 70)
                    continue;
                b.Box(x - 6, doorsteps - 50, 12, 48, Iron, Coat.Flat, 2);
                // A chain needs a post at its other end, so the next one must pass the same bridge
                // test and lie inside the picture. With the bridge at 700 and a half-width of 200,
                // the post at 360 gets no chain because 470 is skipped.
                if (Math.Abs(x + 110 - bridge) >= half + 70 && x + 110 < Scene.Width)
                    b.Stroke($"M{x} {doorsteps - 40}Q{x + 55} {doorsteps - 18} {x + 110} {doorsteps - 40}", Iron, 2.5f);
            }
        });
    }
}
