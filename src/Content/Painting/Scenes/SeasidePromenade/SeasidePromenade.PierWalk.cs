/*
 * Paints a pier seen from its root, from the far distance to the near foreground. The local
 * functions Along, Middle, Half and Size turn a height in the picture into a place and scale on
 * the deck; the bathers, piles, planks, strollers and lamps use them, so they shrink together
 * towards the head. Order matters because later painting covers earlier: sea, bathers and the ride
 * come before the deck, and the pavilion, railings, people and lamps after it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// Standing at the root of the pier: its deck runs straight out to sea, lamps and railings shrinking towards
    /// the pavilion and rides at its head, bathers in the water on either hand.
    /// </summary>
    private static void PierWalk(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 470);
        var (head, depth) = (dice.Range(420, 1080), horizon + dice.Range(50, 110));
        var (farHalf, nearHalf) = (dice.Range(50, 80), dice.Range(320, 460));
        var root = head + dice.Spread(260);
        var shore = dice.Range(820, 940);
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(100, 50, 1400, horizon - 100), dice.Between(2, 4));
        if (dice.Chance(0.5f))
            scene.AddKite(dice.Pick(dice.Range(150, head - 200), dice.Range(head + 200, 1350)), horizon - 140);
        scene.Paint(b => b.Hills(horizon + 1, 60, Teal, 0.5f));
        AddSand(scene, shore - 40);
        var swell = dice.Spread(30);
        AddSurf(scene, $"M-20 {shore + swell}Q750 {shore - 30} 1520 {shore - swell}", $"V{horizon}H-20Z", false);
        for (var yacht = dice.Between(1, 3); yacht > 0; yacht--)
            AddYacht(
                scene,
                dice.Pick(dice.Range(60, head - 180), dice.Range(head + 180, 1440)),
                horizon + dice.Range(30, 110),
                dice.Range(0.4f, 0.65f)
            );

        // 0 at the pier head, 1 at the foot of the picture. Half-way between, with farHalf 60 and
        // nearHalf 400, Half is 230 and Size is 0.8.
        float Along(float y) => (y - depth) / (Scene.Height - depth);
        float Middle(float y) => float.Lerp(head, root, Along(y));
        float Half(float y) => float.Lerp(farHalf, nearHalf, Along(y));
        float Size(float y) => 0.25f + Along(y) * 1.1f;

        // Bathers on either side, before the pier is drawn over them.
        var bathers = dice.Deck(Bathers);
        // The gaps between rows widen towards the viewer. Each row has a strip on either hand, 60
        // clear of the deck, and one too narrow for its size, or of negative width, is passed
        // over.
        for (var y = float.Lerp(depth, shore, 0.35f); y < shore - 30; y += 80 + Along(y) * 90)
            foreach (var (from, to) in new[] { (20f, Middle(y) - Half(y) - 60), (Middle(y) + Half(y) + 60, 1480f) })
                if (to - from > 140 * Size(y))
                    scene.AddSights(bathers, from, to, y, Size(y) * 0.9f, 10);

        if (dice.Chance(0.7f))
            scene.AddBigWheel(head + dice.Pick(-1, 1) * dice.Range(90, 160), depth, dice.Range(0.3f, 0.42f));
        else
            scene.AddHelterSkelter(head + dice.Pick(-1, 1) * dice.Range(70, 120), depth, 0.35f);
        scene.Paint(b =>
        {
            var deck = $"M{head - farHalf} {depth}H{head + farHalf}L{root + nearHalf} 1010H{root - nearHalf}Z";
            for (var y = depth + 6f; y < 1000; y += 10 + Along(y) * 60)
                foreach (var side in new[] { -1, 1 })
                {
                    // Piles stand just inside the deck's edge and are drawn first, so the deck
                    // hides what falls within its outline.
                    var x = Middle(y) + side * Half(y) * 0.92f;
                    b.Box(x - 3 * Size(y), y, 6 * Size(y), 80 * Size(y), Iron.Lighter(0.1f));
                }
            b.Shape(deck, Wood.Lighter(0.2f));
            using (b.Clip(deck))
                for (var y = depth + 4f; y < 1000; y += 4 + Along(y) * 26)
                    b.Line(Middle(y) - Half(y), y, Middle(y) + Half(y), y, Wood.Darker(0.15f), 1 + Along(y) * 2);
        });
        scene.Group(
            head,
            depth + 6,
            dice.Range(0.4f, 0.5f),
            () =>
                scene.Paint(b =>
                {
                    var dome = b.Dice.Pick(Rgb(0x5cb0a0), Red, Gold);
                    b.Planks(-150, -104, 300, 104, Cream, 15);
                    b.TiledRoof("M-164 -100l30 -36H134l30 36Z", Slate.Lighter(0.25f));
                    foreach (var (across, radius) in new[] { (-110, 34), (110, 34), (0, 70) })
                        using (b.At(across, -126))
                            Dome(b, radius, dome);
                })
        );

        scene.Paint(b =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                var (far, near) = (head + side * farHalf, root + side * nearHalf);
                var (farTop, nearTop) = (depth - 18, 1010 - 70f);
                // Two straight rails a side: the upper is 18 above the deck's edge at the head and
                // 70 at the near end, the lower 8 and 30, which gives the perspective.
                b.Cord($"M{far} {farTop}L{near} {nearTop}M{far} {depth - 8}L{near} {1010 - 30f}", Rgb(0x58b4ac), 4);
            }
        });
        var strollers = dice.Deck(Strollers);
        for (var y = depth + 40f; y < 990; y += 40 + Along(y) * 150)
            scene.AddSights(
                strollers,
                Middle(y) - Half(y) + 40 * Size(y),
                Middle(y) + Half(y) - 40 * Size(y),
                y,
                Size(y),
                6
            );
        var lamps = dice.Range(0.18f, 0.3f);
        // Squaring step crowds the lamps towards the head: with lamps at 0.25 the pairs stand at
        // 1/16, 1/4 and 9/16 of the way down. Starting at lamps, not 0, keeps them off the very
        // end of the pier.
        for (var step = lamps; step < 1; step += lamps)
        {
            var y = float.Lerp(depth, Scene.Height, step * step);
            foreach (var side in new[] { -1, 1 })
                scene.AddStreetLamp(Middle(y) + side * Half(y) * 0.97f, y, Size(y) * 1.3f);
        }
        if (dice.Chance(0.6f))
            scene.AddSights(dice.Deck(Shore), 20, root - nearHalf - 40, dice.Range(shore + 50, 980), 1.1f);
    }
}
