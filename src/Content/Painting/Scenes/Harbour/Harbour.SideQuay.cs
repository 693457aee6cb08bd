using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>
    /// A stone quay along one side of the foot, its end cut slantwise into the water, and a boat moored in the open
    /// water beside it: the quay's life stands along it, a stall or a crane at its end.
    /// </summary>
    private static void AddSideQuay(Scene scene, bool onLeft, float edge)
    {
        var dice = scene.Dice;
        var cut = onLeft ? dice.Range(620, 900) : dice.Range(600, 880);
        var foot = onLeft ? cut + 90 : cut - 90;
        var (side, far) = onLeft ? (-10f, cut) : (1510f, cut);
        var quay = $"M{side} {edge}H{far}L{foot} 1010H{side}Z";
        scene.Paint(b =>
        {
            using (b.Clip(quay))
                b.Cobbles(
                    new(Math.Min(side, foot), edge, Math.Abs(foot - side), Scene.Height - edge),
                    Stone.Lighter(0.3f),
                    30,
                    54
                );
            b.Stroke($"M{side} {edge}H{far}L{foot} 1010", Stone.Darker(0.35f), 8);
            b.Stroke($"M{far} {edge}L{foot} 1010", Snow.Faded(0.6f), 18);
        });
        var (from, to) = onLeft ? (30f, cut - 60) : (cut + 60, 1470f);
        foreach (var x in dice.Spread(2, from + 40, to - 40, 240))
            AddMooringPost(scene, x, edge + 14);
        // A trawler or the country's own boat lies in the open water close by, seen from the quay.
        var (openFrom, openTo) = onLeft ? (foot + 200, 1380f) : (120f, foot - 200);
        var boat = openFrom < openTo ? dice.Range(openFrom, openTo) : (onLeft ? 1300f : 200f);
        // Britain's own boats are of the canals, not of the sea, so a British quay has its trawler.
        if (scene.Country == Country.Britain || dice.Chance())
            AddTrawler(scene, boat, dice.Range(900, 940), dice.Range(1.05f, 1.3f), mirrored: !onLeft);
        else
            scene.AddLocalBoat(dice.Pick(Boats.BoatsOf(scene.Country)), boat, dice.Range(900, 940), 1.3f);
        var y = Math.Max(edge + 50, dice.Range(890, 915));
        if (dice.Chance(0.55f))
        {
            var stall = onLeft ? to - 170 : from + 170;
            AddFishStall(scene, stall, y, 1.25f);
            (from, to) = onLeft ? (from, stall - 200) : (stall + 200, to);
        }
        scene.ByDepth(() =>
        {
            if (to - from > 200)
                AddQuayLife(scene, from, to, y, 1.45f);
        });
    }
}
