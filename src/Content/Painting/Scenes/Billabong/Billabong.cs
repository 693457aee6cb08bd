using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A waterhole in the savannah: still water with lilies, gums and red rock, its birds and beasts and campers.</summary>
internal static partial class Billabong
{
    private static readonly Mood GoldenHour = Mood.Sunset with
    {
        Sky = Rgbs(0x6a8ac8, 0xf0b888, 0xffd890, 0xffe0a0),
        Water = Rgb(0x3a6a8a),
        Foliage = Rgb(0x7a9a5a),
        Tint = Rgb(0xfff0dc),
        Lamps = 0.4f,
    };

    private static readonly Mood Dawn = Mood.Noon with
    {
        Sky = Rgbs(0x88a8d8, 0xe8c8d0, 0xfff0d8),
        Water = Rgb(0x4a8aa0),
        Foliage = Rgb(0x7a9a5a),
    };

    private static readonly Mood DrySeason = Mood.Autumn with
    {
        Water = Rgb(0x3a7a7a),
        Foliage = Rgb(0x8a9a4a),
        Leaves = LeafShape.Pointed,
    };

    public static SceneDesign Design { get; } =
        new(
            [GoldenHour, Dawn, DrySeason],
            [AcrossThePool, CampByTheWater, FromTheRocks, InTheShallows, AtTheBend, InTheDry, OnTheFloodplain]
        );

    /// <summary>From the near bank over the pool to trees and the escarpment; the water wide or a part of the view.</summary>
    private static void AcrossThePool(Scene scene)
    {
        var horizon = scene.Dice.Range(320, 560);
        var shore = horizon + scene.Dice.Range(20, 90);
        var bottom = scene.Dice.Range(shore + 180, 860);
        AddFarCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.55f, scene.Dice.Between(2, 5));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, shore - 2, 0.45f, 4);
        var (left, right) = scene.Dice.Pick(
            (-60f, 1560f),
            (-60f, scene.Dice.Range(800, 1200)),
            (scene.Dice.Range(300, 700), 1560f)
        );
        AddNearGround(scene, shore);
        var pool = AddPool(scene, left, right, shore, bottom);
        AddLilies(scene, pool, scene.Dice.Between(8, 12));
        AddWaterLife(scene, pool);
        AddBanks(scene, pool, 1, jetty: scene.Dice.Chance(0.5f));
        AddFisher(scene, pool.At(scene.Dice, 1).X, bottom + 8, 1.1f);
        if (bottom < 800)
            scene.AddSights(Scrub(scene), 0, Scene.Width, (bottom + 940) / 2, 0.9f, 20);
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, scene.Dice.Range(Math.Max(bottom + 60, 880), 950), 1.2f, 20);
        AddFramingTree(scene);
    }

    /// <summary>A camp at the waterhole: in front of it, beside it with the water down one side, or across it.</summary>
    private static void CampByTheWater(Scene scene) =>
        scene.Dice.Pick<Action<Scene>>(CampBeforeTheWater, CampBesideTheWater, CampAcrossTheWater, CampByTheCreek)(
            scene
        );

    /// <summary>A camp in front, the waterhole beyond it, and the far country behind.</summary>
    private static void CampBeforeTheWater(Scene scene)
    {
        var horizon = scene.Dice.Range(180, 470);
        var shore = horizon + scene.Dice.Range(30, 80);
        var bottom = Math.Min(shore + scene.Dice.Range(90, 200), 700);
        AddCampCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.5f, scene.Dice.Between(2, 4));
        AddNearGround(scene, shore);
        var pool = AddPool(scene, scene.Dice.Range(-200, 500), scene.Dice.Range(1000, 1700), shore, bottom);
        AddLilies(scene, pool, scene.Dice.Between(11, 15), 0.8f);
        AddWaterLife(scene, pool);
        AddBanks(scene, pool, 0.8f, jetty: scene.Dice.Chance(0.4f));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, bottom + 40, 0.7f, 12);
        // The camp in the middle of the bank, or close by and large at one side with the bank open on the other.
        var side = scene.Dice.Pick(0, -1, 1);
        var camp = side == 0 ? scene.Dice.Range(550, 950) : 750 + side * scene.Dice.Range(380, 480);
        var (pitch, size) =
            side == 0
                ? (scene.Dice.Range(760, 820), scene.Dice.Range(0.9f, 1.1f))
                : (scene.Dice.Range(830, 880), scene.Dice.Range(1.15f, 1.35f));
        var open = side == 0 ? new[] { 200f, 1300 } : [750 - side * 450f, 750 - side * 150f];
        foreach (var x in scene.Dice.Shuffled(open).Take(2))
            AddFisher(scene, x, scene.Dice.Range(bottom + 110, bottom + 160), 0.85f);
        scene.AddWader(
            side == 0 ? scene.Dice.Range(650, 850) : 750 - side * 300,
            bottom + 20,
            0.8f,
            scene.Dice.Chance()
        );
        scene.AddSights(Scrub(scene), 0, Scene.Width, bottom + scene.Dice.Range(180, 240), 0.85f, 16);
        AddCamp(scene, camp, pitch, size);
        // A camp to one side leaves the other open for the travellers' things.
        if (side != 0)
            AddTravellersKit(scene, bottom + 90, 2, at => Math.Abs(at.X - camp) > 450 * size && at.Y < 900);
        scene.AddSights(ShoreLife(scene), 0, camp - 420 * size, 960, 1.3f, 10);
        scene.AddSights(ShoreLife(scene), camp + 420 * size, Scene.Width, 960, 1.3f, 10);
        AddFramingTree(scene);
    }

    /// <summary>Low over the water among the lilies, with the birds close and the far shore a thin line.</summary>
    private static void InTheShallows(Scene scene)
    {
        var horizon = scene.Dice.Range(380, 600);
        var shore = horizon + scene.Dice.Range(10, 40);
        AddFarCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, scene.Dice.Range(0.5f, 0.8f), scene.Dice.Between(3, 6));
        scene.AddSights(ShoreLife(scene), 0, Scene.Width, shore - 2, 0.55f, 3);
        scene.AddWater(shore, reach: 1.5f);
        var pool = new Pool(750, shore, 2000, Scene.Height - shore);
        AddLilies(scene, pool, scene.Dice.Between(10, 16), 1.3f);
        AddWaterLife(scene, pool);
        scene.AddSights(ShallowsLife(scene), 0, Scene.Width, float.Lerp(shore, Scene.Height, 0.5f), 0.75f, 20);
        scene.AddSights(ShallowsLife(scene), 0, Scene.Width, 940, 1.05f, 30);
        AddFramingTree(scene);
    }

    private static void AddHiker(Scene scene, float x, float y) =>
        scene.AddPerson(x, y, 1.4f, new Figure(Pose.Pointing, Outfit.Shirt, Hat.Straw, Holding.Bag));
}
