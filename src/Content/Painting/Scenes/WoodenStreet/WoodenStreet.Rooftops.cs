/*
 * Composes the view from an upstairs balcony, painting from far to near so that nearer things
 * cover farther ones. OverTheRooftops sets the horizon and the rail height, lays the backdrop,
 * then for each row paints the roofs, perhaps a carp streamer and a landmark, and the life on the
 * ridges. AddBalcony comes last and frames it all with floor, rail and eaves, then hangs or sets
 * things on them. The helpers share no state; ridge, size and rail are passed along, and
 * everything placed on a roof or rail is offset from these.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// From an upstairs balcony over the roofs of the town, a watchtower or a bathhouse chimney rising from them.
internal static partial class WoodenStreet
{
    /// <summary>The balcony rail across the foot, the eaves above, and rows of tiled roofs down to the hills.</summary>
    private static void OverTheRooftops(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 420);
        var rail = dice.Range(680, 820);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 1350), horizon);
        // About one row for each 100 units between horizon and rail, and at least three. A horizon
        // of 200 with a rail of 820 gives 450 / 100 = 4, plus 1 is 5 rows; 420 with 680 gives 1,
        // raised to 3. The minimum also keeps the division by rows - 1 below from meeting zero.
        var rows = Math.Clamp((int)((rail - 170 - horizon) / 100) + 1, 3, 6);
        var landmarks = dice.Deck(0, 1, 2);
        // The nearest row is left out, so at least one later row is painted over the landmark's
        // surroundings.
        var landmarkRow = dice.Between(0, rows - 2);
        var landmarkX = dice.Range(150, 1350);
        // The streamer goes to the side with more room and at least 300 from the landmark: a
        // landmark at 700 leaves it 1000 to 1350, one at 900 leaves it 150 to 600.
        var carpX = landmarkX < 750 ? dice.Range(landmarkX + 300, 1350) : dice.Range(150, landmarkX - 300);
        for (var row = 0; row < rows; row++)
        {
            // Runs from 0 for the farthest row to 1 for the nearest and sets both height and size;
            // the float divisor prevents integer division, which would give 0 for all but the last
            // row.
            var share = row / (rows - 1f);
            var ridge = float.Lerp(horizon + 10, rail - 170, share);
            var size = float.Lerp(0.45f, 1.05f, share);
            PaintRoofRow(scene, ridge, size);
            if (row == rows - 2 && dice.Chance(0.7f))
                AddCarpStreamer(scene, carpX, ridge + 60 * size, size * 1.2f);
            // The foot lies 40 units below the ridge, on the slope above the eaves at 75, so the
            // landmark seems to rise from the roof.
            if (row == landmarkRow)
                AddLandmark(scene, landmarks.Deal(), landmarkX, ridge + 40 * size, size * 1.3f);
            AddRoofLife(scene, ridge, size, row == rows - 1 ? 3 : 2);
        }
        AddBalcony(scene, rail);
    }

    /// <summary>One row of roofs ridge by ridge, each over a strip of plaster and lattice.</summary>
    private static void PaintRoofRow(Scene scene, float ridge, float size) =>
        scene.Paint(b =>
        {
            // Starting left of the picture lets the edge cut through a roof. The step is at the
            // end of the body, where the random width is known.
            for (var x = b.Dice.Range(-300, -50) * size; x < Scene.Width; )
            {
                var width = b.Dice.Range(260, 420) * size;
                var lift = b.Dice.Range(-14, 14) * size;
                // The lift moves each house up or down by as much as 14 units times size, so the
                // given ridge is only the row's middle height. At size 1, a ridge of 400 and a
                // lift of 10 put the eaves at 485.
                var eaves = ridge + 75 * size + lift;
                b.Box(
                    x + 10 * size,
                    eaves,
                    width - 20 * size,
                    90 * size,
                    Plaster.Darker(b.Dice.Range(0.05f, 0.2f)),
                    Coat.Shaded,
                    0
                );
                b.Board(x + 10 * size, eaves, 8 * size, 90 * size, Timber);
                // Only x is shifted, because eaves is already a height in the scene.
                using (b.At(x, 0))
                    HouseRoof(b, width, eaves, 75 * size);
                x += width;
            }
        });

    /// <summary>Crows, cats and washing on the ridges of one row of roofs.</summary>
    private static void AddRoofLife(Scene scene, float ridge, float size, int count)
    {
        var dice = scene.Dice;
        for (var i = 0; i < count; i++)
        {
            // Each thing gets its own slot and stays in its middle part, so neighbours keep apart:
            // with two, the first falls between 0.1 and 0.4 of the width, the second between 0.6
            // and 0.9.
            var x = (i + dice.Range(0.2f, 0.8f)) * Scene.Width / count;
            switch (dice.Between(0, 3))
            {
                case 0:
                    // The lower limit of 0.8 keeps animals on far rows recognisable; at a size of
                    // 0.45 the crow is drawn at 0.88 and not at 0.5.
                    AddCrow(scene, x, ridge + 4, 1.1f * Math.Max(size, 0.8f));
                    break;
                case 1:
                    scene.AddCat(x, ridge + 6, 0.9f * Math.Max(size, 0.8f));
                    break;
                case 2:
                    AddLaundryPole(scene, x - 100 * size, ridge + 80 * size, 200 * size, Math.Max(size, 0.8f));
                    break;
                default:
                    scene.AddBird(x, ridge - dice.Range(60, 140), 1);
                    break;
            }
        }
    }

    /// <summary>The rail one leans on, its boards underfoot, and the eaves and a post that frame the view.</summary>
    private static void AddBalcony(Scene scene, float rail)
    {
        var dice = scene.Dice;
        var eaves = dice.Range(40, 130);
        var (pitch, solid) = (dice.Range(36, 72), dice.Chance(0.35f));
        // Half the time there is no post, marked by NaN, which has to be tested with IsNaN since
        // it equals nothing. Otherwise it stands near the left or the right edge.
        var post = dice.Chance(0.5f) ? (dice.Chance() ? dice.Range(-30, 40) : dice.Range(1380, 1450)) : float.NaN;
        scene.Paint(b =>
        {
            b.Box(-10, rail + 120, Scene.Width + 20, Scene.Height, Timber.Lighter(0.25f), Coat.Shaded, 0);
            b.Planks(0, rail + 120, Scene.Width, Scene.Height - rail - 120, Cedar.Lighter(0.15f), 70);
            if (solid)
                BalconyBoards(b, rail);
            else
                for (var baluster = 20f; baluster < Scene.Width; baluster += pitch)
                    b.Box(baluster, rail, 14, 124, Cedar.Darker(0.1f), Coat.Shaded, 0);
            // The two long boards come after the balusters or boarding and cover their ends:
            // balusters run from rail to rail + 124, exactly where the lower board stops.
            b.Board(-10, rail - 8, Scene.Width + 20, 20, DarkCedar);
            b.Board(-10, rail + 110, Scene.Width + 20, 14, DarkCedar);
            b.Box(-10, -10, Scene.Width + 20, eaves + 10, DarkCedar, Coat.Shaded, 0);
            for (var rafter = 30f; rafter < Scene.Width; rafter += 90)
                b.Box(rafter, eaves - 6, 20, 20, Cedar, Coat.Flat, 0);
            if (!float.IsNaN(post))
                b.Box(post, -10, 80, Scene.Height + 20, DarkCedar, Coat.Shaded, 0);
        });
        // Chime, persimmons and lantern draw their x from separate ranges, so no two hang from the
        // same spot.
        AddWindChime(scene, dice.Range(200, 700), eaves + 4, 1.4f);
        if (dice.Chance(0.6f))
            AddDriedPersimmons(scene, dice.Range(760, 860), eaves + 4, 1.1f);
        scene.AddLantern(dice.Range(900, 1350), eaves + 4, 1.4f);
        if (dice.Chance(0.6f))
            AddBlind(scene, dice.Pick(160, Scene.Width - 160), eaves, 220, 150);
        var onRail = dice.Deck<Action<float, float>>(
            (px, py) => scene.AddPottedPlant(px, py, 1.3f),
            (px, py) => AddBonsai(scene, px, py, 1.1f),
            (px, py) => scene.AddCat(px, py + 2, 1.1f),
            (px, py) => scene.AddProp(px, py, 80, "teapot", "sake", "folding-hand-fan"),
            (px, py) => AddGoldfishBowl(scene, px, py, 1.2f)
        );
        // Without a futon, -1000 stands in for its position. It fails the test for drawing one and
        // is also far enough from every x below to block nothing.
        var futon = dice.Chance(0.5f) ? dice.Range(300, 1200) : -1000f;
        if (futon > 0)
            AddFuton(scene, futon, rail - 4, 1.2f);
        var count = dice.Between(2, 3);
        for (var i = 0; i < count; i++)
        {
            var x = (i + dice.Range(0.25f, 0.75f)) * Scene.Width / count;
            // A slot within 130 of the futon is left empty and not moved, so the rail may hold
            // fewer things than count. With a futon at 500, x from 370 to 630 is skipped.
            if (Math.Abs(x - futon) > 130)
                onRail.Deal()(x, rail - 8);
        }
        var onFloor = dice.Deck<Action<float, float>>(
            (px, py) => AddUmbrella(scene, px, py, 1.2f),
            (px, py) => AddPlanter(scene, px, py, 1.2f),
            (px, py) => AddTanuki(scene, px, py, 1.1f),
            (px, py) => AddRainBarrel(scene, px, py, 1.1f),
            (px, py) => AddSakeBarrels(scene, px, py, 1),
            (px, py) => scene.AddBench(px, py + 4).Sized(1.1f)
        );
        count = dice.Between(3, 4);
        // These stand 10 to 40 above the picture's lower edge and are added last, in front of the
        // rail.
        for (var i = 0; i < count; i++)
            onFloor.Deal()((i + dice.Range(0.25f, 0.75f)) * Scene.Width / count, Scene.Height - dice.Range(10, 40));
    }

    /// <summary>A glass bowl of goldfish set out on the rail in summer.</summary>
    private static void AddGoldfishBowl(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "goldfish bowl",
                x,
                y,
                (b, look) =>
                {
                    b.Oval(0, -34, 36, 32, Rgb(0xd8eef4));
                    b.Oval(0, -26, 32, 20, Rgb(0x8ac4dc), Coat.Flat);
                    // The variant runs from 0 to 2, so there are one to three fish and never an
                    // empty bowl. They follow the water, which would otherwise cover them.
                    for (var fish = 0; fish < 1 + look.Variant; fish++)
                        b.Oval(-12 + fish * 18, -28 + fish * 6, 9, 5, look.Colour, Coat.Flat);
                    b.Stroke("M-30 -62Q-20 -70 -10 -62Q0 -70 10 -62Q20 -70 30 -62", Rgb(0xe85a6a), 3);
                }
            )
            .Sized(scale)
            .Coloured([Orange, Red, Snow], Orange)
            .Counted(0, 2, start: 1)
            .Removable();

    /// <summary>A rail closed with boards laid across and a band of lattice under the handrail.</summary>
    private static void BalconyBoards(Brush b, float rail)
    {
        b.Planks(-10, rail, Scene.Width + 20, 120, Cedar.Darker(0.15f), 200);
        // The seams lie 40, 66 and 92 below the rail. They stop before 118 because AddBalcony then
        // lays its lower board over everything from 110 down.
        for (var board = rail + 40; board < rail + 118; board += 26)
            b.Line(-10, board, Scene.Width + 10, board, DarkCedar, 3);
        // The slats begin at rail + 10, just under the handrail, which is painted afterwards down
        // to rail + 12 and hides their tops.
        for (var slat = 0f; slat < Scene.Width; slat += 16)
            b.Line(slat, rail + 10, slat, rail + 34, DarkCedar, 4);
    }
}
