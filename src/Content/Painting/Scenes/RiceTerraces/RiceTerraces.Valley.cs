using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Up a valley of terraces: its wooded flanks close in overhead, the terraces stepping up between them.
internal static partial class RiceTerraces
{
    /// <summary>
    /// Looking up a valley of terraces to its head: the fold to one side, or at the edge so that only one slope
    /// climbs, or the terraces stacked flat as a wall; one or two wooded flanks, the village clustered on the saddle
    /// or scattered over the banks, and at the foot a flooded paddy of planters, a row of drying racks or nothing.
    /// </summary>
    private static void UpTheValley(Scene scene)
    {
        var dice = scene.Dice;
        var shape = dice.Between(0, 2);
        var fold = shape switch
        {
            0 => dice.Pick(dice.Range(260, 560), dice.Range(940, 1240)),
            1 => dice.Pick(dice.Range(-80, 120), dice.Range(1380, 1580)),
            _ => dice.Range(200, 1300),
        };
        var saddle = shape == 2 ? dice.Range(110, 260) : dice.Range(180, 600);
        // Under a wall of terraces the near paddy spreads wide and flat, a broad mirror at their foot.
        var foot = dice.Chance(0.65f)
            ? Scene.Height - (shape == 2 ? dice.Range(280, 380) : dice.Range(170, 260))
            : Scene.Height + 60f;
        var tilt = dice.Spread(0.12f);
        scene.AddSky(saddle + 30, Math.Clamp(fold, 200, 1300), clouds: dice.Between(1, 3));
        PaintFarLand(scene, saddle + 20);
        // A flank closes the side it stands on; the slope seen from one side only keeps the far flank alone.
        foreach (var onRight in new[] { false, true })
            if (shape != 1 || onRight == fold < 750)
                if (!(shape == 2 && dice.Chance(0.5f)))
                    PaintFlank(scene, fold, saddle, dice.Range(-40, shape == 2 ? 60 : 160), onRight);
        // Under a high saddle the banks climb the flanks less, so that they do not all run off the top.
        var rise = shape == 2 ? dice.Range(0, 60) : dice.Range(150, 440) * Math.Clamp(saddle / 400, 0.6f, 1);
        var paddies = ValleyPaddies(
            dice,
            fold,
            saddle + 30,
            Math.Min(foot + Math.Abs(tilt) * 760, Scene.Height + 60),
            foot < Scene.Height ? dice.Between(4, 6) : dice.Between(5, 8),
            rise,
            dice.Range(1.05f, 1.32f)
        );
        PaintPaddies(scene, paddies, 0, paddies.Count);
        if (shape == 1)
            AddCedarRidge(scene, paddies.Lip(0, 750) - 10, dice.Between(3, 6));
        else if (dice.Chance(0.6f))
            AddFoldStream(scene, paddies, fold);
        else
            AddFoldSteps(scene, paddies, fold);
        var scattered = dice.Chance(0.45f);
        if (!scattered && shape != 1)
            AddSaddleVillage(scene, fold, saddle + 36);
        if (foot < Scene.Height)
            PaintNearPaddy(scene, foot, tilt);
        PlaceOnPaddies(scene, paddies, 0.55f, 1.35f, farms: scattered ? dice.Between(2, 3) : 1);
        if (foot < Scene.Height)
            AddNearPaddyLife(scene, foot, tilt);
        else if (dice.Chance(0.5f))
            AddWaterWheel(scene, Math.Clamp(fold, 200, 1300) + dice.Pick(-1, 1) * 150, Scene.Height - 20, 1.1f);
        else
            AddForegroundThings(scene, dice.Between(2, 3));
    }

    /// <summary>One wooded side of the valley, from its crest at the picture's edge down to the saddle by the fold.</summary>
    private static void PaintFlank(Scene scene, float fold, float saddle, float top, bool onRight)
    {
        var edge = onRight ? Scene.Width + 20 : -20;
        var inner = fold + (onRight ? 60 : -60);
        var flank =
            $"M{edge} {top}Q{float.Lerp(edge, inner, 0.5f)} {top + 20} {inner} {saddle + 40}L{inner} 1010H{edge}Z";
        scene.Paint(b =>
        {
            b.Shape(flank, Rgb(0x2e5436).Mix(b.Mood.Foliage, 0.2f), Coat.Shaded);
            using var wood = b.Clip(flank);
            var area = Paths.Bounds(flank);
            for (var i = 0; i < 50; i++)
                b.Bush(
                    b.Dice.Range(area.Left, area.Right),
                    b.Dice.Range(area.Top, area.Top + 500),
                    b.Dice.Range(40, 90),
                    b.Dice.Range(24, 44),
                    Rgb(0x3e6a3e).Mix(b.Mood.Foliage, 0.25f),
                    9,
                    LeafShape.Pointed,
                    -0.1f
                );
        });
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                var x = onRight ? scene.Dice.Range(fold + 200, 1480) : scene.Dice.Range(20, fold - 200);
                var crest = float.Lerp(top, saddle, Math.Abs(x - edge) / Math.Max(1, Math.Abs(inner - edge)));
                scene.Paint(x, crest + 40, b => b.Cedar(b.Dice.Range(140, 220), Rgb(0x4a7a4a)));
            }
        });
    }

    /// <summary>Terraces whose lips dip to the fold and climb both flanks, wider towards the eye.</summary>
    private static Paddies ValleyPaddies(
        Dice dice,
        float fold,
        float top,
        float bottom,
        int count,
        float rise,
        float growth
    )
    {
        var heights = Enumerable.Range(0, count).Select(k => MathF.Pow(growth, k)).ToList();
        var scale = (bottom - top) / heights.Sum();
        var lean = dice.Range(0.8f, 1.8f);
        var edges = new List<float[]>();
        var y = top;
        for (var k = 0; k <= count; k++)
        {
            var edge = new float[Samples];
            var climb = rise * (1.2f - k / (float)count);
            for (var i = 0; i < Samples; i++)
            {
                var x = i * Step - 50;
                var away = Math.Abs(x - fold) / 800;
                edge[i] = y - climb * MathF.Pow(away, lean) + 8 * MathF.Sin(x * 0.01f + k);
                if (k > 0)
                    edge[i] = Math.Max(edge[i], edges[k - 1][i] + 14);
            }
            edges.Add(edge);
            y += k < count ? heights[k] * scale : 0;
        }
        return new(edges, dice.Range(0.5f, 0.7f));
    }

    /// <summary>A stream tumbling down the fold from terrace to terrace, widening towards the eye.</summary>
    private static void AddFoldStream(Scene scene, Paddies paddies, float fold)
    {
        var points = Enumerable
            .Range(0, paddies.Count + 1)
            .Select(k => new SKPoint(fold + 30 * MathF.Sin(k * 1.7f), paddies.Lip(k, fold)))
            .Append(new SKPoint(fold + 40, 1010))
            .ToList();
        var stream = Paths.Polygon([
            .. points.Select((p, i) => new SKPoint(p.X - 6 - 7 * i, p.Y)),
            .. points.AsEnumerable().Reverse().Select((p, i) => new SKPoint(p.X + 6 + 7 * (points.Count - 1 - i), p.Y)),
        ]);
        scene.Paint(b =>
        {
            b.Shape(stream, Rgb(0x9ccad8), Coat.Shaded);
            foreach (var p in points.Skip(1))
                b.Line(p.X - 10, p.Y + 4, p.X + 10, p.Y + 4, Snow.Faded(0.8f), 3);
        });
    }

    /// <summary>Stone steps climbing the fold from terrace to terrace, narrowing up the slope.</summary>
    private static void AddFoldSteps(Scene scene, Paddies paddies, float fold) =>
        scene.Paint(b =>
        {
            for (var k = 0; k < paddies.Count; k++)
            {
                var (top, bottom) = (paddies.Lip(k, fold), paddies.Lip(k + 1, fold));
                var half = 14 + 5 * k;
                b.Box(fold - half, top, half * 2, bottom - top, Stone.Darker(0.1f), Coat.Shaded, 0);
                for (var y = top + 8f; y < bottom; y += 8 + k * 2)
                    b.Line(fold - half, y, fold + half, y, Stone.Darker(0.35f), 2);
            }
        });

    /// <summary>The village on the saddle at the head of the valley: a few thatched roofs and a shrine gate among cedars.</summary>
    private static void AddSaddleVillage(Scene scene, float fold, float ground)
    {
        var houses = scene.Dice.Between(1, 3);
        var shrine = scene.Dice.Pick(-1, 1) * scene.Dice.Range(120, 220);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < 3; i++)
                scene.AddCedar(fold + scene.Dice.Spread(260), ground - 10, scene.Dice.Range(110, 170));
            for (var i = 0; i < houses; i++)
                AddFarmhouse(scene, fold - shrine * 0.8f + (i - houses / 2f) * 130, ground, 0.36f);
        });
        AddShrine(scene, fold + shrine, ground + 4, 0.55f);
    }
}
