using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What the far bank shows across the water from a boat: a village strung along it, a little town about its church,
// or a wooded hill that comes down to the water and hides the mountains behind it.
internal static partial class LakeShore
{
    /// <summary>The far bank's buildings along the shore line, clear of the landmark at <paramref name="keep"/>.</summary>
    private static void AddFarBank(Scene scene, float shore, float keep)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                foreach (var x in dice.Spread(dice.Between(2, 4), 60, 1440, 260, keep))
                    scene.AddChalet(
                        x,
                        shore + dice.Range(-10, 10),
                        dice.Range(0.45f, 0.6f),
                        2,
                        dice.Between(1, 2),
                        x > keep
                    );
                break;
            case 1:
                // The town crowds about its church, its houses taller towards the middle.
                var church = keep < 750 ? dice.Range(900, 1250) : dice.Range(250, 600);
                scene.AddOnionChurch(church, shore, dice.Range(0.7f, 0.9f));
                foreach (var x in dice.Spread(dice.Between(4, 6), church - 480, church + 480, 150, church))
                    if (Math.Abs(x - keep) > 260 && x is > 40 and < Scene.Width - 40)
                        scene.AddChalet(
                            x,
                            shore + dice.Range(0, 12),
                            dice.Range(0.4f, 0.5f),
                            2,
                            dice.Between(2, 3),
                            x > church
                        );
                break;
            default:
                AddWoodedHill(scene, shore, keep < 750 ? dice.Range(850, 1300) : dice.Range(200, 650));
                if (dice.Chance())
                    scene.AddChalet(keep < 750 ? dice.Range(1100, 1400) : dice.Range(100, 400), shore, 0.5f, 2, 1);
                break;
        }
    }

    /// <summary>A dark wooded hill rising from the shore about <paramref name="crest"/>, firs thick over it.</summary>
    private static void AddWoodedHill(Scene scene, float shore, float crest)
    {
        var dice = scene.Dice;
        var (width, height) = (dice.Range(700, 1100), dice.Range(180, 300));
        var hill =
            $"M{crest - width} {shore + 6}Q{crest - width * 0.3f} {shore - height * 1.4f} {crest + width * 0.2f} {shore - height}Q{crest + width * 0.7f} {shore - height * 0.7f} {crest + width} {shore + 6}Z";
        var outline = Paths.Parse(hill);
        scene.Paint(b =>
        {
            b.Shape(hill, Landscape.Spruce.Darker(0.25f), Coat.Shaded);
            for (var fir = 0; fir < 90; fir++)
            {
                var (x, y) = (crest + b.Dice.Range(-width, width), shore - b.Dice.Range(0, height * 1.1f));
                var tall = b.Dice.Range(34, 56);
                if (outline.Contains(x, y - tall * 0.5f))
                    b.Shape(
                        $"M{x - tall * 0.3f} {y}L{x} {y - tall}L{x + tall * 0.3f} {y}Z",
                        b.Vary(Landscape.Spruce.Darker(0.1f), 0.2f),
                        Coat.Shaded
                    );
            }
        });
    }
}
