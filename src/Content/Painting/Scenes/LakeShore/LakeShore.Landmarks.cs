using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What the view from a boat is turned towards: the grand hotel and its landing stage, a castle on its rock out in the
// water, a timber boathouse in the reeds, or the rack railway climbing from the lake-side road up the mountain.
internal static partial class LakeShore
{
    private static readonly SKColor BoathouseTimber = Rgb(0x7a5238);
    private static readonly SKColor ReedStem = Rgb(0x8a9a4c);

    /// <summary>
    /// A timber boathouse at the shore, about 360 wide gable on or 640 along its side with two water doors, on piles
    /// or on a stone quay.
    /// </summary>
    private static void AddBoathouse(Scene scene, float x, float waterline, float scale, bool broadside, bool onQuay) =>
        scene.Group(
            x,
            waterline,
            scale,
            () =>
            {
                var roof = scene.Dice.Pick(Red.Darker(0.2f), Slate, Rgb(0x6a4a3a));
                var half = broadside ? 320 : 180;
                var doors = broadside ? new[] { -170f, 170f } : [0f];
                scene.Paint(b =>
                {
                    if (onQuay)
                        b.Wall(Paths.Rect(-half - 40, -14, half * 2 + 80, 40), 40, 14, Stone);
                    else
                        for (var pile = -half + 10; pile <= half - 10; pile += 34)
                            b.Line(pile, -10, pile, 24, Bark, 7);
                    b.Box(-half, -200, half * 2, 190, BoathouseTimber, Coat.Shaded, 0);
                    for (var board = -half + 10; board < half; board += 20)
                        b.Line(board, -196, board, -12, BoathouseTimber.Darker(0.25f), 2);
                    if (broadside)
                        b.Shape(
                            $"M{-half - 30} -196L{-half + 90} -300H{half - 90}L{half + 30} -196Z",
                            roof,
                            Coat.Shaded
                        );
                    else
                        b.Shape("M-210 -196L0 -330L210 -196Z", roof, Coat.Shaded);
                    foreach (var door in doors)
                        b.Shape(Paths.Arch(door - 95, -160, 190, 150, 90), b.Mood.Water.Darker(0.6f), Coat.Shaded);
                    b.Board(-half - 16, -14, half * 2 + 32, 12, Wood.Lighter(0.1f));
                });
                foreach (var window in broadside ? new[] { -half + 45f, 0f, half - 45f } : [-130f, 130f])
                    scene.AddWindow(window, -120, new(30, 40), arched: false, shutters: Green);
                if (!broadside)
                    scene.AddWindow(0, -230, new(34, 36), arched: true, shutters: null);
                scene.AddLocalBoat("rowing boat", doors[0] + 20, 0, 0.7f);
                scene.AddLifebuoy(broadside ? 0 : -150, -40).Sized(0.9f);
                scene.AddFlag(broadside ? half - 90 : 0, broadside ? -300 : -330, 60);
            }
        );

    /// <summary>Beds of reeds standing in the shallows, their heads swaying, from one point to another.</summary>
    private static void AddReeds(Scene scene, float left, float right, float y, float scale) =>
        scene.Paint(b =>
        {
            for (var x = left; x < right; x += 9 * scale)
            {
                var (height, lean) = (b.Dice.Range(60, 120) * scale, b.Dice.Spread(14 * scale));
                b.Line(x, y, x + lean, y - height, b.Vary(ReedStem, 0.25f), 3 * scale);
                if (b.Dice.Chance(0.3f))
                    b.Oval(x + lean, y - height, 3 * scale, 11 * scale, Bark, Coat.Flat);
            }
        });

    /// <summary>
    /// The rack railway from the lake-side road up the mountainside on one side, a red car half way up
    /// its track.
    /// </summary>
    private static void AddRackRailway(Scene scene, float foot, float shore, int up)
    {
        var dice = scene.Dice;
        var (topX, topY) = (foot + up * dice.Range(420, 600), dice.Range(140, 240));
        var flank = $"M{foot - up * 200} {shore}L{topX} {topY - 40}L{topX + up * 900} {topY + 60}V{shore}Z";
        var outline = Paths.Parse(flank);
        bool flankContains(float x, float y) => outline.Contains(x, y - 56);
        scene.Paint(b =>
        {
            b.Shape(flank, Landscape.Grass.Darker(0.15f));
            using (b.Clip(flank))
                b.Lawn(Paths.Bounds(flank), Landscape.Grass.Darker(0.1f));
            // Firs in clumps over the flank, thinning towards the top.
            for (var fir = 0; fir < 16; fir++)
            {
                var t = b.Dice.Range(0.1f, 0.9f);
                var x = float.Lerp(foot, topX + up * 500, b.Dice.Range(0, 1)) + up * b.Dice.Range(0, 200);
                var y = float.Lerp(shore, topY + 80, t) + b.Dice.Range(20, 80);
                if (flankContains(x, y))
                    b.Shape($"M{x - 16} {y}L{x} {y - 54}L{x + 16} {y}Z", Leafy.Darker(0.35f), Coat.Shaded);
            }
            b.Cord($"M{foot} {shore - 10}L{topX} {topY}", Stone.Darker(0.2f), 12);
            b.Line(foot, shore - 10, topX, topY, Iron, 3);
        });
        var along = dice.Range(0.35f, 0.65f);
        var (carX, carY) = (float.Lerp(foot, topX, along), float.Lerp(shore - 10, topY, along));
        var slope = MathF.Atan2(topY - shore, (topX - foot) * up) * 180 / MathF.PI;
        scene
            .Add(
                "rack train",
                carX,
                carY,
                (b, look) =>
                {
                    using (b.At(0, 0, degrees: slope * up))
                    {
                        b.Box(-70, -56, 140, 54, look.Colour, Coat.Shaded, 8);
                        for (var pane = -52; pane < 60; pane += 36)
                            b.Box(pane, -46, 24, 20, Snow.Darker(0.1f), Coat.Flat, 3);
                        b.Box(-74, -62, 148, 10, Slate, Coat.Flat, 3);
                    }
                }
            )
            .Coloured([Red, Navy, Mustard], Red)
            .Removable();
    }
}
