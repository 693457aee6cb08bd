using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A British canal climbs through locks: a pair of timber gates across the cut, their black-and-white balance beams
// reaching over the towpath on either bank.
internal static partial class CanalStreet
{
    private static readonly SKColor LockTimber = Rgb(0x5c4a3c);

    /// <summary>Lock gates across the view down the canal, <paramref name="nearness"/> of the way from the far end.</summary>
    private static void AddLockGates(Scene scene, SKPoint vanishing, float nearness, bool keeper)
    {
        var y = float.Lerp(vanishing.Y, 905, nearness);
        var (left, right) = (float.Lerp(vanishing.X, 110, nearness), float.Lerp(vanishing.X, 1390, nearness));
        var (middle, height) = (float.Lerp(left, right, 0.5f), 140 * nearness);
        scene.Paint(b =>
        {
            // The fall of water through the paddles, then the two leaves meeting in a shallow point upstream.
            b.Box(left, y - 4, right - left, 14 * nearness + 6, Snow.Faded(0.35f), Coat.Flat);
            foreach (var (from, to) in new[] { (left, middle), (right, middle) })
            {
                var leaf = $"M{from} {y}L{to} {y - 10 * nearness}V{y - height}L{from} {y - height + 10 * nearness}Z";
                b.Shape(leaf, LockTimber);
                for (var rail = 1; rail < 4; rail++)
                {
                    var at = height * rail / 4;
                    b.Line(from, y - at, to, y - at - 10 * nearness, LockTimber.Lighter(0.3f), 3 * nearness + 1);
                }
                b.Line(from, y - height, to, y - height - 10 * nearness, Snow, 5 * nearness + 1);
            }
        });
        foreach (var side in new[] { -1, 1 })
        {
            var root = side < 0 ? left : right;
            var tip = root + side * 440 * nearness;
            scene.Paint(b =>
            {
                b.Cord($"M{root} {y - height + 6}L{tip} {y - height * 0.45f}", LockTimber, 18 * nearness + 3);
                b.Cord(
                    $"M{tip - side * 60 * nearness} {y - height * 0.6f}L{tip} {y - height * 0.55f}",
                    Snow,
                    12 * nearness + 2
                );
            });
        }
        if (keeper)
            scene.AddPerson(right + 250 * nearness, y + 20 * nearness, 1.4f * nearness);
    }

    /// <summary>
    /// The underside of the bridge the boat is passing under, framing the view down the canal: a round brick arch, a
    /// flatter segmental one, or the straight iron deck of a newer bridge on a brick pier.
    /// </summary>
    private static void AddBridgeUnderside(Scene scene, float left, float right, float spring, float crown)
    {
        var dice = scene.Dice;
        var shape = dice.Between(0, 2);
        var (rx, ry) = ((right - left) / 2, shape == 1 ? (spring - crown) * 0.45f : spring - crown);
        var top = shape == 1 ? spring - ry : crown;
        var opening = shape switch
        {
            2 => $"M{right} {Scene.Height + 10}V{top}H{left}V{Scene.Height + 10}",
            _ => $"M{right} {Scene.Height + 10}V{spring}A{rx} {ry} 0 0 0 {left} {spring}V{Scene.Height + 10}",
        };
        var frame = $"M-10 -10H{Scene.Width + 10}V{Scene.Height + 10}H{right}{opening[opening.IndexOf('V')..]}H-10Z";
        scene.Paint(b =>
        {
            b.Wall(frame, 46, 18, QuayBrick.Darker(0.25f));
            if (shape == 2)
            {
                // The riveted girder under the deck, and the railing along its top.
                b.Box(-10, top - 90, Scene.Width + 20, 90, Iron.Lighter(0.15f));
                for (var x = 20f; x < Scene.Width; x += 46)
                    b.Dot(x, top - 20, 3.5f, Iron.Darker(0.3f));
                b.Box(-10, top - 96, Scene.Width + 20, 10, Iron.Darker(0.2f));
                return;
            }
            b.Stroke(opening, Stone.Lighter(0.3f), 22);
            b.Stroke(opening, Shade.Faded(0.4f), 4);
        });
    }
}
