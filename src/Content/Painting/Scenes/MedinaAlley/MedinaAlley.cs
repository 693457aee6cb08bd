/*
 * Composes the hill town's six viewpoints, which Design offers together with three moods. Most of
 * them roll a lane first and then work from back to front: a closing house or the distant town,
 * the floor, the walls, the life in the lane and the lamps. AroundTheCorner has no lane and sets
 * two rows of houses and two flights of steps from its own ground lines. Sizes shrink with a
 * lane's share, so whatever stands at the far end is scaled by FarShare.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

/// <summary>
/// The stepped lanes of a blue hill town. Each viewpoint rolls where the walls stand, where the lane leads, how
/// much sky shows and how many steps there are.
/// </summary>
internal static partial class MedinaAlley
{
    /// <summary>
    /// The morning mood is a copy of Spring under another name, and Mood.Spring itself stays as it
    /// is.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Spring with { Name = "morning" }, Mood.Sunset],
            [UpTheSteps, DownTheLane, AroundTheCorner, UnderTheArch, DownOverTheRoofs, LittleSquare]
        );

    /// <summary>Looking up a stair lane to a house that closes it, with a strip of sky above.</summary>
    private static void UpTheSteps(Scene scene)
    {
        // The lane comes first because the house, floor, walls, life and lamps all take their
        // positions from it.
        var lane = RollLane(scene, 170, 430);
        var scale = scene.Dice.Range(1.5f, 2.1f);
        AddClosingHouse(scene, lane, scale);
        AddFloor(scene, lane, scene.Dice.Between(5, 12), rising: true);
        AddWalls(scene, lane, scale, scene.Dice.Range(420, 560), scene.Dice.Range(600, 900));
        AddLaneLife(scene, lane, 1.7f * scale, scene.Dice.Between(2, 3));
        AddHangingLamps(scene, lane);
    }

    /// <summary>Looking down the lane to a square with a fountain, the town and the hills beyond.</summary>
    private static void DownTheLane(Scene scene)
    {
        var lane = RollLane(scene, 430, 700);
        var scale = scene.Dice.Range(1.3f, 1.9f);
        // 3 fills two of the four places. With 1 a parapet stands on the right and with 2 on the
        // left, while 3 has none.
        var sides = scene.Dice.Pick(3, 3, 1, 2);
        AddTownBeyond(scene, lane);
        AddFloor(scene, lane, scene.Dice.Pick(0, 4, 6, 9), rising: false);
        var end = lane.Left(lane.FarShare);
        // The fountain stands a fifth of the lane's far width to the right of the vanishing point,
        // scaled by FarShare to suit that distance.
        AddWallFountain(scene, lane.Vanishing.X + lane.Width(lane.FarShare) * 0.2f, end.Y, lane.FarShare * scale);
        AddWalls(scene, lane, scale, scene.Dice.Range(300, 480), scene.Dice.Range(500, 760), sides);
        if (sides != 3)
            AddParapet(scene, lane, sides == 1 ? lane.NearRight : lane.NearLeft);
        AddLaneLife(scene, lane, 1.7f * scale, scene.Dice.Between(2, 4));
        AddHangingLamps(scene, lane);
    }

    /// <summary>Head-on: a house at the corner, steps turning past it and lower houses set back behind.</summary>
    private static void AroundTheCorner(Scene scene)
    {
        // A side of -1 puts the near houses to the left of the corner and the lower flight of
        // steps at the right edge, and 1 mirrors this.
        var (ground, corner, side) = (scene.Dice.Range(600, 780), scene.Dice.Range(430, 1070), scene.Dice.Pick(-1, 1));
        var (near, far) = (scene.Dice.Range(1.15f, 1.45f), scene.Dice.Range(0.62f, 0.85f));
        var back = ground - scene.Dice.Range(60, 150);
        scene.AddSky(back - scene.Dice.Range(150, 320), corner, 4);
        scene.Paint(b => b.Hills(back - 120, 140, Rgb(0x7a9a6a), 0.5f));
        // The far row runs 60 past the corner, behind the near row, so that no gap opens between
        // the two.
        var (farFrom, farTo) = side < 0 ? (corner - 60, Scene.Width + 40f) : (-40f, corner + 60);
        // The group multiplies by far, so the ends are divided by it first: with far at 0.8, an
        // edge meant for 640 is passed as 800.
        scene.Group(0, back, far, () => AddHouseFronts(scene, farFrom / far, farTo / far, 280, 520));
        // This flight spans the whole width and must come before the near houses, which then cover
        // the part on their side.
        AddStairFlight(scene, back, ground, scene.Dice.Between(2, 6), 0, Scene.Width);
        var (nearFrom, nearTo) = side < 0 ? (-40f, corner) : (corner, Scene.Width + 40f);
        var tall = scene.Dice.Range(420, 900);
        scene.Group(0, ground, near, () => AddHouseFronts(scene, nearFrom / near, nearTo / near, tall * 0.8f, tall));
        if (scene.Dice.Chance(0.5f))
            AddWallFountain(scene, (nearFrom + nearTo) / 2 + scene.Dice.Spread(120), ground, near * 0.9f);
        // The cobbles start at the foot of the near houses, and the lower flight is laid over them
        // afterwards.
        scene.Paint(b => b.Cobbles(new(0, ground, Scene.Width, Scene.Height), Paving.Lighter(0.15f), 14, 40));
        var flight = scene.Dice.Range(0.3f, 0.7f) * Scene.Width;
        // The lower flight is held to the side away from the near houses, taking 0.3 to 0.7 of the
        // picture's width.
        var (stairFrom, stairTo) = side < 0 ? (Scene.Width - flight, (float)Scene.Width) : (0f, flight);
        var landing = scene.Dice.Range(ground + 30, ground + 160);
        AddStairFlight(scene, landing, Scene.Height + 10, scene.Dice.Between(3, 7), stairFrom, stairTo);
        scene.ByDepth(() =>
        {
            scene.AddSights(scene.Dice.Deck(Passers), 40, Scene.Width - 40, back + 6, 1.25f, 6);
        });
        var deck = LaneLife(scene);
        scene.Scatter(
            deck,
            new SKRect(40, ground + 40, Scene.Width - 40, 960),
            4,
            1,
            1.35f,
            emptyChance: 0.05f,
            spacing: 170
        );
    }

    /// <summary>A lane seen through the horseshoe arch of a gate, with tiles about the arch and a lamp in it.</summary>
    private static void UnderTheArch(Scene scene)
    {
        // One roll settles the whole view: a climbing lane ends at a house, a falling one opens on
        // the town, and the floor is told the same direction.
        var rising = scene.Dice.Chance();
        var lane = RollLane(scene, rising ? 250 : 480, rising ? 420 : 620);
        var scale = scene.Dice.Range(1.2f, 1.6f);
        if (rising)
            AddClosingHouse(scene, lane, scale);
        else
            AddTownBeyond(scene, lane);
        AddFloor(scene, lane, scene.Dice.Between(3, 9), rising);
        AddWalls(scene, lane, scale, scene.Dice.Range(380, 520), scene.Dice.Range(560, 800));
        AddLaneLife(scene, lane, 1.7f * scale, 2);
        AddHangingLamps(scene, lane);
        // The gate goes in last, so its wall covers the finished lane except where the openings
        // are cut.
        AddGateArch(scene, scene.Dice.Range(380, 1120), scene.Dice.Range(400, 640), scene.Dice.Range(820, 1080));
    }

    /// <summary>The house across the top of the lane, with the sky above it.</summary>
    private static void AddClosingHouse(Scene scene, Lane lane, float scale)
    {
        var end = lane.Left(lane.FarShare);
        var size = scale * lane.FarShare;
        // The sky reaches down to a roofline estimated from the house's scaled size, but never
        // ends higher than 80.
        var top = end.Y - size * scene.Dice.Range(420, 620);
        scene.AddSky(Math.Max(top, 80), lane.Vanishing.X, 3);
        // The house runs 80 past the lane on both sides. Its width is divided by the group's
        // scale, so 240 at 0.4 is asked for as 600.
        var (left, right) = (end.X - 80, lane.Right(lane.FarShare).X + 80);
        scene.Group(left, end.Y, size, () => AddHouseFronts(scene, 0, (right - left) / size, 380, 620));
    }

    /// <summary>
    /// The near x alone tells the side: left of the vanishing point it joins the lane's left edge,
    /// otherwise the right. The top falls from 150 above the ground near by to 30 at the far end.
    /// </summary>
    private static void AddParapet(Scene scene, Lane lane, float near) =>
        scene.Paint(b =>
        {
            var far = near < lane.Vanishing.X ? lane.Left(lane.FarShare) : lane.Right(lane.FarShare);
            b.Shape(
                Paths.Polygon(new(near, lane.NearY), far, new(far.X, far.Y - 30), new(near, lane.NearY - 150)),
                Washes[4]
            );
        });

    /// <summary>Steps across the whole picture between two ground lines, their edges dark and risers light.</summary>
    private static void AddStairFlight(Scene scene, float top, float bottom, int steps, float left, float right) =>
        scene.Paint(b =>
        {
            // The steps below are drawn over the full width, and this clip alone trims them to
            // left and right, so it has to last until the callback ends.
            using var flight = b.Clip(Paths.Rect(left, top, right - left, bottom - top));
            b.Box(0, top, Scene.Width, bottom - top, Paving, Coat.Flat, 0);
            for (var i = 0; i < steps; i++)
            {
                // The cast keeps the division from truncating to 0. Four steps from 600 to 700
                // have edges at 600, 625, 650 and 675, each with a light band 8.75 deep.
                var y = float.Lerp(top, bottom, (float)i / steps);
                var rise = (bottom - top) / steps * 0.35f;
                b.Box(0, y, Scene.Width, rise, Paving.Lighter(0.35f), Coat.Flat, 0);
                b.Line(0, y, Scene.Width, y, Paving.Darker(0.45f), 2.4f);
            }
        });

    /// <summary>A string of lanterns across the lane, from wall to wall.</summary>
    private static void AddHangingLamps(Scene scene, Lane lane)
    {
        if (scene.Dice.Chance(0.4f))
            return;
        // The share is the string's depth in the lane, and its height, sag and lamp size all
        // shrink with it: at 0.5 it hangs 240 to 360 above the ground there.
        var share = scene.Dice.Range(0.45f, 0.75f);
        var (left, right) = (lane.Left(share), lane.Right(share));
        var y = left.Y - scene.Dice.Range(480, 720) * share;
        // Near the viewer the lane can be wider than the picture, so the ends are held to 20
        // outside it.
        var (from, to) = (Math.Max(left.X, -20), Math.Min(right.X, Scene.Width + 20));
        scene.AddLanternString(new(new(from, y), new(to, y), 50 * share), scene.Dice.Between(3, 6), 2.2f * share);
    }

    /// <summary>The near wall of a gate, pierced by its great horseshoe arch and perhaps a postern beside it.</summary>
    private static void AddGateArch(Scene scene, float x, float half, float height)
    {
        // Bay is an arch's centre measured from x, and Span is half its width. The main arch is
        // first, at 0, and the cat below relies on that.
        var arches = new List<(float Bay, float Span, float Height)> { (0, half, height) };
        if (scene.Dice.Chance(0.45f))
        {
            var span = half * scene.Dice.Range(0.35f, 0.55f);
            // The postern goes on the side with more room. With half at 500, span at 200 and a gap
            // of 150 its centre is 850 away, leaving 150 between the openings.
            var side = x < 750 ? 1 : -1;
            arches.Add(
                (side * (half + span + scene.Dice.Range(120, 260)), span, height * scene.Dice.Range(0.45f, 0.6f))
            );
        }
        // Joining the outlines into one path lets a single clip and each cord serve both arches.
        var openings = string.Concat(arches.Select(arch => HorseshoeArch(arch.Span, arch.Height, arch.Bay)));
        var bays = arches.Select(arch => arch.Bay).ToArray();
        var dado = scene.Dice.Range(90, 260);
        var eave = -height - scene.Dice.Range(60, 200);
        scene.Group(
            x,
            Scene.Height + 20,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    // Nothing is painted inside the openings, so the lane added earlier shows
                    // through them.
                    using (b.ClipOut(openings))
                    {
                        b.Box(-2000, -1100, 4000, 1200, Washes[1].Darker(0.1f), Coat.Flat, 0);
                        // The group's origin is at x, so taking x away turns the picture's edges
                        // into local ones, with 20 to spare at either end.
                        b.Zellige(new(-x - 20, -dado, Scene.Width - x + 20, 0), Tilework.Glazes[1], 26);
                        b.Box(-2000, eave - 24, 4000, 24, Wood.Darker(0.2f), Coat.Flat, 0);
                    }
                    // The cords follow once the clip is released, as they straddle the edge that
                    // it would cut. The narrow blue one lies on the cream.
                    b.Cord(openings, Cream, 24);
                    b.Cord(openings, Majorelle, 6);
                });
                foreach (var side in new[] { -1, 1 })
                {
                    // The piers are taken from the outermost edges of all the arches, so the pots
                    // and plants clear the postern as well.
                    var pier =
                        side < 0
                            ? arches.Min(arch => arch.Bay - arch.Span) - 110
                            : arches.Max(arch => arch.Bay + arch.Span) + 110;
                    scene
                        .Add("geranium pot", pier, -dado - 260, (b, look) => b.WallPot(Terracotta, look.Colour))
                        .Sized(1.5f)
                        .Coloured(Petals)
                        .Removable();
                    scene.AddPottedPlant(pier, -20, 1.5f);
                }
                foreach (var (bay, _, tall) in arches)
                {
                    scene.Paint(b => b.Line(bay, -tall - 30, bay, -tall + 80, Iron, 3));
                    // The lantern hangs at the end of its chain and shrinks with its arch: 1.6 in
                    // the main one, 0.8 in a postern half as high.
                    scene.AddLantern(bay, -tall + 80, tall / height * 1.6f);
                }
                var span = half;
                scene.AddCat(bays[0] - span * 0.4f, -20, 1.2f);
                for (var i = scene.Dice.Between(1, 4); i > 0; i--)
                {
                    var (wx, wy) = (
                        scene.Dice.Range(-x + 60, Scene.Width - x - 60),
                        scene.Dice.Range(-880, -dado - 120)
                    );
                    // A grille that would fall over or close to an opening is skipped without
                    // another roll, so fewer may appear than were rolled.
                    if (bays.Any(bay => Math.Abs(wx - bay) < span + 90) && wy > -height - 90)
                        continue;
                    scene
                        .Add("window grille", wx, wy, (b, look) => b.WindowGrille(34, 92, look.Colour))
                        .Coloured([Cream, Teal, Majorelle, Ochre]);
                }
            }
        );
    }
}
