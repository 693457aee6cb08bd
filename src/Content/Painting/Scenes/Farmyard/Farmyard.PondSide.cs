namespace LanternHunt.Content.Painting;

internal static partial class Farmyard
{
    /// <summary>
    /// From the near bank of the farm's pond: the water across the front, the farmhouse back across the paddock with
    /// its garden beside it, the barn off to one side.
    /// </summary>
    private static void PondSide(Scene scene)
    {
        var (dice, poultry, chores) = (scene.Dice, scene.Dice.Deck(Poultry), scene.Dice.Deck(Chores));
        var horizon = dice.Range(200, 440);
        var meadow = horizon + dice.Range(100, 200);
        var house = dice.Range(250, 1250);
        var side = house < 750 ? 1 : -1;
        AddFarmland(scene, horizon, meadow, balloonX: dice.Range(300, 1200));
        scene.AddTreeLine(0, Scene.Width, meadow, dice.Range(90, 160), 0.1f);
        // The barn, the garden and the pond each take a side of their own, so that no two views pair up.
        var (barnSide, gardenSide) = (dice.Chance(0.7f) ? side : -side, dice.Chance() ? 1 : -1);
        var barn = Math.Clamp(house + barnSide * dice.Range(420, 700), 120, 1380);
        // A windmill or a wind pump on the skyline where the country has one; elsewhere a second barn would crowd it.
        if (scene.Country is Country.Netherlands or Country.Australia && dice.Chance(0.6f))
            AddLandmark(scene, Math.Clamp(barn + barnSide * dice.Range(-500, -250), 100, 1400), meadow);
        if (dice.Chance(0.75f))
            AddBarn(scene, barn, meadow + 60, dice.Range(0.55f, 0.75f));
        else
            AddFarmTree(scene, barn, meadow + 60, dice.Range(300, 420));
        AddCottage(scene, house, meadow + dice.Range(40, 150), dice.Range(0.6f, 1));
        var garden = Math.Clamp(house + gardenSide * dice.Range(330, 420), 200, 1300);
        AddKitchenGarden(scene, garden - 170, garden + 170, meadow + 110, meadow + dice.Range(260, 320));
        scene.AddSights(Grazers(scene), house + side * 200, house + side * 200 + side * 400, meadow + 200, 0.9f);
        scene.Paint(b => b.Trodden(Yard(house, meadow + 150, 110, 60, house + side * dice.Range(100, 300))));
        scene.AddSights(chores, 30, 1470, dice.Range(meadow + 300, 720), 1.05f, stagger: 24);
        // The pond fills the front, its middle to one side of the lane, the family on the bank beside it.
        var pond = dice.Range(200, 1300);
        var bank = pond < 750 ? 1 : -1;
        AddPond(scene, pond, dice.Range(760, 930));
        scene.AddFamily(pond + bank * dice.Range(420, 560), dice.Range(860, 930), 1.3f);
        scene.AddSights(poultry, pond - bank * 500 - 120, pond - bank * 500 + 120, 965, 1.35f);
        if (dice.Chance(0.5f))
            AddCoop(scene, pond + bank * dice.Range(600, 700), dice.Range(880, 940), 1.2f);
        if (dice.Chance(0.6f))
            AddFarmTree(scene, dice.Pick(dice.Range(20, 110), dice.Range(1390, 1480)), 1005, dice.Range(700, 880));
        else if (dice.Chance())
            scene.AddBough(onRight: dice.Chance());
    }
}
