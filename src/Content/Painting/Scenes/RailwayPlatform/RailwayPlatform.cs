using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Steam trains at their stations, with travellers and all their luggage.</summary>
internal static partial class RailwayPlatform
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [CountryHalt, GlassTerminus, UnderTheViaduct]);

    /// <summary>From across the line: the engine draws in below a flowery village station.</summary>
    private static void CountryHalt(Scene scene)
    {
        const float Platform = 560;
        const float Rails = 890;
        var travellers = scene.Dice.Deck(Travellers);
        scene.AddSky(360, 400);
        scene.AddHotAirBalloon(scene.Dice.Range(470, 560), 120, 1.1f);
        scene.AddGulls(new(1150, 50, 1450, 120), 2);
        scene.Paint(b =>
        {
            b.Hills(380, 130, Teal, 0.5f);
            b.Patchwork(350, 520);
        });
        scene.AddMeadow(510);
        AddTreesFor(scene, 520, 170, 0.2f);
        scene.Paint(b => b.PicketFence(0, Scene.Width, Platform, 54));
        AddPlatform(scene, Platform, 650, faced: true);
        AddSignalBox(scene, 170, Platform + 6, 1);
        AddStationFor(scene, scene.Dice.Range(930, 990), Platform + 8, 1.05f);
        AddSignal(scene, 400, Platform + 14, 1.1f);
        scene.AddStreetLamp(1410, Platform + 30, 1.25f);
        scene.AddSights(travellers, 20, 1490, 624, 0.98f);
        AddTrack(scene, 690, 760, 0.8f);
        scene.AddSights(scene.Dice.Deck(Lineside), 960, 1490, 826, 1.05f);
        AddTrack(scene, 850, Rails, 1);
        AddTrain(scene, scene.Dice.Range(720, 770), Rails, 1.08f, passengers: true);
        scene.Paint(b => b.RailFence("M0 975H1500", 16, 52, Wood.Lighter(0.2f)));

        scene.AddFlowerBorder(0, Scene.Width);
        scene.AddBough(onRight: false);
    }

    /// <summary>The express under the iron and glass of a city's train shed.</summary>
    private static void GlassTerminus(Scene scene)
    {
        const float Rails = 716;
        var (travellers, houses) = (scene.Dice.Deck(Travellers), new HouseDealer(scene.Dice));
        scene.AddSky(460, 750, clouds: 5);
        scene.AddClockTower(scene.Dice.Pick(330, 1170), 440, 0.8f, 0.4f);
        scene.Distant(0, 480, 0.55f, 0.32f, () => scene.AddHouseRow(houses, 0, Scene.Width / 0.55f, 0));
        AddTrainShed(scene);
        AddTrack(scene, 660, Rails, 1);
        AddTrain(scene, scene.Dice.Range(1090, 1160), Rails, 1.12f, passengers: true);
        AddPlatform(scene, Rails + 4, Scene.Height, faced: false);
        scene.AddSights(travellers, 300, 1480, 806, 1.12f);
        scene.AddStall(
            165,
            900,
            230,
            1.15f,
            scene.Dice.Pick(Red, Teal, Green),
            () =>
                scene.AddPropRow(
                    -112,
                    0,
                    224,
                    38,
                    ["newspaper", "books", "croissant", "hot-beverage", "sandwich", "bouquet"]
                )
        );
        scene.AddSights(travellers, 330, 1400, 958, 1.42f);
        scene.AddSights(scene.Dice.Deck(Luggage), 20, 330, 982, 1.25f);
        scene.AddStreetLamp(1450, 990, 2);
    }

    /// <summary>A mountain station, where one train waits while another crosses the viaduct.</summary>
    private static void UnderTheViaduct(Scene scene)
    {
        const float Rails = 770;
        var travellers = scene.Dice.Deck(Travellers);
        scene.AddSky(440, 800, clouds: 4);
        scene.AddMountains(480, 430, scene.Dice.Range(620, 860));
        scene.AddMeadow(490);
        AddViaduct(scene, 340, 570);
        AddTrain(scene, scene.Dice.Range(800, 900), 322, 0.5f, passengers: true);
        AddTreesFor(scene, 610, 140, 0.7f);
        scene.AddSights(scene.Dice.Deck(Lineside), 20, 600, 660, 0.7f);
        AddWaterTower(scene, 1010, 700);
        if (scene.Country == Country.Japan)
            TempleGarden.AddTeaHouse(scene, 1280, 716, 0.7f);
        else
            scene.AddChalet(1330, 716, 1.05f, 3, 2, mirrored: true);
        AddTrack(scene, 716, Rails, 1);
        AddTrain(scene, scene.Dice.Range(740, 790), Rails, 1, passengers: false);
        AddPlatform(scene, Rails + 4, Scene.Height, faced: false);
        AddSignal(scene, 1120, Rails + 30, 1.15f);
        scene.AddSights(travellers, 150, 1490, 846, 1.08f);
        scene.AddSights(travellers, 200, 1300, 966, 1.35f);
        AddStandingClock(scene, 90, 930, 1.3f);
        scene.AddFlowerBank(onRight: false, 200);
        scene.AddFlowerBank(onRight: true, 220);
        scene.AddBough(onRight: true);
    }
}
