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
            new(100, s => AddHeron(s, 0, 0, 1.3f)),
            new(100, s => AddScarecrow(s, 0, 0, 0.85f)),
            new(110, s => s.AddDucks(0, 0, 1.1f)),
            new(90, s => AddEgret(s, 0, 0, 1.1f)),
            new(80, s => s.AddProp(0, 0, 58, "frog", "snail"))
        );

    /// <summary>What stands on a dry terrace or on the bank between two paddies.</summary>
    private static Deck<Sight> BankLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => s.AddDog(0, 0, 1)),
            new(80, s => s.AddCat(0, 0, 1.1f)),
            new(80, s => s.AddHen(0, 0).Sized(1.2f)),
            new(130, s => s.AddBicycle(0, 0, 0.9f)),
            new(120, s => s.AddWheelbarrow(0, 0)),
            new(140, s => AddDryingRack(s, 0, 0, 0.8f)),
            new(80, s => s.AddWateringCan(0, 0).Sized(1.3f)),
            new(80, s => s.AddStoneLantern(0, 0, 0.6f)),
            new(80, s => AddRoadsideStatue(s, 0, 0, 1)),
            new(100, s => s.AddSignpost(0, 0)),
            new(80, s => s.AddProp(0, 0, 58, "basket", "bucket", "sheaf-of-rice")),
            new(80, s => s.AddProp(0, 0, 58, "watermelon", "eggplant", "cucumber")),
            new(100, s => AddFarmer(s, 0, 0, 1)),
            new(90, s => s.AddPerson(0, 0, 0.8f, new Figure(Pose.Waving, Outfit.Shirt, Hat.Cap, Holding.Nothing)))
        );

    /// <summary>A white egret stalking the paddy, lighter and longer in the neck than the grey heron.</summary>
    private static Element AddEgret(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "egret",
                x,
                y,
                (b, look) =>
                {
                    b.Line(-2, 0, 0, -30, Mustard.Darker(0.3f), 2.5f);
                    b.Line(8, 0, 6, -30, Mustard.Darker(0.3f), 2.5f);
                    b.Shape("M-26 -38Q-6 -62 18 -46Q12 -30 -26 -38Z", look.Colour);
                    b.Cord(look.Variant == 0 ? "M14 -50Q6 -74 20 -90" : "M14 -50Q20 -70 36 -72", look.Colour, 6);
                    var head = look.Variant == 0 ? new SKPoint(20, -92) : new SKPoint(38, -72);
                    b.Disc(head.X, head.Y, 5.5f, look.Colour);
                    b.Line(head.X + 4, head.Y, head.X + 22, head.Y + 5, Mustard, 3);
                }
            )
            .Sized(scale)
            .Coloured([Snow, Cream], Snow)
            .Patterned(2)
            .Loose();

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
                    b.Shape("M-16 -56Q0 -30 16 -56Q0 -50 -16 -56Z", look.Colour);
                    if (look.Variant == 1)
                        b.Shape("M-14 -76Q0 -94 14 -76Z", look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Red, Vermilion, Rgb(0xd84a6a)], Red)
            .Patterned(2)
            .Removable();
}
