/*
 * Paints canal views in which the layout comes from random draws on the scene's dice: where the
 * houses stand, where the water starts and what frames the view. The layouts listed in Design are
 * the entry points, and two of them hand a British scene over to a basin or a lock view. A layout
 * works roughly from back to front, from sky through distance, banks and water to boats and
 * foreground, so moving a call changes what covers what. The y of the waterline ties the steps
 * together: quays end at it, water begins there and boats are placed below it. Foreground helpers
 * report how much water they leave open, and that span is passed on to AddBoats.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Gabled houses on a canal, with bridges, boats and swans.</summary>
internal static partial class CanalStreet
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [AcrossTheWater, DownTheCanal, MillQuay, Drawbridge]);

    /// <summary>A row of houses head-on, perhaps parted by a side canal under a humped bridge, boats before it.</summary>
    private static void AcrossTheWater(Scene scene)
    {
        // A British town's canal opens into its basin more often than it runs between house fronts.
        if (scene.Country == Country.Britain)
        {
            Wharf(scene);
            return;
        }
        // The British branch returns before this point, so none of the draws below happen for a
        // basin view.
        var dice = scene.Dice;
        var (doorsteps, size) = (dice.Range(470, 760), dice.Range(0.75f, 1.35f));
        var waterline = doorsteps + dice.Range(70, 190);
        // The gap is the centre of the side canal and half is the distance from there to its edge.
        // Both are drawn even for an unbroken row, because the sky, gulls and balloon are also
        // placed by the gap.
        var (gap, half) = (dice.Range(250, 1250), dice.Range(140, 200));
        var parted = dice.Chance(0.7f);
        var houses = CanalHouses(dice);

        scene.AddSky(doorsteps - dice.Range(100, 220), gap, clouds: dice.Between(2, 6));
        scene.AddGulls(new(gap - 250, 50, gap + 450, 130), dice.Between(0, 4));
        // The balloon keeps to the other side of the picture from the gap: a gap at 400 puts it
        // between 950 and 1350.
        if (dice.Chance(0.7f))
            scene.AddHotAirBalloon(gap < 750 ? dice.Range(950, 1350) : dice.Range(150, 550), dice.Range(80, 170));
        if (dice.Chance(0.6f))
            scene.AddClockTower(parted ? gap : dice.Range(200, 1300), doorsteps - 150, dice.Range(0.8f, 1.1f));
        // The side canal goes in before the rows and quays, so that these can overlap its edges.
        if (parted)
            AddSideCanal(scene, houses, gap, half);
        // Drawn once, outside the group, so that the rows on both sides of the gap share the same
        // limits.
        var (fewest, most) = (dice.Between(1, 2), dice.Between(3, 4));
        scene.Group(
            0,
            doorsteps,
            size,
            () =>
            {
                if (parted)
                {
                    // Coordinates inside the group are multiplied by size, so scene positions are
                    // divided by it first. With gap 700, half 150 and size 1.25, the row starts at
                    // 550 / 1.25 = 440, which lands at 550 again. Each row begins at the side
                    // canal and runs outwards, so the house at the water's edge is placed exactly.
                    scene.AddHouseRow(houses, (gap - half) / size, 0, 0, fewest, most);
                    scene.AddHouseRow(houses, (gap + half) / size, Scene.Width / size, 0, fewest, most);
                }
                else
                    scene.AddHouseRow(houses, dice.Range(-200, 0), Scene.Width / size, 0, fewest, most);
            }
        );
        if (parted)
        {
            // Each quay reaches 30 past the houses into the gap, and the bridge follows so that it
            // lies over the quay ends.
            AddQuay(scene, 0, gap - half + 30, doorsteps, waterline);
            AddQuay(scene, gap + half - 30, Scene.Width, doorsteps, waterline);
            AddBridge(scene, gap, waterline, half + 70, 1);
        }
        else
            AddQuay(scene, 0, Scene.Width, doorsteps, waterline);

        scene.ByDepth(() =>
        {
            var avenue = dice.Chance(0.35f);
            var trees = avenue ? dice.Between(3, 5) : dice.Between(0, 2);
            for (var tree = 0; tree < trees; tree++)
            {
                // An avenue gives each tree its own slot with some play: with four trees over
                // 1500, the second falls between 487.5 and 637.5. Stray trees take any place from
                // 80 to 1420.
                var x = avenue ? (tree + dice.Range(0.3f, 0.7f)) * Scene.Width / trees : dice.Range(80, 1420);
                // A tree that would crowd the bridge is dropped, not moved, so fewer may stand
                // than were drawn.
                if (!parted || Math.Abs(x - gap) > half + 150)
                    scene.Paint(x, doorsteps + 48, b => b.SeasonTree(b.Dice.Range(260, 340), 92));
            }
            foreach (var x in new[] { gap - half - 84, gap + half + 84 })
                if (parted && dice.Chance(0.7f))
                    scene.AddStreetLamp(x, doorsteps + 52);
            // Walkers stay 100 clear of the side canal. An unbroken row splits them at the middle
            // instead, between 700 and 800.
            scene.AddStreetLife(20, parted ? gap - half - 100 : 700, doorsteps + 40);
            scene.AddStreetLife(parted ? gap + half + 100 : 800, 1490, doorsteps + 40);
        });

        scene.AddWater(waterline);
        // The near side returns the y where it begins and the span of water left open beside it.
        // Without one, the whole width down to the foot is open.
        var (near, left, right) = dice.Chance(parted ? 0.6f : 0.85f)
            ? AddNearSide(scene, houses, waterline)
            : (Scene.Height, 0f, Scene.Width);
        // The boats are added after the near side, so these limits are what keep them from being
        // painted over it.
        AddBoats(scene, waterline + 40, near - 20, left, right);
        AddFraming(scene);
    }

    /// <summary>Boats, swans and ducks spread over the water between two lines, the farthest first.</summary>
    /// <remarks>
    /// Where the foreground leaves less open water than that, they keep to a thin strip beyond it, at the far size:
    /// a size taken from a reversed strip would paint one boat's wake as a veil over the whole picture.
    /// </remarks>
    private static void AddBoats(Scene scene, float far, float near, float left = 0, float right = Scene.Width)
    {
        var dice = scene.Dice;
        var floating = new List<(float Y, Action Add)>();
        var count = dice.Between(3, 5);
        // This also keeps the divisor in the size below from reaching zero. With far 900 and near
        // 880, near becomes 924, so the division is by 24 and sizes stay between 0.8 and 1.3.
        near = Math.Max(near, far + MinimumOpenWater);
        for (var i = 0; i < count; i++)
        {
            // Each boat has its own slot across the span, which keeps them from bunching: three
            // boats over 0 to 1500 put the second between 575 and 925.
            var (x, y) = (left + (i + dice.Range(0.15f, 0.85f)) * (right - left) / count, dice.Range(far, near));
            var size = 0.8f + 0.5f * Math.Clamp((y - far) / (near - far), 0, 1);
            // Both ends of the range can come up, so 3 and 4 both fall through to the swan.
            var sort = dice.Between(0, 4);
            // Adding is deferred because the depths come up in random order, and a nearer boat
            // must be painted after those behind it.
            floating.Add(
                (
                    y,
                    sort switch
                    {
                        0 => () => AddHouseboat(scene, x, y, size),
                        1 => () => AddFlowerPunt(scene, x, y, size),
                        2 => () => scene.AddDucks(x, y, size * 0.9f),
                        _ => () => scene.AddSwan(x, y, size * 1.2f),
                    }
                )
            );
        }
        foreach (var (_, add) in floating.OrderBy(thing => thing.Y))
            add();
    }

    /// <summary>
    /// Least height of the strip in which boats are spread, in scene units. The basin's AddPoolLife
    /// relies on it too, and it must stay above zero because both divide by the strip's height.
    /// </summary>
    private const float MinimumOpenWater = 24;

    private static void AddFraming(Scene scene)
    {
        var onRight = scene.Dice.Chance();
        // A draw of 3 matches no case and leaves the view unframed.
        switch (scene.Dice.Between(0, 3))
        {
            case 0:
                scene.AddFlowerBank(onRight);
                break;
            case 1:
                scene.AddBough(onRight);
                break;
            case 2:
                scene.AddFlowerBank(onRight);
                scene.AddBough(!onRight);
                break;
        }
    }

    /// <summary>The view from a boat: both banks run away to a bridge and a tower.</summary>
    private static void DownTheCanal(Scene scene)
    {
        var vanishing = new SKPoint(scene.Dice.Range(150, 1350), scene.Dice.Range(340, 640));
        var waterline = vanishing.Y + 108;
        var houses = CanalHouses(scene.Dice);

        scene.AddSky(vanishing.Y, vanishing.X, clouds: scene.Dice.Between(2, 5));
        scene.AddHotAirBalloon(vanishing.X + scene.Dice.Pick(-220, 220), scene.Dice.Range(160, 200));
        scene.AddGulls(new(vanishing.X - 130, 50, vanishing.X + 130, 110), 2);
        if (scene.Dice.Chance(0.6f))
            scene.AddClockTower(vanishing.X + scene.Dice.Spread(40), vanishing.Y - 45, 0.92f);
        scene.Distant(vanishing.X, vanishing.Y + 50, 0.42f, 0.3f, () => scene.AddHouseRow(houses, -1000, 1000, 0));
        // Fills the strip between the foot of the distant row and the main water, which starts 118
        // below the vanishing point. At 90 high it runs on to 140, so no seam shows.
        scene.Paint(b => b.Gradient(0, vanishing.Y + 50, Scene.Width, 90, b.Mood.FarWater, b.Mood.Water));
        // Decided here, but the gates are added only after both banks, so that they stand in front
        // of them.
        var locked = scene.Country == Country.Britain && scene.Dice.Chance(0.6f);
        if (scene.Dice.Chance(0.7f))
            AddBridge(scene, vanishing.X, waterline + 10, 330, scene.Dice.Range(0.6f, 0.8f));
        scene.AddWater(waterline + 10, reach: 1.3f);
        var (fewest, most) = (scene.Dice.Between(1, 2), scene.Dice.Between(3, 4));
        // Only -1 and 1 match a side, so a draw of 0 or 2 leaves houses on both banks.
        var treeLined = scene.Dice.Between(-1, 2);
        foreach (var (edge, side) in new[] { (-10f, -1), (Scene.Width + 10f, 1) })
        {
            // A bank this close to the vanishing point would be squeezed into a sliver. With the
            // vanishing point at 250, the left edge at -10 is only 260 away and that bank is
            // skipped. The point stays between 150 and 1350, so at most one side is lost.
            if (Math.Abs(vanishing.X - edge) < 300)
                continue;
            // One drop serves the houses or trees, the quay and the moored boats of a side.
            // Drawing it separately for each would pull them apart at the near end.
            var drop = scene.Dice.Range(-120, 120);
            if (side == treeLined)
                AddTreeLine(scene, vanishing, side, drop);
            else
                scene.Along(
                    new RecedingWall(new(edge, 800 + drop), vanishing, scene.Dice.Range(1.2f, 2.0f), 0.9f),
                    () => scene.AddHouseRow(houses, 0, scene.Dice.Range(300, 800), 0, fewest, most)
                );
            AddRecedingQuay(scene, vanishing, side, drop);
            if (scene.Country == Country.Britain && scene.Dice.Chance(0.5f))
                AddMooredAlong(scene, vanishing, side, drop);
        }
        if (locked)
            AddLockGates(scene, vanishing, scene.Dice.Range(0.45f, 0.7f), scene.Dice.Chance());
        if (scene.Dice.Chance())
            scene.AddLanternString(
                new(new(vanishing.X - 500, vanishing.Y - 230), new(vanishing.X + 500, vanishing.Y - 230), 100),
                10,
                0.8f
            );

        scene
            .Add("dinghy", vanishing.X - 130, waterline + 74, (b, look) => b.Dinghy(look.Colour))
            .Coloured(Clothes)
            .Loose();
        var (left, right) = (0f, (float)Scene.Width);
        if (scene.Dice.Chance(0.45f))
        {
            // A tall house on the corner of the near quay, close enough to frame one side.
            var onRight = vanishing.X < 750;
            var (scale, ground) = (scene.Dice.Range(1.5f, 1.9f), Scene.Height - scene.Dice.Range(40, 120));
            var house = houses.Deal(3, 4) with { Width = scene.Dice.Range(240, 300) };
            // The house stands on the side away from the vanishing point. At 250 wide and scale
            // 1.6 it covers 400: on the right it starts at 1160, runs 60 off the scene, and open
            // water ends at 1100. On the left it starts at 0 and open water begins at 400.
            var (from, to) = onRight
                ? (Scene.Width - house.Width * scale + 60, (float)Scene.Width)
                : (0f, house.Width * scale - 60);
            scene.AddHouse(house, from, ground, scale);
            (left, right) = onRight ? (0f, from - 60) : (to + 60, (float)Scene.Width);
        }
        // The span is still the full width only when no corner house was added, so the two never
        // frame the same view. Whichever foreground is chosen below, its branch adds the boats
        // once.
        var underBridge = left == 0 && right == Scene.Width && scene.Dice.Chance(0.4f);
        if (underBridge)
        {
            var jamb = scene.Dice.Range(70, 130);
            // Seen from a little off the middle of the channel, one pier stands nearer than the other.
            var (pier, farPier) = (
                jamb + scene.Dice.Spread(jamb * 0.8f),
                Scene.Width - jamb + scene.Dice.Spread(jamb * 0.8f)
            );
            // Boats come before the underside, so the bridge covers whatever reaches under it.
            AddBoats(scene, waterline + 120, Scene.Height - 60, pier + 60, farPier - 60);
            AddBridgeUnderside(
                scene,
                pier,
                farPier,
                scene.Dice.Range(Math.Max(waterline + 160, 720), 880),
                scene.Dice.Range(30, 120)
            );
        }
        // The parapet stands well short of the far boats, so that open water shows between them.
        else if (waterline < 700 && scene.Dice.Chance(0.4f))
            AddBridgeParapet(
                scene,
                scene.Dice.Range(Math.Max(waterline + 220, 800), 900),
                waterline + 120,
                left,
                right
            );
        else
            AddBoats(scene, waterline + 120, Scene.Height - 30, left, right);
    }

    /// <summary>Seen from the next bridge: its flower-decked parapet across the foot, boats beyond it.</summary>
    private static void AddBridgeParapet(Scene scene, float top, float far, float left, float right)
    {
        // Boats go first so that the parapet hides any part of them that hangs below its top.
        AddBoats(scene, far, top - 30, left, right);
        AddParapet(scene, top);
    }

    /// <summary>The parapet of the bridge the viewer stands on, from <paramref name="top"/> to the foot.</summary>
    private static void AddParapet(Scene scene, float top)
    {
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(-2, top, Scene.Width + 4, Scene.Height - top + 2), 60, 22, QuayBrick);
            // The coping comes second and starts 6 higher, covering the wall's upper edge.
            b.Wall(Paths.Rect(-6, top - 6, Scene.Width + 12, 22), 80, 22, Stone.Lighter(0.4f));
        });
        var step = scene.Dice.Range(260, 420);
        // The step is drawn once, so the boxes are evenly spaced: a start of 200 and a step of 400
        // give 200, 600, 1000 and 1400.
        for (var x = scene.Dice.Range(120, 260); x < Scene.Width - 80; x += step)
            scene.AddWindowBox(x, top - 40).Sized(1.5f);
        if (scene.Dice.Chance())
            scene.AddStreetLamp(scene.Dice.Pick(70, 1430), top + 10, 1.9f);
    }

    /// <summary>The view from a café on the near quay, over moored boats to low houses and a windmill.</summary>
    private static void MillQuay(Scene scene)
    {
        // Britain has no windmills on its canals: its third view is beside a lock in the country.
        if (scene.Country == Country.Britain)
        {
            LockSide(scene);
            return;
        }
        var doorsteps = scene.Dice.Range(340, 660);
        var waterline = doorsteps + scene.Dice.Range(60, 100);
        // The cap at 880 keeps the lower bound under 900 when the waterline is low: at 760 it
        // would otherwise be 910.
        var nearEdge = scene.Dice.Range(Math.Min(waterline + 150, 880), 900);
        var mill = scene.Dice.Range(250, 1250);
        var fromTheWater = scene.Dice.Chance(0.5f);
        var houses = CanalHouses(scene.Dice);

        scene.AddSky(doorsteps - 40, mill - 200);
        scene.AddGulls(new(520, 50, 960, 120), scene.Dice.Between(0, 4));
        var (hills, millSize, rowSize) = (
            scene.Dice.Range(60, 200),
            scene.Dice.Range(0.6f, 1.4f),
            scene.Dice.Range(0.65f, 1.15f)
        );
        scene.Paint(b => b.Hills(doorsteps, hills, Green, 0.35f));
        scene.Distant(
            0,
            doorsteps,
            1,
            0.2f,
            () =>
            {
                foreach (var x in new[] { mill - 190, mill + 150, mill + 270, mill + 390 })
                    scene.Paint(
                        x,
                        0,
                        b =>
                            b.Tree(
                                b.Dice.Range(140, 200),
                                66,
                                b.Dice.Pick(Leafy, b.Mood.Foliage),
                                6,
                                LeafShape.Round,
                                9
                            )
                    );
            }
        );
        scene.AddWindmill(mill, doorsteps, millSize, 0.06f);
        // The main row takes the wider side: with the mill at 900 it runs from the mill leftwards
        // to 0.
        var toLeft = mill > 750;
        // The gap grows with the mill, so its sails keep clear of the houses: a size of 1.4 leaves
        // 322 on each side.
        var (gap, bothSides) = (230 * millSize, scene.Dice.Chance(0.4f));
        scene.Group(
            0,
            doorsteps,
            rowSize,
            () =>
            {
                scene.AddHouseRow(
                    houses,
                    (toLeft ? mill - gap : mill + gap) / rowSize,
                    toLeft ? 0 : Scene.Width / rowSize,
                    0,
                    1,
                    3
                );
                if (bothSides)
                    scene.AddHouseRow(
                        houses,
                        (toLeft ? mill + gap : mill - gap) / rowSize,
                        toLeft ? Scene.Width / rowSize : 0,
                        0,
                        1,
                        2
                    );
            }
        );
        AddQuay(scene, 0, Scene.Width, doorsteps, waterline);
        scene.ByDepth(() => scene.AddStreetLife(120, 1480, doorsteps + 24, 0.8f));

        var onTheBank = !fromTheWater && scene.Dice.Chance(0.45f);
        // Water stops at nearEdge only for the café quay. The other two foregrounds need it down
        // to the foot, since they leave water open there.
        scene.AddWater(waterline, fromTheWater || onTheBank ? Scene.Height : nearEdge, 1.8f);
        if (onTheBank)
        {
            // The bank returns the span of water it leaves open, and the boats keep to that.
            // Returning here skips the café quay.
            var (open, end) = AddMillBank(scene, waterline + scene.Dice.Range(40, 260), scene.Dice.Chance());
            AddBoats(scene, waterline + 50, Scene.Height - 80, open, end);
            return;
        }
        var (near, left, right) = fromTheWater
            ? AddNearSide(scene, houses, waterline)
            : (Scene.Height, 0f, (float)Scene.Width);
        // The smaller y wins, so the boats stop short of whichever foreground edge lies farther
        // off.
        AddBoats(scene, waterline + 50, Math.Min(nearEdge, near) - 60, left, right);

        if (fromTheWater)
        {
            // A second, nearer group fills the water in front when there is room. With nearEdge
            // 850 and near 980, the first group ends at 790 and this one spans 810 to 960. It must
            // come second, because AddBoats sorts only its own boats by depth.
            if (near - nearEdge > 60)
                AddBoats(scene, nearEdge - 40, near - 20, left, right);
            return;
        }
        scene.Paint(b =>
        {
            b.Cobbles(new(0, nearEdge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 52);
            b.Railing($"M-10 {nearEdge + 4}H1510", 64, 52);
            b.Wall(Paths.Rect(-2, nearEdge, Scene.Width + 4, 16), 70, 16, Stone.Lighter(0.4f));
        });
        // The tree takes one edge of the scene, and the lamp below mirrors it at 1500 - tree, so
        // they never share a side.
        var (boxes, tree) = (scene.Dice.Range(250, 400), scene.Dice.Pick(60, 1440));
        for (var x = 370f; x < Scene.Width; x += boxes)
            scene.AddWindowBox(x, nearEdge - 44).Sized(1.5f);
        scene.ByDepth(() =>
        {
            if (scene.Dice.Chance())
                scene.Paint(tree, 900, b => b.SeasonTree(760, 190, 11));
            scene.AddStreetLamp(1500 - tree, 880, 1.9f);
            scene.AddStreetLife(150, 1370, scene.Dice.Range(nearEdge + 110, 960), 1.55f);
        });
    }
}
