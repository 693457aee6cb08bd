namespace LanternHunt.Content.Painting;

// The water's edge of a villa bay and the light that marks its point.
internal static partial class SeasidePromenade
{
    /// <summary>
    /// The sea beside the hill: its shore sweeps from the hill's foot into the foreground, or runs nearly level
    /// across the bay, at a dealt height. Returns the heights where the water meets the hill's foot and the right edge.
    /// </summary>
    private static (float Foot, float Edge) AddBayShore(
        Scene scene,
        float horizon,
        float across,
        float down,
        float zoom
    )
    {
        var dice = scene.Dice;
        string At(float x, float y) => $"{x * across * zoom} {(y + down) * zoom}";
        var foot = Math.Max(horizon + 40, (470 + down) * zoom);
        var start = $"{760 * across * zoom} {foot}";
        var sweep = dice.Chance(0.55f);
        var edge = sweep ? dice.Range(760, 880) + down * 0.5f : foot + dice.Range(20, 160);
        var shoreline = sweep
            ? $"M{start}Q{At(900, 560)} {At(880, 630)}Q{At(900, 760)} 1520 {edge}"
            : $"M{start}Q{At(1000, dice.Range(480, 620))} 1520 {edge}";
        // The water runs on behind the hill to the left edge, where a low hill leaves it in sight.
        AddSurf(scene, shoreline, $"V{horizon}H-20V{foot}Z", shallowsAtTop: false);
        return (foot, edge);
    }

    /// <summary>A lighthouse out on the bay's point: far on a reef, close on a big rock, or none at all.</summary>
    private static void AddBayLighthouse(Scene scene, float horizon, float foot)
    {
        var dice = scene.Dice;
        // A near rock needs deep water in front of the shore to stand in.
        var choice = dice.Between(0, 2);
        switch (choice == 2 && foot < horizon + 200 ? 1 : choice)
        {
            case 1:
                var cape = dice.Range(1100, 1400);
                scene.AddLighthouse(cape, horizon + 44, 0.62f);
                AddRocks(scene, cape, horizon + 70, 0.8f);
                break;
            case 2:
                var point = dice.Range(1180, 1420);
                var ground = horizon + dice.Range(110, 170);
                AddRocks(scene, point, ground + 30, dice.Range(1.5f, 1.9f));
                scene.AddLighthouse(point, ground, dice.Range(0.85f, 1.05f));
                break;
        }
    }

    /// <summary>What stands on the open sand below the beach's rows: its gear and a kiosk, an ice-cream van or a cart.</summary>
    private static void AddBeachSeller(Scene scene, float things)
    {
        var dice = scene.Dice;
        scene.AddSights(scene.Dice.Deck(Shore), 1060, 1440, things + dice.Range(80, 140), 1.05f);
        if (IsSurfBeach(scene) && dice.Chance(0.6f))
            AddKiosk(scene, dice.Range(450, 1150), dice.Range(930, 990), dice.Range(0.8f, 0.95f));
        else if (IsSurfBeach(scene))
            AddIceCreamVan(scene, dice.Range(450, 1150), dice.Range(930, 990), dice.Range(0.85f, 1));
        else
            AddIceCreamCart(scene, dice.Range(300, 1250), dice.Range(900, 980), 1.1f);
    }
}
