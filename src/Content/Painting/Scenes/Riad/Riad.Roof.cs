using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    /// <summary>
    /// What breaks the long line of a roof terrace's parapet: a neighbour's house rising at one side, a pergola of
    /// vines over part of the roof, and the washing hung out to dry. Each comes or not, and stands where it falls.
    /// </summary>
    private static void AddRoofLife(Scene scene, float parapet, SKColor plaster)
    {
        var dice = scene.Dice;
        var neighbourOnLeft = dice.Chance();
        if (dice.Chance(0.6f))
            AddNeighbourWall(scene, neighbourOnLeft, dice.Range(220, 420), dice.Range(-40, parapet - 440), parapet);
        if (dice.Chance(0.6f))
        {
            var middle = neighbourOnLeft ? dice.Range(700, 1200) : dice.Range(300, 800);
            AddPergola(scene, middle, dice.Range(300, 520), parapet + dice.Range(60, 140), dice.Range(300, 380));
        }
        var lines = dice.Between(1, 2);
        foreach (var x in dice.Spread(lines, 250, 1250, 420))
        {
            var line = parapet - dice.Range(150, 230);
            AddWashingLine(scene, x, line, dice.Range(200, 300), parapet + 10 - line, plaster);
        }
    }

    /// <summary>The flank of a taller house next door, with a grilled window and a pot of geraniums on a nail.</summary>
    private static void AddNeighbourWall(Scene scene, bool onLeft, float width, float top, float parapet)
    {
        var dice = scene.Dice;
        var (wall, shutters) = (dice.Pick(Plasters), dice.Pick(Zellige.DoorPaints));
        var left = onLeft ? -10 : Scene.Width + 10 - width;
        var foot = parapet + dice.Range(40, 120);
        var window = left + width * dice.Range(0.35f, 0.65f);
        scene.Paint(b =>
        {
            b.Box(left, top, width, foot - top, wall.Darker(0.06f));
            b.Box(left - 8, top - 14, width + 16, 18, wall.Darker(0.15f));
            b.Box(onLeft ? left + width - 24 : left, top, 24, foot - top, Shade.Faded(0.12f), Coat.Flat, 0);
            b.Zellige(new(left, foot - 60, left + width, foot), b.Dice.Pick(Tilework.Glazes), 20);
        });
        scene
            .Add("window grille", window, top + (foot - top) * 0.42f, (b, look) => b.WindowGrille(30, 82, look.Colour))
            .Coloured(Zellige.DoorPaints, shutters);
        var pot = dice.Pick(Terracotta, Zellige.Majorelle, Cream, Teal);
        scene
            .Add(
                "geranium pot",
                window + (window - left < width / 2 ? 80 : -80),
                top + (foot - top) * 0.3f,
                (b, look) => b.WallPot(pot, look.Colour)
            )
            .Coloured([Red, Pink, Cream, Plum])
            .Removable();
    }

    /// <summary>Posts and beams with a vine over them, its grapes hanging down into the shade.</summary>
    private static void AddPergola(Scene scene, float middle, float half, float foot, float height)
    {
        // How tall it stands follows from where it stands, which keeps the scene's dice as they were.
        var top = foot - height * (0.7f + (int)middle % 4 * 0.14f);
        height = foot - top;
        scene.Paint(b =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                b.Shadow(middle + side * half, foot, 26);
                b.Board(middle + side * half - 8, top, 16, height, Cedar);
            }
            b.Board(middle - half - 30, top - 14, half * 2 + 60, 18, Cedar.Darker(0.1f));
            for (var beam = -half; beam <= half; beam += 70)
                b.Box(middle + beam - 5, top - 26, 10, 14, Cedar.Darker(0.25f));
            for (var leaf = 0; leaf < 26; leaf++)
                b.Leaf(
                    middle + b.Dice.Range(-half - 20, half + 20),
                    top - b.Dice.Range(10, 40),
                    b.Dice.Range(18, 26),
                    b.Dice.Range(0, 360),
                    b.Vary(Rgb(0x5a8a3a), 0.12f)
                );
        });
        var bunches = scene.Dice.Between(2, 3);
        for (var bunch = 0; bunch < bunches; bunch++)
            scene
                .Add(
                    "grapes",
                    middle - half + (bunch + 0.5f) * half * 2 / bunches + scene.Dice.Spread(20),
                    top + 6,
                    (b, look) =>
                    {
                        for (var row = 0; row < 4; row++)
                        for (var grape = 0; grape < 4 - row; grape++)
                            b.Dot(-row * 5 + grape * 10 - 10 + row * 5, 8 + row * 10, 6.5f, look.Colour);
                    }
                )
                .Sized(1.4f)
                .Coloured([Rgb(0x5a2a5a), Rgb(0xb8d070)])
                .Removable();
    }

    /// <summary>A line of washing from post to post, its garments in one dye with a pale one between.</summary>
    private static void AddWashingLine(Scene scene, float x, float line, float span, float posts, SKColor plaster) =>
        scene
            .Add(
                "washing",
                x,
                line,
                (b, look) =>
                {
                    b.Line(-span / 2, -8, -span / 2, posts, plaster.Darker(0.35f), 5);
                    b.Line(span / 2, -8, span / 2, posts, plaster.Darker(0.35f), 5);
                    b.Stroke($"M{-span / 2} 0Q0 16 {span / 2} 0", Iron, 1.6f);
                    var width = (span - 30) / look.Variant;
                    for (var garment = 0; garment < look.Variant; garment++)
                    {
                        var left = -span / 2 + 15 + garment * width;
                        b.Shape(
                            $"M{left + 4} 6H{left + width - 4}L{left + width - 8} 62H{left + 8}Z",
                            garment % 2 == 0 ? look.Colour : Cream
                        );
                    }
                }
            )
            .Coloured(Dyes)
            .Counted(2, 4, start: 3)
            .Removable();
}
