namespace LanternHunt.Content.Painting;

internal static partial class Bushland
{
    /// <summary>
    /// A walking track that winds up from the front into the trees, over a boardwalk where the ground is damp, past
    /// its signposts, mounds and grass trees.
    /// </summary>
    private static void Walk(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 480);
        AddForestFloor(scene, horizon, far: dice.Range(80, 220));
        AddGums(scene, horizon + 20, horizon + 110, dice.Between(6, 10), 0.75f);
        // The track's far end, the bend it makes and where it leaves the picture at the front.
        var (far, bend, foot) = (dice.Range(250, 1250), dice.Range(150, 1350), dice.Range(300, 1200));
        var middle = (horizon + 1010) / 2 + dice.Spread(60);
        var track =
            $"M{far - 20} {horizon + 40}H{far + 20}Q{bend + 90} {middle} {foot + 160} 1010H{foot - 160}Q{bend - 90} {middle} {far - 20} {horizon + 40}Z";
        scene.Paint(b => b.Trodden(track));
        AddStops(scene, horizon + dice.Range(130, 180), 0.8f);
        AddGums(scene, horizon + 140, horizon + 260, dice.Between(2, 3), 1.1f);
        // The boardwalk crosses the track's middle reach, on one side of the bend or the other.
        var across = bend < 750 ? dice.Range(700, 1000) : dice.Range(100, 400);
        var walkY = Math.Min(middle + dice.Range(-40, 60), 860);
        var rise = dice.Spread(50);
        scene.Paint(b =>
        {
            b.Oval(across + 220, walkY + 20, 300, 40, b.Mood.Water.Faded(0.7f), Coat.Flat);
            Boardwalk(b, across, across + 440, walkY, rise);
        });
        foreach (var reed in new[] { 20f, 420 })
            AddReeds(scene, across + reed + scene.Dice.Spread(20), walkY + 50);
        scene.Group(across + (bend < 750 ? 480 : -40), walkY + 10, 1.05f, () => AddTrackJunction(scene));
        AddStops(scene, Math.Min(walkY + dice.Range(60, 110), 900), 1.05f);
        AddClusters(scene, scene.Dice.Deck(Critters), 20, 1480, horizon + dice.Range(200, 260), 0.85f);
        AddUndergrowth(scene, 980, 1.3f);
        AddNearGum(scene);
        AddCanopyLife(scene, 90, horizon - 30, scene.Dice.Between(5, 7));
    }

    /// <summary>The track's stops in a few clusters about one depth.</summary>
    private static void AddStops(Scene scene, float y, float scale) =>
        AddClusters(scene, scene.Dice.Deck(Stops), 40, 1460, y, scale);
}
