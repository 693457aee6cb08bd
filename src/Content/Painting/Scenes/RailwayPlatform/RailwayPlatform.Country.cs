/*
 * Paints the background of a railway scene, from the sky down to the ground line that the caller
 * gives. RollBeyond draws a kind of land that suits the scene's country, and AddCountryside takes
 * that kind and paints it from back to front: sky, hills or mountains, meadow, then any town,
 * fields or trees. Each layer's offset from the horizon is chosen so that it laps the one behind.
 * The Japanese hills and the far town are shared by several kinds, and the town picks its own
 * houses by country.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What lies beyond the line: the sky, and the land of the country the station stands in.
internal static partial class RailwayPlatform
{
    /// <summary>
    /// RollBeyond gives WoodedHills and RiceFields for Japan alone, and Mountains for Switzerland
    /// alone. Hills has no case of its own in AddCountryside and is painted by the default one.
    /// </summary>
    private enum Beyond
    {
        Hills,
        Mountains,
        WoodedHills,
        Town,
        RiceFields,
    }

    /// <summary>
    /// A value listed twice has twice the share: Switzerland gets mountains two times in five, a
    /// town two in five and hills one in five.
    /// </summary>
    private static Beyond RollBeyond(Scene scene) =>
        scene.Country switch
        {
            Country.Japan => scene.Dice.Pick(Beyond.RiceFields, Beyond.Town, Beyond.WoodedHills),
            Country.Switzerland => scene.Dice.Pick(
                Beyond.Mountains,
                Beyond.Mountains,
                Beyond.Town,
                Beyond.Hills,
                Beyond.Town
            ),
            _ => scene.Dice.Pick(Beyond.Hills, Beyond.Town, Beyond.Hills),
        };

    /// <summary>The sky down to <paramref name="horizon"/>, and the land from there to <paramref name="ground"/>.</summary>
    private static void AddCountryside(Scene scene, float horizon, float ground, Beyond beyond)
    {
        var dice = scene.Dice;
        // The sky runs 40 past the horizon so that no gap shows where the land begins.
        scene.AddSky(horizon + 40, dice.Range(200, 1300), clouds: dice.Between(2, 6));
        // The floor of 100 keeps the range the right way round under a low sky: a horizon of 200
        // would give 50, less than the lower limit of 80. A horizon of 400 gives 80 to 250.
        if (dice.Chance(0.35f))
            scene.AddHotAirBalloon(dice.Range(150, 1350), dice.Range(80, Math.Max(100, horizon - 150)), 0.9f);
        // Cases are tried in order, so the two Town cases with a country must stay above the plain
        // Town, which takes what they leave.
        switch (beyond)
        {
            case Beyond.Mountains:
                scene.AddMountains(horizon + 30, dice.Range(200, 420), dice.Range(200, 1300));
                // The meadow starts 10 above the mountains' base line and is painted after them,
                // to cover their feet.
                scene.AddMeadow(horizon + 20, dice.Range(0, 40));
                break;
            case Beyond.WoodedHills:
                AddJapaneseHills(scene, horizon, dice.Range(110, 260));
                scene.AddMeadow(horizon + 40, dice.Range(0, 30));
                if (dice.Chance(0.6f))
                    AddFarTown(scene, horizon + 44, dice.Range(0.3f, 0.45f));
                break;
            case Beyond.Town when scene.Country == Country.Japan:
                AddJapaneseHills(scene, horizon, dice.Range(60, 160));
                scene.AddMeadow(horizon + 30);
                AddFarTown(scene, horizon + 40, dice.Range(0.4f, 0.6f));
                break;
            case Beyond.Town when scene.Country == Country.Switzerland:
                AddSwissValley(scene, horizon);
                break;
            case Beyond.Town:
                scene.Paint(b => b.Hills(horizon + 10, dice.Range(40, 120), Teal, 0.5f));
                scene.AddMeadow(horizon + 10);
                AddFarTown(scene, horizon + 30, dice.Range(0.35f, 0.6f));
                break;
            case Beyond.RiceFields:
                AddJapaneseHills(scene, horizon, dice.Range(90, 240));
                scene.AddMeadow(horizon + 10);
                scene.Paint(b => RiceFields(b, horizon + 14, ground));
                if (dice.Chance(0.4f))
                    AddTreesFor(scene, horizon + 16, dice.Range(90, 150), 0);
                break;
            default:
                scene.Paint(b =>
                {
                    b.Hills(horizon + 10, dice.Range(80, 200), Teal, 0.5f);
                    // The patchwork is kept at least 60 deep, even when the ground line lies close
                    // under the horizon.
                    b.Patchwork(horizon, Math.Max(horizon + 60, ground));
                });
                scene.AddMeadow(horizon + 10, dice.Range(0, 50));
                if (dice.Chance(0.6f))
                    AddTreesFor(scene, horizon + 40, dice.Range(110, 180), dice.Range(0.1f, 0.6f));
                break;
        }
    }

    /// <summary>Wooded hills beyond a Japanese line, and now and then a volcano's cone far off behind them.</summary>
    private static void AddJapaneseHills(Scene scene, float horizon, float height)
    {
        // Null means no volcano, about seven times in ten. Otherwise this is the cone's x, and the
        // cone is painted first so that the woods stand in front of it.
        var cone = scene.Dice.Chance(0.3f) ? scene.Dice.Range(150, 1350) : (float?)null;
        scene.Paint(b =>
        {
            if (cone is { } x)
                b.VolcanoCone(x, horizon - height * 0.3f, b.Dice.Range(180, 280), b.Dice.Range(150, 230));
            b.WoodedHills(horizon + 10, height, b.Dice.Between(2, 3));
        });
    }

    /// <summary>A town on the far side of the fields, in the country's own houses.</summary>
    private static void AddFarTown(Scene scene, float ground, float scale)
    {
        if (scene.Country != Country.Japan)
        {
            var houses = new HouseDealer(scene.Dice);
            var (from, to) = (scene.Dice.Range(-200, 600), scene.Dice.Range(900, 1700));
            // The ends are rolled in picture units and divided by the scale because the row is
            // laid out in the scaled space: at 0.5, an end at 300 becomes 600 and lands at 300
            // again. The rolls keep the ends at least 300 apart.
            scene.Distant(0, ground, scale, 0.3f, () => scene.AddHouseRow(houses, from / scale, to / scale, 0));
            return;
        }
        scene.Paint(b =>
        {
            // The step does not follow the width of the house just drawn, so neighbours may
            // overlap: at a scale of 0.5 they stand 90 to 200 apart and are 120 to 220 wide.
            for (var x = b.Dice.Range(-60, 200); x < Scene.Width; x += b.Dice.Range(90, 200) * scale * 2)
                using (b.At(x, ground + b.Dice.Range(-6, 6) * scale, scale * 2))
                    LowHouse(b, b.Dice.Range(60, 110), b.Dice.Range(40, 80));
            b.UtilityPoles(ground + 10, 150 * scale, 260 * scale);
        });
    }

    /// <summary>A plastered house under a dark tiled roof, as it stands in a country town.</summary>
    internal static void LowHouse(Brush b, float half, float height)
    {
        // The origin is the middle of the wall's foot, and half is half the wall's width. The roof
        // comes last and passes the wall by 16 on each side, so a half of 100 needs 116.
        b.Box(-half, -height, half * 2, height, b.Vary(Rgb(0xe8dcc4), 0.15f));
        b.Board(-half, -height * 0.45f, half * 2, 6, Rgb(0x5a3a2a));
        b.Box(-half * 0.3f, -height * 0.4f, half * 0.6f, height * 0.4f, Rgb(0x6a4a3a));
        TempleGarden.SweptRoof(b, -height, half + 16, half * 0.5f, 36, b.Vary(Slate, 0.15f));
    }

    /// <summary>Flooded paddies in rows, seedlings in lines across each, between narrow earth banks.</summary>
    private static void RiceFields(Brush b, float top, float bottom)
    {
        var y = top;
        for (var row = 0; y < bottom; row++)
        {
            // Rows deepen with the square of their number to give distance: row 0 is 10 to 22
            // deep, row 3 is 46 to 58. The last row may run past bottom, since the loop tests only
            // where a row starts, and nothing is painted when top is not above bottom.
            var depth = 10 + row * row * 4 + b.Dice.Range(0, 12);
            var water = row % 2 == 0 ? Rgb(0x9cc8c8) : Rgb(0x8cc07a);
            b.Box(0, y, Scene.Width, depth, b.Vary(water, 0.12f), Coat.Flat, 0);
            // Spacing and thickness grow with the row as well: seedlings are 14 apart in row 0 and
            // 32 in row 3.
            for (var x = b.Dice.Range(0, 30); x < Scene.Width; x += 14 + row * 6)
                b.Line(x, y + 2, x + depth * 0.3f, y + depth - 2, Rgb(0x5a9a4a), 1.5f + row * 0.5f);
            b.Line(0, y + depth, Scene.Width, y + depth, Rgb(0x8a6a4a), 2 + row);
            y += depth + 2 + row;
        }
    }
}
