/*
 * Paints the inside of a lean-to glasshouse, working from the park behind the wall forward to the
 * things at our feet. LeanTo first settles the heights of coping and floor and the places of door
 * and bench, because most later positions are measured from them. Gaps turns door and bench into
 * free stretches, which carry the shelves and also decide where AddWallFruit roots each tree. A
 * Dutch scene changes the bench's load, the gardener's hat and the foreground. Fruit, tomatoes and
 * pot stacks are added as named things, apart from the painted scenery around them.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    private static readonly SKColor OldBrick = Rgb(0xb8705a);

    /// <summary>
    /// Inside a lean-to against the old brick wall of a kitchen garden: fruit trained flat on the wall, a long bench of
    /// pots below it, the glass roof sloping down towards us, and the gardener at work among barrows and stacked pots.
    /// </summary>
    private static void LeanTo(Scene scene)
    {
        var dice = scene.Dice;
        var dutch = scene.Country == Country.Netherlands;
        // The wall is 350 to 550 high within these ranges, so a tree rooted above the bench still
        // has at least 640 - 290 - 200 = 150 to climb.
        var (coping, floor) = (dice.Range(170, 290), dice.Range(640, 720));
        var rafters = dice.Between(4, 7);
        // The park's horizon lies 10 to 60 above the coping so that it shows over the wall, which
        // then covers whatever falls lower.
        AddPark(scene, coping - dice.Range(10, 60));
        scene.Paint(b =>
        {
            b.Box(0, coping, Scene.Width, floor - coping, OldBrick, Coat.Flat);
            b.Bricks(new(0, coping, Scene.Width, floor), 54, 20, OldBrick.Darker(0.06f));
            b.Box(-4, coping - 18, Scene.Width + 8, 22, Stone.Lighter(0.25f));
            b.Cobbles(new(0, floor, Scene.Width, Scene.Height), Stone.Lighter(0.35f), 70, 44);
        });
        // NaN means there is no door; it equals nothing, not even itself, so it must be tested
        // with IsNaN.
        var door = dice.Chance(0.6f) ? dice.Pick(dice.Range(120, 300), dice.Range(1200, 1380)) : float.NaN;
        if (!float.IsNaN(door))
            scene
                .Add("door", door, floor, (b, look) => b.Door(look.Colour, glazed: false))
                .Sized(2.2f)
                .Coloured([Teal, Navy, Green, Red]);
        var (benchLeft, benchRight) = dice.Pick(
            (0f, Scene.Width),
            (0f, dice.Range(650, 1000)),
            (dice.Range(500, 850), Scene.Width)
        );
        // The array may be empty: a door at 300 with a bench from 0 to 650 leaves no stretch, and
        // then each tree is rooted at the floor. For a Dutch bench a lone stretch of 400 to 1400
        // is halved at 900, so that index 0 takes the trays and index 1 the pots.
        var stretches = Gaps(door, benchLeft, benchRight, 200).ToArray();
        // A Dutch bench holds bulb trays on one stretch and pots on the rest.
        if (dutch && stretches is [var (whole, end)] && end - whole > 600)
            stretches = [(whole, (whole + end) / 2), ((whole + end) / 2, end)];
        var bench = floor - 150;
        foreach (var x in dice.Spread(dice.Between(1, 2), 300, 1200, 420, float.IsNaN(door) ? [] : [door]))
        {
            // A tree behind the bench starts 10 above its top, so its trunk does not show between
            // the legs; elsewhere it starts 10 above the floor.
            var onBench = stretches.Any(stretch => x > stretch.Left && x < stretch.Right);
            var fruit = dice.Pick("peach", "pear", "cherries");
            AddWallFruit(scene, x, onBench ? bench - 10 : floor - 10, coping + 40, fruit, dice.Chance());
        }
        foreach (var (index, (left, right)) in stretches.Index())
        {
            scene.AddShelf(left, bench, right - left, brackets: false);
            scene.Paint(b =>
            {
                // Each leg is floor - bench - 8 = 142 high and starts 12 below the bench top, so
                // it ends 4 past the floor line and leaves no gap.
                for (var leg = left + 40; leg < right; leg += 240)
                    b.Box(leg, bench + 12, 14, floor - bench - 8, Wood.Darker(0.2f));
            });
            if (dutch && index == 0)
                foreach (var x in dice.Spread((int)((right - left) / 220), left + 80, right - 80, 190))
                    AddBulbTray(scene, x, bench + 2);
            else
                AddPotRow(scene, left + 20, bench + 2, right - left - 40, 1.35f);
        }
        // The bars come after wall, fruit and bench because the roof slopes towards us in front of
        // them, and before the gardener, who stands nearer.
        Rafters(scene, rafters, coping);
        var gardener = dice.Range(450, 1050);
        scene.AddPerson(
            gardener,
            dice.Range(floor + 150, floor + 200),
            2.6f,
            new(Pose.Carrying, Outfit.Apron, dutch ? Hat.None : Hat.Cap, dice.Pick(Holding.Bouquet, Holding.Basket)),
            fixedInPlace: true
        );
        // Barrow and pot stack go to the side of the gardener with more room, the potting table to
        // the other: at 600 the barrow lands between 860 and 980, the table between 140 and 220.
        var aside = gardener < 750 ? 1 : -1;
        scene.Group(
            gardener + aside * dice.Range(260, 380),
            dice.Range(915, 955),
            1.7f,
            () => scene.AddWheelbarrow(0, 0)
        );
        AddPottingTable(scene, gardener - aside * dice.Range(380, 460), 990);
        AddPotStack(scene, gardener + aside * dice.Range(120, 220), floor + 40);
        if (dutch)
        {
            scene.AddClogs(dice.Range(80, 260), 990).Sized(1.4f);
            scene.AddBicycle(dice.Range(1250, 1420), 985, 1.5f);
        }
        else
        {
            AddRobin(scene, gardener + aside * dice.Range(260, 380), dice.Range(980, 995));
            foreach (var x in dice.Spread(2, 60, 1440, 900))
                AddGrowBag(scene, x, 1000);
        }
        scene.AddSights(dice.Deck(Tools), 300, 1200, dice.Range(990, 1005), 1.45f, 16);
        AddButterflies(scene, new(200, coping - 100, 1300, coping + 60), dice.Between(1, 3));
    }

    /// <summary>The stretches of the bench that the door leaves free.</summary>
    private static IEnumerable<(float Left, float Right)> Gaps(float door, float left, float right, float halfDoor)
    {
        // Comparisons with NaN are false, so without this case a wall with no door would get no
        // bench either.
        if (float.IsNaN(door))
        {
            yield return (left, right);
            yield break;
        }
        // A remnant of 200 or less is dropped as too short for a shelf: with a door at 200 and a
        // bench from 0 to 900, only 400 to 900 is returned.
        if (door - halfDoor - left > 200)
            yield return (left, door - halfDoor);
        if (right - door - halfDoor > 200)
            yield return (door + halfDoor, right);
    }

    /// <summary>The roof's glazing bars, from the wall's top towards us and out of the picture's top.</summary>
    private static void Rafters(Scene scene, int count, float coping) =>
        scene.Paint(b =>
        {
            // The inclusive bound gives count + 1 bars, so that one stands at each edge of the
            // picture.
            for (var rafter = 0; rafter <= count; rafter++)
            {
                var x = rafter * Scene.Width / (float)count;
                // Spreading the upper end by 1.5 about the middle at 750 gives the perspective: a
                // bar from x = 0 ends at -375, while one at 750 stays upright. Even bars are the
                // thick ones.
                b.Line(x, coping - 20, 750 + (x - 750) * 1.5f, -10, Snow, rafter % 2 == 0 ? 8 : 4);
            }
            b.Line(0, coping * 0.45f, Scene.Width, coping * 0.45f, Snow, 3);
        });

    /// <summary>
    /// A fruit tree trained flat against the wall from a root at the bench to near the coping: as a fan, or in level
    /// tiers either side of its trunk.
    /// </summary>
    private static void AddWallFruit(Scene scene, float x, float foot, float top, string fruit, bool fan)
    {
        var reach = foot - top;
        // At least two tiers, even on a short wall: a reach of 150 would give one but is raised to
        // two, and 500 gives five.
        var tiers = Math.Max(2, (int)(reach / 100));
        // These are the tips of the branches. With a reach of 400, the outermost fan arm ends
        // about 418 to the side and 124 up, while the tiers lie 88, 188, 288 and 388 up; the last
        // tip added is the trunk's own.
        var arms = fan
            ?
            [
                .. new[] { -72, -54, -36, -18, 0, 18, 36, 54, 72 }
                    .Select(lean => lean * MathF.PI / 180)
                    .Select(radians => new SKPoint(
                        x + MathF.Sin(radians) * reach * 1.1f,
                        foot - MathF.Cos(radians) * reach
                    )),
            ]
            : Enumerable
                .Range(1, tiers)
                .SelectMany(tier =>
                    new[] { -1, 1 }.Select(side => new SKPoint(
                        x + side * reach * 0.9f,
                        foot - tier * reach / tiers + 12
                    ))
                )
                .Append(new(x, top))
                .ToArray();
        scene.Paint(b =>
        {
            foreach (var tip in arms)
            {
                // Fan arms and the trunk grow from the root, tier arms from the trunk at their own
                // height. The exact comparison holds because the trunk's tip is built from x
                // itself.
                var start = fan || tip.X == x ? new SKPoint(x, foot) : new SKPoint(x, tip.Y);
                b.Branch(start, tip, fan ? 14 : 10, 5);
                // Ten leaves run from a quarter of the way along to 0.97, leaving the base of the
                // branch bare.
                for (var leaf = 0.25f; leaf < 1.02f; leaf += 0.08f)
                    b.Leaf(
                        start.X + (tip.X - start.X) * leaf,
                        start.Y + (tip.Y - start.Y) * leaf,
                        28,
                        b.Dice.Range(0, 360),
                        b.Dice.Pick(Tropics.Greens)
                    );
            }
        });
        // Shuffling puts the four fruits on four different arms; even two tiers give five arms to
        // choose from.
        foreach (var tip in scene.Dice.Shuffled(arms).Take(4))
        {
            // This must match the start used for painting the branch, or the fruit would hang off
            // it.
            var start = fan || tip.X == x ? new SKPoint(x, foot) : new SKPoint(x, tip.Y);
            var along = scene.Dice.Range(0.55f, 0.85f);
            scene
                .Add(
                    fruit,
                    start.X + (tip.X - start.X) * along,
                    start.Y + (tip.Y - start.Y) * along + 20,
                    (b, look) => b.Prop(fruit, 0, 0, 40, shadow: false)
                )
                .Removable()
                .Resizable();
        }
    }

    /// <summary>Clay pots stacked upside down, a few or many.</summary>
    private static void AddPotStack(Scene scene, float x, float y) =>
        scene
            .Add(
                "stack of pots",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50);
                    // Each pot sits 16 higher and covers all but the lowest 16 of the one beneath,
                    // so four pots stand 3 * 16 + 40 = 88 high.
                    for (var pot = 0; pot < look.Variant; pot++)
                        b.Shape(
                            $"M-34 {-pot * 16}L-24 {-pot * 16 - 40}H24L34 {-pot * 16}Z",
                            Terracotta.Lighter(pot * 0.04f)
                        );
                }
            )
            .Sized(1.4f)
            .Counted(2, 5, start: 4);

    /// <summary>Tomatoes on canes in a bag of compost along the front.</summary>
    private static void AddGrowBag(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1.3f,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Cord("M-60 -170V-10M0 -190V-10M60 -170V-10", Wood.Lighter(0.3f), 4);
                    foreach (var cane in new[] { -60, 0, 60 })
                        b.Bush(cane, -110, 34, 70, b.Dice.Pick(Tropics.Greens), 9);
                    // The bag is painted last to hide the feet of the canes, which end 30 below
                    // its top edge.
                    b.Shape("M-90 0Q-96 -36 -80 -40H80Q96 -36 90 0Z", Green.Darker(0.3f));
                });
                foreach (var cane in new[] { -60, 60 })
                    scene
                        .Add("tomatoes", cane + 14, -96, (b, look) => b.Prop("tomato", 0, 0, 34, shadow: false))
                        .Removable()
                        .Resizable();
            }
        );
}
