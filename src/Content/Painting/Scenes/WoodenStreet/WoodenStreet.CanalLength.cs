namespace LanternHunt.Content.Painting;

// Down the length of a canal between two rows of houses, a humped bridge crossing it part way along.
internal static partial class WoodenStreet
{
    /// <summary>
    /// The water runs to the vanishing point: narrow between two tall rows whose eaves close over it, or between
    /// quays, or wide with the houses on one bank only and a temple's wall or willows and fields on the other; a humped bridge far, near or none.
    /// </summary>
    private static void DownTheCanal(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(340, 560);
        var vanishing = new SKPoint(
            dice.Pick(dice.Range(220, 520), dice.Range(560, 940), dice.Range(980, 1280)),
            horizon
        );
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), horizon + 60);
        var banks = dice.Pick(Beside.Houses, Beside.TempleWall, Beside.Fields);
        var narrow = banks == Beside.Houses && dice.Chance(0.5f);
        var openOnLeft = vanishing.X > 750;
        var (left, right) = narrow
            ? (dice.Range(-1200, -700), dice.Range(2200, 2700))
            : (dice.Range(-500, 50), dice.Range(1450, 2000));
        var (near, far) = narrow
            ? (dice.Range(0.4f, 0.44f), dice.Range(0.56f, 0.6f))
            : (dice.Range(0.2f, 0.3f), dice.Range(0.7f, 0.8f));
        // With one bank open, its quay is narrow and the fields or willows beyond it lie in the picture.
        if (banks != Beside.Houses && openOnLeft)
            (left, near) = (dice.Range(60, 360), dice.Range(0.07f, 0.12f));
        else if (banks != Beside.Houses)
            (right, far) = (dice.Range(1140, 1440), dice.Range(0.88f, 0.93f));
        var (waterLeft, waterRight) = (float.Lerp(left, right, near), float.Lerp(left, right, far));
        var bottom = Scene.Height + 10f;
        var water = $"M{waterLeft} {bottom}L{vanishing.X} {vanishing.Y}L{waterRight} {bottom}Z";
        scene.Paint(b => Paving(b, left, right, vanishing));
        if (banks == Beside.Fields)
        {
            var bank = openOnLeft ? waterLeft - 60 : waterRight + 60;
            AddOpenGround(scene, Beside.Fields, openOnLeft, bank, vanishing);
        }
        scene.AddWater(water, vanishing.Y, 0.8f);
        bool InWater(SKPoint at)
        {
            var t = (at.Y - vanishing.Y) / (bottom - vanishing.Y);
            return at.X > float.Lerp(vanishing.X, waterLeft, t) - 30
                && at.X < float.Lerp(vanishing.X, waterRight, t) + 30;
        }
        float? bridgeY = null;
        if (!dice.Chance(0.25f))
        {
            var depth = dice.Pick(dice.Range(0.22f, 0.4f), dice.Range(0.55f, 0.68f));
            bridgeY = float.Lerp(vanishing.Y, bottom, depth);
            var (from, to) = (float.Lerp(vanishing.X, waterLeft, depth), float.Lerp(vanishing.X, waterRight, depth));
            var size = depth * 2.2f;
            scene.Group(
                (from + to) / 2,
                bridgeY.Value,
                size,
                () => AddArchedBridge(scene, 0, 0, (to - from) / 2 / size + 50, dice.Chance())
            );
        }
        var boat = dice.Range(0.75f, 0.9f);
        scene.AddLocalBoat(
            "fishing boat",
            float.Lerp(vanishing.X, float.Lerp(waterLeft, waterRight, dice.Range(0.3f, 0.7f)), boat),
            float.Lerp(vanishing.Y, bottom, boat),
            boat * 1.2f
        );
        AddFloating(scene, vanishing, waterLeft, waterRight, bridgeY);
        foreach (var edge in dice.Shuffled([left, right]))
            if (banks == Beside.Houses || edge != (openOnLeft ? left : right))
                AddReceding(scene, edge, vanishing, narrow ? dice.Range(2.0f, 2.6f) : dice.Range(1.2f, 1.8f));
            else if (banks == Beside.TempleWall)
                AddTempleWall(scene, edge, vanishing, dice.Range(1.3f, 1.8f));
        if (banks != Beside.Houses)
            AddOpenSideLife(
                scene,
                banks,
                openOnLeft,
                banks == Beside.TempleWall
                    ? (openOnLeft ? left : right)
                    : (openOnLeft ? waterLeft - 60 : waterRight + 60),
                vanishing
            );
        ScatterOnPaving(
            scene,
            left,
            right,
            vanishing,
            banks == Beside.Houses ? dice.Between(3, 4) : dice.Between(4, 5),
            at => !InWater(at) && (bridgeY is not { } y || Math.Abs(at.Y - y) > 140)
        );
        AddFraming(scene);
    }

    /// <summary>Ducks, lanterns, koi and a dinghy along the water by depth, alternating sides, clear of the bridge.</summary>
    private static void AddFloating(Scene scene, SKPoint vanishing, float waterLeft, float waterRight, float? bridgeY)
    {
        var (dice, bottom) = (scene.Dice, Scene.Height + 10f);
        var floating = dice.Deck<Action<float, float, float>>(
            (x, y, t) => scene.AddDucks(x, y, t * 1.1f),
            (x, y, t) => AddFloatingLantern(scene, x, y, t * 1.3f),
            (x, y, t) => scene.AddKoi(x, y, t * 1.2f),
            (x, y, t) => scene.AddLocalBoat("dinghy", x, y, t * 0.9f)
        );
        var count = dice.Between(3, 4);
        for (var i = 0; i < count; i++)
        {
            var t = float.Lerp(0.3f, 0.7f, i / Math.Max(1f, count - 1));
            var y = float.Lerp(vanishing.Y, bottom, t);
            if (bridgeY is { } bridge && Math.Abs(y - bridge) < 90)
                continue;
            var across = i % 2 == 0 ? dice.Range(0.2f, 0.4f) : dice.Range(0.6f, 0.8f);
            floating.Deal()(float.Lerp(vanishing.X, float.Lerp(waterLeft, waterRight, across), t), y, t);
        }
    }
}
