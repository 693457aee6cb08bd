/*
 * Supplies the plants, animals and people of the rainforest scenes. The Add methods each put a
 * thing at a given point, and the decks wrap them, with other scene calls, into sights for floor,
 * canopy or pool. A deck action adds its thing at 0, 0, which leaves the placing to whoever deals
 * it, while LedgeLife in the gorge calls several of the same methods with real positions and
 * sizes. Dice choices here are made on adding; colour and variant reach the paint callback through
 * its look argument. Shapes are painted back to front around the origin, with negative y upwards.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Rainforest
{
    /// <summary>
    /// AddRanger also passes the second entry on its own, so the array needs at least two colours,
    /// and reordering it changes the ranger.
    /// </summary>
    private static readonly SKColor[] Khaki = Rgbs(0xc8b078, 0x6a6a3a, 0x4a5a6a, 0xe8dcc0);
    private static readonly SKColor[] FernGreens = Rgbs(0x3c8a44, 0x8ab84a, 0x1e5a34, 0xb0c870);

    /// <summary>What stands on the forest floor and the boardwalk, at about the scale of a person.</summary>
    private static Deck<Sight> FloorLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => AddFern(s, 0, 0, 1)),
            new(90, s => AddFern(s, 0, 0, 0.8f)),
            new(60, s => s.AddCritter("mushroom", "mushroom", 0, 0, 44)),
            new(60, s => s.AddCritter("frog", "frog", 0, 0, 40)),
            new(70, s => s.AddCritter("lizard", "lizard", 0, 0, 56)),
            new(90, s => s.AddCassowary(0, 0, 0.85f)),
            new(70, s => AddHiker(s, 0, 0, 1)),
            new(70, s => AddHiker(s, 0, 0, 1)),
            new(70, s => AddRanger(s, 0, 0, 1)),
            new(60, s => AddOrchid(s, 0, 0, 1)),
            new(60, s => s.Add("rock", 0, 0, (b, _) => b.Boulder(0, 0, 26, mossy: true)).Loose()),
            new(80, s => AddTrailSign(s, 0, 0, 1)),
            new(50, s => s.AddCritter("snail", "snail", 0, 0, 36)),
            new(50, s => s.AddCritter("beetle", "beetle", 0, 0, 36)),
            new(60, s => AddFlower(s, 0, 0, 1))
        );

    /// <summary>
    /// The flower heads share look.Colour, so a recolouring changes both together and leaves the
    /// foliage green. The method is dealt for the floor and the canopy at scale 1, and for gorge
    /// ledges at the size found there.
    /// </summary>
    private static Element AddFlower(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "flower",
                x,
                y,
                (b, look) =>
                {
                    // Foliage goes down first, because the blooms at heights 30 and 36 overlap its
                    // upper part and must lie on top.
                    b.Bush(0, -20, 30, 20, RainforestLeaf.Lighter(0.2f), 7);
                    b.Bloom(-12, -30, 12, look.Colour);
                    b.Bloom(10, -36, 12, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Red, Rgb(0xfff4e4), Orange, Plum])
            .Removable();

    /// <summary>
    /// The variant chooses between two ferns, 60 for variant 0 and 44 otherwise, which is why
    /// Swappable is given 2. This is separate from scale, which callers use to fit the fern to its
    /// place.
    /// </summary>
    private static Element AddFern(Scene scene, float x, float y, float scale) =>
        scene
            .Add("fern", x, y, (b, look) => b.Fern(look.Variant == 0 ? 60 : 44, look.Colour))
            .Sized(scale)
            .Coloured(FernGreens)
            .Swappable(2)
            .Removable();

    /// <summary>A walker with a pack on the back, and a hat or not.</summary>
    private static Element AddHiker(Scene scene, float x, float y, float scale)
    {
        // Pose, hat and pack colour are drawn before the callback is made and captured by it, so
        // painting the same hiker again gives the same figure. Picks made inside the callback
        // could differ from one painting to the next.
        var figure = new Figure(
            scene.Dice.Pick(Pose.Walking, Pose.Pointing, Pose.Standing),
            Outfit.Shirt,
            scene.Dice.Pick(Hat.Cap, Hat.Straw, Hat.None),
            Holding.Nothing
        );
        var pack = scene.Dice.Pick(Red, Navy, Orange, Teal);
        return scene
            .Add(
                "hiker",
                x,
                y,
                (b, look) =>
                {
                    // The pack spans x from -22 to -2, behind the back, and is painted before the
                    // person so that the body covers the overlap. Variant 0 keeps the picked
                    // colour and the other variant darkens it, so the two differ only in the pack.
                    b.Box(-22, -92, 20, 36, look.Variant == 0 ? pack : pack.Darker(0.5f), radius: 6);
                    b.Person(figure, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured(Clothes)
            .Patterned(2, start: 0)
            .Removable()
            .Mirrorable();
    }

    /// <summary>
    /// Unlike the hiker, the ranger takes nothing from the dice: pose, hat and book are fixed.
    /// Scale goes straight to AddPerson, so there is no Sized call in the chain; adding one would
    /// apply the scale a second time.
    /// </summary>
    private static Element AddRanger(Scene scene, float x, float y, float scale) =>
        scene
            .AddPerson(
                x,
                y,
                scale,
                new Figure(Pose.Pointing, Outfit.Shirt, Hat.Straw, Holding.Book),
                fixedInPlace: true
            )
            .Coloured(Khaki, Khaki[1])
            .Removable();

    private static Element AddOrchid(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "orchid",
                x,
                y,
                (b, look) =>
                {
                    b.BroadLeaves(50, RainforestLeaf, split: false);
                    // Blooms step 9 to the right and alternate in height: x runs -14, -5, 4, 13
                    // while y runs -54, -64, -54, -64.
                    for (var i = 0; i < 4; i++)
                        b.Bloom(-14 + i * 9, -54 - i % 2 * 10, 9, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured(Petals)
            .Removable();

    /// <summary>A marker post of the walking track, with a coloured arrow plate.</summary>
    private static Element AddTrailSign(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sign",
                x,
                y,
                (b, look) =>
                {
                    // The post runs from -96 down to 0, so its foot stands on the given point and
                    // its top shows 4 above the plate.
                    b.Box(-4, -96, 8, 96, Wood.Darker(0.2f));
                    b.Shape("M-26 -92H18L30 -80L18 -68H-26Z", look.Colour);
                    // The white arrow stays inside the plate and points the same way, its tip at
                    // 16 against the plate's 30. Move both together if either changes.
                    b.Shape("M-14 -84H8V-88L16 -80L8 -72V-76H-14Z", Snow, Coat.Flat);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0x2f7a4a), Mustard, Rgb(0x7a4a2a)])
            .Removable();

    /// <summary>A tree kangaroo clinging to a branch on the point, its long tail hanging.</summary>
    private static Element AddTreeKangaroo(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "tree kangaroo",
                x,
                y,
                (b, look) =>
                {
                    var fur = look.Variant == 0 ? Rgb(0x8a5a3a) : Rgb(0x4a3a30);
                    // The tail comes first so that the body hides its root. It hangs to 70 below
                    // the point, far lower than the rest of the animal, so a perch needs that much
                    // room beneath it, times the scale.
                    b.Cord("M-8 0Q-14 40 -6 70", fur.Lighter(0.2f), 8);
                    b.Oval(0, -18, 18, 24, fur);
                    b.Disc(8, -46, 13, fur.Lighter(0.15f));
                    b.Disc(2, -58, 5, fur);
                    b.Disc(14, -58, 5, fur);
                    b.Dot(13, -47, 2, Iron);
                    b.Oval(8, -24, 8, 12, Cream.Darker(0.1f), Coat.Flat);
                }
            )
            .Sized(scale)
            .Swappable(2)
            .Loose();

    /// <summary>What sits in the treetops along a line: parrots, orchids, snakes, tree kangaroos, flying foxes.</summary>
    private static Deck<Sight> CanopyLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(192, s => s.AddParrot(0, 0, 1.2f)),
            new(192, s => AddOrchid(s, 0, 0, 1)),
            new(216, s => s.AddCritter("snake", "snake", 0, 0, 70)),
            new(216, s => AddTreeKangaroo(s, 0, 0, 1)),
            new(168, s => s.AddCritter("flying fox", "bat", 0, 0, 60)),
            new(192, s => AddFlower(s, 0, 0, 1)),
            new(144, s => s.AddBirdwing(0, -30, 0.9f)),
            new(144, s => s.AddCritter("frog", "frog", 0, 0, 40)),
            new(168, s => s.AddCritter("lizard", "lizard", 0, 0, 56)),
            new(144, s => s.AddCritter("spider", "spider", 0, 0, 40)),
            new(168, s => AddNest(s, 0, 0, 1)),
            new(168, s => s.AddCockatoo(0, 0, 1.1f)),
            new(144, s => s.AddCritter("beetle", "beetle", 0, 0, 56))
        );

    /// <summary>What floats or swims in the swimming hole.</summary>
    private static Deck<Sight> PoolLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => AddSwimmer(s, 0, 0, 1.2f)),
            new(90, s => AddSwimmer(s, 0, 0, 1)),
            new(110, s => s.AddDucks(0, 0, 0.9f)),
            new(80, s => s.AddCritter("turtle", "turtle", 0, 0, 56)),
            new(
                100,
                s =>
                    s.Add("swim ring", 0, 0, (b, look) => b.Lifebuoy(look.Colour))
                        .Coloured([Red, Mustard, Pink, SkyBlue])
                        .Loose()
            )
        );

    /// <summary>A nest of twigs with a few eggs in it.</summary>
    private static Element AddNest(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "nest",
                x,
                y,
                (b, look) =>
                {
                    // The variant is the number of eggs, from Counted below. They fill from the
                    // left at -14, 0 and 14, and are painted before the twigs so that the front of
                    // the nest hides their lower ends.
                    for (var i = 0; i < look.Variant; i++)
                        b.Oval(-14 + i * 14, -18, 7, 9, Rgb(0xb8d8e0));
                    b.Shape("M-32 -16Q-30 4 0 4Q30 4 32 -16Q0 -8 -32 -16Z", Straw.Darker(0.3f));
                    b.Stroke("M-28 -12Q0 -2 28 -12M-24 -6Q0 2 24 -6", Bark, 1.5f);
                }
            )
            .Sized(scale)
            .Counted(1, 3)
            .Removable();

    /// <summary>A swimmer's head and arms above the water.</summary>
    private static Element AddSwimmer(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "swimmer",
                x,
                y,
                (b, look) =>
                {
                    // The squash ends with the using block, so only the ripple is flattened and
                    // the head keeps its round shape.
                    using (b.Squash(0.3f))
                        b.Ring(0, 0, 30, Snow.Faded(0.7f), 3);
                    b.Disc(0, -14, 13, Rgb(0xd9a072));
                    b.Shape("M-13 -16Q0 -34 13 -16Z", look.Colour);
                    // Only variant 1 raises an arm. Its skin colour repeats the head's, so change
                    // the two together.
                    if (look.Variant == 1)
                        b.Cord("M10 -8Q24 -30 30 -46", Rgb(0xd9a072), 6);
                }
            )
            .Sized(scale)
            .Coloured([Red, Mustard, Navy, Snow])
            .Patterned(2)
            .Removable()
            .Mirrorable();

    /// <summary>Birdwings and parrots scattered through the air of an area.</summary>
    private static void AddFliers(Scene scene, SKRect area, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The width is cut into count equal strips with one flier in the middle 70 percent of
            // each, which keeps neighbours apart. From 200 to 1300 with 10 fliers, a strip is 110
            // wide: the first x falls between 216.5 and 293.5, the second from 326.5 on. A count
            // of zero skips the loop, so nothing is divided by it.
            var x = area.Left + area.Width * (i + scene.Dice.Range(0.15f, 0.85f)) / count;
            var y = scene.Dice.Range(area.Top, area.Bottom);
            // Birdwings take three of the values, 0 to 2, and are therefore the commonest. The
            // default takes whatever lies above 4, so raising the upper bound only adds flying
            // foxes.
            switch (scene.Dice.Between(0, 5))
            {
                case < 3:
                    scene.AddBirdwing(x, y, scene.Dice.Range(0.7f, 1));
                    break;
                case 3:
                    scene.AddParrot(x, y, scene.Dice.Range(0.9f, 1.2f));
                    break;
                case 4:
                    scene.AddButterfly(x, y, scene.Dice.Range(0.8f, 1.1f));
                    break;
                default:
                    scene.AddCritter("flying fox", "bat", x, y, 60);
                    break;
            }
        }
    }
}
