using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A plank jetty that runs from the near quay out into the bay, narrowing as it goes.</summary>
internal static partial class Harbour
{
    /// <summary>A jetty from one side of the quay to a point out on the water; returns where the fleet may lie clear of it.</summary>
    private static (float From, float To) AddJetty(Scene scene, float waterline, float pierEdge, bool fromLeft)
    {
        var dice = scene.Dice;
        var side = fromLeft ? 1 : -1;
        var foot = fromLeft ? dice.Range(220, 480) : dice.Range(1020, 1280);
        var tip = foot + side * dice.Range(260, 440);
        var tipY = waterline + dice.Range(70, 150);
        var footY = pierEdge + 6;
        scene.Paint(b => Jetty(b, foot, footY, tip, tipY));

        // Lantern posts along the jetty's outer rail, smaller as they stand farther out.
        var rail = dice.Chance();
        foreach (var t in new[] { 0.2f, 0.5f, 0.8f })
        {
            var near = 1 - t;
            var x = Lerp(foot, tip, t) + (rail ? side : -side) * Lerp(30, 92, near);
            var y = Lerp(tipY, footY, near);
            var height = Lerp(70, 150, near);
            scene.Paint(b => b.Line(x, y, x, y - height, DarkTimber.Darker(0.2f), Lerp(8, 15, near)));
            scene.AddLantern(x, y - height, Lerp(0.55f, 1.05f, near), dice.Chance() ? Red : null);
        }
        var moored = dice.Pick(Boats.BoatsOf(scene.Country));
        scene.AddLocalBoat(moored, tip + side * dice.Range(140, 200), tipY + dice.Range(20, 50), 0.75f);
        if (dice.Chance(0.6f))
            scene.AddPerson(
                Lerp(foot, tip, 0.55f),
                Lerp(tipY, footY, 0.45f),
                0.9f,
                scene.Country == Country.Morocco
                    ? new Figure(Pose.Standing, Outfit.Djellaba, Hat.Fez, Holding.Pole)
                    : new Figure(Pose.Standing, Outfit.Yukata, Hat.Straw, Holding.Pole)
            );
        return fromLeft ? (tip + 380, 1340f) : (160f, tip - 380);
    }

    /// <summary>The jetty's deck from its wide foot to its narrow end, with its piles standing in the water below.</summary>
    private static void Jetty(Brush b, float foot, float footY, float tip, float tipY)
    {
        var (wide, narrow) = (100f, 34f);
        var deck = $"M{foot - wide} {footY}L{tip - narrow} {tipY}H{tip + narrow}L{foot + wide} {footY}Z";
        for (var t = 0.1f; t < 1; t += 0.15f)
        {
            var x = Lerp(tip, foot, t);
            var y = Lerp(tipY, footY, t);
            var half = Lerp(narrow, wide, t);
            var pile = Lerp(30, 70, t);
            foreach (var edge in new[] { x - half, x + half })
                b.Line(edge, y, edge, y + pile, DarkTimber.Darker(0.3f), Lerp(5, 11, t));
        }
        b.Shape(deck, Wood.Lighter(0.15f), Coat.Shaded);
        for (var t = 0.05f; t < 1; t += 0.06f)
        {
            var x = Lerp(tip, foot, t);
            var y = Lerp(tipY, footY, t);
            var half = Lerp(narrow, wide, t);
            b.Line(x - half, y, x + half, y, Wood.Darker(0.3f), Lerp(1.5f, 3, t));
        }
        b.Stroke(deck, Wood.Darker(0.45f), 3);
    }

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;
}
