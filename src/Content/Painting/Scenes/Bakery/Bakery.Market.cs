using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    private static readonly SKColor[] Canopies = [Red, Teal, Navy, Mustard, Green];

    /// <summary>
    /// Bread stalls on the market square: the far side of the square and its skyline, one to three stalls anywhere
    /// along it at their own sizes, and the town's people, bicycles or fountain between them.
    /// </summary>
    private static void BreadMarket(Scene scene)
    {
        var dice = scene.Dice;
        var far = dice.Range(430, 600);
        var swiss = scene.Country == Country.Switzerland;
        var summit = dice.Range(100, 1400);
        scene.AddSky(far, summit, clouds: dice.Between(1, 4));
        if (swiss)
            scene.AddMountains(far, Math.Min(far - 80, dice.Range(220, 420)), summit);
        AddSquareSide(scene, far, swiss);
        scene.Paint(b => b.Cobbles(new(0, far, Scene.Width, Scene.Height), Stone.Lighter(0.35f), 18, 50));
        scene.Paint(b => b.Gradient(0, far, Scene.Width, 30, Shade.Faded(0.3f), Shade.Faded(0)));

        var stalls = dice.Between(1, 3);
        var width = stalls == 1 ? dice.Range(380, 460) : dice.Range(250, 300);
        var scale = stalls == 3 ? dice.Range(1.2f, 1.3f) : dice.Range(1.4f, 1.7f);
        var centres = dice.Spread(stalls, 260, 1240, width * scale + 40);
        var fountain = swiss && stalls < 3 && dice.Chance(0.7f);
        var openX = OpenBetween(centres, width * scale / 2);
        if (fountain)
            scene.AddFountain(openX, far + dice.Range(150, 200));
        // A stall is painted whole, back to front, so it stands outside the ordering by foot lines.
        foreach (var (x, index) in centres.Select((x, index) => (x, index)))
            AddBreadStall(scene, x, dice.Range(far + 300, 930), width, scale, index);
        scene.ByDepth(() => AddMarketGoers(scene, far, centres, width * scale / 2, fountain ? openX : float.NaN));
    }

    /// <summary>The houses across the square: chalets in the Alps, gabled town houses elsewhere.</summary>
    private static void AddSquareSide(Scene scene, float far, bool swiss)
    {
        var dice = scene.Dice;
        if (swiss)
        {
            foreach (var x in dice.Spread(dice.Between(2, 3), 160, 1340, 440))
                scene.AddChalet(x, far + 20, dice.Range(0.78f, 0.95f), dice.Between(2, 3), 2, x > 750);
            return;
        }
        var (houses, size) = (new HouseDealer(dice), dice.Range(1.1f, 1.4f));
        scene.Group(
            0,
            far + 10,
            size,
            () => scene.AddHouseRow(houses, dice.Range(-200, 0) / size, (Scene.Width + 200) / size, 0, 2, 3)
        );
    }

    /// <summary>A stall of loaves and the country's own bakes, with a basket of rolls at one end.</summary>
    private static void AddBreadStall(Scene scene, float x, float y, float width, float scale, int index) =>
        scene.AddStall(
            x,
            y,
            width,
            scale,
            scene.Dice.Pick(Canopies),
            () =>
            {
                var dice = scene.Dice;
                scene.AddLantern(-width / 2, -150, 0.8f);
                if (dice.Chance())
                    scene.AddProp(width / 2 - 40, -150, 40, "pretzel", "croissant", "bread");
                var half = width / 2 - 30;
                var spots = Math.Max(3, (int)(width / 100));
                var first = dice.Between(0, 1);
                for (var spot = 0; spot < spots; spot++)
                {
                    var at = -half + (spot + 0.5f) * 2 * half / spots;
                    if (spot % 2 == first)
                        AddRegionalBake(scene, at, 0, 0.85f, spot / 2 + index);
                    else if (spot == spots - 1)
                        AddRollBasket(scene, at, 0);
                    else
                        AddLoaf(scene, at, 0);
                }
            }
        );

    /// <summary>Shoppers, bicycles and dogs in the gaps between the stalls and before them; a crowd adds more.</summary>
    private static void AddMarketGoers(
        Scene scene,
        float far,
        float[] stalls,
        float halfStall,
        float fountain,
        int crowd = 0
    )
    {
        var dice = scene.Dice;
        var dutch = scene.Country == Country.Netherlands;
        var goers = dice.Deck<Action<float, float>>(
            (x, y) => scene.AddPerson(x, y, 1.9f, Figure.Any(dice)),
            (x, y) => scene.AddPerson(x, y, 1.9f, Figure.Any(dice)),
            (x, y) => scene.AddBicycle(x, y, dutch ? 2.2f : 1.9f),
            (x, y) => scene.AddDog(x, y, 1.6f),
            (x, y) => AddBaguetteBasket(scene, x, y, 0.8f),
            (x, y) => AddFlourSack(scene, x, y, 1.5f),
            (x, y) => scene.AddCafeTable(x, y, 1.9f)
        );
        if (dutch)
            scene.AddBicycle(dice.Range(150, 1350), far + dice.Range(90, 140), 1.6f);
        foreach (var x in dice.Spread(dice.Between(1, 2), 150, 1350, 500))
            if (!stalls.Any(stall => Math.Abs(stall - x) < halfStall))
                scene.AddPottedPlant(x, far + dice.Range(60, 120), 1.6f);
        var count = dice.Between(3, 5) + crowd;
        for (var i = 0; i < count; i++)
        {
            var x = (i + dice.Range(0.2f, 0.8f)) * Scene.Width / count;
            var y = dice.Range(far + 140, 975);
            var behindStall = stalls.Any(stall => Math.Abs(stall - x) < halfStall) && y < 940;
            if (!behindStall && !(Math.Abs(x - fountain) < 230))
                goers.Deal()(x, y);
        }
    }

    /// <summary>The middle of the widest free stretch of the square's width between the stalls.</summary>
    private static float OpenBetween(float[] centres, float half)
    {
        var edges = new List<float> { 0 };
        foreach (var centre in centres.Order())
        {
            edges.Add(centre - half);
            edges.Add(centre + half);
        }
        edges.Add(Scene.Width);
        var (best, at) = (0f, Scene.Width / 2f);
        for (var i = 0; i + 1 < edges.Count; i += 2)
            if (edges[i + 1] - edges[i] > best)
                (best, at) = (edges[i + 1] - edges[i], (edges[i] + edges[i + 1]) / 2);
        return Math.Clamp(at, 220, Scene.Width - 220);
    }
}
