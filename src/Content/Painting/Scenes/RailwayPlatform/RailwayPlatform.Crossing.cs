using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A country road crossing the line beside the station: the road runs from the eye over the rails to the far
// fields, its gates or barriers either side, and people, beasts and bicycles waiting on the verges.
internal static partial class RailwayPlatform
{
    private static readonly SKColor Tarmac = Rgb(0x8c8a8e);

    private static void AtTheCrossing(Scene scene)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                DownTheLineCrossing(scene);
                return;
            case 1:
                SlantCrossing(scene);
                return;
        }
        var horizon = dice.Range(250, 400);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        var (platformTop, trackTop) = (horizon + dice.Range(40, 90), horizon + dice.Range(190, 280));
        var scale = line.Depth(trackTop);
        var rails = trackTop + 110 * scale;
        var crossing = dice.Range(350, 1150);
        var stationOnLeft = crossing > 750;
        // The road comes up from the foot of the picture, often from the corner away from the station.
        var foot = dice.Chance(0.6f)
            ? (stationOnLeft ? dice.Range(1350, 1800) : dice.Range(-300, 150))
            : dice.Range(250, 1250);
        var (half, nearHalf) = (dice.Range(120, 160), dice.Range(380, 520));
        // Or it runs along the line in the foreground and turns up over it, away from the station.
        var exit = dice.Chance(0.35f) ? (stationOnLeft ? 1 : -1) : 0;
        var road = new NearRoad(crossing, half, trackTop, foot, nearHalf, exit, rails + dice.Range(130, 200) * scale);
        // Beyond the rails the road runs off to one side, towards the far fields.
        var bend = crossing + dice.Spread(320);
        scene.Paint(b =>
        {
            b.Box(0, platformTop, Scene.Width, Scene.Height - platformTop, Rgb(0x8cb86a), Coat.Flat, 0);
            b.Shape(
                $"M{bend - 16} {horizon + 20}L{bend + 16} {horizon + 20}L{crossing + half} {trackTop}"
                    + $"{road.Outline()}L{crossing - half} {trackTop}Z",
                Tarmac
            );
        });
        // The station stands beyond the line, or on the near side with its platform by the road.
        var stationNear = !road.Alongside && dice.Chance(0.45f);
        var (left, right) = stationOnLeft ? (-2f, crossing - half - 40) : (crossing + half + 40, Scene.Width + 2f);
        if (!stationNear)
        {
            AddPlatform(scene, platformTop, trackTop - 4, faced: false, left, right);
            AddStationFor(scene, (left + right) / 2, platformTop + 10, line.Depth(platformTop) * 1.05f);
            scene.AddSights(TravellersOf(scene), left + 20, right - 20, trackTop - 12, line.Depth(trackTop) * 0.95f);
        }
        else
            scene.AddSights(dice.Deck([.. BeastsOf(scene), .. Lineside]), 60, 1440, trackTop - 16, scale * 0.9f);
        // Across the road from the station, the signal box that works the crossing, or the keeper's cottage.
        var (from, to) =
            stationNear ? (dice.Range(100, 600), 1400f)
            : stationOnLeft ? (bend + half + 140, 1400f)
            : (100f, bend - half - 140);
        if (stationNear && Math.Abs(from - bend) < half + 140)
            from = bend + half + 140;
        if (to - from > 100 && dice.Chance(0.7f))
        {
            var x = dice.Range(from, to);
            if (scene.Country == Country.Japan)
                scene.Paint(x, platformTop + 20, b => LowHouse(b, 130, 110));
            else if (dice.Chance())
                AddSignalBox(scene, x, platformTop + 20, line.Depth(platformTop) * 1.1f);
            else if (scene.Country == Country.Switzerland)
                scene.AddChalet(x, platformTop + 20, line.Depth(platformTop) * 0.8f, 2, 2);
            else
                scene.AddStoneFarmhouse(x, platformTop + 20, line.Depth(platformTop) * 0.9f);
        }
        AddTrack(scene, trackTop, rails, scale);
        // Where the road crosses, boards laid level with the rails.
        scene.Paint(b =>
        {
            b.Box(crossing - half - 20, trackTop, half * 2 + 40, rails + 22 * scale - trackTop, Tarmac.Darker(0.1f));
            foreach (var y in new[] { rails - 24 * scale, rails })
                b.Box(crossing - half - 20, y, half * 2 + 40, 7 * scale, Slate);
            var dash = scene.Country == Country.Japan ? Snow : Rgb(0xf4f0e4);
            road.PaintDashes(b, rails + 40 * scale, dash, scale);
        });
        if (scene.Country == Country.Japan)
            AddOverheadWire(scene, rails, scale);
        if (dice.Chance(0.6f))
            AddTrainFor(scene, crossing - half - dice.Range(200, 500), rails, scale, dice.Chance(0.7f));
        foreach (var side in new[] { -1, 1 })
            scene.Group(
                crossing + side * (half + 60),
                rails + 60 * scale,
                scale * 1.2f,
                () => AddBarrier(scene, side),
                side < 0
            );
        var platform = SKRect.Empty;
        if (stationNear)
            platform = AddNearStation(
                scene,
                line,
                (crossing, half),
                (foot, nearHalf),
                rails + 50 * scale,
                stationOnLeft
            );
        AddVerges(scene, road, rails + 70 * scale, platform);
    }

    /// <summary>The gate or barrier at one side of the road, in the manner of the country, with its warning.</summary>
    private static void AddBarrier(Scene scene, int side)
    {
        var country = scene.Country;
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 24);
            b.Box(-8, -220, 16, 220, country == Country.Japan ? Rgb(0x2a2a2a) : Snow);
            if (country == Country.Britain)
            {
                // A white gate of five bars, swung across the road.
                for (var bar = 0; bar < 4; bar++)
                    b.Box(8, -150 + bar * 36, 230, 10, Snow);
                b.Stroke("M8 -38L238 -150M238 -38V-150", Snow, 8);
            }
            else
                for (var stripe = 0; stripe < 7; stripe++)
                    b.Box(
                        8 + stripe * 34,
                        -128,
                        34,
                        14,
                        stripe % 2 == 0 ? (country == Country.Japan ? Mustard : Red)
                            : Country.Japan == country ? Iron
                            : Snow
                    );
        });
        scene
            .Add(
                "crossing lights",
                0,
                -220,
                (b, look) =>
                {
                    if (country == Country.Japan)
                    {
                        b.Stroke("M-34 -40L34 -4M34 -40L-34 -4", Mustard, 10);
                        b.Stroke("M-34 -40L34 -4M34 -40L-34 -4", Iron, 3);
                    }
                    else
                        b.Shape("M-36 -4L0 -58L36 -4Z", Snow);
                    b.Box(-46, 4, 92, 36, Iron, radius: 16);
                    b.Disc(-26, 22, 14, look.Variant == 0 ? look.Colour : Slate);
                    b.Disc(26, 22, 14, look.Variant == 1 ? look.Colour : Slate);
                }
            )
            .Coloured([Red, Mustard], Red)
            .Patterned(2, start: side < 0 ? 0 : 1)
            .Removable();
    }

    /// <summary>The fields either side of the near road, a few people, beasts and things scattered over them.</summary>
    /// <summary>A platform on the near side of the line beside the road, the station house on it; returns where it lies.</summary>
    private static SKRect AddNearStation(
        Scene scene,
        LinePlan line,
        (float X, float Half) far,
        (float X, float Half) near,
        float top,
        bool onLeft
    )
    {
        var dice = scene.Dice;
        var bottom = top + dice.Range(150, 230);
        var t = (bottom - top) / (Scene.Height - top);
        var (road, width) = (float.Lerp(far.X, near.X, t), float.Lerp(far.Half, near.Half, t));
        var (left, right) = onLeft
            ? (-2f, Math.Min(road - width, far.X - far.Half - 120) - 40)
            : (Math.Max(road + width, far.X + far.Half + 120) + 40, Scene.Width + 2f);
        if (right - left < 360)
            return SKRect.Empty;
        AddPlatform(scene, top, bottom, faced: false, left, right);
        AddStationFor(scene, (left + right) / 2, top + 30, line.Depth(top) * 1.05f);
        scene.AddSights(TravellersOf(scene), left + 30, right - 30, bottom - 8, line.Depth(bottom));
        return new SKRect(left, top, right, bottom + 60);
    }

    private static void AddVerges(Scene scene, NearRoad road, float top, SKRect platform)
    {
        var dice = scene.Dice;
        var deck = dice.Deck([.. BeastsOf(scene), .. Lineside, .. Travellers, .. GoodsOf(scene)]);
        bool OffTheRoad(SKPoint at)
        {
            if (platform.Contains(at))
                return false;
            return !road.Covers(at, top, 90);
        }
        scene.Scatter(
            deck,
            new SKRect(20, top + 30, Scene.Width - 20, Scene.Height - 40),
            4,
            0.9f,
            1.4f,
            OffTheRoad,
            emptyChance: 0.1f,
            spacing: 160
        );
    }
}
