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
            new(80, s => s.AddProp(0, 0, 70, "frog", "snail")),
            new(110, s => AddStrawStack(s, 0, 0, 1))
        );

    /// <summary>What stands on a dry terrace or on the bank between two paddies.</summary>
    private static Deck<Sight> BankLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddDog(0, 0, 1.2f)),
            new(80, s => s.AddCat(0, 0, 1.3f)),
            new(100, s => s.AddHen(0, 0).Sized(1.6f)),
            new(110, s => AddStrawStack(s, 0, 0, 1)),
            new(120, s => AddRiceBales(s, 0, 0, 1)),
            new(140, s => AddDryingRack(s, 0, 0, 0.8f)),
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
            new(130, s => s.AddDucks(0, 0, 1.3f)),
            new(130, s => s.AddBicycle(0, 0, 0.9f)),
            new(100, s => AddRoadsideStatue(s, 0, 0, 1.4f)),
            new(80, s => s.AddProp(0, 0, 70, "basket", "bucket", "sheaf-of-rice")),
            new(80, s => s.AddProp(0, 0, 70, "watermelon", "eggplant", "cucumber")),
            new(80, s => s.AddProp(0, 0, 70, "rooster", "chicken")),
            new(90, s => AddFarmer(s, 0, 0, 1)),
            new(90, s => AddFarmer(s, 0, 0, 1)),
            new(100, s => AddScarecrow(s, 0, 0, 0.8f)),
            new(90, s => s.AddPerson(0, 0, 0.8f, new Figure(Pose.Waving, Outfit.Shirt, Hat.Cap, Holding.Nothing))),
            new(110, s => AddStrawStack(s, 0, 0, 1.2f))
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

    /// <summary>Threshed straw stacked round a pole to dry, under a cap of straw; a rope may bind its waist.</summary>
    private static Element AddStrawStack(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "straw stack",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 40, 0.3f);
                    b.Shape("M-36 0Q-44 -60 -20 -96H20Q44 -60 36 0Z", Straw.Darker(0.12f), Coat.Shaded);
                    b.Shape("M-28 -92L0 -132L28 -92Z", Straw, Coat.Shaded);
                    b.Line(0, -132, 0, -144, Bark, 4);
                    if (look.Variant == 1)
                        b.Box(-40, -52, 80, 8, Bark.Darker(0.2f), Coat.Flat, 2);
                }
            )
            .Sized(scale)
            .Patterned(2)
            .Removable()
            .Resizable();

    /// <summary>Straw bales of rice stacked by the bank, how many of them may change.</summary>
    private static Element AddRiceBales(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "rice bales",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 50, 0.3f);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        var (across, up) = i < 3 ? (-40 + i * 40f, 0f) : (-20 + (i - 3) * 40f, -32f);
                        b.Oval(across, up - 16, 22, 16, Straw.Darker(0.08f), Coat.Inked);
                        b.Line(across - 8, up - 30, across - 8, up - 2, Bark, 2.5f);
                        b.Line(across + 8, up - 30, across + 8, up - 2, Bark, 2.5f);
                    }
                }
            )
            .Sized(scale)
            .Counted(3, 5)
            .Removable();
}
