using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WinterFair
{
    /// <summary>
    /// Huts set round the square in a ring about its one great ride, the carousel, the big wheel or the tree, with
    /// the ring's open side towards us; the ride may stand left, right or in the middle.
    /// </summary>
    private static void AddHutRing(Scene scene, float ground, Deck<Sight> crowd)
    {
        var dice = scene.Dice;
        var (radius, depth) = (dice.Range(380, 560), dice.Range(110, 160));
        var centre = dice.Pick(
            dice.Range(radius * 0.6f, 560),
            dice.Range(640, 860),
            dice.Range(940, Scene.Width - radius * 0.6f)
        );
        var wares = dice.Deck(Sweets, Toys, Bakes);
        // The ring's huts from the back round to its near ends, every one facing the middle.
        var angles = dice.Pick(new[] { 200f, 245f, 295f, 340f }, [180f, 230f, 310f, 360f], [190f, 270f, 350f]);
        var huts = angles
            .Select(angle =>
            {
                var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
                return (X: centre + radius * cos, Y: ground + depth * sin);
            })
            .Where(hut => hut.X is > 90 and < Scene.Width - 90)
            .OrderBy(hut => hut.Y)
            .ToArray();
        float scaleAt(float y) => 0.75f + (y - 500) / 700;
        foreach (var hut in huts.Where(hut => hut.Y < ground))
            AddHut(scene, hut.X, hut.Y, scaleAt(hut.Y), wares.Deal());
        scene.AddSights(crowd, centre - radius * 0.8f, centre + radius * 0.8f, ground - 10, scaleAt(ground) * 0.95f);
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.AddCarousel(centre, ground + 20, scaleAt(ground) * 1.2f);
                break;
            case 1:
                scene.AddBigWheel(centre, ground + 20, scaleAt(ground) * 1.1f);
                break;
            default:
                AddGreatTree(scene, centre, ground + 20, scaleAt(ground) * 1.1f);
                break;
        }
        foreach (var hut in huts.Where(hut => hut.Y >= ground))
            AddHut(scene, hut.X, hut.Y, scaleAt(hut.Y), wares.Deal());
        AddWreathedLamp(scene, centre + dice.Pick(-1, 1) * radius * 0.5f, ground + depth * 0.8f);
    }
}
