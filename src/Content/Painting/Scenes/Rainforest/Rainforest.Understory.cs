/*
 * Furnishes the forest floor with a winding creek, big trunks with life on them, and a picnic spot
 * with its table and notice board. Placement works by questions and answers: AddCreekAcross
 * returns a Creek whose Holds tells whether a point is in the water, while the trunks and the
 * picnic spot take a free test and give up places that fail it. AddUnderstoryTrunks returns the x
 * of the trunks it did plant, for the caller to hand on. Sizes grow with the distance of a foot
 * below the ground line, which stands for nearness.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor[] TableTimbers = Rgbs(0xa87a4a, 0x5a3a24, 0x7a8a5a, 0xd8c8a0);
    private static readonly SKColor[] BoardPaints = Rgbs(0x2f6a44, 0x7a4a2a, 0xc8a040, 0x3a4a6a);
    private static readonly SKColor StaghornGreen = Rgb(0x7aa050);

    /// <summary>A creek that winds across the forest floor from side to side; the boardwalk crosses it on a bridge.</summary>
    private sealed record Creek(float Middle, float Swing, float Phase, float HalfWidth)
    {
        /// <summary>
        /// One full wave takes about 1630 units of x, so the creek makes roughly one bend each way
        /// across the picture. Phase slides the wave sideways, and Swing is the furthest it strays
        /// from Middle.
        /// </summary>
        public float At(float x) => Middle + Swing * MathF.Sin(x / 260 + Phase);

        /// <summary>
        /// Measures straight up and down, not square to the bank. With a swing of 45 at most, the
        /// creek's slope stays below about 0.18, so the two distances hardly differ.
        /// </summary>
        public bool Holds(SKPoint point, float margin) => Math.Abs(point.Y - At(point.X)) < HalfWidth + margin;
    }

    private static Creek AddCreekAcross(Scene scene, float ground)
    {
        // The middle line stays at 800 or higher up the picture; ground must lie below 690 in
        // value for the lower bound to stay under that cap.
        var creek = new Creek(
            scene.Dice.Range(ground + 110, Math.Min(ground + 260, 800)),
            scene.Dice.Range(15, 45),
            scene.Dice.Range(0, 6),
            scene.Dice.Range(24, 40)
        );
        // The near bank is read left to right and the far bank right to left, so the joined points
        // go once round the water without crossing.
        var near = Enumerable.Range(0, 31).Select(i => new SKPoint(i * 50, creek.At(i * 50) + creek.HalfWidth));
        var farEdge = Enumerable
            .Range(0, 31)
            .Reverse()
            .Select(i => new SKPoint(i * 50, creek.At(i * 50) - creek.HalfWidth));
        // The two end points lie 10 beyond the sides of the picture, which keeps the closed ends
        // of the outline out of sight.
        var water = Paths.Polygon([
            new(-10, creek.At(0)),
            .. near,
            new(Scene.Width + 10, creek.At(Scene.Width)),
            .. farEdge,
        ]);
        scene.Paint(b =>
        {
            b.Shape(water, b.Mood.Water, Coat.Shaded);
            // The clip lasts until the end of the lambda, so it holds for the ripples and for the
            // bank line too: of the 3 wide stroke only the half inside the water shows.
            using var clip = b.Clip(water);
            b.Ripples(Paths.Bounds(water));
            b.Stroke(water, Rgb(0x3a2e20), 3);
        });
        for (var x = scene.Dice.Range(60, 200); x < Scene.Width - 60; x += scene.Dice.Range(220, 380))
        {
            // The offset keeps each stone's centre within the water, at most half way from the
            // middle line to the near bank.
            var y = creek.At(x) + creek.HalfWidth * scene.Dice.Range(-0.3f, 0.5f);
            scene.Paint(x, y, b => b.Boulder(0, 0, b.Dice.Range(16, 26), mossy: true, WetRock));
        }
        return creek;
    }

    /// <summary>Big trunks about the floor at several depths, with epiphytes, vines, birds and tree kangaroos on them.</summary>
    /// <returns>Where the trunks stand, so that branches of other trees keep clear of them.</returns>
    private static List<float> AddUnderstoryTrunks(Scene scene, float ground, Func<SKPoint, bool> free)
    {
        var trunks = new List<float>();
        // The floor is cut into five slots 300 wide and a few are used once each. Feet keep 40
        // from the slot's edges, so trunks in neighbouring slots stand at least 80 apart.
        var slots = scene.Dice.Shuffled(Enumerable.Range(0, 5)).Take(scene.Dice.Between(2, 4));
        foreach (var slot in slots)
        {
            var foot = new SKPoint(slot * 300 + scene.Dice.Range(40, 260), ground + scene.Dice.Range(10, 160));
            // A refused slot is not rolled again, so fewer trunks than slots may come out, even
            // none.
            if (!free(foot))
                continue;
            trunks.Add(foot.X);
            // A foot 10 below the ground line gives 0.625 and one 160 below gives 1; the trunk's
            // width and everything hung on it follow this size.
            var size = 0.6f + (foot.Y - ground) / 400;
            var width = scene.Dice.Range(50, 90) * size;
            if (scene.Dice.Chance(0.4f))
                scene.Paint(foot.X, foot.Y, b => b.StranglerFig(width, foot.Y + 20));
            else
                scene.Paint(
                    foot.X,
                    foot.Y,
                    b =>
                    {
                        b.Shadow(0, 0, width);
                        // The brush starts at the foot, so the box goes up by foot.Y and 10 more,
                        // to end above the top of the picture with no cut end in view.
                        b.Box(-width / 2, -foot.Y - 10, width, foot.Y + 10, Rgb(0x8a7a66), Coat.Shaded);
                        b.Shape($"M{-width} 0Q{-width / 2} -20 {-width / 2} -60V0Z", Rgb(0x7a6a58));
                        b.Shape($"M{width} 0Q{width / 2} -20 {width / 2} -60V0Z", Rgb(0x7a6a58));
                    }
                );
            // Painted from y = 0, so the vines hang from the top edge and reach 0.3 to 0.6 of the
            // way to the foot.
            scene.Paint(foot.X, 0, b => b.Vines(b.Dice.Spread(width * 0.4f), foot.Y * b.Dice.Range(0.3f, 0.6f), 2));
            // Heights are shares of foot.Y in bands that don't meet, so the guests of one trunk
            // keep apart. With a foot at 600, the orchid or kangaroo sits at 96 to 168, the fern
            // at 240 to 312 and the parrot at 384 to 444. Widen a band only with the others in
            // mind.
            AddStaghorn(scene, foot.X - width * 0.3f, foot.Y * scene.Dice.Range(0.4f, 0.52f), size);
            AddParrot(scene, foot.X + width * 0.4f, foot.Y * scene.Dice.Range(0.64f, 0.74f), size * 1.2f);
            if (scene.Dice.Chance())
                AddOrchid(scene, foot.X + width * 0.45f, foot.Y * scene.Dice.Range(0.16f, 0.28f), size);
            else
                AddTreeKangaroo(scene, foot.X + width * 0.3f, foot.Y * scene.Dice.Range(0.16f, 0.28f), size * 1.2f);
        }
        return trunks;
    }

    /// <summary>A staghorn fern clasping a trunk: a round shield of leaf and antler fronds hanging from it.</summary>
    private static Element AddStaghorn(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "staghorn fern",
                x,
                y,
                (b, look) =>
                {
                    // Antler fronds that fork as they hang, behind the round brown shield that clasps the trunk.
                    foreach (var lean in new[] { -56f, -20f, 22f, 58f })
                    {
                        // Fronds that lean further also hang lower: a lean of 58 drops 67.4, one
                        // of 22 drops 56.6. The two forks below are placed as shares of this tip
                        // and drop, so they follow the frond.
                        var (tip, drop) = (lean * 1.1f, 50 + Math.Abs(lean) * 0.3f);
                        b.Cord($"M0 0Q{lean * 0.8f} 4 {tip} {drop}", look.Colour, 7);
                        b.Cord($"M{tip * 0.8f} {drop * 0.6f}L{tip * 1.35f} {drop * 0.75f}", look.Colour, 4);
                        b.Cord($"M{tip} {drop}L{tip * 1.05f} {drop + 16}", look.Colour.Darker(0.1f), 4);
                    }
                    // The shield and its veins have fixed browns; only the fronds take the chosen
                    // colour.
                    b.Oval(0, -6, 30, 22, Rgb(0x9a7a48), Coat.Shaded);
                    b.Stroke("M-20 -10Q0 -18 20 -10M-22 -2Q0 -8 22 -2", Rgb(0x6a5030), 1.5f);
                }
            )
            .Sized(scale)
            .Coloured([StaghornGreen, Rgb(0x3a6a34), Rgb(0xb0c878)])
            .Removable();

    /// <summary>A picnic table in a clearing, sometimes with walkers at it, and a notice board of the walk nearby.</summary>
    private static void AddPicnicSpot(Scene scene, float ground, Func<SKPoint, bool> free)
    {
        // Six rolls at most, and the first that fits ends the search. If all six fail, the scene
        // simply has no picnic spot.
        for (var tries = 0; tries < 6; tries++)
        {
            var at = new SKPoint(scene.Dice.Range(150, 1350), scene.Dice.Range(ground + 140, 860));
            // The table and the board beside it must both stand on dry ground.
            if (!new[] { -240f, -120, 0, 120, 240 }.All(offset => free(at with { X = at.X + offset })))
                continue;
            // A spot 140 below the ground line is drawn at about 0.83 and one 240 below at full
            // size.
            var scale = 0.6f + (at.Y - ground) / 600;
            scene.Group(
                at.X,
                at.Y,
                scale,
                () =>
                {
                    // Positions inside the group are measured from the chosen spot, so the table
                    // stands at 0, 0 and the board 230 to one side.
                    AddPicnicTable(scene, 0, 0);
                    if (scene.Dice.Chance(0.6f))
                        scene.AddPerson(-120, 10, 1, new Figure(Pose.Sitting, Outfit.Shirt, Hat.Straw));
                    AddNoticeBoard(scene, scene.Dice.Pick(-230f, 230), -20);
                }
            );
            return;
        }
    }

    private static Element AddPicnicTable(Scene scene, float x, float y) =>
        scene
            .Add(
                "picnic table",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 110);
                    var wood = look.Colour;
                    // Each leg is a pair of crossed struts ending at -64, inside the table top
                    // that is drawn over them next.
                    foreach (var leg in new[] { -70f, 60 })
                        b.Stroke($"M{leg - 16} 0L{leg + 10} -64M{leg + 16} 0L{leg - 10} -64", wood.Darker(0.3f), 6);
                    b.Box(-110, -70, 220, 14, wood, Coat.Shaded, 3);
                    b.Box(-120, -36, 240, 9, wood.Darker(0.15f), Coat.Shaded, 3);
                }
            )
            .Coloured(TableTimbers)
            .Removable();

    /// <summary>A roofed notice board of the walk, its panel a map or a picture of a cassowary.</summary>
    private static Element AddNoticeBoard(Scene scene, float x, float y) =>
        scene
            .Add(
                "notice board",
                x,
                y,
                (b, look) =>
                {
                    foreach (var post in new[] { -44f, 38 })
                        b.Box(post, -130, 7, 130, Timber.Darker(0.3f));
                    b.Shape("M-60 -128L0 -150L60 -128Z", Timber.Darker(0.2f));
                    b.Box(-50, -124, 100, 60, look.Colour, Coat.Shaded, 3);
                    // Variant 0 is the winding track of a map; any other shows the bird, so
                    // raising the count given to Patterned needs a new branch here.
                    if (look.Variant == 0)
                        b.Stroke("M-38 -80Q-10 -118 10 -92T40 -110", Snow, 3);
                    else
                        b.Prop("bird", 0, -92, 40, shadow: false);
                }
            )
            .Coloured(BoardPaints)
            .Patterned(2)
            .Removable();
}
