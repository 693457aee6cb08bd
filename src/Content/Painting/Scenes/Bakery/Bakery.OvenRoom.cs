using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What fills the communal oven's room besides its bread: the fuel, the tools and the water.
internal static partial class Bakery
{
    private static readonly SKColor Clay = Rgb(0xc0703e);

    /// <summary>The oven room's stock and tools, spread along the wall within the view's reach.</summary>
    private static void AddOvenRoomThings(Scene scene, float oven, float mouth, float floor, float left, float right)
    {
        var dice = scene.Dice;
        var spots = new List<float>();
        for (var x = left + 60; x < right - 60; x += 150)
            if (Math.Abs(x - oven) > mouth * 2.4f)
                spots.Add(x);
        var things = dice.Deck<Action<float>>(
            x => AddFirewood(scene, x, floor + 40),
            x => AddWaterJar(scene, x, floor + 36),
            x => AddRollBasket(scene, x, floor + 40).Sized(1.5f),
            x => AddBroom(scene, x, floor + 30),
            x => AddWaterJar(scene, x, floor + 36)
        );
        foreach (var x in dice.Shuffled(spots).Take(dice.Between(3, 5)))
            things.Deal()(x);
        scene.AddBird(oven + dice.Spread(mouth), floor - mouth * 2.7f, 1.3f);
    }

    private static void AddFirewood(Scene scene, float x, float ground) =>
        scene
            .Add("firewood", x, ground, (b, look) => Logs(b, look.Variant))
            .Sized(1.2f)
            .Counted(2, 4, start: 3)
            .Removable();

    /// <summary>A tall clay water jar with two handles.</summary>
    private static void AddWaterJar(Scene scene, float x, float ground) =>
        scene
            .Add(
                "water jar",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 40);
                    b.Shape("M-18 -130H18L24 -112Q56 -80 40 -30Q30 0 0 0Q-30 0 -40 -30Q-56 -80 -24 -112Z", look.Colour);
                    b.Cord("M-24 -110Q-46 -112 -40 -84M24 -110Q46 -112 40 -84", look.Colour.Darker(0.2f), 6);
                    b.Stroke("M-40 -70Q0 -60 40 -70", Cream.Faded(0.4f), 5);
                }
            )
            .Coloured([Clay, Cream.Darker(0.1f), Rgb(0x2a7a8c)], Clay)
            .Removable()
            .Resizable();

    private static void AddBroom(Scene scene, float x, float ground) =>
        scene
            .Add(
                "broom",
                x,
                ground,
                (b, look) =>
                {
                    using var lean = b.At(0, 0, 1, 8);
                    b.Cord("M0 -60V-250", Wood, 7);
                    b.Shape("M-8 -62H8L30 0H-30Z", look.Colour);
                    b.Cord("M-9 -50H9", Red, 5);
                }
            )
            .Coloured([Straw, Wood.Lighter(0.3f)], Straw)
            .Removable();
}
