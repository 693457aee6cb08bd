/*
 * Chooses the station house and the trees for a scene's country, and draws Japan's own buildings,
 * light signal and lunch stand. AddStationFor and AddTreesFor are the branching points: they test
 * scene.Country and pass other countries on to drawing methods shared with the rest of the class.
 * The buildings open a scaled group at the given point, so everything inside uses local units with
 * the ground at 0 and negative y upwards. Scenery is painted and items are added in back-to-front
 * order, which is what hides legs, post tops and wall edges.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Japanese country station: timber and paper under a swept tiled roof, cherry trees along the line, its signals
// of coloured lamps and its stand of boxed lunches.
internal static partial class RailwayPlatform
{
    private static readonly SKColor Blossom = Rgb(0xf4b4c8);
    private static readonly SKColor DarkTimber = Rgb(0x7a4c34);

    /// <summary>The station house of the country the picture is painted in.</summary>
    private static void AddStationFor(Scene scene, float x, float ground, float scale)
    {
        // Japan gets the timber station 60% of the time and Switzerland the chalet 75%; any
        // country not named falls to the default and its three houses. The halts are drawn at 1.2
        // times the scale because they are smaller: the wayside halt's 420 becomes 504, nearer the
        // timber station's 560.
        switch (scene.Country)
        {
            case Country.Japan:
                if (scene.Dice.Chance(0.6f))
                    AddTimberStation(scene, x, ground, scale);
                else
                    AddWaysideHalt(scene, x, ground, scale * 1.2f);
                break;
            case Country.Switzerland:
                if (scene.Dice.Chance(0.75f))
                    AddChaletStation(scene, x, ground, scale);
                else
                    AddCountryHalt(scene, x, ground, scale * 1.2f);
                break;
            default:
                // The default arm takes whatever roll is neither 0 nor 1, so a house is drawn for
                // any result.
                switch (scene.Dice.Between(0, 2))
                {
                    case 0:
                        AddStationHouse(scene, x, ground, scale);
                        break;
                    case 1:
                        AddBookingHall(scene, x, ground, scale);
                        break;
                    default:
                        AddCountryHalt(scene, x, ground, scale * 1.2f);
                        break;
                }
                break;
        }
    }

    /// <summary>A long low station, 560 wide, whose door is hung with a curtain.</summary>
    private static void AddTimberStation(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-270, -8, 540, 20, 0.4f, 8);
                    b.Box(-250, -200, 500, 200, Cream.Darker(0.05f));
                    for (var post = -250; post <= 243; post += 62)
                        b.Board(post, -200, 9, 200, DarkTimber);
                    b.Board(-254, -112, 508, 9, DarkTimber);
                    // Windows must follow the posts, since some posts pass behind them: the one at
                    // -188 lies within the window from -226 to -174.
                    foreach (var left in new[] { -226, -164, 102, 164 })
                    {
                        b.Box(left, -96, 52, 70, Rgb(0xfff0cc));
                        // Three bars each way split the 52 by 70 pane into quarters, at steps of
                        // 13 and 17.5.
                        for (var bar = 1; bar < 4; bar++)
                            b.Stroke(
                                $"M{left} {-96 + bar * 17.5f}h52M{left + bar * 13} -96v70",
                                Wood.Darker(0.2f),
                                1.4f
                            );
                    }
                    // The roof comes after the walls and posts because its eaves at -196 have to
                    // cover their tops at -200.
                    TempleGarden.SweptRoof(b, -196, 330, 220, 70, Slate);
                });
                scene.AddWallClock(0, -160, 26);
                scene
                    .Add(
                        "noren",
                        0,
                        -100,
                        (b, look) =>
                        {
                            // Three panels 28 wide at a spacing of 30.5 leave narrow slits and
                            // span -45 to 44, the width of the doorway. Variant 0 hangs 52 down
                            // from -100 and so ends at -48, exactly where the dark opening painted
                            // below begins.
                            for (var panel = 0; panel < 3; panel++)
                                b.Box(-45 + panel * 30.5f, 0, 28, look.Variant == 0 ? 52 : 36, look.Colour);
                            // The crest switches to navy on pale cloth so that it shows on every
                            // colour offered.
                            b.Bloom(0, 18, 8, look.Colour.Luminance > 140 ? Navy : Cream);
                        }
                    )
                    .Coloured([Navy, Red, Snow, Teal], Navy)
                    .Patterned(2, start: 0);
                scene.Paint(b => b.Box(-45, -48, 90, 48, Rgb(0x5a3a2a)));
                // Multiplying by -1 and 1 mirrors lantern, poster and plant about the door.
                foreach (var side in new[] { -1, 1 })
                {
                    scene.AddLantern(side * 80, -196, 0.9f);
                    AddPoster(scene, side * 200, -150);
                    scene.AddPottedPlant(side * 120, 0, 1.1f);
                }
                scene.AddBicycle(-200, 4, 0.9f);
            }
        );

    /// <summary>A little wayside halt, 420 wide: an open timber shelter under a swept roof, a drinks machine beside it.</summary>
    private static void AddWaysideHalt(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-150, -8, 300, 18, 0.4f, 8);
                    // The back wall is half transparent, so what was painted behind the shelter
                    // still shows through. It goes first, and the posts, planks and roof are laid
                    // over it.
                    b.Box(-130, -170, 260, 170, Shade.Faded(0.5f), Coat.Flat);
                    foreach (var post in new[] { -130, -4, 122 })
                        b.Board(post, -170, 10, 170, DarkTimber);
                    b.Planks(-130, -170, 260, 60, Wood.Lighter(0.1f), 16);
                    TempleGarden.SweptRoof(b, -166, 190, 90, 56, scene.Dice.Pick(Slate, Rgb(0x6a7a6a)));
                });
                scene.AddBench(-60, 0).Sized(0.9f);
                // Added after the bench at the same x, so the person stands in front of it. The
                // pose is overridden because Figure.Any may choose another, while whatever the
                // figure holds is kept.
                scene.AddPerson(-60, -4, 0.9f, Figure.Any(scene.Dice) with { Pose = Pose.Standing });
                scene
                    .Add("name board", 60, -104, (b, look) => NameBoard(b, look.Colour, Country.Japan))
                    .Sized(1.2f)
                    .Coloured(BoardsOf(Country.Japan), Snow)
                    .Removable();
                // At 210 to either side the machine clears the roof, which is drawn with a
                // half-width of 190.
                scene.Group(scene.Dice.Pick(-210f, 210f), 0, 1, () => AddVendingMachine(scene));
                scene.AddLantern(scene.Dice.Pick(-100f, 100f), -164, 0.8f);
            }
        );

    /// <summary>Cherry trees in flower along the line, in place of a country's firs.</summary>
    private static void AddTreesFor(Scene scene, float foot, float height, float firShare)
    {
        // For Japan firShare has no effect; for other countries the shared tree line does the
        // whole job.
        if (scene.Country != Country.Japan)
        {
            scene.AddTreeLine(0, Scene.Width, foot, height, firShare);
            return;
        }
        scene.Paint(b =>
        {
            // Starts near the left edge and runs 80 past the right one, so crowns reach over both
            // sides. The spacing is in picture units and doesn't shrink with height, so low trees
            // stand farther apart for their size.
            for (var x = b.Dice.Range(-40, 40); x < Scene.Width + 80; x += b.Dice.Range(120, 220))
                using (b.At(x, foot))
                    b.Tree(
                        height * b.Dice.Range(0.8f, 1.1f),
                        height * 0.55f,
                        b.Dice.Chance(0.7f) ? Blossom : Rgb(0x5a8a4e),
                        8,
                        LeafShape.Round,
                        9
                    );
        });
    }

    /// <summary>A signal of coloured lamps on a grey mast, as on Japan's lines.</summary>
    private static void AddLightSignal(Scene scene)
    {
        scene.Paint(b =>
        {
            b.Shadow(0, 0, 14);
            b.Box(-5, -300, 10, 300, Rgb(0x9aa0a4));
            b.Box(-9, -20, 18, 20, Rgb(0x7a8084));
        });
        scene
            .Add(
                "signal lamp",
                0,
                -300,
                (b, look) =>
                {
                    b.Box(-22, 0, 44, 96, Iron, radius: 8);
                    // Only this top lamp takes the look's colour, and the two below stay dark, so
                    // a change of signal shows as a change of colour, not of place. Centres 28
                    // apart with radius 12 leave 4 between the lamps.
                    b.Disc(0, 22, 12, look.Colour);
                    b.Disc(0, 50, 12, Slate);
                    b.Disc(0, 78, 12, Slate);
                    // The hood is painted after the casing because it overlaps its top edge.
                    b.Shape("M-24 2H24L18 -10H-18Z", Iron.Darker(0.2f));
                }
            )
            .Coloured([Red, Green, Mustard], Green)
            .Removable();
    }

    /// <summary>A little stand that sells boxed lunches for the journey, its seller behind the counter.</summary>
    private static void AddBentoStand(Scene scene)
    {
        // The seller is added first with feet at -40, so the counter, which rises to -76, covers
        // the legs. Pose and hands are fixed to suit someone standing behind it.
        scene.AddPerson(0, -40, 0.9f, Figure.Any(scene.Dice) with { Pose = Pose.Standing, Holding = Holding.Nothing });
        scene.Paint(b =>
        {
            b.ShadowBox(-66, -6, 132, 10, 0.4f);
            b.Box(-60, -70, 120, 70, Rgb(0x8a5a3a));
            b.Box(-64, -76, 128, 10, Rgb(0x6a4028));
            b.Box(-56, -190, 8, 120, Rgb(0x6a4028));
            b.Box(48, -190, 8, 120, Rgb(0x6a4028));
        });
        // The awning covers -200 to -170 and the posts start at -190, so adding it after them
        // hides their tops.
        scene
            .Add(
                "awning",
                0,
                -200,
                (b, look) =>
                {
                    b.Box(-70, 0, 140, 30, look.Colour, radius: 3);
                    for (var stripe = -50; stripe <= 50; stripe += 25)
                        b.Line(stripe, 4, stripe, 26, look.Colour.Darker(0.25f), 2);
                }
            )
            .Coloured([Red, Navy, Cream], Red)
            .Removable();
        scene
            .Add(
                "lunch boxes",
                0,
                -76,
                (b, look) =>
                {
                    for (var box = 0; box < look.Variant; box++)
                    {
                        // Fills rows of three from the left at -46, -14 and 18, with the next row
                        // 18 higher. The minus binds first and whole-number division drops towards
                        // zero, so boxes 0 to 2 give 0 and 3 to 5 give -18; box 4 lands at (-14,
                        // -18).
                        var (x, y) = (-46 + box % 3 * 32, -box / 3 * 18);
                        // Colours go by the running index, and with three to a row that makes a
                        // chequered stack: box 3 is Iron above the red box 0.
                        b.Box(x, y - 16, 28, 16, box % 2 == 0 ? Red : Iron, radius: 2);
                        b.Line(x + 14, y - 16, x + 14, y, Gold, 2);
                    }
                }
            )
            .Counted(3, 6, start: 6)
            .Removable();
    }
}
