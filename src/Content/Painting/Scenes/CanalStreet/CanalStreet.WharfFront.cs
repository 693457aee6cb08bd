using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The foreground of a basin other than its wharf: the water itself up to our feet beside a wharf that runs out on one
// side, or the towpath where the boat horse waits with its boat.
internal static partial class CanalStreet
{
    /// <summary>Open water up to the foot of the view between two edges, a narrowboat lying close in.</summary>
    private static void AddNearWater(Scene scene, float quay, float from, float to)
    {
        var dice = scene.Dice;
        var (left, right) = from > 0 ? (0f, from) : (to, (float)Scene.Width);
        AddNarrowboat(scene, (left + right) / 2 + dice.Spread(60), dice.Range(900, 960), dice.Range(1.2f, 1.4f));
        AddPoolLife(scene, quay + 20, Math.Max(quay + 80, 880), left + 60, right - 60);
    }

    /// <summary>A grass bank and its towpath across the foot: the horse waiting with its line to a moored boat, a lock beam or a hedge.</summary>
    private static void AddTowpathFront(Scene scene, float quay)
    {
        var dice = scene.Dice;
        var bank = quay + dice.Range(20, 70);
        var path = bank + dice.Range(50, 90);
        scene.Paint(b =>
        {
            b.Lawn(new(0, bank, Scene.Width, Scene.Height), Landscape.Grass);
            b.Box(-10, bank - 6, Scene.Width + 20, 16, Stone.Lighter(0.35f), Coat.Shaded, 0);
            b.Shape($"M-10 {path}H1510V{path + 90}H-10Z", Gravel, Coat.Shaded);
        });
        var (horse, onRight) = (dice.Range(300, 1200), dice.Chance());
        var boat = Math.Clamp(horse + (onRight ? 380 : -380), 260, 1240);
        AddNarrowboat(scene, boat, bank - 10, 1.05f);
        scene.Paint(b =>
            b.Stroke($"M{horse} {path + 10}Q{(horse + boat) / 2} {bank + 10} {boat} {bank - 50}", Straw.Darker(0.3f), 3)
        );
        scene.ByDepth(() =>
        {
            scene.AddHorse(horse, path + 40).Sized(1.3f);
            scene.AddPerson(
                horse + (onRight ? -130 : 130),
                path + 60,
                1.4f,
                new(Pose.Walking, Outfit.Coat, Hat.Cap, Holding.Nothing)
            );
            var (clear, width) = (horse + (onRight ? -260 : 260), 220);
            scene.AddStreetLife(40, Math.Min(horse, clear) - width, Scene.Height - dice.Range(10, 40), 1.4f);
            scene.AddStreetLife(Math.Max(horse, clear) + width, 1460, Scene.Height - dice.Range(10, 40), 1.4f);
        });
        if (dice.Chance())
            scene.Paint(dice.Pick(80, 1420), path + 10, b => b.SeasonTree(b.Dice.Range(560, 680), 200, 11));
    }
}
