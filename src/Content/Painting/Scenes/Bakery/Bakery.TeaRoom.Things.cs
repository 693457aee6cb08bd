/*
 * Draws the loose things that fill corners, sills, walls and ceiling of a tea room. Nearly all are
 * elements whose callback draws from look.Colour and look.Variant round a local origin: the foot
 * for standing things, the top for the cage, the middle for the horn. The hat stand differs, being
 * a group with a painted post that carries a hat and an umbrella as elements of their own. Methods
 * that return the Element let callers go on chaining settings such as Sized.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Things a tea room gathers besides its cakes: a hat stand by the door, a board of the day's bakes, a singing bird,
// clogs and tulips in the Netherlands, a milk can and an alpine horn in the mountains.
internal static partial class Bakery
{
    private static readonly SKColor[] Felts = [Bark, Navy, Green.Darker(0.3f), Red.Darker(0.2f), Cream.Darker(0.1f)];

    /// <summary>A hat stand 300 high with a hat on its top hook and an umbrella leaning on it.</summary>
    private static void AddHatStand(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                // The post and hooks are plain paint and stay as they are, while the hat and
                // umbrella added after them can vary or be taken away.
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 44);
                    b.Shape("M-36 0Q-20 -14 -4 -16V-290H4V-16Q20 -14 36 0Z", Wood.Darker(0.2f));
                    b.Stroke("M0 -270q-26 -4 -30 -22M0 -270q26 -4 30 -22M0 -236q-22 0 -28 -14", Wood.Darker(0.3f), 5);
                    b.Disc(0, -294, 8, Wood);
                });
                // This point lies close to the tip of the upper right hook, which ends at 30,
                // -292, so moving the hooks means moving the hat.
                scene
                    .Add("hat", 26, -292, (b, look) => FeltHat(b, look.Colour, look.Variant))
                    .Coloured(Felts)
                    .Swappable(2)
                    .Removable();
                // The foot stands 40 left of the post and the shaft leans 22 to the right over its
                // 210 of height, so its top comes to -18, near the post.
                scene
                    .Add("umbrella", -40, 0, (b, look) => LeaningUmbrella(b, look.Colour))
                    .Coloured([Red, Navy, Green, Mustard, Iron.Darker(0.3f)])
                    .Removable();
            },
            scene.Dice.Chance()
        );

    /// <summary>
    /// The origin is the middle of the brim. Shape 0 is the wide hat with a red band; any other
    /// number gives the narrow one with a green plume, so a third shape would need a branch of its
    /// own.
    /// </summary>
    private static void FeltHat(Brush b, SKColor felt, int shape)
    {
        if (shape == 0)
        {
            b.Oval(0, 0, 40, 9, felt.Darker(0.1f));
            b.Shape("M-24 -2Q-26 -36 0 -38Q26 -36 24 -2Z", felt);
            b.Box(-24, -12, 48, 8, Red, Coat.Flat, 2);
        }
        else
        {
            b.Oval(0, 0, 30, 7, felt.Darker(0.1f));
            b.Shape("M-20 -2L-14 -30Q0 -40 14 -30L20 -2Z", felt);
            b.Stroke("M12 -30q10 -18 4 -34", Green.Lighter(0.2f), 4);
        }
    }

    private static void LeaningUmbrella(Brush b, SKColor cloth)
    {
        b.Line(0, 0, 22, -210, Iron, 4);
        // The cloth goes over the shaft and hides most of it, leaving 20 bare at the foot and
        // about 10 at the top.
        b.Shape("M2 -20Q-18 -120 16 -200Q40 -130 26 -30Z", cloth);
        b.Stroke("M14 -190Q10 -110 14 -28", cloth.Darker(0.25f), 2);
        b.Stroke("M0 0q-6 14 -18 8", Wood.Darker(0.3f), 5);
    }

    /// <summary>A chalked board on an easel, showing the bake of the day as a picture.</summary>
    private static Element AddBakeBoard(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "chalk board",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 60);
                    // The three legs meet at -190 and are drawn before the board, which covers
                    // them down to -60.
                    b.Stroke("M-46 0L-30 -190M46 0L30 -190M0 -190L0 0", Wood.Darker(0.2f), 7);
                    b.Box(-52, -190, 104, 130, Wood, radius: 4);
                    b.Box(-44, -182, 88, 114, Rgb(0x2e3a34), Coat.Flat, 2);
                    var chalk = Cream.Lighter(0.3f);
                    // The three drawings match the count given to Patterned below. A fourth needs
                    // both a new case and a higher count, or it would fall into the default or not
                    // be asked for.
                    switch (look.Variant)
                    {
                        case 0:
                            b.Stroke("M-24 -96h48l-6 -24h-36ZM-20 -120q20 -26 40 0", chalk, 3);
                            break;
                        case 1:
                            b.Stroke("M-18 -140h30v26q0 14 -15 14q-15 0 -15 -14ZM12 -132q12 0 8 10l-8 4", chalk, 3);
                            break;
                        default:
                            b.Stroke("M-28 -110q28 -40 56 0q-28 14 -56 0M-14 -118l6 -8M0 -120l6 -8", chalk, 3);
                            break;
                    }
                }
            )
            .Sized(scale)
            .Patterned(3)
            .Mirrorable(false);

    /// <summary>A bird in a domed cage that hangs from a bracket; the bird may sit or be gone from it.</summary>
    private static Element AddBirdcage(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "birdcage",
                x,
                y,
                (b, look) =>
                {
                    b.Stroke("M0 -20V0", Iron, 3);
                    // The order puts the bird inside the cage: first the faint filling, then the
                    // bird, then the bars and outline over it.
                    b.Shape("M-34 110V40Q-34 0 0 0Q34 0 34 40V110Z", Cream.Faded(0.25f), Coat.Flat);
                    // Only variant 0 has the bird; the other leaves the cage empty.
                    if (look.Variant == 0)
                    {
                        b.Oval(0, 74, 14, 10, Mustard);
                        b.Disc(10, 64, 7, Mustard);
                        b.Shape("M16 64l8 2l-8 3Z", Orange, Coat.Flat);
                    }
                    // Six bars stand 12 apart, from -30 to 30. Their tops follow the dome: the
                    // outer ones start at 32 and the two nearest the middle at 17.6.
                    for (var bar = -30; bar <= 30; bar += 12)
                        b.Line(bar, 14 + Math.Abs(bar) * 0.6f, bar, 108, look.Colour, 2.2f);
                    b.Stroke("M-34 110V40Q-34 0 0 0Q34 0 34 40V110", look.Colour, 3);
                    b.Box(-40, 106, 80, 10, look.Colour.Darker(0.2f), radius: 3);
                }
            )
            .Sized(scale)
            .Coloured([Gold, Cream, Green.Darker(0.2f)], Gold)
            .Patterned(2)
            .Removable();

    /// <summary>A pot of tulips for a sill.</summary>
    private static Element AddTulips(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "tulips",
                x,
                y,
                (b, look) =>
                {
                    b.Shape("M-20 0L-24 -30H24L20 0Z", Cream);
                    b.Stroke("M-16 -16q16 8 32 0", Navy, 3);
                    for (var stem = -1; stem <= 1; stem++)
                    {
                        // Subtracting a negative lowers the outer flowers: the middle stem ends at
                        // -62 and its neighbours at -54.
                        var top = -62 - Math.Abs(stem) * -8f;
                        // Stems start together near the pot's rim at -30 and fan out, from 4 apart
                        // at the rim to 14 apart at the flowers.
                        b.Line(stem * 4, -30, stem * 14, top, Green.Darker(0.2f), 3);
                        b.Shape($"M{stem * 14 - 8} {top}q0 -16 8 -18q8 2 8 18q-8 6 -16 0Z", look.Colour);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Red, Mustard, Pink, Cream.Lighter(0.2f)])
            .Removable();

    /// <summary>A milk can of the dairy, standing on the floor.</summary>
    private static Element AddMilkCan(Scene scene, float x, float ground) =>
        scene
            .Add(
                "milk can",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 34);
                    // The can is 52 wide and its lid tops out at -100, so the scaling of 1.2 below
                    // makes it 120 high.
                    b.Shape("M-26 0V-60Q-26 -72 -14 -78V-92H14V-78Q26 -72 26 -60V0Z", look.Colour);
                    b.Box(-18, -100, 36, 10, look.Colour.Darker(0.2f), radius: 4);
                    // The hoops run the body's full width, -26 to 26, and must be altered along
                    // with its outline.
                    b.Stroke("M-26 -56h52M-26 -16h52", look.Colour.Darker(0.25f), 3);
                    b.Stroke("M-14 -84q-16 -2 -14 14M14 -84q16 -2 14 14", Iron, 3);
                }
            )
            .Coloured([Iron.Lighter(0.4f), Cream, Red], Iron.Lighter(0.4f))
            .Sized(1.2f)
            .Loose();

    /// <summary>An alpine horn hung across the wall, its bell to one side.</summary>
    private static Element AddAlpineHorn(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "alpine horn",
                x,
                y,
                (b, look) =>
                {
                    b.Stroke("M-150 -6Q40 -14 120 -4", look.Colour, 9);
                    // The bell starts at 112 while the tube runs on to 120, so the overlap hides
                    // the joint. In all the horn spans -150 to 160, which callers must allow for
                    // beside other things.
                    b.Shape("M112 -22Q150 -30 160 -34V30Q150 24 112 12Z", look.Colour.Darker(0.1f));
                    b.Stroke("M-60 -12v10M20 -14v12", Red, 5);
                    b.Line(-150, -10, -150, -2, Iron, 5);
                }
            )
            .Sized(scale)
            .Coloured([Wood, Pine.Darker(0.2f), Chocolate.Lighter(0.2f)], Wood)
            .Removable();
}
