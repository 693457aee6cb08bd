using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CanalStreet
{
    /// <summary>What stands between the viewer and the water: nothing, the near quay, a tall house on one side or the parapet of a bridge.</summary>
    /// <returns>The water's near edge, and the stretch of it left open for boats.</returns>
    private static (float Near, float Left, float Right) AddNearSide(Scene scene, HouseDealer houses, float waterline)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 3))
        {
            case 3 when waterline < 720:
                var parapet = dice.Range(Math.Max(waterline + 170, 800), 900);
                AddParapet(scene, parapet);
                return (parapet, 0, Scene.Width);
            case 1 when waterline < 760:
                var edge = dice.Range(Math.Max(waterline + 150, 830), 900);
                AddNearQuay(scene, edge);
                return (edge, 0, Scene.Width);
            case 2:
                // A tall house on the near corner, close enough to frame one side.
                var onRight = dice.Chance();
                var (scale, ground) = (dice.Range(1.4f, 1.8f), Scene.Height - dice.Range(30, 110));
                var house = houses.Deal(3, 4) with { Width = dice.Range(220, 290) };
                var from = onRight ? Scene.Width - house.Width * scale + 60 : -60;
                scene.AddHouse(house, from, ground, scale);
                return onRight
                    ? (Scene.Height, 0, from - 60)
                    : (Scene.Height, from + house.Width * scale + 60, Scene.Width);
            default:
                return (Scene.Height, 0, Scene.Width);
        }
    }

    /// <summary>The near quay across the foot: cobbles, a railing at its edge, flower boxes and people passing.</summary>
    private static void AddNearQuay(Scene scene, float edge)
    {
        var dice = scene.Dice;
        scene.Paint(b =>
        {
            b.Cobbles(new(0, edge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 52);
            b.Railing($"M-10 {edge + 4}H1510", 64, 52);
            b.Wall(Paths.Rect(-2, edge, Scene.Width + 4, 16), 70, 16, Stone.Lighter(0.4f));
        });
        var (boxes, tree) = (dice.Range(250, 420), dice.Pick(60, 1440));
        for (var x = dice.Range(120, 360); x < Scene.Width - 100; x += boxes)
            scene.AddWindowBox(x, edge - 44).Sized(1.5f);
        scene.ByDepth(() =>
        {
            if (dice.Chance())
                scene.Paint(tree, 960, b => b.SeasonTree(700, 180, 11));
            else
                scene.AddStreetLamp(tree, 940, 1.9f);
            for (var bike = dice.Between(0, 2); bike > 0; bike--)
                scene.AddBicycle(dice.Range(300, 1200), edge + dice.Range(60, 90), 1.4f);
            scene.AddStreetLife(150, 1370, dice.Range(edge + 110, 970), 1.5f);
        });
    }
}
