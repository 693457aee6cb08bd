/*
 * Stocks the bush with animals, plants, walkers, gums, creek stones and a picnic. Critters and
 * Walkers list sights that draw at or near the origin and leave their placing to whoever runs
 * them, while AddUndergrowth deals a deck of its own and places it through AddSights. The gum,
 * stone and picnic methods work out positions themselves. All chance here comes from the scene's
 * dice or, inside a drawing callback, the brush's, so adding or reordering a draw shifts the ones
 * after it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bushland
{
    /// <summary>
    /// Builds a new array at each read, so a caller that wants the same entries again should hold
    /// on to it. The kookaburra is entered twice and so fills two of the twenty places.
    /// </summary>
    private static Sight[] Critters =>
        [
            new(70, scene => scene.AddKookaburra(0, 0)),
            new(70, scene => scene.AddKookaburra(0, 0)),
            new(80, scene => scene.AddKangaroo(0, 0, 0.7f)),
            new(60, scene => scene.AddCockatoo(0, 0)),
            new(70, scene => scene.AddKoala(0, 0, 0.9f)),
            new(60, scene => scene.AddProp(0, 0, 44, "lizard", "snake", "spider")),
            new(110, scene => AddFern(scene)),
            new(60, scene => scene.AddProp(0, 0, 46, "mushroom", "wood")),
            new(50, scene => scene.AddProp(0, 0, 40, "frog", "snail")),
            new(50, scene => scene.AddProp(0, 0, 40, "snail", "lady-beetle")),
            new(60, scene => scene.AddProp(0, 0, 44, "nest-with-eggs", "feather")),
            new(50, scene => scene.AddButterfly(0, -40, 1.2f)),
            new(100, AddWombat),
            new(110, AddToadstools),
            new(100, AddLyrebird),
            new(70, AddEchidna),
            new(80, AddGrassTree),
            new(100, AddWattle),
            new(90, AddBanksia),
            new(80, scene => scene.AddEmu(0, 0, 0.8f)),
        ];

    /// <summary>
    /// Like Critters, made afresh at each read. The bushwalker has two entries, and the fern, the
    /// kookaburra and the grass tree are shared with Critters, so a change to one of those drawings
    /// shows in both lists.
    /// </summary>
    private static Sight[] Walkers =>
        [
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Shirt, Hat.Straw, Holding.Bag))),
            new(90, scene => scene.AddPerson(0, 0, 1, new(Pose.Pointing, Outfit.Dress, Hat.Cap))),
            new(110, scene => scene.AddFamily(0, 0)),
            new(80, scene => scene.AddDog(0, 0)),
            new(70, scene => scene.AddKookaburra(0, 0)),
            new(110, scene => AddFern(scene)),
            new(60, scene => scene.AddProp(0, 0, 50, "compass", "hiking-boot", "camping")),
            new(60, scene => scene.AddProp(0, 0, 50, "backpack", "camera")),
            new(60, scene => scene.AddProp(0, 0, 46, "camera", "flashlight", "world-map")),
            new(100, AddBushwalker),
            new(100, AddBushwalker),
            new(90, AddSignpost),
            new(150, AddFallenLog),
            new(80, AddGrassTree),
        ];

    /// <summary>Gums standing between two depths, larger the nearer they are.</summary>
    private static void AddGums(Scene scene, float far, float near, int count, float size)
    {
        for (var tree = 0; tree < count; tree++)
        {
            // The far limit is widened to at least 10 below the near one's opposite, so that a
            // near value at or above far still gives a usable range.
            var y = scene.Dice.Range(far, Math.Max(far + 10, near));
            // Height grows by 1.4 for each step down from the far line, which gives the sense of
            // depth: at size 1 a tree on the line stands 260 to 400 tall, and one 100 nearer
            // stands 400 to 540.
            var height = (260 + (y - far) * 1.4f + scene.Dice.Range(0, 140)) * size;
            var x = scene.Dice.Range(40, 1460);
            scene.Paint(x, y, b => b.GumTree(height, height * 0.35f));
            // The koala sits a little over halfway up and shrinks with its tree: in a gum 400 tall
            // it is 220 above the foot at half scale.
            if (scene.Dice.Chance(0.3f))
                scene.AddKoala(x, y - height * 0.55f, height / 800);
        }
    }

    /// <summary>A tall gum close by down one side, its crown out of the picture, perhaps a koala in it.</summary>
    private static void AddNearGum(Scene scene)
    {
        // Both sides are rolled before Pick chooses between them, so the dice move on by the same
        // draws whether the tree stands left or right.
        var (x, height) = (
            scene.Dice.Pick(scene.Dice.Range(20, 110), scene.Dice.Range(1390, 1480)),
            scene.Dice.Range(900, 1200)
        );
        // The foot is at 1010, so a tree 900 tall tops out at 110 and one of 1200 at -190, above
        // the upper edge.
        scene.Paint(x, 1010, b => b.GumTree(height, height * 0.3f));
        // The bird is set by the trunk at six tenths of the height: for a gum 1000 tall that is y
        // 410.
        if (scene.Dice.Chance(0.5f))
            scene.AddKookaburra(x + 20, 1010 - height * 0.6f, 1.3f);
    }

    private static void AddStones(Scene scene, string stream, float creek)
    {
        // Passes over the first two points along the stream and takes up to three more, putting
        // reeds 70 to one side or the other so that they stand off the line of the stream.
        foreach (var (point, _) in Paths.Along(stream, 5).Skip(2).Take(3))
            AddReeds(scene, point.X + scene.Dice.Pick(-70f, 70), point.Y + 16);
        // A finer walk along the same path, leaving out its first three points. Each boulder is
        // shifted sideways by chance to break up the row.
        foreach (var (point, _) in Paths.Along(stream, 9).Skip(3))
            scene.Paint(
                point.X + scene.Dice.Spread(20),
                point.Y + 10,
                b => b.Boulder(0, 0, b.Dice.Range(18, 30), mossy: true)
            );
    }

    /// <summary>
    /// Deals a new deck for each call and lays it over nearly the full width at the given line. The
    /// inner scene parameters hide the outer one, so each sight draws through the scene it is
    /// handed.
    /// </summary>
    private static void AddUndergrowth(Scene scene, float y, float scale) =>
        scene.AddSights(
            scene.Dice.Deck<Sight>(
                new(120, AddFern),
                new(120, AddFern),
                new(90, scene => scene.AddProp(0, 0, 48, "mushroom", "wood", "rock")),
                new(70, scene => scene.AddKookaburra(0, 0)),
                new(60, scene => scene.AddProp(0, 0, 44, "lizard", "beetle")),
                new(60, scene => scene.AddProp(0, 0, 44, "fallen-leaf", "snail", "frog")),
                new(60, scene => scene.AddProp(0, 0, 44, "frog", "lizard")),
                new(90, AddBottlebrush),
                new(90, AddBanksia),
                new(100, AddWattle),
                new(70, AddEchidna),
                new(110, AddToadstools)
            ),
            20,
            1480,
            y,
            scale
        );

    private static void AddFern(Scene scene) =>
        scene.Add("fern", 0, 0, (b, look) => b.Fern(60, look.Colour)).Coloured([Leafy, Rgb(0x9ab860)]).Loose();

    /// <summary>A bottlebrush shrub, its red or cream spikes of flower among narrow leaves.</summary>
    private static void AddBottlebrush(Scene scene) =>
        scene
            .Add(
                "bottlebrush",
                0,
                0,
                (b, look) =>
                {
                    // The leaves go down first, so that the flower spikes lie over them.
                    b.Bush(0, -40, 40, 34, Tropics.GumLeaf, 5);
                    for (var spike = 0; spike < 7; spike++)
                    {
                        var (x, y) = (b.Dice.Spread(32), -40 + b.Dice.Spread(26));
                        // Centred across on the drawn point but reaching 14 above it and only 8
                        // below.
                        b.Box(x - 4, y - 14, 8, 22, look.Colour, radius: 4);
                    }
                }
            )
            .Coloured([Red, Cream])
            .Loose();

    /// <summary>A rug on the grass with the basket, the food and the family round it.</summary>
    private static void AddPicnic(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1.1f,
            () =>
            {
                // Positions in here are relative to the group's own origin and share its scale of
                // 1.1. The rug is painted before the food and the sitters so that they rest on it.
                scene.Paint(b => b.Rug(150, 40, Red, Cream, Red, Cream));
                // Starts at -110 and runs 220, which centres the row of food on the rug.
                scene.AddPropRow(-110, -6, 220, 46, ["sandwich", "watermelon", "teapot", "cupcake", "red-apple"]);
                scene.AddProp(-170, 10, 60, "basket", "bucket");
                scene.AddPerson(-60, 30, 1, new(Pose.Sitting, Outfit.Dress, Hat.Straw), fixedInPlace: true);
                scene.AddPerson(
                    90,
                    34,
                    0.9f,
                    new(Pose.Sitting, Outfit.Shirt, Hat.Cap, IsChild: true),
                    fixedInPlace: true
                );
                scene.AddKookaburra(180, 20, 1.1f);
            }
        );
}
