using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What fills the communal oven's room besides its bread: the fuel, the tools and the water.
internal static partial class Bakery
{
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
            x => scene.AddClayJar(x, floor + 36, 1.6f),
            x => AddRollBasket(scene, x, floor + 40).Sized(1.5f),
            x => AddBroom(scene, x, floor + 30),
            x => AddBroom(scene, x, floor + 30)
        );
        foreach (var x in dice.Shuffled(spots).Take(dice.Between(3, 5)))
            things.Deal()(x);
        scene.AddBird(oven + dice.Spread(mouth), floor - mouth * 2.7f, 1.8f);
    }

    private static void AddFirewood(Scene scene, float x, float ground) =>
        scene
            .Add("firewood", x, ground, (b, look) => Logs(b, look.Variant))
            .Sized(1.6f)
            .Counted(2, 4, start: 3)
            .Removable();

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
                    b.Cord("M-9 -50H9", Iron, 5);
                }
            )
            .Sized(1.4f)
            .Coloured([Straw, Red, Teal], Straw)
            .Removable();
}
