using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A square is known by what stands in its middle and what closes its far side: a fountain, a great shade tree or a
// lamp standard; a row of houses parted by a street, an unbroken row under a tower, a corner, or the town wall and
// its gate in Morocco and a canal in the Netherlands.
internal static partial class FlowerMarket
{
    private static readonly SKColor Pise = Rgb(0xc8845a);

    /// <summary>What stands in the middle of the square, its foot at <paramref name="ground"/>.</summary>
    private static void AddCentrepiece(Scene scene, float x, float ground)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddFountain(x, ground);
                break;
            case 1:
                // A ring of stone round the roots, and the tree the square is named for.
                scene.Paint(b =>
                {
                    b.Shape(Paths.Oval(x, ground, 150, 34), Stone.Darker(0.1f));
                    b.Shape(Paths.Oval(x, ground - 14, 140, 28), Stone.Lighter(0.35f));
                    b.Shape(Paths.Oval(x, ground - 14, 116, 20), Rgb(0x6c5a3a));
                });
                if (Moroccan(scene))
                    foreach (var (dx, lean) in new[] { (-40f, -12f), (30f, 10f) })
                        scene.Paint(x + dx, ground - 12, b => b.Palm(dice.Range(560, 680), lean));
                else
                    scene.Paint(x, ground - 12, b => b.SeasonTree(dice.Range(560, 660), dice.Range(200, 250), 11));
                break;
            default:
                // A lamp standard on a stepped plinth, with flower buckets round its foot.
                scene.Paint(b =>
                {
                    b.Box(x - 90, ground - 36, 180, 36, Stone.Lighter(0.2f));
                    b.Box(x - 60, ground - 70, 120, 36, Stone.Lighter(0.35f));
                });
                scene.AddStreetLamp(x, ground - 66, 2.2f);
                foreach (var dx in new[] { -70f, 70f })
                    AddBucket(scene, x + dx, ground - 70, 1.1f);
                break;
        }
    }

    /// <summary>Closes the far side of the square at <paramref name="doorsteps"/>; says where the way out lies.</summary>
    private static void AddFarSide(
        Scene scene,
        HouseDealer houses,
        float doorsteps,
        float size,
        float middle,
        float opening
    )
    {
        var dice = scene.Dice;
        var choice = dice.Between(0, 3);
        if (choice == 0)
        {
            scene.Distant(middle, doorsteps - 10, 0.62f, 0.2f, () => AddShopRow(scene, houses, -420, 420, 0, 1, 2));
            scene.Group(
                0,
                doorsteps,
                size,
                () =>
                {
                    AddShopRow(scene, houses, (middle - opening) / size, 0, 0, 1, dice.Between(2, 4));
                    AddShopRow(scene, houses, (middle + opening) / size, Scene.Width / size, 0, 1, dice.Between(2, 4));
                }
            );
            return;
        }
        if (choice == 1)
        {
            // One row end to end, a tower rising behind it.
            scene.AddClockTower(middle + dice.Spread(300), doorsteps - dice.Range(120, 200), dice.Range(0.9f, 1.3f));
            scene.Group(
                0,
                doorsteps,
                size * dice.Range(0.8f, 1),
                () => AddShopRow(scene, houses, dice.Range(-300, 0), Scene.Width / size * 1.3f, 0, 1, 3)
            );
            return;
        }
        if (choice == 2)
        {
            // A corner of the square: one side runs away from the viewer to the street beyond.
            var onLeft = middle > 750;
            var edge = onLeft ? -10f : Scene.Width + 10f;
            var vanishing = new SKPoint(middle + (onLeft ? -1 : 1) * opening, doorsteps - 40);
            scene.Distant(
                vanishing.X,
                doorsteps - 30,
                0.5f,
                0.25f,
                () => AddShopRow(scene, houses, -500, 500, 0, 1, 2)
            );
            scene.Along(
                new RecedingWall(new(edge, doorsteps + dice.Range(140, 220)), vanishing, size * 1.6f, 0.9f),
                () => AddShopRow(scene, houses, 0, dice.Range(500, 800), 0, 1, 3)
            );
            scene.Group(
                0,
                doorsteps,
                size,
                () =>
                    AddShopRow(
                        scene,
                        houses,
                        (middle + (onLeft ? 1 : -1) * opening) / size,
                        onLeft ? Scene.Width / size : 0,
                        0,
                        1,
                        3
                    )
            );
            return;
        }
        if (Moroccan(scene))
            AddTownGate(scene, houses, doorsteps, middle + dice.Spread(250), dice.Range(0.9f, 1.2f));
        else
            AddCanalSide(scene, houses, doorsteps, middle);
    }

    /// <summary>The crenellated wall of the medina across the square, its horseshoe gate open on the houses within.</summary>
    private static void AddTownGate(Scene scene, HouseDealer houses, float foot, float gate, float size)
    {
        var dice = scene.Dice;
        var (top, half) = (foot - 330 * size, 120 * size);
        var spring = foot - 200 * size;
        var opening =
            $"M{gate - half * 0.93f} {foot}V{spring}A{half} {half} 0 1 1 {gate + half * 0.93f} {spring}V{foot}Z";
        scene.AddClockTower(gate + dice.Pick(-1, 1) * dice.Range(350, 550), top + 30, dice.Range(0.8f, 1.1f));
        scene.Paint(b =>
        {
            b.Box(-10, top, Scene.Width + 20, foot - top, Pise);
            for (var x = b.Dice.Range(-20, 20); x < Scene.Width; x += 64 * size)
                b.Box(x, top - 34 * size, 34 * size, 36 * size, Pise);
            for (var row = top + 40; row < foot; row += 46 * size)
                b.Line(-10, row, Scene.Width + 10, row + b.Dice.Spread(6), Pise.Darker(0.18f), 1.5f);
            foreach (var x in new[] { gate - half * 2.1f, gate + half * 2.1f })
                b.Box(x - 60 * size, top - 70 * size, 120 * size, foot - top + 70 * size, Pise.Lighter(0.08f));
            using (b.Clip(opening))
                b.Gradient(gate - half, spring - half * 2, half * 2, foot - spring + half * 2, b.Mood.Sky);
        });
        scene.Distant(gate, foot - 4, 0.5f, 0.2f, () => AddShopRow(scene, houses, -400, 400, 0, 1, 2), opening);
        scene.Paint(b =>
        {
            b.Stroke(opening, Tilework.Glazes[0], 18 * size);
            b.Stroke(opening, Cream, 5 * size);
        });
        scene.AddBrassLantern(gate, spring - half * 1.7f, 30);
    }
}
