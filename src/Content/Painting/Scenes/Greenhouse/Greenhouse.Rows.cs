/*
 * Paints a view down the aisle of a growing house in perspective towards one far point.
 * GrowingRows picks that point, the crop and the frame colour, then builds from the back: park,
 * glass, floor and door, crop rows or benches, then people, carts and tools. Toward turns a
 * position at the picture's bottom and a nearness from 0 to 1 into a point, and the worker and
 * cart are scaled by the same nearness. Ridges, CropRow and BenchRow must be given the same far
 * point, or their lines would not meet. The country chooses the fittings.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Greenhouse
{
    private static readonly string[] Harvest = ["tomato", "cucumber", "bell-pepper", "eggplant", "strawberry"];

    /// <summary>
    /// Down the aisle of a growing house: rows of crops on strings run to the far gable under many ridges, heating pipes
    /// at their feet, and the day's picking by the door. A Dutch house grows one crop in long bays; a British one has
    /// benches of pots under a ridge-and-furrow roof.
    /// </summary>
    private static void GrowingRows(Scene scene)
    {
        var dice = scene.Dice;
        var dutch = scene.Country == Country.Netherlands;
        var far = new SKPoint(dice.Range(380, 1120), dice.Range(340, 460));
        var crop = dice.Pick(Harvest);
        var frame = dutch ? Snow : dice.Pick(Cream, Teal.Lighter(0.2f));
        AddPark(scene, far.Y - 20);
        scene.Paint(b =>
        {
            // A faint white veil over the park already painted, so that it looks seen through
            // glass. The floor below then covers everything under the far point.
            b.Box(0, 0, Scene.Width, Scene.Height, Snow.Faded(0.16f), Coat.Flat);
            Ridges(b, far, dutch ? dice.Between(9, 13) : dice.Between(4, 6), frame);
            var floor = dutch ? Rgb(0xd8d4c4) : Straw.Lighter(0.45f);
            b.Gradient(0, far.Y, Scene.Width, Scene.Height - far.Y, floor.Darker(0.06f), floor);
        });
        scene.Group(
            far.X,
            far.Y,
            0.7f,
            () =>
                scene
                    .Add("door", 0, 0, (b, look) => b.Door(look.Colour, glazed: true))
                    .Coloured([Teal, Navy, Mustard, Red])
        );
        // A British house keeps a bench of pots on one side or both, and tomatoes on the other.
        var cropSide = dutch ? 2 : dice.Pick(-1, 0, 0, 1);
        // A cropSide of 2 matches neither wall and stands for crops on both. With -1 the left wall
        // gets crops and the right a bench; with 0, listed twice above to make it likelier, both
        // walls get benches.
        foreach (var wall in new[] { -1, 1 })
        {
            // Outer rows run from the widest inwards, so those closer to the aisle overlap them.
            // They are passed as not inner, which leaves them without anything to pick.
            foreach (var reach in dutch ? new[] { 2600, 1750, 1100 } : [2400])
                CropRow(scene, far, new(far.X + wall * reach, Scene.Height + 40), crop, false, 560);
            if (cropSide != 2 && cropSide != wall)
                BenchRow(scene, far, wall);
            else
                CropRow(scene, far, new(far.X + wall * dice.Range(430, 520), Scene.Height + 40), crop, true, 470);
        }
        if (dutch)
            scene.Paint(b =>
            {
                // Each pipe keeps its place across the aisle while spreading with nearness: the
                // one at 90 leaves the far end 4.5 from the middle and reaches the bottom 414 from
                // it.
                foreach (var offset in new[] { -90, -60, 60, 90 })
                    b.Line(
                        far.X + offset * 0.05f,
                        far.Y + 2,
                        far.X + offset * 4.6f,
                        Scene.Height,
                        Stone.Lighter(0.45f),
                        6
                    );
            });
        var side = dice.Pick(-1, 1);
        var worker = Toward(far, far.X + side * dice.Range(80, 260), dice.Range(0.4f, 0.55f));
        // The fraction recovers the nearness given to Toward, so a worker at 0.5 is drawn at scale
        // 1.7. The cart below is sized the same way with 1.5, and takes the other side of the
        // aisle.
        scene.AddPerson(
            worker.X,
            worker.Y,
            3.4f * (worker.Y - far.Y) / (Scene.Height - far.Y),
            new(Pose.Carrying, Outfit.Apron, dutch ? Hat.None : Hat.Cap, Holding.Basket)
        );
        var cart = Toward(far, far.X - side * dice.Range(220, 320), dice.Range(0.62f, 0.75f));
        scene.Group(
            cart.X,
            cart.Y,
            (cart.Y - far.Y) / (Scene.Height - far.Y) * 1.5f,
            () => AddPickingCart(scene, crop)
        );
        var near = dice.Chance();
        // The trolley takes one bottom corner and the bicycle or wheelbarrow the other. The ranges
        // are paired so that the two cannot land on the same side.
        var (trolley, other) = near
            ? (dice.Range(170, 330), dice.Range(1150, 1350))
            : (dice.Range(1170, 1330), dice.Range(150, 350));
        AddPlantTrolley(scene, trolley, dice.Range(975, 995));
        if (dutch)
        {
            scene.AddBicycle(other, dice.Range(950, 975), 1.6f);
            foreach (var x in dice.Spread(2, 480, 1020, 300))
                AddBulbTray(scene, x, dice.Range(880, 910));
            scene.AddClogs(dice.Range(560, 940), 995).Sized(1.4f);
            // Only the sideways position comes from Toward, since lamps rise as they near while
            // the floor falls. With the far point at 400 and a depth of 0.55, the lamp hangs at
            // 162.
            foreach (var depth in new[] { 0.3f, 0.55f, 0.85f })
            foreach (var wall in new[] { -1, 1 })
                AddGrowLamp(scene, Toward(far, far.X + wall * 520, depth).X, far.Y - 40 - (far.Y - 40) * depth, depth);
        }
        else
        {
            scene.AddWheelbarrow(other, dice.Range(950, 980)).Sized(1.6f);
            AddRobin(scene, dice.Range(560, 940), dice.Range(975, 995));
            foreach (var x in dice.Spread(dice.Between(2, 3), far.X - 250, far.X + 250, 160))
                AddBasketOnChain(scene, x, dice.Range(120, 200));
        }
        scene.AddSights(dice.Deck(Tools), 450, 1050, dice.Range(985, 1000), 1.4f, 12);
        var crates = Toward(far, far.X + side * dice.Range(330, 420), dice.Range(0.62f, 0.72f));
        // The second crate stands 130 closer to the aisle and 50 lower, so it is added last and
        // overlaps the first.
        foreach (var step in new[] { 0, 1 })
            scene.AddCrate(crates.X - side * step * 130, crates.Y + step * 50, 100, Harvest);
        AddButterflies(scene, new(far.X - 300, far.Y - 200, far.X + 300, far.Y - 80), dice.Between(1, 3));
    }

    /// <summary>The point at the given nearness on the line from the far point down to the picture's bottom.</summary>
    private static SKPoint Toward(SKPoint far, float x, float nearness) =>
        new(far.X + (x - far.X) * nearness, far.Y + (Scene.Height - far.Y) * nearness);

    /// <summary>The roof seen from below: ridges that run to the far gable, and the gutters between them.</summary>
    private static void Ridges(Brush b, SKPoint far, int ridges, SKColor frame)
    {
        // Counting up to and including ridges draws one line more than that number, spread from
        // 300 left of the picture to 300 right of it. The count is a divisor and must not be zero.
        // Lines alternate between thick and thin.
        for (var ridge = 0; ridge <= ridges; ridge++)
        {
            var x = -300 + ridge * (Scene.Width + 600f) / ridges;
            b.Line(x, -20, far.X + (x - far.X) * 0.08f, far.Y - 40, frame, ridge % 2 == 0 ? 6 : 3);
        }
        // Cross bars widen and climb with depth, from the gable to 300 beyond each side. At depth
        // 1 the height is -60, above the picture, so it does not matter whether rounding lets a
        // last turn through.
        for (var depth = 0.15f; depth < 1; depth += 0.17f)
        {
            var y = far.Y - 40 - (far.Y + 20) * depth;
            b.Line(far.X - (far.X + 300) * depth, y, far.X + (Scene.Width + 300 - far.X) * depth, y, frame, 2.5f);
        }
    }

    /// <summary>A row of crops on strings from the far end to <paramref name="near"/>, hung with what can be picked.</summary>
    private static void CropRow(Scene scene, SKPoint far, SKPoint near, string crop, bool inner, float height)
    {
        scene.Paint(b =>
        {
            // The step grows with t, from 0.022 at the far end to about 0.07 at the near one, so
            // plants crowd together in the distance. Going from far to near lets closer plants
            // cover those behind.
            for (var t = 0.04f; t <= 1.02f; t += 0.02f + 0.05f * t)
            {
                var (x, y) = (far.X + (near.X - far.X) * t, far.Y + (near.Y - far.Y) * t);
                b.Line(x, y, x, y - height * t - 6, Stone.Lighter(0.3f), 1 + t);
                // Centred halfway up the string with a half-height of 0.46, the leaves leave a
                // little string bare at top and bottom.
                b.Bush(x, y - height * t * 0.5f, 14 + 34 * t, height * t * 0.46f, b.Dice.Pick(Tropics.Greens), 10);
            }
        });
        if (!inner)
            return;
        foreach (var t in new[] { 0.45f, 0.62f, 0.8f })
        {
            var (x, y) = (far.X + (near.X - far.X) * t, far.Y + (near.Y - far.Y) * t);
            // The entry's name is a plural chosen here, while the picture is drawn from crop
            // itself. A crop added to Harvest needs its own arm, or it will be called tomatoes.
            scene
                .Add(
                    crop switch
                    {
                        "bell-pepper" => "peppers",
                        "eggplant" => "aubergines",
                        "strawberry" => "strawberries",
                        "cucumber" => "cucumbers",
                        _ => "tomatoes",
                    },
                    x + (near.X > far.X ? -40 : 40) * t,
                    y - height * t * 0.45f,
                    (b, look) =>
                    {
                        b.Line(0, -30, 0, 10, Leafy, 3);
                        // The variant is the number of fruits, from 2 to 4. They alternate left
                        // and right going down: three sit at (-12, -8), (12, 8) and (-12, 24).
                        for (var fruit = 0; fruit < look.Variant; fruit++)
                            b.Prop(crop, (fruit % 2 - 0.5f) * 24, fruit * 16 - 8, 30, shadow: false);
                    }
                )
                .Sized(1.6f * t + 0.4f)
                .Counted(2, 4, start: 3)
                .Removable();
        }
    }

    /// <summary>A British bench of pots running from the door to the near corner.</summary>
    private static void BenchRow(Scene scene, SKPoint far, int side)
    {
        // The near end lies 40 outside the picture, so the bench runs off the edge instead of
        // ending in view.
        var near = new SKPoint(side < 0 ? -40 : Scene.Width + 40, 1030);
        scene.Along(new(near, far, 1.5f, 1), () => AddStaging(scene, Teal.Lighter(0.2f)));
    }

    private static void AddPickingCart(Scene scene, string crop)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 90);
            b.Cord("M-80 -4V-120M80 -4V-120M-80 -60H80", Iron, 6);
            b.Disc(-62, -6, 10, Iron);
            b.Disc(62, -6, 10, Iron);
        });
        // The crates rest about the cart's shelf at -60 and its top at -120. The upper one is
        // given the house's own crop ahead of the full harvest, so that crop is in its list twice.
        scene.AddCrate(0, -64, 140, Harvest).Sized(1);
        scene.AddCrate(0, -124, 140, [crop, .. Harvest]);
    }
}
