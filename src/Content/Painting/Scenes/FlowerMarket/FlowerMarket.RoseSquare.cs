using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    /// <summary>
    /// The rose market in an open square: low roofs and a minaret far off, a row of palms, the growers' stalls across
    /// the middle and the buyers before them.
    /// </summary>
    private static void RoseSquare(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(430, 560);
        scene.AddSky(horizon, dice.Range(200, 1300), dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.Hills(horizon - 30, 90, Rgb(0x9a8aa8), 0.4f);
            b.MedinaRooftops(horizon - 60, horizon + 10, 2);
            b.Box(0, horizon, Scene.Width, Scene.Height - horizon, Rgb(0xe0c49c), Coat.Flat, 0);
            b.Cobbles(new(0, horizon, Scene.Width, Scene.Height), Rgb(0xead4b0), 12, 46);
        });
        scene.AddMinaret(dice.Range(200, 1300), horizon, dice.Range(1.3f, 1.8f), 0.15f);
        var row = horizon + dice.Range(60, 140);
        // The square's far side: a row of palms, palms on one side and a fountain on the other, or an arcade.
        switch (dice.Between(0, 2))
        {
            case 0:
                // A grove gathered to one side, leaving the other open to the roofs.
                var grove = dice.Range(0.4f, 0.6f) * Scene.Width;
                if (dice.Chance())
                    AddPalmRow(scene, 0, grove, row, dice.Between(2, 3));
                else
                    AddPalmRow(scene, grove, Scene.Width, row, dice.Between(2, 3));
                break;
            case 1:
                var left = dice.Chance();
                AddPalmRow(scene, left ? 0 : 900, left ? 600 : Scene.Width, row, 2);
                AddTiledBasin(scene, left ? dice.Range(850, 1200) : dice.Range(300, 650), row + dice.Range(20, 80));
                break;
            default:
                AddArcade(scene, row, dice.Range(220, 320), dice.Between(4, 7));
                break;
        }
        var stalls = dice.Between(2, 3);
        var middle = row + dice.Range(90, 150);
        for (var i = 0; i < stalls; i++)
            scene.Group(
                (i + dice.Range(0.35f, 0.65f)) * Scene.Width / stalls,
                middle,
                dice.Range(1.05f, 1.25f),
                () => AddRoseStall(scene)
            );
        scene.Scatter(
            RoseMarketLife(scene),
            new SKRect(50, middle + 90, Scene.Width - 50, 965),
            3,
            1.05f,
            1.3f,
            null,
            0.05f,
            150
        );
    }

    private static void AddPalmRow(Scene scene, float from, float to, float ground, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = from + (i + scene.Dice.Range(0.3f, 0.7f)) * (to - from) / count;
            var height = scene.Dice.Range(280, Math.Min(440, ground - 80));
            scene.Paint(x, ground, b => b.Palm(height, b.Dice.Spread(30)));
        }
    }

    /// <summary>An arcade of horseshoe arches across the square, shade within and lanterns hung in the arches.</summary>
    private static void AddArcade(Scene scene, float ground, float height, int arches)
    {
        var plaster = scene.Dice.Pick(EarthPlasters);
        var bay = Scene.Width / (float)arches;
        var openings = string.Concat(
            Enumerable.Range(0, arches).Select(i => HorseshoeArch(bay * 0.32f, height - 70, (i + 0.5f) * bay))
        );
        scene.Paint(b =>
        {
            using (b.At(0, ground))
            {
                b.Box(-4, -height, Scene.Width + 8, height, Shade.Mix(plaster, 0.55f), Coat.Flat, 0);
                using (b.ClipOut(openings))
                    b.Box(-4, -height - 40, Scene.Width + 8, height + 40, plaster, Coat.Flat, 0);
                b.Box(-4, -height - 54, Scene.Width + 8, 16, plaster.Darker(0.15f), Coat.Flat, 0);
            }
        });
        for (var i = 0; i < arches; i++)
            if (scene.Dice.Chance(0.6f))
                scene.AddLantern((i + 0.5f) * bay, ground - height + 110, 1.3f);
    }
}
