using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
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
                                for (var stripe = -98; stripe < 100; stripe += 16)
                                    b.Box(stripe, -98, 6, 98, Snow.Faded(0.3f), Coat.Flat);
                                b.Board(-104, -7, 208, 9, Wood);
                            });
                            scene.AddPainting(10, -68).Sized(0.52f);
                            scene.AddProp(-56, -4, 76, furniture.Deal());
                            scene.AddPottedPlant(14, -4, 0.55f);
                            AddToy(scene, 70, -4, scene.Dice.Pick(Toys[..5]));
                        },
                        mirrored: scene.Dice.Chance()
                    );
            }
        );

    private static void AddCounter(Scene scene, float x, float ground, Scheme scheme) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.AddPerson(0, -50, 2.7f, Figure.Seller(scene.Dice), fixedInPlace: true);
                scene.Paint(b => b.Counter(460, 160, scheme.Cloth));
                scene.AddPresent(-180, -156).Sized(1.5f);
                scene.AddProp(-100, -154, 58, "lollipop", "abacus");
                scene.AddPresent(100, -154).Sized(1.2f);
                AddToy(scene, 180, -154, scene.Dice.Pick(Toys)).Sized(1.2f);
                foreach (
                    var (panel, emblem) in scene
                        .Dice.Shuffled(["puzzle-piece", "yo-yo", "game-die", "trumpet", "star"])
                        .Take(4)
                        .Index()
                )
                    scene.AddProp(-168 + panel * 112, -44, 58, emblem, "balloon");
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
        scene.Paint(b => b.Line(x, 0, x, y - 30, Iron, 1));
        scene
            .Add(
                "aeroplane",
                x,
                y,
                (b, look) =>
                {
                    using var climb = b.At(0, 0, 1, -8);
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

    /// <summary>A length of track, with an engine and as many laden wagons as fit on it.</summary>
    private static void AddTrain(Scene scene, float left, float right, float y, float scale)
    {
        scene.Paint(b =>
        {
            for (var x = left; x < right; x += 20 * scale)
                b.Cord($"M{x} {y + 6 * scale}l{5 * scale} {-14 * scale}", Wood, 4 * scale);
            b.Stroke($"M{left - 4} {y + 1}H{right}M{left} {y - 6 * scale}H{right}", Slate, 3 * scale);
        });
        scene.Add("engine", right - 80 * scale, y, (b, look) => Engine(b, look.Colour)).Sized(scale).Coloured(Enamels);
        var loads = scene.Dice.Deck(Toys);
        for (var x = right - 182 * scale; x > left + 40 * scale; x -= 92 * scale)
        {
            AddToy(scene, x, y - 34 * scale, loads.Deal()).Sized(scale * 0.8f);
            scene
                .Add(
                    "wagon",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Line(-46, -16, 50, -16, Iron, 3);
                        b.Box(-39, -40, 78, 28, look.Colour, radius: 4);
                        b.Stroke(look.Variant == 0 ? "M-30 -29H30" : "M-24 -35v12M0 -35v18M24 -35v12", Cream, 7);
                        b.SpokedWheel(-22, -11, 10, Mustard);
                        b.SpokedWheel(22, -11, 10, Mustard);
                    }
                )
                .Sized(scale)
                .Coloured(Enamels)
                .Patterned(2);
        }
    }

    private static void Engine(Brush b, SKColor paint)
    {
        b.Shape("M26 -50L20 -80H44L38 -50Z", Iron);
        b.Oval(4, -54, 8, 10, Gold);
        b.Box(-20, -54, 72, 34, paint, radius: 14);
        b.Stroke("M-2 -52v30M20 -52v30", Gold, 3);
        b.Box(-52, -76, 38, 58, paint);
        b.Box(-44, -67, 22, 19, Flame, radius: 4);
        b.Box(-58, -83, 50, 9, Red, radius: 4);
        b.Shape("M-52 -22H52L66 -4H46L42 -14H-52Z", Iron);
        b.SpokedWheel(-30, -18, 17, Red);
        b.SpokedWheel(6, -12, 11, Red);
        b.SpokedWheel(32, -12, 11, Red);
    }

    /// <summary>The model landscape, about the front edge of its table.</summary>
    private static void AddTableLand(Scene scene, float x, float edge, Scheme scheme) =>
        scene.Group(
            x,
            edge,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-490, 70, 1000, 50, 0.4f, 9);
                    using (b.At(0, 14))
                        b.Awning(1030, 66, scheme.Cloth, pattern: 1, flare: 4);
                    using (b.Clip("M-400 -210Q-330 -290 -200 -290Q0 -400 200 -290Q330 -290 400 -210L520 0H-520Z"))
                        b.Lawn(new(-520, -360, 520, 0), Landscape.Grass);
                    b.Board(-524, 0, 1048, 20, Wood);
                });
                AddCastle(scene, 0, -270);
                scene.AddBigWheel(-290, -190, 0.5f);
                scene.AddHelterSkelter(330, -195, 0.55f);
                foreach (
                    var (along, y) in new[]
                    {
                        (-160, -250),
                        (160, -255),
                        (215, -235),
                        (350, -70),
                        (-410, -150),
                        (420, -140),
                        (-455, -80),
                        (465, -70),
                    }
                )
                    scene
                        .Add("model tree", along, y, (b, look) => b.Tree(84, 34, look.Colour, 4, clumps: 8))
                        .Coloured([Leafy.Darker(0.2f), Pink, Orange])
                        .Removable();
                AddTrain(scene, -190, 260, -180, 0.62f);
                scene.AddCarousel(-290, -70, 0.36f);
                scene.AddChalet(230, -82, 0.3f, 3, 2);
                scene.Group(
                    -110,
                    -100,
                    0.62f,
                    () =>
                    {
                        scene.AddCow(0, 0);
                        scene.AddSheep(130, 14);
                        scene.AddHorse(270, 0);
                    }
                );
                AddTrain(scene, -490, 490, -12, 0.88f);
            }
        );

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
                foreach (var (place, puppet) in scene.Dice.Shuffled(Toys[..5]).Take(3).Index())
                    AddToy(scene, (place - 1) * 78, -170 - place % 2 * 22, puppet).Sized(1.4f);
                scene.Paint(-185, -402, b => b.Curtain(236, Red));
                scene.Paint(185, -402, b => b.Curtain(236, Red)).Flipped();
                scene.Paint(0, -418, b => b.Awning(390, 26, scheme.Cloth, flare: 6));
                scene.AddProp(0, -432, 70, "performing-arts", "crown");
                foreach (var along in new[] { -153, -51, 51, 153 })
                    scene.AddProp(along, -46, 52, scene.Dice.Shuffled(["star", "crescent-moon", "sun", "trumpet"]));
            }
        );

    private static void AddWorkbench(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Table(660, 180, Wood);
                    b.Board(-305, -40, 610, 12, Wood.Darker(0.15f));
                });
                foreach (var along in new[] { -130, -70 })
                    scene
                        .Add(
                            "paint pot",
                            along,
                            -174,
                            (b, look) =>
                            {
                                b.Cord("M2 -34L18 -70", Straw, 4);
                                b.Box(-21, -40, 42, 40, look.Colour, radius: 3);
                                b.Box(-21, -24, 42, 14, Cream);
                                b.Oval(0, -40, 21, 5, look.Colour.Lighter(0.3f));
                            }
                        )
                        .Coloured(Enamels)
                        .Loose();
                scene.AddProp(20, -168, 62, "hammer", "scissors", "carpentry-saw");
                foreach (var (toy, along) in scene.Dice.Shuffled(Toys).Zip([-235, 160, 265]))
                    AddToy(scene, along, -174, toy).Sized(1.45f);
                AddToyRow(scene, -270, -40, 540);
            }
        );
}
