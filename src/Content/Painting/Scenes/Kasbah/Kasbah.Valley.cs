/*
 * Composes two views that share the kasbah, palm and road helpers: a riverbed below one great
 * kasbah, and a village on a hillside. Both roll a side first, then place the main mass on that
 * side and the palms on the other, and both paint from back to front, with sand covering the foot
 * of whatever stands behind it. Riverbed derives its heights from horizon and bank. Hillside
 * derives them from Slope, which gives both the hill's outline and the ground under each house.
 * Cliff and AddHouseBlock draw the parts that only these views need.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    private static readonly SKColor Pebbles = Rgb(0xd8c4a4);

    /// <summary>
    /// From the dry riverbed: the kasbah large on its bank to one side, palms at its foot, and the stream winding
    /// through pebbles towards the viewer, with people and beasts on its banks.
    /// </summary>
    private static void Riverbed(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(330, 470);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 3));
        var hills = dice.Range(80, 200);
        scene.Paint(b => b.Hills(horizon, hills, Terracotta.Mix(SkyBlue, 0.35f), 0.3f));
        // The kasbah stands on the bank itself, or high on an earthen cliff the river has cut.
        var cliff = dice.Chance() ? dice.Range(120, 200) : 0;
        // A cliff of 0 means none. With one, the bank drops 60 more to make room for it: horizon
        // 400, a roll of 150 and a cliff of 160 put the bank at 610 and the kasbah's foot at 450.
        var bank = horizon + dice.Range(120, 220) + (cliff > 0 ? 60 : 0);
        var side = dice.Pick(-1, 1);
        var kasbah = 750 + side * dice.Range(80, 300);
        var (width, scale) = (dice.Range(560, 760), cliff > 0 ? dice.Range(0.75f, 0.95f) : dice.Range(1.1f, 1.4f));
        scene.Paint(b => b.Box(0, horizon - 2, Scene.Width, Scene.Height, Sand.Darker(0.06f), Coat.Flat, 0));
        // The cliff's top reaches 60 past the kasbah on each side: width 600 at scale 0.8 gives a
        // half of 300. Its foot runs 10 below the top of the sand painted later, which hides the
        // join.
        if (cliff > 0)
            scene.Paint(b => Cliff(b, kasbah, bank - cliff, bank + 30, width * scale / 2 + 60));
        AddGreatKasbah(scene, kasbah, bank - cliff, width, scale, 0.04f);
        var palms = dice.Between(3, 6);
        // Palms stand on the side away from the kasbah. One that would fall within 40 of the
        // picture's edge or outside it is dropped, so fewer than rolled may appear.
        for (var palm = 0; palm < palms; palm++)
        {
            var x = kasbah - side * dice.Range(520, 900);
            if (x is > 40 and < Scene.Width - 40)
                AddDatePalm(scene, x, bank + dice.Range(10, 40), dice.Range(260, 430));
        }
        // The riverbed: a broad band of pebbles that opens towards the viewer, a thread of water along it.
        var (far, near) = (750 - side * dice.Range(150, 450), 750 + side * dice.Range(-100, 300));
        // The bed is 120 wide at the bank and 1040 at the viewer's end, and runs 10 past the
        // bottom so that no edge shows.
        var bed =
            $"M{far - 60} {bank + 30}C{far - 120} {bank + 200} {near - 500} {Scene.Height - 200} {near - 520} {Scene.Height + 10}H{near + 520}C{near + 400} {Scene.Height - 200} {far + 160} {bank + 200} {far + 60} {bank + 30}Z";
        scene.Paint(b =>
        {
            b.Box(0, bank + 20, Scene.Width, Scene.Height, Sand, Coat.Flat, 0);
            b.Shape(bed, Pebbles, Coat.Flat);
            // Pebbles are rolled across the whole width and this clip keeps those on the bed. It
            // lasts to the end of the lambda, so anything painted after it here is cut as well.
            using var inside = b.Clip(bed);
            for (var i = 0; i < 140; i++)
            {
                var y = b.Dice.Range(bank + 40, Scene.Height);
                // Pebbles grow towards the viewer: 9 by 4 at y 600, 11.5 by 5 at y 900.
                b.Oval(b.Dice.Range(0, Scene.Width), y, 4 + y / 120, 2 + y / 300, Stone.Darker(b.Dice.Range(0, 0.25f)));
            }
        });
        // Follows the bed's far and near points but is narrower, 22 wide at the bank and 210 at
        // the bottom, so both ends lie within the pebbles.
        var stream =
            $"M{far - 10} {bank + 34}C{far - 40} {bank + 200} {near - 160} {Scene.Height - 240} {near - 170} {Scene.Height + 10}H{near + 40}C{near + 20} {Scene.Height - 240} {far + 50} {bank + 200} {far + 12} {bank + 34}Z";
        scene.AddWater(stream, bank + 34);
        AddRoad(scene, bank + 60, Scene.Height, at => Math.Abs(at.X - near + (Scene.Height - at.Y) * 0.3f) < 150);
        scene.AddSkyLife(horizon);
    }

    /// <summary>An earthen cliff in bands of rock, its top flat at <paramref name="top"/>, wider at the foot.</summary>
    private static void Cliff(Brush b, float x, float top, float foot, float half)
    {
        var rock = Terracotta.Mix(Pise, 0.5f);
        // The foot is 90 wider than the top on each side.
        var face = $"M{x - half} {top}H{x + half}L{x + half + 90} {foot}H{x - half - 90}Z";
        b.Shape(face, rock);
        using var inside = b.Clip(face);
        // The bands start 100 outside the top's edge, past the foot's 90, so the clip trims them
        // to the sloping sides. The step is rolled anew each time, which makes the layers uneven.
        for (var y = top + 24; y < foot; y += b.Dice.Range(20, 36))
            b.Stroke(
                $"M{x - half - 100} {y}q{half} {b.Dice.Spread(10)} {half * 2 + 200} {b.Dice.Spread(8)}",
                rock.Darker(0.2f),
                2
            );
        b.Gradient(x - half - 90, top, half * 2 + 180, foot - top, Shade.Faded(0.05f), Shade.Faded(0.25f));
    }

    /// <summary>
    /// A village of kasbahs stacked up a hillside, each house above and behind the last, terraces of green at the
    /// foot where the path runs.
    /// </summary>
    private static void Hillside(Scene scene)
    {
        var dice = scene.Dice;
        var rising = dice.Pick(-1, 1);
        var (low, high) = (dice.Range(640, 760), dice.Range(160, 360));
        var horizon = dice.Range(480, 640);
        scene.AddSky(horizon, glowX: 750 - rising * 500, clouds: dice.Between(1, 4));
        var hills = dice.Range(60, 140);
        scene.Paint(b => b.Hills(horizon, hills, Terracotta.Mix(SkyBlue, 0.45f), 0.4f));
        // The summit stands at an edge, or inland with the hill falling both ways.
        var (summit, reach) = (750 + rising * dice.Range(0, 900), dice.Range(800, 1500));
        // Gives the hill's height at x as a y, so high is the smaller number. With low 700, high
        // 300, summit 750 and reach 1000, x 750 gives 300, x 1250 gives 500, and from 1750 on the
        // clamp holds it at 700.
        float Slope(float x) => float.Lerp(low, high, Math.Clamp(1 - Math.Abs(x - summit) / reach, 0, 1));
        // Seventeen points 96 apart run from -20 to 1516; the two corners at Scene.Height close
        // the shape below.
        var hill = Paths.Polygon([
            new(-20, Scene.Height),
            .. Enumerable.Range(0, 17).Select(i => new SKPoint(-20 + i * 96, Slope(-20 + i * 96))),
            new(1540, Scene.Height),
        ]);
        var earth = Terracotta.Mix(Sand, dice.Range(0.3f, 0.6f));
        scene.Paint(b =>
        {
            b.Shape(hill, earth, Coat.Flat);
            using var inside = b.Clip(hill);
            b.Gradient(0, high, Scene.Width, low - high + 200, Shade.Faded(0.18f), Shade.Faded(0));
        });
        // Houses from the top of the hill down, so that the lower, nearer ones stand before the higher.
        var rows = dice.Between(2, 4);
        for (var row = 0; row < rows; row++)
        {
            // The row's place down the hill, short of 0 and 1: three rows give 0.25, 0.5 and 0.75,
            // and so scales of 0.625, 0.75 and 0.875.
            var share = (row + 1f) / (rows + 1);
            var scale = 0.5f + 0.5f * share;
            var houses = dice.Between(2, 5);
            for (var house = 0; house < houses; house++)
            {
                // Lower rows may spread farther from the summit, up to 0.35 of the reach at share
                // 0.25 and 0.65 at share 0.75, which also carries them farther down the slope.
                var hx = summit + dice.Pick(-1, 1) * reach * dice.Range(0.05f, 0.2f + 0.6f * share);
                // Houses too far outside the picture are skipped, so a row may hold fewer than
                // rolled. The others sink 40 or more below the slope line, which sets their feet
                // in the hill and each row in front of the last.
                if (hx is > -60 and < Scene.Width + 60 && Slope(hx) < low - 60)
                    AddHouseBlock(scene, hx, Slope(hx) + 40 + row * 20, scale, dice.Chance(0.3f));
            }
        }
        var foot = dice.Range(640, 720);
        // Painted after the hill and houses, so the sand covers their lowest parts and the bushes
        // hide its edge.
        scene.Paint(b =>
        {
            b.Box(0, foot, Scene.Width, Scene.Height - foot, Sand, Coat.Flat, 0);
            for (var x = -20f; x < Scene.Width + 20; x += 40)
                b.Bush(x, foot + b.Dice.Spread(6), 34, b.Dice.Range(14, 22), b.Dice.Pick(Tropics.Greens), 8);
        });
        for (var palm = dice.Between(1, 3); palm > 0; palm--)
            AddDatePalm(scene, 750 - rising * dice.Range(200, 700), foot + dice.Range(0, 30), dice.Range(260, 380));
        AddRoad(scene, foot + 60, Scene.Height);
        scene.AddSkyLife(horizon);
    }

    /// <summary>One house of the village: a flat-roofed earthen block with small windows, and perhaps a tower.</summary>
    private static void AddHouseBlock(Scene scene, float x, float ground, float scale, bool towered)
    {
        var dice = scene.Dice;
        // Rolled before the group because the painted walls and the shutters, door and carpet
        // added to them must agree on the size.
        var (width, height) = (dice.Range(160, 240), dice.Range(150, 230));
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    var wall = Pise.Darker(b.Dice.Range(-0.06f, 0.1f));
                    b.Box(-width / 2, -height, width, height, wall, Coat.Inked, 0);
                    for (var x2 = -width / 2; x2 < width / 2 - 6; x2 += 24)
                        b.Box(x2, -height - 12, 12, 14, wall);
                    // Windows start 26 in and stop 20 short of the right edge: width 200 gives
                    // four, at -74, -24, 26 and 76, the last ending at 88 inside the wall's 100.
                    for (var x2 = -width / 2 + 26; x2 < width / 2 - 20; x2 += 50)
                        b.Box(x2, -height + 40, 12, 18, Bark.Darker(0.2f), Coat.Flat);
                    b.Gradient(-width / 2, -height, width, height, Shade.Faded(0), Shade.Faded(0.12f));
                    // The tower rises 120 above the roof. At girth 0.7 its foot is 43.4 to each
                    // side, so from 30 inside the wall it stands out 13.4 past the corner.
                    if (towered)
                        using (b.At(width / 2 - 30, 0))
                            CarvedTower(b, height + 120, 0.7f);
                });
                // Shutters and door sit a fifth of the width to either side of the middle. At the
                // narrowest, 160, the open shutters reach x 10, where the door begins, so a
                // smaller width would make them overlap.
                scene
                    .Add("shutters", -width * 0.2f, -height * 0.45f, (b, look) => ShutteredWindow(b, look.Colour))
                    .Sized(1.4f)
                    .Coloured(Shutters)
                    .Removable();
                scene
                    .Add(
                        "door",
                        width * 0.2f,
                        0,
                        (b, look) =>
                        {
                            b.Shape(Paths.Arch(-22, -70, 44, 70, 22), look.Colour);
                            b.Stroke("M0 -64V0", look.Colour.Darker(0.3f), 2);
                        }
                    )
                    .Coloured([Teal, Wood, Navy, Mustard]);
                if (dice.Chance(0.4f))
                    scene
                        .Add(
                            "carpet",
                            -width * 0.2f,
                            -height + 6,
                            (b, look) => b.Carpet(70, 90, look.Colour, look.Variant)
                        )
                        .Coloured(Dyes)
                        .Patterned(2)
                        .Removable();
            }
        );
    }
}
