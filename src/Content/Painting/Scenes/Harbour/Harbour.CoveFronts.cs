/*
 * Fills the foreground of the cove for the place the onlooker stands: a cliff path, a quay or a
 * boat on the water. Cove calls one of the three methods, after the village and its moored boats
 * are in. The two on land take the y of their upper edge, paint the ground from there down, and
 * then set people and gear on it in a ByDepth block. The one on the water needs no edge, since the
 * basin already runs past the bottom of the picture.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Where the onlooker stands above a cove: on the cliff path among the gorse, or down on the village quay.
internal static partial class Harbour
{
    /// <summary>A grassy path along the cliff top, walled or railed on its seaward side, and those walking it.</summary>
    private static void AddCliffPath(Scene scene, float edge)
    {
        var dice = scene.Dice;
        var (rise, fall) = (dice.Spread(40), dice.Spread(40));
        var walled = dice.Chance();
        scene.Paint(b =>
        {
            var bank = $"M-10 {edge + rise}Q750 {edge - 30} 1510 {edge + fall}V1010H-10Z";
            b.Shape(bank, Turf.Darker(0.1f), Coat.Shaded);
            // The lawn is a plain rectangle that starts above the bank, so the clip is what gives
            // it the curved cliff edge.
            using (b.Clip(bank))
                b.Lawn(new(0, edge - 40, Scene.Width, Scene.Height), Landscape.Grass);
            b.Cobbles(new(0, edge + 90, Scene.Width, edge + 150), Stone.Lighter(0.35f), 24, 34);
            // Either barrier stands at edge + 60 or + 70, above the cobbles that begin at edge +
            // 90, which puts it on the seaward side of the path.
            if (walled)
                b.DryStoneWall(-10, 1510, edge + 60, 46);
            else
                b.Railing($"M-10 {edge + 70}H1510", 120, 40);
            // Starts off the left side and runs past the right, so clumps can be cut by the frame.
            // The steps give from three to seven of them.
            for (var x = dice.Range(-40, 120); x < 1540; x += dice.Range(260, 480))
            {
                b.Bush(x, 1000, b.Dice.Range(70, 110), b.Dice.Range(40, 60), Gorse, 9);
                b.Flowers(x + b.Dice.Spread(30), 985, 50, 26, Mustard, 5);
            }
        });
        // Offsets between 128 and 144 keep the sights on the cobbles, which span edge + 90 to edge
        // + 150. A new sight has to stay in that band. The sitter is one unit nearer than the
        // bench, so depth order puts her in front.
        var sights = dice.Deck<Action<float>>(
            x =>
            {
                scene.AddBench(x, edge + 128).Sized(1.3f);
                scene.AddPerson(x - 26, edge + 129, 1.3f, new Figure(Pose.Sitting, Outfit.Coat, Hat.Cap, Holding.Book));
            },
            x =>
            {
                scene.AddPerson(x - 20, edge + 140, 1.3f, new Figure(Pose.Walking, Outfit.Coat, Hat.Woolly));
                scene.AddDog(x + 30, edge + 144, 0.95f);
            },
            x => scene.AddSignpost(x, edge + 132).Sized(1.2f),
            x => AddLobsterPots(scene, x, edge + 134, 1.1f),
            x => scene.AddBicycle(x, edge + 140, 1.3f),
            x => scene.AddFamily(x, edge + 142, 1.25f),
            x => scene.AddBird(x, edge + 136, 1.4f),
            x => scene.AddPerson(x, edge + 140, 1.3f, Figure.Child(scene.Dice))
        );
        scene.ByDepth(() =>
        {
            foreach (var x in dice.Spread(dice.Between(4, 6), 80, 1420, 180))
                sights.Deal()(x);
        });
    }

    /// <summary>The village quay close by, cobbled, with its posts, a lamp and the gear of the boats.</summary>
    private static void AddNearQuay(Scene scene, float edge)
    {
        var dice = scene.Dice;
        scene.Paint(b =>
        {
            b.Cobbles(new(0, edge, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 54);
            b.Wall(Paths.Rect(-2, edge, Scene.Width + 4, 18), 84, 18, Stone.Lighter(0.1f));
        });
        foreach (var x in dice.Spread(dice.Between(2, 3), 120, 1380, 380))
            AddMooringPost(scene, x, edge + 20);
        // -1 stands for no stall. The two positions are matched exactly further down, so a changed
        // number must be changed there as well.
        var stall = dice.Chance(0.5f) ? dice.Pick(230f, 1270f) : -1f;
        if (stall > 0)
            AddFishStall(scene, stall, edge + 90, 1.15f);
        scene.ByDepth(() =>
        {
            scene.AddStreetLamp(stall == 230f ? dice.Range(1380, 1440) : dice.Range(60, 120), edge + 70, 1.4f);
            // Keeps the quay's life 210 clear of the stall's centre: 230 + 210 is 440, and 1270 -
            // 210 is 1060.
            var (left, right) = stall switch
            {
                230f => (440f, 1360f),
                1270f => (140f, 1060f),
                _ => (140f, 1360f),
            };
            // The cap holds feet inside the picture: an edge of 880 would give 970 and is held at
            // 955.
            AddQuayLife(scene, left, right, Math.Min(edge + 90, 955), 1.45f);
        });
    }

    /// <summary>Seen from a boat in the basin: another boat close by, a buoy and the birds on the water.</summary>
    private static void AddNearBoats(Scene scene)
    {
        var dice = scene.Dice;
        // The side this boat falls on, split at 750, sends the buoy, dinghy, ducks and trawler to
        // its other side.
        var boat = dice.Range(250, 1250);
        AddCoble(scene, boat, dice.Range(950, 980), dice.Range(1.7f, 2.1f), 0);
        AddBuoy(scene, boat < 750 ? dice.Range(1050, 1400) : dice.Range(100, 450), dice.Range(900, 950), 1.3f);
        AddDinghy(scene, boat < 750 ? dice.Range(800, 1000) : dice.Range(500, 700), dice.Range(860, 900), 1.3f);
        scene.AddDucks(boat < 750 ? dice.Range(1150, 1400) : dice.Range(80, 300), dice.Range(970, 990), 1.2f);
        foreach (var x in dice.Spread(dice.Between(2, 3), 80, 1420, 200, boat))
            scene.AddBird(x, dice.Range(820, 880), 1.2f);
        AddTrawler(
            scene,
            boat < 750 ? dice.Range(1100, 1350) : dice.Range(150, 400),
            dice.Range(780, 830),
            1.2f,
            dice.Chance()
        );
    }
}
