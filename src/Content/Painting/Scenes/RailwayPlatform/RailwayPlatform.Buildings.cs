/*
 * Draws the platform's built parts: paving, a brick station house, and the posters, baskets and
 * clock that hang or stand about it. What goes through scene.Paint is fixed backdrop, while
 * scene.Add makes elements whose chained calls say how they may vary. The house and the clock are
 * drawn inside scene.Group, so their numbers are local units, with zero at the middle of the foot
 * and negative y upwards. Within a group the order matters, because later pieces cover the joints
 * of earlier ones.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    private static readonly SKColor Brick = Rgb(0xbc6a4c);
    /// <summary>
    /// AddPoster uses the look's variant as an index here, and passes this array's length to
    /// Swappable, so a name added here joins the choice without other changes.
    /// </summary>
    private static readonly string[] PosterSubjects =
    [
        "sailboat",
        "snow-capped-mountain",
        "castle",
        "palm-tree",
        "tulip",
    ];

    /// <summary>Paving between two lines; the edge that the trains stop at is the near one when it is <paramref name="faced"/>.</summary>
    private static void AddPlatform(
        Scene scene,
        float top,
        float bottom,
        bool faced,
        float left = -2,
        float right = Scene.Width + 2
    ) =>
        scene.Paint(b =>
        {
            // The last two figures come from the edges' heights, so paving lower in the picture
            // gets larger ones: a top of 400 and a bottom of 600 give 20 and 40.
            b.Cobbles(new(left, top, right, bottom), Rgb(0xdcc4a4), top / 20, bottom / 15);
            if (faced)
            {
                // The face hangs 44 below bottom, so a faced platform takes up more height than
                // its two edges say.
                b.Wall(Paths.Rect(left, bottom, right - left, 44), 26, 11, Brick);
                b.ShadowBox(left, bottom + 4, right - left, 12);
            }
            // Laid last so that it laps the shadow: on a faced platform it runs from bottom - 6 to
            // bottom + 8, over a shadow that starts at bottom + 4. Unfaced, the strip lies along
            // the top edge instead.
            b.Wall(Paths.Rect(left, faced ? bottom - 6 : top, right - left, 14), 76, 14, Cream);
        });

    /// <summary>A brick station 620 wide: a gabled middle with the clock, and wings under a canopy.</summary>
    private static void AddStationHouse(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Picked once for the whole house, so that walls, dormers, upper windows and
                // canopy agree.
                var (brick, trim) = (
                    scene.Dice.Pick(Brick, Rgb(0xe8bc78), Rgb(0xd88c70)),
                    scene.Dice.Pick(Teal, Green, Navy)
                );
                // These come before the walls so that the roof, whose ridge is at -284, hides the
                // chimneys' feet at -262.
                foreach (var side in new[] { -250, 250 })
                    scene.Add("chimney", side, -262, (b, look) => b.Chimney(look.Variant)).Counted(1, 3).Removable();
                scene.Paint(b => StationWalls(b, brick, trim));
                scene.AddWeathercock(0, -414);
                scene.AddWallClock(0, -322, 36);
                foreach (var side in new[] { -1, 1 })
                {
                    scene
                        .Add("dormer", side * 190, -216, (b, look) => b.Dormer(Cream, trim, lit: look.Variant == 1))
                        .Patterned(2)
                        .Removable();
                    scene.AddWindow(side * 52, -204, new(34, 54), arched: true, trim);
                    scene.AddWindowBox(side * 52, -200);
                    scene.AddWindow(side * 250, -44, new(44, 66), arched: true, shutters: null);
                    scene.AddWindowBox(side * 250, -39).Sized(1.2f);
                    AddPoster(scene, side * 160, -82);
                    AddHangingBasket(scene, side * 76, -138);
                }
                scene
                    .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                    .Sized(1.1f)
                    .Coloured(Accents, trim)
                    .Patterned(2);
                // The canopy follows the windows and baskets so that it covers the hooks at -138.
                // Its boards end in points at -131 (-160 + 20 + 9), which clears the posters' tops
                // at -118.
                scene.Paint(b =>
                {
                    b.ShadowBox(-310, -140, 620, 20, 0.3f, 6);
                    for (var board = -336; board < 336; board += 14)
                        b.Shape($"M{board} -160h14v20l-7 9l-7 -9Z", b.Vary(Cream, 0.06f));
                    b.Shape("M-342 -158L-314 -182H314L342 -158Z", trim);
                    // The posts reach 16 below the house's foot, which sets them nearer the eye
                    // than the wall.
                    foreach (var post in new[] { -316, -112, 112, 316 })
                        b.Cord($"M{post} 16V-132M{post - 22} -132q22 4 22 30q0 -26 22 -30", trim, 4.5f);
                });
                // At -172 the cat lies on the canopy's slope, between -182 and -158, so it has to
                // follow the canopy.
                scene.AddCat(scene.Dice.Pick(-270, 270), -172, 0.66f);
            }
        );

    private static void StationWalls(Brush b, SKColor brick, SKColor trim)
    {
        const string Verge = "M-124 -292L0 -408L124 -292";
        // Wings and roof first, then the gabled middle over the roof, then the stone footing
        // across both.
        b.Wall(Paths.Rect(-304, -200, 608, 200), 20, 10, brick);
        b.TiledRoof("M-318 -196L-284 -284H284L318 -196Z", Slate.Lighter(0.12f), 14);
        b.Wall("M-108 0V-302L0 -402L108 -302V0Z", 20, 10, brick.Lighter(0.1f));
        foreach (var (scallop, _) in Paths.Along(Verge, 24))
            b.Disc(scallop.X, scallop.Y + 9, 8, Cream);
        // The verge is drawn over the scallops to hide their tops, which begin 1 below its line.
        b.Cord(Verge, trim, 11);
        b.Wall(Paths.Rect(-306, -20, 612, 20), 30, 10, Stone);
    }

    private static void AddPoster(Scene scene, float x, float y) =>
        scene
            .Add(
                "poster",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-27, -36, 54, 72, look.Colour);
                    b.Gradient(-22, -31, 44, 52, SkyBlue, Cream);
                    b.Prop(PosterSubjects[look.Variant], 0, 19, 41, shadow: false);
                    b.Line(-15, 28, 15, 28, Cream, 3);
                }
            )
            .Coloured(Accents)
            .Swappable(PosterSubjects.Length)
            .Removable();

    private static Element AddHangingBasket(Scene scene, float x, float y) =>
        scene
            .Add(
                "hanging basket",
                x,
                y,
                (b, look) =>
                {
                    // The origin is the hook, and the basket hangs down from it to 62 before
                    // sizing, so callers give the height of the fixing.
                    b.Stroke("M-16 42L0 0L16 42", Iron);
                    b.Shape("M-19 42H19Q17 62 0 62Q-17 62 -19 42Z", Wood);
                    b.Flowers(0, 38, 25, 14, look.Colour, 4.6f);
                    b.Trailer(-16, 46, 26, 5);
                }
            )
            // Large and bright enough that a change of its flowers shows from across the line.
            .Sized(1.5f)
            .Coloured(Petals)
            .Removable();

    private static void AddStandingClock(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // The post is plain paint, and only the clock added over its top can change.
                scene.Paint(b => b.Shape("M-14 0L-9 -40L-4 -50V-200H4V-50L9 -40L14 0Z", Teal));
                scene
                    .Add("platform clock", 0, -224, (b, look) => b.Clock(50, look.Colour, 4))
                    .Coloured([Red, Navy, Snow, Mustard]);
            }
        );
}
