using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A fair in the snow: rides, huts, skaters and sledges under strings of lights.</summary>
internal static partial class WinterFair
{
    private static readonly Mood Frost = Mood.Winter with { IsSnowy = true };
    private static readonly Mood RosyDawn = Frost with
    {
        Name = "rosy dawn",
        Sky = Rgbs(0x8c98d4, 0xe8c0d4, 0xffe2cc),
        Lamps = 0.7f,
    };
    private static readonly Mood BlueHour = Frost with
    {
        Name = "blue hour",
        Sky = Rgbs(0x3c54a0, 0x7c90d0, 0xf0c8c8),
        Cloud = Rgb(0xd8cce8),
        Lamps = 0.95f,
    };
    private static readonly Mood LowSun = Frost with
    {
        Name = "low sun",
        Sky = Rgbs(0x5ca8c0, 0xc0e0dc, 0xffe6b0, 0xffd094),
        Tint = Rgb(0xfff6ea),
    };

    public static SceneDesign Design { get; } =
        new([Frost, RosyDawn, BlueHour, LowSun], [CarouselSquare, SkatingPond, SleighRun]);

    /// <summary>The town square, with the carousel beside the great tree.</summary>
    private static void CarouselSquare(Scene scene)
    {
        const float Doorsteps = 590;
        var (crowd, houses) = (scene.Dice.Deck(Revellers), new HouseDealer(scene.Dice));
        scene.AddSky(480, 750, clouds: 4);
        scene.AddClockTower(scene.Dice.Range(560, 700), 440, 0.95f);
        for (var left = -scene.Dice.Range(10, 90); left < Scene.Width; )
        {
            var house = Math.Abs(left - 520) < 230 ? houses.Deal(1, 1) : houses.Deal(2, 3);
            AddSnowyHouse(scene, house, left, Doorsteps, 0.92f);
            left += house.Width * 0.92f;
        }
        scene.AddSnowfield(Doorsteps - 2);
        scene.AddSights(crowd, 780, 1260, 630, 0.78f);
        AddGreatTree(scene, 1010, 730, 1.05f);
        scene.AddCarousel(scene.Dice.Range(540, 590), 770, 1.05f);
        AddHut(scene, 150, 770, 1.05f, Sweets);
        AddHut(scene, 1350, 790, 1.1f, Toys);
        scene.AddSights(crowd, 800, 1230, 820, 1.1f);
        scene.AddSights(crowd, 60, 800, 876, 1.2f);
        scene.AddSights(crowd, 760, 1420, 962, 1.4f);
        scene.AddSights(scene.Dice.Deck(Trimmings), 130, 760, 980, 1.3f);
        scene.AddLanternString(new(new(-10, 10), new(1510, 20), 60), 11, 0.95f);
        AddFirCorners(scene, 330);
        scene.AddSnowfall();
    }

    /// <summary>Skaters on the frozen pond of the park, under the big wheel.</summary>
    private static void SkatingPond(Scene scene)
    {
        var (crowd, houses) = (scene.Dice.Deck(Revellers), new HouseDealer(scene.Dice));
        scene.AddSky(500, 1000, clouds: 5);
        scene.AddHotAirBalloon(scene.Dice.Range(880, 980), 130, 1.1f);
        scene.AddClockTower(1130, 450, 0.8f, 0.42f);
        scene.Distant(
            0,
            530,
            0.52f,
            0.38f,
            () =>
            {
                for (var left = 0; left < Scene.Width / 0.52f; left += 200)
                    AddSnowyHouse(scene, houses.Deal(1, 3) with { Width = 200 }, left, 0, 1);
            }
        );
        scene.AddSnowfield(524);
        scene.AddTreeLine(0, Scene.Width, 540, 140, 1);
        scene.AddBigWheel(scene.Dice.Range(400, 450), 600, 1.08f);
        scene.AddHelterSkelter(1340, 600, 1.15f);
        AddHut(scene, 790, 614, 0.85f, Sweets);
        AddHut(scene, 1080, 620, 0.85f, Toys);
        AddHut(scene, 130, 640, 0.85f, Bakes);
        scene.AddSights(crowd, 260, 680, 636, 0.8f);
        AddIce(scene, 760, 770);
        var skaters = scene.Dice.Deck(Skaters);
        scene.AddSights(skaters, 400, 1130, 716, 0.9f, stagger: 26);
        scene.AddSights(crowd, 1250, 1490, 700, 0.95f);
        scene.AddSights(skaters, 240, 1290, 812, 1.15f, stagger: 30);
        AddWreathedLamp(scene, 110, 830);
        AddWreathedLamp(scene, 1410, 850);
        scene.AddSights(crowd, 110, 1400, 968, 1.3f);
        AddFirCorners(scene, 300);
        scene.AddSnowfall();
    }

    /// <summary>A mountain village's fair, with a sledging slope and the horse-drawn sleigh.</summary>
    private static void SleighRun(Scene scene)
    {
        var crowd = scene.Dice.Deck(Revellers);
        scene.AddSky(460, 900, clouds: 4);
        scene.AddMountains(480, 400, scene.Dice.Range(700, 900));
        scene.AddSnowfield(490, 120);
        scene.AddTreeLine(0, 520, 410, 130, 1);
        scene.AddTreeLine(560, Scene.Width, 490, 150, 1);
        scene.AddOnionChurch(690, 550, 0.8f);
        scene.AddChalet(1010, 580, 0.8f, 2, 2, mirrored: true);
        scene.AddChalet(1330, 660, 1.1f, 3, 2, mirrored: true);
        AddSlope(scene);
        scene.AddSights(crowd, 600, 1120, 632, 0.8f);
        AddGreatTree(scene, 1090, 740, 0.78f);
        AddHut(scene, 800, 770, 0.9f, Bakes);
        scene.AddSights(crowd, 130, 670, 730, 1);

        AddHut(scene, 1300, 950, 1.15f, Toys);
        AddSleigh(scene, 380, 900, 1.25f);
        scene.AddSights(crowd, 760, 1140, 900, 1.3f);
        scene.AddSights(scene.Dice.Deck(Trimmings), 160, 1150, 985, 1.15f);
        scene.Paint(10, 1040, b => b.Fir(560, Landscape.Spruce, snowy: true));
        scene.AddLanternString(new(new(-10, 70), new(1510, -10), 50), 10);
        scene.AddSnowfall();
    }

    private static void AddFirCorners(Scene scene, float height)
    {
        foreach (var edge in new[] { 14, Scene.Width - 14 })
            scene.Paint(edge, 1050, b => b.Fir(height, Landscape.Spruce, snowy: true));
    }
}
