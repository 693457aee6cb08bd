using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The life of the terraces, dealt so that each terrace shows things of its own rather than the same few again.
internal static partial class RiceTerraces
{
    /// <summary>What wades or works in a paddy, flooded or not, sized for a terrace near the eye.</summary>
    private static Deck<Sight> WetLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => AddFarmer(s, 0, 0, 1)),
            new(90, s => AddPlanter(s, 0, 0, 1.2f)),
            new(120, s => AddHeron(s, 0, 0, 1.6f)),
            new(100, s => AddScarecrow(s, 0, 0, 0.85f)),
            new(150, s => s.AddDucks(0, 0, 1.6f)),
            new(80, s => s.AddProp(0, 0, 70, "frog", "snail"))
        );

    /// <summary>What stands on a dry terrace or on the bank between two paddies.</summary>
    private static Deck<Sight> BankLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddDog(0, 0, 1.2f)),
            new(80, s => s.AddCat(0, 0, 1.3f)),
            new(100, s => s.AddHen(0, 0).Sized(1.6f)),
            new(130, s => s.AddBicycle(0, 0, 0.9f)),
            new(120, s => s.AddWheelbarrow(0, 0)),
            new(140, s => AddDryingRack(s, 0, 0, 0.8f)),
            new(80, s => s.AddWateringCan(0, 0).Sized(1.3f)),
            new(100, s => AddRoadsideStatue(s, 0, 0, 1.4f)),
            new(80, s => s.AddProp(0, 0, 70, "basket", "bucket", "sheaf-of-rice")),
            new(80, s => s.AddProp(0, 0, 70, "watermelon", "eggplant", "cucumber")),
            new(100, s => AddFarmer(s, 0, 0, 1)),
            new(90, s => s.AddPerson(0, 0, 0.8f, new Figure(Pose.Waving, Outfit.Shirt, Hat.Cap, Holding.Nothing)))
        );

    /// <summary>What stands about a farmyard: the bank's life, and the scarecrow waiting for the next season.</summary>
    private static Deck<Sight> YardLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddDog(0, 0, 1.2f)),
            new(80, s => s.AddCat(0, 0, 1.3f)),
            new(100, s => s.AddHen(0, 0).Sized(1.6f)),
            new(130, s => s.AddBicycle(0, 0, 0.9f)),
            new(120, s => s.AddWheelbarrow(0, 0)),
            new(80, s => s.AddWateringCan(0, 0).Sized(1.3f)),
            new(100, s => AddRoadsideStatue(s, 0, 0, 1.4f)),
            new(80, s => s.AddProp(0, 0, 70, "basket", "bucket", "sheaf-of-rice")),
            new(80, s => s.AddProp(0, 0, 70, "watermelon", "eggplant", "cucumber")),
            new(80, s => s.AddProp(0, 0, 70, "rooster", "chicken")),
            new(90, s => AddFarmer(s, 0, 0, 1)),
            new(90, s => AddFarmer(s, 0, 0, 1)),
            new(100, s => AddScarecrow(s, 0, 0, 0.8f)),
            new(90, s => s.AddPerson(0, 0, 0.8f, new Figure(Pose.Waving, Outfit.Shirt, Hat.Cap, Holding.Nothing))),
            new(150, s => s.AddDucks(0, 0, 1.6f))
        );

    /// <summary>A little stone guardian by the path in a red bib and cap, as farmers keep them on the banks.</summary>
    private static Element AddRoadsideStatue(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "statue",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-24, -12, 48, 12, Stone.Darker(0.2f), Coat.Shaded, 2);
                    b.Shape("M-18 -12Q-22 -56 0 -60Q22 -56 18 -12Z", Stone, Coat.Shaded);
                    b.Disc(0, -70, 14, Stone.Lighter(0.05f));
                    b.Shape("M-19 -58Q0 -22 19 -58Q0 -50 -19 -58Z", look.Colour);
                    if (look.Variant == 1)
                        b.Shape("M-16 -74Q0 -98 16 -74Z", look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Red, Vermilion, Rgb(0xd84a6a)], Red)
            .Patterned(2)
            .Removable();
}
