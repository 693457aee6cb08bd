namespace LanternHunt.Content.Painting;

// Down the length of a canal between two rows of houses, a humped bridge crossing it part way along.
internal static partial class WoodenStreet
{
    /// <summary>The water runs to the vanishing point between stone quays, the houses standing along either quay.</summary>
    private static void DownTheCanal(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(380, 520);
        var vanishing = new SKPoint(dice.Range(500, 1000), horizon);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), horizon + 60);
        var (left, right) = (dice.Range(-500, 50), dice.Range(1450, 2000));
        var (waterLeft, waterRight) = (
            float.Lerp(left, right, dice.Range(0.2f, 0.3f)),
            float.Lerp(left, right, dice.Range(0.7f, 0.8f))
        );
        var bottom = Scene.Height + 10f;
        var water = $"M{waterLeft} {bottom}L{vanishing.X} {vanishing.Y}L{waterRight} {bottom}Z";
        scene.Paint(b => Paving(b, left, right, vanishing));
        scene.AddWater(water, vanishing.Y, 0.8f);
        bool InWater(SKPoint at)
        {
            var t = (at.Y - vanishing.Y) / (bottom - vanishing.Y);
            return at.X > float.Lerp(vanishing.X, waterLeft, t) - 30
                && at.X < float.Lerp(vanishing.X, waterRight, t) + 30;
        }
        var depth = dice.Range(0.28f, 0.5f);
        var bridgeY = float.Lerp(vanishing.Y, bottom, depth);
        var (from, to) = (float.Lerp(vanishing.X, waterLeft, depth), float.Lerp(vanishing.X, waterRight, depth));
        var size = depth * 2.2f;
        scene.Group(
            (from + to) / 2,
            bridgeY,
            size,
            () => AddArchedBridge(scene, 0, 0, (to - from) / 2 / size + 50, dice.Chance())
        );
        var boat = dice.Range(0.75f, 0.9f);
        scene.AddLocalBoat(
            "fishing boat",
            float.Lerp(vanishing.X, float.Lerp(waterLeft, waterRight, dice.Range(0.3f, 0.7f)), boat),
            float.Lerp(vanishing.Y, bottom, boat),
            boat * 1.2f
        );
        var floating = dice.Deck<Action<float, float, float>>(
            (x, y, t) => scene.AddDucks(x, y, t * 1.1f),
            (x, y, t) => AddFloatingLantern(scene, x, y, t * 1.3f),
            (x, y, t) => scene.AddKoi(x, y, t * 1.2f),
            (x, y, t) => scene.AddLocalBoat("dinghy", x, y, t * 0.9f)
        );
        var count = dice.Between(3, 4);
        for (var i = 0; i < count; i++)
        {
            // Spread along the water by depth, alternating sides, clear of the bridge and the boat.
            var t = float.Lerp(depth + 0.12f, 0.7f, i / Math.Max(1f, count - 1));
            var across = i % 2 == 0 ? dice.Range(0.2f, 0.4f) : dice.Range(0.6f, 0.8f);
            var x = float.Lerp(vanishing.X, float.Lerp(waterLeft, waterRight, across), t);
            floating.Deal()(x, float.Lerp(vanishing.Y, bottom, t), t);
        }
        foreach (var edge in dice.Shuffled([left, right]))
            AddReceding(scene, edge, vanishing, dice.Range(1.2f, 1.8f));
        ScatterOnPaving(
            scene,
            left,
            right,
            vanishing,
            dice.Between(3, 4),
            at => !InWater(at) && Math.Abs(at.Y - bridgeY) > 140
        );
        AddFraming(scene);
    }
}
