using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    private static readonly SKColor FigBark = Rgb(0x8a7a62);

    /// <summary>
    /// At the foot of a great fig: its trunk rises out of the top of the picture, its buttress roots fan out across
    /// the floor like walls, and walkers stand small between them.
    /// </summary>
    private static void UnderTheFig(Scene scene)
    {
        var floor = scene.Dice.Range(540, 680);
        AddForestWall(scene, floor, 2);
        AddSunShafts(scene, floor);
        AddForestFloor(scene, floor);
        // Back in the middle of the floor, close by at one side and huge, or a curtain of aerial roots.
        var form = scene.Dice.Pick(FigForm.Standing, FigForm.Close, FigForm.Curtain);
        var side = scene.Dice.Pick(-1, 1);
        var (x, girth) =
            form == FigForm.Close
                ? (750 + side * scene.Dice.Range(420, 560), scene.Dice.Range(230, 290))
                : (scene.Dice.Range(380, 1120), scene.Dice.Range(120, 180));
        var roots = scene.Dice.Between(4, 6);
        var reach = form == FigForm.Close ? scene.Dice.Range(620, 800) : scene.Dice.Range(420, 620);
        var root = scene.Dice.Range(floor + 180, floor + 260);
        var creek = form != FigForm.Standing && scene.Dice.Chance(0.6f) ? AddCreekAcross(scene, floor - 60) : null;
        scene.AddSights(FloorLife(scene), 0, Scene.Width, floor + 20, 0.6f, 6);
        scene.Paint(
            x,
            root,
            b =>
            {
                // The trunk, with strangler stems wound down it.
                b.Shape(
                    $"M{-girth} 0C{-girth * 0.8f} -300 {-girth * 0.7f} -600 {-girth * 0.6f} {-root - 20}H{girth * 0.6f}C{girth * 0.7f} -600 {girth * 0.8f} -300 {girth} 0Z",
                    FigBark,
                    Coat.Shaded
                );
                for (var stem = -3; stem <= 3; stem++)
                    b.Stroke(
                        $"M{stem * girth * 0.25f} {-root - 20}Q{stem * girth * 0.3f + b.Dice.Spread(30)} -400 {stem * girth * 0.32f} 0",
                        FigBark.Darker(0.25f),
                        3
                    );
                if (form == FigForm.Curtain)
                {
                    DrawRootCurtain(b, girth, reach * 0.55f, root);
                    b.Bush(0, -root + 40, girth * 2.4f, 120, RainforestLeaf.Darker(0.1f), 18);
                    return;
                }
                // Each buttress a thin fin from high on the trunk out to the floor.
                for (var fin = 0; fin < roots; fin++)
                {
                    var t = (fin + 0.5f) / roots * 2 - 1;
                    var (end, height) = (t * reach + b.Dice.Spread(40), b.Dice.Range(160, 260));
                    var foot = 40 * (1 - Math.Abs(t)) + 10;
                    b.Shape(
                        $"M{t * girth * 0.6f} {-height}Q{end * 0.4f} {-height * 0.3f} {end} {foot}L{t * girth * 0.3f} {foot + 10}Z",
                        FigBark.Mix(Rgb(0x3a2e22), Math.Abs(t) * 0.35f),
                        Coat.Shaded
                    );
                }
                b.Bush(0, -root + 40, girth * 2.4f, 120, RainforestLeaf.Darker(0.1f), 18);
            }
        );
        AddPerches(scene, floor, [x]);
        scene.ByDepth(() =>
        {
            AddPicnicSpot(scene, root, at => Math.Abs(at.X - x) > reach + 60);
            if (scene.Dice.Chance(0.6f))
                AddRanger(scene, x + scene.Dice.Pick(-1, 1) * (reach + scene.Dice.Range(80, 200)), root + 40, 1);
            foreach (var gap in scene.Dice.Shuffled(Enumerable.Range(0, roots - 1)).Take(2))
            {
                var t = (gap + 1f) / roots * 2 - 1;
                AddHiker(scene, x + t * reach * 0.6f, root + 20, 0.9f);
            }
        });
        scene.Scatter(
            FloorLife(scene),
            new SKRect(40, root + 60, 1460, 930),
            3,
            1,
            1.2f,
            at => Math.Abs(at.X - x) > (form == FigForm.Close ? girth + 40 : 60) && creek?.Holds(at, 30) != true,
            0.15f,
            190
        );
        AddTrailKit(
            scene,
            root + 120,
            2,
            at => Math.Abs(at.X - x) > (form == FigForm.Close ? girth + 40 : 60) && creek?.Holds(at, 30) != true
        );
        AddNearGrowth(scene);
        AddFliers(scene, new(100, 60, 1400, floor - 120), scene.Dice.Between(6, 9));
    }

    private enum FigForm
    {
        Standing,
        Close,
        Curtain,
    }

    /// <summary>
    /// A curtain fig: the trunk held up on a screen of aerial roots that hang straight down to the floor, so that walkers
    /// stand before a wall of stems; the crown is drawn by the caller.
    /// </summary>
    private static void DrawRootCurtain(Brush b, float girth, float halfWidth, float root)
    {
        var hang = root * 0.45f;
        for (var x = -halfWidth; x <= halfWidth; x += b.Dice.Range(9, 18))
        {
            // Each root leaves the trunk high up and falls in a curve to the floor, the outer ones from higher still.
            var (from, top) = (x / halfWidth * girth * 0.55f, -hang - 220 * Math.Abs(x / halfWidth));
            var shade = FigBark.Mix(Rgb(0x3a2e22), b.Dice.Range(0, 0.4f));
            b.Stroke(
                $"M{from} {top}Q{x + b.Dice.Spread(14)} {top * 0.6f} {x + b.Dice.Spread(10)} 4",
                shade,
                b.Dice.Range(3, 7)
            );
        }
    }
}
