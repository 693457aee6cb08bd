using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    /// <summary>One station as it is laid out: where the land begins, and what has already been placed.</summary>
    private sealed partial class LinePlan(Scene scene, float horizon)
    {
        private bool _stationPlaced;
        private bool _trainPlaced;

        private Dice Dice => scene.Dice;

        /// <summary>How large a thing standing at this height is painted.</summary>
        public float Depth(float y) => 0.62f + Math.Clamp((y - horizon) / (Scene.Height - horizon), 0, 1) * 0.85f;

        public void AddBeyond(Beyond beyond) => AddCountryside(scene, horizon, horizon + 160, beyond);

        /// <summary>Leaves the platforms without a station house, as under a roof where the house stands elsewhere.</summary>
        public void WithoutStationHouse() => _stationPlaced = true;

        /// <summary>Platforms, lines and fields from <paramref name="top"/> to the foot of the picture, back to front.</summary>
        /// <param name="goodsAtFoot">Whether luggage and goods are set out at the foot of a platform nearest the eye.</param>
        public void AddBands(Band[] bands, float top, float squash = 1, bool goodsAtFoot = true)
        {
            var weights = bands
                .Select(band =>
                    band switch
                    {
                        Band.Track => Dice.Range(0.8f, 1),
                        Band.Platform => Dice.Range(1.1f, 2.4f),
                        _ => Dice.Range(0.7f, 1.8f),
                    }
                )
                .ToArray();
            var foreground = bands[^1] == Band.Track ? Dice.Range(90, 150) : 0;
            var unit = (Scene.Height - foreground - top) / weights.Sum();
            var y = top;
            for (var i = 0; i < bands.Length; i++)
            {
                var bottom = y + weights[i] * unit;
                var faced = i + 1 < bands.Length && bands[i + 1] == Band.Track;
                var nearest = i == bands.Length - 1 || (i == bands.Length - 2 && bands[^1] == Band.Track);
                switch (bands[i])
                {
                    case Band.Track:
                        AddLine(y, bottom, Depth(bottom) * squash);
                        break;
                    case Band.Platform:
                        AddPlatformBand(y, bottom, faced, nearest, squash);
                        break;
                    default:
                        AddFieldBand(y, bottom, squash);
                        break;
                }
                y = bottom;
            }
            if (foreground > 0)
                scene.Paint(b =>
                    b.Box(0, Scene.Height - foreground, Scene.Width, foreground, Rgb(0x6a9a4a), Coat.Flat, 0)
                );
            // At the very foot only the luggage and goods nearest the eye, stood clear of the frame so that a change
            // to them can be ringed; travellers as near as that would be cut off by it.
            // Spaced out, so that they hide little of the travellers behind them.
            if (goodsAtFoot && bands[^1] == Band.Platform)
                scene.Scatter(
                    Dice.Deck([.. Luggage, .. Fittings, .. GoodsOf(scene)]),
                    new SKRect(40, Scene.Height - 60, Scene.Width - 40, Scene.Height - 40),
                    1,
                    Depth(Scene.Height) * 0.9f,
                    Depth(Scene.Height) * 0.9f,
                    emptyChance: 0.1f,
                    spacing: 230
                );
            if (foreground > 0)
            {
                var foot = Scene.Height - foreground * 0.25f;
                // The lineside bounded by a fence, in the hills by a dry-stone wall, or left open.
                switch (Dice.Between(0, 2))
                {
                    case 0:
                        scene.Paint(b => b.PicketFence(0, Scene.Width, foot - 20, foreground * 0.6f));
                        break;
                    case 1 when scene.Country != Country.Japan:
                        scene.Paint(b => b.DryStoneWall(0, Scene.Width, foot - 16, foreground * 0.4f));
                        break;
                }
                scene.AddSights(Dice.Deck([.. Lineside, .. Luggage]), 0, Scene.Width, foot, Dice.Range(1.3f, 1.6f));
            }
        }

        /// <summary>A line whose near rail lies just above <paramref name="bottom"/>, with or without a train on it.</summary>
        private void AddLine(float top, float bottom, float scale)
        {
            var rails = bottom - 24 * scale;
            AddTrack(scene, Math.Max(top, rails - 90 * scale), rails, scale);
            if (!_trainPlaced || Dice.Chance(0.3f))
            {
                var chance = _trainPlaced ? 1 : 0.85f;
                if (Dice.Chance(chance))
                {
                    AddTrainFor(scene, Dice.Range(300, 1450), rails, scale, Dice.Chance(0.7f));
                    _trainPlaced = true;
                }
            }
            if (scene.Country == Country.Japan)
                AddOverheadWire(scene, rails, scale);
        }

        private void AddPlatformBand(float top, float bottom, bool faced, bool nearest, float squash)
        {
            var (left, right) = Dice.Between(0, 2) switch
            {
                0 => (Dice.Range(200, 700), Scene.Width + 2f),
                1 => (-2f, Dice.Range(800, 1300)),
                _ => (-2f, Scene.Width + 2f),
            };
            if (left > 0 || right < Scene.Width)
                scene.Paint(b => b.Box(0, top, Scene.Width, bottom - top, Rgb(0x8cb86a), Coat.Flat, 0));
            AddPlatform(scene, top, faced ? bottom - 44 * Depth(bottom) * squash : bottom, faced, left, right);
            var far = Depth(top) * squash;
            var station = -1000f;
            if (!_stationPlaced && Dice.Chance(0.75f) && right - left > 700)
            {
                station = Dice.Range(left + 300, right - 300);
                AddStationFor(scene, station, top + 8, far * Dice.Range(0.9f, 1.2f));
                _stationPlaced = true;
            }
            AddPlatformThings(top + 10, far, station);
            var rows = bottom - top > 240 ? 2 : 1;
            var travellers = TravellersOf(scene);
            for (var row = 0; row < rows; row++)
            {
                var y = float.Lerp(top, bottom - (faced ? 50 : 0), (row + 1f) / (rows + 0.6f));
                var scale = Depth(y) * squash;
                var (from, to) = (Math.Max(left, -20), Math.Min(right, 1500));
                // Far rows hold fewer travellers, so that they read as a group and not a crowd of specks.
                var span = Math.Min(to - from, Dice.Range(700, 1500) * Math.Clamp(scale, 0.4f, 1));
                from = Dice.Range(from, to - span);
                scene.AddSights(travellers, from, from + span, y, scale);
            }
            // Seen from above, as from a bridge, there is no footbridge over the near platform.
            if (nearest && scene.Country == Country.Japan)
                AddJapaneseNearSide(top, bottom, station, footbridge: squash >= 1);
            else if (nearest && Dice.Chance(0.5f))
                AddCanopy(top + (bottom - top) * 0.5f, Dice.Chance());
        }

        /// <summary>Signals, a signal box, a water tower, lamps and a clock where the station house leaves room.</summary>
        private void AddPlatformThings(float ground, float scale, float station)
        {
            var things = Dice.Deck<Action<float>>(
                x => AddSignal(scene, x, ground + 4, scale * 1.1f),
                x => AddSignalBox(scene, x, ground, scale),
                x => AddStandingClock(scene, x, ground, scale * 1.2f),
                x => scene.AddStreetLamp(x, ground + 20, scale * 1.25f),
                x => AddPoster(scene, x, ground - 90 * scale),
                x =>
                {
                    if (scene.Country == Country.Japan)
                        scene.AddLantern(x, ground - 150 * scale, scale * 1.2f);
                    else
                        AddWaterTower(scene, x, ground);
                }
            );
            var count = Dice.Between(2, 4);
            var placed = new List<float> { station };
            for (var i = 0; i < count; i++)
            {
                var x = Dice.Range(60, 1440);
                if (Math.Abs(x - station) <= 380 * scale || placed.Exists(other => Math.Abs(other - x) < 200 * scale))
                    continue;
                placed.Add(x);
                things.Deal()(x);
            }
        }

        /// <summary>A roof over the near platform, hung from the top of the picture on one side or the other.</summary>
        private void AddCanopy(float postFoot, bool onRight, float? shortSpan = null)
        {
            var span = shortSpan ?? Dice.Range(500, 1000);
            var (left, right) = onRight ? (Scene.Width - span, Scene.Width + 20f) : (-20f, span);
            var eaves = Dice.Range(90, 220);
            var japan = scene.Country == Country.Japan;
            var roof = japan ? Rgb(0x8a949c) : Dice.Pick(Teal, Rgb(0x3f7a58), Navy);
            scene.Paint(b =>
            {
                b.Shape($"M{left} -10H{right}V{eaves}H{left}Z", roof.Darker(0.2f));
                b.Box(left, eaves - 40, right - left, 40, roof);
                if (!japan)
                    for (var x = left; x < right; x += 26)
                        b.Shape($"M{x} {eaves}l13 22l13 -22Z", Cream);
                for (var x = left + 120; x < right - 40; x += 300)
                {
                    b.Box(x - 9, eaves, 18, postFoot - eaves, roof.Darker(0.1f));
                    b.Shape(
                        $"M{x - 60} {eaves}Q{x} {eaves + 10} {x} {eaves + 70}Q{x} {eaves + 10} {x + 60} {eaves}Z",
                        roof
                    );
                }
            });
            var sign = (left + right) / 2;
            scene
                .Add(
                    "station sign",
                    sign,
                    eaves + 40,
                    (b, look) =>
                    {
                        b.Cord("M-50 -40V0M50 -40V0", Iron, 3);
                        b.Box(-75, 0, 150, 40, look.Colour, radius: 4);
                        b.Line(-52, 20, 52, 20, look.Colour.Luminance > 140 ? Navy : Snow, 6);
                    }
                )
                .Coloured([Snow, Navy, Red], japan ? Snow : Navy)
                .Removable();
            var lamp = sign + Dice.Pick(-300, 300);
            if (Dice.Chance(0.6f))
                scene.AddPendantLamp(lamp, eaves, 0.8f);
            else
                lamp = sign;
            AddHungAlong(left, right, eaves, Dice.Range(0.95f, 1.2f), sign, lamp);
        }

        private void AddFieldBand(float top, float bottom, float squash)
        {
            if (scene.Country == Country.Japan)
                scene.Paint(b => RiceFields(b, top, bottom));
            else
                scene.Paint(b => b.Box(0, top, Scene.Width, bottom - top, Rgb(0x8cb86a), Coat.Flat, 0));
            // Fields beside a line are fenced off from it, by pickets or a wall of field stones.
            if (scene.Country != Country.Japan)
            {
                var (foot, height) = (top + 40 * Depth(top) * squash, 50 * Depth(top) * squash);
                if (Dice.Chance())
                    scene.Paint(b => b.PicketFence(0, Scene.Width, foot, height));
                else
                    scene.Paint(b => b.DryStoneWall(0, Scene.Width, foot, height * 0.7f));
            }
            var y = float.Lerp(top, bottom, 0.7f);
            scene.AddSights(Dice.Deck(Lineside), Dice.Range(0, 500), Dice.Range(900, 1500), y, Depth(y) * squash);
        }
    }
}
