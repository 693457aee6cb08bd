using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A city terminus seen across its lines under the great roof of iron and glass: the ribs sweep overhead down to the
// far wall, whose arches open onto the town, and lamps and a clock hang from the roof.
internal static partial class RailwayPlatform
{
    /// <summary>Across the lines under a train shed; in Japan, whose stations have none, from the footbridge instead.</summary>
    private static void UnderTheShed(Scene scene)
    {
        if (scene.Country == Country.Japan)
        {
            FromTheBridge(scene);
            return;
        }
        var dice = scene.Dice;
        var horizon = dice.Range(380, 500);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        var wallTop = horizon - dice.Range(130, 230);
        AddShedRoof(scene, wallTop, horizon + 30);
        line.WithoutStationHouse();
        var bands = dice.Pick(
            new[] { Band.Platform, Band.Track, Band.Platform },
            [Band.Track, Band.Platform, Band.Track, Band.Platform],
            [Band.Platform, Band.Track, Band.Track, Band.Platform]
        );
        line.AddBands(bands, horizon + dice.Range(30, 60));
        AddHungFromTheRoof(scene, wallTop);
    }

    /// <summary>The far wall from <paramref name="wallTop"/> to <paramref name="foot"/>, its arches open, and the roof above.</summary>
    private static void AddShedRoof(Scene scene, float wallTop, float foot)
    {
        var dice = scene.Dice;
        var iron = dice.Pick(Rgb(0x3f5a6a), Rgb(0x5a4a5a), Rgb(0x3f6a58));
        var glass = dice.Pick(Rgb(0xc4d4d8), Rgb(0x9aa4ac), Rgb(0xd8d0bc));
        var wall = dice.Pick(Brick, Rgb(0xd8c0a0), Rgb(0xa05a44));
        var (bay, arch) = (dice.Range(220, 320), dice.Range(0.55f, 0.75f));
        var (lean, sag) = (dice.Spread(260), dice.Range(40, 140));
        var (wallKind, ridged) = (dice.Between(0, 2), dice.Chance(0.45f));
        var openings = new List<string>();
        for (var x = dice.Range(-80, 40); x < Scene.Width; x += bay)
        {
            var (left, width) = (x + bay * (1 - arch) / 2, bay * arch);
            openings.Add(
                wallKind switch
                {
                    // Round arches onto the street, tall windows, or the roof left open on iron columns.
                    0 => Paths.Arch(left, wallTop + 50, width, foot - wallTop - 50, width / 2),
                    1 => Paths.Rect(left + width * 0.2f, wallTop + 40, width * 0.6f, (foot - wallTop) * 0.55f),
                    _ => Paths.Rect(x + 16, wallTop + 10, bay - 32, foot - wallTop + 10),
                }
            );
        }
        scene.Paint(b =>
        {
            using (b.ClipOut(string.Concat(openings)))
                b.Wall(Paths.Rect(-10, wallTop, Scene.Width + 20, foot - wallTop), 30, 14, wallKind == 2 ? iron : wall);
            b.Box(-10, wallTop - 18, Scene.Width + 20, 24, iron);
            b.Box(-10, -10, Scene.Width + 20, wallTop - 8, glass, Coat.Flat, 0);
            if (ridged)
                RidgeAndFurrow(b, wallTop, bay * 0.5f, iron, glass);
            else
            {
                // The glazing overhead, seen from beneath: its ribs sweep from above the eye down to the far wall.
                for (var y = wallTop - 60f; y > 0; y -= (wallTop - y) * 0.35f + 30)
                    b.Line(-10, y, Scene.Width + 10, y - sag * (1 - y / wallTop) * 0.2f, glass.Darker(0.2f), 3);
                for (var x = -200f; x < Scene.Width + 200; x += bay)
                    b.Stroke($"M{x + lean} -20Q{x + lean * 0.2f} {wallTop * 0.4f} {x} {wallTop - 10}", iron, 12);
            }
            b.Line(-10, wallTop - 6, Scene.Width + 10, wallTop - 6, iron.Darker(0.2f), 6);
        });
    }

    /// <summary>A roof of glazed ridges one behind another, each a row of peaks, deeper towards the eye.</summary>
    private static void RidgeAndFurrow(Brush b, float wallTop, float peak, SKColor iron, SKColor glass)
    {
        var row = 0;
        for (var y = wallTop - 10; y > -80; y -= 40 + row * 28, row++)
        {
            var (width, height) = (peak * (1 + row * 0.35f), 30 + row * 22);
            var path = $"M-20 {y}";
            for (var x = -20f; x < Scene.Width + width; x += width)
                path += $"L{x + width / 2} {y - height}L{x + width} {y}";
            b.Shape(path + $"V{y + 8}H-20Z", glass.Darker(0.08f * (row % 2)));
            b.Stroke(path, iron, 4 + row * 2);
        }
    }

    /// <summary>A clock, a name board and lamps hung on rods from the roof, high over the platforms.</summary>
    private static void AddHungFromTheRoof(Scene scene, float wallTop)
    {
        var dice = scene.Dice;
        var clock = dice.Range(250, 1250);
        var drop = dice.Range(120, Math.Max(140, wallTop - 40));
        scene.Paint(b => b.Stroke($"M{clock - 30} -10V{drop - 60}M{clock + 30} -10V{drop - 60}", Iron, 4));
        scene
            .Add(
                "station clock",
                clock,
                drop,
                (b, look) =>
                {
                    b.Box(-70, -70, 140, 140, look.Colour, radius: 70);
                    b.Clock(58, look.Colour.Darker(0.25f), 4);
                }
            )
            .Coloured([Iron, Red, Navy, Gold], Iron)
            .Removable();
        var board = clock + (clock > 750 ? -1 : 1) * dice.Range(350, 500);
        scene.Paint(b => b.Stroke($"M{board - 60} -10V{drop - 40}M{board + 60} -10V{drop - 40}", Iron, 3));
        scene
            .Add("name board", board, drop - 40, (b, look) => NameBoard(b, look.Colour, scene.Country))
            .Sized(2.2f)
            .Coloured(BoardsOf(scene.Country), BoardsOf(scene.Country)[0])
            .Removable();
        foreach (var x in new[] { dice.Range(60, 200), dice.Range(1300, 1440) })
            scene.AddPendantLamp(x, 0, 1.3f);
    }
}
