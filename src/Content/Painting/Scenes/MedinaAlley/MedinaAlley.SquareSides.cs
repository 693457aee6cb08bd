/*
 * Builds the backdrop of a little square. LittleSquare calls just one of AddHousesAcross,
 * AddTerraceOverTown and AddGalleries, and lays its paving afterwards from the same ground line
 * downwards. Each starts with the sky and works towards the viewer, so later parts cover the edges
 * of earlier ones. The first two leave their houses to AddHouseFronts inside a scaled group, while
 * the galleries are painted here and then furnished bay by bay.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

// What closes a little square: houses across it, houses on one side with the town dropping away on the other, or the
// two storeys of galleries of a court.
internal static partial class MedinaAlley
{
    /// <summary>The houses across the square, parted at <paramref name="gapX"/> by a lane climbing away.</summary>
    private static void AddHousesAcross(Scene scene, float ground, float gapX)
    {
        var dice = scene.Dice;
        // Half the opening's width: a roll of 100 parts the houses by 200.
        var gap = dice.Range(90, 160);
        scene.AddSky(ground - dice.Range(380, 500), gapX, dice.Between(1, 4));
        var size = dice.Range(0.75f, 0.95f);
        scene.Paint(b =>
        {
            // A plain wash closes the opening behind the lane, whose paving narrows from the full
            // gap to 40 across at 120 above the ground.
            b.Box(gapX - gap, ground - 460, gap * 2, 460, Washes[3]);
            b.Shape(
                Paths.Polygon(
                    new(gapX - gap, ground),
                    new(gapX - 20, ground - 120),
                    new(gapX + 20, ground - 120),
                    new(gapX + gap, ground)
                ),
                Paving
            );
        });
        // The group multiplies by size, so the ends are divided by it first. With size 0.8, an
        // edge at 400 is passed as 500 and lands on 400 again. The heights are not divided and so
        // shrink with the houses.
        scene.Group(
            0,
            ground,
            size,
            () => AddHouseFronts(scene, -30 / size, (gapX - gap) / size, 300, 560, EarthWashes)
        );
        scene.Group(
            0,
            ground,
            size,
            () => AddHouseFronts(scene, (gapX + gap) / size, (Scene.Width + 30) / size, 300, 560, EarthWashes)
        );
    }

    /// <summary>Tall houses on one side; on the other a parapet, and the town's roofs falling away to the hills.</summary>
    private static void AddTerraceOverTown(Scene scene, float ground, int houseSide)
    {
        var dice = scene.Dice;
        var horizon = ground - dice.Range(60, 200);
        var width = dice.Range(420, 640);
        scene.AddSky(horizon, houseSide < 0 ? 1100 : 400, dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.Hills(horizon, dice.Range(80, 180), Rgb(0x8a9ab8), 0.4f);
            b.MedinaRooftops(horizon, ground - 20, dice.Between(2, 4));
        });
        // The minaret stays at least 200 clear of the houses and goes in before the parapet, which
        // hides its foot when that is low.
        if (dice.Chance(0.6f))
        {
            var x = houseSide < 0 ? dice.Range(width + 200, 1350) : dice.Range(150, Scene.Width - width - 200);
            scene.AddMinaret(x, ground - dice.Range(30, 90), dice.Range(0.7f, 1.1f), 0.2f);
        }
        // The parapet starts exactly where the houses stop, at width from their side, and runs 10
        // past the frame on the other. If either span changes, the other must follow.
        var (open, wash) = (houseSide < 0 ? (width, Scene.Width + 10f) : (-10f, Scene.Width - width), Washes[4]);
        scene.Paint(b =>
        {
            b.Box(open.Item1, ground - 60, open.Item2 - open.Item1, 62, wash, Coat.Flat, 0);
            b.Box(open.Item1, ground - 70, open.Item2 - open.Item1, 12, wash.Darker(0.12f), Coat.Flat, 0);
        });
        var size = dice.Range(1.05f, 1.35f);
        var (from, to) = houseSide < 0 ? (-30f, width) : (Scene.Width - width, Scene.Width + 30f);
        scene.Group(0, ground, size, () => AddHouseFronts(scene, from / size, to / size, 520, 760, EarthWashes));
    }

    /// <summary>A court's two storeys of arches across the back, cedar rails along the upper one, a strip of sky above.</summary>
    private static void AddGalleries(Scene scene, float ground)
    {
        var dice = scene.Dice;
        var (bays, lower, upper) = (dice.Between(4, 6), dice.Range(200, 250), dice.Range(150, 190));
        var top = ground - lower - upper - 40;
        scene.AddSky(top + 10, dice.Range(300, 1200), dice.Between(0, 2));
        // Only the first five washes are used, which leaves out the blue at the end; a colour
        // appended to the list would not be picked here.
        var wash = dice.Pick(EarthWashes[..5]);
        var bay = Scene.Width / (float)bays;
        // Joins the arches of all the bays into one path, centred at half a bay, one and a half
        // and so on, so that a single clip cuts every opening of a storey.
        string Arches(float height, float share) =>
            string.Concat(Enumerable.Range(0, bays).Select(i => HorseshoeArch(bay * share, height, (i + 0.5f) * bay)));
        var (below, above) = (Arches(lower - 30, 0.36f), Arches(upper - 30, 0.3f));
        scene.Paint(b =>
        {
            using (b.At(0, ground))
            {
                // The whole front is first filled with a shaded wash. The lighter wall then goes
                // over it with the arches clipped out, so the shade stays visible as the depth of
                // the openings.
                b.Box(
                    -4,
                    -lower - upper - 40,
                    Scene.Width + 8,
                    lower + upper + 40,
                    Shade.Mix(wash, 0.55f),
                    Coat.Flat,
                    0
                );
                using (b.ClipOut(below))
                    b.Box(-4, -lower, Scene.Width + 8, lower, wash, Coat.Flat, 0);
                // The move must come before the clip, because the upper arches are measured from
                // their own floor. Clipped first, they would be cut out at the level of the lower
                // storey.
                using (b.At(0, -lower))
                using (b.ClipOut(above))
                    b.Box(-4, -upper - 40, Scene.Width + 8, upper + 40, wash, Coat.Flat, 0);
                b.Box(-4, -lower - 14, Scene.Width + 8, 14, Wood.Darker(0.2f), Coat.Flat, 0);
                b.Box(-4, -lower - upper - 40, Scene.Width + 8, 16, wash.Darker(0.15f), Coat.Flat, 0);
                b.Cord(below, Cream, 8);
            }
        });
        for (var i = 0; i < bays; i++)
        {
            // The same centre as in Arches, so rail, door, plant, lantern and rug line up with
            // their opening.
            var x = (i + 0.5f) * bay;
            scene
                .Add("gallery rail", x, ground - lower, (b, look) => CedarRail(b, bay * 0.62f, look.Colour))
                .Coloured([Wood, Wood.Darker(0.3f), Teal, Majorelle], Wood);
            // Below, a cedar door or a plant in each arch; above, a lantern or a rug over the rail.
            if (dice.Chance(0.5f))
                scene
                    .Add(
                        "door",
                        x,
                        0 + ground,
                        (b, look) => b.StuddedDoor(bay * 0.2f, lower * 0.7f, look.Colour, Cream)
                    )
                    .Coloured(DoorPaints)
                    .Patterned(2);
            else
                scene.AddPottedPlant(x, ground, 1.4f);
            // The second roll happens only if the first fails: half the bays get a lantern on
            // average, a quarter a rug and a quarter neither. The rug is added after the rail, to
            // lie over it.
            if (dice.Chance(0.5f))
                scene.AddBrassLantern(x, ground - lower - upper * 0.35f, upper * 0.3f);
            else if (dice.Chance(0.5f))
                scene
                    .Add("airing rug", x, ground - lower - 40, (b, look) => b.Carpet(70, 90, look.Colour, look.Variant))
                    .Coloured(Wools)
                    .Patterned(2)
                    .Removable();
        }
    }

    private static void CedarRail(Brush b, float width, SKColor cedar)
    {
        b.Box(-width / 2, -44, width, 9, cedar);
        // Bars 6 wide stand every 14, leaving gaps of 8. For a width of 100 they start at -42 and
        // the seventh, at 42, ends at 48, just within the rail's end at 50. Their tops reach 1
        // into the rail, so no gap shows.
        for (var x = -width / 2 + 8; x < width / 2 - 4; x += 14)
            b.Box(x, -36, 6, 36, cedar.Darker(0.15f));
    }
}
