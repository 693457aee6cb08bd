/*
 * Lays out one garden picture downwards from the line where the lawn begins. A GardenPlan keeps
 * two records of taken ground: spans across the picture for the halls along the far row, and
 * footprints for what stands nearer. Ponds, lakes, gates and stalls take footprints as they are
 * added, and gates also wait in a queue. AddNearLife paints that queue and scatters visitors and
 * shrubs over what is left, so it must come after them. In the same way, far ground must be
 * reserved before AddFarHalls looks for gaps.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// A new kind needs its own case in AddHallAt, whose switch has no default and would take
    /// ground yet paint nothing. HalfWidth would give it 110.
    /// </summary>
    private enum Hall
    {
        Pagoda,
        TeaHouse,
        BellHouse,
        Stall,
        Gate,
        Pine,
        Tree,
    }

    /// <summary>One garden as it is laid out: the line where lawn meets woods, and the ground already taken.</summary>
    private sealed class GardenPlan(Scene scene, float ground)
    {
        /// <summary>
        /// Only left and right are kept, since everything in the far row stands within 40 below the
        /// lawn line.
        /// </summary>
        private readonly List<(float Left, float Right)> _farRow = [];
        private readonly Footprints _near = new(scene.Dice);
        /// <summary>
        /// Filled by AddGate and run by AddNearLife, so a gate added after that call is not
        /// painted.
        /// </summary>
        private readonly List<Action> _standing = [];

        public Dice Dice => scene.Dice;

        /// <summary>How large a thing standing at this height is painted.</summary>
        public float Depth(float y) => 0.85f + Math.Clamp((y - ground) / (Scene.Height - ground), 0, 1) * 0.9f;

        /// <summary>
        /// Only AddFarHalls heeds these spans; AddHallAt adds to them without looking.
        /// </summary>
        public void Reserve(float left, float right) => _farRow.Add((left, right));

        /// <summary>Keeps what is scattered later off ground already taken.</summary>
        public void ReserveNear(SKRect taken) => _near.Reserve(taken.Left, taken.Top, taken.Right, taken.Bottom);

        public void AddBackdrop()
        {
            if (Dice.Chance(0.75f))
                TempleGarden.AddBackdrop(scene, Dice.Range(150, 1350), ground);
            else
            {
                scene.AddSky(ground - 60, Dice.Range(300, 1200), clouds: Dice.Between(2, 6));
                scene.Paint(b => b.FarWood(ground - 20, Rgb(0x2f6478), 0.35f));
            }
            AddGardenEdge(scene, ground);
        }

        /// <summary>
        /// Places at most this many halls: one that finds no gap in twelve tries is left out.
        /// </summary>
        public void AddFarHalls(int count)
        {
            var halls = Dice.Deck(
                Hall.Pagoda,
                Hall.TeaHouse,
                Hall.BellHouse,
                Hall.Stall,
                Hall.Gate,
                Hall.Pine,
                Hall.Tree
            );
            for (var i = 0; i < count; i++)
            {
                // Dealt outside the tries, so a wide hall that finds no room is dropped, not
                // swapped for a narrower one.
                var hall = halls.Deal();
                // An estimate with a middling 1.2, because AddHallAt rolls the true scale, 1.05 to
                // 1.35 times depth, only once the place is chosen.
                var half = HalfWidth(hall) * Depth(ground + 30) * 1.2f;
                for (var tries = 0; tries < 12; tries++)
                {
                    var x = Dice.Range(half - 60, Scene.Width - half + 60);
                    // Two spans clash when each begins before the other ends. A hall at 400 with
                    // half 130 covers 270 to 530, so it clashes with 500 to 700 but not with 530
                    // to 700.
                    if (_farRow.Exists(taken => x + half > taken.Left && x - half < taken.Right))
                        continue;
                    AddHallAt(x, hall);
                    break;
                }
            }
        }

        /// <summary>
        /// Stands a hall exactly where it is told, without testing for overlap, and records its
        /// span so that later calls to AddFarHalls keep clear.
        /// </summary>
        public void AddHallAt(float x, Hall hall)
        {
            var y = ground + Dice.Range(8, 40);
            var scale = Depth(y) * Dice.Range(1.05f, 1.35f);
            var half = HalfWidth(hall) * scale;
            _farRow.Add((x - half, x + half));
            switch (hall)
            {
                case Hall.Pagoda:
                    AddPagoda(scene, x, y, scale * 1.05f);
                    break;
                case Hall.TeaHouse:
                    AddTeaHouse(scene, x, y + 10, scale * 0.8f);
                    break;
                case Hall.BellHouse:
                    // The bell house is drawn about its own origin, and the group gives it its
                    // place and size.
                    scene.Group(x, y + 20, scale * 0.8f, () => AddBellHouse(scene, 0, 0));
                    break;
                case Hall.Stall:
                    AddFoodStall(scene, x, y + 30, scale * 0.85f);
                    break;
                case Hall.Gate:
                    scene.Paint(x, y + 20, b => Torii(b, 60)).Sized(scale * 1.5f);
                    break;
                case Hall.Pine:
                    scene.Paint(x, y + 20, b => Pine(b, 230 * scale));
                    break;
                case Hall.Tree:
                    scene.Paint(x, y + 20, b => b.SeasonTree(300 * scale, 130 * scale, 8));
                    break;
            }
        }

        /// <summary>
        /// Half widths before depth is applied, allowing for the factors in AddHallAt. A tea house
        /// 540 wide has a half of 270, which at 0.8 is 216, just within its 220.
        /// </summary>
        private static float HalfWidth(Hall hall) =>
            hall switch
            {
                Hall.Pagoda => 120,
                Hall.TeaHouse => 220,
                Hall.BellHouse => 170,
                Hall.Stall => 120,
                Hall.Gate => 110,
                _ => 110,
            };

        /// <summary>A pond of no fixed shape, its shore stones, and the fish and lotus on it.</summary>
        public SKRect AddPond(float x, float y, float radiusX, float radiusY)
        {
            var shore = PondShore(x, y, radiusX, radiusY);
            var area = Paths.Bounds(shore);
            // The dark rim goes down before the water, which then covers its inner side.
            scene.Paint(b => b.Stroke(shore, Moss.Darker(0.55f), 14));
            scene.AddWater(shore, area.Top, 1.35f);
            scene.Paint(b =>
            {
                b.Ripples(new(area.Left + 60, area.Top + 20, area.Right - 60, area.Top + 80));
                ShoreStones(b, shore);
            });
            // One column for each 170 of width, held between 2 and 5: a pond 600 wide gets 3, one
            // 300 wide gets 2, one 1000 wide gets 5.
            var columns = Math.Clamp((int)(area.Width / 170), 2, 5);
            AddPondLife(
                scene,
                new(area.Left + 70, area.Top + 50, area.Right - 90, Math.Min(area.Bottom - 40, 960)),
                columns,
                area.Height > 220 ? 3 : 2
            );
            // Takes a margin round the shore as well, deepest below, so nothing scattered stands
            // on the shore stones.
            _near.Reserve(area.Left - 20, area.Top - 20, area.Right + 20, area.Bottom + 30);
            return area;
        }

        /// <summary>
        /// Sets nine points 40 degrees apart round an ellipse, moves each in or out by its own
        /// roll, and rounds them into a closed path.
        /// </summary>
        private string PondShore(float x, float y, float radiusX, float radiusY)
        {
            const int Points = 9;
            var points = Enumerable
                .Range(0, Points)
                .Select(i =>
                {
                    var angle = MathF.Tau * i / Points;
                    var reach = Dice.Range(0.8f, 1.15f);
                    return new SKPoint(x + MathF.Cos(angle) * radiusX * reach, y + MathF.Sin(angle) * radiusY * reach);
                })
                .ToArray();
            // Each curve runs from midpoint to midpoint with the rolled point as its control, so
            // neighbouring curves meet in the same direction and the shore has no corners.
            var middle = (SKPoint a, SKPoint b) => new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            var start = middle(points[^1], points[0]);
            var path = $"M{start.X} {start.Y}";
            for (var i = 0; i < Points; i++)
            {
                // The remainder wraps the ninth point back to the first, so the last curve ends at
                // the start of the path.
                var end = middle(points[i], points[(i + 1) % Points]);
                path += $"Q{points[i].X} {points[i].Y} {end.X} {end.Y}";
            }
            return path + "Z";
        }

        /// <summary>Water from shore to shore, between two lines.</summary>
        public void AddLake(float top, float bottom)
        {
            // The first is a place across the picture, the second a fraction of its width.
            var (left, right) = (Dice.Range(200, 700), Dice.Range(0.35f, 0.65f));
            var shore =
                $"M-10 {top}H1510V{bottom}Q{Scene.Width * right} {bottom + 40} {left} {bottom - 30}Q{left - 200} {bottom - 60} -10 {top + 40}Z";
            scene.Paint(b => b.Stroke(shore, Moss.Darker(0.55f), 12));
            scene.AddWater(shore, top, 1.5f);
            scene.Paint(b =>
                ShoreStones(b, $"M{left} {bottom - 30}Q{Scene.Width * right} {bottom + 40} 1510 {bottom}")
            );
            AddPondLife(scene, new(left + 100, top + 40, 1420, bottom - 20), columns: 4, rows: 2);
            // Takes the full band between the lines, including the corner of lawn below the curve
            // on the left.
            _near.Reserve(-10, top, 1510, bottom);
        }

        /// <summary>A great gate over the open ground, painted among what stands there by depth.</summary>
        public void AddGate(float x, float y, float half, float scale)
        {
            // Only a shallow strip at the foot is taken, so things may still stand behind the gate
            // and be seen through it. With half 100 and scale 1.5 it reaches 210 to each side.
            _near.Reserve(x - (half + 40) * scale, y - 30, x + (half + 40) * scale, y + 10);
            _standing.Add(() => scene.Paint(x, y, b => Torii(b, half)).Sized(scale));
        }

        /// <summary>A paved way that narrows from the foot of the picture towards a hall.</summary>
        public void AddWay(float end, float near, float spread)
        {
            // The way is 120 wide at its far end and twice the spread at the foot, where it runs
            // 10 past the picture so that no end shows.
            var way = $"M{end - 60} {ground + 20}H{end + 60}L{near + spread} {Scene.Height + 10}H{near - spread}Z";
            scene.Paint(b =>
            {
                b.Stroke(way, Stone.Darker(0.2f), 14);
                using var paved = b.Clip(way);
                b.Cobbles(Paths.Bounds(way), Stone.Lighter(0.45f), 22, 92);
            });
        }

        /// <summary>
        /// Takes the same end, near and spread as AddWay, so that the stalls follow its two edges.
        /// </summary>
        public void AddStallsAlong(float end, float near, float spread, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Whole-number division puts two stalls in each stretch, one a side, each with its
                // own roll so they are not level. With five stalls there are three stretches, and
                // the last stall falls between 0.77 and 0.9.
                var at = (i / 2 + Dice.Range(0.3f, 0.7f)) / ((count + 1) / 2);
                var y = ground + 30 + (Scene.Height - ground - 80) * at;
                var side = i % 2 == 0 ? -1 : 1;
                var edge = float.Lerp(end + side * 60, near + side * spread, (y - ground) / (Scene.Height - ground));
                var scale = Depth(y) * 0.8f;
                var x = edge + side * 135 * scale;
                // A stall too near the picture's edge is skipped, so fewer than count may appear.
                if (x < 60 || x > Scene.Width - 60)
                    continue;
                // Painted at once and not queued like a gate, so what AddNearLife adds later goes
                // over it.
                AddFoodStall(scene, x, y, scale);
                _near.Reserve(x - 140 * scale, y - 150, x + 140 * scale, y + 20);
            }
        }

        /// <summary>Visitors, deer, cranes, lanterns and shrubs on the open ground, the farthest first.</summary>
        public void AddNearLife(int count, SKRect? pond, float bottom = Scene.Height - 10)
        {
            var top = ground + 60;
            var things = Dice.Deck<Action<float, float, float>>(
                (x, y, s) =>
                    AddVisitor(scene, x, y, s * 1.05f, Dice.Pick(Holding.Parasol, Holding.Bag, Holding.Nothing)),
                (x, y, s) => AddVisitor(scene, x, y, s, child: true),
                (x, y, s) => scene.AddStoneLantern(x, y, s * 0.9f),
                (x, y, s) => AddDeer(scene, x, y, s * 0.8f),
                (x, y, s) => AddCrane(scene, x, y, s * 0.8f),
                (x, y, s) => scene.AddCat(x, y, s * 0.6f),
                (x, y, s) => AddBonsai(scene, x, y, s * 0.7f),
                (x, y, s) => scene.AddPerson(x, y, s * 1.1f),
                (x, y, s) => scene.AddDog(x, y, s * 0.6f),
                (x, y, s) => scene.AddBird(x, y, s * 0.8f, pigeon: true),
                (x, y, s) =>
                    scene.Add("rock", x, y, (b, _) => b.Boulder(0, 0, 26 * s, mossy: true)).Removable().Resizable()
            );
            scene.ByDepth(() =>
            {
                // Run inside ByDepth so that the gates are ordered together with the visitors
                // around them.
                foreach (var stand in _standing)
                    stand();
                // The last test keeps things out of the pond's bounding box, not just its shore;
                // with no pond every point passes.
                _near.Scatter(
                    count,
                    new(40, top, Scene.Width - 40, bottom),
                    80,
                    60,
                    (x, y) => things.Deal()(x, y, Depth(y) * 0.95f),
                    (x, y) => pond is not { } area || !area.Contains(x, y)
                );
                // Shrubs come last and share the same footprints, so they fill in around what has
                // been scattered.
                ScatterShrubs(scene, _near, new(20, top, Scene.Width - 20, bottom), Dice.Between(8, 14));
            });
        }

        /// <summary>What closes the view at its edges: an old tree and bamboo, boughs, or irises and flowers.</summary>
        public void AddFraming()
        {
            switch (Dice.Between(0, 3))
            {
                case 0:
                    AddFrame(scene);
                    break;
                case 1:
                    scene.AddBough(onRight: Dice.Chance(), Dice.Range(340, 520));
                    scene.AddFallingLeaves(new(0, 150, 1500, 800), 40);
                    break;
                case 2:
                    AddIrises(scene, Dice.Range(60, 400), 1010);
                    AddIrises(scene, Dice.Range(1100, 1440), 1010);
                    scene.AddFlowerBank(onRight: Dice.Chance(), Dice.Range(160, 260));
                    break;
                default:
                    scene.AddBough(onRight: false, Dice.Range(300, 460));
                    scene.AddBough(onRight: true, Dice.Range(300, 460));
                    break;
            }
        }
    }
}
