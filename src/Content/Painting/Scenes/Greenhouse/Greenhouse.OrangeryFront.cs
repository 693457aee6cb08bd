using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The orangery seen from its garden: a stone front of tall arched windows under a balustrade, a dome or a pediment
// over the middle, orange trees set out on the terrace, and the parterre laid before it.
internal static partial class Greenhouse
{
    /// <summary>From the far side of the parterre, up the path to the orangery's front.</summary>
    private static void OrangeryFromTheGarden(Scene scene)
    {
        var dice = scene.Dice;
        if (dice.Chance(0.4f))
        {
            OrangeryCornerOn(scene);
            return;
        }
        var horizon = dice.Range(300, 500);
        var ground = horizon + dice.Range(110, 170);
        // The front fills the middle of the view over a parterre, or stands to one side of a lawn with its pond.
        var aside = dice.Chance();
        var (centre, half) = aside
            ? (dice.Chance() ? dice.Range(320, 420) : dice.Range(1080, 1180), dice.Range(250, 310))
            : (dice.Range(480, 1020), dice.Range(380, 520));
        var (bays, domed) = (aside ? dice.Between(1, 2) * 2 + 1 : dice.Between(2, 4) * 2 + 1, dice.Chance());
        var stone = dice.Pick(Cream, Rgb(0xe8d8b8), Rgb(0xf0e4d0));
        // To one side it may stand far back across the lawn or close by, cut by the edge of the view.
        var near = aside ? dice.Pick(0.75f, 1f, 1.4f) : 1f;
        if (near > 1)
            centre += centre < 750 ? -90 : 90;
        AddPark(scene, horizon);
        scene.AddHotAirBalloon(centre < 750 ? dice.Range(1050, 1350) : dice.Range(150, 450), dice.Range(90, 170));
        // Trees beside the front: none, one or a pair, broad ones in the season's leaf or clipped yews.
        var clipped = dice.Chance(0.35f);
        foreach (var side in new[] { -1, 1 })
            if (dice.Chance(0.65f))
            {
                var x = centre + side * (half * near + dice.Range(90, 160));
                if (clipped)
                    scene.Paint(x, ground, b => Yew(b, b.Dice.Range(220, 300) * near));
                else
                    scene.Paint(x, ground, b => b.SeasonTree(b.Dice.Range(340, 440) * float.Sqrt(near), 120, 10));
            }
        scene.Group(
            centre,
            ground,
            near,
            () =>
            {
                scene.Paint(b => OrangeryFront(b, 0, 0, half, bays, domed, stone));
                scene.AddFlag(0, domed ? -520 : -430, 60);
                foreach (var side in new[] { -1, 1 })
                    scene.AddPottedPlant(side * (half - 30), -388, 1.1f);
            }
        );
        half *= near;

        // The terrace before the front, set with orange trees in their tubs and those strolling between them.
        scene.Paint(b => b.Cobbles(new(0, ground, Scene.Width, ground + 70), Gravel, 30, 20));
        foreach (var x in dice.Spread(dice.Between(3, 5), centre - half + 40, centre + half - 40, 170))
            AddFruitTree(scene, x, ground + 50);
        scene.ByDepth(() =>
        {
            scene.AddPerson(dice.Range(centre - half, centre - 80), ground + 60, 1.1f);
            scene.AddFamily(dice.Range(centre + 80, centre + half), ground + 64, 1.1f);
        });

        // Before the terrace: the pond lawn, the long pool or the parterre, or one of the gardens of a glasshouse.
        var garden = dice.Between(0, 5);
        if (garden >= 3)
        {
            AddGrounds(
                scene,
                dice.Pick(Grounds.CanalAcross, Grounds.KitchenGarden, Grounds.CroquetLawn, Grounds.YewWalk),
                centre,
                ground + 70
            );
            AddButterflies(scene, new(150, 150, 1350, 300), dice.Between(2, 4));
            return;
        }
        if (aside && garden == 0)
        {
            AddPondLawn(scene, centre, ground);
            return;
        }

        // A front to one side looks over a round pond on the open lawn, or over a long pool with orange trees, beds
        // or a great tree beside it; a front in the middle has its long pool running towards us.
        if (garden < 2)
        {
            if (aside && dice.Chance(0.6f))
            {
                AddGrounds(scene, Grounds.RoundPond, centre, ground + 70);
                return;
            }
            AddLongPool(scene, centre, ground);
            if (aside)
                AddOpenLawn(scene, centre < 750 ? 1 : -1);
            return;
        }

        // The parterre: lawn, a gravel path up the middle, box-edged beds either side and a fountain or a sundial.
        var path = $"M{centre - 60} {ground + 70}H{centre + 60}L{centre + 220} 1010H{centre - 220}Z";
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground + 70, Scene.Width, Scene.Height), Landscape.Grass);
            b.Shape(path, Gravel);
            foreach (var side in new[] { -1, 1 })
            foreach (var (top, depth) in new[] { (ground + 110f, 80f), (ground + 230f, 120f) })
            {
                var (inner, outer) = (centre + side * (120 + (top - ground) * 0.4f), centre + side * 720);
                var bed = Paths.Rect(Math.Min(inner, outer), top, Math.Abs(outer - inner), depth);
                b.Shape(bed, Leafy.Darker(0.35f), Coat.Shaded);
                b.Flowers(
                    (inner + outer) / 2,
                    top + depth * 0.55f,
                    Math.Abs(outer - inner) * 0.42f,
                    depth * 0.3f,
                    b.Dice.Pick(Petals),
                    18
                );
            }
        });
        if (dice.Chance())
            scene.AddFountain(centre, ground + 200);
        else
            scene.Group(centre, ground + 190, 1.3f, () => scene.AddBench(0, 0));
        scene.AddSights(dice.Deck(Visitors), 40, 1460, dice.Range(900, 960), 1.4f);
        scene.AddSights(dice.Deck(Tools), 60, 1440, 985, 1.3f, 10);
        AddButterflies(scene, new(150, 150, 1350, 300), dice.Between(2, 4));
    }

    /// <summary>A long formal pool running from the terrace towards us between lawns and clipped yews.</summary>
    private static void AddLongPool(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        var (far, near) = (dice.Range(50, 80), dice.Range(240, 330));
        var pool = $"M{centre - far} {ground + 100}H{centre + far}L{centre + near} 1010H{centre - near}Z";
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground + 70, Scene.Width, Scene.Height), Landscape.Grass);
            b.Shape(
                $"M{centre - far - 30} {ground + 80}H{centre + far + 30}L{centre + near + 90} 1010H{centre - near - 90}Z",
                Stone.Lighter(0.3f)
            );
        });
        scene.AddWater(pool, ground + 100);
        // Clipped yews in pairs down both sides of the pool, nearer ones taller.
        foreach (var nearness in new[] { 0.2f, 0.5f, 0.85f })
        foreach (var side in new[] { -1, 1 })
        {
            var (x, y) = (
                centre + side * (float.Lerp(far, near, nearness) + 90 + 60 * nearness),
                float.Lerp(ground + 110, 990, nearness)
            );
            var height = 60 + 160 * nearness;
            scene.Paint(x, y, b => Yew(b, height));
        }
        scene.AddSwan(centre + dice.Spread(far), ground + 240, 1);
        scene.AddDucks(centre + dice.Spread(near * 0.5f), dice.Range(820, 900), 1.3f);
        // Either side of the pool, where there is room: the front may stand near the edge of the view.
        AddBesidePool(scene, centre - near - 140, centre + near + 140, 880, 940);
        AddButterflies(scene, new(150, 150, 1350, 300), dice.Between(2, 4));
    }

    /// <summary>Visitors and garden tools in the foreground on either side of a pool, where there is room.</summary>
    /// <param name="poolLeft">Where the left-hand stretch ends.</param>
    /// <param name="poolRight">Where the right-hand stretch begins.</param>
    private static void AddBesidePool(Scene scene, float poolLeft, float poolRight, float nearest, float farthest)
    {
        var dice = scene.Dice;
        foreach (var (from, to) in new[] { (40f, poolLeft), (poolRight, 1460f) })
            if (to - from > 150)
            {
                scene.AddSights(dice.Deck(Visitors), from, to, dice.Range(nearest, farthest), 1.4f);
                scene.AddSights(dice.Deck(Tools), from + 20, to - 20, 985, 1.3f, 10);
            }
    }

    /// <summary>The stone front: arched windows between pilasters, a cornice and balustrade, a dome or pediment.</summary>
    private static void OrangeryFront(
        Brush b,
        float centre,
        float ground,
        float half,
        int bays,
        bool domed,
        SKColor stone
    )
    {
        var (left, top) = (centre - half, ground - 330);
        var glass = b.Mood.Sky[^1].Mix(SkyBlue, 0.5f).Darker(0.1f);
        var pitch = half * 2 / bays;
        b.Shadow(centre, ground, half * 1.05f);
        b.Box(left, top, half * 2, 330, stone, Coat.Shaded, 0);
        for (var bay = 0; bay < bays; bay++)
        {
            var (x, width) = (left + bay * pitch + pitch * 0.18f, pitch * 0.64f);
            var window = Paths.Arch(x, top + 50, width, 250, width / 2);
            b.Shape(window, glass, Coat.Shaded);
            using (b.Clip(window))
            {
                b.Bush(x + width / 2, ground - 30, width * 0.5f, 120, Leafy.Mix(glass, 0.35f), 8);
                for (var bar = 1; bar < 4; bar++)
                    b.Line(x, top + 50 + bar * 62, x + width, top + 50 + bar * 62, Snow, 3);
                b.Line(x + width / 2, top + 40, x + width / 2, ground - 30, Snow, 3);
            }
            b.Cord(window, stone.Darker(0.15f), 5);
        }
        b.Box(left - 14, top - 24, half * 2 + 28, 28, stone.Darker(0.08f), Coat.Shaded, 2);
        b.Balustrade($"M{left - 10} {top - 24}H{left + half * 2 + 10}", 30, 34, stone.Lighter(0.1f));
        b.Box(left - 10, ground - 20, half * 2 + 20, 24, stone.Darker(0.12f), Coat.Flat, 0);
        if (domed)
        {
            var dome =
                $"M{centre - 130} {top - 50}Q{centre - 130} {top - 190} {centre} {top - 200}Q{centre + 130} {top - 190} {centre + 130} {top - 50}Z";
            b.Shape(dome, glass.Lighter(0.2f), Coat.Shaded);
            using (b.Clip(dome))
                for (var rib = -120; rib <= 120; rib += 30)
                    b.Line(centre + rib, top - 50, centre + rib * 0.2f, top - 200, Snow, 3);
            b.Cord(dome, Snow, 5);
            b.Box(centre - 150, top - 60, 300, 20, stone, Coat.Shaded, 2);
        }
        else
            b.Shape(
                $"M{centre - 190} {top - 40}L{centre} {top - 120}L{centre + 190} {top - 40}Z",
                stone.Darker(0.05f),
                Coat.Shaded
            );
    }
}
