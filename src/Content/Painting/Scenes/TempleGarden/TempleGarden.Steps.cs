/*
 * Paints a hill with a long flight of steps leading up to a hall. HillSteps rolls the summit and
 * the two ends of the flight first, because everything else is placed from them. It then paints
 * from back to front: sky, hills, slope, hall, steps, and the things beside the steps in order of
 * depth. The Flight record turns a fraction, 0 at the head and 1 at the foot, into a point and a
 * size, so that cedars, lanterns and visitors agree with the steps.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>
    /// Shared by the flat ground and the slope over it, so that the two blend.
    /// </summary>
    private static readonly SKColor HillGreen = Rgb(0x6e9a4c);

    /// <summary>Up a long flight of stone steps between cedars to a hall on the hilltop.</summary>
    private static void HillSteps(Scene scene)
    {
        var dice = scene.Dice;
        var summit = dice.Range(230, 480);
        var top = dice.Range(330, 1170);
        // About one flight in three runs nearly straight down. The others slant towards the side
        // with more room: a head at 400 puts the foot at 850 to 1200, and a head at 1000 puts it
        // at 200 to 550.
        var foot = dice.Chance(0.35f) ? top + dice.Spread(120) : top + (top < 750 ? 1 : -1) * dice.Range(450, 800);
        // The head sits 6 below the summit line and the foot 12 below the picture, so the flight's
        // lower end is out of sight.
        var flight = new Flight(
            new(top, summit + 6),
            dice.Range(46, 70),
            new(foot, Scene.Height + 12),
            dice.Range(190, 300)
        );
        var (hills, ridge) = (dice.Range(120, 200), dice.Range(200, 1300));
        scene.AddSky(summit - 40, top, clouds: dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.WoodedHills(summit + 10, hills, 2);
            // Fills the ground below the summit, which would otherwise be bare at the sides where
            // the slope falls away.
            b.Box(
                -10,
                summit + 8,
                Scene.Width + 20,
                Scene.Height - summit,
                HillGreen.Mix(b.Mood.Haze, 0.3f),
                Coat.Flat,
                0
            );
            HillSlope(b, summit, top, ridge);
        });
        var hall = dice.Pick(Hall.Pagoda, Hall.TeaHouse, Hall.BellHouse, Hall.Gate);
        // The hall is fitted to the space above it: a summit at 230 gives about 0.45, and one at
        // 480 gives about 1.1.
        var scale = (summit - 60) / 380f;
        switch (hall)
        {
            case Hall.Pagoda:
                AddPagoda(scene, top, summit, scale);
                break;
            case Hall.TeaHouse:
                AddTeaHouse(scene, top, summit, scale * 0.9f);
                break;
            case Hall.BellHouse:
                scene.Group(top, summit, scale * 0.9f, () => AddBellHouse(scene, 0, 0));
                break;
            // The gate choice ends here too, and on this hill it stands for the main hall.
            default:
                scene.Paint(top, summit, b => MainHall(b, 260)).Sized(scale * 0.95f);
                // These lanterns are outside the hall's own scaling, so their offsets repeat its
                // factor of 0.95 times scale to stay under the eaves.
                foreach (var hook in new[] { -230, -90, 90, 230 })
                    scene.AddLantern(top + hook * scale * 0.95f, summit - 200 * scale * 0.95f, scale * 1.2f);
                break;
        }
        scene.Paint(b => flight.Draw(b));
        scene.ByDepth(() =>
        {
            var cedars = dice.Between(3, 6);
            for (var i = 0; i < cedars; i++)
            {
                // Cedars go in pairs, one a side, through equal stretches of the flight, each with
                // its own roll so that no two stand level by rule.
                var at = (i / 2 + dice.Range(0.2f, 0.9f)) / ((cedars + 1) / 2);
                var (x, y) = flight.Beside(at, i % 2 == 0 ? -1 : 1, dice.Range(60, 160));
                scene.AddCedar(x, y, flight.Depth(at) * dice.Range(260, 360));
            }
            // One fraction serves both sides, so these lanterns stand as matched pairs.
            foreach (var at in Spaced(dice, dice.Between(2, 4), 0.15f, 0.95f))
            foreach (var side in new[] { -1, 1 })
            {
                var (x, y) = flight.Beside(at, side, 26 * flight.Depth(at));
                scene.AddStoneLantern(x, y, flight.Depth(at) * 0.8f);
            }
            foreach (var at in Spaced(dice, dice.Between(2, 3), 0.2f, 0.8f))
            {
                var side = dice.Chance() ? -1 : 1;
                var (x, y) = flight.Beside(at, side, 70 * flight.Depth(at));
                // Used for the post and again for the lantern, which keeps the lantern at the
                // post's top.
                var height = 150 * flight.Depth(at);
                scene.Paint(x, y, b => b.Post(height, 8));
                // The cap takes hold once depth passes about 1.27, and keeps lanterns near the
                // foot from growing with the steps.
                scene.AddLantern(x, y - height, Math.Min(1.4f, flight.Depth(at) * 1.1f), dice.Pick(Lanterns.Chochins));
            }
            foreach (var at in Spaced(dice, dice.Between(3, 5), 0.1f, 0.9f))
            {
                // A side of less than one half and nothing beyond it puts visitors on the steps
                // rather than beside them.
                var (x, y) = flight.Beside(at, dice.Spread(0.6f), 0);
                AddVisitor(
                    scene,
                    x,
                    y,
                    flight.Depth(at) * 0.9f,
                    dice.Pick(Holding.Parasol, Holding.Bag, Holding.Nothing)
                );
            }
            // Strips along the flight, with a margin that grows with depth, are taken first so
            // that the scatter keeps off the steps.
            var slopes = new Footprints(dice);
            for (var at = 0f; at < 1; at += 0.05f)
            {
                var (left, y) = flight.Beside(at, -1, 60 * flight.Depth(at));
                var (right, _) = flight.Beside(at, 1, 60 * flight.Depth(at));
                slopes.Reserve(left, y - 20, right, y + 20);
            }
            var things = ShrineThings(scene);
            // The scale passed runs from about 1 near the summit towards 2 at the foot, but
            // ShrineThings holds it to 1.15 at most.
            slopes.Scatter(
                dice.Between(14, 18),
                new(50, summit + 70, Scene.Width - 50, Scene.Height - 15),
                90,
                60,
                (x, y) => things.Deal()(x, y, 1 + (y - summit) / (Scene.Height - summit))
            );
            ScatterShrubs(scene, slopes, new(20, summit + 60, Scene.Width - 20, Scene.Height - 10), dice.Between(4, 7));
        });
        // Painted after the depth-ordered things, so this gate covers any visitor behind its
        // posts.
        if (dice.Chance(0.5f))
        {
            var at = dice.Range(0.45f, 0.7f);
            var (x, y) = flight.Beside(at, 0, 0);
            // The half width is divided by depth because Sized multiplies it back. A half of 150
            // at depth 1.2 becomes 145, then 174, which clears the steps by 24 a side.
            scene.Paint(x, y, b => Torii(b, flight.HalfAt(at) / flight.Depth(at) + 20)).Sized(flight.Depth(at));
        }
        if (dice.Chance(0.6f))
            scene.AddBough(onRight: dice.Chance(), dice.Range(300, 460));
    }

    /// <summary>Fractions of a way, one in each of <paramref name="count"/> equal stretches between two bounds.</summary>
    private static IEnumerable<float> Spaced(Dice dice, int count, float from, float to) =>
        [.. Enumerable.Range(0, count).Select(i => from + (to - from) * (i + dice.Range(0.2f, 0.8f)) / count)];

    /// <summary>The hill the steps climb: a wooded slope from the picture's foot up to a level summit.</summary>
    private static void HillSlope(Brush b, float summit, float top, float ridge)
    {
        // The summit is level for 280 to each side of the flight's head, enough for the hall to
        // stand on, and the ridge roll bends the slopes on both sides.
        var hill =
            $"M-10 1010V{summit + 220}Q{ridge * 0.4f} {summit + 40} {top - 280} {summit}H{top + 280}Q{(ridge + Scene.Width) / 2} {summit + 60} 1510 {summit + 180}V1010Z";
        b.Shape(hill, HillGreen, Coat.Flat);
        // Holds the shading and the bushes inside the hill's outline.
        using var slope = b.Clip(hill);
        b.Gradient(
            0,
            summit,
            Scene.Width,
            Scene.Height - summit,
            HillGreen.Mix(b.Mood.Haze, 0.25f),
            HillGreen.Darker(0.2f)
        );
        // Rows run from the summit down, so nearer bushes overlap farther ones. Their size factor
        // grows from 0.46 in the first row to 1.4 at 500 below the summit.
        for (var y = summit + 30f; y < Scene.Height; y += b.Dice.Range(26, 40))
        for (var x = b.Dice.Range(-30, 30); x < Scene.Width; x += b.Dice.Range(40, 80))
            b.Bush(
                x,
                y,
                b.Dice.Range(18, 30) * (y - summit + 200) / 500,
                12 * (y - summit + 200) / 500,
                b.Vary(Evergreen, 0.15f),
                5,
                LeafShape.Pointed
            );
    }

    /// <summary>A main hall <paramref name="half"/> wide each way on its stone base, its doors open and lit.</summary>
    private static void MainHall(Brush b, float half)
    {
        b.ShadowBox(-half - 10, -10, half * 2 + 20, 24, 0.45f, 8);
        b.Wall(Paths.Rect(-half, -30, half * 2, 30), 40, 15, Stone);
        b.Box(-half + 30, -200, half * 2 - 60, 170, Cream);
        b.Box(-half * 0.35f, -170, half * 0.7f, 140, Lamplight.Darker(0.1f));
        // Six posts share five equal gaps: with half 260 they start at -234 and stand 92 apart.
        for (var post = 0; post < 6; post++)
            b.Box(-half + 26 + post * (half * 2 - 60) / 5, -200, 10, 170, Vermilion);
        b.Board(-half + 20, -208, half * 2 - 40, 14, DarkTimber);
        SweptRoof(b, -200, half + 70, half * 0.5f, 130, Slate);
        b.Cord($"M{-half * 0.5f - 7} -337V-350M{half * 0.5f + 7} -337V-350", Gold, 5);
    }

    /// <summary>A flight of steps seen from below it, from its foot at the picture's bottom to its head.</summary>
    private sealed record Flight(SKPoint Head, float HeadHalf, SKPoint Foot, float FootHalf)
    {
        /// <summary>
        /// Goes from 0.7 at the head to 1.8 at the foot, with 1.14 halfway. Beside uses the same
        /// curve for height, so size grows evenly down the picture; change both together.
        /// </summary>
        public float Depth(float at) => float.Lerp(0.7f, 1.8f, at * at * 0.4f + at * 0.6f);

        public float HalfAt(float at) => float.Lerp(HeadHalf, FootHalf, at);

        /// <summary>A point at a fraction of the way down, <paramref name="side"/> halves from the middle and beyond.</summary>
        public (float X, float Y) Beside(float at, float side, float beyond) =>
            (
                float.Lerp(Head.X, Foot.X, at) + side * HalfAt(at) + MathF.Sign(side) * beyond,
                float.Lerp(Head.Y, Foot.Y, at * at * 0.4f + at * 0.6f)
            );

        /// <summary>
        /// Joins the four corners into one outline, paints its dark border and pale stone, then
        /// rules the step edges across it.
        /// </summary>
        public void Draw(Brush b)
        {
            var (left, right) = (Beside(1, -1, 0), Beside(1, 1, 0));
            var (headLeft, headRight) = (Beside(0, -1, 0), Beside(0, 1, 0));
            var stairs = $"M{headLeft.X} {headLeft.Y}H{headRight.X}L{right.X} {right.Y}H{left.X}Z";
            b.Stroke(stairs, Stone.Darker(0.35f), 18);
            b.Shape(stairs, Stone.Lighter(0.3f), Coat.Flat);
            using var clip = b.Clip(stairs);
            // The gap between lines grows from about 0.013 near the head to about 0.047 near the
            // foot, and the lines thicken from 3 to 12, so the nearer steps look larger.
            for (var at = 0.02f; at < 1; at += 0.012f + at * 0.035f)
            {
                var (x0, y) = Beside(at, -1, 0);
                var (x1, _) = Beside(at, 1, 0);
                b.Box(x0, y, x1 - x0, 3 + at * 9, Stone.Darker(0.3f), Coat.Flat, 0);
            }
        }
    }
}
