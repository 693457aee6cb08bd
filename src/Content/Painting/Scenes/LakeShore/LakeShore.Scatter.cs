namespace LanternHunt.Content.Painting;

/// <summary>
/// Life spread in loose cells over the open water and the near ground, so that what may change lies all over the
/// lake and the shore, far and near, and a hard level finds its many differences apart from each other.
/// </summary>
internal static partial class LakeShore
{
    /// <summary>What floats on the open lake: the country's boats, a canoe, swans, ducks and buoys.</summary>
    private static Deck<Sight> WaterLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(150, s => s.AddLocalBoat("rowing boat", 0, 0)),
            new(150, s => s.AddLocalBoat("sailing boat", 0, 0)),
            new(130, s => s.AddLocalBoat("pedalo", 0, 0)),
            new(90, s => s.AddSwan(0, 0)),
            new(90, s => s.AddDucks(0, 0)),
            new(60, s => AddBuoy(s, 0, 0)),
            new(120, s => s.AddProp(0, 0, 70, "canoe")),
            new(90, s => s.AddSwan(0, 0))
        );

    /// <summary>Who and what is met on the near ground of the shore: the strollers, and a few who have sat down.</summary>
    private static Deck<Sight> ShoreLife(Scene scene) =>
        scene.Dice.Deck<Sight>([
            .. Strollers,
            new(70, s => s.AddCat(0, 0, 1.1f)),
            new(80, s => s.AddSignpost(0, 0)),
            new(110, s => s.AddBench(0, 0)),
            new(90, s => s.AddPerson(0, 0, 1, new(Pose.Standing, Outfit.Shirt, Hat.Straw, Holding.Pole))),
            new(70, s => s.AddProp(0, 0, 70, "kite", "balloon")),
            new(90, s => s.AddCritter("sunshade", "umbrella-on-ground", 0, 0, 84)),
            new(60, s => s.AddProp(0, 0, 54, "backpack", "basket")),
            new(50, s => s.AddCritter("football", "soccer-ball", 0, 0, 46)),
            new(60, s => s.AddCritter("picnic basket", "basket", 0, 0, 58)),
        ]);

    /// <summary>Those on the bank and among the vines: walkers, anglers, goats and the pickers' baskets.</summary>
    private static Deck<Sight> BankLife(Scene scene) =>
        scene.Dice.Deck<Sight>([
            .. Bank,
            new(70, s => s.AddCat(0, 0, 1.1f)),
            new(80, s => s.AddWheelbarrow(0, 0)),
            new(90, s => s.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Apron, Hat.Straw, Holding.Basket))),
            new(60, s => s.AddCritter("hedgehog", "hedgehog", 0, 0, 56)),
            new(70, s => s.AddCritter("fox", "fox", 0, 0, 66)),
            new(70, s => s.AddCluster("mushrooms", "mushroom", 0, 0, 38)),
            new(70, s => s.AddCluster("stones", "rock", 0, 0, 38)),
            new(70, s => s.AddCluster("apples", "red-apple", 0, 0, 34)),
            new(90, s => s.AddCritter("sunshade", "umbrella-on-ground", 0, 0, 84)),
            new(60, s => s.AddCritter("backpack", "backpack", 0, 0, 54)),
        ]);

    /// <summary>Scatters the lake's boats and birds over open water, nearer ones larger.</summary>
    private static void AddOpenWater(Scene scene, SKRect water, Func<SKPoint, bool> free)
    {
        if (water.Height < 40 || water.Width < 300)
            return;
        var (far, near) = (0.4f + (water.Top - 350) / 700, 0.4f + (water.Bottom - 350) / 700);
        var rows = Math.Clamp((int)(water.Height / 90), 1, 3);
        scene.Scatter(WaterLife(scene), water, rows, Math.Max(0.55f, far), Math.Max(0.65f, near), free, 0.3f, 260);
    }

    /// <summary>Whether a point lies clear of a thing that stands at <paramref name="x"/> about the line
    /// <paramref name="y"/>, with the given half width and reach above and below.</summary>
    private static bool Clear(SKPoint at, float x, float y, float halfWidth, float above, float below) =>
        Math.Abs(at.X - x) > halfWidth || at.Y < y - above || at.Y > y + below;
}
