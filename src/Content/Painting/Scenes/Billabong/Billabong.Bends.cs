/*
 * Composes two whole pictures of the waterhole, one at a river bend and one late in the dry. Both
 * settle horizon and shore first, paint the far country, then the ground and water, and only then
 * scatter life, because the scatter tests need to know where the water lies. AtTheBend describes
 * its channel with local functions for centre and half-width, which shape the water and also place
 * lilies, animals and the fisher. InTheDry draws one number for how near the pool is and derives
 * its size and position from it, then fits a car and a boat round it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Base tone of the dry plain; the gradient, the cracks and the dark ring round the pool are
    /// shades of it, so changing it shifts them together.
    /// </summary>
    private static readonly SKColor CrackedMud = Rgb(0xc89a70);

    /// <summary>
    /// At a bend of the billabong: the water sweeps from far on one side to the near corner of the other, and a river
    /// red gum leans out over it from the dry bank, its crown across the top of the picture.
    /// </summary>
    private static void AtTheBend(Scene scene)
    {
        var horizon = scene.Dice.Range(260, 400);
        var shore = horizon + scene.Dice.Range(20, 50);
        AddFarCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.5f, scene.Dice.Between(2, 4));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, shore - 2, 0.45f, 4);
        AddNearGround(scene, shore);
        var side = scene.Dice.Pick(-1, 1);
        // The two ends always fall on opposite sides of 750: with side = 1 the water starts at 330
        // to 550 by the far shore and comes down to 1000 to 1200 at the foot.
        var (far, near) = (750 - side * scene.Dice.Range(200, 420), 750 + side * scene.Dice.Range(250, 450));
        var (narrow, wide) = (scene.Dice.Range(70, 130), scene.Dice.Range(380, 560));
        // The centre eases across while the half-width grows evenly, which makes the bend. A
        // quarter of the way down, the water has gone about 16% of the way sideways but 25% of the
        // way to its full width.
        float Centre(float y) => float.Lerp(far, near, SmoothStep((y - shore) / (Scene.Height - shore)));
        float Half(float y) => float.Lerp(narrow, wide, (y - shore) / (Scene.Height - shore));
        var rows = Enumerable.Range(0, 21).Select(i => float.Lerp(shore, Scene.Height + 20, i / 20f)).ToArray();
        // Goes down the left edge and back up the right, so the outline closes without crossing
        // itself. The last row lies 20 below the picture, which hides the bottom edge of the
        // stroke.
        var path = Paths.Polygon(
            rows.Select(y => new SKPoint(Centre(y) - Half(y), y))
                .Concat(rows.Reverse().Select(y => new SKPoint(Centre(y) + Half(y), y)))
        );
        scene.AddWater(path, shore, 1.2f);
        scene.Paint(b => b.Stroke(path, RedCountry.RedEarth.Darker(0.2f), 3));
        // Measures sideways from the channel's centre. A positive margin counts a strip of bank as
        // wet, a negative one counts only water well inside: !Wet(at, 40) keeps things 40 clear of
        // the edge, and Wet(at, -60) keeps them 60 in from it.
        bool Wet(SKPoint at, float margin) => Math.Abs(at.X - Centre(at.Y)) < Half(at.Y) + margin;
        for (var i = scene.Dice.Between(10, 14); i > 0; i--)
        {
            var y = scene.Dice.Range(shore + 60, 960);
            AddLily(scene, Centre(y) + scene.Dice.Spread(Half(y) * 0.7f), y, 0.6f + (y - shore) / 900);
        }
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(40, shore + 80, 1460, 940),
            4,
            0.6f,
            1,
            at => Wet(at, -60),
            0.1f,
            170
        );
        // The dry bank, and the great gum leaning from it over the water.
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, shore + 40, 1460, 960),
            5,
            0.6f,
            1.25f,
            at => !Wet(at, 40),
            0.05f,
            150
        );
        AddTravellersKit(scene, shore + 220, 2, at => !Wet(at, 40));
        // At the foot of the picture the water's edge is wide away from near, so the trunk stands
        // 80 to 200 beyond it on the dry side.
        var foot = near - side * (wide + scene.Dice.Range(80, 200));
        // Shares its sign with side, the direction from the trunk to the water.
        var lean = side * scene.Dice.Range(16, 28);
        scene.Paint(
            Math.Clamp(foot, 60, Scene.Width - 60),
            Scene.Height + 20,
            b =>
            {
                using (b.At(0, 0, 1, lean))
                    b.GumTree(b.Dice.Range(900, 1050), b.Dice.Range(320, 400));
            }
        );
        // The birds sit where the leaning crown hangs, not above the trunk: a gum 1000 tall tilted
        // by 20 degrees has its top about 340 to the side.
        AddKookaburra(scene, Math.Clamp(foot + side * 300, 100, 1400), scene.Dice.Range(160, 300));
        AddPerch(scene, Math.Clamp(foot + side * 480, 100, 1400), scene.Dice.Range(120, 220));
        // Stands 60 outside the water's edge as measured at y = 900, on the same bank as the gum.
        AddFisher(scene, Math.Clamp(Centre(900) - side * (Half(900) + 60), 120, 1380), 930, 1.2f);
    }

    /// <summary>
    /// Late in the dry: a shrunken pool far off across a plain of cracked mud, paperbarks round it, and the animals
    /// that walk out to it across the mud.
    /// </summary>
    private static void InTheDry(Scene scene)
    {
        var horizon = scene.Dice.Range(280, 440);
        var shore = horizon + scene.Dice.Range(20, 60);
        AddFarCountry(scene, horizon, shore);
        scene.Paint(b =>
        {
            b.Gradient(
                0,
                shore,
                Scene.Width,
                Scene.Height - shore,
                CrackedMud.Darker(0.1f),
                CrackedMud,
                CrackedMud.Lighter(0.1f)
            );
            // Cracks open wider towards the viewer.
            for (var y = shore + 8f; y < Scene.Height; y += 6 + (y - shore) * 0.08f)
            {
                // Cells and row spacing both grow with distance below the shore: 100 down a cell
                // is 55 across, 500 down it is 195.
                var cell = 20 + (y - shore) * 0.35f;
                // Starts up to one cell left of the picture, so rows begin out of step and leave
                // no bare strip at the edge.
                for (var x = b.Dice.Range(-cell, 0); x < Scene.Width; x += cell * b.Dice.Range(0.8f, 1.3f))
                    b.Line(
                        x,
                        y,
                        x + cell * 0.4f,
                        y + b.Dice.Spread(cell * 0.15f),
                        CrackedMud.Darker(0.35f),
                        1 + (y - shore) / 300
                    );
                b.Line(
                    b.Dice.Range(0, Scene.Width),
                    y,
                    b.Dice.Range(0, Scene.Width),
                    y - cell * 0.3f,
                    CrackedMud.Darker(0.3f),
                    0.8f
                );
            }
        });
        AddShoreTrees(scene, shore, 0.5f, scene.Dice.Between(3, 5));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, shore - 2, 0.45f, 4);
        // The last water lies far off and small, or close by and wide, at either side.
        var near = scene.Dice.Range(0f, 1);
        // Half the pool's width. The single number near drives this, top and depth alike, so a far
        // pool is also small and shallow: at 0.5 the spread is 340 before its 15% play and the
        // depth 115.
        var spread = float.Lerp(200, 480, near) * scene.Dice.Range(0.85f, 1.15f);
        // Keeps the pool at least 50 off the middle, which leaves one side open for the car. The
        // widest spread, 552, still gives ranges in order: 526 to 700 and 800 to 974.
        var middle = scene.Dice.Pick(
            scene.Dice.Range(250 + spread * 0.5f, 700),
            scene.Dice.Range(800, 1250 - spread * 0.5f)
        );
        var top = float.Lerp(shore + 60, 640, near);
        var depth = float.Lerp(60, 170, near);
        foreach (var end in scene.Dice.Shuffled(new[] { -1f, 1 }).Take(scene.Dice.Between(1, 2)))
            scene.Paint(
                middle + end * (spread + scene.Dice.Range(20, 90)),
                top + 20,
                b => b.Paperbark(float.Lerp(300, 560, near), float.Lerp(130, 200, near))
            );
        // Must come before the pool, whose water then covers the middle and leaves a dark rim of
        // mud.
        scene.Paint(b =>
            b.Oval(middle, top + depth * 0.3f, spread + 90, depth * 0.9f, CrackedMud.Darker(0.3f), Coat.Flat)
        );
        var pool = AddPool(scene, middle - spread, middle + spread, top, top + depth);
        AddLilies(scene, pool, scene.Dice.Between(3, 5), 0.7f);
        AddWaterLife(scene, pool);
        // Someone drove out to see the last of the water, parked clear of it on the open side, and a boat lies
        // stranded on the mud beside it.
        var open = middle < 750 ? 1 : -1;
        // Keeping the car in the picture can push it back towards the water, which is why carClear
        // is tested afterwards.
        var parked = Math.Clamp(middle + open * (spread + scene.Dice.Range(260, 420)), 180, 1320);
        var parkedAt = scene.Dice.Range(Math.Max(shore + 160, 560), 720);
        // Cars parked lower in the picture are nearer and larger: 0.55 at 560, 0.675 at 640, 0.8
        // at 720.
        var carScale = float.Lerp(0.55f, 0.8f, (parkedAt - 560) / 160);
        // Allows 200 for the car's half-length of about 158. With the pool at 690, a spread of 540
        // and a gap of 300, the car is held at 1320, only 630 away; at scale 0.675 it needs 675,
        // so no car is added.
        var carClear = Math.Abs(parked - middle) > spread + 200 * carScale;
        if (carClear)
            scene.Group(parked, parkedAt, carScale, () => AddFourByFour(scene, 0, 0));
        // The minus sign puts the boat at the other end of the pool from the car.
        var beached = middle - open * (spread + scene.Dice.Range(60, 140));
        scene
            .Add("tin boat", Math.Clamp(beached, 120, 1380), top + depth * 0.7f, (b, look) => TinBoat(b, look.Colour))
            .Sized(float.Lerp(0.7f, 1, near))
            .Coloured(BoatPaints)
            .Mirrorable()
            .Removable();
        // The car's part counts only when carClear holds; otherwise parked is a spot where nothing
        // stands, and the ground there stays free for animals.
        bool NearStranded(SKPoint at) =>
            (carClear && Math.Abs(at.X - parked) < 260 * carScale && Math.Abs(at.Y - parkedAt) < 160)
            || (Math.Abs(at.X - beached) < 140 && Math.Abs(at.Y - top - depth * 0.7f) < 120);
        scene.Scatter(
            DryLife(scene),
            new SKRect(40, shore + 30, 1460, 960),
            5,
            0.55f,
            1.25f,
            at => !NearPool(pool, at, 40) && !NearStranded(at),
            0.1f,
            150
        );
        AddTravellersKit(
            scene,
            Math.Max(shore + 200, 620),
            2,
            at => !NearPool(pool, at, 40) && (!carClear || Math.Abs(at.X - parked) > 220)
        );
        scene.AddSights(Scrub(scene), 0, Scene.Width, scene.Dice.Range(960, 990), 1.1f, 10);
        if (scene.Dice.Chance(0.6f))
            AddFramingTree(scene);
    }

    /// <summary>What walks out over the dry mud to the last of the water, and what the dry has left lying there.</summary>
    private static Deck<Sight> DryLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(98, s => s.AddCritter("wallaby", "kangaroo", 0, 0, 78)),
            new(112, s => s.AddEmu(0, 0, 0.9f)),
            new(90, s => s.AddKangaroo(0, 0, 0.8f)),
            new(84, s => s.AddWader(0, 0, 1)),
            new(84, s => s.AddWader(0, 0, 0.9f, pelican: true)),
            new(80, s => s.AddCockatoo(0, 0, 1.1f)),
            new(84, s => AddTermiteMound(s, 0, 0, 0.8f)),
            new(98, s => s.Add("rock", 0, 0, (b, _) => b.RedRock(30)).Loose()),
            new(160, AddDeadWood),
            new(70, s => s.AddCritter("lizard", "lizard", 0, 0, 50)),
            new(70, s => s.AddProp(0, 0, 46, "bone", "feather", "rock")),
            new(90, s => s.AddPerson(0, 0, 1, new Figure(Pose.Walking, Outfit.Shirt, Hat.BroadBrim, Holding.Pole))),
            new(84, s => s.AddPerson(0, 0, 1, new Figure(Pose.Pointing, Outfit.Shirt, Hat.Straw)))
        );

    /// <summary>
    /// Eases from 0 to 1 with a level start and finish; 0.25 gives about 0.16. It does not clamp,
    /// so callers must stay close to 0 to 1. The last row in AtTheBend goes slightly past 1, where
    /// the curve has barely begun to fall.
    /// </summary>
    private static float SmoothStep(float t) => t * t * (3 - 2 * t);
}
