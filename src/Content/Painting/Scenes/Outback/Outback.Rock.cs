using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>
    /// Camping under the great rock: the red monolith fills the back of the picture from a low horizon, desert oaks at
    /// its foot, and in front a campground of swags, fires, tents and utes on the sand.
    /// </summary>
    private static void UnderTheRock(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(450, 530);
        AddCountry(scene, horizon);
        var rock = dice.Range(450, 1050);
        AddOutcrop(scene, rock, horizon + 12, dice.Range(1000, 1500), dice.Range(220, horizon - 110));
        AddGumTrees(scene, horizon + 20, horizon + 60, dice.Between(2, 4));
        // Two camps at different depths, on opposite sides, and the track between them.
        var campSide = dice.Pick(-1, 1);
        var near = 750 + campSide * dice.Range(250, 420);
        var far = 750 - campSide * dice.Range(200, 400);
        scene.Paint(b => b.Trodden(Track(far, horizon + 150, dice.Range(500, 1000))));
        var wild = campSide < 0 ? (20f, far - 300) : (far + 300, 1480f);
        scene.AddSights(scene.Dice.Deck(Wildlife), wild.Item1, wild.Item2, horizon + dice.Range(60, 90), 0.65f);
        AddCamp(scene, far - 110, horizon + dice.Range(130, 160));
        scene.AddUte(
            Math.Clamp(far - campSide * dice.Range(280, 340), 220, 1280),
            horizon + dice.Range(150, 180),
            0.85f
        );
        scene.AddSights(scene.Dice.Deck(Campers), 20, 1480, horizon + dice.Range(260, 290), 0.95f);
        scene.AddSights(scene.Dice.Deck(Station), 20, 1480, horizon + dice.Range(340, 370), 1);
        AddCamp(scene, near - 110, dice.Range(850, 890));
        scene.AddSights(
            scene.Dice.Deck(Wildlife),
            campSide > 0 ? 20 : 860,
            campSide > 0 ? 640 : 1480,
            dice.Range(860, 900),
            1.2f
        );
        AddScrubRow(scene, 985, 1.35f);
        AddFlock(scene, horizon - 200, dice.Between(3, 5));
    }

    /// <summary>
    /// At shearing: the long iron shed close on one side, its pens full of sheep running out across the picture, and
    /// the shearers, dogs and a wool bale cart in the yard.
    /// </summary>
    private static void AtShearing(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 440);
        AddCountry(scene, horizon);
        if (dice.Chance(0.5f))
            AddOutcrop(scene, dice.Range(100, 1400), horizon + 4, dice.Range(200, 400), dice.Range(50, 110));
        AddGumTrees(scene, horizon + 30, horizon + 80, dice.Between(1, 3));
        var side = dice.Pick(-1, 1);
        var shed = 750 + side * dice.Range(280, 420);
        var (open, end) = side > 0 ? (20f, shed - 420) : (shed + 420, 1480f);
        scene.AddSights(scene.Dice.Deck(Wildlife), open, end, horizon + dice.Range(40, 70), 0.55f);
        var ground = dice.Range(horizon + 330, 720);
        AddWindPump(scene, 750 - side * dice.Range(250, 520), horizon + dice.Range(80, 140), dice.Range(0.6f, 0.8f));
        scene.AddShearingShed(shed, ground, dice.Range(1.15f, 1.35f));
        // The sheep yards stretch away from the shed towards the open side.
        var (from, to) = side > 0 ? (40f, shed - 420) : (shed + 420, 1460f);
        var pens = dice.Range(ground - 110, ground - 60);
        scene.Paint(b =>
        {
            b.Box(from, pens - 20, to - from, ground + 140 - pens, RedEarth.Lighter(0.08f), Coat.Flat, 0);
            b.RailFence($"M{from} {pens}H{to}", 12, 44, YardRail);
        });
        scene.AddSights(scene.Dice.Deck<Sight>(Flock), from, to, pens + 40, 0.7f);
        scene.AddSights(scene.Dice.Deck<Sight>(Flock), from, to, (pens + ground + 140) / 2, 0.78f);
        scene.AddSights(scene.Dice.Deck<Sight>(Flock), from, to, ground + 100, 0.85f);
        scene.Paint(b => b.RailFence($"M{from} {ground + 150}H{to}", 12, 50, YardRail.Lighter(0.1f)));
        scene.AddSights(scene.Dice.Deck(Station), open, end, ground + 20, 0.85f);
        scene.AddSights(scene.Dice.Deck(Stockmen), 20, 1480, dice.Range(880, 920), 0.95f);
        AddScrubRow(scene, 985, 1.35f);
        AddFlock(scene, horizon, dice.Between(3, 6));
    }

    private static Sight[] Flock =>
        [
            new(90, scene => scene.AddSheep(0, 0)),
            new(90, scene => scene.AddSheep(0, 0)),
            new(90, scene => scene.AddSheep(0, 0)),
            new(80, scene => scene.AddDog(0, 0)),
            new(70, scene => scene.AddProp(0, 0, 50, "bucket", "scissors")),
        ];

    private static Sight[] Campers =>
        [
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Shirt, Hat.Straw, Holding.Bag))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Pointing, Outfit.Shirt, Hat.Cap))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Waving, Outfit.Dress, Hat.Straw, IsChild: true))),
            new(70, scene => scene.AddProp(0, 0, 56, "tent", "camping")),
            new(70, scene => scene.AddProp(0, 0, 50, "camera", "backpack")),
            new(95, scene => scene.AddKangaroo(0, 0)),
            new(80, scene => scene.AddEmu(0, 0)),
        ];
}
