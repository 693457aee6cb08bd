using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A Japanese trading quay, composed from the dice: seen along its length, from the water below its wall, or from
/// the quay itself; its storehouses, its trader and its boats where the dice put them, and the far shore wooded,
/// under a volcano, a village of net sheds, or the open sea with a shrine on its islet.
/// </summary>
internal static partial class Harbour
{
    private static void JapaneseQuay(Scene scene)
    {
        var dice = scene.Dice;
        var view = dice.Between(0, 2);
        var horizon = view switch
        {
            0 => dice.Range(300, 440),
            1 => dice.Range(280, 420),
            _ => dice.Range(380, 540),
        };
        scene.AddSky(horizon, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(100, 700), 60, dice.Range(800, 1440), horizon - 60), dice.Between(2, 5));
        AddJapaneseFarShore(scene, horizon);
        scene.AddWater(horizon);
        // A child's kite flies high over the port.
        if (horizon > 300 && dice.Chance(0.7f))
            scene.AddKite(dice.Range(200, 1300), dice.Range(110, horizon - 150)).Sized(dice.Range(1, 1.3f));
        switch (view)
        {
            case 0:
                QuayAlong(scene, horizon, dice.Chance());
                break;
            case 1:
                QuayFromTheWater(scene, horizon);
                break;
            default:
                QuayUnderfoot(scene, horizon);
                break;
        }
    }

    private static void AddJapaneseFarShore(Scene scene, float horizon)
    {
        var dice = scene.Dice;
        switch (dice.Between(0, 2))
        {
            case 0:
                var (cone, wide, tall) = (dice.Range(150, 1350), dice.Range(380, 620), dice.Range(180, 300));
                var (withCone, hills) = (dice.Chance(0.6f) && horizon > 320, dice.Range(60, 150));
                scene.Paint(b =>
                {
                    if (withCone)
                        b.VolcanoCone(cone, horizon - 20, wide, Math.Min(tall, horizon - 60));
                    b.WoodedHills(horizon - 10, hills, b.Dice.Between(2, 3));
                });
                break;
            case 1:
                var rise = dice.Range(100, 220);
                scene.Paint(b => b.Hills(horizon - 20, rise, Green, 0.45f));
                AddWaterfront(scene, horizon, dice.Range(0.4f, 0.6f));
                break;
            default:
                AddOpenSea(scene, horizon - 30, horizon);
                AddShrineIslet(scene, dice.Range(200, 1300), horizon - 6, dice.Range(0.6f, 1));
                break;
        }
    }

    /// <summary>
    /// Seen along the quay from its near end: it runs from the foot at one side to far off, its wall to the water,
    /// the storehouses along its back smaller as they go, and the trader moored against it.
    /// </summary>
    private static void QuayAlong(Scene scene, float horizon, bool onLeft)
    {
        var dice = scene.Dice;
        float X(float x) => onLeft ? x : Scene.Width - x;
        var (farX, farY) = (dice.Range(180, 680), horizon + dice.Range(14, 50));
        var nearX = dice.Range(Math.Max(700, farX + 300), 1200);
        var height = dice.Range(40, 150);
        (float X, float Y) Edge(float t) => (Lerp(farX, nearX, t), Lerp(farY, Scene.Height + 10, t));
        var top = $"M{X(-10)} {farY}L{X(farX)} {farY}L{X(nearX)} 1010L{X(-10)} 1010Z";
        var face = $"M{X(farX)} {farY}L{X(nearX)} 1010L{X(nearX + height)} 1010L{X(farX + 6)} {farY + 5}Z";
        scene.Paint(b =>
        {
            b.Wall(face, 60, 22, Stone.Darker(0.1f));
            using (b.Clip(top))
                b.Cobbles(new(-10, farY, Scene.Width + 20, Scene.Height - farY), Stone.Lighter(0.3f), 14, 56);
            b.Stroke($"M{X(farX)} {farY}L{X(nearX)} 1010", Snow.Faded(0.6f), 10);
        });

        // Open water beside the quay: its boats lie at every depth, and a shrine gate may stand in the shallows.
        if (dice.Chance(0.4f))
        {
            var t = dice.Range(0.1f, 0.3f);
            var (edge, y) = Edge(t);
            scene.Paint(X(edge + 300), y + 40, b => TempleGarden.Torii(b, 70)).Sized(0.5f + t * 1.5f);
        }
        var ship = dice.Range(0.35f, 0.65f);
        var boats = dice.Spread(dice.Between(1, 3), 0.1f, 0.95f, 0.25f);
        void MooredBoats(Func<float, bool> which)
        {
            foreach (var t in boats.Where(which))
            {
                var (edge, y) = Edge(t * 0.8f);
                var open = dice.Range(edge + 320 * t + 60, Math.Max(edge + 320 * t + 80, 1400));
                scene.AddLocalBoat("fishing boat", X(open), y + 30, 0.3f + t * 1.3f).Flipped(!onLeft);
            }
        }
        MooredBoats(t => t * 0.8f < ship);

        // The storehouses stand along the back, the farthest first, and the trader lies against the quay.
        var houses = dice.Spread(dice.Between(2, 4), 0.05f, 0.8f, 0.18f).OrderBy(t => t).ToArray();
        var (shipDrawn, trims) = (false, StorehouseTrims(scene));
        foreach (var t in houses)
        {
            if (!shipDrawn && t > ship)
            {
                AddMooredTrader(scene, X, Edge, ship, onLeft);
                shipDrawn = true;
            }
            var (edge, y) = Edge(t);
            var scale = 0.28f + t * 1.3f;
            var width = dice.Range(200, 300);
            var x = Math.Min(edge - (width / 2 + 40) * scale, Lerp(farX * 0.5f, 60, t));
            AddStorehouse(scene, X(x), y + 8, width, scale, lanterns: t > 0.3f, trims);
        }
        if (!shipDrawn)
            AddMooredTrader(scene, X, Edge, ship, onLeft);
        MooredBoats(t => t * 0.8f >= ship);
        var streamers = dice.Range(0.4f, 0.7f);
        AddCarpStreamers(
            scene,
            X(Lerp(farX * 0.5f, 60, streamers) + 30),
            Edge(streamers).Y + 14,
            0.28f + streamers * 1.3f
        );
        var (water, dinghy) = Edge(dice.Range(0.3f, 0.6f));
        AddDinghy(scene, X(Math.Min(water + dice.Range(350, 600), 1420)), dinghy + 50, 0.4f + dinghy / 900);

        // The near end of the quay: a great stone lantern or a pine at its corner, its life along the rest.
        var (nearEdge, _) = Edge(0.85f);
        if (dice.Chance())
            scene.AddStoneLantern(X(nearEdge - 120), dice.Range(930, 960), dice.Range(2.2f, 2.8f));
        else
        {
            var (tall, wide) = (dice.Range(380, 480), dice.Range(160, 220));
            scene.Paint(
                X(nearEdge - 80),
                dice.Range(940, 970),
                b => b.Tree(tall, wide, PineGreen, 7, LeafShape.Pointed, 10)
            );
        }
        var y0 = dice.Range(900, 940);
        scene.ByDepth(() =>
        {
            AddRiceBales(scene, X(nearEdge - 320), y0 + 20, 1.3f);
            AddUmbrella(scene, X(dice.Range(80, 260)), dice.Range(975, 990), 1.5f);
            var (from, to) = (300f, nearEdge - 420);
            if (to - from > 200)
                AddQuayLife(scene, Math.Min(X(from), X(to)), Math.Max(X(from), X(to)), y0, 1.45f);
        });
    }

    /// <summary>The trader moored against the quay where it is <paramref name="t"/> of the way to the near end.</summary>
    private static void AddMooredTrader(
        Scene scene,
        Func<float, float> x,
        Func<float, (float X, float Y)> edge,
        float t,
        bool onLeft
    )
    {
        var (at, y) = edge(t);
        var scale = (0.25f + t * 1.1f) * scene.Dice.Range(0.9f, 1.15f);
        AddCargoShip(scene, x(at + 300 * scale), y + 40 * scale, scale, mirrored: !onLeft);
    }
}
