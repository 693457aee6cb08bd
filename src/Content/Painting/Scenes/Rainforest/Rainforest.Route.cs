using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// The line a boardwalk takes over the floor, from its near end to its far end, sampled evenly along its length;
    /// it narrows with distance, as its width follows how far down the picture each point lies.
    /// </summary>
    private sealed class Route(SKPoint[] centre, float ground, float halfWidth)
    {
        public SKPoint[] Centre { get; } = centre;

        public float Nearness(float y) => Math.Clamp((y - ground) / (Scene.Height - ground), 0.08f, 1.1f);

        public float WidthAt(float y) => halfWidth * Nearness(y);

        public bool Holds(SKPoint at, float margin)
        {
            for (var i = 1; i < Centre.Length; i++)
            {
                var (a, b) = (Centre[i - 1], Centre[i]);
                var along = b - a;
                var t = Math.Clamp(
                    ((at.X - a.X) * along.X + (at.Y - a.Y) * along.Y) / Math.Max(1, along.LengthSquared),
                    0,
                    1
                );
                var closest = new SKPoint(a.X + along.X * t, a.Y + along.Y * t);
                // Across the picture the walk is seen edge on, so it is only a third as deep as it is wide.
                var (dx, dy) = (at.X - closest.X, (at.Y - closest.Y) / 0.35f);
                if (MathF.Sqrt(dx * dx + dy * dy) < WidthAt(closest.Y) + margin)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Where the walk enters and where it leads: up from the foot of the picture, in from one side, round a bend or in
    /// a zigzag, always ending on the far floor.
    /// </summary>
    private static Route RollRoute(Scene scene, float ground)
    {
        var far = new SKPoint(scene.Dice.Range(250, 1250), ground + scene.Dice.Range(10, 60));
        var depth = Scene.Height - far.Y;
        var side = scene.Dice.Pick(-1f, 1f);
        SKPoint Across(float share, float t) =>
            new(Scene.Width / 2f + side * share * Scene.Width / 2f, far.Y + depth * t);
        var knots = scene.Dice.Between(0, 3) switch
        {
            0 => new[] { new SKPoint(scene.Dice.Range(200, 1300), Scene.Height + 30), far },
            1 => [new(side < 0 ? -60 : Scene.Width + 60, scene.Dice.Range(720, 940)), Across(0.2f, 0.45f), far],
            2 => [Across(-0.5f, 1.05f), Across(0.6f, 0.5f), far],
            _ => [Across(0.4f, 1.05f), Across(-0.6f, 0.62f), Across(0.5f, 0.3f), far],
        };
        return new Route(Resample(knots, 48), ground, scene.Dice.Range(190, 290));
    }

    /// <summary>Points spread evenly along a bent line, so that planks and posts fall at even steps.</summary>
    private static SKPoint[] Resample(SKPoint[] knots, int count)
    {
        var lengths = new float[knots.Length];
        for (var i = 1; i < knots.Length; i++)
            lengths[i] = lengths[i - 1] + SKPoint.Distance(knots[i - 1], knots[i]);
        var points = new SKPoint[count];
        var segment = 1;
        for (var n = 0; n < count; n++)
        {
            var at = lengths[^1] * n / (count - 1);
            while (segment < knots.Length - 1 && lengths[segment] < at)
                segment++;
            var t = (at - lengths[segment - 1]) / Math.Max(1, lengths[segment] - lengths[segment - 1]);
            points[n] = new(
                float.Lerp(knots[segment - 1].X, knots[segment].X, t),
                float.Lerp(knots[segment - 1].Y, knots[segment].Y, t)
            );
        }
        return points;
    }

    /// <summary>A timber boardwalk along its route, planked and railed, with a lookout deck at its far end or not.</summary>
    private static void AddBoardwalk(Scene scene, Route route, bool lookout)
    {
        var centre = route.Centre;
        SKPoint Edge(int i, float side)
        {
            var (a, b) = (centre[Math.Max(0, i - 1)], centre[Math.Min(centre.Length - 1, i + 1)]);
            var along = b - a;
            var length = Math.Max(1, along.Length);
            var width = route.WidthAt(centre[i].Y) * side;
            return new(centre[i].X - along.Y / length * width, centre[i].Y + along.X / length * width * 0.35f);
        }
        scene.Paint(b =>
        {
            for (var i = 1; i < centre.Length; i++)
            {
                b.Shape(Paths.Polygon(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1)), Timber, Coat.Flat);
                var plank = 1 + route.Nearness(centre[i].Y) * 2;
                b.Line(Edge(i, -1).X, Edge(i, -1).Y, Edge(i, 1).X, Edge(i, 1).Y, Timber.Darker(0.35f), plank);
            }
            foreach (var side in new[] { -1f, 1f })
            {
                var rail = new List<SKPoint>();
                for (var i = 0; i < centre.Length; i++)
                {
                    var (foot, post) = (Edge(i, side * 1.02f), 110 * route.Nearness(centre[i].Y));
                    if (i % 3 == 0)
                        b.Box(foot.X - 2 - post * 0.04f, foot.Y - post, 4 + post * 0.08f, post, Timber.Darker(0.2f));
                    rail.Add(new(foot.X, foot.Y - post));
                }
                b.Stroke(Polyline(rail), Timber.Lighter(0.1f), 5);
            }
        });
        if (lookout)
        {
            var end = centre[^1];
            var half = route.WidthAt(end.Y) * 3.2f;
            scene.Paint(
                end.X,
                end.Y,
                b =>
                {
                    b.Box(-half, -half * 0.3f, half * 2, half * 0.45f, Timber.Lighter(0.08f), Coat.Shaded, 4);
                    b.Line(-half, -half * 0.3f - 30, half, -half * 0.3f - 30, Timber.Darker(0.2f), 4);
                    for (var x = -half; x <= half; x += half / 3)
                        b.Line(x, -half * 0.3f, x, -half * 0.3f - 30, Timber.Darker(0.2f), 3);
                }
            );
        }
        var life = Walkers(scene, withCassowary: true);
        scene.ByDepth(() =>
        {
            foreach (var share in new[] { 0.2f, 0.35f, 0.5f, 0.62f, 0.75f })
            {
                var at = centre[(int)((centre.Length - 1) * (1 - share))];
                var scale = 0.3f + route.Nearness(at.Y) * 1.2f;
                if (at.X > 40 && at.X < Scene.Width - 40 && at.Y < Scene.Height - 40)
                    life.Deal()(new(at.X + scene.Dice.Spread(route.WidthAt(at.Y) * 0.4f), at.Y), scale);
            }
        });
    }
}
