using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// In Morocco the flower market sells roses from the valleys by the bucket, beside cones of spice, under palms.
internal static partial class FlowerMarket
{
    private static readonly SKColor[] Roses = Rgbs(0xe83c64, 0xf48fa5, 0xb8203c, 0xfbd0d8, 0xd85a8a);
    private static readonly SKColor[] Spices = Rgbs(0xd03c24, 0xf8c020, 0x7c4428, 0x84a038, 0xf08428);

    private static bool Moroccan(Scene scene) => scene.Country == Country.Morocco;

    /// <summary>A row of the square's houses: the dealer's shop houses, or Morocco's own with arched shops and flat roofs.</summary>
    private static void AddShopRow(
        Scene scene,
        HouseDealer houses,
        float from,
        float to,
        float ground,
        int fewestFloors = 2,
        int mostFloors = 3
    )
    {
        if (Moroccan(scene))
            scene.AddShopHouseRow(from, to, ground, fewestFloors, Math.Min(mostFloors, 3));
        else
            scene.AddHouseRow(houses, from, to, ground, fewestFloors, mostFloors);
    }

    /// <summary>The shade tree of a square: a palm in Morocco, the season's tree elsewhere.</summary>
    private static void AddSquareTree(Scene scene, float x, float ground, float height)
    {
        if (Moroccan(scene))
            scene.Paint(x, ground, b => b.Palm(height * 1.3f, b.Dice.Spread(30)));
        else
            scene.Paint(x, ground, b => b.SeasonTree(height, height * 0.31f));
    }

    /// <summary>A cone of ground spice on a bowl, as the spice sellers heap it.</summary>
    private static void AddSpiceCone(Scene scene, float x, float y) =>
        scene
            .Add(
                "spice cone",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-22 0Q-24 -14 -18 -14H18Q24 -14 22 0Z", Terracotta);
                    b.Shape("M-18 -14Q-6 -50 0 -58Q6 -50 18 -14Z", look.Colour);
                    b.Stroke("M-10 -24Q0 -28 10 -24", look.Colour.Darker(0.2f), 1.4f);
                }
            )
            .Coloured(Spices)
            .Removable();

    /// <summary>A low wall of rammed earth, as round the fields of an oasis.</summary>
    private static void EarthWall(Brush b, float ground)
    {
        var pise = Rgb(0xc8845a);
        b.Box(-4, ground - 40, Scene.Width + 8, 40, pise);
        for (var x = 0; x < Scene.Width; x += 60)
            b.Line(x + b.Dice.Spread(8), ground - 38, x + b.Dice.Spread(8), ground, pise.Darker(0.2f), 1.5f);
        b.Box(-4, ground - 46, Scene.Width + 8, 8, pise.Lighter(0.15f));
    }
}
