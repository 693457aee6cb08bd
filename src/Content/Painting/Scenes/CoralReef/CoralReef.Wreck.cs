/*
 * Builds the sunken ship and the treasure chest. The ship is painted upright in its own
 * coordinates and tilted as a whole, after which a level mound of sand buries its keel. Everything
 * fixed to it is given in those same upright coordinates and passes through a helper that works
 * out the tilted position, so ship and fittings agree only while both use the same angle and
 * origin. The chest stands level and is placed on its own.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>How far the wreck leans, in degrees.</summary>
    private const float Heel = -7;

    /// <summary>
    /// The chest is built from the back: lid, lining, glow, heap of coins, then the front planks,
    /// which hide the bottom of the heap. The props come last, and since they are added to the
    /// scene and not through the brush, their places have to include x and y.
    /// </summary>
    private static void AddTreasure(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                b.Shadow(0, 0, 90);
                b.Shape("M-68 -64L-76 -122Q0 -156 76 -122L68 -64Z", Wood);
                b.Shape("M-58 -66L-64 -115Q0 -142 64 -115L58 -66Z", Red.Darker(0.25f));
                b.Glow(0, -80, 110, Lamplight, 0.7f);
                for (var coin = 0; coin < 70; coin++)
                {
                    // Rolled once and used twice, so that the coin's height fits its place across
                    // the chest. The heap is a parabola: coins can rise 28 at the middle, 21
                    // halfway out and 0 at the edge.
                    var across = b.Dice.Spread(1);
                    b.Oval(
                        across * 60,
                        -66 - b.Dice.Range(0, 28) * (1 - across * across),
                        7,
                        4.5f,
                        b.Vary(Gold.Lighter(0.2f))
                    );
                }
                b.Planks(-70, -66, 140, 66, Wood);
                b.Cord("M-68 -64H68V-2H-68ZM-40 -64V-2M40 -64V-2", Gold, 5);
                // These coins lie in front of the chest, at y 2 to 16, and scatter wider than its
                // half width of 70, as if spilt.
                for (var coin = 0; coin < 22; coin++)
                    b.Oval(b.Dice.Spread(105), b.Dice.Range(2, 16), 7, 4, Gold);
            }
        );
        scene.AddProp(x - 22, y - 80, 50, "crown", "trophy");
        scene.AddProp(x + 34, y - 72, 40, "gem-stone", "ring");
        scene.AddProp(x, y - 14, 42, "locked", "old-key");
    }

    private static void AddGalleon(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    // The tilt ends with this block, so the sand below is drawn level. The mound
                    // must follow the ship to cover its lower edge.
                    using (b.At(0, 0, 1, Heel))
                        Galleon(b);
                    b.Shape(
                        "M-400 40Q-250 -30 -60 -6Q160 -66 400 20Q0 60 -400 40Z",
                        Sand.Mix(b.Mood.Haze, 0.25f),
                        Coat.Flat
                    );
                });
                Aboard(14, -585, () => scene.AddFlag(0, 0, 50).Sized(1.2f));
                // Each porthole is 3 higher than the one before, from y -118 to -130, to follow
                // the rise of the hull towards the bow.
                for (var port = 0; port < 5; port++)
                    Aboard(-200 + port * 100, -118 - port * 3, () => AddPorthole(scene));
                foreach (var left in new[] { -320, -265 })
                    Aboard(
                        left,
                        -205,
                        () =>
                            scene
                                .Add(
                                    "cabin window",
                                    0,
                                    0,
                                    (b, look) => b.Window(34, 46, lit: look.Variant == 0, arched: true)
                                )
                                .Patterned(2)
                                .Removable()
                    );
                Aboard(-400, -345, () => scene.AddLantern(0, 0, 1.1f));
                Aboard(
                    -110,
                    -172,
                    () =>
                        scene
                            .Add("barrel", 0, 0, (b, look) => b.Barrel(look.Colour))
                            .Sized(1.4f)
                            .Coloured([Straw, Bark])
                            .Removable()
                );
                Aboard(
                    -285,
                    -325,
                    () =>
                        scene
                            .Add("ship's wheel", 0, 0, (b, look) => b.SpokedWheel(0, 0, 32, look.Colour))
                            .Coloured([Gold, Bark])
                            .Removable()
                );
                Aboard(290, -130, () => scene.AddStarfish(0, 0).Sized(1.3f));
                // Two corals grow on the ship itself and five along the keel. All are given in the
                // ship's upright coordinates, even those by the sand.
                foreach (
                    var (along, y) in new[]
                    {
                        (110, -176),
                        (290, -215),
                        (-320, 10),
                        (-230, 16),
                        (-40, 0),
                        (200, 10),
                        (280, 16),
                    }
                )
                    Aboard(along, y, () => AddCoral(scene, 0, 0, scene.Dice.Pick(Enum.GetValues<Growth>())));

                // Turns only the position, about the same origin as the painted ship, and leaves
                // what is added there upright. The masthead at (14, -585) comes out near (-57,
                // -582). The callback must add its element at or near (0, 0), because the group
                // has already moved there.
                void Aboard(float along, float y, Action add)
                {
                    var place = SKMatrix.CreateRotationDegrees(Heel).MapPoint(along, y);
                    scene.Group(place.X, place.Y, 1, add);
                }
            }
        );

    private static void AddPorthole(Scene scene) =>
        scene
            .Add(
                "porthole",
                0,
                0,
                (b, look) =>
                {
                    b.Disc(0, 0, 25, look.Colour);
                    b.Disc(0, 0, 16, b.Mood.Water.Darker(0.4f));
                    b.Stroke("M-9 -2q1 -7 8 -8", Snow, 2.5f);
                }
            )
            .Coloured([Gold, Iron], Gold)
            .Removable();

    /// <summary>
    /// Draws the ship without its lean, which the caller applies. Ropes and masts come first, then
    /// sail, hull and rails, so that each covers the ends of what lies behind.
    /// </summary>
    private static void Galleon(Brush b)
    {
        // Held as a constant because it is both filled and used as the clip for the painted bands;
        // the two have to be the same outline.
        const string Hull =
            "M-375 -285H-215L-205 -175Q40 -160 230 -190L240 -215L385 -235Q350 -40 240 0H-290Q-360 -90 -375 -285Z";
        // Used for the stripes of the sail and the broad band on the hull, so that they match.
        var canvas = b.Dice.Pick(Red, Navy, Teal);
        b.Stroke("M12 -560L-230 -285M12 -560L490 -320M205 -400L380 -235", Cream.Faded(0.7f), 2);
        b.Cord("M-10 -170L14 -585M190 -180L208 -410M360 -225L495 -320M-360 -285V-350H-402", Wood.Darker(0.15f), 11);
        const string Sail =
            "M-125 -505L150 -490Q185 -400 150 -305L118 -335L96 -290L54 -318L20 -280L-20 -330L-52 -298L-84 -345L-128 -318Q-96 -410 -125 -505Z";
        b.Shape(Sail, Cream);
        using (b.Clip(Sail))
            b.Stroke("M-70 -510q30 110 0 230M15 -510q30 110 0 240M100 -510q34 110 0 230", canvas.Faded(0.75f), 38);
        b.Cord("M-145 -507L170 -489", Wood, 9);
        b.Wall(Hull, 110, 20, Wood.Lighter(0.1f));
        using (b.Clip(Hull))
        {
            b.Cord("M-380 -172Q20 -140 390 -190", canvas, 18);
            b.Cord("M-380 -78Q20 -60 390 -96", Gold, 6);
            // Fades from clear at y -110 to almost half water colour at the keel, so the lower
            // hull sinks into the gloom.
            b.Gradient(-380, -110, 770, 110, b.Mood.Water.Faded(0), b.Mood.Water.Faded(0.45f));
        }
        b.Shape("M40 0V-24H24V-44H58V-64H76V-84H128V-64H160V-44H146V-24H176V0Z", Bark.Darker(0.5f));
        b.Balustrade("M-372 -285H-218", 8, 30, Straw);
        b.Balustrade("M-200 -175Q40 -160 230 -190", 20, 28, Straw);
        // The path only spaces the weeds out; each hangs 40 to the right of it and 20 below, so a
        // point at (-370, -270) gives weed at (-330, -250). Drawn last, they fall over the planks
        // and bands.
        foreach (var (weed, _) in Paths.Along("M-370 -270Q-100 -130 290 -215", 9))
            b.Trailer(weed.X + 40, weed.Y + 20, b.Dice.Range(30, 70), 7);
    }
}
