using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    /// <summary>How far the wreck leans, in degrees.</summary>
    private const float Heel = -7;

    private static Sight[] Crawlers =>
        [
            new(
                96,
                scene =>
                    scene
                        .Add("crab", 0, 0, (b, look) => Crab(b, look.Colour))
                        .Coloured([Red, Navy, Mustard], Red)
                        .Loose()
            ),
            new(66, scene => scene.AddStarfish(0, -16).Sized(1.25f)),
            new(
                84,
                scene =>
                    scene
                        .Add("clam", 0, 0, (b, look) => Clam(b, look.Colour, isOpen: look.Variant == 0))
                        .Coloured([Pink, Plum, Teal])
                        .Swappable(2, start: 0)
                        .Removable()
            ),
            new(
                66,
                scene =>
                    scene
                        .Add("sea urchin", 0, -16, (b, look) => Urchin(b, look.Colour))
                        .Coloured([Plum, Orange, Pink])
                        .Removable()
                        .Resizable()
            ),
            new(70, scene => scene.AddProp(0, 0, 52, "spiral-shell", "amphora", "anchor")),
            new(84, scene => AddCoral(scene, 0, 0, scene.Dice.Pick(Growth.Anemone, Growth.Tubes, Growth.Staghorn))),
        ];

    private static void Crab(Brush b, SKColor shell)
    {
        b.Shadow(0, 0, 32, 0.3f);
        foreach (var raised in new[] { true, false })
        {
            using var side = b.At(0, 0, mirrored: raised);
            b.Cord("M14 -14l17 2l5 11M12 -10l12 3l3 8M16 -20l14 -8", shell, 3.2f);
            b.Line(7, -26, 8, -35, shell, 3);
            Eye(b, 8, -37, 4);
            using var claw = b.At(30, -27, raised ? 1.3f : 0.85f);
            b.Shape("M0 0Q-14 -10 -4 -22L1 -11L8 -20Q14 -6 0 0Z", shell);
        }
        b.Oval(0, -17, 22, 13, shell);
        b.Stroke("M-6 -16q6 5 12 0", shell.Darker(0.6f));
    }

    private static void Clam(Brush b, SKColor shell, bool isOpen)
    {
        b.Shadow(0, 0, 34, 0.3f);
        using (b.At(0, -12))
        using (b.Squash(isOpen ? 1 : 0.4f))
        {
            b.Shape(
                "M-14 0Q-42 -14 -32 -30Q-30 -42 -18 -41Q-10 -52 0 -46Q10 -52 18 -41Q30 -42 32 -30Q42 -14 14 0Z",
                shell
            );
            b.Stroke("M0 0V-44M-4 0L-18 -39M4 0L18 -39M-8 0L-30 -28M8 0L30 -28", shell.Lighter(0.5f), 2);
        }
        if (isOpen)
            b.Disc(0, -20, 10, Snow);
        b.Shape("M-35 -14q9 5 17 0q9 6 18 1q9 5 18 -1q8 5 17 0Q24 4 0 3Q-24 4 -35 -14Z", shell.Darker(0.15f));
    }

    private static void Urchin(Brush b, SKColor colour)
    {
        for (var spine = 0; spine < 26; spine++)
            using (b.At(0, 0, 1, spine * 10 - 125))
                b.Line(0, 0, 0, -b.Dice.Range(23, 31), colour.Darker(0.2f), 2.2f);
        b.Disc(0, 0, 16, colour);
        b.Stroke("M-7 -5v.1M2 -9v.1M8 -1v.1M-2 4v.1", Cream, 3);
    }

    private static void AddOctopus(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "octopus",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 56, 0.3f);
                    foreach (
                        var arm in new[]
                        {
                            "M-12 -40Q-50 -26 -54 -56Q-52 -72 -42 -64",
                            "M12 -40Q56 -34 50 -74Q46 -92 60 -90",
                            "M-10 -36Q-30 -4 -54 -10Q-66 -18 -56 -26",
                            "M10 -36Q28 -2 54 -10Q66 -20 55 -26",
                            "M-5 -36Q-6 -2 -26 0",
                            "M5 -36Q4 0 26 0",
                        }
                    )
                    {
                        b.Cord(arm, look.Colour, 9);
                        foreach (var (sucker, _) in Paths.Along(arm, 8).Skip(2))
                            b.Dot(sucker.X, sucker.Y + 2, 1.9f, Cream);
                    }
                    b.Shape("M-19 -36C-50 -106 42 -112 20 -36Q0 -26 -19 -36Z", look.Colour);
                    b.Stroke("M-14 -74v.1M-3 -81v.1M-5 -70v.1", look.Colour.Lighter(0.45f), 5);
                    b.Stroke("M-4 -41q5 5 10 0", look.Colour.Darker(0.6f));
                    Eye(b, -8, -53, 6);
                    Eye(b, 10, -53, 6);
                }
            )
            .Sized(scale)
            .Coloured([Red, Plum, Pink])
            .Mirrorable()
            .Resizable();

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
                    using (b.At(0, 0, 1, Heel))
                        Galleon(b);
                    b.Shape(
                        "M-400 40Q-250 -30 -60 -6Q160 -66 400 20Q0 60 -400 40Z",
                        Sand.Mix(b.Mood.Haze, 0.25f),
                        Coat.Flat
                    );
                });
                Aboard(14, -585, () => scene.AddFlag(0, 0, 50).Sized(1.2f));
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

    private static void Galleon(Brush b)
    {
        const string Hull =
            "M-375 -285H-215L-205 -175Q40 -160 230 -190L240 -215L385 -235Q350 -40 240 0H-290Q-360 -90 -375 -285Z";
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
            b.Gradient(-380, -110, 770, 110, b.Mood.Water.Faded(0), b.Mood.Water.Faded(0.45f));
        }
        b.Shape("M40 0V-24H24V-44H58V-64H76V-84H128V-64H160V-44H146V-24H176V0Z", Bark.Darker(0.5f));
        b.Balustrade("M-372 -285H-218", 8, 30, Straw);
        b.Balustrade("M-200 -175Q40 -160 230 -190", 20, 28, Straw);
        foreach (var (weed, _) in Paths.Along("M-370 -270Q-100 -130 290 -215", 9))
            b.Trailer(weed.X + 40, weed.Y + 20, b.Dice.Range(30, 70), 7);
    }

    private static void AddTemple(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(Temple);
                scene.AddStarfish(-250, -260).Sized(1.2f);
                scene.AddStarfish(85, -170).Sized(1.2f);
                scene.AddProp(0, -425, 62, "spiral-shell", "sun");
                scene.AddProp(0, -66, 130, "trident-emblem", "amphora");
                foreach (
                    var (along, y) in new[]
                    {
                        (-270, -412),
                        (-170, -462),
                        (190, -454),
                        (280, -408),
                        (-170, -62),
                        (170, -62),
                        (-320, -16),
                        (-90, 4),
                        (120, 6),
                        (310, -16),
                    }
                )
                    AddCoral(scene, along, y, scene.Dice.Pick(Enum.GetValues<Growth>()));
            }
        );

    private static void Temple(Brush b)
    {
        var marble = Cream.Mix(b.Mood.Haze, 0.12f);
        b.Wall(Paths.Rect(-250, -360, 500, 300), 70, 32, marble.Mix(b.Mood.Water, 0.55f));
        b.Shape(Paths.Arch(-58, -280, 116, 216, 58), b.Mood.Water.Darker(0.3f));
        for (var step = 0; step < 3; step++)
            b.Wall(
                Paths.Rect(-300 - step * 28, -66 + step * 22, 600 + step * 56, 22),
                84,
                22,
                marble.Darker(step * 0.05f)
            );
        foreach (var x in new[] { -250, -90, 90, 250 })
        {
            b.Box(x - 26, -350, 52, 276, marble);
            b.Stroke($"M{x - 15} -335v255m15 0v-255m15 0v255", marble.Darker(0.22f), 2.5f);
            b.Box(x - 35, -80, 70, 15, marble, radius: 5);
            b.Box(x - 34, -362, 68, 20, marble);
            foreach (var scroll in new[] { -32, 32 })
            {
                b.Disc(x + scroll, -346, 13, marble);
                b.Ring(x + scroll, -346, 6, Gold, 2.5f);
            }
        }
        b.Box(-300, -404, 600, 42, marble);
        for (var x = -288; x < 280; x += 32)
            b.Stroke($"M{x} -372v-22h22v15h-11v-6", Teal, 3);
        b.Shape("M-322 -404L0 -530L322 -404Z", marble);
        b.Shape("M-240 -416L0 -508L240 -416Z", Terracotta.Lighter(0.25f));
        foreach (var x in new[] { -285, -190, 40, 160, 275 })
            b.Trailer(x, -400, b.Dice.Range(60, 170));
    }

    private static void AddSubmarine(Scene scene, float x, float y) =>
        scene.Group(
            x,
            y,
            1,
            () =>
            {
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
                    b.Box(-45, -112, 110, 60, paint, radius: 14);
                    b.Shape("M-188 0C-120 -100 180 -104 186 0C180 104 -120 100 -188 0Z", paint);
                    b.Stroke("M-110 -48q-12 48 0 96M128 -52q14 52 0 104", paint.Darker(0.35f), 3);
                    foreach (var (rivet, _) in Paths.Along("M-96 46Q10 76 118 50", 14))
                        b.Dot(rivet.X, rivet.Y, 2.4f, Cream);
                    b.Glow(180, 0, 90, Flame, 0.9f);
                    b.Oval(178, 0, 11, 20, Flame);
                });
                foreach (var along in new[] { -62, 10, 82 })
                {
                    scene
                        .Add("porthole", along, -4, (b, look) => b.Disc(0, 0, 33, look.Colour))
                        .Coloured([Cream, Navy], Cream);
                    scene.Paint(
                        along,
                        -4,
                        b =>
                        {
                            b.Disc(0, 0, 24, SkyBlue);
                            using var glass = b.Clip(Paths.Oval(0, 0, 24, 24));
                            using var seat = b.At(-4, 158, 1.6f);
                            b.Person(new(Pose.Standing, Outfit.Shirt), b.Dice.Pick(Accents));
                        }
                    );
                }
            }
        );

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
                    for (var bubble = 1; bubble < 6; bubble++)
                        b.Ring(80 + b.Dice.Spread(8), -20 - bubble * 16, 2 + bubble, Snow.Faded(0.8f), 1.4f);
                });
            },
            mirrored: true
        );
}
