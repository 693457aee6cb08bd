using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A farm among its fields: barn, cottage, animals and crops.</summary>
internal static partial class Farmyard
{
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset], [BeforeTheBarn, CottagePond, HarvestLane]);

    /// <summary>The trodden yard between the barn and the farmhouse, with the tractor and the sty.</summary>
    private static void BeforeTheBarn(Scene scene)
    {
        var (poultry, chores) = (scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        AddFarmland(scene, horizon: 380, meadow: 560, balloonX: 1000);
        scene.AddTreeLine(0, Scene.Width, 560, 150, 0.1f);
        AddWindPump(scene, 930, 590, 1);
        scene.Paint(b =>
        {
            b.RailFence("M760 610H1100", 8, 44, Cream);
            b.Trodden(
                "M330 650H700Q900 680 1300 670Q1420 760 1120 800Q980 880 1020 1010H480Q520 860 300 790Q180 700 330 650Z"
            );
        });
        scene.Paint(1440, 620, b => b.SeasonTree(480, 170, 10));
        scene.Paint(70, 660, b => b.SeasonTree(300, 110, 8));
        AddSilo(scene, 235, 640);
        AddBarn(scene, scene.Dice.Range(510, 540), 660, 1.1f);
        AddCottage(scene, 1270, 664, 0.98f);
        scene.AddSights(chores, 90, 380, 706, 1);
        scene.AddSights(chores, 1090, 1490, 730, 1.05f);
        scene.AddSights(poultry, 400, 760, 730, 1);
        AddTractor(scene, 920, 770, 1.1f);
        scene.AddSights(scene.Dice.Deck(Grazers), 1100, 1490, 846, 1.1f);
        scene.AddSights(chores, 470, 1080, 868, 1.25f);
        AddSty(scene, 240, 920);
        scene.AddSights(poultry, 480, 1040, 962, 1.4f);
        AddSunflowers(scene, 1090, 1500, 1040, 1.15f);
        scene.AddFlowerBorder(0, 470);
        scene.AddBough(onRight: false);
    }

    /// <summary>The thatched cottage with its washing, kitchen garden and duck pond.</summary>
    private static void CottagePond(Scene scene)
    {
        var (poultry, chores) = (scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        AddFarmland(scene, horizon: 330, meadow: 520, balloonX: 1120);
        AddBarn(scene, 1270, 536, 0.62f);
        scene.AddTreeLine(0, 1060, 520, 170, 0.1f);
        scene.Paint(b => b.DryStoneWall(940, 1510, 572, 30));
        scene.AddSights(scene.Dice.Deck(Grazers), 1000, 1490, 630, 0.8f);
        scene.Paint(960, 570, b => b.SeasonTree(400, 130, 9));
        AddCottage(scene, scene.Dice.Range(660, 700), 620, 1.25f);
        scene.AddWashing(110, 400, 640, 1.1f);
        scene.Paint(b => b.Trodden("M620 624H740Q800 720 740 800T800 1010H560Q520 880 610 780Q660 700 620 624Z"));
        scene.AddSights(chores, 330, 620, 690, 1.05f);
        scene.AddSights(chores, 770, 1130, 700, 1.05f);
        AddCoop(scene, 1340, 745, 1);
        scene.AddSights(poultry, 1120, 1280, 738, 1);
        AddPond(scene, 1140, 868);
        AddKitchenGarden(scene, 30, 530, 770);
        scene.AddFamily(690, 800, 1.25f);
        scene.AddSights(poultry, 550, 820, 930, 1.35f);
        AddAppleTree(scene, 40, 700, 520);
        scene.AddFlowerBorder(790, Scene.Width);
    }

    /// <summary>The hay wagon on its way from the mill fields, past the orchard and the farm's stall.</summary>
    private static void HarvestLane(Scene scene)
    {
        var (poultry, chores) = (scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        AddFarmland(scene, horizon: 340, meadow: 500, balloonX: 820);
        scene.AddWindmill(scene.Dice.Range(440, 540), 500, 1, 0.05f);
        scene.AddTreeLine(640, Scene.Width, 495, 120, 0.1f);
        AddCottage(scene, 900, 530, 0.62f);
        AddWheatField(scene, new(0, 500, 700, 650));
        AddScarecrow(scene, 250, 630).Sized(1.05f);
        foreach (var x in new[] { 90, 420, 600 })
            AddStook(scene, x, scene.Dice.Range(620, 650));
        scene.AddSights(scene.Dice.Deck(Grazers), 720, 1200, 620, 0.78f);
        scene.Paint(b =>
        {
            b.RailFence("M0 690Q600 670 1150 680", 18, 46, Wood.Lighter(0.2f));
            b.Trodden("M-20 730Q700 690 1520 770V880Q700 810 -20 850Z");
        });
        AddAppleTree(scene, 1370, 700, 560);
        scene.AddStall(
            1190,
            770,
            220,
            1.1f,
            scene.Dice.Pick(Red, Green, Teal),
            () =>
            {
                foreach (var x in new[] { -74, 0, 74 })
                    scene.AddCrate(x, 0, 66);
            }
        );
        scene.AddSights(chores, 1320, 1495, 800, 1.15f);
        AddHayWagon(scene, 470, 800, 1.15f);
        scene.AddSights(poultry, 20, 290, 800, 1.15f);
        scene.AddSights(chores, 830, 1070, 812, 1.15f);
        scene.AddSights(poultry, 330, 900, 884, 1.15f);
        scene.AddSights(chores, 900, 1490, 935, 1.35f);
        AddPumpkinPatch(scene, 330, 900, 970);
        AddSunflowers(scene, 10, 320, 1050, 1.2f);
        scene.AddFlowerBorder(900, Scene.Width);
    }

    private static void AddFarmland(Scene scene, float horizon, float meadow, float balloonX)
    {
        scene.AddSky(horizon, balloonX);
        scene.AddHotAirBalloon(balloonX + scene.Dice.Spread(50), scene.Dice.Range(110, 150), 1.15f);
        scene.AddGulls(new(balloonX + 110, 50, Math.Min(1450, balloonX + 400), 130), 2);
        scene.Paint(b =>
        {
            b.Hills(horizon + 30, 110, Teal, 0.5f);
            b.Patchwork(horizon, meadow + 10);
        });
        scene.AddMeadow(meadow);
    }
}
