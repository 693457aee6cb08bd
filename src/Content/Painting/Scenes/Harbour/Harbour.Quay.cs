/*
 * Furnishes the near quay with pieces that the harbour views place by x, ground height and often a
 * scale. AddQuayLife fills a stretch by dealing small arrangements, which draw on the barrel,
 * lobster pot and rope helpers; the stall, mooring post and crane are set pieces of their own.
 * What is handed to scene.Paint is fixed scenery, while scene.Add registers an item whose drawing
 * callback reads its colour or variant from the look it receives. Brush drawings stand on a local
 * origin, with negative y going up, so one piece rests on another only while their heights agree.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>
    /// Shared by the quay-life crates, the fish stall and the crates in the view from the water, so
    /// a change here reaches them all.
    /// </summary>
    private static readonly string[] Catch = ["fish", "crab", "tropical-fish", "shrimp", "oyster", "lemon"];

    /// <summary>Lines a quay with its people, gear and cargo.</summary>
    private static void AddQuayLife(Scene scene, float left, float right, float y, float scale)
    {
        // Each entry receives only the centre of its slot; y and scale are captured from the call.
        // Sideways offsets grow with scale, but the small y offsets that set things nearer or
        // farther do not.
        var sights = scene.Dice.Deck<Action<float>>(
            x => scene.AddFamily(x, y, scale),
            x => scene.AddBicycle(x, y, scale),
            x =>
            {
                AddBarrel(scene, x, y - 10, scale);
                scene.AddCrate(x + 30 * scale, y + 6, 46).Sized(scale);
                scene.AddPerson(x - 34 * scale, y, scale, Figure.Child(scene.Dice));
            },
            x => AddLobsterPots(scene, x, y - 8, scale * 0.9f),
            x =>
            {
                scene.AddCrate(x - 16 * scale, y - 20, 62, Catch).Sized(scale);
                scene.AddCat(x + 30 * scale, y + 4, scale * 0.66f);
            },
            x =>
            {
                AddBarrel(scene, x - 20 * scale, y - 26, scale);
                scene
                    .Add("rope", x + 18 * scale, y, (b, look) => RopeCoil(b, look.Colour, look.Variant))
                    .Sized(scale)
                    .Coloured([Straw, Navy, Red])
                    .Counted(2, 5)
                    .Removable();
            },
            x =>
            {
                scene.AddPerson(
                    x - 20 * scale,
                    y - 12,
                    scale,
                    new Figure(Pose.Walking, Outfit.Coat, Hat.Woolly, Holding.Bag)
                );
                scene.AddDog(x + 24 * scale, y + 6, scale * 0.75f);
            },
            x =>
            {
                scene.AddProp(x - 18 * scale, y - 16, 56 * scale, "anchor", "ring-buoy");
                scene.AddBird(x + 28 * scale, y + 2, scale);
            }
        );
        // One arrangement per 108 scaled units, rounded: from 300 to 780 at scale 1.45, 480 /
        // 156.6 gives 3, centred at 380, 540 and 700. A span under half a slot, or a reversed one,
        // gives no positive count, so the loop is skipped and nothing is divided by zero.
        var count = (int)MathF.Round((right - left) / (108 * scale));
        for (var i = 0; i < count; i++)
            sights.Deal()(left + (i + 0.5f) * (right - left) / count);
    }

    private static void AddBarrel(Scene scene, float x, float y, float scale) =>
        scene
            .Add("barrel", x, y, (b, look) => b.Barrel(look.Colour))
            .Sized(scale)
            .Coloured([Wood, Navy, Cream], Wood)
            .Removable()
            .Resizable();

    private static void AddFishStall(Scene scene, float x, float y, float scale) =>
        scene.AddStall(
            x,
            y,
            250,
            scale,
            scene.Dice.Pick(Navy, Teal, Red),
            () =>
            {
                // Positions inside the callback are relative to the stall, so neither x nor scale
                // appears: the crates stand at -82, 0 and 82.
                for (var i = -1; i <= 1; i++)
                    scene.AddCrate(i * 82, 0, 62, Catch);
                foreach (var side in new[] { -98, 98 })
                    scene.AddLantern(side, -108, 0.6f);
                scene.AddLifebuoy(-66, 36, 1.15f);
                scene.AddProp(56, 56, 48, "tropical-fish", "crab", "spiral-shell");
            }
        );

    private static void AddMooringPost(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                b.Shadow(0, 0, 22);
                b.Board(-16, -62, 32, 62, Wood.Darker(0.2f));
                b.Oval(0, -62, 16, 5, Straw);
                // Three turns of rope run from -17 to 17, one unit past the post on both sides, so
                // they seem to wrap it.
                b.Cord("M-17 -40q17 7 34 0M-17 -33q17 7 34 0M-17 -26q17 7 34 0", Cream, 4);
            }
        );
        // The chance is rolled only in Australia, because the country is tested first. Either bird
        // goes at y - 62, the top of the post, and must move with it if the post's height changes.
        if (scene.Country == Country.Australia && scene.Dice.Chance(0.6f))
            scene
                .Add("pelican", x, y - 62, (b, look) => Pelican(b, look.Colour))
                .Coloured([Snow, Slate.Lighter(0.3f)], Snow)
                .Removable();
        else
            scene.AddBird(x, y - 62, 1.35f);
    }

    /// <summary>A pelican at rest, 70 high, its great bill tucked to its breast.</summary>
    private static void Pelican(Brush b, SKColor plumage)
    {
        b.Line(-6, -4, -6, 0, Orange, 3);
        b.Line(8, -4, 8, 0, Orange, 3);
        b.Shape("M-30 -30Q-26 -6 0 -4Q24 -4 22 -28Q14 -46 -6 -44Q-24 -44 -30 -30Z", plumage);
        b.Shape("M-30 -30Q-40 -20 -44 -26Q-36 -36 -26 -38Z", Iron);
        // The neck comes after the body and ends inside the head disc, which hides the join; the
        // bill follows, so that it lies over the breast.
        b.Cord("M12 -40Q16 -60 10 -68", plumage, 9);
        b.Disc(10, -70, 8, plumage);
        b.Shape("M14 -72L46 -52Q40 -40 18 -52Z", Mustard);
        b.Shape("M18 -60Q34 -44 44 -52Q30 -34 16 -50Z", Orange.Lighter(0.2f));
        b.Dot(12, -72, 1.6f, Iron);
    }

    private static void AddLobsterPots(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "lobster pots",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 52);
                    // The order matters: two pots take the two ground places, and only a third
                    // goes on top. Its base, at -35 + 1, meets the lower cages' tops at -34.
                    foreach (var (across, up) in new[] { (-26, 0), (26, 0), (0, -35) }.Take(look.Variant))
                    {
                        using var pot = b.At(across, up);
                        // One outline serves the fill, the net and the rim, which keeps them
                        // aligned. The lobster is drawn between fill and net, so it shows behind
                        // the mesh.
                        var cage = Paths.Arch(-23, -34, 46, 32, 20);
                        b.Shape(cage, Bark.Faded(0.5f), Coat.Flat);
                        b.Prop("lobster", 0, -3, 28, shadow: false);
                        Net(b, cage);
                        b.Cord(cage + "M0 -34V-2", look.Colour, 3);
                        b.Box(-25, -4, 50, 5, Wood);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Straw, Red, Navy], Straw)
            .Counted(2, 3)
            .Removable();

    private static void RopeCoil(Brush b, SKColor colour, int turns)
    {
        b.Shadow(0, 0, 26);
        b.Cord("M16 -4q16 6 22 -1", colour, 4);
        // Later turns sit 5.5 higher and 0.6 narrower, over the earlier ones: five turns climb
        // from -6 to -28 while the radius falls from 20 to 17.6.
        for (var turn = 0; turn < turns; turn++)
            b.Cord(Paths.Oval(0, -6 - turn * 5.5f, 20 - turn * 0.6f, 5), colour, 4.6f);
    }

    /// <summary>A timber crane 520 high, its jib to the left.</summary>
    private static void AddCrane(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 90);
                    // The jib's line drops to (-200, -330), exactly where the load is added below;
                    // move both together.
                    b.Stroke("M0 -520L-200 -480V-330M0 -520L70 -60", Iron, 2.4f);
                    b.Cord("M0 -250L-200 -480M-66 -24L0 -170L66 -24", Wood, 15);
                    b.Board(-14, -526, 28, 506, Wood.Darker(0.1f));
                    // Drawn after the mast, whose foot reaches -20, so the stone base hides its
                    // last 10 units.
                    b.Wall(Paths.Rect(-84, -30, 168, 30), 42, 15, Stone);
                    b.Disc(-200, -480, 15, Iron);
                    // Each cord crosses the hub, so four at 45-degree steps make eight spokes.
                    // They reach 44 against the rim's 34 and stick out as handles.
                    for (var spoke = 0; spoke < 4; spoke++)
                        using (b.At(0, -130, 1, spoke * 45))
                            b.Cord("M-44 0H44", Straw, 4);
                    b.Cord(Paths.Oval(0, -130, 34, 34), Red, 7);
                });
                scene
                    .Add(
                        "crane load",
                        -200,
                        -330,
                        (b, look) =>
                        {
                            b.Stroke("M-38 34L0 0L38 34", Iron, 2);
                            using var hung = b.At(0, 92);
                            b.SlattedBox(84, 60, look.Colour);
                            // Here the variant is an index into the produce, not a count as with
                            // the rope and pots, so the choices offered must stay within that
                            // list.
                            b.Prop(Market.Produce[look.Variant], 0, -11, 38, shadow: false);
                        }
                    )
                    .Coloured([Straw, Teal, Red], Straw)
                    .Swappable(3)
                    .Removable()
                    .Resizable();
                scene.AddBird(0, -526, 1.3f);
            }
        );
}
