using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Japanese country station: timber and paper under a swept tiled roof, with cherry trees along the line.
internal static partial class RailwayPlatform
{
    private static readonly SKColor Blossom = Rgb(0xf4b4c8);
    private static readonly SKColor DarkTimber = Rgb(0x7a4c34);

    /// <summary>The station house of the country the picture is painted in.</summary>
    private static void AddStationFor(Scene scene, float x, float ground, float scale)
    {
        if (scene.Country == Country.Japan)
            AddTimberStation(scene, x, ground, scale);
        else
            AddStationHouse(scene, x, ground, scale);
    }

    /// <summary>A long low station, 560 wide, whose door is hung with a curtain.</summary>
    private static void AddTimberStation(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-270, -8, 540, 20, 0.4f, 8);
                    b.Box(-250, -200, 500, 200, Cream.Darker(0.05f));
                    for (var post = -250; post <= 243; post += 62)
                        b.Board(post, -200, 9, 200, DarkTimber);
                    b.Board(-254, -112, 508, 9, DarkTimber);
                    foreach (var left in new[] { -226, -164, 102, 164 })
                    {
                        b.Box(left, -96, 52, 70, Rgb(0xfff0cc));
                        for (var bar = 1; bar < 4; bar++)
                            b.Stroke(
                                $"M{left} {-96 + bar * 17.5f}h52M{left + bar * 13} -96v70",
                                Wood.Darker(0.2f),
                                1.4f
                            );
                    }
                    TempleGarden.SweptRoof(b, -196, 330, 220, 70, Slate);
                });
                scene.AddWallClock(0, -160, 26);
                scene
                    .Add(
                        "noren",
                        0,
                        -100,
                        (b, look) =>
                        {
                            for (var panel = 0; panel < 3; panel++)
                                b.Box(-45 + panel * 30.5f, 0, 28, look.Variant == 0 ? 52 : 36, look.Colour);
                            b.Bloom(0, 18, 8, look.Colour.Luminance > 140 ? Navy : Cream);
                        }
                    )
                    .Coloured([Navy, Red, Snow, Teal], Navy)
                    .Patterned(2, start: 0);
                scene.Paint(b => b.Box(-45, -48, 90, 48, Rgb(0x5a3a2a)));
                foreach (var side in new[] { -1, 1 })
                {
                    scene.AddLantern(side * 80, -196, 0.9f);
                    AddPoster(scene, side * 200, -150);
                    scene.AddPottedPlant(side * 120, 0, 1.1f);
                }
                scene.AddBicycle(-200, 4, 0.9f);
            }
        );

    /// <summary>Cherry trees in flower along the line, in place of a country's firs.</summary>
    private static void AddTreesFor(Scene scene, float foot, float height, float firShare)
    {
        if (scene.Country != Country.Japan)
        {
            scene.AddTreeLine(0, Scene.Width, foot, height, firShare);
            return;
        }
        scene.Paint(b =>
        {
            for (var x = b.Dice.Range(-40, 40); x < Scene.Width + 80; x += b.Dice.Range(120, 220))
                using (b.At(x, foot))
                    b.Tree(
                        height * b.Dice.Range(0.8f, 1.1f),
                        height * 0.55f,
                        b.Dice.Chance(0.7f) ? Blossom : Rgb(0x5a8a4e),
                        8,
                        LeafShape.Round,
                        9
                    );
        });
    }
}
