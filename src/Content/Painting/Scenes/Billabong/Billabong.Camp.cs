/*
 * Builds a camp and the gear that stands in it. One AddCamp draws a kit at random and hands over
 * to the other, which opens a group at the camp's place and scale, so positions inside are offsets
 * from the middle of the camp. A random side then mirrors the layout, with the vehicle on one hand
 * and the tent, awning or sunshade on the other, and the seats and fire between. The helpers below
 * add one item apiece about an origin at its foot, with up as negative y; AddFourByFour also
 * serves InTheDry, outside any camp.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// Shared by the tent and the camp chair, which shade their details from whichever colour is
    /// drawn.
    /// </summary>
    private static readonly SKColor[] Canvas = Rgbs(0x3a6a4a, 0xe0a040, 0x2a4a7a, 0xe8dcc0, 0xc04a30);

    /// <summary>
    /// A camp by the water: a four-wheel drive and a tent, a caravan with its awning, a campervan, or a swag by a small
    /// fire; the campers round the fire with their cool box and chairs.
    /// </summary>
    private static void AddCamp(Scene scene, float x, float ground, float scale) =>
        AddCamp(
            scene,
            x,
            ground,
            scale,
            scene.Dice.Pick(CampKit.CarAndTent, CampKit.Caravan, CampKit.Swag, CampKit.Campervan)
        );

    /// <summary>
    /// Takes the kit as given, for a caller that has already chosen one.
    /// </summary>
    private static void AddCamp(Scene scene, float x, float ground, float scale, CampKit kit) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var side = scene.Dice.Pick(-1, 1);
                // A swag camp has its own layout, so it leaves before the log, the two sitters,
                // the fire and the chairs are added.
                if (kit == CampKit.Swag)
                {
                    AddSwagCamp(scene, side);
                    return;
                }
                // The calls inside do not run in order of y: the log at 40 comes before the people
                // at 20, and the fire at 130 before the cool box at 110. New items for the camp
                // belong inside this block with the rest.
                scene.ByDepth(() =>
                {
                    switch (kit)
                    {
                        case CampKit.Caravan:
                            // The awning starts at the caravan's end wall, so with side = 1 it
                            // covers 80 to 310, next to the fire at 0.
                            AddCaravan(scene, -side * 150, -50, side);
                            break;
                        case CampKit.Campervan:
                            AddCampervan(scene, -side * 170, -40, side);
                            scene.AddCritter("sunshade", "umbrella-on-ground", side * 250, 40, 110);
                            break;
                        default:
                            // With side = 1 the car spans -380 to -72 and the tent 150 to 370,
                            // leaving the middle free for the log and the fire.
                            AddFourByFour(scene, -side * 230, -30);
                            AddTent(scene, side * 260, -20);
                            break;
                    }
                    // The log runs from -130 to 130, wide enough for the sitters at -80 and 60;
                    // move them together.
                    scene.Paint(0, 40, b => b.Box(-130, -22, 260, 22, Bark.Lighter(0.2f), radius: 10));
                    scene.AddPerson(
                        -80,
                        20,
                        1,
                        new Figure(Pose.Sitting, Outfit.Shirt, scene.Dice.Pick(Hat.Straw, Hat.Cap, Hat.None))
                    );
                    scene.AddPerson(60, 20, 1, new Figure(Pose.Sitting, Outfit.Dress));
                    AddCampfire(scene, 0, 130);
                    AddCoolBox(scene, side * 150, 110);
                    AddCampChair(scene, -side * 170, 150);
                });
            }
        );

    /// <summary>
    /// Reaches from -150 to 158 about x. The clearance tests in InTheDry count on roughly that
    /// size, so a longer car needs wider margins there.
    /// </summary>
    private static void AddFourByFour(Scene scene, float x, float y) =>
        scene
            .Add(
                "car",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 150);
                    b.Box(-150, -96, 300, 70, look.Colour, Coat.Shaded, 10);
                    b.Box(-120, -150, 200, 58, look.Colour, Coat.Shaded, 10);
                    b.Box(-108, -140, 80, 40, SkyBlue.Darker(0.2f), radius: 4);
                    b.Box(-18, -140, 86, 40, SkyBlue.Darker(0.2f), radius: 4);
                    b.Box(-130, -166, 220, 14, Iron.Lighter(0.3f), radius: 3);
                    // One of the two patterns carries a load, which rests on the roof rack drawn
                    // just before it.
                    if (look.Variant == 1)
                        b.Box(-110, -190, 180, 26, Straw, radius: 4);
                    b.Box(140, -86, 18, 40, Iron.Lighter(0.2f));
                    // Wheels go on last so that they overlap the lower edge of the body.
                    foreach (var wheel in new[] { -90, 90 })
                    {
                        b.Disc(wheel, -24, 30, Iron);
                        b.Disc(wheel, -24, 12, Stone);
                    }
                }
            )
            .Coloured([Snow, Rgb(0x8a3a2a), Rgb(0x4a5a3a), Rgb(0xd8c8a0)])
            .Patterned(2)
            .Removable();

    private static void AddTent(Scene scene, float x, float y) =>
        scene
            .Add(
                "tent",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 110);
                    b.Shape("M-110 0Q-100 -120 0 -130Q100 -120 110 0Z", look.Colour, Coat.Shaded);
                    // The opening and the seams are a darker and a lighter shade of the tent's own
                    // colour, so they stand out on any canvas.
                    b.Shape("M-30 0Q-26 -70 0 -90Q26 -70 30 0Z", look.Colour.Darker(0.45f));
                    b.Stroke("M-110 0Q-40 -60 0 -130M110 0Q40 -60 0 -130", look.Colour.Lighter(0.4f), 2);
                }
            )
            .Coloured(Canvas)
            .Removable();

    /// <summary>A fire in a ring of stones, under a tripod from which the billy hangs.</summary>
    private static void AddCampfire(Scene scene, float x, float y)
    {
        scene.Paint(
            x,
            y,
            b =>
            {
                // Six stones, from -50 to 50, laid before the fire so that the flames rise in
                // front of them.
                for (var stone = -50; stone <= 50; stone += 20)
                    b.Boulder(stone, 6, 10, colour: Stone);
            }
        );
        scene.Add("fire", x, y, (b, _) => b.Fire()).Sized(0.5f).Removable().Resizable();
        // Two legs and a short third one meet at 110 above the ground; the billy's height depends
        // on that point.
        scene.Paint(x, y, b => b.Stroke("M-50 0L0 -110L50 0M0 -110L6 0", Iron, 3));
        // Hung 60 up, with a handle that rises 37 more, the can ends 13 below the tripod's top.
        // Change the tripod and this offset together.
        scene
            .Add(
                "billy can",
                x,
                y - 60,
                (b, look) =>
                {
                    b.Stroke("M-14 -24Q0 -50 14 -24", Iron, 2);
                    b.Box(-16, -26, 32, 30, look.Colour, Coat.Shaded, 3);
                }
            )
            .Coloured([Stone.Lighter(0.3f), Iron.Lighter(0.2f), Red])
            .Removable();
    }

    private static void AddCoolBox(Scene scene, float x, float y) =>
        scene
            .Add(
                "cool box",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 40);
                    b.Box(-36, -44, 72, 44, look.Colour, Coat.Shaded, 5);
                    // The lid is wider than the box by 2 on either side and overlaps its top, so
                    // no gap shows; it stays white whatever colour the box takes.
                    b.Box(-38, -50, 76, 12, Snow, radius: 4);
                }
            )
            .Coloured([Red, Navy, Snow.Darker(0.1f), Teal])
            .Loose();

    private static void AddCampChair(Scene scene, float x, float y) =>
        scene
            .Add(
                "camp chair",
                x,
                y,
                (b, look) =>
                {
                    b.Stroke("M-26 0L22 -50M26 0L-22 -50", Iron.Lighter(0.3f), 3);
                    b.Box(-28, -56, 56, 14, look.Colour, radius: 3);
                    b.Box(-26, -100, 10, 46, look.Colour.Darker(0.2f), radius: 3);
                }
            )
            .Coloured(Canvas)
            .Loose();
}
