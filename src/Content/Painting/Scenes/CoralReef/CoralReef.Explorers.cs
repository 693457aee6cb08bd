/*
 * Puts two explorers into the scene, a submarine with its crew and a diver, each as a group whose
 * parts are placed relative to the group's own origin. Parts a player may see recoloured or
 * removed are added as named elements, while the rest is plain painting that stays as it is. Both
 * methods work from back to front, so the order of calls decides what overlaps what. Colours
 * shared by several painted parts are drawn from the dice once and then reused.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    private static void AddSubmarine(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1,
            () =>
            {
                // Picked outside the painting callback and used for both tower and hull, so the
                // two match; picking separately could give them different colours.
                var paint = scene.Dice.Pick(Mustard, Orange, Red);
                scene
                    .Add("periscope", 10, -105, (b, look) => b.Cord("M0 0V-46h30", look.Colour, 14))
                    .Coloured([Iron, Cream])
                    .Mirrorable(false)
                    .Removable();
                scene
                    .Add(
                        "propeller",
                        -192,
                        0,
                        (b, look) => b.Shape("M0 0C-34 -64 30 -64 0 0C-34 64 30 64 0 0Z", look.Colour)
                    )
                    .Coloured([Gold, Iron])
                    .Removable();
                scene.Paint(b =>
                {
                    b.Shape("M-110 -40L-160 -86L-172 -10V10L-160 86L-110 40Z", Teal);
                    // The tower reaches down to y -52, while the hull's top edge is near -76 at
                    // its middle, so the hull painted next hides the tower's lower end. The
                    // periscope's foot at -105 is hidden by the tower in the same way.
                    b.Box(-45, -112, 110, 60, paint, radius: 14);
                    b.Shape("M-188 0C-120 -100 180 -104 186 0C180 104 -120 100 -188 0Z", paint);
                    b.Stroke("M-110 -48q-12 48 0 96M128 -52q14 52 0 104", paint.Darker(0.35f), 3);
                    foreach (var (rivet, _) in Paths.Along("M-96 46Q10 76 118 50", 14))
                        b.Dot(rivet.X, rivet.Y, 2.4f, Cream);
                    b.Glow(180, 0, 90, Flame, 0.9f);
                    b.Oval(178, 0, 11, 20, Flame);
                });
                // The centres lie 72 apart and the rims are 33 in radius, which leaves a gap of 6
                // between neighbours.
                foreach (var along in new[] { -62, 10, 82 })
                {
                    scene
                        .Add("porthole", along, -4, (b, look) => b.Disc(0, 0, 33, look.Colour))
                        .Coloured([Cream, Navy], Cream);
                    // Painted after the rim element, so the glass of radius 24 covers its middle
                    // and leaves a ring 9 wide in the element's colour.
                    scene.Paint(
                        along,
                        -4,
                        b =>
                        {
                            b.Disc(0, 0, 24, SkyBlue);
                            using var glass = b.Clip(Paths.Oval(0, 0, 24, 24));
                            // The figure's origin sits far below the glass. Through the clip,
                            // which spans y -24 to 24, only the part about 84 to 114 units above
                            // that origin shows, as (158 - 24) / 1.6 and (158 + 24) / 1.6 give.
                            using var seat = b.At(-4, 158, 1.6f);
                            b.Person(new(Pose.Standing, Outfit.Shirt), b.Dice.Pick(Accents));
                        }
                    );
                }
            }
        );

    /// <summary>
    /// The figure is drawn with its head at positive x, and the mirrored flag goes to the group so
    /// that flippers, tank and body turn together.
    /// </summary>
    private static void AddDiver(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene
                    .Add(
                        "flippers",
                        -70,
                        0,
                        (b, look) => b.Shape("M2 -22L-40 -44L-44 -20L0 -12ZM2 16L-44 12L-38 38L4 25Z", look.Colour)
                    )
                    .Coloured([Mustard, Red, Navy]);
                scene
                    .Add("air tank", 10, -22, (b, look) => b.Box(-28, -11, 60, 21, look.Colour, radius: 10))
                    .Coloured([Mustard, Navy, Snow]);
                scene.Paint(b =>
                {
                    var suit = b.Dice.Pick(Red, Plum, Orange);
                    b.Cord("M-10 0L-42 -4L-68 -17M-10 4L-38 20L-66 20", suit.Darker(0.15f), 12);
                    b.Box(-20, -13, 68, 28, suit, radius: 13);
                    b.Stroke("M-2 -12V14M22 -12V14", Iron, 4);
                    b.Cord("M34 4L50 26L76 24", suit, 9);
                    b.Disc(81, 23, 5.5f, Rgb(0xf6cfa8));
                    b.Disc(58, -12, 17, suit);
                    b.Oval(64, -9, 11, 12, Rgb(0xf6cfa8));
                    b.Box(56, -21, 21, 13, SkyBlue.Lighter(0.5f), radius: 5);
                    b.Dot(69, -14, 2.2f, Iron);
                    b.Stroke("M70 0Q46 12 40 -22", Iron, 3);
                    // Five rings rise from the mask, growing as they climb: the first is 3 in
                    // radius at y -36, the last 7 at y -100.
                    for (var bubble = 1; bubble < 6; bubble++)
                        b.Ring(80 + b.Dice.Spread(8), -20 - bubble * 16, 2 + bubble, Snow.Faded(0.8f), 1.4f);
                });
            },
            mirrored: true
        );
}
