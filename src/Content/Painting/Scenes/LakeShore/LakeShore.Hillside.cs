using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    /// <summary>
    /// Along the lake from the foot of a steep vineyard that rises on one side and hides half the peaks, the village
    /// small on the far shore of the open side.
    /// </summary>
    private static void Hillside(Scene scene)
    {
        var dice = scene.Dice;
        var onLeft = dice.Chance();
        float X(float x) => onLeft ? x : Scene.Width - x;
        var farShore = dice.Range(280, 420);
        var (crest, reach) = (farShore + dice.Range(-120, 20), dice.Range(700, 1050));
        // The slope's shoulder may round off high and fall steeply, or sink early in a long gentle foot.
        var (shoulder, fall) = (dice.Range(0.25f, 0.95f), dice.Range(0.2f, 0.9f));
        var hill =
            $"M{X(-10)} {crest}C{X(reach * shoulder)} {crest + dice.Range(-40, 40)} {X(reach * fall)} {float.Lerp(crest, 1010, 0.6f)} {X(reach)} 1010H{X(-10)}Z";
        using var land = Paths.Parse(hill);
        // Whether a thing of the given half width stands wholly on the slope, or wholly off it.
        bool OnHill(float x, float y, float half) => land.Contains(x - half, y) && land.Contains(x + half, y);
        bool OffHill(float x, float y, float half) => !land.Contains(x - half, y) && !land.Contains(x + half, y);

        AddPeaks(scene, farShore - 30);
        scene.AddMeadow(farShore - 30, dice.Range(0, 24));
        scene.AddTreeLine(X(dice.Range(300, 700)), X(dice.Range(1300, 1550)), farShore - 22, dice.Range(50, 90), 0.8f);
        var scale = 0.22f + (farShore - 280) / 1200;
        var church = X(dice.Range(reach * 0.6f, 1350));
        if (OffHill(church, farShore - 40, 60))
            scene.AddOnionChurch(church, farShore - 8, scale * 1.3f);
        foreach (var x in dice.Spread(dice.Between(3, 6), 40, 1460, 110 + scale * 200, church))
            if (OffHill(x, farShore - 50, 60))
                scene.AddChalet(x, farShore - dice.Range(4, 12), scale, 2, 1, x > church);
        scene.Paint(b => b.Wall(Paths.Rect(0, farShore - 8, Scene.Width, 10), 18, 6, Stone));
        scene.AddWater(farShore, reach: 1.3f);

        // The steamer keeps to the open water, and may lie at a stage that reaches out from the vineyard's foot.
        var deck = dice.Range(760, 860);
        var root = Enumerable.Range(0, 60).Select(step => X(step * 25f)).LastOrDefault(x => land.Contains(x, deck));
        var stage = dice.Chance(0.55f);
        var (steamer, steamerLine, steamerSize) = stage
            ? (root + (onLeft ? 1 : -1) * dice.Range(420, 560), deck + 50, dice.Range(0.75f, 0.9f))
            : (X(dice.Range(reach * 0.7f + 200, 1300)), dice.Range(farShore + 80, 640), 0f);
        if (!stage)
            steamerSize = 0.4f + (steamerLine - 400) / 600;
        steamer = Math.Clamp(steamer, 260, 1240);
        if (stage)
            AddLandingStage(
                scene,
                root - (onLeft ? 40 : -40),
                root + (onLeft ? 1 : -1) * dice.Range(240, 330),
                deck,
                0.8f
            );
        scene.AddPaddleSteamer(steamer, steamerLine, steamerSize);
        AddOpenWater(
            scene,
            new(80, farShore + 50, 1420, 930),
            at =>
                OffHill(at.X, at.Y + 30, 140)
                && Clear(at, steamer, steamerLine, 370 * steamerSize, 70, 60)
                && (!stage || Clear(at, (root + steamer) / 2, deck, Math.Abs(steamer - root) / 2 + 60, 60, 60))
        );

        AddVineRows(scene, crest - 60, Scene.Height, 1.1f, hill);
        // Low on the slope the vintner's house or a walnut tree; high up a smaller house or the
        // chapel, clear of what stands below it.
        var low = (X(dice.Range(170, reach * 0.45f)), dice.Range(780, 860), dice.Range(0.95f, 1.2f));
        var high = (X(dice.Range(120, reach * 0.6f)), crest + dice.Range(140, 240), dice.Range(0.45f, 0.6f));
        var (walnut, chapel) = (dice.Chance(0.3f), dice.Chance(0.45f));
        var masses = new List<(float X, float Y, float Scale)>();
        foreach (var (x, y, size) in new[] { low, high })
            if (OnHill(x, y, 150 * size) && masses.All(mass => Math.Abs(mass.X - x) > 280 * mass.Scale))
                masses.Add((x, y, size));
        foreach (var (x, y, size) in masses)
            if (y > 700 && walnut)
                scene.Paint(x, y + 60, b => b.SeasonTree(560 * size, 190 * size));
            else if (y < 700 && chapel)
                scene.AddOnionChurch(x - (onLeft ? 90 : 0) * size, y, size * 1.1f);
            else
                scene.AddChalet(x, y, size, dice.Between(2, 3), dice.Between(1, 2), !onLeft);
        scene.Scatter(
            BankLife(scene),
            new(60, crest + 90, 1440, 940),
            3,
            0.6f,
            1.2f,
            at =>
                OnHill(at.X, at.Y, 70)
                && OnHill(at.X, at.Y - 90, 50)
                && masses.All(mass => Clear(at, mass.X, mass.Y, 230 * mass.Scale, 380 * mass.Scale, 60)),
            0.15f,
            200
        );
        AddGrapePickers(scene, dice.Range(950, 975), X(60), X(reach * 0.75f));
        if (dice.Chance(0.6f))
            scene.AddBough(!onLeft, dice.Range(280, 420));
    }
}
