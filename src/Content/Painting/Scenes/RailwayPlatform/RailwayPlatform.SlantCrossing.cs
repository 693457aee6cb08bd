using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A level crossing seen at a slant: the line comes in from far beyond one side and runs out past the other foot
// corner, and the road climbs over it the other way from the foot of the picture, so the two make a great cross.
// The gates stand at opposite corners of the crossing, and the signal box rises tall beside the near rails.
internal static partial class RailwayPlatform
{
    private static void SlantCrossing(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(150, 450);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        // Laid out with the line coming from the left, then turned about when the dice say so.
        var s = dice.Chance() ? 1 : -1;
        float M(float x) => s > 0 ? x : Scene.Width - x;
        // The road leaves the foot of the picture towards one corner and runs to the far fields straight on, or
        // slanting either way.
        var (foot, nearHalf) = (dice.Range(300, 700), dice.Range(170, 230));
        var far = Math.Clamp(foot + dice.Pick(-1, 1) * dice.Range(150, 650), 250, 1250);
        var road = new SlantRoad(new SKPoint(M(far), horizon + 20), dice.Range(24, 40), M(foot), nearHalf);
        var doubled = dice.Chance(0.3f);
        var edge = doubled ? 690f : 360f;
        // The line passes over the road part way up the picture, so the crossing and its gates are in plain view.
        var v = new SKPoint(M(-dice.Range(80, 700)), horizon + dice.Range(20, 50));
        var crossing = dice.Range(0.36f, 0.58f);
        var crossingY = float.Lerp(v.Y, Scene.Height + 10, crossing);
        var track = new TrackInDepth(v, v.X + (road.X(crossingY) - v.X) / crossing, doubled);
        var (farEdge, nearEdge) = (road.Meets(track, s * edge), road.Meets(track, -s * edge));
        scene.Paint(b =>
        {
            if (scene.Country == Country.Japan)
                RiceFields(b, horizon + 10, Scene.Height);
            else
                b.Box(0, horizon + 10, Scene.Width, Scene.Height - horizon, Rgb(0x8cb86a), Coat.Flat, 0);
            track.PaintBed(b);
            road.Paint(b, farEdge, nearEdge, scene.Country == Country.Japan ? Snow : Rgb(0xf4f0e4));
            track.PaintRails(b);
        });
        bool OnGround(SKPoint at, float margin) => track.Clear(at, margin) && !road.Covers(at, margin);
        var taken = new List<SKRect>();
        bool Free(SKPoint at) => OnGround(at, 90) && !taken.Exists(room => room.Contains(at));
        // The station stands in the fields wherever the road and the line leave it room, its travellers before it.
        for (var roll = 0; roll < 10 && taken.Count == 0; roll++)
        {
            var depth = dice.Range(0.3f, 0.55f);
            var (x, y, scale) = (dice.Range(200, 1300), track.Y(depth), 2.1f * depth);
            var room = new SKRect(x - 430 * scale, y - 420 * scale, x + 430 * scale, y + 40);
            if (room.Left < -120 || room.Right > Scene.Width + 120)
                continue;
            if (!OnGround(new SKPoint(room.Left, y), 60) || !OnGround(new SKPoint(room.Right, y), 60))
                continue;
            if (!OnGround(new SKPoint(x, y), 60))
                continue;
            AddStationFor(scene, x, y - 10, scale);
            scene.AddSights(StationGoods(scene), room.Left + 40, room.Right - 40, y + 24, scale * 1.1f);
            taken.Add(room);
        }
        // The gates at opposite corners, each swung back off the road along the rails.
        var gateFar = farEdge - 14;
        var gateNear = nearEdge + 50;
        taken.Add(GateRoom(road.X(gateFar) + s * (road.Half(gateFar) + 40), gateFar, s, 2.1f * track.DepthOf(gateFar)));
        taken.Add(
            GateRoom(road.X(gateNear) - s * (road.Half(gateNear) + 40), gateNear, -s, 2.1f * track.DepthOf(gateNear))
        );
        scene.Group(
            road.X(gateFar) + s * (road.Half(gateFar) + 40),
            gateFar,
            2.1f * track.DepthOf(gateFar),
            () => AddBarrier(scene, s),
            s < 0
        );
        // The signal box tall beside the rails, beyond them or this side, away from the road.
        var boxFar = dice.Chance();
        for (var (roll, placed) = (0, false); roll < 6 && !placed; roll++)
        {
            var depth = dice.Range(0.55f, 0.92f);
            var boxScale = Math.Min(2.2f, 2.2f * depth);
            var boxY = track.Y(depth) + (boxFar ? -20 : 60 * boxScale);
            var boxX = boxFar
                ? track.X(s * edge, depth) + s * 150 * boxScale
                : track.X(-s * edge, depth) - s * 170 * boxScale;
            var room = new SKRect(boxX - 200 * boxScale, boxY - 260 * boxScale, boxX + 200 * boxScale, boxY);
            if (room.Left < -60 || room.Right > Scene.Width + 60 || boxY > Scene.Height - 40)
                continue;
            if (road.Covers(new SKPoint(room.Left, boxY), 20) || road.Covers(new SKPoint(room.Right, boxY), 20))
                continue;
            if (road.Covers(new SKPoint(boxX, boxY), 20))
                continue;
            AddSignalBox(scene, boxX, boxY, boxScale);
            // Nothing stands before it, so that its windows and poster stay in view.
            taken.Add(new SKRect(room.Left, room.Top, room.Right, Scene.Height));
            placed = true;
        }
        scene.Group(
            road.X(gateNear) - s * (road.Half(gateNear) + 40),
            gateNear,
            2.1f * track.DepthOf(gateNear),
            () => AddBarrier(scene, -s),
            s > 0
        );
        // The keeper's cottage on the open ground by the road, this side of the line or beyond it.
        for (var roll = 0; roll < 8; roll++)
        {
            var y =
                roll % 2 == 0 ? dice.Range(nearEdge + 160, Scene.Height - 40) : dice.Range(horizon + 120, farEdge - 40);
            var scale = 1.4f * track.DepthOf(y);
            var x = road.X(y) + dice.Pick(-1, 1) * (road.Half(y) + 300 * scale);
            if (scale < 0.5f || x < 120 || x > Scene.Width - 120)
                continue;
            if (
                !Free(new SKPoint(x - 220 * scale, y))
                || !Free(new SKPoint(x + 220 * scale, y))
                || !Free(new SKPoint(x, y))
            )
                continue;
            AddKeepersCottage(scene, x, y, scale);
            taken.Add(new SKRect(x - 260 * scale, y - 300 * scale, x + 260 * scale, Scene.Height));
            break;
        }
        // Those waiting at the gates, along the verge either side of the road.
        foreach (var (y, side) in new[] { (gateNear + 120, -s), (gateFar - 30, s) })
        {
            var scale = 1.8f * track.DepthOf(y);
            var start = road.X(y) + side * (road.Half(y) + 360 * scale);
            var (from, to) = side > 0 ? (start, start + 700 * scale) : (start - 700 * scale, start);
            (from, to) = (Math.Max(from, 40), Math.Min(to, Scene.Width - 40));
            if (to - from > 200 && y < Scene.Height - 30 && Free(new SKPoint(from, y)) && Free(new SKPoint(to, y)))
            {
                scene.AddSights(StationGoods(scene), from, to, y, scale);
                taken.Add(new SKRect(from, y - 200 * scale, to, y + 60 * scale));
            }
        }
        // A signal beside the line short of the crossing, on the side away from the road's far end.
        var signalDepth = crossing * dice.Range(0.55f, 0.8f);
        var signal = new SKPoint(track.X(s * (edge + 60), signalDepth), track.Y(signalDepth));
        if (signal.X is > 60 and < Scene.Width - 60 && Free(signal))
        {
            var scale = 2.2f * signalDepth;
            if (scene.Country == Country.Japan)
                scene.Group(signal.X, signal.Y, scale, () => AddLightSignal(scene));
            else
                AddSignal(scene, signal.X, signal.Y, 0.75f * scale);
            taken.Add(
                new SKRect(signal.X - 80 * scale, signal.Y - 400 * scale, signal.X + 80 * scale, signal.Y + 160 * scale)
            );
        }
        // What grazes in the far fields, before the near ground is filled.
        var fields = float.Lerp(horizon, Scene.Height, 0.12f);
        var near = float.Lerp(horizon, Scene.Height, 0.34f);
        scene.Scatter(
            dice.Deck([.. BeastsOf(scene), .. Lineside, .. Travellers]),
            new SKRect(40, fields, Scene.Width - 40, near),
            2,
            Math.Max(0.6f, 2f * track.DepthOf(fields)),
            Math.Max(0.8f, 2f * track.DepthOf(near)),
            Free,
            emptyChance: 0.1f,
            spacing: 200
        );
        // People, beasts and their things over the fields and verges, larger the nearer they stand; none so far
        // off that a change to them would be a speck.
        var top = near;
        scene.Scatter(
            dice.Deck(CrossingLife(scene)),
            new SKRect(30, top, Scene.Width - 30, Scene.Height - 30),
            5,
            Math.Max(0.95f, 2f * track.DepthOf(top)),
            1.9f,
            Free,
            emptyChance: 0,
            spacing: 150
        );
    }

    /// <summary>Travellers with their luggage and the station's fittings, in Japan its own sights among them.</summary>
    private static Deck<Sight> StationGoods(Scene scene) =>
        scene.Dice.Deck([
            .. Travellers,
            .. Luggage,
            .. Fittings,
            .. GoodsOf(scene),
            .. (scene.Country == Country.Japan ? JapaneseSights : []),
        ]);

    /// <summary>The ground a gate at <paramref name="x"/> takes, swung out to <paramref name="side"/>.</summary>
    private static SKRect GateRoom(float x, float ground, int side, float scale) =>
        side > 0
            ? new SKRect(x - 60 * scale, ground - 300 * scale, x + 260 * scale, ground + 160 * scale)
            : new SKRect(x - 260 * scale, ground - 300 * scale, x + 60 * scale, ground + 160 * scale);

    /// <summary>A road from the foot of the picture at <paramref name="Foot"/> up to <paramref name="Far"/>.</summary>
    private sealed record SlantRoad(SKPoint Far, float FarHalf, float Foot, float NearHalf)
    {
        private const float Bottom = Scene.Height + 10;

        private float T(float y) => Math.Clamp((y - Far.Y) / (Bottom - Far.Y), 0, 1);

        public float X(float y) => float.Lerp(Far.X, Foot, T(y));

        public float Half(float y) => float.Lerp(FarHalf, NearHalf, T(y));

        public bool Covers(SKPoint at, float margin) =>
            at.Y > Far.Y - margin && Math.Abs(at.X - X(at.Y)) <= Half(at.Y) + margin;

        /// <summary>The height at which the road's middle meets the line <paramref name="offset"/> from the rails' middle.</summary>
        public float Meets(TrackInDepth track, float offset)
        {
            float Gap(float y) => X(y) - track.X(offset, track.DepthOf(y));
            var (a, b) = (Far.Y, Bottom);
            var (ga, gb) = (Gap(a), Gap(b));
            return Math.Abs(gb - ga) < 1e-3f ? b : Math.Clamp(a - ga * (b - a) / (gb - ga), a, b);
        }

        /// <summary>The road, the boards over the rails between <paramref name="from"/> and <paramref name="to"/>, its line.</summary>
        public void Paint(Brush b, float from, float to, SKColor dash)
        {
            b.Shape(
                $"M{Far.X - FarHalf} {Far.Y}L{Far.X + FarHalf} {Far.Y}L{Foot + NearHalf} {Bottom}L{Foot - NearHalf} {Bottom}Z",
                Tarmac
            );
            var (top, low) = (from - 10, to + 10);
            b.Shape(
                $"M{X(top) - Half(top)} {top}L{X(top) + Half(top)} {top}L{X(low) + Half(low)} {low}L{X(low) - Half(low)} {low}Z",
                Tarmac.Darker(0.1f)
            );
            for (var t = 0.06f; t < 1; t += 0.09f)
            {
                var (y, next) = (float.Lerp(Far.Y, Bottom, t), float.Lerp(Far.Y, Bottom, t + 0.045f));
                if (next > top && y < low)
                    continue;
                b.Line(X(y), y, X(next), next, dash, 2 + t * 12);
            }
        }
    }
}
