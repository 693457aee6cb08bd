using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A city terminus seen along its platforms under the great arched roof of iron and glass, the daylight only at its
// far open end.
internal static partial class RailwayPlatform
{
    /// <summary>Along the platforms under a train shed; in Japan, whose stations have none, a level crossing instead.</summary>
    private static void UnderTheShed(Scene scene)
    {
        if (scene.Country == Country.Japan)
        {
            AtTheCrossing(scene);
            return;
        }
        var dice = scene.Dice;
        var horizon = dice.Range(380, 520);
        var platformOnLeft = dice.Chance();
        var vanishing = new SKPoint(dice.Range(600, 900), horizon + dice.Range(10, 40));
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        AddShedRoof(scene, vanishing, dice.Range(300, 420), dice.Range(0.14f, 0.22f));
        line.AddVanishingLines(vanishing, platformOnLeft, underRoof: true);
    }

    /// <summary>
    /// The roof from the eye to its far end at <paramref name="far"/> of the near span, springing from
    /// <paramref name="spring"/> near the eye: glazing, its ribs one behind another, and the far end open to the sky.
    /// </summary>
    private static void AddShedRoof(Scene scene, SKPoint vanishing, float spring, float far)
    {
        var iron = scene.Dice.Pick(Rgb(0x3f5a6a), Rgb(0x5a4a5a), Rgb(0x3f6a58));
        var glass = Rgb(0xc4d4d8);
        var ground = vanishing.Y + 30;
        SKPoint At(float s, float x, float y) => new(vanishing.X + (x - vanishing.X) * s, ground + (y - ground) * s);
        string Arch(float s)
        {
            var (left, right, crown) = (At(s, -120, spring), At(s, Scene.Width + 120, spring), At(s, 750, -120));
            return $"M{left.X} {left.Y}Q{left.X} {crown.Y} {crown.X} {crown.Y}Q{right.X} {crown.Y} {right.X} {right.Y}";
        }
        string Opening(float s)
        {
            var (left, right) = (At(s, -120, Scene.Height + 40), At(s, Scene.Width + 120, Scene.Height + 40));
            return $"{Arch(s)}L{right.X} {right.Y}L{left.X} {left.Y}Z";
        }
        scene.Paint(b =>
        {
            using (b.ClipOut(Opening(far)))
            {
                b.Box(-10, -10, Scene.Width + 20, ground + 10, glass.Darker(0.25f), Coat.Flat, 0);
                // The side walls below the springing, brick arcades seen on the slant.
                foreach (var x in new[] { -120f, Scene.Width + 120f })
                {
                    var (near, end) = (new SKPoint(x, spring), At(far, x, spring));
                    b.Shape($"M{near.X} {near.Y}L{end.X} {end.Y}L{end.X} {ground}L{near.X} {ground + 200}Z", Brick);
                }
                for (var s = far; s < 1.2f; s *= 1.3f)
                {
                    b.Stroke(Arch(s), iron, 3 + 14 * s);
                    var (left, right) = (At(s, -120, spring), At(s, Scene.Width + 120, spring));
                    b.Stroke($"M{left.X} {left.Y}V{ground}M{right.X} {right.Y}V{ground}", iron, 4 + 20 * s);
                }
                // Glazing bars from the far span to the near one.
                for (var across = -120f; across <= Scene.Width + 120; across += 180)
                {
                    var height = spring - (spring + 120) * (1 - MathF.Pow((across - 750) / 870, 2));
                    var (end, near) = (At(far, across, height), At(1.2f, across, height));
                    b.Line(end.X, end.Y, near.X, near.Y, iron.Lighter(0.2f), 3);
                }
            }
            b.Stroke(Arch(far), iron.Darker(0.2f), 6);
        });
    }
}
