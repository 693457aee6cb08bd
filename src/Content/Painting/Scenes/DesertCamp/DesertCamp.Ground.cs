namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    /// <summary>A place on the sand kept clear, as wide and as deep as what stands there.</summary>
    private readonly record struct Clearing(float X, float Y, float HalfWidth, float HalfDepth)
    {
        public bool Holds(SKPoint at) => Math.Abs(at.X - X) < HalfWidth && Math.Abs(at.Y - Y) < HalfDepth;
    }

    /// <summary>
    /// The camp's belongings, its travellers and their beasts in loose cells over the sand between
    /// <paramref name="top"/> and <paramref name="bottom"/>, clear of the tents, the fire and the spring.
    /// </summary>
    private static void AddCampGround(
        Scene scene,
        float top,
        float bottom,
        float farScale,
        float nearScale,
        params Clearing[] clear
    )
    {
        bottom = Math.Min(bottom, 980);
        if (bottom - top < 30)
            return;
        var deck = scene.Dice.Deck<Sight>([
            .. Belongings,
            .. Travellers,
            new(60, s => s.AddSandboard(0, 0)),
            new(76, s => s.AddBlankets(0, 0)),
            new(60, s => s.AddKettle(0, 0)),
            new(80, s => s.AddGoat(0, 0)),
            new(70, s => s.AddFirewood(0, 0)),
            new(60, s => s.AddBowlStack(0, 0)),
            new(70, s => s.AddDog(0, 0, 0.9f)),
        ]);
        var rows = Math.Clamp((int)((bottom - top) / 80), 2, 5);
        scene.Scatter(
            deck,
            new SKRect(50, top, Scene.Width - 50, bottom),
            rows,
            farScale,
            nearScale,
            at => !clear.Any(clearing => clearing.Holds(at)),
            0.05f,
            180
        );
    }
}
