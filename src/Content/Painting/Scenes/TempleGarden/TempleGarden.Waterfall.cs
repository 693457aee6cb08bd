using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TempleGarden
{
    /// <summary>A fall drops from a wooded cliff into a pool; beside it the garden is laid out afresh.</summary>
    private static void Waterfall(Scene scene)
    {
        const string Shore =
            "M150 690Q40 760 90 860Q130 960 260 1020H900Q1040 940 960 850Q880 790 840 740Q780 690 640 690Z";
        var dice = scene.Dice;
        var garden = new GardenPlan(scene, 560);
        garden.AddBackdrop();
        garden.Reserve(-200, 700);
        garden.AddFarHalls(dice.Between(1, 3));
        scene.Paint(Cliff);
        AddDeer(scene, dice.Range(520, 600), 322, 0.9f);
        AddStoneLantern(scene, dice.Range(150, 240), 290, 0.8f);

        scene.Paint(b => b.Stroke(Shore, Moss.Darker(0.55f), 14));
        scene.AddWater(Shore, 690, 1.2f);
        scene.Paint(b =>
        {
            ShoreStones(b, Shore);
            for (var puff = 0; puff < 46; puff++)
                b.Dot(390 + b.Dice.Spread(105), 698 + b.Dice.Spread(16), b.Dice.Range(7, 19), Snow.Faded(0.8f));
        });
        AddPondLife(scene, new(190, 790, 870, 940), columns: 5, rows: 3);
        if (dice.Chance())
            scene.Paint(b =>
                SteppingStones(b, $"M940 720Q{dice.Range(950, 1200)} 800 1120 850T{dice.Range(1000, 1400)} 985", 7)
            );
        garden.AddNearLife(dice.Between(11, 14), new SKRect(60, 680, 980, 1000));
        if (dice.Chance(0.6f))
            scene.AddLanternString(
                new(new(560, dice.Range(80, 180)), new(1500, dice.Range(80, 180)), 44),
                dice.Between(6, 10)
            );
        garden.AddFraming();
    }

    private static void Cliff(Brush b)
    {
        const string Fall = "M335 268Q390 256 440 268Q462 420 476 700H304Q314 420 335 268Z";
        foreach (var (x, y, height) in new[] { (60, 290, 260), (290, 270, 220), (480, 290, 190) })
            using (b.At(x, y))
                b.Tree(height, height * 0.46f, x == 290 ? Evergreen : b.Mood.Foliage, 8, b.Mood.Leaves, 11);
        for (var ledge = 0; ledge < 7; ledge++)
        for (var x = -20f; x < 610 + ledge * 20; x += b.Dice.Range(70, 104))
        {
            var y = 350 + ledge * 58 + b.Dice.Spread(10) + Math.Max(0, x - 480) * (ledge < 5 ? 0.22f : 0);
            b.Boulder(x, y, b.Dice.Range(62, 80), colour: Rgb(0xa8a0a4));
            if (b.Dice.Chance(0.3f))
                b.Bush(x, y - 52, 48, 19, b.Dice.Pick(Moss, Evergreen), 7);
            else if (b.Dice.Chance(0.2f))
                b.Flowers(x, y - 50, 38, 18, b.Dice.Pick(Azaleas), 5);
        }
        b.Shape(Fall, SkyBlue.Lighter(0.25f), Coat.Shaded);
        using var water = b.Clip(Fall);
        for (var streak = 0; streak < 110; streak++)
        {
            var (x, y) = (b.Dice.Range(304, 476), b.Dice.Range(240, 680));
            b.Line(
                x,
                y,
                x + (x - 390) * 0.05f,
                y + b.Dice.Range(40, 110),
                b.Dice.Chance(0.7f) ? Snow.Faded(0.7f) : b.Mood.Water.Faded(0.4f),
                b.Dice.Range(1.5f, 5)
            );
        }
    }

    private static void AddBellHouse(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 170);
                    b.Wall("M-160 0L-144 -50H144L160 0Z", 44, 17, Stone);
                    b.Cord("M-112 -52L-100 -260M112 -52L100 -260M-122 -226H122", Vermilion, 15);
                    SweptRoof(b, -250, 205, 84, 92, Slate);
                });
                scene
                    .Add(
                        "bell",
                        0,
                        -222,
                        (b, look) =>
                        {
                            b.Ring(0, 8, 9, Iron, 5);
                            b.Shape("M-46 124Q-38 100 -38 56Q-38 16 0 16Q38 16 38 56Q38 100 46 124Z", look.Colour);
                            b.Stroke("M-37 78H37M-41 108H41M0 18V108", look.Colour.Darker(0.4f), 2.4f);
                            for (var boss = 0; boss < 12; boss++)
                                b.Disc(boss % 4 * 16 - 24, 42 + boss / 4 * 12, 3, Gold);
                        }
                    )
                    .Coloured([Teal, Gold], Teal)
                    .Resizable()
                    .Removable();
                scene.AddLantern(-172, -252);
                scene.AddLantern(172, -252);
                scene.AddBird(40, -346, 1.1f, pigeon: true);
                AddBonsai(scene, -62, -50, 0.8f);
            }
        );
}
