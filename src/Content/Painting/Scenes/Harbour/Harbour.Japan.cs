using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What a Japanese fishing port puts where others raise a lighthouse or a painted boathouse.</summary>
internal static partial class Harbour
{
    private static readonly SKColor PineGreen = Rgb(0x2f5a40);

    /// <summary>A rocky islet crowned with pines, its shrine gate standing at the water's edge.</summary>
    private static void AddShrineIslet(Scene scene, float x, float ground, float scale)
    {
        var pines = scene.Dice.Spread(scene.Dice.Between(2, 3), -90, 90, 50);
        scene
            .Paint(
                x,
                ground,
                b =>
                {
                    b.Shape(
                        "M-170 18Q-140 -40 -60 -70Q20 -96 90 -62Q160 -30 180 18Z",
                        Stone.Darker(0.15f),
                        Coat.Shaded
                    );
                    foreach (var pine in pines)
                        using (b.At(pine, -60 - MathF.Abs(pine) * 0.2f))
                            b.Tree(120, 70, PineGreen, 7, LeafShape.Pointed, 10);
                    b.Stroke("M-186 22Q0 34 196 22", Snow.Faded(0.8f), 3);
                }
            )
            .Sized(scale);
        scene.Paint(x + 150 * scale, ground + 14, b => TempleGarden.Torii(b, 36)).Sized(scale * 0.9f);
    }

    /// <summary>A net shed of dark timber under tiles, its nets racked beside it and lanterns at its eaves.</summary>
    private static void AddNetShed(Scene scene, float x, float ground, bool netsLeft = false) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 240);
                    TiledShed(b, -200, 0, 400, 2.4f);
                });
                scene.AddProp(-110, -4, 70, "fish", "crab", "shrimp");
                scene.AddCat(80, -2, 0.95f);
                foreach (var side in new[] { -150, 150 })
                    scene.AddLantern(side, -224, 1.1f, Red);
                AddDryingNets(scene, netsLeft ? -330 : 330, 10, 1.1f);
            }
        );

    /// <summary>The headland's mark for Japan: a shrine gate with a stone lantern at its foot, as tall as a light would be.</summary>
    private static void AddHeadlandShrine(Scene scene, float x, float ground, float scale)
    {
        // A wind-bent pine leans over the gate from one side or the other, as tall as the gate or twice it.
        var (side, pine) = (scene.Dice.Chance() ? -1 : 1, scene.Dice.Range(1.2f, 2.6f));
        scene.Paint(
            x + side * 150 * scale,
            ground + 4,
            b => b.Tree(170 * pine, 80 * pine, PineGreen, 7, LeafShape.Pointed, 10)
        );
        scene.Paint(x, ground, b => TempleGarden.Torii(b, 60)).Sized(scale * scene.Dice.Range(0.9f, 1.7f));
        scene.AddStoneLantern(x - side * 130 * scale, ground + 8, scale * 1.2f);
    }

    /// <summary>A tall building at one side of the quay, standing on it: the country's own, or a dealt town house.</summary>
    private static void AddQuaysideHouse(Scene scene, bool onLeft, float quayEdge)
    {
        var dice = scene.Dice;
        var ground = quayEdge + dice.Range(40, 70);
        switch (scene.Country)
        {
            case Country.Japan:
                scene.Group(
                    onLeft ? 230 : 1270,
                    ground,
                    dice.Range(0.9f, 1.1f),
                    () => AddNetShed(scene, 0, 0, !onLeft)
                );
                break;
            case Country.Morocco:
                var scale = dice.Range(1.3f, 1.6f);
                scene
                    .Paint(onLeft ? 20 : 1480 - 250 * scale, ground, b => KeepersHouse(b, scene.Country, 0, 0))
                    .Sized(scale);
                break;
            default:
                // The harbour master's house, not a shop: wares in its windows would be too small to change.
                var house = Cottages(scene).Deal(2, 3) with
                {
                    Width = 320,
                    Wares = null,
                };
                var size = dice.Range(1.1f, 1.35f);
                AddShoreHouse(scene, house, onLeft ? -30 : Scene.Width + 30 - 320 * size, ground, size);
                break;
        }
    }
}
