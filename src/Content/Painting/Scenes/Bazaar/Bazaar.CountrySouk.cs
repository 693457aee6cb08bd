/*
 * Paints a market view before a walled town, working from back to front. CountrySouk puts sky,
 * palms, wall, gate and ground straight onto the scene, but collects shades, beasts, sellers and
 * odd sights with the y of their feet and adds them in order of y, so that nearer ones cover
 * farther ones. AddShade and AddGroundSeller draw about a local origin on the ground at a scale
 * given by the caller, while AddTetheredBeasts works in scene coordinates and takes its size from
 * y.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The weekly country market on open ground outside the town wall: low shades of sacking on poles, beasts tied in
// a line, and traders who have spread their goods on the earth before the gate.
internal static partial class Bazaar
{
    private static readonly SKColor Pise = Rgb(0xd08a5c);
    private static readonly SKColor Sacking = Rgb(0xd8c8a4);

    /// <summary>The town wall with its gate, left, right or in the middle, and the market on the dust before it.</summary>
    private static void CountrySouk(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Pick(dice.Range(300, 400), dice.Range(520, 620));
        var (wallHeight, gate) = (dice.Range(120, 300), dice.Pick(dice.Range(200, 450), dice.Range(1050, 1300), 750));
        scene.AddSky(horizon - wallHeight, glowX: dice.Range(200, 1300), clouds: dice.Between(1, 5));
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 5)))
        {
            var (x, height) = (dice.Range(0, 1500), dice.Range(220, 360));
            // Each palm is rooted 60 below the top of the wall, so the wall painted next hides its
            // foot. Were the wall painted first, the trunks would stand in front of it.
            scene.Paint(x, horizon - wallHeight + 60, b => DatePalm(b, height, b.Dice.Spread(20)));
        }
        scene.Paint(b => TownWall(b, horizon, wallHeight));
        // The gate grows with the wall but not in proportion: a wall of 120 gives a scale of about
        // 0.56, one of 300 about 1.11.
        var gateScale = wallHeight / 330 + 0.2f;
        scene.Group(gate, horizon, gateScale, () => AddGate(scene, 0, 0));
        scene.Paint(b =>
        {
            // The ground starts at the horizon and so covers the 10 units that TownWall runs below
            // its foot, which keeps a gap from showing along the join.
            b.Gradient(0, horizon, Scene.Width, Scene.Height - horizon, Rgb(0xd8b080), Rgb(0xc89868));
            for (var i = 0; i < 60; i++)
            {
                var y = b.Dice.Range(horizon + 20, Scene.Height);
                using var tuft = b.At(b.Dice.Range(0, Scene.Width), y, y / 600);
                b.Stroke("M-14 0q14 -6 28 0", Bark.Faded(0.3f), 2);
            }
        });
        var depth = Scene.Height - horizon;
        // Nothing in this list is drawn yet. Positions are rolled now, but rolls inside a lambda,
        // such as the number of beasts or a trader's goods, are made only when it runs, in sorted
        // order.
        var placed = new List<(float Y, Action Add)>();
        var shades = dice.Between(2, 4);
        for (var shade = 0; shade < shades; shade++)
        {
            var y = horizon + depth * dice.Range(0.25f, 0.75f);
            // Each shade keeps to the middle 60 percent of its own column of the picture, so two
            // never share an x. With three shades, the second falls between 0.4 and 0.6 of the
            // width.
            var x = (shade + dice.Range(0.2f, 0.8f)) * Scene.Width / shades;
            // Scale rises with nearness, from 0.8 at a quarter of the depth to 1.2 at three
            // quarters.
            var size = 0.6f + 0.8f * (y - horizon) / depth;
            placed.Add((y, () => AddShade(scene, x, y, size)));
        }
        var (tether, tetherY) = (dice.Pick(dice.Range(100, 400), dice.Range(1000, 1300)), horizon + depth * 0.5f);
        placed.Add((tetherY, () => AddTetheredBeasts(scene, tether, tetherY, dice.Between(2, 4))));
        var sellers = dice.Between(2, 4);
        for (var seller = 0; seller < sellers; seller++)
        {
            var y = horizon + depth * dice.Range(0.55f, 0.95f);
            var x = (seller + dice.Range(0.2f, 0.8f)) * Scene.Width / sellers;
            placed.Add((y, () => AddGroundSeller(scene, x, y, 0.9f + 0.9f * (y - horizon) / depth)));
        }
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 4)))
        {
            var (x, y) = (dice.Range(80, 1420), horizon + depth * dice.Range(0.4f, 0.9f));
            var size = 0.9f + 0.9f * (y - horizon) / depth;
            var sight = dice.Between(0, 3);
            placed.Add(
                (
                    y,
                    () =>
                        scene.Group(
                            x,
                            y,
                            size,
                            () =>
                            {
                                if (sight == 0)
                                    scene.AddHen(0, 0);
                                else if (sight == 1)
                                    scene.AddCamel(0, 0, 0.8f, kneeling: true);
                                else if (sight == 2)
                                    scene
                                        .Add("sack", 0, 0, (b, look) => b.Sack(look.Colour))
                                        .Coloured(Spices)
                                        .Removable();
                                else
                                    scene.AddClayJar(0, 0, 1);
                            }
                        )
                )
            );
        }
        // A smaller y is farther off and goes in first. OrderBy is stable, so pieces of equal y
        // keep the order in which they were collected.
        foreach (var (_, add) in placed.OrderBy(thing => thing.Y))
            add();
        scene.AddSights(dice.Deck(Crowd), 0, Scene.Width, Scene.Height - 20, 1.3f, 30);
    }

    /// <summary>A crenellated wall of rammed earth along the horizon, with square towers at intervals.</summary>
    private static void TownWall(Brush b, float foot, float height)
    {
        var top = foot - height;
        b.Box(0, top, Scene.Width, height + 10, Pise);
        for (var x = 0f; x < Scene.Width; x += 34)
            b.Box(x, top - 16, 20, 18, Pise, Coat.Flat, 0);
        // The step is rolled anew for each tower, 320 to 460 from centre to centre, so towers 100
        // wide never touch. A start below zero lets the first one be cut by the picture's edge.
        for (var x = b.Dice.Range(-80, 120); x < Scene.Width; x += b.Dice.Range(320, 460))
        {
            b.Box(x - 50, top - 50, 100, height + 60, Pise.Darker(0.08f));
            for (var tooth = -46; tooth < 50; tooth += 30)
                b.Box(x + tooth, top - 66, 18, 18, Pise.Darker(0.08f), Coat.Flat, 0);
            b.Stroke($"M{x - 10} {top - 10}v20M{x + 10} {top - 10}v20", Bark, 5);
        }
        b.Gradient(0, foot - 30, Scene.Width, 30, Bark.Faded(0), Bark.Faded(0.2f));
    }

    /// <summary>A low shade of sacking on four poles, goods set out beneath it, from the middle of its front.</summary>
    private static void AddShade(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var cloth = scene.Dice.Pick(Sacking, Cream, Bark.Lighter(0.4f), Plum.Lighter(0.3f));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 200, 0.3f);
                    b.Cord("M-150 0V-150M150 0V-150M-110 -30V-170M110 -30V-170", Wood, 6);
                    b.Shape("M-170 -150Q0 -120 170 -150L130 -180Q0 -160 -130 -180Z", cloth);
                    b.Shape("M-170 -150Q0 -120 170 -150V-136Q0 -106 -170 -136Z", cloth.Darker(0.15f));
                });
                var wares = scene.Dice.Deck<Ware>(AddSpices, AddPottery, AddFruit, AddFoldedCloths, AddTeaThings);
                var (back, front) = (wares.Deal(), wares.Deal());
                // The far row of five goes in first, then the trader, then the near row of three
                // at -120, 0 and 120, so each can cover what stands behind it.
                for (var place = -2; place <= 2; place++)
                    back(scene, place * 56, -40);
                scene.AddPerson(scene.Dice.Range(-60, 60), -20, 1.1f, Townsman(scene.Dice), fixedInPlace: true);
                for (var place = -2; place <= 2; place += 2)
                    front(scene, place * 60, 0);
            }
        );

    /// <summary>Donkeys and mules tied along a rope between two stakes.</summary>
    private static void AddTetheredBeasts(Scene scene, float x, float y, int beasts)
    {
        var (gap, size) = (170f, 0.9f + 0.6f * (y - 500) / 500);
        // Centres the row on x. Three beasts at y 750 have size 1.2 and stand 204 apart, from x -
        // 204 to x + 204, with the stakes 72 beyond each end. A single beast stands at x itself.
        var left = x - (beasts - 1) * gap * size / 2;
        var right = left + (beasts - 1) * gap * size;
        scene.Paint(b =>
        {
            b.Cord($"M{left - 60 * size} {y - 120 * size}L{right + 60 * size} {y - 120 * size}", Straw, 3);
            b.Cord($"M{left - 60 * size} {y}V{y - 130 * size}M{right + 60 * size} {y}V{y - 130 * size}", Wood, 6);
        });
        for (var beast = 0; beast < beasts; beast++)
            scene.AddDonkey(left + beast * gap * size, y + scene.Dice.Spread(10), size * scene.Dice.Range(0.9f, 1.15f));
    }

    /// <summary>A trader on a mat with country goods: melons, firewood, bowls, roses or blankets.</summary>
    private static void AddGroundSeller(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var mat = scene.Dice.Pick(Straw, Red.Darker(0.2f), Navy);
                scene.Paint(0, -30, b => b.Carpet(220, 50, mat, 1, 0.2f));
                // Taking the first two of a shuffled list gives one seller two different kinds of
                // goods, where two separate picks could repeat. The list must keep at least two
                // entries.
                var goods = scene.Dice.Shuffled<Func<float, float, Element>>([
                    (gx, gy) => scene.AddMelons(gx, gy),
                    (gx, gy) => scene.AddFirewood(gx, gy),
                    (gx, gy) => scene.AddBowlStack(gx, gy),
                    (gx, gy) => scene.AddRoseBasket(gx, gy),
                    (gx, gy) => scene.AddBlankets(gx, gy),
                ]);
                goods[0](-60, 0);
                scene.AddPerson(10, -10, 1, Townsman(scene.Dice), fixedInPlace: true);
                goods[1](70, 10);
            }
        );
}
