namespace LanternHunt.Content.Painting;

// What stands along the open side of a street or canal, so that the side without houses still holds things to find.
internal static partial class WoodenStreet
{
    /// <summary>
    /// Things along the open side, nearer ones larger: stone lanterns, maples and a rickshaw at a temple wall's foot, a
    /// fisherman's craft and ducks on a river, people and what they bring out to the fields.
    /// </summary>
    private static void AddOpenSideLife(Scene scene, Beside beside, bool onLeft, float edge, SKPoint vanishing)
    {
        var dice = scene.Dice;
        var (side, bottom) = (onLeft ? -10f : Scene.Width + 10f, Scene.Height + 10f);
        var things = beside switch
        {
            Beside.TempleWall => dice.Deck<Action<float, float, float>>(
                (x, y, s) => scene.AddStoneLantern(x, y, 0.9f * s),
                (x, y, s) => AddJizo(scene, x, y, s),
                (x, y, s) => AddRainBarrel(scene, x, y, s),
                (x, y, s) => scene.AddBench(x, y).Sized(s),
                (x, y, s) => scene.AddMaple(x, y, 260 * s),
                (x, y, s) => AddRickshaw(scene, x, y, 0.75f * s),
                (x, y, s) => AddSakeBarrels(scene, x, y, 0.8f * s)
            ),
            Beside.River => dice.Deck<Action<float, float, float>>(
                (x, y, s) => scene.AddDucks(x, y, s),
                (x, y, s) => AddFloatingLantern(scene, x, y, s),
                (x, y, s) => scene.AddLocalBoat("dinghy", x, y, 0.8f * s)
            ),
            _ => dice.Deck<Action<float, float, float>>(
                (x, y, s) => TempleGarden.AddVisitor(scene, x, y, s, Holding.Basket),
                (x, y, s) => AddCrow(scene, x, y, s),
                (x, y, s) => scene.AddStoneLantern(x, y, 0.9f * s),
                (x, y, s) => AddJizo(scene, x, y, s),
                (x, y, s) => scene.AddMaple(x, y, 240 * s),
                (x, y, s) => scene.AddBicycle(x, y, 0.9f * s)
            ),
        };
        // Against a wall things keep to its foot; on water or fields they stand out in the open.
        var (across, count) = beside == Beside.TempleWall ? (0.04f, 5) : (dice.Range(0.35f, 0.6f), 3);
        for (var i = 0; i < count; i++)
        {
            var t = float.Lerp(0.35f, 0.9f, i / Math.Max(1f, count - 1)) + dice.Spread(0.03f);
            var toward =
                beside == Beside.TempleWall
                    ? float.Lerp(edge, Scene.Width - side, across)
                    : float.Lerp(edge, side, across);
            var (x, y) = (float.Lerp(vanishing.X, toward, t), float.Lerp(vanishing.Y, bottom - 20, t));
            if (x > 60 && x < Scene.Width - 60)
                things.Deal()(x, y, 0.4f + t);
        }
    }
}
