namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Seen from the water: the pool fills the foot of the picture from side to side, a canoe and swimmers on it, and
    /// the camp stands on a spit of the far bank under tall gums, with the escarpment beyond.
    /// </summary>
    private static void CampAcrossTheWater(Scene scene)
    {
        var horizon = scene.Dice.Range(220, 360);
        var shore = horizon + scene.Dice.Range(30, 70);
        AddCampCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.45f, scene.Dice.Between(2, 4));
        AddNearGround(scene, shore);
        var bank = scene.Dice.Range(Math.Max(shore + 230, 600), 700);
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, shore + 40, 1460, bank - 150),
            3,
            0.6f,
            0.8f,
            _ => true,
            0.1f,
            170
        );
        var camp = scene.Dice.Range(380, 1120);
        AddShoreTrees(scene, bank - 60, 0.9f, scene.Dice.Between(1, 2));
        AddCamp(scene, camp, bank - 30, scene.Dice.Range(0.85f, 1));
        scene.AddSights(Scrub(scene), 0, camp - 380, bank - 10, 0.8f, 20);
        scene.AddSights(Scrub(scene), camp + 380, Scene.Width, bank - 10, 0.8f, 20);
        var pool = AddPool(scene, -500, Scene.Width + 500, bank, Scene.Height + scene.Dice.Range(300, 500));
        AddLilies(scene, pool, scene.Dice.Between(9, 13), 1.1f);
        AddWaterLife(scene, pool);
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(60, bank + 80, 1440, 960),
            6,
            0.8f,
            1.2f,
            at => Math.Abs(at.X - camp) > 160 || at.Y > bank + 200,
            0.1f,
            170
        );
        AddFramingTree(scene);
    }
}
