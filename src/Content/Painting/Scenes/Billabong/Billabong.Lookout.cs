using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor TrackEarth = Rgb(0xc8784a);

    /// <summary>
    /// From a red outcrop high above: the plain and its life spread out below, the waterhole, a dirt track with a ute,
    /// a camp, and walkers at the lookout on the near ledge under a framing gum.
    /// </summary>
    private static void FromTheRocks(Scene scene) =>
        scene.Dice.Pick<Action<Scene>>(HighOnTheLedge, AtTheWatersEdge, BelowTheEscarpment)(scene);

    private static void HighOnTheLedge(Scene scene)
    {
        var horizon = scene.Dice.Range(140, 280);
        AddFarCountry(scene, horizon, Scene.Height);
        var (middle, top) = (scene.Dice.Range(300, 1200), scene.Dice.Range(horizon + 170, 440));
        var half = scene.Dice.Range(160, 420);
        AddShoreTrees(scene, top - 20, 0.4f, scene.Dice.Between(3, 6));
        var pool = AddPool(scene, middle - half, middle + half, top, top + scene.Dice.Range(80, 200));
        AddLilies(scene, pool, scene.Dice.Between(4, 6), 0.7f);
        AddWaterLife(scene, pool);
        AddBanks(scene, pool, 0.6f, jetty: false);
        // The track takes the wider side of the plain beside the water; the camp lies below the water towards the
        // other side, clear of the water and above the near ledge.
        var open = middle < Scene.Width / 2 ? 1 : -1;
        var track = AddTrack(scene, open, horizon, pool);
        var camp = new SKPoint(
            Math.Clamp(middle - open * scene.Dice.Range(half * 0.5f, half + 150), 280, 1220),
            Math.Min(pool.Top + pool.Depth + scene.Dice.Range(120, 170), 650)
        );
        bool Free(SKPoint at) =>
            !NearPool(pool, at, 50)
            && track.All(point => SKPoint.Distance(point, at) > 80)
            && (Math.Abs(at.X - camp.X) > 280 || Math.Abs(at.Y - camp.Y + 40) > 120);
        // The groves, the camp and the life on the plain overlap by depth, whatever order they come in.
        scene.ByDepth(() =>
        {
            AddGroves(scene, horizon, Free);
            scene.Scatter(ShoreLife(scene), new SKRect(60, horizon + 40, 1440, top - 10), 2, 0.55f, 0.7f, Free, 0.15f);
            scene.Scatter(PlainLife(scene), new SKRect(60, top + 10, 1440, 760), 5, 0.7f, 1.05f, Free, 0.1f, 170);
            AddCamp(scene, camp.X, camp.Y, 0.65f);
        });
        var (ledgeFrom, ledgeTo) = AddLedge(scene, -open);
        var near = open > 0 ? new SKRect(ledgeTo + 40, 800, 1440, 940) : new SKRect(60, 800, ledgeFrom - 40, 940);
        if (near.Width > 200)
            scene.Scatter(PlainLife(scene), near, 1, 1.25f, 1.25f, Free, 0.1f);
        AddFramingGum(scene, open);
    }

    /// <summary>Clumps of gums out on the plain, smaller towards the horizon, where there is room.</summary>
    private static void AddGroves(Scene scene, float horizon, Func<SKPoint, bool> free)
    {
        for (var grove = scene.Dice.Between(3, 5); grove > 0; grove--)
        {
            var at = new SKPoint(scene.Dice.Range(80, 1420), scene.Dice.Range(horizon + 60, 700));
            if (!free(at))
                continue;
            var size = 0.3f + (at.Y - horizon) / (700 - horizon) * 0.35f;
            foreach (var offset in new[] { -70f, 40 }.Take(scene.Dice.Between(1, 2)))
                scene.Paint(at.X + offset * size * 2, at.Y, b => b.GumTree(b.Dice.Range(380, 460) * size, 170 * size));
            scene.Paint(at.X, at.Y + 6, b => b.Spinifex(60 * size, RedCountry.DryGrass.Darker(0.2f)));
        }
    }

    /// <summary>Whether a point lies on a pool or too close to its rim for something to stand there.</summary>
    private static bool NearPool(Pool pool, SKPoint at, float margin) =>
        at.Y > pool.Top - margin
        && MathF.Pow((at.X - pool.X) / (pool.RadiusX + margin), 2)
            + MathF.Pow((at.Y - pool.Top) / (pool.Depth + margin), 2)
            < 1;

    /// <summary>What dots the plain below the lookout, sized for a person seen from above.</summary>
    private static Deck<Sight> PlainLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(98, s => s.AddCritter("wallaby", "kangaroo", 0, 0, 78)),
            new(112, s => s.AddEmu(0, 0, 0.9f)),
            new(90, s => s.AddKangaroo(0, 0, 0.8f)),
            new(84, s => s.AddWader(0, 0, 1)),
            new(90, s => AddTermiteMound(s, 0, 0, 0.8f)),
            new(120, AddPandanus),
            new(160, AddDeadWood),
            new(80, s => s.AddCritter("goanna", "lizard", 0, 0, 56)),
            new(80, s => s.AddCockatoo(0, 0, 1.1f)),
            new(100, s => s.AddPerson(0, 0, 1, new Figure(Pose.Walking, Outfit.Shirt, Hat.BroadBrim, Holding.Pole))),
            new(90, s => AddCoolBox(s, 0, 0)),
            new(112, s => AddWarningSign(s, 0, 0, 1)),
            new(80, s => s.Add("rock", 0, 0, (b, _) => b.RedRock(34)).Loose())
        );

    /// <summary>
    /// A red dirt track that winds from the near plain to the horizon on the open side of the water, with a ute
    /// raising dust on it. Returns points along it, for keeping other things off it.
    /// </summary>
    private static SKPoint[] AddTrack(Scene scene, int side, float horizon, Pool pool)
    {
        var farX = Math.Clamp(pool.X + side * (pool.RadiusX + scene.Dice.Range(40, 260)), 80, 1420);
        var nearX = Math.Clamp(farX + side * scene.Dice.Range(60, 320), 120, 1380);
        var bend = scene.Dice.Spread(260);
        var (far, near) = (new SKPoint(farX, horizon + 30), new SKPoint(nearX, Scene.Height + 30));
        SKPoint At(float t) => new(float.Lerp(far.X, near.X, t) + bend * 4 * t * (1 - t), float.Lerp(far.Y, near.Y, t));
        var points = Enumerable.Range(0, 25).Select(i => At(i / 24f)).ToArray();
        var edges = points.Select((point, i) => (point, width: float.Lerp(6, 46, i / 24f))).ToArray();
        var outline = Paths.Polygon([
            .. edges.Select(edge => new SKPoint(edge.point.X - edge.width, edge.point.Y)),
            .. edges.Reverse().Select(edge => new SKPoint(edge.point.X + edge.width, edge.point.Y)),
        ]);
        scene.Paint(b =>
        {
            b.Shape(outline, TrackEarth, Coat.Flat);
            foreach (var (point, width) in edges)
                b.Line(
                    point.X - width * 0.4f,
                    point.Y,
                    point.X - width * 0.3f,
                    point.Y + 6,
                    TrackEarth.Darker(0.2f),
                    1.5f
                );
        });
        var ute = At(scene.Dice.Range(0.35f, 0.6f));
        scene.Paint(
            ute.X - side * 60,
            ute.Y - 10,
            b => b.Oval(0, 0, 70, 22, Straw.Lighter(0.3f).Faded(0.5f), Coat.Flat)
        );
        scene.AddUte(ute.X, ute.Y + 10, 0.45f + (ute.Y - horizon) / (800 - horizon) * 0.25f);
        return points;
    }

    /// <summary>The near ledge of the outcrop on one side, with walkers at the lookout; returns where it runs.</summary>
    private static (float From, float To) AddLedge(Scene scene, int side)
    {
        var reach = scene.Dice.Range(560, 860);
        var (from, to) = side < 0 ? (-40f, reach) : (Scene.Width - reach, Scene.Width + 40f);
        var lip = scene.Dice.Range(760, 830);
        var edge = Enumerable
            .Range(0, 9)
            .Select(i => new SKPoint(float.Lerp(from, to, i / 8f), lip + scene.Dice.Spread(18)))
            .ToList();
        var inner = side < 0 ? to : from;
        edge[side < 0 ? ^1 : 0] = new SKPoint(inner, lip + 60);
        var shelf = Paths.Polygon([new(from, Scene.Height + 20), .. edge, new(to, Scene.Height + 20)]);
        scene.Paint(b =>
        {
            b.Shape(shelf, RedCountry.Sandstone, Coat.Shaded);
            using var face = b.Clip(shelf);
            b.Gradient(
                from,
                lip - 20,
                to - from,
                Scene.Height - lip + 40,
                RedCountry.Sandstone.Lighter(0.25f),
                RedCountry.Sandstone.Darker(0.3f)
            );
            for (var crack = from + b.Dice.Range(40, 120); crack < to; crack += b.Dice.Range(90, 200))
                b.Line(
                    crack,
                    lip + 20,
                    crack + b.Dice.Spread(30),
                    Scene.Height,
                    RedCountry.Sandstone.Darker(0.4f),
                    2.5f
                );
            b.Line(from, lip + 4, to, lip + 4, RedCountry.Sandstone.Lighter(0.4f), 3);
            // Lichen and weathered hollows on the rock underfoot, and spinifex in its cracks.
            for (var spot = 0; spot < 10; spot++)
                b.Oval(
                    b.Dice.Range(from + 40, to - 40),
                    b.Dice.Range(lip + 40, Scene.Height),
                    b.Dice.Range(10, 34),
                    b.Dice.Range(4, 10),
                    b.Dice.Pick(RedCountry.Sandstone.Darker(0.3f), Rgb(0xc8c890).Faded(0.6f)),
                    Coat.Flat
                );
        });
        for (var tuft = scene.Dice.Between(2, 4); tuft > 0; tuft--)
            scene.Paint(
                scene.Dice.Range(from + 60, to - 60),
                scene.Dice.Range(lip + 50, Scene.Height),
                b => b.Spinifex(b.Dice.Range(40, 70), RedCountry.DryGrass.Darker(0.15f))
            );
        // Walkers stand well in from the lip, so that they stand on the rock and never at its edge.
        var walkers = scene.Dice.Deck<Action<float, float>>(
            (x, y) => AddHiker(scene, x, y),
            (x, y) => scene.AddPerson(x, y, 1.3f, new Figure(Pose.Pointing, Outfit.Shirt, Hat.BroadBrim, Holding.Book)),
            (x, y) => scene.AddCritter("rock wallaby", "kangaroo", x, y, 100),
            (x, y) => scene.AddCritter("lizard", "lizard", x, y, 70),
            (x, y) => AddWarningSign(scene, x, y, 1.2f),
            (x, y) => scene.AddProp(x, y, 60, "camera", "backpack", "world-map")
        );
        scene.ByDepth(() =>
        {
            var count = (int)(reach / 190);
            for (var i = 0; i < count; i++)
            {
                var x = float.Lerp(from + 110, to - 110, (i + 0.5f) / count) + scene.Dice.Spread(30);
                walkers.Deal()(x, scene.Dice.Range(lip + 90, 960));
            }
        });
        return (from, to);
    }

    /// <summary>A big gum at the edge of the picture on one side, with birds on its branches.</summary>
    private static void AddFramingGum(Scene scene, int side)
    {
        var tree = side > 0 ? scene.Dice.Range(1380, 1540) : scene.Dice.Range(-40, 120);
        scene.Paint(tree, Scene.Height + 10, b => b.GumTree(1000, 330));
        AddKookaburra(scene, tree + scene.Dice.Spread(200), scene.Dice.Range(140, 320));
        AddPerch(scene, tree + scene.Dice.Spread(160), scene.Dice.Range(340, 520));
    }
}
