using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What lines the far bank of a British canal: brick warehouses with loading doors and hoists, or a row of cottages
// with the inn's sign hung out over the towpath.
internal static partial class CanalStreet
{
    /// <summary>Warehouses, cottages with an inn, or both, along the far bank.</summary>
    private static void AddBankBuildings(Scene scene, HouseDealer houses, int buildings)
    {
        var dice = scene.Dice;
        if (buildings == 0)
            AddWarehouses(scene, dice.Between(2, 4));
        else if (buildings == 1)
        {
            scene.AddHouseRow(houses, 0, dice.Range(800, 1400), 0, 1, 2);
            scene
                .Add("pub sign", 60, -250, (b, look) => PubSign(b, look.Colour))
                .Coloured([Red.Darker(0.2f), Navy, Green.Darker(0.2f)], Red.Darker(0.2f))
                .Removable();
        }
        else
        {
            AddWarehouses(scene, 1);
            scene.AddHouseRow(houses, 560, dice.Range(900, 1300), 0, 1, 2);
        }
    }

    /// <summary>Brick warehouses of four floors shoulder to shoulder, each with its loading doors and hoist.</summary>
    private static void AddWarehouses(Scene scene, int count)
    {
        for (var i = 0; i < count; i++)
            scene.Group(
                i * 280,
                0,
                1,
                () =>
                {
                    var (floors, brick) = (
                        scene.Dice.Between(3, 4),
                        scene.Dice.Pick(QuayBrick, QuayBrick.Darker(0.2f))
                    );
                    var height = floors * 92 + 40;
                    scene.Paint(b =>
                    {
                        b.Wall(Paths.Rect(0, -height, 270, height), 30, 10, brick);
                        b.Shape($"M-8 {-height}L135 {-height - 70}L278 {-height}Z", Slate);
                        for (var floor = 0; floor < floors; floor++)
                            foreach (var x in new[] { 30f, 200f })
                                b.Shape(Paths.Arch(x, -72 - floor * 92, 40, 52, 20), Shade.Darker(0.3f));
                    });
                    scene
                        .Add("loading door", 135, -floors * 92 + 10, (b, look) => LoadingDoors(b, look.Colour, floors))
                        .Coloured([Green.Darker(0.2f), Navy, Red.Darker(0.2f)], Green.Darker(0.2f));
                    scene.Add("hoist", 135, -height - 20, (b, _) => Hoist(b)).Removable();
                    scene
                        .Add("sack", 191, -height + 100, (b, look) => b.Sack(look.Colour))
                        .Coloured([Straw, Bark, Cream])
                        .Removable();
                    if (scene.Dice.Chance(0.5f))
                        scene.AddBird(scene.Dice.Range(60, 210), -height - 40, 1.2f, pigeon: true);
                }
            );
    }

    /// <summary>The stack of loading doors up the middle of a warehouse, one a floor.</summary>
    private static void LoadingDoors(Brush b, SKColor paint, int floors)
    {
        for (var floor = 0; floor < floors; floor++)
        {
            b.Box(-34, floor * 92 - 84, 68, 80, paint);
            b.Stroke($"M0 {floor * 92 - 84}V{floor * 92 - 4}", paint.Darker(0.35f), 3);
        }
    }

    /// <summary>The board of the canalside inn, hung from a bracket on its wall.</summary>
    private static void PubSign(Brush b, SKColor board)
    {
        b.Stroke("M-30 0H40M-20 0L0 -24", Iron, 5);
        b.Box(-10, 4, 64, 78, Mustard, radius: 4);
        b.Box(-4, 10, 52, 66, board, radius: 3);
        b.Disc(22, 36, 14, Mustard);
    }

    private static void Hoist(Brush b)
    {
        b.Box(-8, -10, 16, 40, LockTimber);
        b.Box(-8, -10, 70, 12, LockTimber);
        b.Stroke("M56 2V90", Iron, 3);
        b.Box(46, 90, 20, 16, Iron);
    }
}
