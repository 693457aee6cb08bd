using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    /// <summary>
    /// From the head of a stair that drops away: one wall beside the steps, a parapet on the other side, and below
    /// them the flat roofs of the town spread down to the valley and the mountains.
    /// </summary>
    private static void DownOverTheRoofs(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 340);
        var brink = dice.Range(700, 800);
        // The stair drops, so its lines meet below the horizon, where the town lies.
        var lane = new Lane(
            new(dice.Range(420, 1080), brink - dice.Range(90, 160)),
            dice.Range(1000, 1100),
            dice.Range(-360, 40),
            dice.Range(1460, 1860),
            dice.Range(0.34f, 0.5f)
        );
        var (valley, wall) = (horizon + dice.Range(50, 130), dice.Pick(1, 2));
        scene.AddSky(horizon, dice.Range(200, 1300), dice.Between(1, 4));
        scene.AddSkyLife(horizon);
        var (mountains, fields, rows) = (
            dice.Range(120, 240),
            dice.Pick(Leafy, Green, Rgb(0x8aa060)),
            dice.Between(4, 6)
        );
        scene.Paint(b =>
        {
            b.Hills(horizon + 10, mountains, Rgb(0x8a9ab8), 0.35f);
            b.Gradient(0, horizon, Scene.Width, valley - horizon + 40, fields.Mix(b.Mood.Haze, 0.35f), fields);
            using var veil = b.Haze(0.12f);
            b.MedinaRooftops(valley, brink + 60, rows);
        });
        if (dice.Chance(0.7f))
            scene.AddMinaret(dice.Range(100, 1400), valley + dice.Range(60, 160), dice.Range(0.7f, 1.1f), 0.15f);
        scene.AddGulls(new(150, 40, 1350, horizon - 20), dice.Between(0, 3));
        AddRoofLife(scene, valley, brink);
        AddFloor(scene, lane, dice.Between(6, 12), rising: false);
        var scale = dice.Range(1.3f, 1.8f);
        AddWalls(scene, lane, scale, dice.Range(300, 460), dice.Range(480, 700), wall);
        AddParapet(scene, lane, wall == 1 ? lane.NearRight : lane.NearLeft);
        AddLaneLife(scene, lane, 1.5f * scale, dice.Between(2, 3));
    }

    /// <summary>What the nearer roofs below hold: washing on a line, a rug over a parapet, pigeons and a dish.</summary>
    private static void AddRoofLife(Scene scene, float valley, float brink, float from = 0, float to = Scene.Width)
    {
        var dice = scene.Dice;
        var (top, bottom) = (float.Lerp(valley, brink, 0.45f), brink + 20);
        var things = dice.Deck<Action<float, float>>(
            (x, y) =>
                scene
                    .Add("washing line", x, y, (b, look) => WashingLine(b, look.Colour, look.Variant))
                    .Coloured(Wools)
                    .Counted(3, 5)
                    .Removable(),
            (x, y) =>
                scene
                    .Add("airing rug", x, y, (b, look) => b.Carpet(70, 56, look.Colour, look.Variant))
                    .Coloured(Wools)
                    .Patterned(2)
                    .Removable(),
            (x, y) => scene.AddBird(x, y, 1.3f, pigeon: true),
            (x, y) =>
                scene
                    .Add("water tank", x, y, (b, look) => WaterTank(b, look.Colour))
                    .Coloured([Cream, Teal, Rgb(0x9aa0a8), Terracotta])
                    .Removable(),
            (x, y) => scene.AddPottedPlant(x, y, 1.3f)
        );
        var count = dice.Between(3, 5);
        for (var i = 0; i < count; i++)
        {
            var x = from + (i + dice.Range(0.2f, 0.8f)) * (to - from) / count;
            var y = dice.Range(top, bottom);
            things.Deal()(x, y);
        }
    }

    /// <summary>A line between two poles with the washing pegged on it.</summary>
    private static void WashingLine(Brush b, SKColor colour, int pieces)
    {
        b.Line(-80, 0, -80, -90, Wood.Darker(0.2f), 4);
        b.Line(80, 0, 80, -90, Wood.Darker(0.2f), 4);
        b.Stroke("M-80 -84Q0 -70 80 -84", Iron, 2);
        for (var i = 0; i < pieces; i++)
        {
            var x = -64 + i * 128f / pieces;
            b.Box(x, -80, 22, 30 + i % 2 * 10, i % 2 == 0 ? colour : Cream);
        }
    }

    /// <summary>A round water tank on short legs, as stands on many flat roofs.</summary>
    private static void WaterTank(Brush b, SKColor colour)
    {
        b.Cord("M-24 0V-18M24 0V-18", Iron, 4);
        b.Box(-34, -66, 68, 50, colour);
        b.Shape(Paths.Oval(0, -66, 34, 8), colour.Lighter(0.2f));
    }
}
