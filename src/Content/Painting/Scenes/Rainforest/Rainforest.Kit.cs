namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>What walkers put down on the track: a pack, boots, a camera, a map and a torch for the way back.</summary>
    private static Deck<Sight> TrailKit(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(80, s => s.AddProp(0, 0, 64, "backpack", "hiking-boot")),
            new(80, s => s.AddProp(0, 0, 62, "camera", "flashlight")),
            new(80, s => s.AddProp(0, 0, 62, "world-map", "compass")),
            new(80, s => s.AddProp(0, 0, 60, "nest-with-eggs", "lady-beetle")),
            new(80, s => s.AddProp(0, 0, 64, "sandwich", "pineapple"))
        );

    /// <summary>A few of the walkers' things about the near floor, where the caller says there is room.</summary>
    private static void AddTrailKit(Scene scene, float top, int rows, Func<SKPoint, bool> free) =>
        scene.Scatter(TrailKit(scene), new SKRect(60, top, 1440, 950), rows, 0.9f, 1.2f, free, 0.2f, 260);
}
