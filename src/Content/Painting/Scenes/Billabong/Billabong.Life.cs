/*
 * Supplies the animals, people, signs and water plants that the billabong scenes set out. Two
 * decks hold sights built at the origin, leaving the place to whoever deals them, while the Add
 * methods put a thing straight at a given point. Most things are elements made by scene.Add, whose
 * drawing code reads its colour and variant from the look it is handed, so whatever should vary
 * must come from there. Lilies and water life for a pool take their points from Pool.At, which
 * turns a nearness from 0 to 1 into a spot on the water.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor[] LilyPetals = Rgbs(0xf4a0c0, 0xfaf4ea, 0x8a9ae0, 0xc0508a);

    /// <summary>What stands along the shore, about the scale of a person.</summary>
    private static Deck<Sight> ShoreLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(98, s => s.AddCritter("wallaby", "kangaroo", 0, 0, 78)),
            new(98, s => s.AddCritter("wallaby", "kangaroo", 0, 0, 64)),
            new(112, s => s.AddEmu(0, 0, 0.9f)),
            new(84, s => s.AddWader(0, 0, 1)),
            new(84, s => s.AddWader(0, 0, 0.9f, pelican: true)),
            new(112, s => AddWarningSign(s, 0, 0, 1)),
            new(84, s => AddTermiteMound(s, 0, 0, 0.8f)),
            new(98, s => s.Add("rock", 0, 0, (b, _) => b.RedRock(30)).Loose()),
            new(70, s => s.AddCritter("lizard", "lizard", 0, 0, 50)),
            new(84, s => s.AddPerson(0, 0, 1, new Figure(Pose.Pointing, Outfit.Shirt, Hat.Straw))),
            new(90, s => AddCoolBox(s, 0, 0)),
            new(80, s => s.AddCockatoo(0, 0, 1.1f)),
            new(90, s => s.AddKangaroo(0, 0, 0.8f)),
            new(70, s => s.AddProp(0, 0, 46, "teapot", "fishing-pole", "bucket")),
            new(100, s => s.AddPerson(0, 0, 1, new Figure(Pose.Walking, Outfit.Shirt, Hat.BroadBrim, Holding.Pole)))
        );

    /// <summary>What stands or swims in the shallows close to the viewer.</summary>
    private static Deck<Sight> ShallowsLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddWader(0, 0, 1.1f)),
            new(90, s => s.AddWader(0, 0, 1, pelican: true)),
            new(220, s => AddCrocodile(s, 0, 0, 1.2f)),
            new(110, s => s.AddDucks(0, 0, 1)),
            new(200, s => s.AddCritter("canoe", "canoe", 0, 0, 140)),
            new(200, s => AddWarningSign(s, 0, 0, 1)),
            new(60, s => AddLily(s, 0, 0, 1.3f)),
            new(60, s => AddLily(s, 0, 0, 1)),
            new(70, s => s.AddCritter("turtle", "turtle", 0, 0, 60))
        );

    /// <summary>White cockatoos wheeling over the country.</summary>
    private static void AddCockatoos(Scene scene, float horizon, int count)
    {
        // Each bird has its own column and keeps to the middle three fifths of it, so neighbours
        // are at least 0.4 of a column apart. With five birds the first flies between 4% and 16%
        // of the width and the second starts at 24%. The Max keeps the range of heights the right
        // way round under a high skyline: a horizon of 110 would give 30 as the lower limit, and
        // 90 is used instead.
        for (var i = 0; i < count; i++)
            scene
                .Add(
                    "cockatoo",
                    (i + scene.Dice.Range(0.2f, 0.8f)) * Scene.Width / count,
                    scene.Dice.Range(60, Math.Max(90, horizon - 80)),
                    (b, _) => b.FlyingGull()
                )
                .Sized(scene.Dice.Range(0.9f, 1.3f))
                .Loose();
    }

    /// <summary>A kookaburra on a branch on the point, brown over white.</summary>
    private static void AddKookaburra(Scene scene, float x, float y)
    {
        // The branch is plain paint and goes down first, so that the bird sits over it. It reaches
        // from 60 left to 70 right of the point, which leaves room for the bird's sideways shift.
        scene.Paint(x, y, b => b.Stroke("M-60 0Q0 -10 70 4", Bark, 6));
        scene
            .Add("kookaburra", x + scene.Dice.Spread(30), y - 2, (b, look) => b.Parrot(look.Colour))
            .Sized(1.3f)
            .Coloured([Rgb(0x8a6a4a), Rgb(0xe8dcc8), Rgb(0x4a3a2a)])
            .Loose();
    }

    /// <summary>Someone fishing from the bank, the rod out over the water.</summary>
    private static Element AddFisher(Scene scene, float x, float y, float scale)
    {
        // Pose and hat are rolled here and not in the drawing code, so the fisher stays the same
        // figure however often it is drawn; only the clothes' colour and the line follow the look.
        var figure = new Figure(
            scene.Dice.Pick(Pose.Standing, Pose.Sitting),
            Outfit.Shirt,
            scene.Dice.Pick(Hat.Straw, Hat.Cap)
        );
        return scene
            .Add(
                "fisher",
                x,
                y,
                (b, look) =>
                {
                    b.Person(figure, look.Colour);
                    // The rod's tip at (96, -130) is also where both versions of the line below
                    // begin, so the three must move together. Variant 0 lets the line hang almost
                    // straight down, the other carries it further out.
                    b.Stroke("M10 -60L96 -130", Iron, 2.2f);
                    b.Stroke(
                        look.Variant == 0 ? "M96 -130Q104 -60 100 -10" : "M96 -130Q120 -80 130 -30",
                        Snow.Faded(0.8f),
                        1
                    );
                }
            )
            .Sized(scale)
            .Coloured(Clothes)
            .Patterned(2)
            .Removable();
    }

    /// <summary>A yellow diamond on a post that warns of crocodiles.</summary>
    private static Element AddWarningSign(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "sign",
                x,
                y,
                (b, look) =>
                {
                    // The post ends at the origin, so the sign stands on the point it is given.
                    // The square turned by 45 degrees reaches about 37 above and below its middle
                    // at -130, down to about -93, and so covers the top of the post at -110. The
                    // turn ends with the using, which leaves the crocodile upright.
                    b.Box(-4, -110, 8, 110, Iron.Lighter(0.4f));
                    using (b.At(0, -130, 1, 45))
                        b.Box(-26, -26, 52, 52, look.Colour, radius: 4);
                    b.Prop("crocodile", 0, -118, 36, shadow: false);
                }
            )
            .Sized(scale)
            .Coloured([Mustard, Red.Lighter(0.2f)], Mustard)
            .Removable();

    /// <summary>
    /// Unlike the mounds that AddShoreTrees paints into the background, this one is an element with
    /// a look of its own. The variant picks between 150 and 110 before scaling, so a scale of 0.8
    /// gives 120 or 88.
    /// </summary>
    private static Element AddTermiteMound(Scene scene, float x, float y, float scale) =>
        scene
            .Add("termite mound", x, y, (b, look) => b.TermiteMound(look.Variant == 0 ? 150 : 110, RedCountry.RedEarth))
            .Sized(scale)
            .Swappable(2)
            .Removable()
            .Resizable();

    /// <summary>Pads and flowers of water lilies in a loose drift over a pool, the nearer the bigger.</summary>
    private static void AddLilies(Scene scene, Pool pool, int count, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Every lily gets its own band of depth, taken from far to near, so the drift covers
            // the whole pool and nearer pads are added later. For the second of four, a roll of
            // 0.5 gives a nearness of 1.5 / 4 = 0.375 and a size of about 0.84 times the scale. A
            // count of zero adds nothing.
            var nearness = (i + scene.Dice.Range(0.1f, 0.9f)) / count;
            var at = pool.At(scene.Dice, nearness);
            AddLily(scene, at.X, at.Y, scale * (0.5f + nearness * 0.9f));
        }
    }

    private static Element AddLily(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "water lily",
                x,
                y,
                (b, look) =>
                {
                    // Only the pads are squashed, to lie flat on the water: the larger, 40 in
                    // radius, becomes 14 from middle to rim. The flower is drawn after the using
                    // has ended and keeps its full height.
                    using (b.Squash(0.35f))
                    {
                        b.Disc(0, 0, 40, Rgb(0x4a7a3a));
                        b.Disc(38, -10, 26, Rgb(0x5a8a44));
                    }
                    // Variant 0 is pads alone, and the petal colour then shows nowhere.
                    if (look.Variant > 0)
                        b.Bloom(4, -8, 16, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured(LilyPetals)
            .Patterned(2, start: 1)
            .Removable();

    /// <summary>A crocodile afloat: the ridged back, the snout and the eyes just above the water.</summary>
    private static Element AddCrocodile(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "crocodile",
                x,
                y,
                (b, look) =>
                {
                    var hide = look.Variant == 0 ? Rgb(0x4a5a30) : Rgb(0x6a6a40);
                    // The ripple comes first so that the body covers its middle. Squashed to 0.3,
                    // the ring of 90 reaches only 27 up and down, while still as wide as the
                    // animal's back half is long.
                    using (b.Squash(0.3f))
                        b.Ring(0, 0, 90, Snow.Faded(0.5f), 3);
                    b.Shape("M-90 0Q-60 -16 0 -18Q40 -18 60 -10L96 -6Q100 0 90 2Q0 8 -90 0Z", hide);
                    // Eight ridges, starting at -70 and ending with the one at 28, which stops at
                    // 40 where the eye is centred.
                    for (var ridge = -70; ridge < 30; ridge += 14)
                        b.Shape($"M{ridge} -14l6 -8l6 8Z", hide.Darker(0.3f));
                    b.Disc(40, -20, 7, hide);
                    b.Dot(42, -22, 2.5f, Gold);
                    b.Line(60, -6, 94, -4, Iron, 1.5f);
                }
            )
            .Sized(scale)
            .Patterned(2)
            .Loose();

    /// <summary>What lives on and in the water: ducks, a crocodile, a leaping fish, a pelican, a turtle.</summary>
    private static void AddWaterLife(Scene scene, Pool pool)
    {
        // These take a finished point and not the origin, because no scatter moves them
        // afterwards; Pool.At alone keeps them on the water. The fish is lifted by 30 to show it
        // in mid-leap.
        var life = scene.Dice.Deck<Action<SKPoint>>(
            at => scene.AddDucks(at.X, at.Y, 0.9f),
            at => AddCrocodile(scene, at.X, at.Y, 0.9f),
            at => scene.AddCritter("fish", "fish", at.X, at.Y - 30, 50),
            at => scene.AddWader(at.X, at.Y, 1.1f, pelican: true),
            at => scene.AddCritter("turtle", "turtle", at.X, at.Y, 50)
        );
        var count = scene.Dice.Between(2, 4);
        // Each creature takes the middle of its own band of depth, from far to near: two come at
        // 0.25 and 0.75, four at 0.125, 0.375, 0.625 and 0.875.
        for (var i = 0; i < count; i++)
            life.Deal()(pool.At(scene.Dice, (i + 0.5f) / count));
    }
}
