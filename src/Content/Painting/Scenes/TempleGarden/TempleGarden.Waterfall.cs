/*
 * Composes a waterfall garden and draws a bell house. Waterfall rolls the cliff, the fall's
 * position and its width first, because the pool, mist, deer and stone lantern take their places
 * from them, and it leaves backdrop, halls, near life and framing to a GardenPlan. Cliff paints
 * the rock and water from those same values. AddBellHouse is independent of the fall: it builds
 * its hall in a group with local coordinates, where y = 0 is the ground and negative y is up.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>A fall drops from a wooded cliff into a pool; beside it the garden is laid out afresh.</summary>
    private static void Waterfall(Scene scene)
    {
        var dice = scene.Dice;
        var ground = dice.Range(420, 600);
        var garden = new GardenPlan(scene, ground);
        garden.AddBackdrop();
        var width = dice.Range(380, 760);
        var left = dice.Range(-120, Scene.Width + 120 - width);
        var cliff = new SKRect(left, ground - dice.Range(140, 300), left + width, ground + dice.Range(90, 200));
        // Kept to the middle two fifths of the cliff. On the narrowest cliff, 380, the margin is
        // 114, more than the 75 that is half the widest spill, so the water has rock on both
        // sides.
        var fall = dice.Range(cliff.Left + width * 0.3f, cliff.Right - width * 0.3f);
        var spill = dice.Range(60, 150);
        // Claimed before the far halls are added, since the plan can only take account of ground
        // it already knows about.
        garden.Reserve(cliff.Left - 60, cliff.Right + 60);
        garden.AddFarHalls(dice.Between(1, 3));
        scene.Paint(b => Cliff(b, cliff, fall, spill));
        AddDeer(scene, dice.Range(cliff.Left + 60, cliff.Right - 60), cliff.Top + 40, 0.9f);
        scene.AddStoneLantern(dice.Range(cliff.Left + 40, cliff.Right - 40), cliff.Top + 20, 0.8f);
        // The pool is placed from the fall, but its centre is held between 260 and 1240 because
        // the fall itself can lie at the picture's edge. The widest spill gives 150 * 1.6 = 240,
        // so 260 is the lower width limit until spill can exceed 162.
        var pool = garden.AddPond(
            Math.Clamp(fall + dice.Spread(120), 260, 1240),
            cliff.Bottom + dice.Range(70, 120),
            dice.Range(Math.Max(spill * 1.6f, 260), 460),
            dice.Range(80, 140)
        );
        // Mist comes after both cliff and pool so that it veils the line where the water meets
        // them.
        scene.Paint(b =>
        {
            for (var puff = 0; puff < 46; puff++)
                b.Dot(
                    fall + b.Dice.Spread(spill * 0.65f),
                    cliff.Bottom + 8 + b.Dice.Spread(16),
                    b.Dice.Range(7, 19),
                    Snow.Faded(0.8f)
                );
        });
        if (dice.Chance())
        {
            // The stones start 40 inside the pool's right edge and end at least 60 beyond it. T
            // mirrors the previous control point, so the path bends on smoothly towards the foot
            // of the picture.
            var (from, to) = (pool.Right - 40, dice.Range(pool.Right + 60, pool.Right + 360));
            scene.Paint(b =>
                SteppingStones(
                    b,
                    $"M{from} {pool.MidY}Q{(from + to) / 2} {pool.Bottom} {to} {pool.Bottom + 30}T{to + 80} 985",
                    7
                )
            );
        }
        garden.AddNearLife(dice.Between(11, 14), pool);
        if (dice.Chance(0.6f))
            scene.AddLanternString(
                new(new(dice.Range(-20, 600), dice.Range(60, 180)), new(Scene.Width, dice.Range(60, 180)), 44),
                dice.Between(6, 10)
            );
        garden.AddFraming();
    }

    /// <summary>A rock face of ledges with trees along its top, and the fall that spills down it at <paramref name="fall"/>.</summary>
    private static void Cliff(Brush b, SKRect cliff, float fall, float spill)
    {
        var top = cliff.Top;
        var (half, foot) = (spill / 2, cliff.Bottom);
        // The lip is 0.6 of the spill wide and the foot the full spill: a spill of 100 runs from
        // 60 at the top to 100 at the bottom.
        var water =
            $"M{fall - half * 0.6f} {top - 6}Q{fall} {top - 16} {fall + half * 0.6f} {top - 6}"
            + $"Q{fall + half * 0.8f} {(top + foot) / 2} {fall + half} {foot}H{fall - half}Q{fall - half * 0.8f} {(top + foot) / 2} {fall - half * 0.6f} {top - 6}Z";
        for (var x = cliff.Left + b.Dice.Range(20, 80); x < cliff.Right - 20; x += b.Dice.Range(110, 220))
        {
            var height = b.Dice.Range(170, 270);
            using (b.At(x, top + 20))
                b.Tree(height, height * 0.46f, b.Dice.Chance(0.4f) ? Evergreen : b.Mood.Foliage, 8, b.Mood.Leaves, 11);
        }
        // One row for each 58 of height and one more, so the rock reaches the foot. A cliff 300
        // high gets 6 rows, the last about 340 below the top; each row is 14 wider on both sides
        // and painted over the one above.
        var ledges = (int)((foot - top) / 58) + 1;
        for (var ledge = 0; ledge < ledges; ledge++)
        {
            var spread = ledge * 14f;
            for (var x = cliff.Left - spread; x < cliff.Right + spread; x += b.Dice.Range(70, 104))
            {
                var y = top + 50 + ledge * 58 + b.Dice.Spread(10);
                b.Boulder(x, y, b.Dice.Range(62, 80), colour: Rgb(0xa8a0a4));
                // The second roll happens only when the first fails, so about 30% of boulders
                // carry a bush, 14% flowers and the rest stay bare.
                if (b.Dice.Chance(0.3f))
                    b.Bush(x, y - 52, 48, 19, b.Dice.Pick(Moss, Evergreen), 7);
                else if (b.Dice.Chance(0.2f))
                    b.Flowers(x, y - 50, 38, 18, b.Dice.Pick(Azaleas), 5);
            }
        }
        b.Shape(water, SkyBlue.Lighter(0.25f), Coat.Shaded);
        // The clip lasts to the end of the method and trims streaks that begin above the lip or
        // run past the foot, so anything drawn after it would be cut to the water too.
        using var clip = b.Clip(water);
        for (var streak = 0; streak < 110; streak++)
        {
            var (x, y) = (b.Dice.Range(fall - half, fall + half), b.Dice.Range(top - 20, foot - 20));
            b.Line(
                x,
                y,
                x + (x - fall) * 0.05f,
                y + b.Dice.Range(40, 110),
                b.Dice.Chance(0.7f) ? Snow.Faded(0.7f) : b.Mood.Water.Faded(0.4f),
                b.Dice.Range(1.5f, 5)
            );
        }
    }

    private static void AddBellHouse(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 170);
                    b.Wall("M-160 0L-144 -50H144L160 0Z", 44, 17, Stone);
                    b.Cord("M-112 -52L-100 -260M112 -52L100 -260M-122 -226H122", Vermilion, 15);
                    SweptRoof(b, -250, 205, 84, 92, Slate);
                });
                scene
                    .Add(
                        "bell",
                        0,
                        -222,
                        (b, look) =>
                        {
                            // The bell's origin is 4 below the crossbeam's line at -226, and its
                            // rim at 124 comes to -98, which leaves 48 clear above the stone base.
                            b.Ring(0, 8, 9, Iron, 5);
                            b.Shape("M-46 124Q-38 100 -38 56Q-38 16 0 16Q38 16 38 56Q38 100 46 124Z", look.Colour);
                            b.Stroke("M-37 78H37M-41 108H41M0 18V108", look.Colour.Darker(0.4f), 2.4f);
                            for (var boss = 0; boss < 12; boss++)
                                b.Disc(boss % 4 * 16 - 24, 42 + boss / 4 * 12, 3, Gold);
                        }
                    )
                    .Coloured([Teal, Gold], Teal)
                    .Resizable()
                    .Removable();
                scene.AddLantern(-172, -252);
                scene.AddLantern(172, -252);
                scene.AddBird(40, -346, 1.1f, pigeon: true);
                AddBonsai(scene, -62, -50, 0.8f);
            }
        );
}
