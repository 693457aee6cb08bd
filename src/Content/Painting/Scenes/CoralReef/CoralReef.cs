using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A sunlit coral reef: a wreck, an arch of rock and a drowned temple.</summary>
internal static partial class CoralReef
{
    private static readonly SKColor Sand = Rgb(0xf2dca4);

    // Under water, a mood's sky is the water itself, from the surface down.
    public static SceneDesign Design { get; } =
        new(
            [
                new(
                    "lagoon",
                    Rgbs(0xb8f4e4, 0x54cccc, 0x34a8c0, 0x4cb8c4),
                    Rgb(0x2f93a6),
                    Rgb(0x62b050),
                    Rgb(0xfffdf6),
                    0.3f
                ),
                new(
                    "open sea",
                    Rgbs(0xb0e8f8, 0x58b4ec, 0x3c88d4, 0x54a0dc),
                    Rgb(0x3470bc),
                    Rgb(0x40a880),
                    Rgb(0xfcfcff),
                    0.4f
                ),
                new(
                    "evening",
                    Rgbs(0xfff0c0, 0x90e0dc, 0x68a8e4, 0x8c98e4),
                    Rgb(0x6470b8),
                    Rgb(0x98b048),
                    Rgb(0xfff4ec),
                    0.7f
                ),
            ],
            [Wreck, RockArch, DrownedTemple]
        );

    /// <summary>A galleon on the sand, its treasure spilt before it.</summary>
    private static void Wreck(Scene scene)
    {
        AddOpenWater(scene, seabed: 690);
        AddKelp(scene, 1290, 1490, 720, 560);
        AddGalleon(scene, 720, 745);
        AddReef(scene, "M-30 400Q130 380 190 560Q240 700 380 770", foot: 830, 0.9f);
        AddReef(scene, "M1090 790Q1240 640 1530 610", foot: 820, 0.9f);
        AddDiver(scene, 1130, 240, 1.25f);
        AddTurtle(scene, 300, 200, 1.25f);
        scene.AddSights(scene.Dice.Deck(Crawlers), 380, 1100, 800, 1, 16);
        AddTreasure(scene, 800, 925);
        AddOctopus(scene, 590, 925, 1.2f);
        AddReef(scene, "M-30 790Q220 780 470 990", foot: 1030, 1.3f);
        AddReef(scene, "M1020 1000Q1250 820 1530 830", foot: 1030, 1.3f);
        scene.AddSights(scene.Dice.Deck(Crawlers), 480, 1030, 972, 1.05f, 8);
        AddSwimmers(
            scene,
            new(70, 70, 1430, 600),
            new(280, 400, 1230, 760),
            new(1180, 580, 1500, 800),
            new(990, 160, 1270, 310),
            new(190, 140, 420, 270),
            new(510, 130, 880, 440),
            new(0, 380, 220, 700)
        );
    }

    /// <summary>A great arch, overgrown with coral, that a turtle swims through.</summary>
    private static void RockArch(Scene scene)
    {
        const string Arch = "M300 800C250 480 400 250 720 240C1040 230 1200 470 1170 800";
        AddOpenWater(scene, seabed: 720);
        AddKelp(scene, 20, 190, 780, 640);
        AddKelp(scene, 1330, 1490, 770, 520);
        AddKelp(scene, 620, 860, 735, 130);
        AddCoralArch(scene, Arch);
        AddReef(scene, "M-30 720Q250 620 540 800", foot: 850, 1);
        AddReef(scene, "M950 810Q1230 630 1530 700", foot: 850, 1);
        AddTurtle(scene, 730, 520, 1.9f);
        scene.AddSights(scene.Dice.Deck(Crawlers), 550, 950, 810, 1, 18);
        scene.AddSights(scene.Dice.Deck(Crawlers), 20, 480, 920, 1.3f, 26);
        scene.AddSights(scene.Dice.Deck(Crawlers), 1220, 1490, 930, 1.3f, 22);
        AddOctopus(scene, 1130, 935, 1.25f);
        AddReef(scene, "M430 1010Q730 830 1050 1010", foot: 1040, 1.25f);
        AddSwimmers(
            scene,
            new(70, 70, 1430, 680),
            new(560, 420, 900, 610),
            new(210, 380, 440, 800),
            new(1030, 380, 1260, 800),
            new(380, 150, 1090, 350)
        );
    }

    /// <summary>A submarine's crew finds columns and steps among the coral.</summary>
    private static void DrownedTemple(Scene scene)
    {
        AddOpenWater(scene, seabed: 660);
        AddKelp(scene, 1340, 1490, 700, 600);
        AddTemple(scene, 960, 740);
        AddReef(scene, "M-30 590Q200 520 520 730", foot: 780, 0.85f);
        AddReef(scene, "M1240 770Q1380 660 1530 650", foot: 800, 0.9f);
        AddSubmarine(scene, 320, 290);
        scene.AddSights(scene.Dice.Deck(Crawlers), 480, 1240, 815, 1.05f, 18);
        AddReef(scene, "M-30 820Q200 790 430 1000", foot: 1030, 1.3f);
        AddOctopus(scene, 540, 930, 1.2f);
        AddTreasure(scene, 1000, 950);
        scene.AddSights(scene.Dice.Deck(Crawlers), 640, 910, 935, 1.25f, 24);
        AddReef(scene, "M1120 1010Q1300 850 1530 860", foot: 1030, 1.3f);
        AddSwimmers(
            scene,
            new(70, 70, 1430, 650),
            new(110, 160, 540, 390),
            new(640, 200, 1280, 760),
            new(0, 500, 400, 800)
        );
    }

    /// <summary>The water and its light, far reefs and shoals, and the sand.</summary>
    private static void AddOpenWater(Scene scene, float seabed)
    {
        scene.Paint(b =>
        {
            b.Gradient(0, 0, Scene.Width, seabed + 2, b.Mood.Sky);
            FarReef(b, seabed, 300, b.Mood.Haze.Mix(b.Mood.Water, 0.4f));
            FarReef(b, seabed, 150, b.Mood.Haze.Mix(b.Mood.Water, 0.85f));
            for (var shoal = 0; shoal < 4; shoal++)
                FarShoal(b, 190 + shoal * 370, b.Dice.Range(110, 400));
            Seabed(b, seabed);
            Sunbeams(b, seabed);
        });
    }

    private static void Sunbeams(Brush b, float depth)
    {
        var sun = b.Dice.Range(450, 1050);
        b.Glow(sun, 0, 520, Flame, 0.55f);
        for (var beam = -5; beam <= 5; beam++)
        {
            var (top, foot, width) = (sun + beam * 70, sun + beam * 190 + b.Dice.Spread(50), b.Dice.Range(12, 36));
            using var shaft = b.Clip($"M{top} 0h{width}L{foot + width * 3} {depth}H{foot}Z");
            b.Gradient(0, 0, Scene.Width, depth, Snow.Faded(0.3f), Snow.Faded(0));
        }
        for (var ripple = 0; ripple < 90; ripple++)
            b.Stroke(
                $"M{b.Dice.Range(-40, Scene.Width)} {b.Dice.Range(0, 8) * b.Dice.Range(0, 8)}q20 9 40 0t40 0",
                Snow.Faded(0.4f),
                b.Dice.Range(1.5f, 4)
            );
        for (var bubble = 0; bubble < 70; bubble++)
            b.Ring(b.Dice.Range(0, Scene.Width), b.Dice.Range(40, depth), b.Dice.Range(2, 6), Snow.Faded(0.5f), 1.3f);
    }

    private static void FarReef(Brush b, float foot, float height, SKColor tone)
    {
        var phase = b.Dice.Range(0, 6);
        for (var x = 0f; x < Scene.Width + 40; x += 46)
        {
            var top = foot - height * (0.55f + 0.4f * MathF.Sin(x * 0.008f + phase) + b.Dice.Spread(0.1f));
            b.Box(x - 40, top, 80, foot - top + 40, tone, Coat.Flat, 34);
            using var crest = b.At(x, top + 6, b.Dice.Range(0.5f, 1));
            b.Stroke("M0 0V-52M0 -12Q-22 -16 -22 -42M0 -20Q18 -22 20 -50M-18 -24l-14 -6M15 -30l15 -4", tone, 7);
        }
    }

    private static void FarShoal(Brush b, float x, float y)
    {
        var tone = b.Mood.Water.Faded(0.4f);
        using var shoal = b.At(x, y, 1, b.Dice.Spread(22), b.Dice.Chance());
        for (var fish = 0; fish < 26; fish++)
            b.Shape(
                $"M{b.Dice.Spread(70) + b.Dice.Spread(70)} {b.Dice.Spread(24) + b.Dice.Spread(24)}q-9 -8 -20 -1l-6 -4v10l6 -4q11 7 20 -1Z",
                tone,
                Coat.Flat
            );
    }

    private static void Seabed(Brush b, float top)
    {
        b.Gradient(
            0,
            top,
            Scene.Width,
            Scene.Height - top,
            Sand.Mix(b.Mood.Haze, 0.7f),
            Sand.Mix(b.Mood.Haze, 0.15f),
            Sand,
            Sand.Darker(0.1f)
        );
        for (var i = 0; i < 620; i++)
        {
            var (x, y) = (b.Dice.Range(-30, Scene.Width), b.Dice.Range(top + 14, Scene.Height));
            using var place = b.At(x, y, 0.5f + (y - top) / 300);
            if (i % 3 == 0)
                b.Stroke("M0 0q14 -7 28 0t28 0", i % 2 == 0 ? Snow.Faded(0.55f) : Wood.Faded(0.25f), 2);
            else if (i % 17 == 0)
                b.Agave(24, b.Mood.Foliage);
            else
                b.Oval(0, 0, b.Dice.Range(1.5f, 6), 2.4f, b.Dice.Pick(Stone, Cream, Pink, Straw), Coat.Flat);
        }
    }
}
