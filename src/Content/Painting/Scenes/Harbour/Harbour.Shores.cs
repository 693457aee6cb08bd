using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    private static readonly SKColor Chalk = Rgb(0xece6d6);
    private static readonly SKColor Marram = Rgb(0x9cae5c);

    /// <summary>What lies across a bay where the country builds no waterfront of its own: a village climbing its hill,
    /// a low town along a sea wall, cliffs or dunes with no town at all, each with its light on a rock, or without.</summary>
    private static void AddAcrossTheBay(Scene scene, float waterline, bool farLight)
    {
        var dice = scene.Dice;
        var reach = dice.Range(330, 1150);
        // The Netherlands has no cliffs: its towns lie low along the dyke instead.
        var shore = dice.Pick(0, 0, 0, 1, 1, 2, 2, 2, 3, 3);
        if (shore == 2 && scene.Country == Country.Netherlands)
            shore = 1;
        switch (shore)
        {
            case 0:
                AddHillVillage(scene, waterline - 44, reach);
                scene.Paint(b => SeaWall(b, -10, reach + 40, waterline - 44, waterline));
                // The village's people are too small to change plainly from the pier, so they are backdrop with it.
                scene.Distant(
                    0,
                    0,
                    1,
                    0,
                    () => scene.ByDepth(() => scene.AddStreetLife(30, reach, waterline - 33, 0.56f))
                );
                if (farLight)
                    AddFarShore(scene, dice.Range(reach + 100, 1400), waterline - 22);
                break;
            case 1:
                // A low town along the far quay, and the light at the end of its breakwater.
                var townScale = dice.Range(0.3f, 0.45f);
                scene.Distant(
                    0,
                    waterline - 30,
                    townScale,
                    0.25f,
                    () =>
                        AddShoreRow(
                            scene,
                            Cottages(scene),
                            dice.Range(-20, 600),
                            Scene.Width / townScale - dice.Range(0, 1200),
                            1,
                            2
                        )
                );
                scene.Paint(b => SeaWall(b, -10, 1510, waterline - 30, waterline));
                if (farLight)
                    AddFarShore(scene, dice.Range(150, 1350), waterline + 10);
                break;
            case 2:
                var fromLeft = dice.Chance();
                var width = dice.Range(500, 1000);
                AddCliffs(scene, fromLeft, width, waterline, dice.Range(140, 320));
                if (farLight)
                    AddFarShore(
                        scene,
                        fromLeft ? dice.Range(width + 150, 1400) : dice.Range(100, 1350 - width),
                        waterline + 10
                    );
                break;
            default:
                AddDunes(scene, waterline);
                if (farLight)
                    AddFarShore(scene, dice.Range(150, 1350), waterline + 10);
                break;
        }
    }

    /// <summary>Sea cliffs that rise from one side of the picture and fall to the water, a pasture along their top:
    /// chalk in Britain, ochre sandstone elsewhere.</summary>
    private static void AddCliffs(Scene scene, bool fromLeft, float width, float waterline, float height)
    {
        var face = scene.Country == Country.Britain ? Chalk : Ochre;
        var (edge, end) = fromLeft ? (-10f, width) : (1510f, Scene.Width - width);
        var top = waterline - height;
        var brow = fromLeft ? end - 120 : end + 120;
        var outline =
            $"M{edge} {waterline + 4}V{top - 30}Q{(edge + brow) / 2} {top - 50} {brow} {top + height * 0.2f}L{end} {waterline + 4}Z";
        var dice = scene.Dice;
        var sheep = dice.Spread(dice.Between(0, 3), Math.Min(edge, brow) + 60, Math.Max(edge, brow) - 60, 90);
        scene.Paint(b =>
        {
            var area = Paths.Bounds(outline);
            using (b.Clip(outline))
            {
                // The face darkens to its wet foot, cut by gullies; the turf lies thick over the brow.
                b.Gradient(area.Left, area.Top, area.Width, area.Height, face, face.Darker(0.3f));
                for (
                    var gully = Math.Min(edge, end) + 50;
                    gully < Math.Max(edge, end) - 30;
                    gully += b.Dice.Range(60, 120)
                )
                    b.Stroke(
                        $"M{gully} {top}q{b.Dice.Spread(20)} {height * 0.5f} {b.Dice.Spread(30)} {height + 30}",
                        face.Darker(0.22f),
                        b.Dice.Range(3, 7)
                    );
                b.Shape(
                    $"M{edge} {top - 60}H{brow}L{brow} {top + height * 0.2f + 34}Q{(edge + brow) / 2} {top + 10} {edge} {top + 14}Z",
                    Turf,
                    Coat.Shaded
                );
            }
            b.Stroke(outline, face.Darker(0.4f), 2);
            for (var x = Math.Min(brow, end) - 20; x < Math.Max(brow, end) + 40; x += 34)
                b.Boulder(x, waterline - 4 + b.Dice.Spread(4), b.Dice.Range(14, 24));
            // Sheep graze along the brow as it falls towards the sea.
            foreach (var x in sheep)
                b.Oval(x, top - 14 + Math.Abs(x - edge) / Math.Abs(brow - edge) * (height * 0.2f + 30), 11, 7, Snow);
        });
    }

    /// <summary>Low dunes with marram grass along the far shore, and a row of beach huts where the country has them.</summary>
    private static void AddDunes(Scene scene, float waterline)
    {
        var dice = scene.Dice;
        var crests = dice.Spread(dice.Between(3, 5), 100, 1400, 220);
        var huts = scene.Country is Country.Britain or Country.Netherlands && dice.Chance(0.7f);
        var (hutsFrom, hutsTo) = (dice.Range(0, 700), dice.Range(900, 1500));
        scene.Paint(b =>
        {
            var path = $"M-10 {waterline + 4}V{waterline - 30}";
            foreach (var crest in crests)
                path += $"Q{crest} {waterline - b.Dice.Range(60, 110)} {crest + 110} {waterline - 30}";
            path += $"L1510 {waterline - 20}V{waterline + 4}Z";
            b.Shape(path, Rgb(0xe6cc94).Mix(b.Mood.Haze, 0.25f), Coat.Shaded);
            foreach (var crest in crests)
                for (var tuft = crest - 70; tuft < crest + 120; tuft += 26)
                    b.Stroke(
                        $"M{tuft} {waterline - 40}l-6 -22M{tuft} {waterline - 40}l2 -26M{tuft} {waterline - 40}l9 -20",
                        Marram.Mix(b.Mood.Haze, 0.2f),
                        2.5f
                    );
            if (!huts)
                return;
            for (var x = hutsFrom; x < hutsTo; x += 46)
            {
                var paint = b.Dice.Pick(Red, Navy, Mustard, Teal, Snow, Green);
                b.Box(x, waterline - 34, 32, 28, paint.Mix(b.Mood.Haze, 0.2f), Coat.Flat, 0);
                b.Shape(
                    $"M{x - 3} {waterline - 34}L{x + 16} {waterline - 48}L{x + 35} {waterline - 34}Z",
                    Snow.Mix(b.Mood.Haze, 0.2f)
                );
            }
        });
    }

    /// <summary>A rocky headland that reaches in from one side across the middle of the bay, its light tall on the end.</summary>
    /// <returns>Where the open water beyond the headland begins and ends, for the boats.</returns>
    private static (float From, float To) AddHeadlandLight(Scene scene, bool onLeft, float ground)
    {
        var dice = scene.Dice;
        var tip = dice.Range(380, 620);
        var (edge, end) = onLeft ? (-10f, tip) : (1510f, Scene.Width - tip);
        var rise = dice.Range(60, 110);
        var outline =
            $"M{edge} {ground + 14}V{ground - rise}Q{(edge + end) / 2} {ground - rise - 20} {end} {ground - 20}L{end + (onLeft ? 50 : -50)} {ground + 14}Z";
        scene.Paint(b =>
        {
            b.Shape(outline, Stone.Darker(0.1f), Coat.Shaded);
            using (b.Clip(outline))
                b.Lawn(Paths.Bounds(outline), Turf);
            for (var x = Math.Min(edge, end) - 10; x < Math.Max(edge, end) + 60; x += 30)
                b.Boulder(x, ground + 10 + b.Dice.Spread(4), b.Dice.Range(16, 30), b.Dice.Chance());
        });
        var light = onLeft ? end - dice.Range(90, 150) : end + dice.Range(90, 150);
        scene.AddLighthouse(light, ground - 18, dice.Range(1.1f, 1.5f));
        // The keeper's cottage stands on the landward side of the light, a gull or two on the rocks.
        if (dice.Chance(0.6f) && scene.Country != Country.Japan)
        {
            var house = Cottages(scene).Deal(1, 1) with { Width = 200, Wares = null };
            var left = onLeft ? Math.Max(-30, light - 330) : Math.Min(1330, light + 130);
            AddShoreHouse(scene, house, left, ground - 12, 0.8f);
        }
        foreach (var x in dice.Spread(dice.Between(1, 2), end - 120, end + 120, 120))
            scene.AddBird(x, ground + 6, 1.1f);
        return onLeft ? (tip + 120, 1400) : (100, Scene.Width - tip - 120);
    }
}
