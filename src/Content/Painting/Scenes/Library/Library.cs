using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A library: its vaulted hall, a fireside and the gallery over the lending desk.</summary>
internal static partial class Library
{
    private static readonly Scheme[] Schemes =
    [
        new(Wall: Rgb(0xf6dca4), Cases: Rgb(0xb87840), Back: Rgb(0xc89860), Cloth: Red),
        new(Wall: Rgb(0xf8e0c4), Cases: Rgb(0x4a948c), Back: Rgb(0x9cc4a4), Cloth: Orange),
        new(Wall: Rgb(0xbcd8c4), Cases: Rgb(0xf0dfba), Back: Rgb(0xcc9868), Cloth: Teal),
        new(Wall: Rgb(0xf8d4b0), Cases: Rgb(0x587cae), Back: Rgb(0xe0c08c), Cloth: Red),
    ];

    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Autumn, Mood.Sunset with { Tint = Rgb(0xfff2e0) }], [GreatHall, Fireside, Gallery]);

    /// <summary>Two storeys of books run away under a vault, towards a window of stained glass.</summary>
    private static void GreatHall(Scene scene)
    {
        const float FarFloor = 640;
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            Vault(b, scheme);
            b.Floor(FarFloor, Cream, Cream.Mix(scheme.Cases.Darker(0.2f), 0.55f));
        });
        scene.Paint(750, 270, b => RoseWindow(b, 135));
        scene.Group(
            450,
            FarFloor,
            0.6f,
            () =>
            {
                for (var bay = 0; bay < 3; bay++)
                    AddBookcase(scene, SKRect.Create(bay * 333, -340, 333, 345), 4, scheme);
            }
        );
        foreach (var edge in new[] { 0, Scene.Width })
            scene.Along(new(new(edge, 1030), new(750, 380), 1.3f), () => AddStacks(scene, scheme));
        foreach (var x in new[] { 500, 1000 })
            AddChandelier(scene, x, 165);
        foreach (var x in new[] { 522, 978 })
            scene.AddPainting(x, 365).Sized(1.15f);
        scene.Paint(750, 690, b => b.Carpet(620, 300, scheme.Cloth, b.Dice.Between(0, 1), 0.5f));
        scene.AddPerson(570, 700, 1.35f, Reader(scene.Dice));
        scene.AddFamily(930, 690, 1.35f);
        AddGlobe(scene, 750, 790, 2.5f);
        AddReadingTable(scene, 380, 985, scheme);
        AddBookTrolley(scene, 1090, 880);
        scene.AddPerson(1260, 925, 2.3f, Reader(scene.Dice)).Flipped();
        scene.AddSights(scene.Dice.Deck(Browsers), 660, 1200, 955, 1.15f, 22);
        scene.AddHousePlant(1420, 1010, 1.5f);
    }

    /// <summary>Armchairs round the hearth, between a wall of books and a window seat.</summary>
    private static void Fireside(Scene scene)
    {
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(700, scheme.Wall, b.Dice.Between(0, 1));
            b.Wainscot(540, 700, scheme.Cases);
            b.Floor(700, Straw, Straw);
            b.BeamedCeiling();
        });
        AddBookcase(scene, new(-6, 110, 250, 720), 7, scheme);
        AddBookcase(scene, new(250, 110, 500, 720), 7, scheme);
        AddFireplace(scene, 720, 725);
        AddBookcase(scene, new(935, 110, 1110, 720), 7, scheme);
        scene.AddRoomWindow(new(1170, 150, 1450, 560), 0.55f, scene.AddStreetView);
        scene.Paint(1125, 112, b => b.Curtain(440, scheme.Cloth));
        scene.Paint(1495, 112, b => b.Curtain(440, scheme.Cloth)).Flipped();
        AddBookcase(scene, new(1115, 600, 1505, 720), 1, scheme);
        scene.AddCushion(1185, 600).Sized(1.2f);
        scene.AddCat(1305, 600, 1.25f);
        scene.AddCushion(1425, 600).Sized(1.2f);
        scene.Paint(200, 765, b => b.Ladder(600, 70, Straw));
        scene.Paint(740, 775, b => b.Carpet(1000, 205, scheme.Cloth, b.Dice.Between(0, 1), 0.3f));
        AddGlobe(scene, 1390, 835, 1.6f);
        AddSeatedReader(scene, 400, 885, 2.5f, mirrored: false);
        AddSeatedReader(scene, 1100, 900, 2.5f, mirrored: true);
        scene.AddDog(850, 810, 1.6f);
        scene.Group(
            690,
            985,
            1,
            () =>
            {
                scene.Paint(b => b.Table(300, 115, Wood));
                scene.AddProp(-95, -112, 66, "teapot", "honey-pot");
                scene.AddProp(-15, -108, 46, "shortcake", "cupcake");
                AddBookPile(scene, 80, -110);
            }
        );
        scene.AddSights(scene.Dice.Deck(Browsers), 880, 1490, 972, 1.15f, 12);
        scene.AddSights(scene.Dice.Deck(Browsers), 190, 520, 970, 1.15f, 14);
        scene.AddHousePlant(80, 1000, 1.6f);
    }

    /// <summary>A staircase climbs to the gallery, above the lending desk and the children's story hour.</summary>
    private static void Gallery(Scene scene)
    {
        const float Landing = 380;
        var scheme = scene.Dice.Pick(Schemes);
        scene.Paint(b =>
        {
            b.Wallpaper(730, scheme.Wall, 0);
            b.Floor(730, Terracotta.Lighter(0.15f), Cream);
        });
        for (var bay = 0; bay < 5; bay++)
        {
            var left = bay * 300;
            if (bay % 2 == 0)
                AddBookcase(scene, new(left + 4, 30, left + 296, Landing), 4, scheme);
            else
                scene.AddRoomWindow(new(left + 45, 45, left + 255, 330), 0.36f, scene.AddStreetView);
            AddBookcase(scene, new(left, Landing + 26, left + 300, 745), 4, scheme);
        }
        scene.AddPerson(450, Landing, 1.75f, Reader(scene.Dice));
        scene.AddFamily(1050, Landing, 1.7f);
        scene.Paint(b =>
        {
            b.Balustrade($"M0 {Landing}H880", 30, 66, Cream);
            b.Balustrade($"M1010 {Landing}H1500", 17, 66, Cream);
            b.Board(-2, Landing, Scene.Width + 4, 28, Wood);
            Staircase(b, new(900, Landing), scheme);
        });
        foreach (var x in new[] { 300, 600, 1200 })
            scene.AddTrailingPlant(x, Landing - 68);
        scene.AddWallClock(750, Landing + 12, 44);
        AddStairCupboard(scene, scheme);
        scene.AddCat(1195, 596, 1);
        AddLendingDesk(scene, 300, 960, scheme);
        scene.Paint(1030, 920, b => b.Rug(380, 72, scheme.Cloth, Cream, Mustard, Teal));
        AddBookTrolley(scene, 690, 815);
        AddSeatedReader(scene, 1250, 925, 2.2f, mirrored: true);
        foreach (var (x, y) in new[] { (1010, 880), (830, 905), (940, 975) })
            AddListener(scene, x, y);
        AddBookPile(scene, 1100, 965).Sized(1.2f);
        scene.AddDog(680, 965, 1.5f);
        scene.AddHousePlant(1440, 1005, 1.4f);
    }

    /// <summary>The colours of one library's decoration.</summary>
    private sealed record Scheme(SKColor Wall, SKColor Cases, SKColor Back, SKColor Cloth);
}
