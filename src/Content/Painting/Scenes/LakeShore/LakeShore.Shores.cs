/*
 * Paints the parts of a lake view that several viewpoints share, from the sky and far bank down to
 * what frames the foreground. Later painting covers earlier, so callers work from back to front:
 * far shore or peaks first, then water, craft and near ground, with the framing or the bow towards
 * the end. AddFarShore begins with AddPeaks, which a viewpoint may also call directly to build its
 * own bank. Positions and choices come mostly from the scene's dice, and y grows downwards, so a
 * larger y means nearer and usually larger.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class LakeShore
{
    private static readonly SKColor Vine = Rgb(0x5c9444);

    /// <summary>The sky, and snowy peaks whose foot is on the line and whose summit stands anywhere.</summary>
    private static void AddPeaks(Scene scene, float foot)
    {
        var dice = scene.Dice;
        var summit = dice.Range(100, 1400);
        scene.AddSky(foot, summit, clouds: dice.Between(2, 5));
        // The top is held at least 60 above the foot, because a high horizon can lie above the
        // rolled height: with the foot at 200, any roll from 220 to 480 gives way to 140.
        scene.AddMountains(foot, Math.Min(foot - 60, dice.Range(220, 480)), summit);
        // Balloons drift over the peaks, so that the sky holds things of its own to change, far from the shore.
        var balloons = dice.Spread(dice.Between(1, 2), 150, 1350, 500);
        foreach (var x in balloons)
            scene.AddHotAirBalloon(x, dice.Range(60, foot * 0.3f + 40), dice.Range(0.8f, 1.1f));
        // The band for paragliders and gulls is at least 90 tall, since its bottom never rises
        // above 200; AddSkyLife adds nothing to a band under 50. With no balloon to avoid, -1000
        // stands for a place far off the picture.
        AddSkyLife(scene, 110, Math.Max(foot - 110, 200), balloons is [var first, ..] ? first : -1000);
    }

    /// <summary>The far side of the lake: peaks, a strip of meadow, a village and its church, all small.</summary>
    private static void AddFarShore(Scene scene, float shore)
    {
        var dice = scene.Dice;
        AddPeaks(scene, shore - 30);
        scene.AddMeadow(shore - 30, dice.Range(0, 24));
        scene.AddTreeLine(dice.Range(-50, 700), dice.Range(800, 1550), shore - 22, dice.Range(50, 90), 0.8f);
        // A lower shore line means a nearer village, so its buildings grow with it: a shore at 320
        // gives about 0.25 and one at 600 about 0.49. The gap between chalets below widens with
        // the same scale.
        var scale = 0.22f + (shore - 280) / 1200;
        var church = dice.Range(150, 1350);
        scene.AddOnionChurch(church, shore - 8, scale * 1.3f);
        foreach (var x in dice.Spread(dice.Between(3, 7), 40, 1460, 110 + scale * 200, church))
            scene.AddChalet(x, shore - dice.Range(4, 12), scale, 2, 1, x > church);
        // The wall comes last so that it runs across the feet of the buildings, which stand at
        // slightly different heights around its top edge.
        scene.Paint(b => b.Wall(Paths.Rect(0, shore - 8, Scene.Width, 10), 18, 6, Stone));
    }

    /// <summary>Rowing boats, pedalos, sailing boats and swans spread over the water between two depths.</summary>
    private static void AddSmallCraft(Scene scene, float far, float near, int count, float avoid, float scale = 1)
    {
        var dice = scene.Dice;
        var kinds = dice.Deck<string>([.. Boats.BoatsOf(Country.Switzerland), "rowing boat"]);
        foreach (var x in dice.Spread(count, 100, 1400, 220, avoid))
        {
            var y = dice.Range(far, near);
            // Size follows depth: at scale 1 a boat at y 350 is 0.4 and one at 700 is 0.9. The
            // birds below use a slightly steeper rule of the same kind.
            scene.AddLocalBoat(kinds.Deal(), x, y, scale * (0.4f + (y - 350) / 700));
        }
        foreach (var x in dice.Spread(dice.Between(1, 2), 100, 1400, 300, avoid))
        {
            var y = dice.Range(far, near);
            if (dice.Chance())
                scene.AddSwan(x, y, scale * (0.5f + (y - 350) / 600));
            else
                scene.AddDucks(x, y, scale * (0.5f + (y - 350) / 600));
        }
    }

    /// <summary>A grand hotel of the lake shore: a pale front of many windows under a mansard roof.</summary>
    private static void AddHotel(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var wall = scene.Dice.Pick(Rgb(0xf4e6c8), Rgb(0xf0d8d0), Rgb(0xe8ecdc));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 240);
                    b.Box(-220, -300, 440, 300, wall, Coat.Shaded, 0);
                    b.Shape("M-236 -298L-200 -370H200L236 -298Z", Slate, Coat.Shaded);
                    b.Box(-230, -112, 460, 10, wall.Darker(0.12f), Coat.Flat, 0);
                });
                // Seven bays 58 apart reach 174 either side of the middle, inside the front's half
                // width of 220. The windows are added after the front is painted, or it would
                // cover them.
                for (var floor = 0; floor < 3; floor++)
                for (var bay = -3; bay <= 3; bay++)
                    scene.AddWindow(
                        bay * 58,
                        -40 - floor * 90,
                        new(26, 42),
                        arched: floor == 0,
                        shutters: floor == 0 ? null : Green
                    );
                scene.AddFlag(-200, -370, 50);
                scene.AddFlag(200, -370, 50);
                scene.AddWindow(0, -330, new(30, 26), arched: true, shutters: null);
            }
        );

    /// <summary>The bow of the boat we sit in, in a bottom corner, with an oar across the water.</summary>
    private static void AddBow(Scene scene, bool onRight) =>
        scene
            .Paint(
                onRight ? Scene.Width : 0,
                Scene.Height,
                b =>
                {
                    // The bow is drawn for the left corner, starting beyond the edge so no gap
                    // shows. For the right corner the origin moves to the far edge and the flip
                    // turns it inwards.
                    b.Shape("M-20 20V-120Q160 -150 380 -60Q420 -20 430 20Z", Wood, Coat.Shaded);
                    b.Cord("M-20 -120Q160 -150 380 -60", Wood.Darker(0.35f), 10);
                    for (var plank = -90; plank < 20; plank += 26)
                        b.Line(-20, plank, 420, plank + 50, Wood.Darker(0.2f), 2);
                    b.Cord("M300 -80L620 -170", Wood.Lighter(0.2f), 9);
                    b.Shape("M600 -176L700 -200L706 -186L612 -158Z", Wood.Lighter(0.2f));
                }
            )
            .Flipped(onRight);

    /// <summary>Terraces of vines between low walls, in rows that run down towards us.</summary>
    private static void AddVineRows(Scene scene, float top, float bottom, float scale, string? within = null)
    {
        // Whatever foliage colour the scene's mood carries, not necessarily an autumn one; about
        // 15 in 100 plants take it.
        var autumn = scene.Mood.Foliage;
        scene.Paint(b =>
        {
            using Brush.Scope? slope = within is null ? null : b.Clip(within);
            b.Box(0, top, Scene.Width, bottom - top, Landscape.Earth.Mix(Landscape.Grass, 0.4f), Coat.Flat, 0);
            // Terraces spread apart as they near us: at scale 1 they lie 0, 26, 58.5 and about 99
            // below the top. The scale must be above zero, or the loop would not advance.
            for (var terrace = top; terrace < bottom; terrace += (26 + (terrace - top) * 0.25f) * scale)
            {
                var size = (4 + (terrace - top) / 60) * scale;
                b.Line(0, terrace, Scene.Width, terrace, Stone.Mix(b.Mood.Haze, 0.3f), size * 0.8f);
                // A random start for each row keeps the plants from lining up in columns, and the
                // step grows with their size.
                for (var x = b.Dice.Range(0, 14); x < Scene.Width; x += size * 3.2f)
                    b.Oval(
                        x,
                        terrace - size,
                        size * 1.3f,
                        size,
                        b.Dice.Chance(0.85f) ? b.Vary(Vine) : b.Vary(autumn),
                        Coat.Flat
                    );
            }
        });
    }

    /// <summary>Pickers along the nearest terrace with their baskets of grapes.</summary>
    private static void AddGrapePickers(Scene scene, float y, float from = 100, float to = 1400)
    {
        var dice = scene.Dice;
        // The two ends may be given in either order, as they are sorted here.
        foreach (var x in dice.Spread(dice.Between(2, 3), Math.Min(from, to), Math.Max(from, to), 380))
        {
            scene.AddPerson(x, y, 1.3f, new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Basket));
            scene
                .Add(
                    "grape basket",
                    x + 60,
                    y + 6,
                    (b, look) =>
                    {
                        b.Basket(30, 34);
                        // Nine grapes make a lower row of five and an upper row of four: number 7
                        // lands in the upper row at x 0, y -44.
                        for (var grape = 0; grape < 9; grape++)
                            b.Disc(-18 + grape % 5 * 9, -36 - grape / 5 * 8, 6, b.Vary(look.Colour));
                    }
                )
                .Sized(1.3f)
                .Coloured([Plum, Rgb(0xc8d870), Rgb(0x584898)])
                .Removable();
        }
    }

    /// <summary>What frames the nearest depth: a tree, a bank of flowers, a bough, or nothing.</summary>
    private static void AddFraming(Scene scene)
    {
        var dice = scene.Dice;
        var onRight = dice.Chance();
        // The roll includes 3, which matches no case and leaves the view open.
        switch (dice.Between(0, 3))
        {
            case 0:
                var height = dice.Range(440, 600);
                scene.Paint(
                    onRight ? dice.Range(1420, 1500) : dice.Range(0, 80),
                    1010,
                    b => b.SeasonTree(height, height * 0.3f)
                );
                break;
            case 1:
                scene.AddFlowerBank(onRight, dice.Range(180, 320));
                break;
            case 2:
                scene.AddBough(onRight, dice.Range(300, 460));
                break;
        }
    }
}
