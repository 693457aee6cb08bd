/*
 * Composes the moss garden from back to front and supplies the trunk, canopy and stone count it
 * needs. MossGarden first rolls the layout, above all canopy, the height where the crowns end, and
 * ground, where the lawn begins; nearly every later position and scale derives from these two.
 * Backdrop and lawn come first, then the standing things inside ByDepth, then canopy, hanging
 * lanterns and the near trunk over them. A single Footprints object collects the occupied ground,
 * so fixed things must be reserved before anything is scattered.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>Under old trees whose crowns close out the sky, stone lanterns and stepping stones in deep moss.</summary>
    private static void MossGarden(Scene scene)
    {
        var dice = scene.Dice;
        var canopy = dice.Range(120, 360);
        // At least 160 stays open between crowns and lawn. The range still runs upward at the
        // extreme: canopy 360 gives 520 to 640.
        var ground = dice.Range(canopy + 160, 640);
        var arch = dice.Chance(0.5f) ? dice.Range(300, 1200) : (float?)null;
        var wall = dice.Chance(0.6f);
        // ToArray matters: the trunks are read once for painting and again for reserving, and a
        // lazy sequence would roll new places the second time.
        var trunks = Enumerable
            .Range(0, dice.Between(4, 7))
            .Select(_ =>
                (
                    X: dice.Range(-20, Scene.Width + 20),
                    Foot: dice.Range(ground, ground + 140),
                    Girth: dice.Range(22, 48)
                )
            )
            .ToArray();
        var (from, to) = (dice.Range(200, 1300), dice.Range(300, 1200));
        scene.AddSky(ground, dice.Range(300, 1200), clouds: 0);
        scene.Paint(b =>
        {
            if (wall)
                using (b.Haze(0.4f))
                    WoodWall(b, canopy - 60, ground + 10);
            else
                b.WoodedHills(ground + 10, ground - canopy, 3);
            b.Lawn(new(0, ground - 10, Scene.Width, Scene.Height), Moss);
            // Lighter patches give the moss some relief. Their size follows depth, from 0.3 of
            // full at the first row to full size 300 below ground.
            for (var y = ground + 20f; y < Scene.Height; y += b.Dice.Range(20, 34))
            for (var x = b.Dice.Range(-30, 30); x < Scene.Width; x += b.Dice.Range(60, 140))
                b.Oval(
                    x,
                    y,
                    b.Dice.Range(30, 80) * (y - ground + 100) / 400,
                    6 * (y - ground + 100) / 400,
                    b.Vary(Moss.Lighter(0.15f), 0.12f),
                    Coat.Flat
                );
            // The curve starts at the back and ends in front, as SteppingStones expects.
            SteppingStones(
                b,
                $"M{from} {ground + 30}C{from} {ground + 250} {to} {ground + 200} {to} 1040",
                StoneCount(ground)
            );
        });
        var beds = new Footprints(dice);
        // An old trunk close by on one side frames the view; nothing stands behind it.
        (float X, float Girth)? near = dice.Chance(0.5f)
            ? (dice.Chance() ? dice.Range(-20, 90) : dice.Range(1410, 1520), dice.Range(70, 110))
            : null;
        // Blocks the full height of the picture around the near trunk before any scattering. The
        // trunk itself is painted much later, over the canopy.
        if (near is var (nearX, nearGirth))
            beds.Reserve(nearX - nearGirth * 2.6f, 0, nearX + nearGirth * 2.6f, Scene.Height);
        scene.ByDepth(() =>
        {
            // Trunks reach 40 above the canopy line, where the crowns painted later hide their cut
            // tops. Girth grows with nearness, up to about 1.47 times at ground + 140.
            foreach (var (x, foot, girth) in trunks)
                scene.Paint(x, foot, b => OldTrunk(b, foot - canopy + 40, girth * (foot - ground + 300) / 300));
            // Twice the girth on either side matches the spread of the roots in OldTrunk.
            foreach (var (x, foot, girth) in trunks)
                beds.Reserve(x - girth * 2, foot - 30, x + girth * 2, foot + 10);
            var hall = dice.Range(300, 1200);
            if (dice.Chance(0.5f))
                AddTeaHouse(scene, hall, ground + 20, 0.55f);
            else
                scene.Group(hall, ground + 30, 0.6f, () => AddBellHouse(scene, 0, 0));
            beds.Reserve(hall - 170, ground, hall + 170, ground + 110);
            var things = ShrineThings(scene);
            var lanterns = dice.Between(2, 4);
            // Lanterns go before the smaller things and shrubs, so they choose from the emptier
            // ground.
            for (var i = 0; i < lanterns; i++)
                beds.Scatter(
                    1,
                    new(60, ground + 60, Scene.Width - 60, Scene.Height - 20),
                    90,
                    60,
                    (x, y) => scene.AddStoneLantern(x, y, 1 + (y - ground) / (Scene.Height - ground) * 0.6f)
                );
            // Runs from 1 at the edge of the lawn to 2 at the bottom of the picture; the lanterns
            // above use a gentler rise, to 1.6.
            var depth = (float y) => 1 + (y - ground) / (Scene.Height - ground);
            beds.Scatter(
                dice.Between(14, 18),
                new(40, ground + 50, Scene.Width - 40, Scene.Height - 15),
                90,
                60,
                (x, y) => things.Deal()(x, y, depth(y))
            );
            ScatterShrubs(scene, beds, new(20, ground + 40, Scene.Width - 20, Scene.Height - 10), dice.Between(5, 8));
        });
        scene.Paint(b => Canopy(b, canopy, arch));
        var hung = dice.Between(3, 5);
        for (var i = 0; i < hung; i++)
        {
            // One lantern to each equal share of the width, kept to its middle part so that
            // neighbours stay apart. Cord and lantern share x and drop, so they meet.
            var x = (i + dice.Range(0.3f, 0.7f)) * Scene.Width / hung;
            var drop = dice.Range(20, 90);
            scene.Paint(b => b.Line(x, canopy - 20, x, canopy + drop, Iron.Faded(0.7f), 1.5f));
            scene.AddLantern(x, canopy + drop, dice.Range(1.2f, 1.45f), dice.Pick(Lanterns.Chochins));
        }
        // The foot is 20 below the picture and the top 20 above it, so neither end shows.
        if (near is var (trunkX, trunkGirth))
            scene.Paint(trunkX, Scene.Height + 20, b => OldTrunk(b, Scene.Height + 40, trunkGirth));
        scene.AddFallingLeaves(new(0, canopy, Scene.Width, ground + 200), 30);
        if (dice.Chance(0.6f))
            AddIrises(scene, dice.Chance() ? dice.Range(60, 400) : dice.Range(1100, 1440), 1010);
    }

    /// <summary>
    /// About one stone per 55 units of lawn, fraction dropped, and held between 5 and 9: a depth of
    /// 400 gives 7.
    /// </summary>
    private static int StoneCount(float ground) => (int)Math.Clamp((Scene.Height - ground) / 55, 5, 9);

    /// <summary>Low crowns that meet across the top of the picture, light breaking through them here and there.</summary>
    private static void Canopy(Brush b, float bottom, float? arch)
    {
        for (var row = 0; row < 3; row++)
        for (var x = -40f + row * 30; x < Scene.Width + 60; x += b.Dice.Range(70, 120))
        {
            // Where the crowns part in an arch the sky shows through, and they hang lower either side of it.
            var near = arch is { } gap ? MathF.Abs(x - gap) : float.MaxValue;
            // The gap narrows going up, from 260 either side in the lowest row to 140 in the top
            // one, which shapes the arch. Without an arch, near is float.MaxValue, so nothing is
            // skipped or lowered.
            if (near < 260 - row * 60)
                continue;
            b.Bush(
                x,
                bottom - 40 - row * 70 + b.Dice.Spread(30) + (near < 600 ? (600 - near) / 6 : 0),
                b.Dice.Range(80, 130),
                b.Dice.Range(44, 70),
                b.Vary(row == 2 ? b.Mood.Foliage : Evergreen, 0.15f),
                10,
                b.Mood.Leaves,
                -0.12f * row
            );
        }
        // Glows come after the leaves so that the light falls over them.
        for (var shaft = 0; shaft < 3; shaft++)
            b.Glow(b.Dice.Range(200, 1300), bottom + 120, 160, Lamplight, 0.12f);
    }

    /// <summary>The trunk of an old tree, <paramref name="height"/> up into the crowns, with roots at its foot.</summary>
    private static void OldTrunk(Brush b, float height, float girth)
    {
        // The origin is the middle of the foot, and girth is half the width there. The trunk
        // narrows to 0.6 of it at the top, and the roots run out to twice it.
        b.Shadow(0, 0, girth * 2.2f);
        b.Shape(
            $"M{-girth} 0Q{-girth * 0.5f} {-height * 0.4f} {-girth * 0.6f} {-height}H{girth * 0.6f}Q{girth * 0.5f} {-height * 0.4f} {girth} 0Q{girth * 1.8f} 8 {girth * 2} 4H{-girth * 2}Q{-girth * 1.8f} 8 {-girth} 0Z",
            Bark.Darker(0.15f)
        );
        b.Stroke(
            $"M{-girth * 0.2f} -10Q{-girth * 0.1f} {-height * 0.5f} {-girth * 0.3f} {-height}",
            Bark.Darker(0.45f),
            3
        );
        b.Bush(-girth * 0.8f, -6, girth * 0.9f, girth * 0.3f, Moss, 5);
    }
}
