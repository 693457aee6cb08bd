/*
 * Paints a sea pool cut into a rock shelf, working from the back of the picture to the front.
 * OceanBaths deals the horizon, the shelf line and the pool's measures once, then hands them to
 * the helpers, so that the parts line up. Later painting covers earlier painting, so the shelf has
 * to follow the surf, and the pool the shelf. The local function Edge repeats the slant of the
 * walls that AddPool draws, to place swimmers inside them and bathers outside.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor ShelfRock = Rgb(0xb89c7c);
    private static readonly SKColor PoolWater = Rgb(0x5cc8d0);

    /// <summary>
    /// Two of the four entries are adults, against one child and one ball. Each read builds a new
    /// array, so OceanBaths reads it once and deals one deck across the rows.
    /// </summary>
    private static Sight[] PoolSwimmers =>
        [
            new(120, scene => AddSwimmer(scene, isChild: true)),
            new(130, scene => AddSwimmer(scene, isChild: false)),
            new(130, scene => AddSwimmer(scene, isChild: false)),
            new(100, scene => scene.AddBeachBall(0, 0)),
        ];

    /// <summary>
    /// From the rocks by an ocean pool: the pool cut in the sandstone shelf, the surf breaking over its sea wall,
    /// and a headland with the surf club on one side of the bay.
    /// </summary>
    private static void OceanBaths(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 400);
        var shelf = dice.Range(horizon + 200, 680);
        var onLeft = dice.Chance();
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(200, 60, 1300, 150), dice.Between(2, 5));
        scene.Paint(b => b.Hills(horizon + 1, 50, Teal, 0.5f));
        var (rise, fall) = (dice.Spread(30), dice.Spread(30));
        // The closure runs up the right side to the horizon and back along it, so the sea fills
        // the space above the shoreline; false puts the pale shallows at the bottom, against the
        // rocks.
        AddSurf(scene, $"M-20 {shelf + rise}Q750 {shelf - 30} 1520 {shelf + fall}", $"V{horizon}H-20Z", false);
        for (var yacht = dice.Between(0, 2); yacht > 0; yacht--)
            AddYacht(scene, dice.Range(300, 1200), horizon + dice.Range(30, 80), dice.Range(0.35f, 0.55f));
        AddHeadland(scene, onLeft, horizon, shelf);
        AddRockShelf(scene, shelf);

        // The pool in perspective: its sea wall across the far side, its near end close below the viewer.
        var (middle, half) = (dice.Range(520, 980), dice.Range(260, 420));
        // The far wall lies at 790 at the lowest and the near end at 900 or more, so near - far is
        // at least 110 and Edge never divides by zero.
        var (far, near) = (shelf + dice.Range(50, 110), dice.Range(900, 1080));
        var spread = dice.Range(1.25f, 1.6f);
        AddPool(scene, middle, half, far, near, spread);
        // The pool's left (-1) or right (1) side at height y. With middle 700, half 300, far 700,
        // near 1000 and spread 1.5, y = 850 gives a half-width of 375, so 325 and 1075. Lerp does
        // not clamp, so rows above the far wall carry on the same slant.
        float Edge(float y, int side) => middle + side * half * float.Lerp(1, spread, (y - far) / (near - far));
        var swimmers = dice.Deck(PoolSwimmers);
        for (var y = far + 50; y < Math.Min(near, 990) - 30; y += dice.Range(90, 140))
        {
            // Runs from 0.7 at the far wall to 1.3 at the near end; the margin of 60 grows with it
            // to keep swimmers off the walls.
            var size = 0.7f + (y - far) / (near - far) * 0.6f;
            scene.AddSights(swimmers, Edge(y, -1) + 60 * size, Edge(y, 1) - 60 * size, y, size, 34);
        }
        AddPoolLadder(scene, Edge(far + 40, dice.Chance() ? -1 : 1), far + 40, 0.8f);

        // Bathers and rock-pool life on the shelf on either side of the pool.
        var (beach, shore) = (dice.Deck(BeachLife), dice.Deck(Shore));
        for (var y = shelf + 60; y < 980; y += dice.Range(100, 150))
        {
            var size = 0.75f + (y - shelf) / 1000 * 0.7f;
            // The strips left and right of the pool. A wide pool can leave little room, or even a
            // negative width, and the test against 120 * size drops such a strip.
            foreach (var (from, to) in new[] { (20f, Edge(y, -1) - 30), (Edge(y, 1) + 30, 1480f) })
                if (to - from > 120 * size)
                    scene.AddSights(dice.Chance(0.6f) ? beach : shore, from, to, y, size, 12);
        }
        AddPatrolFlag(scene, Edge(far, onLeft ? -1 : 1) + (onLeft ? -70 : 70), far + 10);
        var (tower, side) = (far + dice.Range(60, 160), onLeft ? 1 : -1);
        AddLifeguardTower(scene, Edge(tower, side) + side * dice.Range(110, 200), tower);
        if (dice.Chance(0.6f))
            AddShoreTree(scene, onLeft ? dice.Range(1380, 1470) : dice.Range(30, 120), 1000, dice.Range(560, 720));
    }

    /// <summary>A sandstone headland from one edge, grassed on top, with the surf club and a pine or two on it.</summary>
    private static void AddHeadland(Scene scene, bool onLeft, float horizon, float shelf)
    {
        var dice = scene.Dice;
        var (cape, crest) = (dice.Range(280, 620), horizon - dice.Range(40, 180));
        var foot = shelf - dice.Range(10, 50);
        // Distance measured in from the headland's own edge, so one set of numbers draws both
        // sides: X(-20) is -20 on the left and Scene.Width + 20 on the right.
        float X(float along) => onLeft ? along : Scene.Width - along;
        var face =
            $"M{X(-20)} {crest}Q{X(cape * 0.6f)} {crest - 20} {X(cape)} {crest + 70}"
            + $"L{X(cape + 90)} {foot}H{X(-20)}Z";
        scene.Paint(b =>
        {
            b.Shape(face, ShelfRock.Darker(0.1f));
            using (b.Clip(face))
            {
                // The gradient takes a left edge and a width, which mirroring would swap: on the
                // left it starts at -20, on the right at Scene.Width - cape - 90.
                b.Gradient(
                    X(cape + 90) - (onLeft ? cape + 110 : 0),
                    crest,
                    cape + 110,
                    foot - crest,
                    ShelfRock,
                    ShelfRock.Darker(0.3f)
                );
                for (var y = crest + 40; y < foot; y += 26)
                    b.Stroke(
                        $"M{X(-20)} {y}Q{X(cape * 0.5f)} {y + b.Dice.Spread(12)} {X(cape + 100)} {y + 8}",
                        ShelfRock.Darker(0.35f).Faded(0.5f),
                        2
                    );
                b.Lawn(new(onLeft ? -20 : Scene.Width - cape - 20, crest - 40, cape + 40, 90), Landscape.Grass);
            }
            // The foam reaches out to sea past the face, so it is painted after the clip has
            // ended.
            foreach (var (point, _) in Paths.Along($"M{X(cape + 90)} {foot}H{X(cape + 300)}", 60))
                b.Oval(point.X, point.Y, b.Dice.Range(20, 44), b.Dice.Range(6, 12), Snow.Faded(0.3f), Coat.Flat);
        });
        var club = new VillaDealer(dice).Deal(dice.Between(3, 5), 1) with { Weatherboard = true };
        var scale = dice.Range(0.42f, 0.6f);
        AddVilla(scene, club, X(cape * dice.Range(0.35f, 0.55f)), crest + 14, scale);
        if (dice.Chance(0.7f))
            scene.Paint(X(dice.Range(20, cape * 0.25f)), crest + 10, b => b.NorfolkPine(b.Dice.Range(220, 320)));
    }

    /// <summary>The flat rock shelf at the sea's edge, from <paramref name="top"/> to the foot of the picture.</summary>
    private static void AddRockShelf(Scene scene, float top) =>
        scene.Paint(b =>
        {
            // The ends run past the picture's sides so that no edge shows there. The pale stroke
            // below repeats the curve without its closing part, so change both together.
            var rim = $"M-20 {top + 20}Q300 {top - 10} 600 {top + 10}T1100 {top}T1520 {top + 16}V1020H-20Z";
            b.Shape(rim, ShelfRock);
            using (b.Clip(rim))
            {
                b.Gradient(
                    0,
                    top - 20,
                    Scene.Width,
                    Scene.Height - top + 20,
                    ShelfRock.Lighter(0.15f),
                    ShelfRock,
                    ShelfRock.Darker(0.12f)
                );
                for (var i = 0; i < 900; i++)
                {
                    var (x, y) = (b.Dice.Range(0, Scene.Width), b.Dice.Range(top, Scene.Height));
                    if (i % 12 == 0)
                        b.Oval(
                            x,
                            y,
                            b.Dice.Range(18, 50),
                            b.Dice.Range(4, 9),
                            b.Mood.Water.Mix(PoolWater, 0.5f).Faded(0.3f),
                            Coat.Flat
                        );
                    else
                        b.Dot(x, y, b.Dice.Range(1, 2.4f), b.Vary(ShelfRock, 0.5f));
                }
            }
            b.Stroke(
                $"M-20 {top + 20}Q300 {top - 10} 600 {top + 10}T1100 {top}T1520 {top + 16}",
                Snow.Faded(0.35f),
                10
            );
        });

    /// <summary>A concrete-edged pool, wider towards the viewer, its lanes marked and the surf spilling over its far wall.</summary>
    private static void AddPool(Scene scene, float middle, float half, float far, float near, float spread) =>
        scene.Paint(b =>
        {
            // These corners must match Edge in OceanBaths: half at the far wall, half * spread at
            // the near end.
            var (farL, farR, nearL, nearR) = (
                middle - half,
                middle + half,
                middle - half * spread,
                middle + half * spread
            );
            var outline = $"M{farL} {far}H{farR}L{nearR} {near}H{nearL}Z";
            // Half of this 26-wide stroke falls inside the outline and is covered by the water,
            // leaving a rim about 13 wide.
            b.Stroke(outline, Cream.Darker(0.05f), 26);
            using (b.Clip(outline))
            {
                b.Gradient(
                    nearL,
                    far,
                    nearR - nearL,
                    near - far,
                    PoolWater.Darker(0.1f),
                    PoolWater,
                    PoolWater.Lighter(0.15f)
                );
                b.Ripples(new(nearL, far, nearR - nearL, near - far));
                // Five lines make six lanes. Each joins the same sixth of both ends, so they fan
                // out with the pool: if it spans 400 to 1000 at the far wall and 250 to 1150 at
                // the near end, the first line runs from 500 to 400.
                for (var lane = 1; lane < 6; lane++)
                {
                    var (top, foot) = (float.Lerp(farL, farR, lane / 6f), float.Lerp(nearL, nearR, lane / 6f));
                    b.Stroke($"M{top} {far}L{foot} {near}", Snow.Faded(0.45f), 3);
                }
            }
            b.Stroke(outline, Snow.Faded(0.4f), 4);
            for (var x = farL; x < farR; x += b.Dice.Range(30, 60))
                b.Oval(
                    x,
                    far - b.Dice.Range(0, 10),
                    b.Dice.Range(14, 30),
                    b.Dice.Range(5, 11),
                    Snow.Faded(0.15f),
                    Coat.Flat
                );
        });

    private static void AddPoolLadder(Scene scene, float x, float y, float scale) =>
        scene.Paint(
            x,
            y,
            b =>
            {
                using (b.At(0, 0, scale))
                {
                    b.Stroke("M-14 30V-30Q-14 -44 -26 -44M14 30V-30Q14 -44 2 -44", Iron.Lighter(0.4f), 5);
                    // Gives four rungs, at -16, -2, 12 and 26.
                    for (var rung = -16f; rung < 30; rung += 14)
                        b.Line(-14, rung, 14, rung, Iron.Lighter(0.4f), 3);
                }
            }
        );
}
