using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The garden laid out before a glasshouse or an orangery: each layout fills the ground between the terrace and the foot
// of the view with a mass of its own, so that two gardens differ at a glance and not only in their beds.
internal static partial class Greenhouse
{
    private static readonly SKColor Tilth = Rgb(0x8a5e40);

    /// <summary>The kinds of garden that may lie before a glasshouse, beyond the walk and beds up to its door.</summary>
    private enum Grounds
    {
        RoundPond,
        CanalAcross,
        KitchenGarden,
        CroquetLawn,
        YewWalk,
    }

    /// <summary>Lays out one of the gardens from <paramref name="ground"/>, the foot of the building, to the foot of the view.</summary>
    private static void AddGrounds(Scene scene, Grounds grounds, float centre, float ground)
    {
        switch (grounds)
        {
            case Grounds.RoundPond:
                AddRoundPond(scene, centre, ground);
                break;
            case Grounds.CanalAcross:
                AddCanalAcross(scene, ground);
                break;
            case Grounds.KitchenGarden:
                AddKitchenGarden(scene, centre, ground);
                break;
            case Grounds.CroquetLawn:
                AddCroquetLawn(scene, centre, ground);
                break;
            default:
                AddYewWalk(scene, centre, ground);
                break;
        }
    }

    /// <summary>A round pond ringed with gravel, off the middle of the lawn, a fountain playing in it or not.</summary>
    private static void AddRoundPond(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        var x = centre < 750 ? dice.Range(750, 1150) : dice.Range(350, 750);
        var (y, rx) = (float.Lerp(ground, 1000, dice.Range(0.4f, 0.55f)), dice.Range(230, 330));
        var ry = rx * (y - ground + 120) / 900;
        scene.Paint(b => b.Lawn(new(0, ground, Scene.Width, Scene.Height), Landscape.Grass));
        scene.Paint(b => b.Oval(x, y, rx + 60, ry + 24, Gravel, Coat.Shaded));
        var pond = Paths.Oval(x, y, rx, ry);
        scene.Paint(b => b.Cord(pond, Stone.Lighter(0.3f), 16));
        scene.AddWater(pond, y - ry - 6);
        if (dice.Chance())
            scene.AddFountain(x, y + ry * 0.2f);
        else
            AddGiantLily(scene, x + dice.Spread(rx * 0.3f), y + ry * 0.2f);
        scene.AddSwan(x - rx * 0.5f, y + ry * 0.3f, 1);
        scene.AddDucks(x + rx * 0.5f, y + ry * 0.4f, 1);
        foreach (var side in new[] { -1, 1 })
            scene.Group(x + side * (rx + 110), y + ry + 20, 1.2f, () => scene.AddBench(0, 0));
        AddFrontRows(scene, x - rx - 180, x + rx + 180);
    }

    /// <summary>A long straight canal across the whole garden, lawn beyond it and lawn before it.</summary>
    private static void AddCanalAcross(Scene scene, float ground)
    {
        var dice = scene.Dice;
        var (top, depth) = (ground + dice.Range(60, 140), dice.Range(90, 150));
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground, Scene.Width, Scene.Height), Landscape.Grass);
            b.Box(-10, top - 12, Scene.Width + 20, depth + 26, Stone.Lighter(0.3f), Coat.Shaded, 0);
        });
        scene.AddWater(Paths.Rect(-10, top, Scene.Width + 20, depth), top);
        foreach (var x in dice.Spread(dice.Between(2, 3), 150, 1350, 350))
            if (dice.Chance())
                scene.AddSwan(x, top + depth * 0.6f, 1.1f);
            else
                scene.AddDucks(x, top + depth * 0.6f, 1.1f);
        // Urns or clipped yews along the near bank.
        foreach (var x in dice.Spread(dice.Between(3, 5), 80, 1420, 260))
            scene.Paint(x, top + depth + 30, b => Yew(b, 110));
        var near = top + depth + dice.Range(120, 180);
        scene.AddSights(dice.Deck(Visitors), 40, 1460, Math.Min(near, 900), 1.3f);
        scene.AddSights(dice.Deck(Tools), 60, 1440, 985, 1.3f, 10);
    }

    /// <summary>Beds of vegetables in rows across the view, bean poles and cold frames, and the gardener at work.</summary>
    private static void AddKitchenGarden(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        var rows = dice.Between(3, 5);
        var crops = dice.Deck<SKColor>([Leafy, Leafy.Darker(0.25f), Rgb(0x9cc46a), Rgb(0x6a9a5a), Rgb(0x8a6ab0)]);
        scene.Paint(b => b.Lawn(new(0, ground, Scene.Width, Scene.Height), Landscape.Grass));
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (
                float.Lerp(ground + 20, 940, (float)row / rows),
                float.Lerp(ground + 20, 940, (row + 0.62f) / rows)
            );
            var (crop, size) = (crops.Deal(), 10 + (bottom - ground) * 0.05f);
            scene.Paint(b =>
            {
                b.Box(-10, top, Scene.Width + 20, bottom - top, Tilth, Coat.Shaded, 4);
                for (var x = size; x < Scene.Width; x += size * 2.6f)
                    b.Bush(x, (top + bottom) / 2, size, size * 0.7f, crop, size * 0.35f);
            });
        }
        foreach (var x in dice.Spread(dice.Between(1, 2), 100, 1400, 400, centre))
        {
            var height = dice.Range(150, 200);
            scene.Paint(x, float.Lerp(ground + 20, 940, 0.5f), b => BeanPoles(b, height));
        }
        foreach (var x in dice.Spread(dice.Between(2, 3), 100, 1400, 320))
            AddColdFrame(scene, x, float.Lerp(ground, 940, dice.Range(0.3f, 0.8f)), 1.1f);
        scene.AddPerson(
            dice.Range(200, 1300),
            float.Lerp(ground, 940, 0.7f),
            1.3f,
            new(Pose.Carrying, Outfit.Apron, Hat.Straw, Holding.Bouquet)
        );
        scene.AddSights(dice.Deck(Tools), 60, 1440, 985, 1.35f, 10);
    }

    /// <summary>A striped lawn set out for a game, its hoops and peg, players and those watching from a bench.</summary>
    private static void AddCroquetLawn(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        var stripes = dice.Between(5, 8);
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground, Scene.Width, Scene.Height), Landscape.Grass);
            for (var stripe = 0; stripe < stripes; stripe += 2)
            {
                var (from, to) = (stripe * 1700f / stripes - 100, (stripe + 1) * 1700f / stripes - 100);
                b.Shape(
                    $"M{750 + (from - 750) * 0.3f} {ground}H{750 + (to - 750) * 0.3f}L{to} 1010H{from}Z",
                    Landscape.Grass.Lighter(0.12f).Faded(0.6f),
                    Coat.Flat
                );
            }
            foreach (var (x, y) in new[] { (0.3f, 0.3f), (0.7f, 0.3f), (0.2f, 0.7f), (0.8f, 0.7f), (0.5f, 0.5f) })
            {
                var (at, foot) = (float.Lerp(200, 1300, x), float.Lerp(ground + 40, 900, y));
                var width = 10 + (foot - ground) * 0.05f;
                b.Stroke($"M{at - width} {foot}V{foot - width * 1.3f}H{at + width}V{foot}", Snow, 3);
            }
            b.Line(750, float.Lerp(ground + 40, 900, 0.5f) - 50, 750, float.Lerp(ground + 40, 900, 0.5f), Red, 5);
        });
        foreach (var x in dice.Spread(dice.Between(2, 3), 150, 1350, 300, centre))
            scene.AddPerson(x, dice.Range(ground + 120, 820), 1.2f, Figure.Any(dice));
        var tea = centre < 750 ? dice.Range(1100, 1300) : dice.Range(200, 400);
        scene.AddCafeTable(tea, dice.Range(880, 930), 1.5f);
        AddFrontRows(scene, tea - 220, tea + 220);
    }

    /// <summary>Two lines of clipped yews that lead the eye up a gravel walk to the door.</summary>
    private static void AddYewWalk(Scene scene, float centre, float ground)
    {
        var dice = scene.Dice;
        var (far, near) = (dice.Range(80, 140), dice.Range(360, 480));
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground, Scene.Width, Scene.Height), Landscape.Grass);
            b.Shape(
                $"M{centre - far} {ground}H{centre + far}L{centre + near} 1010H{centre - near}Z",
                Gravel,
                Coat.Shaded
            );
        });
        var pairs = dice.Between(3, 5);
        for (var pair = pairs - 1; pair >= 0; pair--)
        {
            var nearness = (pair + 0.6f) / pairs;
            var y = float.Lerp(ground + 10, 1000, nearness * nearness);
            var height = 90 + 300 * nearness * nearness;
            foreach (var side in new[] { -1, 1 })
                scene.Paint(
                    centre + side * (float.Lerp(far, near, nearness * nearness) + height * 0.32f),
                    y,
                    b => Yew(b, height)
                );
        }
        if (dice.Chance())
            scene.Group(centre, ground + 60, 1, () => scene.AddBench(0, 0));
        AddFrontRows(scene, centre - near - 80, centre + near + 80);
    }

    /// <summary>Visitors and tools across the foot of the view, either side of a mass that keeps the middle.</summary>
    private static void AddFrontRows(Scene scene, float keepLeft, float keepRight) =>
        AddBesidePool(scene, keepLeft, keepRight, 880, 940);

    /// <summary>A great tree of the garden: a broad one in the season's leaf, a dark evergreen or a tall clipped yew.</summary>
    private static Action<Brush> GreatTree(Dice dice, float height, float halfWidth) =>
        dice.Between(0, 2) switch
        {
            0 => b => b.SeasonTree(height, halfWidth, 12),
            1 => b =>
            {
                b.Shadow(0, 0, halfWidth * 0.5f);
                b.Tree(height, halfWidth * 0.85f, Leafy.Darker(0.45f), 11, LeafShape.Round);
            },
            _ => b => Yew(b, height * 0.75f),
        };

    /// <summary>A clipped yew cone standing on the origin.</summary>
    private static void Yew(Brush b, float height)
    {
        b.Shadow(0, 0, height * 0.3f);
        b.Shape($"M{-height * 0.28f} 0Q0 {-height * 1.3f} {height * 0.28f} 0Z", Leafy.Darker(0.4f), Coat.Shaded);
    }

    /// <summary>A wigwam of bean poles, climbing with leaves and red flowers.</summary>
    private static void BeanPoles(Brush b, float height)
    {
        b.Shadow(0, 0, height * 0.25f);
        foreach (var foot in new[] { -0.22f, -0.08f, 0.08f, 0.22f })
            b.Line(foot * height, 0, 0, -height, Wood, 4);
        for (var i = 0; i < 40; i++)
        {
            var up = b.Dice.Range(0.05f, 0.9f);
            var across = b.Dice.Spread(0.22f * (1 - up));
            b.Leaf(across * height, -up * height, 9, b.Dice.Range(0, 180), Leafy);
            if (i % 5 == 0)
                b.Dot(across * height + 4, -up * height, 3.5f, Red);
        }
    }
}
