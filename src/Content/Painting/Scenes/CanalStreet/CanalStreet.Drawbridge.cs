/*
 * Composes the drawbridge view from back to front: sky and far town, the water behind the bridge,
 * near houses and quays, the bridge itself, then the near water, the near side and the boats. One
 * roll decides whether the bridge is raised, which changes both its drawing and what is placed
 * around it. The bridge is drawn as a right half and flipped for the left, in local units that the
 * span factor scales, so the gaps left in the houses and quays use the same factor.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CanalStreet
{
    /// <summary>A white timber drawbridge between two near houses, with the town beyond it.</summary>
    private static void Drawbridge(Scene scene)
    {
        // British canals have few lifting bridges: their fourth view is the towpath's.
        if (scene.Country == Country.Britain)
        {
            Towpath(scene);
            return;
        }
        var dice = scene.Dice;
        var (bridge, doorsteps, span) = (dice.Range(400, 1100), dice.Range(500, 800), dice.Range(0.7f, 1.25f));
        // The far bank stays 40 to 110 above the doorsteps and the waterline 90 to 150 below them,
        // so the strip of water between always has a positive height. Doorsteps at 600 might give
        // 530 and 700.
        var waterline = doorsteps + dice.Range(90, 150);
        var far = doorsteps - dice.Range(40, 110);
        // The far row, both near rows and the near side all draw on this one dealer.
        var houses = CanalHouses(dice);

        scene.AddSky(far - 100);
        scene.AddGulls(new(430, 50, 1070, 130), dice.Between(0, 4));
        // The second roll happens only when the first fails: 60% windmill, 24% clock tower, 16%
        // neither.
        if (dice.Chance(0.6f) && scene.Country != Country.Britain)
            scene.AddWindmill(dice.Range(200, 1300), far - 140, 0.66f, 0.3f);
        else if (dice.Chance(0.6f))
            scene.AddClockTower(dice.Range(200, 1300), far - 40, 0.7f);
        scene.Distant(dice.Range(400, 1100), far, 0.5f, 0.26f, () => scene.AddHouseRow(houses, -1400, 1400, 0, 1, 2));
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(0, far, Scene.Width, 22), 22, 11, QuayBrick.Mix(b.Mood.Haze, 0.3f));
            // Starts under the 22-high far quay wall and ends exactly at the waterline.
            b.Gradient(
                0,
                far + 22,
                Scene.Width,
                waterline - far - 22,
                b.Mood.FarWater,
                b.Mood.Water.Lighter(0.1f),
                b.Mood.FarWater
            );
            b.Ripples(new(bridge - 350, far + 26, bridge + 350, waterline));
        });
        scene.Add("dinghy", bridge, waterline - 21, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes).Loose();
        if (dice.Chance(0.7f))
            scene.Paint(bridge - 350, doorsteps, b => b.SeasonTree(400, 100, 8));
        if (dice.Chance(0.7f))
            scene.Paint(bridge + 350, doorsteps, b => b.SeasonTree(360, 96, 8));
        var size = dice.Range(0.8f, 1.5f);
        scene.Group(
            0,
            doorsteps,
            size,
            () =>
            {
                // Dividing by size cancels the group's scale, so ends stay at scene positions:
                // with bridge 700, span 1 and size 1.25, 320 / 1.25 = 256, which is drawn at 320.
                // The 380 keeps the houses clear of the balance beams, which reach about 354 when
                // lowered.
                scene.AddHouseRow(houses, (bridge - 380 * span) / size, 0, 0, 1, dice.Between(2, 4));
                scene.AddHouseRow(houses, (bridge + 380 * span) / size, Scene.Width / size, 0, 1, dice.Between(2, 4));
            }
        );
        // The quays stop at 250 local units from the middle, between the tower's posts at 226 and
        // 262, so the bridge lands on them.
        AddQuay(scene, 0, bridge - 250 * span, doorsteps, waterline);
        AddQuay(scene, bridge + 250 * span, Scene.Width, doorsteps, waterline);
        var raised = dice.Chance(0.35f);
        AddLiftingSpans(scene, bridge, doorsteps + 34, span, raised);
        if (raised)
            scene
                .Add("yacht", bridge, waterline + 30, (b, look) => b.Sailboat(look.Colour, look.Variant))
                .Sized(span * 1.3f)
                .Coloured(Clothes)
                .Patterned(2)
                .Loose();
        scene.ByDepth(() =>
        {
            // Both conditions hold for a bridge between 600 and 900, and at least one always does.
            // Each stretch of street is then over 300 wide.
            if (bridge > 600)
                scene.AddStreetLife(10, bridge - 280, doorsteps + 44, 1.2f);
            if (bridge < 900)
                scene.AddStreetLife(bridge + 280, 1490, doorsteps + 44, 1.2f);
        });

        scene.AddWater(waterline);
        // The near side must come before the boats, since it returns the near edge and the open
        // stretch that bound them.
        var (near, left, right) = AddNearSide(scene, houses, waterline);
        AddBoats(scene, waterline + 40, near - 30, left, right);
    }

    /// <param name="raised">Whether both leaves stand up to let a boat through, the beams tipped back.</param>
    private static void AddLiftingSpans(Scene scene, float x, float deck, float scale, bool raised = false) =>
        scene.Group(
            x,
            deck,
            scale,
            () =>
            {
                if (!raised)
                {
                    scene.AddFamily(-90, -10, 1.2f);
                    scene.AddBicycle(100, -10, 1.15f);
                }
                foreach (var mirrored in new[] { false, true })
                {
                    // The flip mirrors only this painting; the things added below are placed on
                    // the left by multiplying their x by side.
                    scene.Paint(0, 0, raised ? RaisedSpan : LiftingSpan).Flipped(mirrored);
                    var side = mirrored ? -1 : 1;
                    scene.AddFlag(side * 236, -352, 66);
                    scene.AddBird(side * 310, -330, 1.15f);
                    // The lantern and window box sit on the lowered beam and the railing, neither
                    // of which is there once the bridge is raised.
                    if (raised)
                        continue;
                    scene.AddLantern(side * 140, -362, 0.9f);
                    scene.AddWindowBox(side * 180, -48).Sized(1.3f);
                }
            }
        );

    /// <summary>The right half of the bridge opened: the beam tipped back on its tower, the leaf standing up.</summary>
    private static void RaisedSpan(Brush b)
    {
        b.Cord("M226 92V0M262 92V0", Wood.Darker(0.3f), 12);
        b.Cord("M236 -200L300 0M236 -280L180 -352", Snow, 9);
        b.Box(226, -352, 20, 352, Snow);
        // The same leaf as in LiftingSpan, written relative to its hinge at (244, 0) and turned 72
        // degrees: local x of -244 is the tip at 0 when lowered.
        using (b.At(244, 0, 1, 72))
            b.Shape("M-244 -14L46 0V20L-244 2Z", Teal.Darker(0.2f));
        // Joins the turned beam's end to the turned leaf's tip. Both points are worked out from
        // the 30 and 72 degree turns, so changing either angle or pivot means recomputing them.
        b.Stroke("M81 -483L182 -236", Iron, 2.4f);
        using (b.At(236, -340, 1, 30))
        {
            b.Shape("M-206 -46L114 6V32L-206 -34Z", Snow);
            b.Box(82, 22, 36, 34, Iron, radius: 3);
        }
        b.Disc(236, -340, 7, Iron);
    }

    /// <summary>The right half of the bridge: its tower, its balance beam and the leaf that hangs from it.</summary>
    private static void LiftingSpan(Brush b)
    {
        b.Stroke("M40 -378V-14", Iron, 2.4f);
        b.Cord("M226 92V0M262 92V0M226 76L150 8", Wood.Darker(0.3f), 12);
        b.Cord("M236 -200L300 0M236 -280L180 -352", Snow, 9);
        b.Box(226, -352, 20, 352, Snow);
        b.Shape("M30 -386L350 -334V-308L30 -374Z", Snow);
        b.Box(318, -318, 36, 34, Iron, radius: 3);
        b.Disc(236, -340, 7, Iron);
        // Five posts, at 4 to 228. Their feet drop 0.05 per unit to follow the deck's slope of 14
        // in 290.
        for (var post = 4; post < 230; post += 56)
            b.Cord($"M{post} {post * 0.05f - 12}v-42l56 44", Snow, 4);
        b.Cord("M0 -56L230 -45", Snow, 6);
        b.Shape("M0 -14L290 0V20L0 2Z", Teal.Darker(0.2f));
    }
}
