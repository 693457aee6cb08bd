/*
 * Paints two complete alternatives to the walled rose market, which picks one by dice and returns
 * without drawing anything of its own. Each first chooses a side, -1 for left and 1 for right, and
 * derives the place of its tree or gate and of the open ground from it. Work then runs from back
 * to front: sky and town, the main feature, its fittings, and last the scattered crowd. Stalls,
 * goods and the crowd's deck are shared with the other rose market scenes.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

// Two more ways to meet the rose growers: under the spread of a great tree with the town low behind, and on the steps
// of a town gate that towers over one side of the picture.
internal static partial class FlowerMarket
{
    private static readonly SKColor BeatenEarth = Rgb(0xdcbc90);
    private static readonly SKColor StepStone = Rgb(0xe8d4b4);

    /// <summary>Stalls in the shade of one great carob, the roofs of the town low and far on its other side.</summary>
    private static void RoseTreeMarket(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(420, 600);
        var side = dice.Pick(-1, 1);
        var trunk = side < 0 ? dice.Range(200, 420) : dice.Range(1080, 1300);
        var foot = dice.Range(700, 800);
        scene.AddSky(horizon, Scene.Width - trunk, dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.Hills(horizon - 20, 110, Rgb(0x9a8aa8), 0.4f);
            b.MedinaRooftops(horizon - 70, horizon + 6, dice.Between(1, 3));
            b.Box(0, horizon, Scene.Width, Scene.Height - horizon, BeatenEarth, Coat.Flat, 0);
            b.Cobbles(new(0, horizon + 40, Scene.Width, Scene.Height), BeatenEarth.Lighter(0.12f), 10, 50);
        });
        // The open side is the trunk's mirror image: a trunk at 300 puts it 300 in from the right
        // edge.
        var open = Scene.Width - trunk;
        if (dice.Chance(0.6f))
            scene.AddMinaret(open + dice.Spread(250), horizon + 4, dice.Range(0.8f, 1.2f), 0.2f);
        // Palms far off on the open side, standing in the town's gardens.
        for (var i = dice.Between(0, 3); i > 0; i--)
        {
            var x = open + dice.Spread(380);
            var height = dice.Range(200, 300);
            scene.Paint(x, horizon + 10, b => b.Palm(height, b.Dice.Spread(30)));
        }
        var (crown, spread) = (dice.Range(foot - 60, foot + 40), dice.Range(0.6f, 0.75f));
        scene.Paint(trunk, foot, b => b.Tree(crown, crown * spread, Rgb(0x3e6e34), 13, LeafShape.Round, 22));
        // Lanterns and a birdcage hang from the lowest boughs.
        for (var i = dice.Between(2, 4); i > 0; i--)
        {
            // Subtracting along the side sends the lanterns towards the open square, at least 120
            // clear of the trunk.
            var x = trunk + side * -1 * dice.Range(120, crown * spread * 0.8f);
            scene.AddBrassLantern(x, foot - crown * dice.Range(0.45f, 0.55f), dice.Range(40, 90));
        }
        // Under the tree the growers' stalls; beyond its shade a basin, or nothing but the square.
        var stalls = new float[dice.Between(1, 2)];
        for (var i = 0; i < stalls.Length; i++)
        {
            // The multiplier keeps two stalls apart: the first lands 240 to 300 from the trunk and
            // the second 480 to 600.
            stalls[i] = trunk - side * (i + 1) * dice.Range(240, 300);
            scene.Group(stalls[i], foot - dice.Range(0, 40), dice.Range(1.05f, 1.2f), () => AddRoseStall(scene));
        }
        // NaN marks a picture without a basin. Adding along the side shifts the basin back towards
        // the tree, 60 to 200 from the centre of the open ground.
        var basin = dice.Chance(0.5f) ? open + side * dice.Range(60, 200) : float.NaN;
        if (!float.IsNaN(basin))
            AddTiledBasin(scene, basin, horizon + dice.Range(120, 200));
        // The trunk is kept clear at every depth, while the basin and stalls block only places
        // level with or behind them, so nearer figures may overlap them. The NaN test must come
        // first, because any comparison with NaN is false and a missing basin would then bar most
        // of the square.
        bool Free(SKPoint at) =>
            Math.Abs(at.X - trunk) > 110
            && (float.IsNaN(basin) || Math.Abs(at.X - basin) > 220 || at.Y > horizon + 320)
            && (at.Y > foot + 60 || stalls.All(stall => Math.Abs(at.X - stall) > 180));
        scene.Scatter(
            RoseMarketLife(scene),
            new SKRect(50, horizon + 140, Scene.Width - 50, 965),
            3,
            1.2f,
            1.5f,
            Free,
            0.05f,
            150
        );
    }

    /// <summary>The sellers on the steps of a town gate whose tower fills one side; the square opens on the other.</summary>
    private static void RoseGateSteps(Scene scene)
    {
        var dice = scene.Dice;
        var side = dice.Pick(-1, 1);
        var (width, foot) = (dice.Range(460, 820), dice.Range(580, 660));
        // The gate runs 20 past the picture's edge on its own side, so no end of the wall shows
        // there.
        var (left, right) = side < 0 ? (-20f, width) : (Scene.Width - width, Scene.Width + 20f);
        var horizon = dice.Range(foot - 200, foot - 80);
        var plaster = dice.Pick(EarthPlasters);
        scene.AddSky(horizon, side < 0 ? 1100 : 400, dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.Hills(horizon - 10, 120, Rgb(0x9a8aa8), 0.4f);
            b.MedinaRooftops(horizon - 60, horizon + 10, 2);
            b.Box(0, horizon, Scene.Width, Scene.Height - horizon, BeatenEarth, Coat.Flat, 0);
        });
        AddGateOpenSide(scene, side, left, right, horizon);
        var (middle, half, top) = ((left + right) / 2, width * 0.24f, dice.Range(40, 140));
        var arch = HorseshoeArch(half, (foot - top) * 0.62f, middle);
        scene.Paint(b =>
        {
            using (b.At(0, foot))
            {
                // Inside this block y is measured from the foot, so heights are negative, but x is
                // still the picture's, which is why the arch is built around the middle. The wall
                // is painted around the opening, and the same outline then clips the shade within
                // it.
                using (b.ClipOut(arch))
                    b.Box(left, top - foot, right - left, foot - top, plaster, Coat.Flat, 0);
                for (var x = left + 12; x < right - 30; x += 58)
                    b.Shape($"M{x} {top - foot}v-26h14v-12h16v12h14v26Z", plaster);
                b.Box(left, top - foot + 60, right - left, 14, plaster.Darker(0.15f), Coat.Flat, 0);
                using (b.Clip(arch))
                    b.Box(left, top - foot, right - left, foot - top, Shade.Mix(plaster, 0.6f), Coat.Flat, 0);
                b.Cord(arch, Cream, 22);
                b.Cord(arch, Tilework.Glazes[dice.Between(0, 2)], 8);
            }
        });
        if (dice.Chance(0.5f))
            AddGateBastion(scene, side < 0 ? right : left, foot, top, plaster);
        scene
            .Add(
                "gate tiles",
                middle,
                foot - 6,
                (b, look) => b.Zellige(new(-half - 90, -80, -half - 16, 0), look.Colour, 16)
            )
            .Coloured(Tilework.Glazes);
        scene.AddBrassLantern(middle, foot - (foot - top) * 0.62f + half * 1.1f, 40);
        // The extra 100 on the left takes in the tile panel, which reaches 90 beyond the opening.
        // The 0.62 is also used for the arch and its lantern, so the three must change together.
        var gateway = new SKRect(middle - half - 100, foot - (foot - top) * 0.62f - 40, middle + half + 40, foot);
        var falls = AddBougainvillea(
            scene,
            Math.Max(left, 0),
            Math.Min(right, Scene.Width),
            top + 60,
            dice.Between(1, 2)
        );
        scene.AddWallLife([(left, top + 60)], foot - 30, [gateway, .. falls], right);
        // Steps run along the foot of the gate and down into the square.
        var steps = dice.Between(3, 5);
        var tread = dice.Range(30, 40);
        scene.Paint(b =>
        {
            for (var i = 0; i < steps; i++)
            {
                // Each lower step reaches 60 further into the square, so three steps end 60, 120
                // and 180 beyond the wall, while the other end runs off the picture.
                var (y, reach) = (foot + i * tread, (i + 1) * 60f);
                var (from, to) = side < 0 ? (-20f, right + reach) : (left - reach, Scene.Width + 20f);
                b.Box(from, y, to - from, tread, StepStone, Coat.Flat, 0);
                b.Line(from, y, to, y, StepStone.Darker(0.4f), 2.4f);
            }
        });
        var landing = foot + steps * tread;
        // Growers sit along the steps, and the square before them fills with buyers.
        var onSteps = dice.Between(2, 3);
        for (var i = 0; i < onSteps; i++)
        {
            var x = float.Lerp(left + 80, right - 80, (i + dice.Range(0.3f, 0.7f)) / onSteps);
            // Heaps that would block the gateway are dropped, not moved, so fewer than the number
            // drawn may appear. On a left gate 460 wide the middle is 220 and the half-width about
            // 110, so nearly every place is refused.
            if (Math.Abs(x - middle) > half + 40)
                scene.Group(x, foot + tread * dice.Between(1, steps - 1), 1.2f, () => AddRoseHeap(scene));
        }
        // The landing can be as low as 860, so the cap at 840 keeps the crowd's band at least 125
        // deep.
        scene.Scatter(
            RoseMarketLife(scene),
            new SKRect(50, Math.Min(landing + 50, 840), Scene.Width - 50, 965),
            3,
            1.2f,
            1.5f,
            null,
            0.05f,
            150
        );
        // The 250 keeps the stall clear of the wall, and still leaves a range to draw from at the
        // greatest gate width of 820.
        if (dice.Chance(0.6f))
            scene.Group(
                side < 0 ? dice.Range(right + 250, 1300) : dice.Range(200, left - 250),
                landing + 20,
                1.15f,
                () => AddRoseStall(scene)
            );
    }
}
