/*
 * Paints a wooded hillside with a winding row of gates, and supplies a stone fox as an ornament.
 * ToriiTunnel rolls the path's two ends, its bend and the shrink rate, then works out one array of
 * gates, nearest first, which later steps reuse for painting, reserved ground, visitors and
 * lanterns. Backdrop, lawn and path are laid before the gates and loose things, so call order
 * matters. WoodWall and TunnelGate draw on the brush they are given, while AddFox adds an item
 * that can be recoloured, removed or mirrored.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    private static readonly SKColor DeepWood = Rgb(0x24402e);
    private static readonly SKColor[] FoxStones = [Snow, Stone, Rgb(0x66645c)];

    /// <summary>Through a wood on a hillside, a winding tunnel of many gates one behind another.</summary>
    private static void ToriiTunnel(Scene scene)
    {
        var dice = scene.Dice;
        var far = new SKPoint(dice.Range(350, 1150), dice.Range(300, 470));
        var near = new SKPoint(dice.Range(450, 1050), Scene.Height + dice.Range(-30, 20));
        var bend = new SKPoint(dice.Range(200, 1300), far.Y + (near.Y - far.Y) * 0.3f);
        var shrink = dice.Range(0.8f, 0.87f);
        var nearest = dice.Range(2.4f, 3.2f);
        // Solves nearest * shrink^n = smallest scale for n. With nearest 2.8, shrink 0.85 and
        // target 0.35 the logs give 12.8, hence 13 gates, the last at about 0.40. The ranges above
        // yield at least 9 gates, which keeps the divisor below from being zero.
        var count = (int)(MathF.Log(dice.Range(0.25f, 0.4f) / nearest) / MathF.Log(shrink)) + 1;
        var sky = dice.Chance(0.5f);
        if (sky)
            scene.AddSky(far.Y - 120, far.X, clouds: 2);
        scene.Paint(b => WoodWall(b, sky ? far.Y - 130 : -20, far.Y + 40));
        scene.Paint(b => b.Lawn(new(0, far.Y - 10, Scene.Width, Scene.Height), Moss));
        var gates = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // Positions follow the same geometric series as sizes, so the steps narrow
                // together with the gates. Dividing by the full sum puts gate 0 on near and the
                // last on far; with shrink 0.8 and 9 gates, gate 1 lies 0.2 / 0.832 = 0.24 along.
                var along = (1 - MathF.Pow(shrink, i)) / (1 - MathF.Pow(shrink, count - 1));
                return (At: Bezier(near, bend, far, along), Scale: nearest * MathF.Pow(shrink, i));
            })
            .ToArray();
        scene.Paint(b =>
        {
            // Runs out to far and back through the same bend the gates use, so the way passes
            // under them, 240 wide at the near end and closing to a point.
            var path =
                $"M{near.X - 120} {near.Y + 40}Q{bend.X} {bend.Y} {far.X} {far.Y}Q{bend.X} {bend.Y} {near.X + 120} {near.Y + 40}Z";
            b.Stroke(path, Stone.Darker(0.3f), 60);
            b.Shape(path, Stone.Lighter(0.2f), Coat.Flat);
        });
        scene.ByDepth(() =>
        {
            // The array starts with the nearest gate, so it is walked backwards to let near gates
            // cover far ones.
            foreach (var (at, scale) in gates.Reverse())
                scene.Paint(at.X, at.Y, b => TunnelGate(b)).Sized(scale);
            var outside = new Footprints(dice);
            foreach (var (at, scale) in gates)
                outside.Reserve(at.X - 110 * scale, at.Y - 30, at.X + 110 * scale, at.Y + 6);
            var things = ShrineThings(scene);
            // Grows from 1 at the far end of the path to 2 at the foot of the picture.
            var depth = (float y) => 1 + (y - far.Y) / (Scene.Height - far.Y);
            outside.Scatter(
                dice.Between(9, 13),
                new(40, far.Y + 50, Scene.Width - 40, Scene.Height - 20),
                90,
                60,
                (x, y) => things.Deal()(x, y, depth(y))
            );
            // The bounds leave out the nearest gate, 0, and the farthest, count - 1.
            foreach (var i in Spaced(dice, dice.Between(2, 3), 1, count - 2))
            {
                var (at, scale) = gates[(int)i];
                AddVisitor(
                    scene,
                    at.X + dice.Spread(30 * scale),
                    at.Y + 2,
                    scale * 0.55f,
                    dice.Pick(Holding.Parasol, Holding.Nothing)
                );
            }
            foreach (var (at, scale) in gates.Take(dice.Between(2, 4)))
                scene.AddLantern(at.X, at.Y - 180 * scale, scale * 0.9f);
            ScatterShrubs(scene, outside, new(20, far.Y + 40, Scene.Width - 20, Scene.Height - 10), dice.Between(5, 8));
            var cedars = dice.Between(2, 4);
            for (var i = 0; i < cedars; i++)
                scene.AddCedar(dice.Range(40, Scene.Width - 40), far.Y + dice.Range(20, 90), dice.Range(300, 420));
        });
        if (dice.Chance(0.6f))
            AddIrises(scene, near.X < 750 ? dice.Range(1150, 1440) : dice.Range(60, 350), 1010);
    }

    private static SKPoint Bezier(SKPoint from, SKPoint via, SKPoint to, float t) =>
        new(
            (1 - t) * (1 - t) * from.X + 2 * (1 - t) * t * via.X + t * t * to.X,
            (1 - t) * (1 - t) * from.Y + 2 * (1 - t) * t * via.Y + t * t * to.Y
        );

    /// <summary>Dark trunks close together, their crowns meeting above, from <paramref name="top"/> to the ground.</summary>
    private static void WoodWall(Brush b, float top, float foot)
    {
        b.Box(-10, top, Scene.Width + 20, foot - top, DeepWood, Coat.Flat, 0);
        // Trunks start 40 below the top yet keep the full height, so they end 40 below foot; the
        // lawn painted afterwards covers those ends.
        for (var x = b.Dice.Range(-20, 20); x < Scene.Width + 20; x += b.Dice.Range(36, 70))
            b.Box(x, top + 40, b.Dice.Range(10, 22), foot - top, Bark.Darker(b.Dice.Range(0.2f, 0.5f)), Coat.Flat, 0);
        for (var x = -20f; x < Scene.Width + 30; x += b.Dice.Range(40, 70))
            b.Bush(
                x,
                top + b.Dice.Range(0, 40),
                b.Dice.Range(60, 90),
                b.Dice.Range(30, 50),
                b.Vary(Evergreen.Darker(0.3f), 0.12f),
                6,
                LeafShape.Pointed
            );
    }

    /// <summary>One of a row of gates, 150 across and 230 high, with the name board of its giver on the post.</summary>
    private static void TunnelGate(Brush b)
    {
        b.Torii(150, 230);
        b.Box(-82, -180, 10, 60, Iron, Coat.Flat, 0);
    }

    /// <summary>A stone fox that guards a shrine, sitting up in its red bib.</summary>
    private static void AddFox(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "fox statue",
                x,
                y,
                (b, look) =>
                {
                    // Drawn upwards from a base at y = 0, back to front: plinth, body, tail, head,
                    // then the bib. The bib keeps its red whichever stone is chosen.
                    b.Shadow(0, 0, 26);
                    b.Box(-30, -18, 60, 18, Stone.Darker(0.2f));
                    b.Shape("M-18 -18Q-26 -60 -6 -82L8 -82Q24 -60 18 -18Z", look.Colour);
                    b.Shape("M14 -24Q44 -40 34 -76Q28 -50 10 -40Z", look.Colour);
                    b.Shape("M-12 -80L-14 -104L-2 -88L8 -104L10 -80Q0 -70 -12 -80Z", look.Colour);
                    b.Shape("M-6 -84L-2 -70L4 -84", look.Colour.Darker(0.2f));
                    b.Shape("M-16 -60Q0 -46 16 -60L12 -48Q0 -40 -12 -48Z", Vermilion);
                }
            )
            .Sized(scale)
            .Coloured(FoxStones, Snow)
            .Removable()
            .Mirrorable();
}
