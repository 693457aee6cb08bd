/*
 * Draws the shop's large set pieces: a dolls' house, a giant bear, a rocking horse, an aeroplane,
 * a castle and a puppet theatre. The methods mix fixed scenery, given to Paint, with elements from
 * Add, which carry a look whose colour the drawing reads. The larger pieces open a Group and place
 * their parts about the middle of its foot, with heights negative upwards. Parts are added from
 * back to front, so the order of calls decides what hides what. The dolls' house and the theatre
 * borrow figures from the Toys table.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>
    /// Six sets for the six rooms of the dolls' house; a set goes whole to AddProp as its list of
    /// names.
    /// </summary>
    private static readonly string[][] DollsFurniture =
    [
        ["bed", "bathtub"],
        ["couch-and-lamp", "chair"],
        ["mantelpiece-clock", "potted-plant"],
        ["bathtub", "bed"],
        ["birthday-cake", "teapot"],
        ["chair", "radio"],
    ];

    /// <summary>Three storeys of two rooms under a tiled roof, 460 wide, on a stand.</summary>
    private static void AddDollsHouse(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Counter(490, 90, scheme.Shelves);
                    // The chimney is painted before the roof, which covers its lower end.
                    b.Wall(Paths.Rect(120, -545, 44, 90), 18, 9, Terracotta);
                    b.Box(-225, -425, 450, 335, Snow);
                    b.TiledRoof("M-250 -420L-170 -515H170L250 -420Z", scheme.Cloth, 18);
                    b.Shape("M-90 -420L0 -560L90 -420Z", Cream);
                    b.Cord("M-98 -418L0 -566L98 -418", Red, 9);
                });
                scene.AddWallClock(0, -468, 29);
                scene.AddFlag(0, -566, 50);
                var (papers, furniture) = (
                    scene.Dice.Deck(Pink, SkyBlue, Mustard, Green, Orange, Plum),
                    scene.Dice.Deck(DollsFurniture)
                );
                // The remainder picks the column and the quotient the storey: room 3 stands at x
                // 109, y -208. Rooms are 208 by 98 on steps of 218 and 108, which leaves 10 of
                // wall between them.
                for (var room = 0; room < 6; room++)
                    scene.Group(
                        room % 2 * 218 - 109,
                        -100 - room / 2 * 108,
                        1,
                        () =>
                        {
                            var paper = papers.Deal().Lighter(0.5f);
                            scene.Paint(b =>
                            {
                                b.Gradient(-104, -98, 208, 98, paper.Darker(0.2f), paper, paper);
                                // The last stripe starts at 94 and ends at 100, inside the room's
                                // edge at 104.
                                for (var stripe = -98; stripe < 100; stripe += 16)
                                    b.Box(stripe, -98, 6, 98, Snow.Faded(0.3f), Coat.Flat);
                                b.Board(-104, -7, 208, 9, Wood);
                            });
                            scene.AddPainting(10, -68).Sized(0.52f);
                            scene.AddProp(-56, -4, 76, furniture.Deal());
                            scene.AddPottedPlant(14, -4, 0.55f);
                            // The first five entries of Toys are the figures, so their order in
                            // that table matters here.
                            AddToy(scene, 70, -4, scene.Dice.Pick(Toys[..5]));
                        },
                        mirrored: scene.Dice.Chance()
                    );
            }
        );

    private static void AddGiantBear(Scene scene, float x, float y, float scale)
    {
        scene
            .Paint(
                x,
                y,
                b =>
                {
                    b.Shadow(0, 0, 30);
                    Teddy(b, b.Dice.Pick(Plush), b.Dice.Chance());
                }
            )
            .Sized(scale);
        // The bear itself is scenery; only the bow gets a look. Teddy ties its own bow about y
        // -35.5, so the offset is scaled with the bear: at scale 3 it is 106.5. This bow is larger
        // both ways and covers the one beneath.
        scene
            .Add(
                "bear's bow",
                x,
                y - 35.5f * scale,
                (b, look) =>
                {
                    b.Shape("M0 0L-11 -6V6L11 -6V6Z", look.Colour);
                    b.Disc(0, 0, 2.6f, look.Colour);
                }
            )
            .Sized(scale)
            .Coloured(Enamels);
    }

    private static void AddRockingHorse(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "rocking horse",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 70);
                    // Raised 12 to stand on the rockers; the horse's own shadow is off because one
                    // for the whole toy is already drawn.
                    using (b.At(4, -12))
                        b.Horse(Snow, look.Colour, shadow: false);
                    b.Cord("M-88 -32Q0 22 84 -32", look.Colour, 9);
                }
            )
            .Sized(scale)
            .Coloured([Red, Navy, Mustard])
            .Mirrorable();

    private static void AddAeroplane(Scene scene, float x, float y)
    {
        // The wire starts at y 0, so x and y must be positions in the whole picture, not inside a
        // group.
        scene.Paint(b => b.Line(x, 0, x, y - 30, Iron, 1));
        scene
            .Add(
                "aeroplane",
                x,
                y,
                (b, look) =>
                {
                    using var climb = b.At(0, 0, 1, -8);
                    // The pilot comes before the fuselage, which hides the chin.
                    Face(b, -17, 9);
                    b.Shape("M-66 -30H-52L-42 -8L44 -15Q60 0 44 15Q-10 16 -62 0Z", look.Colour);
                    b.Stroke("M12 -32V14M34 -32V14M12 14L34 -32M24 14l6 16", Iron, 2);
                    b.Cord("M-4 -33H48M-2 12H44", Cream, 7);
                    b.Disc(30, 31, 7, Iron);
                    b.Disc(-24, 0, 6, Cream);
                    b.Oval(56, 0, 4, 27, Wood);
                }
            )
            .Coloured(Enamels)
            .Loose();
    }

    private static void AddCastle(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b => b.Wall("M-100 0V-86h20v12h20v-12h20v12H40v-12h20v12h20v-12h20V0Z", 20, 10, Cream));
                foreach (var (along, height) in new[] { (0, 150), (-98, 108), (98, 108) })
                {
                    scene.Paint(
                        along,
                        0,
                        b =>
                        {
                            b.Wall(Paths.Rect(-25, -height, 50, height), 17, 10, Snow);
                            b.Shape(Paths.Arch(-8, 20 - height, 16, 28, 8), Navy);
                        }
                    );
                    // The flag's foot is 6 below the roof's peak, and the roof, added next, covers
                    // it.
                    scene.AddFlag(along, -height - 56, 30).Sized(0.8f);
                    scene
                        .Add(
                            "turret roof",
                            along,
                            -height,
                            (b, look) => b.TiledRoof("M-35 0L0 -62L35 0Z", look.Colour, 9)
                        )
                        .Coloured(Enamels, Red);
                }
                // Added after the loop, as the middle tower stands on the same spot and would
                // cover the gate.
                scene
                    .Add("castle gate", 0, 0, (b, look) => b.Shape(Paths.Arch(-20, -54, 40, 54, 20), look.Colour))
                    .Coloured([Bark, Mustard]);
            }
        );

    private static void AddPuppetTheatre(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shape(
                        "M-205 -430Q-110 -440 -70 -490Q0 -560 70 -490Q110 -440 205 -430V-150H-205Z",
                        scheme.Shelves
                    );
                    b.Stroke("M-190 -418Q-100 -428 -60 -482Q0 -540 60 -482Q100 -428 190 -418", Gold, 5);
                    b.Gradient(-170, -400, 340, 240, b.Mood.Sky);
                    b.Cloud(10, -320, 70);
                    b.Shape("M-170 -210Q-80 -270 0 -215Q90 -260 170 -220V-150H-170Z", Green.Lighter(0.25f));
                    b.Stroke(
                        "M-90 -400V-250M-62 -400V-250M-12 -400V-270M14 -400V-270M62 -400V-250M90 -400V-250",
                        Iron,
                        0.8f
                    );
                    b.Counter(420, 160, scheme.Shelves);
                });
                // Places 0, 1 and 2 stand at x -78, 0 and 78, the middle one 22 higher, which is
                // why its painted strings stop at -270 and the others at -250.
                foreach (var (place, puppet) in scene.Dice.Shuffled(Toys[..5]).Take(3).Index())
                    AddToy(scene, (place - 1) * 78, -170 - place % 2 * 22, puppet).Sized(1.4f);
                // Curtains follow the puppets so as to hang in front of them, and the awning
                // follows the curtains to cover their tops.
                scene.Paint(-185, -402, b => b.Curtain(236, Red));
                scene.Paint(185, -402, b => b.Curtain(236, Red)).Flipped();
                scene.Paint(0, -418, b => b.Awning(390, 26, scheme.Cloth, flare: 6));
                scene.AddProp(0, -432, 70, "performing-arts", "crown");
                foreach (var along in new[] { -153, -51, 51, 153 })
                    scene.AddProp(along, -46, 52, scene.Dice.Shuffled(["star", "crescent-moon", "sun", "trumpet"]));
            }
        );
}
