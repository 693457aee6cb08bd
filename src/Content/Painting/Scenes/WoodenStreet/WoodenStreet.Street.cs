using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class WoodenStreet
{
    /// <summary>A gap in the row: a shrine gate with its lanterns, or a cherry tree in flower.</summary>
    private static void AddOpening(Scene scene, float x, float ground, float scale)
    {
        if (scene.Dice.Chance())
        {
            scene.Paint(x, ground, b => TempleGarden.Torii(b, 80)).Sized(scale * 1.8f);
            foreach (var side in new[] { -1, 1 })
                scene.AddStoneLantern(x + side * 140 * scale, ground + 6, scale * 0.9f);
            return;
        }
        var (height, half) = (scene.Dice.Range(340, 480) * scale, scene.Dice.Range(150, 210) * scale);
        scene.Paint(x, ground, b => b.Tree(height, half, Blossom, 9, LeafShape.Round, 16));
        scene.AddBench(x + scene.Dice.Spread(50), ground + 6).Sized(scale);
    }

    /// <summary>Flagstones from the houses' feet to the foot of the picture, and the gutter along them.</summary>
    private static void AddStreet(Scene scene, float ground) =>
        scene.Paint(b =>
        {
            b.Cobbles(new(0, ground, Scene.Width, Scene.Height), Flagstone, 22, 52);
            b.Box(0, ground, Scene.Width, 14, Stone.Darker(0.2f), Coat.Flat, 0);
        });

    /// <summary>The flagstones of a street from its near corners to the vanishing point, their joints in perspective.</summary>
    private static void Paving(Brush b, float left, float right, SKPoint vanishing)
    {
        var bottom = Scene.Height + 10f;
        b.Shape($"M{left} {bottom}L{vanishing.X} {vanishing.Y}L{right} {bottom}Z", Flagstone);
        var joint = Flagstone.Darker(0.15f);
        for (var share = 0.1f; share < 1; share += 0.2f)
            b.Line(vanishing.X, vanishing.Y, float.Lerp(left, right, share), bottom, joint, 2.5f);
        for (var t = 0.06f; t < 1; t *= 1.35f)
        {
            var y = float.Lerp(vanishing.Y, bottom, t);
            b.Line(float.Lerp(vanishing.X, left, t), y, float.Lerp(vanishing.X, right, t), y, joint, 1 + t * 3);
        }
    }

    // How far along a receding row its houses are still large enough to carry changeable things.
    private const float FurnishedReach = 1100;

    /// <summary>A row of houses running from <paramref name="edge"/> of the picture to the vanishing point.</summary>
    private static void AddReceding(Scene scene, float edge, SKPoint vanishing, float scale)
    {
        var wall = new RecedingWall(new(edge, scene.Dice.Range(960, 1010)), vanishing, scale, 0.9f);
        // A house whose front lies outside the picture keeps no changeable things, as none of them would be seen.
        bool InView(float x, float width)
        {
            var (from, to) = (wall.Projection.MapPoint(x, -100).X, wall.Projection.MapPoint(x + width, -100).X);
            return Math.Max(from, to) > 60 && Math.Min(from, to) < Scene.Width - 60;
        }
        scene.Along(
            wall,
            () =>
            {
                for (var x = scene.Dice.Range(-120, 0f); x < 3600; )
                {
                    var width = scene.Dice.Range(240, 400);
                    AddTownhouse(scene, x, 0, width, 1, furnished: x < FurnishedReach && InView(x, width));
                    x += width;
                }
            }
        );
    }

    /// <summary>What closes the far end of the street: a shrine gate, a cherry tree or only the hills.</summary>
    private static void AddFarEnd(Scene scene, SKPoint vanishing)
    {
        switch (scene.Dice.Between(0, 2))
        {
            case 0:
                scene.Paint(vanishing.X, vanishing.Y + 20, b => TempleGarden.Torii(b, 60)).Sized(0.9f);
                break;
            case 1:
                scene.Paint(vanishing.X, vanishing.Y + 20, b => b.Tree(220, 120, Blossom, 7, LeafShape.Round, 12));
                break;
        }
    }

    /// <summary>A bough over a top corner, and a string of lanterns across the street.</summary>
    private static void AddFraming(Scene scene)
    {
        var dice = scene.Dice;
        if (dice.Chance(0.5f))
            scene.AddLanternString(
                new(new(-10, dice.Range(40, 200)), new(Scene.Width + 10, dice.Range(40, 200)), dice.Range(30, 80)),
                dice.Between(8, 13)
            );
        if (dice.Chance(0.6f))
            scene.AddBough(onRight: dice.Chance());
    }
}
