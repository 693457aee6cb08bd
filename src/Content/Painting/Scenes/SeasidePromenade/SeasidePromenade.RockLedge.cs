using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// A ledge of sandstone in the near ground from the left edge out to <paramref name="reach"/>, its top at
    /// <paramref name="top"/>: ledges, rock pools and what the tide left, and an angler with his rod.
    /// </summary>
    private static void AddRockLedge(Scene scene, float reach, float top)
    {
        var dice = scene.Dice;
        var ledge =
            $"M-20 {top}Q{reach * 0.5f} {top - 30} {reach} {top + 40}Q{reach + 40} {top + 160} {reach + 10} 1010H-20Z";
        scene.Paint(b =>
        {
            b.Shape(ledge, Sandstone.Darker(0.2f).Mix(b.Mood.Haze, 0.1f), Coat.Shaded);
            using (b.Clip(ledge))
            {
                // The bedding of the stone in bands, darker towards the water's edge.
                for (var band = top + 30; band < 1010; band += b.Dice.Range(40, 70))
                    b.Stroke(
                        $"M-20 {band}q{reach * 0.5f} {b.Dice.Spread(20)} {reach + 40} {b.Dice.Spread(16)}",
                        Sandstone.Darker(0.18f),
                        3
                    );
                foreach (var pool in b.Dice.Spread(3, 60, reach - 60, 120))
                {
                    var y = b.Dice.Range(top + 70, 960);
                    b.Oval(pool, y, b.Dice.Range(50, 90), b.Dice.Range(14, 24), b.Mood.Water.Lighter(0.2f));
                    b.Oval(pool - 10, y - 4, 20, 4, Snow.Faded(0.6f), Coat.Flat);
                }
            }
        });
        scene.AddSights(scene.Dice.Deck(Shore), 40, Math.Max(100, reach - 60), top + 90, 1.15f);
        scene.AddPerson(
            dice.Range(reach * 0.3f, reach * 0.7f),
            top + dice.Range(120, 200),
            1.2f,
            new Figure(Pose.Standing, Outfit.Shirt, Hat.Straw, Holding.Pole)
        );
    }
}
