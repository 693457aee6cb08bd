namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>What travellers leave about on the bank: their boots, maps and cameras, a boomerang, a swag of firewood.</summary>
    private static Deck<Sight> TravellersKit(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(80, s => s.AddProp(0, 0, 66, "boomerang", "axe")),
            new(80, s => s.AddProp(0, 0, 64, "camera", "flashlight")),
            new(80, s => s.AddProp(0, 0, 64, "world-map", "compass")),
            new(80, s => s.AddProp(0, 0, 66, "hiking-boot", "backpack")),
            new(80, s => s.AddProp(0, 0, 70, "wood", "oil-drum")),
            new(80, s => s.AddProp(0, 0, 64, "sandwich", "watermelon"))
        );

    /// <summary>A few of the travellers' things spread over the near ground, clear of the water.</summary>
    private static void AddTravellersKit(Scene scene, float top, int rows, Func<SKPoint, bool> free) =>
        scene.Scatter(TravellersKit(scene), new SKRect(60, top, 1440, 960), rows, 0.9f, 1.25f, free, 0.2f, 260);
}
