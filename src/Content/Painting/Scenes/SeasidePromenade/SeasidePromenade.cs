using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A bathing resort: hotels, beach huts, a pier and a crowded beach.</summary>
internal static partial class SeasidePromenade
{
    private static readonly SKColor Lagoon = Rgb(0x2fa8b8);
    private static readonly Mood HighSummer = Mood.Noon with { Water = Lagoon };
    private static readonly Mood Morning = Mood.Spring with
    {
        Name = "morning",
        Water = Rgb(0x48b4bc),
        Foliage = Leafy,
    };
    private static readonly Mood Afternoon = Mood.Autumn with
    {
        Name = "afternoon",
        Water = Lagoon.Darker(0.1f),
        Foliage = Leafy,
        Leaves = LeafShape.Pointed,
    };

    public static SceneDesign Design { get; } =
        new([HighSummer, Morning, Afternoon, Mood.Sunset], [FromTheSurf, PleasurePier, VillaBay]);

    /// <summary>Looking ashore: bathers, the beach, its huts, and the hotels over the promenade.</summary>
    private static void FromTheSurf(Scene scene)
    {
        const float Promenade = 470;
        var beach = scene.Dice.Deck(BeachLife);
        scene.AddSky(420, 750);
        scene.AddGulls(new(100, 40, 1400, 100), 4);
        scene.Paint(b => b.Hills(Promenade, 260, Green, 0.4f));
        var villas = new VillaDealer(scene.Dice);
        AddVilla(scene, villas.Deal(5, 3) with { Domed = true }, 750, Promenade, 0.9f);
        foreach (var x in new[] { 110, 400, 1100, 1390 })
            AddVilla(scene, villas.Deal(3, scene.Dice.Between(1, 2)), x, Promenade, 0.95f);
        AddSand(scene, 560);
        scene.Paint(b =>
        {
            b.Cobbles(new(0, Promenade, Scene.Width, 520), Paving, 18, 24);
            b.Wall(Paths.Rect(0, 518, Scene.Width, 52), 40, 17, Stone.Lighter(0.3f));
        });
        foreach (var x in new[] { 255, 545, 955, 1245 })
            scene.Paint(x, 496, b => b.Palm(b.Dice.Range(220, 270), b.Dice.Spread(26)));
        scene.AddSights(scene.Dice.Deck(Strollers), 10, 1490, 502, 0.78f);
        scene.Paint(b => SeaRailing(b, 0, Scene.Width, 520, 0.6f));
        AddBeachHuts(scene, 60, 5, 660, 0.95f);
        AddLifeguardTower(scene, 690, 690);
        AddBeachHuts(scene, 1130, 4, 660, 0.95f);
        scene.Group(1010, 676, 1, () => AddPuppetBooth(scene));
        scene.AddSights(beach, 750, 960, 680, 0.95f);
        scene.AddSights(beach, 20, 1480, 772, 1.08f);
        AddSurf(scene, "M-20 850Q300 810 700 846T1520 826", "V1010H-20Z", shallowsAtTop: true);
        scene.AddSights(scene.Dice.Deck(Shore), 20, 1480, 826, 1.05f, stagger: 20);
        scene.AddSights(scene.Dice.Deck(Bathers), 190, 1330, 940, 1.2f, stagger: 26);
        AddRocks(scene, 50, 990, 1.5f);
        AddRocks(scene, 1440, 1000, 1.3f);
    }

    /// <summary>Looking out from the promenade, over the beach to the pier and its big wheel.</summary>
    private static void PleasurePier(Scene scene)
    {
        const float Horizon = 400;
        var beach = scene.Dice.Deck(BeachLife);
        scene.AddSky(Horizon, 400);
        scene.AddGulls(new(560, 50, 900, 160), 2);
        scene.AddKite(420, 130);
        scene.Paint(b => b.Hills(Horizon + 1, 60, Teal, 0.5f));
        AddSand(scene, 600);
        AddSurf(scene, "M-20 650Q300 690 700 650T1520 660", $"V{Horizon}H-20Z", shallowsAtTop: false);
        AddYacht(scene, 230, 480, 0.66f);
        AddYacht(scene, 390, 440, 0.42f);
        AddPier(scene, 500, 456);
        scene.AddSights(scene.Dice.Deck(Bathers), 100, 1450, 594, 0.85f, stagger: 30);
        scene.AddSights(scene.Dice.Deck(Shore), 100, 1450, 690, 0.85f);
        scene.AddSights(beach, 90, 1480, 762, 0.95f);
        scene.Paint(b =>
        {
            b.Cobbles(new(0, 840, Scene.Width, Scene.Height), Paving, 36, 60);
            b.Wall(Paths.Rect(-2, 834, Scene.Width + 4, 16), 70, 16, Cream.Darker(0.08f));
            SeaRailing(b, 0, Scene.Width, 836, 1);
        });
        for (var x = 250; x < Scene.Width; x += 400)
            scene.AddLifebuoy(x, 812).Sized(1.2f);
        scene.Paint(60, 930, b => b.Palm(700, 70));
        scene.AddStreetLamp(1430, 900, 1.7f);
        AddIceCreamCart(scene, 290, 965, 1.2f);
        scene.AddSights(scene.Dice.Deck(Strollers), 440, 1400, 955, 1.35f);
    }

    /// <summary>A sandy bay under a hill of villas, seen from a flowery terrace.</summary>
    private static void VillaBay(Scene scene)
    {
        const float Horizon = 380;
        const string Hill = "M-10 190Q300 150 560 300Q760 400 860 500Q500 640 -10 640Z";
        var (beach, villas) = (scene.Dice.Deck(BeachLife), new VillaDealer(scene.Dice));
        scene.AddSky(Horizon, 1100);
        scene.AddHotAirBalloon(scene.Dice.Range(700, 780), 130, 1.1f);
        scene.AddKite(960, 110);
        scene.AddGulls(new(800, 220, 1150, 270), 2);
        scene.Paint(b => b.Hills(Horizon + 1, 80, Teal, 0.5f));
        AddSand(scene, 480);
        AddSurf(scene, "M760 470Q900 560 880 630Q900 760 1520 830", $"V{Horizon}H600Z", shallowsAtTop: false);
        scene.Paint(b =>
        {
            using (b.Clip(Hill))
                b.Lawn(new(0, 150, 870, 640), Landscape.Grass);
            foreach (var (crest, _) in Paths.Along("M-10 200Q300 160 560 310Q760 410 830 490", 26))
                b.Bush(crest.X, crest.Y, 36, 26, b.Vary(Leafy), 7);
            for (var x = 660; x < 900; x += 34)
            {
                b.Flowers(x - 20, 490 - (x - 660) * 0.14f + b.Dice.Spread(16), 30, 22, b.Dice.Pick(Petals), 5);
                b.Boulder(x, 560 - (x - 660) * 0.22f + b.Dice.Spread(9), b.Dice.Range(20, 38), b.Dice.Chance(), Stone);
            }
        });
        foreach (var (ground, right, scale) in new[] { (290, 480, 0.46f), (420, 700, 0.56f), (570, 720, 0.7f) })
            AddVillaTerrace(scene, villas, ground, right, scale);
        scene.AddLighthouse(1240, 424, 0.62f);
        AddRocks(scene, 1240, 450, 0.8f);
        AddYacht(scene, 1040, 505, 0.72f);
        AddYacht(scene, 930, 420, 0.4f);
        scene.AddSights(scene.Dice.Deck(Bathers), 930, 1430, 590, 0.85f, stagger: 28);
        scene.AddSights(scene.Dice.Deck(Bathers), 1040, 1440, 700, 1);
        AddBeachHuts(scene, 50, 4, 724, 0.85f);
        scene.Group(450, 716, 0.95f, () => AddPuppetBooth(scene));
        scene.AddSights(beach, 500, 890, 704, 0.92f);
        scene.AddSights(beach, 20, 1080, 826, 1.1f);
        scene.AddSights(scene.Dice.Deck(Shore), 1060, 1440, 846, 1.05f);
        AddIceCreamCart(scene, 1200, 970, 1.1f);
        scene.AddSights(beach, 230, 1070, 960, 1.3f);
        scene.Paint(1470, 1010, b => b.Palm(820, -50));
        scene.AddFlowerBank(onRight: false);
        scene.AddFlowerBank(onRight: true, 170);
    }
}
