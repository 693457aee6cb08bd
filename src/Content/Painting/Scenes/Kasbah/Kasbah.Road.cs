/*
 * Fills the ground in front of a kasbah with people, beasts and goods, and supplies the stork and
 * date palm that other views place. AddRoad rolls a spot for one rug of wares, then hands the deck
 * from RoadLife to Scatter, with a test that takes the rug's spot into account. The deck's entries
 * draw at the origin, 0, 0, and leave position to the scatter. Beasts are built in two layers: the
 * body is painted, and its load is added on top as separate things with colours of their own.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    /// <summary>
    /// Rolls a pose and an outfit on each call; the turban is fixed. The decks call it inside their
    /// lambdas, so two travellers dealt from the same deck can differ.
    /// </summary>
    private static Figure Traveller(Dice dice) =>
        new(dice.Pick(Pose.Walking, Pose.Waving, Pose.Carrying), dice.Pick(Outfit.Coat, Outfit.Dress), Hat.Turban);

    /// <summary>
    /// The road at the kasbah's foot, in loose cells from far to near: travellers, camels, donkeys, goods and
    /// beasts of the yard, and a rug of wares laid down somewhere among them, off the ground <paramref name="taken"/>.
    /// </summary>
    private static void AddRoad(Scene scene, float top, float bottom, Func<SKPoint, bool>? taken = null)
    {
        var dice = scene.Dice;
        // At least 1, because the scale below divides by it and a very shallow road would
        // otherwise give zero or less.
        var depth = Math.Max(1, bottom - 20 - top);
        var (wares, waresY) = (dice.Range(200, 1300), dice.Range(top + 30, bottom - 40));
        // Grows with nearness, from 0.8 at the top of the road towards 1.4 at the bottom. With top
        // 700 and bottom 1000 the depth is 280, so a rug at 840 gets 0.8 + 0.6 * 0.5 = 1.1.
        var waresScale = 0.8f + 0.6f * (waresY - top) / depth;
        bool Free(SKPoint at) =>
            taken?.Invoke(at) != true && Math.Abs(at.X - wares) > 200 * waresScale
            || Math.Abs(at.Y - waresY) > 90 * waresScale;
        var deck = RoadLife(scene);
        // One row for each full 80 of depth, held between 2 and 5: a depth of 280 gives 3, a depth
        // of 100 would give 1 and is raised to 2.
        var rows = Math.Clamp((int)(depth / 80), 2, 5);
        scene.ByDepth(() =>
        {
            AddWares(scene, wares, waresY, waresScale);
            scene.Scatter(deck, new SKRect(60, top, 1440, bottom - 20), rows, 0.9f, 1.35f, Free, 0.05f, 170);
        });
    }

    /// <summary>Who and what is on the road and in the yard, each about 60 to 150 across at scale 1.</summary>
    private static Deck<Sight> RoadLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(150, s => AddCamel(s, 0, 0, 0.75f, ridden: s.Dice.Chance())),
            new(110, s => AddDonkey(s, 0, 0, 0.9f)),
            new(60, s => AddDateBasket(s, 0, 0, 0.9f)),
            new(70, s => s.AddPerson(0, 0, 1, Traveller(s.Dice))),
            new(70, s => s.AddPerson(0, 0, 1, Traveller(s.Dice))),
            new(50, s => s.AddPerson(0, 0, 0.9f, Figure.Child(s.Dice))),
            new(80, s => s.AddGoat(0, 0)),
            new(80, s => s.AddSheep(0, 0)),
            new(60, s => s.AddHen(0, 0)),
            new(60, s => s.AddChicks(0, 0)),
            new(70, s => s.AddDog(0, 0, 0.9f)),
            new(50, s => s.AddClayJar(0, 0, 0.9f)),
            new(70, s => s.AddFirewood(0, 0)),
            new(60, s => s.AddRoseBasket(0, 0)),
            new(70, s => s.AddMelons(0, 0)),
            new(60, s => s.AddBowlStack(0, 0)),
            new(70, s => s.AddWashTub(0, 0))
        );

    /// <summary>A rug laid on the ground with sacks of grain and a jar on it, from the middle of its far edge.</summary>
    private static void AddWares(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // Added before the sacks and the jar so that they stand on it. Unlike the sacks it
                // is not marked Removable, so they keep their ground.
                scene
                    .Add("rug", 0, -20, (b, look) => b.Carpet(220, 70, look.Colour, look.Variant, 0.2f))
                    .Coloured(Dyes)
                    .Patterned(2);
                foreach (var dx in new[] { -70f, 0f })
                    scene
                        .Add("sack", dx, 30, (b, look) => b.Sack(look.Colour))
                        .Coloured([Straw, Cream, Terracotta])
                        .Removable();
                // Takes the third place in the row that the sacks begin at -70 and 0.
                scene.AddClayJar(70, 34, 0.9f);
            }
        );

    /// <summary>A stork on its nest, as they build on the kasbah's towers.</summary>
    private static void AddStork(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "stork",
                x,
                y,
                (b, look) =>
                {
                    // The nest is drawn around y 0 and the bird rises from it, so callers pass the
                    // top of a tower as y. Only the beak takes the rolled colour.
                    b.Shape("M-30 0Q0 -14 30 0Q0 8 -30 0Z", Bark.Lighter(0.2f));
                    b.Shape("M-8 -8Q-14 -30 0 -34Q14 -30 8 -8Z", Cream);
                    b.Shape("M-8 -14Q-18 -22 -10 -30L4 -18Z", Iron);
                    b.Stroke("M2 -34Q8 -46 4 -54", Cream, 4);
                    b.Stroke("M4 -54L22 -50", look.Colour, 3);
                }
            )
            .Sized(scale)
            .Coloured([Red, Orange, Mustard], Red)
            .Removable();

    /// <summary>A camel with saddle bags and a water skin, and perhaps its rider.</summary>
    private static void AddCamel(Scene scene, float x, float y, float scale, bool ridden) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // The body is plain paint with its own roll of colour; the bags and the water skin
                // are added separately so that each varies by itself.
                scene.Paint(b => b.Camel(b.Dice.Pick(Straw, Wood.Lighter(0.2f))));
                scene
                    .Add("saddle bags", -14, -150, (b, look) => b.Carpet(80, 60, look.Colour, look.Variant, 0.25f))
                    .Coloured(Dyes)
                    .Patterned(2);
                scene
                    .Add(
                        "water skin",
                        28,
                        -120,
                        (b, look) => b.Shape("M-10 0Q-16 -20 -6 -34H6Q16 -20 10 0Q0 6 -10 0Z", look.Colour)
                    )
                    .Coloured([Bark, Wood, Cream], Bark)
                    .Removable();
                // The rider shares the saddle bags' point and must be added after them to sit on
                // top.
                if (ridden)
                    scene.AddPerson(-14, -150, 0.9f, new(Pose.Waving, Outfit.Coat, Hat.Turban), fixedInPlace: true);
            },
            scene.Dice.Chance()
        );

    /// <summary>A donkey laden with panniers.</summary>
    private static void AddDonkey(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Paint(b => b.Donkey(b.Dice.Pick(Stone, Stone.Darker(0.3f), Bark.Lighter(0.2f))));
                scene
                    .Add(
                        "panniers",
                        -6,
                        -84,
                        (b, look) =>
                        {
                            b.Shape("M-30 0V28Q-30 40 -18 40H18Q30 40 30 28V0Z", look.Colour);
                            // Shaded from the panniers' own colour, so the band suits whichever
                            // colour is rolled.
                            b.Stroke("M-30 14H30", look.Colour.Darker(0.25f), 2);
                        }
                    )
                    .Coloured([Straw, Red, Navy, Teal], Straw)
                    .Removable();
            },
            scene.Dice.Chance()
        );

    /// <summary>A round basket heaped with dates.</summary>
    private static void AddDateBasket(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "basket of dates",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 34);
                    b.Shape("M-32 -30Q-30 0 0 0Q30 0 32 -30Z", Straw);
                    b.Stroke("M-30 -20H30M-26 -10H26", Straw.Darker(0.25f), 1.6f);
                    // Nine dates step 6 apart from -24 to 24 while i % 3 lifts them by 0, 5 or 10,
                    // which makes a heap above the rim at -30. The fifth, i = 4, lands at 0, -37.
                    for (var i = 0; i < 9; i++)
                        b.Shape(Paths.Oval(-24 + i * 6, -32 - i % 3 * 5, 6, 4), look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Bark, Wood.Darker(0.2f), Orange])
            .Removable();

    /// <summary>A date palm with its hanging clusters of dates.</summary>
    private static void AddDatePalm(Scene scene, float x, float ground, float height)
    {
        // Rolled outside the brush because the date clusters below need the same lean to hang at
        // the crown.
        var lean = scene.Dice.Spread(40);
        scene.Paint(x, ground, b => b.Palm(height, lean));
        // Clusters grow more slowly than the palm: height 250 gives size 1, while height 430, 1.72
        // times as tall, gives about 1.5.
        var size = MathF.Pow(height / 250, 0.75f);
        // One cluster on each side of the crown. For height 250 and lean 10 they hang at x - 4 and
        // x + 24, both 240 above the ground.
        foreach (var side in new[] { -1, 1 })
            scene
                .Add(
                    "dates",
                    x + lean + side * 14 * size,
                    ground - height + 10 * size,
                    (b, look) =>
                    {
                        b.Stroke("M0 -6V18", Straw.Darker(0.2f), 2);
                        // The remainder picks one of three columns and the whole-number division
                        // picks the row, so seven dates make two full rows and one more at -8, 20.
                        for (var i = 0; i < 7; i++)
                            b.Shape(Paths.Oval(-8 + i % 3 * 8, 6 + i / 3 * 7, 4, 5), look.Colour);
                    }
                )
                .Sized(size * 1.6f)
                .Coloured([Orange, Bark, Mustard])
                .Removable();
    }
}
