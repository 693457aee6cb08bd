using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    /// <summary>Close to the florists' own doors, where the flowers stand in tiers on the pavement.</summary>
    private static void Florist(Scene scene)
    {
        const float Doorsteps = 690;
        const float Scale = 2.3f;
        var houses = new HouseDealer(scene.Dice, shops: Shops);

        scene.AddSky(400, clouds: 0);
        for (var i = 0; i < 3; i++)
            scene.AddHouse(
                houses.Deal(2, 2) with
                {
                    Width = Scene.Width / (3 * Scale),
                },
                i * Scene.Width / 3f,
                Doorsteps,
                Scale
            );
        scene.Paint(b => Paving(b, Doorsteps));
        scene.Paint(b =>
        {
            var roses = b.Dice.Pick(Petals[1], Petals[4]);
            foreach (var x in new[] { 500, 1000 })
                for (var y = 10; y < Doorsteps; y += 40)
                    b.Flowers(x + b.Dice.Spread(12), y, b.Dice.Range(24, 38), 30, roses, 6.5f);
        });
        AddTiers(scene, 250, 935, 430);
        AddTiers(scene, 1250, 935, 430);
        scene.ByDepth(() =>
        {
            scene.AddPerson(
                620,
                810,
                2.15f,
                Figure.Seller(scene.Dice) with
                {
                    Pose = Pose.Carrying,
                    Holding = Holding.Bouquet,
                },
                fixedInPlace: true
            );
            AddShopper(scene, 860, 815, 2.1f);
            AddMarketLife(scene, 470, 1030, 958, 1.55f);
        });
    }

    /// <summary>Three steps of buckets, the lowest on the ground.</summary>
    private static void AddTiers(Scene scene, float x, float ground, float width)
    {
        var petals = scene.Dice.Deck(Petals);
        for (var tier = 2; tier >= 0; tier--)
        {
            var (top, half) = (ground - tier * 88, width / 2 - tier * 18);
            if (tier > 0)
                scene.Paint(b =>
                {
                    b.Shadow(x, ground - 20, half);
                    b.Planks(x - half, top, half * 2, ground - top - 20, Wood.Darker(0.15f), 40);
                    b.Board(x - half - 8, top - 4, half * 2 + 16, 14, Straw);
                });
            var count = 5 - tier % 2;
            for (var i = 0; i < count; i++)
                AddBucket(scene, x - half + (i + 0.5f) * half * 2 / count, top, 1.2f, petals.Deal());
        }
    }
}
