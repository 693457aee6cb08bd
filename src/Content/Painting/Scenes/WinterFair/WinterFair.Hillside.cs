using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>
    /// A snowy hillside rising from the square's far edge at <paramref name="foot"/> to <paramref name="rise"/> higher
    /// at one side of the picture, a few firs along its crest, for the village to climb.
    /// </summary>
    private static void AddHillside(Scene scene, float foot, float rise, bool risesLeft)
    {
        var dice = scene.Dice;
        float across(float x) => risesLeft ? Scene.Width - x : x;
        var (low, high) = (foot - 40, foot - rise - 90);
        var hill =
            $"M{across(-20)} {low}C{across(500)} {low} {across(1000)} {high} {across(Scene.Width + 20)} {high - 20}"
            + $"V{foot + 40}H{across(-20)}Z";
        var firs = Enumerable
            .Range(0, dice.Between(3, 6))
            .Select(_ => dice.Range(0.55f, 0.98f))
            .Order()
            .Select(along => (X: across(along * Scene.Width), Y: float.Lerp(low, high, along * along) + 20))
            .ToArray();
        scene.Paint(b =>
        {
            b.Shape(hill, Snow.Mix(Wintry.SnowShadow, 0.2f), Coat.Shaded);
            foreach (var (x, y) in firs)
                using (b.At(x, y))
                    b.Fir(b.Dice.Range(70, 130), b.Vary(Landscape.Spruce), snowy: true);
        });
    }
}
