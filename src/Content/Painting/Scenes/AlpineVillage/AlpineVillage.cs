using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Chalets under snowy peaks, with their cattle, cheeses and cable cars.</summary>
internal static partial class AlpineVillage
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [FountainSquare, Lakeside, MillPasture]);

    /// <summary>The cobbled square on the day the cattle come down, between tall chalets and before the church.</summary>
    private static void FountainSquare(Scene scene)
    {
        var middle = scene.Dice.Range(700, 800);
        var (folk, herd) = (scene.Dice.Deck(Villagers), scene.Dice.Deck(Herd));
        scene.AddSky(520, middle, clouds: 4);
        scene.AddMountains(540, 490, middle + 170);
        AddParaglider(scene, middle - 330, 90);
        AddParaglider(scene, middle + 470, 80).Sized(0.8f);
        scene.AddMeadow(540, 40);
        scene.AddTreeLine(0, Scene.Width, 540, 130, 0.8f);
        scene.AddOnionChurch(middle - 70, 610, 1);
        scene.AddChalet(middle + 270, 628, 0.72f, 2, 1, mirrored: true);
        scene.AddChalet(middle - 300, 634, 0.74f, 2, 2);
        scene.Paint(b =>
        {
            using (
                b.Clip(
                    $"M{middle - 130} 612h220Q{middle + 200} 680 1500 690V1000H0V690Q{middle - 220} 680 {middle - 130} 612Z"
                )
            )
                b.Cobbles(new(0, 610, Scene.Width, Scene.Height), Stone.Lighter(0.35f), 14, 46);
        });
        scene.Paint(middle + 190, 660, b => b.SeasonTree(290, 92));
        scene.AddSights(folk, middle - 330, middle - 70, 676, 0.8f);
        scene.AddChalet(170, 730, 1.14f, 3, 2);
        scene.AddChalet(1330, 736, 1.1f, 3, scene.Dice.Between(2, 3), mirrored: true);
        scene.AddBunting(new(new(350, 440), new(1160, 450), 46), 36);
        scene.AddSights(folk, 10, middle - 150, 786, 1.1f);
        scene.AddSights(folk, middle + 150, 1200, 790, 1.1f);
        AddFountain(scene, middle, 836, 1.15f);
        scene.AddStall(
            1330,
            950,
            210,
            1.12f,
            scene.Dice.Pick(Red, Teal, Navy),
            () =>
            {
                AddCheeses(scene, -62, 0);
                scene.AddPropRow(-22, 0, 128, 36, ["cheese-wedge", "honey-pot", "pretzel", "bread"]);
            }
        );
        scene.AddCow(260, 925).Sized(1.3f);
        scene.AddSights(herd, 380, 700, 950, 1.3f);
        scene.AddSights(folk, 700, 1180, 956, 1.4f);
        scene.AddFlowerBank(onRight: false, 230);
    }

    /// <summary>From an inn's garden, over the lake to the village and the peaks mirrored in it.</summary>
    private static void Lakeside(Scene scene)
    {
        const float Shore = 540;
        var folk = scene.Dice.Deck(Villagers);
        scene.AddSky(480, 900, clouds: 4);
        scene.AddMountains(490, 440, scene.Dice.Range(760, 1000));
        scene.AddHotAirBalloon(scene.Dice.Range(1180, 1300), 120, 1.2f);
        AddParaglider(scene, scene.Dice.Range(480, 600), 100);
        scene.AddMeadow(480, 30);
        scene.AddTreeLine(0, Scene.Width, 480, 105, 0.75f);
        scene.AddOnionChurch(scene.Dice.Range(850, 880), Shore - 18, 0.66f);
        foreach (var x in new[] { 560, 730, 1100, 1270, 1440 })
            scene.AddChalet(
                x,
                Shore - scene.Dice.Range(12, 22),
                0.52f,
                scene.Dice.Between(2, 3),
                scene.Dice.Between(1, 2),
                mirrored: x > 900
            );
        scene.Paint(b => b.Wall(Paths.Rect(0, Shore - 14, Scene.Width, 16), 22, 8, Stone));
        scene.AddWater(Shore, 860, 1.5f);
        scene
            .Add("sailing boat", 1250, 660, (b, look) => b.Sailboat(look.Colour, look.Variant))
            .Sized(0.72f)
            .Coloured(Accents)
            .Patterned(2)
            .Loose();
        AddSteamer(scene, scene.Dice.Range(830, 930), 690);
        scene.AddSwan(1120, 760, 1.05f);
        scene.AddDucks(1350, 750, 0.95f);
        scene.Add("dinghy", 850, 782, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes).Loose();
        AddNearShore(scene, "M0 600Q420 610 600 720Q700 820 1000 822T1500 800");
        scene.Paint(470, 690, b => b.SeasonTree(300, 105));
        scene.AddChalet(190, 770, 1.2f, 3, 2);
        scene.Paint(b => b.Trodden("M60 776H420Q640 880 1500 880V940Q600 960 60 830Z"));
        scene.AddCafeTable(520, 810, 1.2f);
        scene.AddSights(folk, 20, 440, 836, 1.15f);
        scene.AddSights(folk, 640, 1380, 905, 1.25f);
        scene.AddSights(scene.Dice.Deck(Herd), 30, 660, 962, 1.25f);
        scene.Paint(1470, 960, b => b.Fir(560, Landscape.Spruce));
        scene.AddFlowerBorder(660, Scene.Width);
    }

    /// <summary>High pasture under a cable car, where a stream turns the wheel of a mill.</summary>
    private static void MillPasture(Scene scene)
    {
        var (folk, herd) = (scene.Dice.Deck(Villagers), scene.Dice.Deck(Herd));
        scene.AddSky(480, 500, clouds: 4);
        scene.AddMountains(500, 460, scene.Dice.Range(420, 620));

        scene.AddMeadow(510, 70);
        scene.AddTreeLine(640, Scene.Width, 520, 170, 0.85f);
        scene.AddTreeLine(40, 620, 470, 110, 0.5f);
        scene.AddChalet(250, 500, 0.5f, 3, 1);
        scene.AddChalet(470, 530, 0.56f, 2, 1);
        AddCableCars(scene, new(new(-10, 250), new(1510, 20), 30));
        AddWaterfall(scene, 800, 600);
        AddStream(scene);
        scene.Paint(b => b.RailFence("M0 580Q300 560 640 600", 14, 34, Wood));
        scene.AddSights(herd, 110, 680, 640, 0.72f);
        scene.AddChalet(1210, 730, 1.15f, 3, 2);
        AddMillWheel(scene, 985, 670);
        scene.AddWoodpile(1440, 752).Sized(1.1f);
        scene.AddSights(herd, 120, 700, 760, 1);
        scene.Paint(b =>
            b.Trodden("M0 850Q300 830 600 842H960Q1100 800 1130 736H1290Q1260 890 940 892H600Q300 900 0 920Z")
        );
        scene.AddSights(folk, 1030, 1490, 826, 1.15f);
        scene.AddDucks(870, 750, 0.8f);
        AddFootbridge(scene, 780, 884);
        scene.AddSights(folk, 110, 590, 886, 1.25f);
        scene.AddSights(herd, 960, 1490, 950, 1.3f);
        scene.Paint(20, 1010, b => b.Fir(600, Landscape.Spruce));
        scene.AddFlowerBorder(0, 560);
        scene.AddFlowerBorder(960, Scene.Width);
    }
}
