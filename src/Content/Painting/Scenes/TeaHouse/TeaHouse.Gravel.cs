using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The dry garden before a tea house: white gravel raked in lines, rocks standing in it like islands.
internal static partial class TeaHouse
{
    private static readonly SKColor Gravel = Rgb(0xe6e0d0);

    /// <summary>Raked gravel from <paramref name="top"/> to the foot of the picture, two or three rock islands in it.</summary>
    private static void AddRakedGravel(Scene scene, float top)
    {
        var dice = scene.Dice;
        var islands = Enumerable
            .Range(0, dice.Between(2, 3))
            .Select(i => new SKPoint(
                (i + dice.Range(0.25f, 0.75f)) * Scene.Width / 3,
                dice.Range(top + 120, Scene.Height - 90)
            ))
            .ToList();
        scene.Paint(b =>
        {
            b.Box(-10, top, Scene.Width + 20, Scene.Height - top + 10, Gravel, Coat.Shaded, 0);
            b.Box(-10, top - 8, Scene.Width + 20, 12, Stone.Darker(0.2f), Coat.Flat, 0);
            var line = Gravel.Darker(0.12f);
            for (var y = top + 18; y < Scene.Height; y += 16)
                b.Line(0, y, Scene.Width, y, line, 2);
            foreach (var island in islands)
            {
                b.Oval(island.X, island.Y, 150, 56, Gravel, Coat.Flat);
                for (var ring = 0; ring < 4; ring++)
                    b.Stroke(Paths.Oval(island.X, island.Y, 60 + ring * 24, 24 + ring * 9), line, 2);
            }
        });
        foreach (var island in islands)
        {
            scene.AddRock(island.X + dice.Spread(20), island.Y + 10, dice.Range(48, 70));
            if (dice.Chance())
                scene.AddShrub(island.X + dice.Pick(-60, 60), island.Y + 16, 40);
        }
    }

    /// <summary>A maple, a pine or a clump of bamboo at one side of the garden, framing the house.</summary>
    private static void AddCornerTree(Scene scene, float x)
    {
        var foot = Scene.Height - scene.Dice.Range(10, 80);
        switch (scene.Dice.Between(0, 3))
        {
            case 0:
                scene.Paint(x, foot, b => TempleGarden.Pine(b, 640)).Sized(scene.Dice.Range(0.9f, 1.2f));
                break;
            case 1:
                scene.AddBamboo(x, foot, 190);
                scene.AddBamboo(x + scene.Dice.Pick(-70, 70), foot + 20, 170);
                break;
            default:
                scene.AddMaple(x, foot, scene.Dice.Range(600, 820));
                break;
        }
    }
}
