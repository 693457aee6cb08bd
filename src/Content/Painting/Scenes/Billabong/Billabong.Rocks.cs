using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Red rocks heaped across the near corner of the picture, a stone's throw from the water, with someone sitting
    /// on them and a goanna sunning itself; a near mass for views whose camp stands far off.
    /// </summary>
    private static void AddNearRocks(Scene scene, float left, float right)
    {
        var lip = scene.Dice.Range(800, 860);
        var middle = (left + right) / 2;
        scene.Paint(b =>
        {
            b.Shape(
                $"M{left} {Scene.Height + 20}Q{left + 40} {lip + 20} {middle} {lip - 30}T{right} {lip + 40}L{right} {Scene.Height + 20}Z",
                RedCountry.RedEarth,
                Coat.Shaded
            );
            for (var stone = 0; stone < 6; stone++)
                b.Boulder(
                    b.Dice.Range(left + 40, right - 40),
                    b.Dice.Range(lip + 30, 990),
                    b.Dice.Range(30, 60),
                    mossy: false,
                    RedCountry.Sandstone
                );
        });
        scene.Add("rock", middle, lip + 10, (b, _) => b.RedRock(70)).Loose();
        scene.AddPerson(middle - 110, lip + 20, 1.3f, new Figure(Pose.Sitting, Outfit.Shirt, Hat.BroadBrim));
        scene.AddCritter("goanna", "lizard", middle + 130, lip + 60, 80);
        scene.AddProp(middle + 40, lip + 120, 70, "camera", "backpack", "hiking-boot");
    }
}
