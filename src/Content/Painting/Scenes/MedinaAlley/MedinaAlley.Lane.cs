using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    private static readonly SKColor Paving = Rgb(0xc8c0b8);

    /// <summary>
    /// A lane between two walls that run from beyond the frame's edges to a vanishing point, ending where the
    /// ground is <see cref="FarShare"/> as wide as at the near edge.
    /// </summary>
    private sealed record Lane(SKPoint Vanishing, float NearY, float NearLeft, float NearRight, float FarShare)
    {
        public SKPoint Left(float share) => Towards(new(NearLeft, NearY), share);

        public SKPoint Right(float share) => Towards(new(NearRight, NearY), share);

        public float Width(float share) => Right(share).X - Left(share).X;

        private SKPoint Towards(SKPoint near, float share) =>
            new(float.Lerp(Vanishing.X, near.X, share), float.Lerp(Vanishing.Y, near.Y, share));

        /// <summary>The shares of the near edges of the steps, from the far end to the near one.</summary>
        public IEnumerable<float> Steps(int count)
        {
            var rate = (1 / FarShare - 1) / count;
            return Enumerable.Range(0, count + 1).Select(i => 1 / (1 + rate * (count - i)));
        }
    }

    private static Lane RollLane(Scene scene, float lowest, float highest) =>
        new(
            new(scene.Dice.Range(330, 1170), scene.Dice.Range(lowest, highest)),
            scene.Dice.Range(990, 1150),
            scene.Dice.Range(-520, -60),
            scene.Dice.Range(1560, 2020),
            scene.Dice.Range(0.2f, 0.42f)
        );

    /// <summary>The lane's floor, in steps or in a plain slope of cobbles.</summary>
    private static void AddFloor(Scene scene, Lane lane, int steps, bool rising)
    {
        var riser = scene.Dice.Range(0.25f, 0.45f);
        scene.Paint(b =>
        {
            var (farLeft, farRight) = (lane.Left(lane.FarShare), lane.Right(lane.FarShare));
            var floor = Paths.Polygon(
                new(lane.NearLeft, lane.NearY),
                farLeft,
                farRight,
                new(lane.NearRight, lane.NearY)
            );
            b.Shape(floor, Paving, Coat.Flat);
            using var clip = b.Clip(floor);
            if (steps == 0)
            {
                b.Cobbles(new(0, farLeft.Y, Scene.Width, Scene.Height), Paving.Lighter(0.2f), 10, 40);
                return;
            }
            var shares = lane.Steps(steps).ToArray();
            for (var i = 0; i < shares.Length - 1; i++)
            {
                var (far, near) = (lane.Left(shares[i]).Y, lane.Left(shares[i + 1]).Y);
                var face = (near - far) * riser;
                b.Box(0, rising ? near - face : far, Scene.Width, face, Paving.Lighter(0.35f), Coat.Flat, 0);
                b.Line(0, far, Scene.Width, far, Paving.Darker(0.45f), 2.4f);
            }
            b.Gradient(0, farLeft.Y, Scene.Width, 120, Shade.Faded(0.25f), Shade.Faded(0));
        });
    }

    /// <summary>The walls either side, as house fronts in perspective, each present unless told otherwise.</summary>
    private static void AddWalls(Scene scene, Lane lane, float scale, float lowest, float highest, int sides = 3)
    {
        foreach (var (side, near) in new[] { (1, lane.NearLeft), (2, lane.NearRight) })
        {
            if ((sides & side) == 0)
                continue;
            var wall = new RecedingWall(new(near, lane.NearY), lane.Vanishing, scale, 0.9f);
            var rate = 0.9f * scale / Math.Abs(lane.Vanishing.X - near);
            var length = (1 / lane.FarShare - 1) / rate;
            scene.Along(wall, () => AddHouseFronts(scene, -30, length + 20, lowest, highest));
        }
    }

    /// <summary>
    /// Those on the lane, in loose cells from the far end to the near one, kept off the walls and as large as the
    /// lane is wide there.
    /// </summary>
    private static void AddLaneLife(Scene scene, Lane lane, float scale, int rows)
    {
        var (far, near) = (lane.FarShare + 0.06f, 0.82f);
        float ShareAt(float y) => (y - lane.Vanishing.Y) / (lane.NearY - lane.Vanishing.Y);
        bool Free(SKPoint at)
        {
            var share = ShareAt(at.Y);
            var inset = lane.Width(share) * 0.1f + 30;
            return at.X > Math.Max(30, lane.Left(share).X + inset)
                && at.X < Math.Min(Scene.Width - 30, lane.Right(share).X - inset);
        }
        var (top, bottom) = (lane.Left(far).Y, Math.Min(lane.Left(near).Y, 970));
        var deck = LaneLife(scene);
        scene.Scatter(
            deck,
            new SKRect(30, top, Scene.Width - 30, bottom),
            rows + 2,
            Math.Min(scale * far, 1.1f),
            Math.Min(scale * ShareAt(bottom), 1.35f),
            Free,
            0.05f,
            160
        );
    }
}
