using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>
    /// From a dune crest above the camp: the tents in a ring about their fire down in the hollow, the dunes
    /// rolling away to a high horizon, and the crest close by where people sit and look down.
    /// </summary>
    private static void RingFromAbove(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(150, 260);
        AddDesertSky(scene, horizon);
        AddDuneLife(scene, AddDuneField(scene, horizon, horizon + 160, dice.Between(2, 3))[^1], 0.6f);
        var (cx, cy) = (dice.Range(450, 1050), dice.Range(horizon + 180, horizon + 240));
        scene.Paint(b =>
        {
            b.Box(0, horizon + 150, Scene.Width, Scene.Height, Sand.Darker(0.04f), Coat.Flat, 0);
            b.Oval(cx, cy, 520, 150, Sand.Lighter(0.12f), Coat.Flat);
        });
        var (rx, ry) = (dice.Range(340, 480), dice.Range(60, 100));
        var tents = dice.Between(4, 7);
        var turn = dice.Range(0, MathF.Tau);
        var (ringed, slope) = (dice.Chance(0.6f), dice.Range(-40, 40));
        scene.ByDepth(() =>
        {
            AddFireAndTea(scene, cx, cy + 10, 0.7f);
            for (var tent = 0; tent < tents; tent++)
            {
                // In a ring about the fire, or in a line down the hollow past it.
                var angle = turn + tent * MathF.Tau / tents;
                var along = tent - (tents - 1) / 2f;
                var (x, y) = ringed
                    ? (cx + MathF.Cos(angle) * rx, cy + MathF.Sin(angle) * ry)
                    : (cx + along * rx * 0.7f + 120, cy + along * slope);
                if (x is > 80 and < Scene.Width - 80)
                    AddTent(scene, x, y, 0.55f + 0.15f * (y - cy) / ry);
            }
            for (var camel = dice.Between(2, 4); camel > 0; camel--)
                scene.AddCamel(
                    cx + dice.Pick(-1, 1) * dice.Range(rx + 80, rx + 260),
                    cy + dice.Spread(60),
                    0.45f,
                    true
                );
        });
        // The near crest, from one side of the picture down across it.
        var from = dice.Pick(-1, 1);
        var (high, low) = (dice.Range(600, 660), dice.Range(660, 740));
        var crest = Paths.Polygon([
            new(750 - from * 800, Scene.Height + 20),
            .. Enumerable
                .Range(0, 17)
                .Select(i => new SKPoint(
                    750 - from * 800 + from * i * 100,
                    float.Lerp(high, low, i / 16f) - 30 * MathF.Sin(i * 0.4f)
                )),
            new(750 + from * 800, Scene.Height + 20),
        ]);
        scene.Paint(b =>
        {
            b.Shape(crest, Earth.Mix(Sand, 0.3f), Coat.Flat);
            using (b.Clip(crest))
                b.Gradient(0, high - 40, Scene.Width, 400, Earth.Mix(Sand, 0.2f), Sand.Darker(0.05f));
            b.Stroke(crest, Sand.Lighter(0.45f), 6);
        });
        scene.ByDepth(() =>
        {
            scene.AddPerson(
                750 - from * dice.Range(300, 600),
                high + 80,
                1.5f,
                new(Pose.Sitting, Outfit.Coat, Hat.Turban)
            );
            AddCampGround(scene, low + 30, Scene.Height - 20, 1.2f, 1.5f);
        });
    }
}
