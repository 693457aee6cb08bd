/*
 * Draws three station buildings, each as a group scaled about the point where it stands, so inside
 * it y is 0 at the ground and negative upwards. In all three, colours are picked from the scene's
 * dice first, then one paint call lays down the walls and roof, and windows, doors, boards and
 * flowers are added over them. That order matters, because later things cover earlier ones. The
 * name boards take their drawing and their colours from helpers keyed by country, shared by the
 * three buildings.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The station houses of Switzerland and Britain beside the gabled clock house: each with its own outline, so that
// two stations of one country differ in their masses and not only in their paint.
internal static partial class RailwayPlatform
{
    private static readonly SKColor Geraniums = Rgb(0xe2483f);

    /// <summary>A Swiss station, 640 wide: a stone ground floor, a timber storey, a broad low roof, geraniums.</summary>
    private static void AddChaletStation(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // Picked once outside the paint callback, so planks, trim and gable are shades of
                // one timber, and the four upper windows and the door are handed the same shutter
                // colour.
                var (logs, shutters) = (
                    scene.Dice.Pick(Wood, Wood.Darker(0.2f), Rgb(0xc08a50)),
                    scene.Dice.Pick(Green, Red)
                );
                scene.Paint(b =>
                {
                    b.ShadowBox(-300, -8, 600, 20, 0.4f, 8);
                    b.Wall(Paths.Rect(-280, -150, 560, 150), 34, 16, Stone.Lighter(0.2f));
                    b.Planks(-280, -290, 560, 140, logs, 18);
                    // Covers the joint at -150 where the timber storey meets the stone, running
                    // from -156 to -146.
                    b.Board(-290, -156, 580, 10, logs.Darker(0.3f));
                    // The eaves reach 350 to each side of a wall 280 wide from the middle, an
                    // overhang of 70. The inner edge peaks at -376, where the gable below has its
                    // apex; move the two together.
                    b.Shape("M-350 -262L0 -400L350 -262L330 -248L0 -376L-330 -248Z", Bark.Darker(0.1f));
                    b.Shape("M-150 -290L0 -376L150 -290Z", logs.Lighter(0.1f));
                    b.Box(-300, -96, 600, 14, Bark.Darker(0.2f));
                });
                scene.AddWallClock(0, -320, 30);
                // Side times bay gives windows at -200, -90, 90 and 200, mirrored about the ridge.
                foreach (var side in new[] { -1, 1 })
                foreach (var bay in new[] { 90, 200 })
                {
                    scene.AddWindow(side * bay, -176, new(44, 60), arched: false, shutters);
                    scene.AddWindowBox(side * bay, -172, Geraniums).Sized(1.5f);
                }
                scene
                    .Add("name board", 0, -132, (b, look) => NameBoard(b, look.Colour, Country.Switzerland))
                    .Sized(1.6f)
                    .Coloured(BoardsOf(Country.Switzerland), Navy)
                    .Removable();
                scene
                    .Add("door", -170, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                    .Coloured(Accents, shutters)
                    .Patterned(2);
                scene.AddWindow(170, -20, new(60, 56), arched: true, shutters: null);
                scene.AddBench(60, 4).Sized(1.1f);
                AddPoster(scene, -250, -60);
            }
        );

    /// <summary>A long low booking hall of brick, 700 wide, tall chimneys on its hipped roof and a canopy in front.</summary>
    private static void AddBookingHall(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var (brick, trim) = (scene.Dice.Pick(Brick, Rgb(0xa05a44), Stone), scene.Dice.Pick(Cream, Teal, Red));
                scene.Paint(b =>
                {
                    b.ShadowBox(-360, -8, 720, 20, 0.4f, 8);
                    // Painted before the roof so that it hides their feet: the stacks run from
                    // -300 to -210, the roof tops out at -250, and 50 units stay in sight.
                    foreach (var chimney in new[] { -220, 40, 250 })
                        b.Wall(Paths.Rect(chimney - 18, -300, 36, 90), 18, 9, brick.Darker(0.1f));
                    b.TiledRoof("M-340 -180L-280 -250H280L340 -180Z", Slate, 14);
                    b.Wall(Paths.Rect(-330, -184, 660, 184), 22, 10, brick);
                    b.Box(-334, -190, 668, 10, Stone.Lighter(0.3f));
                });
                // The bays skip the middle, leaving room for the door at 0.
                foreach (var bay in new[] { -250, -130, 130, 250 })
                    scene.AddWindow(bay, -40, new(50, 80), arched: true, shutters: null);
                scene
                    .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                    .Sized(1.2f)
                    .Coloured(Accents, Navy)
                    .Patterned(2);
                // The canopy's valance of pointed boards, as British stations wear it along their fronts.
                scene.Paint(b =>
                {
                    // A second paint call, made after the windows and door, puts the canopy in
                    // front of them.
                    b.Shape("M-370 -150L-340 -176H340L370 -150Z", trim.Darker(0.2f));
                    // The last board starts at 354 and ends at 370, flush with the canopy's right
                    // edge; a new board width needs new limits.
                    for (var board = -366; board < 366; board += 16)
                        b.Shape($"M{board} -150h16v22l-8 10l-8 -10Z", b.Vary(trim, 0.06f));
                    foreach (var post in new[] { -350, -60, 60, 350 })
                        b.Cord($"M{post} 12V-120", Iron.Lighter(0.2f), 5);
                });
                scene
                    .Add("name board", 0, -128, (b, look) => NameBoard(b, look.Colour, Country.Britain))
                    .Sized(1.7f)
                    .Coloured(BoardsOf(Country.Britain), Cream)
                    .Removable();
                foreach (var side in new[] { -1, 1 })
                    AddHangingBasket(scene, side * 200, -118);
                scene.Group(scene.Dice.Pick(-300f, 300f), 0, 1.2f, () => AddPostBox(scene));
            }
        );

    /// <summary>A country halt: a timber waiting shelter, 360 wide, under a lean-to roof with a lamp beside it.</summary>
    private static void AddCountryHalt(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(Rgb(0x3f7a58), Cream, Rgb(0x8a3a2e));
                scene.Paint(b =>
                {
                    b.ShadowBox(-190, -8, 380, 18, 0.4f, 8);
                    b.Planks(-170, -190, 340, 190, paint, 20);
                    // A broad low gable in the mountains, a lean-to of slate elsewhere.
                    if (scene.Country == Country.Switzerland)
                        b.Shape("M-240 -170L0 -290L240 -170L222 -160L0 -266L-222 -160Z", Bark.Darker(0.1f));
                    else
                        b.Shape("M-200 -180L-190 -236H190L200 -180Z", Slate.Darker(0.1f));
                    // Translucent shade over the planks makes the open front, so the sitter has to
                    // be added after it.
                    b.Box(-110, -150, 220, 150, Shade.Faded(0.55f), Coat.Flat);
                });
                scene.AddBenchSitter(Outfit.Coat, Hat.Cap);
                // Fits the strip of wall between its left end at -170 and the opening at -110.
                scene.AddWindow(-140, -80, new(36, 50), arched: false, shutters: null);
                // Follows the scene's country, unlike the boards of the two larger stations, and
                // takes the first of that country's board colours, so the list must not be empty.
                scene
                    .Add("name board", 0, -236, (b, look) => NameBoard(b, look.Colour, scene.Country))
                    .Sized(1.6f)
                    .Coloured(BoardsOf(scene.Country), BoardsOf(scene.Country)[0])
                    .Removable();
                AddHangingBasket(scene, 150, -176);
            }
        );
}
