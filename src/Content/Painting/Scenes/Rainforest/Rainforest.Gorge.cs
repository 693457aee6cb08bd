using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor GorgeRock = Rgb(0x6a5e50);

    /// <summary>
    /// Looking down a gorge: rock walls fall steeply from both top corners to a river far below, ferns and orchids on
    /// their ledges, and a swinging bridge slung across from rim to rim with walkers on it.
    /// </summary>
    private static void InTheGorge(Scene scene)
    {
        var floor = scene.Dice.Range(340, 460);
        AddForestWall(scene, floor, 2);
        var far = scene.Dice.Range(350, 1150);
        var (leftRim, rightRim) = (scene.Dice.Range(-20, 220), scene.Dice.Range(-20, 220));
        var (leftFoot, rightFoot) = (scene.Dice.Range(150, 600), scene.Dice.Range(900, 1350));
        // The river bends on its way from the far end to the viewer, and the walls follow it.
        var bend = far + scene.Dice.Spread(450);
        float Along(float y) => Math.Clamp((y - floor) / (1020 - floor), 0, 1);
        float Centre(float t) => (1 - t) * (1 - t) * far + 2 * (1 - t) * t * bend + t * t * (leftFoot + rightFoot) / 2;
        float Half(float t) => float.Lerp(30, (rightFoot - leftFoot) / 2, MathF.Pow(t, 1.2f));
        SKPoint Edge(int side, float t, float margin = 0) =>
            new(Centre(t) + side * (Half(t) + margin), float.Lerp(floor, 1020, t));
        var course = Enumerable.Range(0, 21).Select(i => i / 20f).ToArray();
        var river = Paths.Polygon(course.Select(t => Edge(-1, t)).Concat(course.Reverse().Select(t => Edge(1, t))));
        scene.AddWater(river, floor, 1);
        // Each wall as seen from above: its rim from the top corner to the far end, its foot along the river.
        SKPoint[] Wall(int side) =>
            [
                new(side < 0 ? -20 : Scene.Width + 20, side < 0 ? leftRim : rightRim),
                new(Edge(side, 0, 10).X, floor - 10),
                .. course.Select(t => Edge(side, t, 20)),
                new(side < 0 ? -20 : Scene.Width + 20, 1020),
            ];
        var lit = scene.Dice.Pick(-1, 1);
        // A side stream may come off one rim and fall down the wall.
        var fallsSide = scene.Dice.Chance(0.5f) ? scene.Dice.Pick(-1, 1) : 0;
        foreach (var side in new[] { -1, 1 })
        {
            var wall = Wall(side);
            SKPoint Rim(float t) => new(float.Lerp(wall[0].X, wall[1].X, t), float.Lerp(wall[0].Y, wall[1].Y, t));
            SKPoint Foot(float t) => Edge(side, 1 - t, 20);
            var rock = side == lit ? GorgeRock.Lighter(0.15f) : GorgeRock.Darker(0.15f);
            var ledges = new List<float>();
            for (
                var y = Math.Max(floor, wall[0].Y) + scene.Dice.Range(50, 90);
                y < 1150;
                y += scene.Dice.Range(80, 160)
            )
                ledges.Add(y);
            var rough = ledges.ToDictionary(
                y => y,
                _ => new RockLedge(scene.Dice.Range(0, 6), scene.Dice.Range(10, 30), scene.Dice.Range(90, 200))
            );
            // The strata run off towards the far end of the gorge, as much as the dice tilt them, and break and buckle.
            var (outside, tilt) = (wall[0].X, scene.Dice.Range(0.3f, 0.8f));
            float Ledge(float start, float x) =>
                start + (floor - start) * tilt * (x - outside) / (far - outside) + rough[start].Buckle(x);
            var falls = side == fallsSide ? scene.Dice.Range(0.1f, 0.45f) : -1;
            var fallsWidth = float.Lerp(60, 30, Math.Max(falls, 0));
            scene.Paint(b =>
            {
                var outline = Paths.Polygon(wall);
                b.Shape(outline, rock, Coat.Shaded);
                using (b.Clip(outline))
                {
                    // Clefts run from the rim down to the river, so that the wall stands rather than lies.
                    for (var t = b.Dice.Range(0.02f, 0.06f); t < 1; t += b.Dice.Range(0.04f, 0.09f))
                    {
                        var (top, bottom) = (Rim(t), Foot(t));
                        b.Line(
                            top.X,
                            top.Y,
                            bottom.X + b.Dice.Spread(20),
                            bottom.Y,
                            rock.Darker(0.35f),
                            b.Dice.Range(2, 5)
                        );
                    }
                    b.Gradient(0, floor, Scene.Width, Scene.Height - floor, rock.Faded(0), Shade.Faded(0.35f));
                    foreach (var y in ledges)
                        DrawRockLedge(
                            b,
                            rock,
                            rough[y],
                            x => Ledge(y, x),
                            Math.Min(outside, far),
                            Math.Max(outside, far)
                        );
                    // Overhangs and crags between the ledges, and vines hanging off the rim.
                    var (near, upper) = (Math.Min(outside, far), Math.Max(floor, wall[0].Y));
                    foreach (var ledge in DrawOverhangs(b, rock, near, Math.Max(outside, far), upper + 60, 960, 6))
                        if (b.Dice.Chance(0.5f))
                            DrawHangingVines(b, ledge.X, ledge.Y + 10, b.Dice.Range(60, 160));
                    for (var t = b.Dice.Range(0.05f, 0.15f); t < 0.9f; t += b.Dice.Range(0.12f, 0.25f))
                        DrawHangingVines(b, Rim(t).X, Rim(t).Y + 10, float.Lerp(260, 80, t));
                    if (falls > 0)
                    {
                        // The water drops straight from the rim to where the wall meets the river below it.
                        var top = Rim(falls);
                        var landing = course
                            .Select(t => Edge(side, t, 20))
                            .Where(at => at.Y > top.Y + 80)
                            .MinBy(at => Math.Abs(at.X - top.X));
                        DrawSideFalls(b, top, new(top.X, Math.Min(landing.Y, 960)), fallsWidth);
                    }
                }
                // The forest standing on the rim.
                for (var t = 0f; t < 1; t += b.Dice.Range(0.08f, 0.14f))
                {
                    var at = Rim(t);
                    b.Bush(
                        at.X,
                        at.Y + 10,
                        float.Lerp(150, 50, t),
                        float.Lerp(80, 26, t),
                        RainforestLeaf.Lighter(0.15f),
                        12
                    );
                }
            });
            foreach (var t in scene.Dice.Shuffled(new[] { 0.1f, 0.3f, 0.5f, 0.7f }).Take(2))
                scene.AddBirdwing(Rim(t).X, Rim(t).Y + scene.Dice.Range(40, 80), float.Lerp(1.1f, 0.6f, t));
            // What grows and perches on the ledges.
            var life = LedgeLife(scene);
            scene.ByDepth(() =>
            {
                // Along the rim, where the forest meets the drop.
                for (var t = scene.Dice.Range(0.05f, 0.12f); t < 0.85f; t += scene.Dice.Range(0.1f, 0.15f))
                    if (falls < 0 || Math.Abs(Rim(t).X - Rim(falls).X) > fallsWidth + 60)
                        life.Deal()(scene, Rim(t).X, Rim(t).Y + 30, float.Lerp(1.1f, 0.6f, t));
                foreach (var start in ledges)
                    for (var step = scene.Dice.Range(20, 70); step < Scene.Width; step += scene.Dice.Range(55, 95))
                    {
                        var x = side < 0 ? step : Scene.Width - step;
                        var y = Ledge(start, x);
                        var depth = (y - floor) / (Scene.Height - floor);
                        // On the rock only: clear of the river, the foot of the picture and the top of the wall.
                        if (
                            y > 970
                            || y < floor + 40
                            || side * (x - Edge(side, Along(y), 20).X) < 50
                            || (falls > 0 && Math.Abs(x - Rim(falls).X) < fallsWidth + 30)
                        )
                            continue;
                        // Where the ledge has fallen away, some things sit on a mossy knob of rock instead.
                        if (rough[start].Broken(x))
                        {
                            if (scene.Dice.Chance(0.5f))
                                continue;
                            var knob = 0.6f + depth * 0.7f;
                            scene.Paint(x, y, b => b.Boulder(0, 10 * knob, 26 * knob, mossy: true, rock.Lighter(0.1f)));
                        }
                        life.Deal()(scene, x, y, 0.6f + depth * 0.7f);
                        step += 60 * depth;
                    }
            });
        }
        scene.Scatter(
            PoolLife(scene),
            new SKRect(300, floor + 200, 1200, 960),
            4,
            0.6f,
            1,
            at => InRiver(at),
            0.2f,
            200
        );
        bool InRiver(SKPoint at)
        {
            var t = Along(at.Y);
            return Math.Abs(at.X - Centre(t)) < Half(t) - 50;
        }
        // Paddlers come down the river, the nearer the larger.
        foreach (var t in scene.Dice.Shuffled(new[] { 0.45f, 0.65f, 0.85f }).Take(scene.Dice.Between(1, 2)))
            scene.AddCritter(
                "canoe",
                "canoe",
                Centre(t) + scene.Dice.Spread(Half(t) * 0.4f),
                Edge(0, t).Y,
                60 + t * 80
            );
        if (scene.Dice.Chance(0.7f))
            AddSwingBridge(
                scene,
                leftRim + scene.Dice.Range(60, 140),
                rightRim + scene.Dice.Range(60, 140),
                scene.Dice.Range(60, 160)
            );
        AddFliers(scene, new(200, floor - 100, 1300, floor + 200), scene.Dice.Between(8, 11));
    }

    private static Deck<Action<Scene, float, float, float>> LedgeLife(Scene scene) =>
        scene.Dice.Deck<Action<Scene, float, float, float>>(
            (s, x, y, size) => AddFern(s, x, y, size),
            (s, x, y, size) => AddFern(s, x, y, size * 0.8f),
            (s, x, y, size) => AddOrchid(s, x, y, size),
            (s, x, y, size) => AddStaghorn(s, x, y - 30 * size, size),
            (s, x, y, size) => s.AddCritter("frog", "frog", x, y, 50 * size),
            (s, x, y, size) => AddFlower(s, x, y, size),
            (s, x, y, size) => s.AddParrot(x, y, size * 1.1f),
            (s, x, y, size) => s.AddCritter("mushroom", "mushroom", x, y, 56 * size),
            (s, x, y, size) => s.AddCritter("lizard", "lizard", x, y, 54 * size),
            (s, x, y, size) => s.AddCritter("snail", "snail", x, y, 46 * size),
            (s, x, y, size) => AddNest(s, x, y, size),
            (s, x, y, size) => s.AddCritter("spider", "spider", x, y, 52 * size),
            (s, x, y, size) => s.AddCritter("snake", "snake", x, y, 66 * size),
            (s, x, y, size) => s.AddCritter("beetle", "beetle", x, y, 50 * size),
            (s, x, y, size) => s.AddCritter("flying fox", "bat", x, y, 60 * size)
        );

    /// <summary>How a ledge of the gorge wall buckles and where it breaks off, so that the wall reads as rock.</summary>
    private sealed record RockLedge(float Phase, float Height, float Run)
    {
        public float Buckle(float x) =>
            Height * (0.6f * MathF.Sin(x / 70 + Phase) + 0.4f * MathF.Sin(x / 23 + Phase * 2.3f));

        /// <summary>Where the ledge has fallen away: about half its length, in gaps as long as its runs.</summary>
        public bool Broken(float x) => MathF.Sin(x / Run + Phase * 3) > 0.1f;
    }

    /// <summary>A thin fall of water down the wall from the rim to its foot, spreading as it drops, spray where it lands.</summary>
    private static void DrawSideFalls(Brush b, SKPoint top, SKPoint foot, float width)
    {
        // It strikes a ledge part way down, sprays, and runs on from there a little aside and thinner.
        var ledge = new SKPoint(top.X, float.Lerp(top.Y, foot.Y, b.Dice.Range(0.3f, 0.5f)));
        var below = new SKPoint(ledge.X + b.Dice.Spread(40), ledge.Y + 20);
        foreach (
            var (from, to, wide) in new[] { (top, ledge, width), (below, foot with { X = below.X }, width * 0.7f) }
        )
        {
            var middle = (from.Y + to.Y) / 2;
            var path =
                $"M{from.X - wide / 2} {from.Y}L{from.X + wide / 2} {from.Y}Q{to.X + wide} {middle} {to.X + wide} {to.Y}L{to.X - wide} {to.Y}Q{to.X - wide} {middle} {from.X - wide / 2} {from.Y}Z";
            b.Shape(path, SkyBlue.Lighter(0.5f).Faded(0.45f), Coat.Flat);
            // Strands of white water, parting as they fall.
            for (var strand = -0.4f; strand <= 0.41f; strand += 0.2f)
                b.Stroke(
                    $"M{from.X + strand * wide * 0.5f} {from.Y}Q{to.X + strand * wide * 0.9f} {middle} {to.X + strand * wide * 1.6f} {to.Y}",
                    Snow.Faded(0.75f),
                    Math.Max(2, wide * 0.14f)
                );
        }
        for (var puff = 0; puff < 3; puff++)
            b.Oval(ledge.X + b.Dice.Spread(width), ledge.Y, width * 1.4f, 12, Snow.Faded(0.4f), Coat.Flat);
        for (var puff = 0; puff < 4; puff++)
            b.Oval(
                foot.X + b.Dice.Spread(width * 2),
                foot.Y - b.Dice.Range(0, 30),
                width * 1.5f,
                14,
                Snow.Faded(0.35f),
                Coat.Flat
            );
    }

    /// <summary>One ledge of rock in broken runs, shadowed under its lip, with boulders, moss and vines hanging off it.</summary>
    private static void DrawRockLedge(
        Brush b,
        SKColor rock,
        RockLedge ledge,
        Func<float, float> at,
        float from,
        float to
    )
    {
        var run = new List<SKPoint>();
        void Finish()
        {
            if (run.Count > 1)
            {
                var under = run.Select(point => new SKPoint(point.X, point.Y + ledge.Height * 0.8f + 6)).Reverse();
                b.Shape(Paths.Polygon([.. run, .. under]), rock.Darker(0.45f).Faded(0.55f), Coat.Flat);
                b.Stroke(Polyline(run), rock.Lighter(0.25f), 4 + ledge.Height * 0.3f);
            }
            run.Clear();
        }
        for (var x = from - 20; x < to + 20; x += 24)
            if (ledge.Broken(x))
                Finish();
            else
                run.Add(new(x, at(x)));
        Finish();
        for (var x = from + b.Dice.Range(0, 120); x < to; x += b.Dice.Range(140, 300))
        {
            if (ledge.Broken(x))
                continue;
            b.Dice.Pick<Action>(
                () => b.Boulder(x, at(x) - 6, b.Dice.Range(18, 36), mossy: true, rock.Lighter(0.1f)),
                () => b.Bush(x, at(x), b.Dice.Range(30, 60), 14, RainforestLeaf, 7),
                () =>
                    b.Stroke(
                        $"M{x} {at(x)}Q{x + b.Dice.Spread(20)} {at(x) + 60} {x + b.Dice.Spread(30)} {at(x) + b.Dice.Range(80, 160)}",
                        RainforestLeaf.Lighter(0.1f),
                        3
                    )
            )();
        }
    }
}
