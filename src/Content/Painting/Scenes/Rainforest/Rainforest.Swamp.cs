/*
 * Builds a swamp scene around one raised walk, whose geometry lives in a StiltWalk that the other
 * steps consult. AcrossTheSwamp rolls the horizon and the walk first, because the trunks and the
 * pool life are both placed through a filter that asks the walk whether a spot is taken.
 * AddStiltWalk then turns the same line into deck, posts, rails and walkers. Along the walk t runs
 * from 0 near the viewer to 1 far off, and sizes shrink as t grows.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// A walkway raised on stilts comes in from a near corner and runs back over a swamp of still dark water, trunks
    /// standing in it; swimmers, turtles and frogs about the stilts, walkers on the deck, birds in the canopy above.
    /// </summary>
    private static void AcrossTheSwamp(Scene scene)
    {
        var ground = scene.Dice.Range(300, 480);
        AddForestWall(scene, ground, scene.Dice.Between(2, 3));
        scene.AddWater(ground, reach: 1.6f);
        // One sign serves both ends: the near end lies 450 to 700 to that side of the middle and
        // the far end 0 to 500 to the other, so the walk runs across the view.
        var side = scene.Dice.Pick(-1f, 1f);
        var walk = new StiltWalk(
            new(Scene.Width / 2f + side * scene.Dice.Range(450, 700), Scene.Height + 60),
            new(Scene.Width / 2f - side * scene.Dice.Range(0, 500), ground + scene.Dice.Range(40, 110)),
            scene.Dice.Range(0.6f, 1.6f)
        );
        // The filter gets a trunk's foot and must return true where the trunk may stand, hence the
        // negation; 80 is the clearance beyond the deck's edge.
        var trunks = AddUnderstoryTrunks(scene, ground, at => !walk.Holds(at, 80));
        AddSunShafts(scene, ground);
        AddPerches(scene, ground, trunks);
        scene.Scatter(
            PoolLife(scene),
            new SKRect(60, ground + 40, 1440, 880),
            7,
            0.5f,
            1.2f,
            at => !walk.Holds(at, 60),
            0.1f,
            150
        );
        AddStiltWalk(scene, walk);
        AddNearGrowth(scene);
        AddFliers(scene, new(100, 60, 1400, ground - 60), scene.Dice.Between(11, 14));
    }

    /// <summary>The line of a raised walk from its near end (t = 0) to its far end (t = 1), bowing as it goes back.</summary>
    private sealed record StiltWalk(SKPoint Near, SKPoint Far, float Bow)
    {
        public SKPoint At(float t)
        {
            // Height eases out, so equal steps of t cover less ground towards the far end: t = 0.5
            // is already three quarters of the way up. Holds inverts this formula, so the two must
            // change together.
            var eased = 1 - (1 - t) * (1 - t);
            var bow = MathF.Sin(t * MathF.PI) * 160 * (Bow - 1.1f);
            return new(float.Lerp(Near.X, Far.X, MathF.Pow(eased, Bow)) + bow, float.Lerp(Near.Y, Far.Y, eased));
        }

        public float HalfWidth(float t) => float.Lerp(240, 24, t);

        public bool Holds(SKPoint at, float margin)
        {
            if (at.Y > Near.Y || at.Y < Far.Y - margin)
                return false;
            // Undoes the easing in At: the share of height left is (1 - t) squared, so a point a
            // quarter of the way from Far.Y to Near.Y gives t = 0.5. The clamp puts points just
            // above the far end at t = 1.
            var t = 1 - MathF.Sqrt(Math.Clamp((at.Y - Far.Y) / (Near.Y - Far.Y), 0, 1));
            return Math.Abs(at.X - At(t).X) < HalfWidth(t) + margin;
        }
    }

    /// <summary>A planked deck on posts standing in the water, railed on both sides, with walkers along it.</summary>
    private static void AddStiltWalk(Scene scene, StiltWalk walk)
    {
        // Reversed to run from t = 1 down to 0, so that nearer planks are painted over farther
        // ones.
        var steps = Enumerable.Range(0, 41).Select(i => i / 40f).Reverse().ToArray();
        SKPoint Edge(float t, float side) => new(walk.At(t).X + side * walk.HalfWidth(t), walk.At(t).Y);
        scene.Paint(b =>
        {
            foreach (var (t, i) in steps.Select((t, i) => (t, i)))
            {
                var (stilt, rail) = (float.Lerp(170, 16, t), float.Lerp(130, 12, t));
                if (i % 2 == 0)
                    foreach (var side in new[] { -1f, 1f })
                    {
                        var foot = Edge(t, side * 0.95f);
                        b.Box(foot.X - 6 + t * 4, foot.Y, 12 - t * 8, stilt, Timber.Darker(0.3f));
                        b.Oval(foot.X, foot.Y + stilt, 20 - t * 14, 5, Rgb(0xe8f0e8).Faded(0.3f), Coat.Flat);
                    }
                // The farthest step has no earlier one to join a plank or rail to; its stilts are
                // already drawn.
                if (i == 0)
                    continue;
                var before = steps[i - 1];
                b.Shape(Paths.Polygon(Edge(before, -1), Edge(before, 1), Edge(t, 1), Edge(t, -1)), Timber, Coat.Flat);
                b.Line(Edge(t, -1).X, Edge(t, -1).Y, Edge(t, 1).X, Edge(t, 1).Y, Timber.Darker(0.35f), 1 + (1 - t) * 2);
                foreach (var side in new[] { -1f, 1f })
                {
                    var (from, to) = (Edge(before, side), Edge(t, side));
                    b.Line(to.X, to.Y, to.X, to.Y - rail, Timber.Darker(0.2f), 1.5f + (1 - t) * 3);
                    var previous = float.Lerp(130, 12, before);
                    b.Line(from.X, from.Y - previous, to.X, to.Y - rail, Timber.Lighter(0.1f), 2 + (1 - t) * 4);
                }
            }
        });
        var walkers = Walkers(scene, withCassowary: true);
        scene.ByDepth(() =>
        {
            foreach (var t in new[] { 0.2f, 0.4f, 0.6f, 0.78f })
            {
                // Places outside the frame are passed over without dealing a walker.
                var at = walk.At(t);
                if (at.X is > 40 and < Scene.Width - 40 && at.Y < Scene.Height - 40)
                    walkers.Deal()(new(at.X + scene.Dice.Spread(walk.HalfWidth(t) * 0.4f), at.Y), 1.5f - t * 1.1f);
            }
        });
    }
}
