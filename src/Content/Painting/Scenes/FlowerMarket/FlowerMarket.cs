/*
 * Composes flower-selling pictures from random measures taken from the scene's dice, adding things
 * roughly from the sky forwards to the foreground. Design pairs the moods with the painters, each
 * of which receives a Scene and works only by adding to it. FountainSquare and TulipFields first
 * fix a few base lines, such as the houses' feet or the edge of the yard, and place most other
 * things by offsets from them, so moving a base line moves whatever stands on it. In the square,
 * AddStalls reports where its stalls ended up, and the shoppers are then placed around them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Flowers for sale: in a town square, down a lane, and at the edge of the fields they grow in.</summary>
internal static partial class FlowerMarket
{
    private static readonly string[]?[] Shops =
    [
        ["potted-plant", "tulip", "sunflower", "bouquet"],
        ["cupcake", "shortcake", "birthday-cake", "pie"],
        ["teapot", "honey-pot", "amphora", "basket"],
        ["womans-hat", "handbag", "wrapped-gift", "ribbon"],
    ];

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [FountainSquare, ParasolLane, TulipFields, Florist]);

    /// <summary>Stalls about what stands in the middle of the square, under its far side.</summary>
    private static void FountainSquare(Scene scene)
    {
        // Sky, clock tower, paving, trees, street life and bunting are all measured from this foot
        // line, so the far side of the square rises or sinks as one block.
        var doorsteps = scene.Dice.Range(420, 680);
        var (fountain, houses, canopies) = (
            scene.Dice.Range(300, 1200),
            new HouseDealer(scene.Dice, shops: Shops),
            scene.Dice.Deck(Accents)
        );

        // The opening is a half-width, measured either way from the fountain's x. With the
        // fountain at 700 and an opening of 200, the bunting hangs from 500 to 900, the trees
        // stand at 495 and 905, and the street life keeps between 530 and 870.
        var (size, opening) = (scene.Dice.Range(0.7f, 1.15f), scene.Dice.Range(150, 320));
        scene.AddSky(doorsteps - 100, fountain, clouds: scene.Dice.Between(2, 6));
        scene.AddGulls(new(400, 45, 1100, 90), scene.Dice.Between(0, 3));
        // An offset of 130 keeps the tower's x within the opening, whose half-width is at least
        // 150. It is added before the far side, so the houses come in front of it.
        if (scene.Dice.Chance(0.6f))
            scene.AddClockTower(fountain + scene.Dice.Pick(-130, 130), doorsteps - 160, 0.85f);
        AddFarSide(scene, houses, doorsteps, size, fountain, opening);
        // Paving starts 10 above the doorsteps and follows the houses, so it overlaps their feet
        // and leaves no bare strip between.
        scene.Paint(b => Paving(b, doorsteps - 10));
        foreach (var side in new[] { -1, 1 })
            if (scene.Dice.Chance(0.7f))
                AddSquareTree(scene, fountain + side * (opening + 5), doorsteps + 30, scene.Dice.Range(260, 300));
        scene.ByDepth(() =>
            scene.AddStreetLife(fountain - opening + 30, fountain + opening - 30, doorsteps + 40, 0.8f)
        );
        if (scene.Dice.Chance())
            scene.AddBunting(
                new(new(fountain - opening, doorsteps - 310), new(fountain + opening, doorsteps - 310), 36)
            );

        var ground = scene.Dice.Range(Math.Max(doorsteps + 200, 740), 830);
        AddCentrepiece(scene, fountain, ground + 20);
        // The stalls come before the shoppers because each shopper is tested against this list. It
        // shares the fountain's x with the centrepiece, which is what the stalls keep clear of.
        var stalls = AddStalls(scene, ground, fountain, canopies);
        scene.ByDepth(() =>
        {
            foreach (var _ in Enumerable.Range(0, scene.Dice.Between(1, 3)))
            {
                var x = scene.Dice.Range(100, 1400);
                // A shopper who would stand in front of a stall is dropped, not moved, so fewer
                // may appear than were rolled. A stall at 400 with a Half of 180 rules out 170 to
                // 630. With an empty list the test is true and everyone stays.
                if (stalls.All(stall => Math.Abs(stall.X - x) > stall.Half + 50))
                    AddShopper(scene, x, scene.Dice.Range(ground + 40, ground + 70), 1.45f);
            }
            AddMarketLife(
                scene,
                scene.Dice.Range(0, 500),
                scene.Dice.Range(1000, 1500),
                scene.Dice.Range(945, 975),
                1.45f
            );
        });
    }

    /// <summary>One to three stalls along a foot line, clear of what stands at <paramref name="keepClear"/>.</summary>
    private static List<(float X, float Half)> AddStalls(
        Scene scene,
        float ground,
        float keepClear,
        Deck<SKColor> canopies
    )
    {
        var placed = new List<(float X, float Half)>();
        var count = scene.Dice.Between(1, 3);
        for (var stall = 0; stall < count; stall++)
        {
            // The picture is cut into equal slots, one per stall, and each stall lands in the
            // middle three fifths of its own slot, so the stalls run from left to right in order.
            var x = (stall + scene.Dice.Range(0.2f, 0.8f)) * Scene.Width / count;
            var width = scene.Dice.Range(240, 360);
            var scale = scene.Dice.Range(1.05f, 1.25f);
            // A stall 300 wide must be more than 300 * 0.6 + 220 = 400 from the kept-clear x. A
            // slot that fails is left empty and takes no canopy from the deck, so the list can be
            // shorter than the count, or empty.
            if (Math.Abs(x - keepClear) <= width * 0.6f + 220)
                continue;
            AddFlowerStall(scene, x, ground, width, scale, canopies.Deal());
            // Half is the half-width after scaling: 300 wide at scale 1.2 gives 180, the reach
            // that FountainSquare tests its shoppers against.
            placed.Add((x, width * scale / 2));
        }
        return placed;
    }

    /// <summary>A grower's stand and cart, before striped fields and a windmill.</summary>
    private static void TulipFields(Scene scene)
    {
        // RoseMarket paints the whole picture in this case, so the method must return before it
        // adds anything of its own.
        if (Moroccan(scene))
        {
            RoseMarket(scene);
            return;
        }
        // The horizon is never above 300, which keeps the balloons' range below in order: its
        // upper end, horizon - 200, is then at least 100, against a lower end of 90.
        var horizon = scene.Dice.Range(300, 560);
        // The cap leaves room in front for the stall, cart and lane: horizon 500 plus 400 would
        // give 900, and becomes 840.
        var yard = Math.Min(horizon + scene.Dice.Range(180, 420), 840);
        var mill = scene.Dice.Range(200, 1300);

        scene.AddSky(horizon, 700);
        foreach (var _ in Enumerable.Range(0, scene.Dice.Between(0, 2)))
            scene.AddHotAirBalloon(
                scene.Dice.Range(150, 1350),
                scene.Dice.Range(90, horizon - 200),
                scene.Dice.Range(0.8f, 1.25f)
            );
        scene.AddGulls(new(740, 50, 1250, 90), 2);
        scene.Paint(b => b.Hills(horizon + 2, 90, Green, 0.45f));
        scene.Distant(
            0,
            horizon + 6,
            0.34f,
            0.2f,
            () =>
            {
                var palms = Moroccan(scene);
                // Trees are set out over three picture widths, which at the 0.34 passed to Distant
                // comes to 1.02 widths.
                for (var x = 100; x < Scene.Width * 3; x += scene.Dice.Between(200, 480))
                    scene.Paint(
                        x,
                        0,
                        b =>
                        {
                            if (palms)
                                b.Palm(b.Dice.Range(300, 420), b.Dice.Spread(30));
                            else
                                b.Tree(
                                    b.Dice.Range(240, 360),
                                    130,
                                    b.Dice.Pick(Leafy, b.Mood.Foliage),
                                    17,
                                    LeafShape.Round,
                                    9
                                );
                        }
                    );
                scene.AddHouseRow(new HouseDealer(scene.Dice, [Gable.Cottage, Gable.Stepped]), 1700, 2250, 0, 0, 1);
            }
        );
        if (scene.Dice.Chance(0.8f))
            scene.AddWindmill(mill, horizon + 10, scene.Dice.Range(0.6f, 1), 0.08f);
        var moroccan = Moroccan(scene);
        scene.Paint(b => Fields(b, horizon + 4, yard, moroccan ? Roses : Petals));
        // Both figures stand among the flowers, with their feet at least 90 above the yard line.
        // The lawn painted after them starts only 14 above that line, so it hides the seam of the
        // fields but not the people.
        AddShopper(scene, scene.Dice.Range(200, 1300), yard - 90, 0.95f);
        scene.AddPerson(
            scene.Dice.Range(100, 1400),
            yard - 130,
            0.85f,
            new Figure(Pose.Walking, Outfit.Apron, Hat.Straw, Holding.Basket)
        );
        var edging = scene.Dice.Between(0, 2);
        scene.Paint(b =>
        {
            b.Lawn(new(0, yard - 14, Scene.Width, Scene.Height), Rgb(0x84b058));
            // The cobbled lane along the front waves where it will.
            var (lane, crest) = (yard + 140, b.Dice.Range(250, 750));
            // T mirrors the control point, so the edge rises and then dips: a crest of 500 puts
            // the second control at 1300, 40 below the lane. The cobbles start at lane - 40
            // because the curve cannot pass its control point, and the clip trims the rest.
            using (b.Clip($"M-10 {lane}Q{crest} {lane - 40} {crest + 400} {lane}T1510 {lane - 10}V1010H-10Z"))
                b.Cobbles(new(0, lane - 40, Scene.Width, Scene.Height), Stone.Lighter(0.45f), 34, 56);
            if (moroccan)
                EarthWall(b, yard + 6);
            else if (edging == 0)
                PicketFence(b, yard + 6);
            else if (edging == 1)
                Ditch(b, yard + 6);
        });
        var stall = scene.Dice.Range(250, 1250);
        // Whatever stands behind goes on the side with more room: a stall at 600 sends it to 1150
        // or beyond, one at 900 to 350 or less.
        var across = stall < 750 ? scene.Dice.Range(1150, 1460) : scene.Dice.Range(40, 350);
        if (!moroccan && scene.Dice.Chance(0.4f))
        {
            // The grower's own house and barn stand at the yard's far side.
            var farm = new HouseDealer(scene.Dice, [Gable.Cottage, Gable.Bell]).Deal(1, 2);
            scene.AddHouse(farm, across - farm.Width * 0.7f, yard + 30, scene.Dice.Range(1.2f, 1.6f));
        }
        else if (scene.Dice.Chance(0.7f))
            AddSquareTree(scene, across, yard + 50, scene.Dice.Range(480, 780));
        var stallWidth = scene.Dice.Range(280, 380);
        AddFlowerStall(scene, stall, yard + 80, stallWidth, 1.35f, scene.Dice.Pick(Accents));
        var side = stall < 750 ? 1 : -1;
        // The cart stands on the roomier side too. A stall at 600, 300 wide, with a draw of 280
        // puts it at 600 + 204 + 280 = 1084. Even the longest reach, about 588 from a stall near
        // 750, leaves it between 161 and 1339.
        var cart = stall + side * (stallWidth * 0.68f + scene.Dice.Range(230, 330));
        AddFlowerCart(scene, cart, yard + 110, 1.25f);
        foreach (var _ in Enumerable.Range(0, scene.Dice.Between(1, 4)))
            scene.AddButterfly(scene.Dice.Range(100, 1400), scene.Dice.Range(yard + 40, yard + 90), 1.15f);
        scene.ByDepth(() =>
        {
            // The midpoint falls in the gap between stall and cart, so this shopper hides neither.
            AddShopper(scene, (stall + cart) / 2, yard + 140, 1.6f);
            AddMarketLife(
                scene,
                scene.Dice.Range(0, 500),
                scene.Dice.Range(1000, 1500),
                scene.Dice.Range(945, 975),
                1.35f
            );
        });
    }
}
