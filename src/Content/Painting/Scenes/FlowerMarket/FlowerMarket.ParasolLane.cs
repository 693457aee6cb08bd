using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A lane of florists, put together side by side: each side is a row of shops, an avenue of trees or a garden behind a
// wall or hedge; the lane runs straight on or turns where it ends, far off to one side or ahead, up a rise or down a dip.
internal static partial class FlowerMarket
{
    private enum LaneSide
    {
        Shops,
        Avenue,
        Garden,
        Square,
    }

    private static void ParasolLane(Scene scene)
    {
        var dice = scene.Dice;
        var (houses, canopies) = (new HouseDealer(dice, shops: Shops), dice.Deck(Accents));
        var v = new SKPoint(
            dice.Pick(dice.Range(160, 500), dice.Range(500, 1000), dice.Range(1000, 1340)),
            dice.Pick(dice.Range(360, 470), dice.Range(470, 560), dice.Range(560, 660))
        );
        var ground = v.Y + 64;
        scene.AddSky(v.Y, v.X, clouds: dice.Between(2, 4));
        AddLaneFarEnd(scene, houses, v);
        var turn = dice.Chance(0.45f) ? dice.Pick(-1, 1) : 0;
        if (turn != 0)
        {
            // The lane turns: the houses of its next stretch face down it, and it goes on past them to one side.
            const float Near = 0.8f;
            var (from, to) = turn > 0 ? (-(v.X + 40) / Near, 130f) : (-130f, (Scene.Width + 40 - v.X) / Near);
            scene.Distant(v.X, ground + 44, Near, 0.15f, () => AddShopRow(scene, houses, from, to, 0, 2, 3));
        }
        scene.Paint(b => Paving(b, ground));
        AddLaneEnd(scene, v, turn);

        var sides = new List<(float Edge, LaneSide Kind)>();
        foreach (var edge in new[] { -10f, Scene.Width + 10f })
        {
            if (Math.Abs(v.X - edge) <= 380)
            {
                AddLaneFrame(scene, edge);
                continue;
            }
            var kind = dice.Between(0, 5) switch
            {
                <= 1 => LaneSide.Shops,
                2 => LaneSide.Avenue,
                5 => LaneSide.Square,
                _ => LaneSide.Garden,
            };
            // Shops on both sides make the lane of every town; most lanes open on one side.
            if (kind == LaneSide.Shops && sides.Any(side => side.Kind == LaneSide.Shops) && dice.Chance(0.6f))
                kind = dice.Pick(LaneSide.Avenue, LaneSide.Square, LaneSide.Garden);
            if (kind == LaneSide.Garden && sides.Any(side => side.Kind == LaneSide.Garden))
                kind = LaneSide.Square;
            sides.Add((edge, kind));
            var foot = dice.Range(700, 880);
            if (kind == LaneSide.Shops)
                scene.Along(
                    new RecedingWall(new(edge, foot), v, dice.Range(1.5f, 1.9f), 0.9f),
                    () => AddShopRow(scene, houses, 0, dice.Range(260, 820), 0, dice.Between(1, 3), 3)
                );
            else if (kind == LaneSide.Avenue)
                AddAvenue(scene, v, edge, foot);
            else if (kind == LaneSide.Garden)
                AddLaneGarden(scene, v, edge, foot);
            else
            {
                // The lane passes a square on this side: one great tree stands in it, and a lamp or a donkey.
                var nearness = dice.Range(0.45f, 0.75f);
                var (x, y) = (float.Lerp(v.X, edge, nearness), float.Lerp(ground, foot, nearness));
                AddSquareTree(scene, x, y, dice.Range(380, 520) * nearness + 120);
                var (by, at) = (float.Lerp(v.X, edge, nearness * 0.6f), float.Lerp(ground, foot, nearness * 0.6f));
                if (Moroccan(scene))
                    scene.AddDonkey(by, at + 20, nearness * 1.3f);
                else
                    scene.AddStreetLamp(by, at, nearness);
            }
        }
        AddLaneOverhead(
            scene,
            v,
            sides.FirstOrDefault(side => side.Kind == LaneSide.Shops).Edge,
            sides.Count(side => side.Kind == LaneSide.Shops) == 2
        );

        scene.AddFamily(v.X + dice.Spread(90), ground + dice.Range(70, 110), 0.9f);
        AddLaneStalls(scene, v, canopies);
        scene.ByDepth(() =>
        {
            AddShopper(scene, v.X + dice.Spread(140), ground + dice.Range(180, 240), 1.25f);
            if (dice.Chance())
                scene.AddBicycle(v.X + dice.Pick(-160, 160), ground + dice.Range(180, 220), 1.15f);
            foreach (var _ in Enumerable.Range(0, dice.Between(1, 3)))
                AddBucket(scene, dice.Range(300, 1200), dice.Range(ground + 220, 850), 1.05f);
            AddMarketLife(scene, dice.Range(40, 600), dice.Range(900, 1460), dice.Range(915, 970), 1.55f);
        });
    }

    /// <summary>What closes the view far down the lane: a row of houses, a row broken by a street, or a park's trees.</summary>
    private static void AddLaneFarEnd(Scene scene, HouseDealer houses, SKPoint v)
    {
        var dice = scene.Dice;
        var ground = v.Y + 64;
        switch (dice.Between(0, 2))
        {
            case 0:
                scene.Distant(v.X, ground, 0.4f, 0.34f, () => AddShopRow(scene, houses, -900, 900, 0));
                break;
            case 1:
                var (gap, offset) = (dice.Range(120, 260), dice.Spread(200));
                scene.Distant(
                    v.X,
                    ground,
                    0.4f,
                    0.34f,
                    () =>
                    {
                        AddShopRow(scene, houses, offset - gap, -1200, 0);
                        AddShopRow(scene, houses, offset + gap, 1200, 0);
                    }
                );
                break;
            default:
                var palms = Moroccan(scene);
                scene.Distant(
                    v.X,
                    ground,
                    0.4f,
                    0.34f,
                    () =>
                    {
                        for (var x = -1200f; x < 1200; x += dice.Range(140, 260))
                        {
                            var height = dice.Range(420, 620);
                            if (palms)
                                scene.Paint(x, 0, b => b.Palm(height, b.Dice.Spread(30)));
                            else
                                scene.Paint(x, 0, b => b.SeasonTree(height, height * 0.32f));
                        }
                    }
                );
                break;
        }
    }

    /// <summary>
    /// Where the lane runs close along one edge of the picture, what frames that edge: a great tree, the corner of a
    /// house close by, or only the sky over the far roofs.
    /// </summary>
    private static void AddLaneFrame(Scene scene, float edge)
    {
        var dice = scene.Dice;
        var inward = edge < 0 ? 1 : -1;
        switch (dice.Between(0, 2))
        {
            case 0:
                AddSquareTree(scene, edge + inward * dice.Range(60, 200), dice.Range(900, 960), dice.Range(620, 800));
                break;
            case 1 when Moroccan(scene):
                var corner = edge < 0 ? dice.Range(90, 220) : Scene.Width - dice.Range(90, 220);
                scene.Group(corner, 960, dice.Range(1.5f, 1.9f), () => scene.AddShopHouseRow(0, -inward * 10, 0, 1, 2));
                break;
            case 1:
                var house = new HouseDealer(dice, shops: Shops).Deal(1, 2);
                var scale = dice.Range(1.6f, 2.1f);
                var width = house.Width * scale;
                var left = edge < 0 ? dice.Range(90, 220) - width : Scene.Width - dice.Range(90, 220);
                scene.AddHouse(house, left, 960, scale);
                break;
        }
    }

    /// <summary>Stalls down the lane at several depths, each the size its distance gives it, far ones first.</summary>
    private static void AddLaneStalls(Scene scene, SKPoint v, Deck<SKColor> canopies)
    {
        var dice = scene.Dice;
        var depths = Enumerable.Range(0, dice.Between(2, 4)).Select(_ => dice.Range(0.2f, 1)).Order().ToList();
        var placed = new List<(float X, float Y, float Half)>();
        foreach (var depth in depths)
        {
            var (y, scale, width) = (float.Lerp(v.Y + 130, 920, depth), 0.5f + 0.8f * depth, dice.Range(230, 330));
            var x = float.Lerp(v.X, dice.Pick(-10, Scene.Width + 10), depth * dice.Range(0.15f, 0.95f));
            var half = width * scale / 2;
            if (placed.Any(p => Math.Abs(p.X - x) < p.Half + half && Math.Abs(p.Y - y) < 160))
                continue;
            AddFlowerStall(scene, x, y, width, scale, canopies.Deal());
            placed.Add((x, y, half));
        }
    }

    /// <summary>What hangs over the lane: a souk's reed roof over its shops, or strings of parasols or lanterns.</summary>
    private static void AddLaneOverhead(Scene scene, SKPoint v, float shops, bool walled)
    {
        var dice = scene.Dice;
        if (Moroccan(scene) && shops != 0 && dice.Chance(0.45f))
        {
            // A souk lane, roofed with reeds over the side of its shops or over the whole width.
            var (entrance, far) = (dice.Pick(0, dice.Range(0.2f, 0.55f)), v.Y - dice.Range(110, 320));
            var cover =
                dice.Chance() ? 0
                : shops < 0 ? -1
                : 1;
            scene.Paint(b => ReedRoof(b, v, entrance, far, cover));
            AddParasolString(scene, new(new(v.X - 300, far + 40), new(v.X + 300, far + 40), 20), 5, 0.7f);
            return;
        }
        if (dice.Chance())
            AddParasolString(scene, new(new(v.X - 330, v.Y - 220), new(v.X + 330, v.Y - 220), 26), 6, 0.8f);
        // A string across the near end needs houses on both sides to tie it to.
        if (dice.Chance(walled ? 0.7f : 0.3f))
        {
            var (left, right) = (dice.Range(30, 280), dice.Range(30, 280));
            AddParasolString(
                scene,
                new(new(-10, left), new(1510, right), dice.Range(30, 110)),
                dice.Between(6, 10),
                1.25f
            );
        }
    }
}
