using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Beside the town gate where the rose growers sit: what the square opens on, and the bastion that guards the gate.
internal static partial class FlowerMarket
{
    /// <summary>
    /// What lies across the square from the gate: a palm grove, a row of shop houses facing it, or the garden wall of a
    /// house with its palms and a minaret over it.
    /// </summary>
    private static void AddGateOpenSide(Scene scene, int side, float left, float right, float horizon)
    {
        var dice = scene.Dice;
        var (from, to) = side < 0 ? (right + 60, Scene.Width + 20f) : (-20f, left - 60);
        switch (dice.Between(0, 2))
        {
            case 0:
                for (var i = dice.Between(1, 3); i > 0; i--)
                {
                    var x = dice.Range(from + 60, to - 60);
                    var height = dice.Range(300, 440);
                    scene.Paint(x, horizon + 30, b => b.Palm(height, b.Dice.Spread(30)));
                }
                break;
            case 1:
                var scale = dice.Range(0.55f, 0.8f);
                var (start, end) = side < 0 ? (0f, (to - from) / scale) : (0f, -(to - from) / scale);
                scene.Distant(
                    side < 0 ? from : to,
                    horizon + 40,
                    scale,
                    0.15f,
                    () => scene.AddShopHouseRow(start, end, 0, 1, 2)
                );
                break;
            default:
                var plaster = dice.Pick(EarthPlasters);
                var top = horizon - dice.Range(60, 150);
                foreach (var _ in Enumerable.Range(0, dice.Between(1, 2)))
                {
                    var x = dice.Range(from + 80, to - 80);
                    var height = dice.Range(260, 380);
                    scene.Paint(x, top + 20, b => b.Palm(height, b.Dice.Spread(30)));
                }
                scene.Paint(b => b.Box(from, top, to - from, horizon + 30 - top, plaster, Coat.Flat, 0));
                scene.Paint(b => b.Box(from, top - 12, to - from, 16, plaster.Darker(0.15f), Coat.Flat, 0));
                AddBougainvillea(scene, Math.Max(from, 0), Math.Min(to, Scene.Width), top, dice.Between(1, 2));
                if (dice.Chance(0.6f))
                    scene.AddMinaret((from + to) / 2 + dice.Spread(150), top, dice.Range(0.6f, 0.9f), 0.25f);
                break;
        }
        // Buyers and their beasts cross the far side of the square, below what closes it.
        var sights = RoseMarketLife(scene);
        var count = dice.Between(2, 3);
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(from + 80, to - 80, (i + dice.Range(0.3f, 0.7f)) / count);
            scene.Group(x, horizon + dice.Range(60, 110), 0.85f, () => sights.Deal().Add(scene));
        }
    }

    /// <summary>A square bastion beside the gate, standing proud of the wall and above it, with its own battlements.</summary>
    private static void AddGateBastion(Scene scene, float x, float foot, float top, SKColor plaster)
    {
        var width = scene.Dice.Range(160, 240);
        var rise = scene.Dice.Range(60, 140);
        scene.Paint(b =>
        {
            var (l, t) = (x - width / 2, top - rise);
            b.Box(l, t, width, foot - t, plaster.Lighter(0.06f), Coat.Flat, 0);
            b.Box(l + width * 0.7f, t, width * 0.3f, foot - t, plaster.Darker(0.12f), Coat.Flat, 0);
            for (var m = l + 6; m < l + width - 20; m += 38)
                b.Box(m, t - 24, 22, 26, plaster.Lighter(0.06f), Coat.Flat, 0);
            b.Box(x - 10, t + 50, 20, 44, Shade.Mix(plaster, 0.7f), Coat.Flat, 0);
        });
    }
}
