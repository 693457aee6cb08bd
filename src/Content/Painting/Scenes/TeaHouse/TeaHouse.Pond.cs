/*
 * Composes a view over a wide pond, working from the far garden to the near bank. AcrossThePond
 * fixes the horizon, shore and near bank first, and places everything else between those lines.
 * AddPavilion builds the house on the far shore, and the water is then crossed by either
 * AddPondBridge or stepping stones. The near bank, its plants and a large maple come last because
 * they stand in front of the water.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Across a wide pond to a small tea pavilion on the far shore, a bridge or stepping stones over the water.
internal static partial class TeaHouse
{
    /// <summary>From the near shore: the water fills the middle, the pavilion stands small beyond it among trees.</summary>
    private static void AcrossThePond(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(280, 400);
        // The shore lies at least 140 below the horizon and no lower than 600, and the near bank
        // starts at 800, so at least 200 of water remains between them.
        var shore = dice.Range(horizon + 140, 600);
        var near = dice.Range(800, 880);
        AddGardenBackdrop(scene, horizon, shore);
        var scale = dice.Range(0.55f, 0.8f);
        var width = dice.Range(520, 760) * scale;
        // Half the width is taken off both limits, so the walls stay between 260 and 1240 and
        // leave room for garden things on both sides.
        var middle = dice.Range(260 + width / 2, 1240 - width / 2);
        AddGardenThings(scene, 30, middle - width / 2 - 60, shore - 60, shore - 10, 0.8f);
        AddGardenThings(scene, middle + width / 2 + 60, Scene.Width - 30, shore - 60, shore - 10, 0.8f);
        AddPavilion(scene, middle - width / 2, middle + width / 2, shore - 4, scale);
        scene.AddWater(shore, near);
        // The bridge stands 35 to 55 percent of the way over the water: with the shore at 500 and
        // the near bank at 850, its waterline falls between 622.5 and 692.5.
        if (dice.Chance())
            AddPondBridge(
                scene,
                dice.Range(320, 1180),
                float.Lerp(shore, near, dice.Range(0.35f, 0.55f)),
                dice.Range(200, 300)
            );
        else
            PaintSteppingStones(
                scene,
                new(dice.Range(300, 1200), near + 10),
                new(middle, shore + 20),
                dice.Between(6, 9)
            );
        // Each sight is drawn at the origin, because Scatter chooses its place on the water.
        var pond = dice.Deck<Sight>(
            new(100, s => s.AddKoi(0, 0, 1)),
            new(100, s => s.AddKoi(0, 0, 1.1f)),
            new(120, s => s.AddLotus(0, 0, 1)),
            new(110, s => s.AddDucks(0, 0, 0.9f)),
            new(90, s => s.AddStoneLantern(0, 0, 0.8f)),
            new(90, s => s.AddRock(0, 0, 44))
        );
        // The area stops short of both banks, and the scale grows from 0.8 at the far side to 1.15
        // at the near side to suggest depth.
        scene.Scatter(
            pond,
            new SKRect(80, shore + 50, Scene.Width - 80, near - 30),
            2,
            0.8f,
            1.15f,
            emptyChance: 0.1f,
            spacing: 240
        );
        scene.Paint(b =>
        {
            b.Gradient(0, near, Scene.Width, Scene.Height - near, Moss.Lighter(0.1f), Moss.Darker(0.15f));
            // Boulders at uneven steps of 80 to 160 break up the straight line where the bank
            // meets the water.
            for (var x = b.Dice.Range(-20, 40); x < Scene.Width; x += b.Dice.Range(80, 160))
                b.Boulder(x, near + b.Dice.Range(4, 16), b.Dice.Range(16, 30), mossy: true);
        });
        AddGardenThings(scene, 40, Scene.Width - 40, near + 40, Scene.Height - 20, 1.2f);
        var tree = dice.Chance() ? dice.Range(40, 200) : dice.Range(1300, 1460);
        scene.AddMaple(tree, Scene.Height - dice.Range(0, 40), dice.Range(620, 820));
    }

    /// <summary>A small tea house on its posts, screens and open bays under a thatched or tiled roof.</summary>
    private static void AddPavilion(Scene scene, float left, float right, float ground, float scale)
    {
        var floor = ground - 60 * scale;
        var lintel = floor - 240 * scale;
        // A house 400 wide gives 400 / 140, cut to 2 bays; the clamp keeps at least one, which the
        // choice of an open bay below depends on.
        var count = Math.Clamp((int)((right - left) / 140), 1, 4);
        // One bay is chosen to be open before the rest are dealt, so there is always a place where
        // the guest can be seen.
        var open = scene.Dice.Between(0, count - 1);
        // ToList makes the deal happen once. Left lazy, the query would roll the dice again on
        // each reading, and the guest and the wall could see different bays.
        var bays = Enumerable
            .Range(0, count)
            .Select(i =>
                (
                    left + i * (right - left) / count,
                    left + (i + 1) * (right - left) / count,
                    i == open ? Bay.Open : scene.Dice.Pick(Bay.Shoji, Bay.Shoji, Bay.Window, Bay.Open)
                )
            )
            .ToList();
        scene.Paint(b => b.Box(left, lintel, right - left, floor - lintel, Rgb(0x3a2a1e), Coat.Flat, 0));
        var (seatLeft, seatRight, _) = bays[open];
        AddGuest(scene, (seatLeft + seatRight) / 2, floor - 6, scale * 1.2f, kneeling: true, scene.Dice.Chance());
        AddFarWall(scene, bays, lintel, floor, indoors: false);
        scene.Paint(b =>
        {
            b.Planks(left - 20, floor, right - left + 40, 20 * scale, Cedar.Lighter(0.2f), 50);
            for (var x = left; x < right; x += 150 * scale)
                b.Box(x, floor + 20 * scale, 12 * scale, ground - floor - 20 * scale, DarkCedar, Coat.Shaded, 0);
            // The origin moves to the middle of the eaves, so the roof's coordinates mirror about
            // zero and reach 70 past each wall.
            using (b.At((left + right) / 2, lintel - 8))
                if (b.Dice.Chance())
                    b.ThatchedRoof((right - left) / 2 + 70, 190 * scale, Thatch);
                else
                    b.Shape(
                        $"M{-(right - left) / 2 - 70} 0L{-(right - left) / 4} {-140 * scale}H{(right - left) / 4}L{(right - left) / 2 + 70} 0Z",
                        Slate
                    );
        });
        // The fixed 0.3 keeps lanterns readable on a small house: scale 0.55 gives about 1.02, and
        // 0.8 gives 1.34.
        scene.AddLantern(left + 20, lintel - 4, 1.3f * scale + 0.3f);
        scene.AddLantern(right - 20, lintel - 4, 1.3f * scale + 0.3f);
        AddAnyProp(
            scene,
            (left + right) / 2,
            lintel + 50 * scale,
            70 * scale,
            "wind-chime",
            "bell",
            "red-paper-lantern"
        );
        AddAnyProp(
            scene,
            scene.Dice.Range(left + 40, right - 40),
            floor + 4,
            70 * scale,
            "teapot",
            "sake",
            "dango",
            "potted-plant",
            "hot-beverage"
        );
    }

    /// <summary>An emoji prop that may be any of the names, the first of them dealt so that pictures differ.</summary>
    private static Element AddAnyProp(Scene scene, float x, float y, float size, params string[] names)
    {
        // The list is rotated, not shuffled: with three names and first at 1, the order becomes
        // second, third, first, so no name is lost or repeated. At least one name is expected.
        var first = scene.Dice.Between(0, names.Length - 1);
        return scene.AddProp(x, y, size, [.. names[first..], .. names[..first]]);
    }

    /// <summary>A humped wooden bridge across the pond, seen from its side.</summary>
    private static void AddPondBridge(Scene scene, float x, float waterline, float half)
    {
        var timber = scene.Dice.Chance(0.4f) ? Vermilion : Cedar;
        // This is the height of the deck at its middle. A quadratic curve rises only half way to
        // its control point, which is why the deck's control point below is at twice this value.
        var rise = half * 0.4f;
        scene.Paint(
            x,
            waterline,
            b =>
            {
                b.Shape($"M{-half} 0Q0 {-rise * 2} {half} 0L{half - 22} 10Q0 {-rise * 1.6f} {-half + 22} 10Z", timber);
                // The rail uses the deck's curve moved up by 36, so the two stay parallel along
                // the whole span.
                b.Cord($"M{-half + 6} -36Q0 {-rise * 2 - 36} {half - 6} -36", timber.Darker(0.2f), 6);
                for (var post = -half + 10; post <= half - 10; post += half / 3)
                {
                    // The deck's height at a share t from the middle is rise * (1 - t * t), the
                    // same curve as the path above. Each post therefore runs from 4 above the rail
                    // to 2 below the deck's top; a change to the curve must be made here too.
                    var t = post / half;
                    b.Box(post - 5, -rise * (1 - t * t) - 40, 10, 42, timber.Darker(0.1f));
                }
                // The boulders cover the ends of the bridge where they meet the water.
                b.Boulder(-half - 6, 12, 26, mossy: true);
                b.Boulder(half + 6, 12, 28, mossy: true);
            }
        );
        // The walker stays within 40 percent of the half span, where the deck has dropped by no
        // more than 16 percent of its rise, so one foot height serves the whole stretch.
        AddGuest(
            scene,
            x + scene.Dice.Range(-half * 0.4f, half * 0.4f),
            waterline - rise + 4,
            0.9f,
            false,
            scene.Dice.Chance()
        );
    }
}
