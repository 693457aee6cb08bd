using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A level crossing seen from beside the line: the rails run away into the distance and the road crosses them part
// way, its gates swung back along the verges, with the signal box near the eye or the keeper's cottage by the road.
internal static partial class RailwayPlatform
{
    private static void DownTheLineCrossing(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 360);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        var v = new SKPoint(dice.Range(420, 1080), horizon + dice.Range(30, 60));
        // The line runs out towards the nearer corner, leaving the fields on the other side open.
        var outward = v.X < Scene.Width / 2 ? -1 : 1;
        var track = new TrackInDepth(v, v.X + outward * dice.Range(250, 650), dice.Chance(0.3f));
        var depth = dice.Range(0.28f, 0.42f);
        var road = new CrossRoad(track.Y(depth), dice.Range(260, 330) * depth, dice.Spread(70));
        scene.Paint(b =>
        {
            if (scene.Country == Country.Japan)
                RiceFields(b, v.Y + 10, Scene.Height);
            else
                b.Box(0, v.Y + 10, Scene.Width, Scene.Height - v.Y, Rgb(0x8cb86a), Coat.Flat, 0);
            track.PaintBed(b);
            road.Paint(b, track, scene.Country == Country.Japan ? Snow : Rgb(0xf4f0e4));
            track.PaintRails(b);
        });
        // The signal box stands on the side with more room, near the eye; the cottage across the road from it.
        var side = track.Foot < Scene.Width / 2 ? 1 : -1;
        var near = dice.Range(0.8f, 0.92f);
        // Close beside the rails, or out across the open side towards the picture's edge.
        var boxAt = Math.Clamp(
            track.X(
                side * (track.Edge + (scene.Country == Country.Japan ? dice.Range(340, 1000) : dice.Range(220, 1000))),
                near
            ),
            280,
            Scene.Width - 280
        );
        var box = dice.Chance(0.6f);
        AddKeepersCottage(scene, track.X(-side * (track.Edge + 360), depth), road.Top(0) - 6, 1.7f * depth);
        // Beyond the road the station stands on the far side of the line, its travellers before it.
        var (stationDepth, stationSide) = (depth * dice.Range(0.62f, 0.75f), box ? side : -side);
        var station = track.X(stationSide * (track.Edge + 420), stationDepth);
        var stationScale = 2.2f * stationDepth;
        AddStationFor(scene, station, track.Y(stationDepth), stationScale);
        var (walk, walkFoot) = (500 * stationScale, track.Y(stationDepth) + 30);
        scene.AddSights(
            dice.Deck([
                .. Travellers,
                .. Luggage,
                .. Fittings,
                .. GoodsOf(scene),
                .. (scene.Country == Country.Japan ? JapaneseSights : []),
            ]),
            station - walk,
            station + walk,
            walkFoot,
            stationScale * 1.1f
        );
        // What grazes in the far fields on the other side.
        var far = track.Y(stationDepth);
        var (fieldLeft, fieldRight) =
            stationSide > 0 ? (30f, track.X(-track.Edge, depth)) : (track.X(track.Edge, depth), Scene.Width - 30f);
        scene.Scatter(
            dice.Deck([.. BeastsOf(scene), .. Lineside]),
            new SKRect(fieldLeft, far, fieldRight, road.Top(0) - 20),
            2,
            2.2f * stationDepth,
            2.2f * depth,
            at => track.Clear(at, 90) && Math.Abs(at.X - station) > 600 * stationScale,
            emptyChance: 0.1f,
            spacing: 200
        );
        var signal = track.X(-side * (track.Edge + 50), depth * 0.55f);
        if (scene.Country == Country.Japan)
            scene.Group(signal, track.Y(depth * 0.55f), 2.2f * depth * 0.55f, () => AddLightSignal(scene));
        else
            AddSignal(scene, signal, track.Y(depth * 0.55f), 1.6f * depth * 0.55f);
        // The gates, swung back off the line, and people and beasts waiting on the road either side.
        var gateScale = 1.9f * depth;
        foreach (var gate in new[] { -1, 1 })
        {
            var x = track.X(gate * (track.Edge + 30), depth);
            scene.Group(x, road.Bottom(x), gateScale, () => AddBarrier(scene, gate), gate < 0);
            var (from, to) = gate < 0 ? (30f, x - 300 * gateScale) : (x + 300 * gateScale, Scene.Width - 30f);
            if (to - from > 160)
                scene.AddSights(TravellersOf(scene), from, to, road.Bottom((from + to) / 2) - 10, gateScale * 0.85f);
        }
        var reach = scene.Country == Country.Japan ? 320 : 260;
        var print = box ? new SKRect(boxAt - reach, track.Y(near) - 480, boxAt + reach, Scene.Height) : SKRect.Empty;
        scene.Scatter(
            dice.Deck(CrossingLife(scene)),
            new SKRect(30, road.Bottom(0) + 90, Scene.Width - 30, Scene.Height - 40),
            4,
            2.2f * depth,
            1.45f,
            at => track.Clear(at, 120) && !print.Contains(at),
            emptyChance: 0.05f,
            spacing: 150
        );
        // In Japan a wayside halt stands there in place of the signal box.
        if (box && scene.Country == Country.Japan)
            AddWaysideHalt(scene, boxAt, track.Y(near), dice.Range(1.2f, 1.4f));
        else if (box)
            AddSignalBox(scene, boxAt, track.Y(near), dice.Range(1.6f, 1.9f));
    }

    /// <summary>The crossing keeper's house: a stone cottage, in the Alps a chalet, in Japan a low tiled house.</summary>
    private static void AddKeepersCottage(Scene scene, float x, float ground, float scale)
    {
        if (scene.Country == Country.Japan)
            scene.Paint(x, ground, b => LowHouse(b, 130 * scale, 110 * scale));
        else if (scene.Country == Country.Switzerland)
            scene.AddChalet(x, ground, scale * 0.8f, 2, 2);
        else
            scene.AddStoneFarmhouse(x, ground, scale * 0.9f);
    }

    /// <summary>One or two lines running from the foot of the picture to <paramref name="V"/>.</summary>
    private sealed record TrackInDepth(SKPoint V, float Foot, bool Double)
    {
        private const float Gauge = 240;
        private float[] Centres => Double ? [-330, 330] : [0];

        /// <summary>Half the breadth of the ballast at the foot of the picture, from the middle of the lines.</summary>
        public float Edge => Centres[^1] + 360;

        /// <summary>The height at <paramref name="depth"/>: 0 at the vanishing point, 1 at the foot.</summary>
        public float Y(float depth) => float.Lerp(V.Y, Scene.Height + 10, depth);

        /// <summary>The depth of a height, the inverse of <see cref="Y"/>.</summary>
        public float DepthOf(float y) => (y - V.Y) / (Scene.Height + 10 - V.Y);

        /// <summary>The depth at which the line <paramref name="offset"/> from the rails' middle reaches <paramref name="x"/>.</summary>
        public float DepthAt(float x, float offset) => (x - V.X) / (Foot + offset - V.X);

        /// <summary>Where a point <paramref name="offset"/> from the lines' middle at the foot lies at that depth.</summary>
        public float X(float offset, float depth) => float.Lerp(V.X, Foot + offset, depth);

        /// <summary>Whether a foot point is off the ballast by a margin at that depth.</summary>
        public bool Clear(SKPoint at, float margin)
        {
            var depth = Math.Clamp((at.Y - V.Y) / (Scene.Height + 10 - V.Y), 0, 1);
            return Math.Abs(at.X - X(0, depth)) > (Edge + margin) * depth;
        }

        public void PaintBed(Brush b)
        {
            var bottom = Scene.Height + 10;
            b.Shape($"M{V.X} {V.Y}L{Foot + Edge} {bottom}L{Foot - Edge} {bottom}Z", Stone.Darker(0.1f));
            foreach (var centre in Centres)
                for (var t = 0.03f; t < 1; t *= 1.22f)
                    b.Line(
                        X(centre - Gauge * 0.75f, t),
                        Y(t),
                        X(centre + Gauge * 0.75f, t),
                        Y(t),
                        Bark.Lighter(0.12f),
                        2 + t * 16
                    );
        }

        public void PaintRails(Brush b)
        {
            foreach (var centre in Centres)
            foreach (var rail in new[] { -Gauge / 2, Gauge / 2 })
                b.Shape(
                    $"M{V.X} {V.Y}L{Foot + centre + rail + 7} {Scene.Height + 10}L{Foot + centre + rail - 7} {Scene.Height + 10}Z",
                    Slate
                );
        }
    }

    /// <summary>A road across the whole picture, tilted a little, with its <paramref name="Middle"/> at the middle.</summary>
    private sealed record CrossRoad(float Middle, float Width, float Tilt)
    {
        private float MiddleAt(float x) => Middle + Tilt * (1 - 2 * x / Scene.Width);

        public float Top(float x) => MiddleAt(x) - Width / 2;

        public float Bottom(float x) => MiddleAt(x) + Width / 2;

        public void Paint(Brush b, TrackInDepth track, SKColor dash)
        {
            var (left, right) = (-10f, Scene.Width + 10f);
            b.Shape($"M{left} {Top(left)}L{right} {Top(right)}L{right} {Bottom(right)}L{left} {Bottom(left)}Z", Tarmac);
            // Boards laid level with the rails, then the road's middle line broken where the rails cross it.
            var depth = (Middle - track.V.Y) / (Scene.Height + 10 - track.V.Y);
            var (from, to) = (track.X(-track.Edge, depth), track.X(track.Edge, depth));
            b.Shape(
                $"M{from} {Top(from)}L{to} {Top(to)}L{to} {Bottom(to)}L{from} {Bottom(from)}Z",
                Tarmac.Darker(0.1f)
            );
            for (var x = 40f; x < Scene.Width; x += 150)
                if (x + 70 < from || x > to)
                    b.Line(x, MiddleAt(x), x + 70, MiddleAt(x + 70), dash, 3 + Width * 0.06f);
        }
    }
}
