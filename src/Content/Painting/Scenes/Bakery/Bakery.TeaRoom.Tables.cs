/*
 * Builds the furniture that fills the tea room's back wall and floor. The window, bread shelf and
 * sideboard are composed from fixed offsets round a centre x, mixing painted bodies with separate
 * elements set on them. AddGuests makes a whole table party in a group, so its caller can put it
 * at any depth by ground and scale. In each, the order of calls runs from back to front.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The tea room's furniture: its plain windows, the bread shelf, the sideboard of cakes the baker serves from, and
// guests at their tables.
internal static partial class Bakery
{
    /// <summary>
    /// Here half is half the glass width. With x 700 and half 200 the glass spans 500 to 900, the
    /// curtains hang at 450 and 950, the plant stands at 610 and the cat at 780.
    /// </summary>
    private static void AddTallWindow(Scene scene, float x, float top, float height, float half, Scheme scheme)
    {
        scene.AddRoomWindow(new(x - half, top + 30, x + half, top + 30 + height), 0.5f, () => scene.AddStreetView());
        scene.Paint(b => b.Cord($"M{x - half - 55} {top + 6}h{2 * half + 110}", Gold, 6));
        scene.Paint(x - half - 50, top + 4, b => b.Curtain(height + 40, scheme.Cloth));
        scene.Paint(x + half + 50, top + 4, b => b.Curtain(height + 40, scheme.Cloth)).Flipped();
        scene.AddPottedPlant(x - half * 0.45f, top + 29 + height, 1.25f);
        scene.AddCat(x + half * 0.4f, top + 29 + height, 1);
    }

    private static void AddBreadShelf(Scene scene, float x, float y)
    {
        scene.AddShelf(x - 165, y, 330);
        // The middle place gets the loaf and the outer two, 108 to either side, get baskets of
        // rolls.
        for (var i = -1; i <= 1; i++)
            if (i == 0)
                AddLoaf(scene, x, y).Sized(1.2f);
            else
                AddRollBasket(scene, x + i * 108, y).Sized(1.1f);
    }

    /// <summary>
    /// The group sits at y 0 with scale 1, so the heights inside are picture heights, not distances
    /// up from a floor, and the caller can move the piece only sideways. The body ends at 726.
    /// </summary>
    private static void AddSideboard(Scene scene, float x, Scheme scheme) =>
        scene.Group(
            x,
            0,
            1,
            () =>
            {
                scene.AddWallClock(0, 170, 46);
                foreach (var side in new[] { -1, 1 })
                    scene
                        .Add("plate", side * 170, 205, (b, look) => Plate(b, look.Colour, look.Variant))
                        .Sized(1.2f)
                        .Coloured(Glazes)
                        .Patterned(2)
                        .Removable()
                        .Resizable();
                scene.AddShelf(-270, 310, 540);
                AddCrockery(scene, -264, 310, 528);
                scene.AddShelf(-270, 415, 540);
                // Shuffling before taking two gives each half of the shelf a different entry. The
                // rows run from -262 to -6 and from 6 to 262, with a gap of 12 between.
                foreach (var (half, pastry) in scene.Dice.Shuffled(Pastries).Take(2).Index())
                    AddPastryRow(scene, -262 + half * 268, 415, 256, pastry);
                scene.Paint(b =>
                {
                    b.ShadowBox(-270, 580, 556, 150, 0.45f, 9);
                    b.Board(-276, 570, 552, 156, Wood.Darker(0.1f));
                    for (var door = 0; door < 4; door++)
                    {
                        b.Box(-262 + door * 133, 594, 124, 116, Wood, radius: 4);
                        b.Disc(-200 + door * 133, 616, 5, Gold);
                    }
                    b.Gingham(Paths.Rect(-286, 562, 572, 26), scheme.Cloth, 9);
                });
                // Added after the cloth is painted, so the cakes stand on it. The places leave 220
                // clear round the middle.
                foreach (var along in new[] { -220, -110, 110, 220 })
                    AddCake(scene, along, 564, 1.05f);
            }
        );

    private static void AddGuests(
        Scene scene,
        float x,
        float ground,
        Scheme scheme,
        float scale = 1,
        bool rug = true
    ) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                if (rug)
                    scene.Paint(0, -14, b => b.Rug(285, 44, scheme.Paint, Cream, Gold));
                // The left chair and guest are drawn as they are and the right ones flipped, so
                // both chair backs face outwards.
                foreach (var side in new[] { -1, 1 })
                {
                    scene
                        .Paint(
                            side * 190,
                            -10,
                            b => b.Cord("M-34 0L-42 -170M-38 -70H34L38 0M-36 -34H35", Wood.Darker(0.2f), 8)
                        )
                        .Flipped(side > 0);
                    // Any may roll a different pose or something in the hands, so both are
                    // overridden to suit a chair at a table.
                    var guest = Figure.Any(scene.Dice) with { Pose = Pose.Sitting, Holding = Holding.Nothing };
                    scene.AddPerson(side * 196, -10, 2.7f, guest, fixedInPlace: true).Flipped(side > 0);
                }
                // Painted after the guests, so the table and its cloth cover whatever of them
                // reaches behind it. The vase and the food come later still, at heights within the
                // top's oval, which spans -164 to -116.
                scene.Paint(b =>
                {
                    b.Cord("M0 -100V-34M-52 0Q-28 -44 0 -34Q28 -44 52 0", Iron, 9);
                    b.Gingham(
                        "M-112 -140L-120 -76Q-80 -56 -56 -68Q0 -46 56 -68Q80 -56 120 -76L112 -140Z",
                        scheme.Cloth,
                        11
                    );
                    b.Oval(0, -140, 113, 24, Cream);
                });
                AddVase(scene, 0, -148, 0.8f);
                scene.AddProp(-64, -132, 62, "teapot", "honey-pot");
                scene.AddProp(64, -130, 56, scene.Dice.Shuffled(["shortcake", "pancakes", "custard", "cupcake"]));
                if (scene.Dice.Chance(0.6f))
                    scene.AddProp(
                        scene.Dice.Pick(-1, 1) * 104,
                        -4,
                        62,
                        scene.Country == Country.Switzerland ? ["backpack", "handbag"] : ["handbag", "womans-hat"]
                    );
            }
        );
}
