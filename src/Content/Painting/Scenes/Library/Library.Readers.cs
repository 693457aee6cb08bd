/*
 * Supplies the people who read and the furniture and objects round them, from armchairs and tables
 * to the lending desk, trolley and globe. The scenes call these methods with a position on the
 * floor, and the larger pieces open a Group so their parts can use coordinates relative to it.
 * Small items such as lamps, quills and open books are elements of their own, set on a table by
 * giving them the height of its top. Figures come from Reader or Figure.Child and are adjusted
 * with record copies. Parts are added back to front, because a counter has to cover the people
 * behind it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Library
{
    /// <summary>
    /// Builds a new array on each read. The entries place themselves round (0, 0) and leave the
    /// final position to the scene that deals them out through AddSights.
    /// </summary>
    private static Sight[] Browsers =>
        [
            new(
                130,
                scene =>
                {
                    AddBookPile(scene, -30, -10);
                    AddBookPile(scene, 28, 10);
                }
            ),
            new(90, scene => scene.AddCat(0, 0)),
            new(100, scene => scene.AddPerson(0, 0, 1.95f, Reader(scene.Dice) with { IsChild = true })),
            new(80, scene => scene.AddProp(0, 0, 58, "backpack", "briefcase")),
            new(100, scene => AddOpenBook(scene, 0, 0)),
        ];

    /// <summary>
    /// Starts from a random figure and overrides pose and hands. Callers can override again: the
    /// seated reader replaces only the pose and so keeps the book.
    /// </summary>
    private static Figure Reader(Dice dice) => Figure.Any(dice) with { Pose = Pose.Carrying, Holding = Holding.Book };

    private static void AddSeatedReader(Scene scene, float x, float y, float scale, bool mirrored) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                // Chair first, then the figure, so that the person sits in front of the backrest.
                // Mirroring applies to the group, so both turn together.
                scene.AddArmchair(0, 0, scene.Dice.Pick(Mustard, Green, Teal, Pink));
                // Chair and figure are separate items; fixedInPlace is passed here, as for the
                // other people who depend on furniture, so that the two stay together.
                scene.AddPerson(-6, -4, 1.08f, Reader(scene.Dice) with { Pose = Pose.Sitting }, fixedInPlace: true);
            },
            mirrored
        );

    private static void AddListener(Scene scene, float x, float y)
    {
        scene
            .Add(
                "pouffe",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 44);
                    b.Box(-40, -42, 80, 42, look.Colour, radius: 18);
                    b.Stroke("M-20 -38q-8 18 0 36M0 -38V-2M20 -38q8 18 0 36", look.Colour.Darker(0.3f));
                }
            )
            .Coloured(Clothes);
        // The child comes after the pouffe in order to cover it, and empty hands replace whatever
        // the random figure would hold.
        scene.AddPerson(
            x + 4,
            y,
            2.3f,
            Figure.Child(scene.Dice) with
            {
                Pose = Pose.Sitting,
                Holding = Holding.Nothing,
            },
            fixedInPlace: true
        );
    }

    private static void AddReadingTable(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                // The readers sit at -120 and 120 and the right one is mirrored, so they face each
                // other across the table.
                foreach (var side in new[] { -1, 1 })
                    AddSeatedReader(scene, side * 120, -62, 2.2f, mirrored: side > 0);
                // Painted after the readers and before the objects: it hides the readers' lower
                // halves, and the objects then stand on it. Their y values lie close to its height
                // of 135, so a change of height has to move them as well.
                scene.Paint(b => b.Counter(500, 135, scheme.Cases));
                AddBookPile(scene, -205, -132);
                AddOpenBook(scene, -95, -128);
                AddDeskLamp(scene, 0, -136);
                AddOpenBook(scene, 100, -128);
                AddInkwell(scene, 205, -132);
            }
        );

    private static void AddLendingDesk(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                // Stands 60 above the ground line and is added before the counter, 160 high, which
                // therefore covers the legs.
                scene.AddPerson(-30, -60, 2.6f, Reader(scene.Dice), fixedInPlace: true);
                scene.Paint(b => b.Counter(520, 160, scheme.Cases));
                AddDeskLamp(scene, -205, -160);
                AddInkwell(scene, -115, -156);
                scene.AddProp(60, -154, 48, "bellhop-bell", "telephone");
                AddBookPile(scene, 135, -156);
                scene.AddPottedPlant(220, -156, 1.3f);
                // The posters reuse the picture book drawing on the desk's front. At 1.2 times its
                // height of 60 each is 72 high, reaching from -38 up to -110, below the top at
                // -160.
                foreach (var panel in new[] { -190, -64, 64, 190 })
                    scene
                        .Add("poster", panel, -38, (b, look) => PictureBook(b, look.Colour, look.Variant))
                        .Sized(1.2f)
                        .Coloured(Bindings)
                        .Patterned(2)
                        .Removable();
            }
        );

    private static void AddBookTrolley(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 90);
                    b.Cord("M-80 -20V-140h-22M80 -20V-125", Gold, 6);
                    foreach (var y in new[] { -100, -28 })
                        b.Board(-82, y, 164, 10, Wood);
                    b.SpokedWheel(-62, -12, 13, Iron);
                    b.SpokedWheel(62, -12, 13, Iron);
                    // Spines stands its books on y 0, so the origin moves to the lower board. The
                    // row from -75 to 75 fits within the board's -82 to 82.
                    using var shelf = b.At(0, -28);
                    Spines(b, -75, 75);
                });
                AddBookPile(scene, -38, -100);
                AddBookPile(scene, 38, -100);
            }
        );

    /// <summary>
    /// Stand and ball are separate items, so the ball can change colour or be mirrored while the
    /// stand stays as it is.
    /// </summary>
    private static void AddGlobe(Scene scene, float x, float ground, float scale)
    {
        scene
            .Paint(
                x,
                ground,
                b =>
                {
                    b.Shadow(0, 0, 34);
                    b.Cord("M0 -36V-18M-26 0Q-20 -22 0 -18Q20 -22 26 0M0 -18V2", Wood, 5);
                    b.Cord("M16 -112A42 42 0 0 1 -16 -34", Gold, 4);
                }
            )
            .Sized(scale);
        // The ball's centre belongs 73 units up the stand, at the middle of its curved arm. Sized
        // scales the ball about its own centre, so the offset must be multiplied here too: at
        // scale 2.5 the centre is 182.5 above the ground.
        scene
            .Add(
                "globe",
                x,
                ground - 73 * scale,
                (b, look) =>
                {
                    b.Disc(0, 0, 35, look.Colour);
                    // The land reaches x 36, just past the ball's radius of 35; the clip trims it
                    // to the edge and stays on for the grid lines.
                    using var sphere = b.Clip(Paths.Oval(0, 0, 35, 35));
                    b.Shape(
                        "M-34 -20Q-22 -32 -8 -26Q-12 -16 -18 -12Q-20 -4 -10 0Q0 4 -6 16L-14 30Q-16 14 -22 4Q-32 -6 -34 -20ZM6 -28Q24 -32 36 -14L24 -10Q30 4 20 20Q12 14 13 4Q0 0 6 -10L14 -14Z",
                        Green.Lighter(0.3f)
                    );
                    b.Stroke(
                        Paths.Oval(0, 0, 16, 35) + "M-35 0Q0 10 35 0M-30 -18Q0 -10 30 -18M-30 18Q0 28 30 18",
                        Cream.Faded(0.5f),
                        0.6f
                    );
                }
            )
            .Sized(scale)
            .Coloured([SkyBlue, Navy], SkyBlue)
            .Mirrorable();
    }

    private static void AddDeskLamp(Scene scene, float x, float y) =>
        scene
            .Add(
                "desk lamp",
                x,
                y,
                (b, look) =>
                {
                    // The glow goes first so that the stem and shade stay crisp on top of it.
                    b.Glow(0, -44, 52, Lamplight, 0.8f);
                    b.Cord("M0 -4V-60M16 -56v16", Gold, 4);
                    b.Oval(0, -3, 20, 6, Gold);
                    // Variant 0 gives a rounded shade and the other variant a straight-sided one,
                    // which is why Swappable gets 2.
                    b.Shape(
                        look.Variant == 0
                            ? "M-38 -56Q-38 -82 -20 -82H20Q38 -82 38 -56Z"
                            : "M-30 -54L-16 -98H16L30 -54Z",
                        look.Colour
                    );
                }
            )
            .Coloured([Teal, Red, Cream], Teal)
            .Swappable(2)
            .Removable();

    private static void AddInkwell(Scene scene, float x, float y) =>
        scene
            .Add(
                "quill",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M0 -22Q-2 -62 34 -80Q34 -40 0 -22Z", look.Colour);
                    b.Stroke("M0 -20Q12 -52 30 -74", look.Colour.Darker(0.4f));
                    // The pot is painted last, in a fixed colour, to hide the quill's tip: the
                    // feather ends at y -22 and the pot's neck rises to -25. Only the feather
                    // follows the look.
                    b.Shape("M-16 0V-14L-6 -19V-25H6V-19L16 -14V0Z", Navy);
                }
            )
            .Coloured([Snow, Red, Navy])
            .Loose();

    private static void AddOpenBook(Scene scene, float x, float y) =>
        scene
            .Add(
                "open book",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-46 3L-38 -27H38L46 3Z", look.Colour);
                    b.Shape("M0 -2Q-20 -9 -40 -3L-33 -31Q-14 -37 0 -29Q14 -37 33 -31L40 -3Q20 -9 0 -2Z", Snow);
                    b.Stroke("M0 -2V-29M-28 -25h21M-30 -19h23M-32 -13h25", Slate, 1.1f);
                    // The picture on the right page repeats the cover's colour, so a colour change
                    // shows on the page as well as at the rim.
                    b.Bloom(18, -19, 9, look.Colour);
                }
            )
            .Coloured(Accents)
            .Removable()
            .Resizable();
}
