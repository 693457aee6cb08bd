using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The open side of the garden beside an orangery that stands to one side of the view.
internal static partial class Greenhouse
{
    /// <summary>
    /// The open side of the garden beside an orangery that stands at <paramref name="front"/>: a lawn, a pond with its
    /// birds, a cedar spreading over the near corner and tea laid out in its shade.
    /// </summary>
    private static void AddPondLawn(Scene scene, float front, float ground)
    {
        var dice = scene.Dice;
        var open = front < 750 ? 1 : -1;
        // The pond far across the lawn or close by, round or a long oblong.
        var (pondX, pondY) = (750 + open * dice.Range(80, 260), ground + dice.Range(150, 320));
        var oblong = dice.Chance(0.4f);
        var (rx, ry) = (
            dice.Range(200, 280) * (oblong ? 1.5f : 1),
            dice.Range(45, 65) * (pondY - ground + 60) / 240 * (oblong ? 0.7f : 1)
        );
        var walk =
            $"M{front - 50} {ground + 70}H{front + 50}Q{front + open * 120} {ground + 260} {front - open * 160} 1010H{front - open * 420}Q{front - open * 40} {ground + 260} {front - 50} {ground + 70}Z";
        scene.Paint(b =>
        {
            b.Lawn(new(0, ground + 70, Scene.Width, Scene.Height), Landscape.Grass);
            b.Shape(walk, Gravel);
        });
        var pond = oblong ? Paths.Rect(pondX - rx, pondY - ry, rx * 2, ry * 2) : Paths.Oval(pondX, pondY, rx, ry);
        scene.Paint(b => b.Cord(pond, Stone.Lighter(0.3f), 14));
        scene.AddWater(pond, pondY - ry - 6);
        scene.AddSwan(pondX - rx * 0.3f, pondY + 8, 0.9f);
        scene.AddDucks(pondX + rx * 0.4f, pondY + 14, 0.9f);
        foreach (var x in dice.Spread(dice.Between(2, 3), pondX - rx - 200, pondX + rx + 200, 240, pondX))
            scene.AddFlowerClump(x, pondY + dice.Range(-20, 30)).Sized(1.1f);
        // The cedar over the near corner on the open side with tea laid under it, or a lawn open to the sky.
        var cedar = open > 0 ? dice.Range(1220, 1380) : dice.Range(120, 280);
        if (dice.Chance(0.55f))
            scene.Paint(cedar, dice.Range(960, 1000), GreatTree(dice, dice.Range(720, 860), 260));
        else
            scene.Group(cedar, dice.Range(900, 950), 1.5f, () => scene.AddBench(0, 0));
        scene.AddCafeTable(cedar - open * 260, dice.Range(880, 930), 1.6f);
        scene.AddSights(dice.Deck(Visitors), 40, 1460, dice.Range(860, 900), 1.3f);
        scene.AddSights(dice.Deck(Tools), 60, 1440, 985, 1.3f, 10);
        AddButterflies(scene, new(150, 150, 1350, 300), dice.Between(2, 4));
    }

    /// <summary>
    /// The lawn on the open side of a front that stands aside: a great tree with tea laid under it, orange trees in
    /// their tubs set out in rows, or flower beds round a bench.
    /// </summary>
    private static void AddOpenLawn(Scene scene, int open)
    {
        var dice = scene.Dice;
        var (from, to) = open > 0 ? (1000f, 1400f) : (100f, 500f);
        switch (dice.Between(0, 2))
        {
            case 0:
                var tree = dice.Range(from + 50, to - 150);
                scene.Paint(tree, dice.Range(820, 880), GreatTree(dice, dice.Range(560, 660), 220));
                scene.AddCafeTable(tree - open * 220, dice.Range(840, 880), 1.4f);
                break;
            case 1:
                foreach (var (y, count) in new[] { (640f, 3), (790f, 2) })
                foreach (var x in dice.Spread(count, from, to, 140))
                    AddFruitTree(scene, x, y + dice.Spread(15));
                scene.AddCafeTable(dice.Range(from, to), 900, 1.4f);
                break;
            default:
                foreach (var x in dice.Spread(dice.Between(3, 4), from - 50, to + 50, 120))
                    scene.AddFlowerClump(x, dice.Range(700, 820)).Sized(1.4f);
                scene.Group((from + to) / 2, dice.Range(860, 900), 1.5f, () => scene.AddBench(0, 0));
                break;
        }
    }
}
