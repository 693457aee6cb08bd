using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands round a farmhouse hearth and along the walls of its room.
internal static partial class TeaHouse
{
    /// <summary>Fish on skewers stuck in the ash before the fire, and a tea bowl set on the hearth's frame.</summary>
    private static void AddHearthSide(Scene scene, SKPoint middle, float half)
    {
        var size = half / 180;
        var side = scene.Dice.Pick(-1, 1);
        scene
            .Add(
                "grilled fish",
                middle.X + side * half * 0.45f,
                middle.Y + half * 0.1f,
                (b, look) =>
                {
                    for (var skewer = 0; skewer <= look.Variant + 1; skewer++)
                    {
                        var x = skewer * 26f - 26;
                        b.Line(x, 0, x + 6, -110, Straw, 3);
                        b.Shape($"M{x - 10} -50Q{x - 4} -90 {x + 6} -100Q{x + 16} -80 {x + 12} -44Z", look.Colour);
                    }
                }
            )
            .Sized(size)
            .Coloured([Rgb(0xa8784a), Rgb(0x8a8a92)], Rgb(0xa8784a))
            .Counted(0, 1, start: 1)
            .Removable();
        AddTeaBowl(scene, middle.X - side * half * 0.6f, middle.Y + half * 0.4f).Sized(size * 1.4f);
    }

    /// <summary>A chest, a lamp, cushions, a cat, straw hats and a raincoat: spread along the walls and the near boards.</summary>
    private static void AddHearthRoomThings(
        Scene scene,
        float back,
        SKPoint hearth,
        float half,
        List<(float Left, float Right, Bay Bay)> walls
    )
    {
        var dice = scene.Dice;
        var deck = dice.Deck<Action<float, float, float>>(
            (x, y, s) => AddChest(scene, x, y, s),
            (x, y, s) => AddFloorLamp(scene, x, y, s),
            (x, y, s) => AddTeaCaddy(scene, x, y, s),
            (x, y, s) => AddFloorCushion(scene, x, y, s, taken: false),
            (x, y, s) => scene.AddCat(x, y, s),
            (x, y, s) => AddIkebana(scene, x, y, s),
            (x, y, s) => AddBonsai(scene, x, y, s),
            (x, y, s) => AddSweetsPlate(scene, x, y, s * 1.2f),
            (x, y, s) => AddCushionStack(scene, x, y, s),
            (x, y, s) => AddAnyProp(scene, x, y, 70 * s, "basket", "rice-ball", "tangerine", "chestnut", "sake")
        );
        scene.ByDepth(() =>
        {
            // A row at the hearth's own depth and one along the near boards; nothing before the fire and the kettle.
            foreach (
                var (y, count) in new[] { (hearth.Y + dice.Range(-10, 30), 4), (Scene.Height - dice.Range(30, 60), 4) }
            )
                for (var i = 0; i < count; i++)
                {
                    var x = (i + dice.Range(0.25f, 0.75f)) * Scene.Width / count;
                    if (Math.Abs(x - hearth.X) > half * 1.8f)
                        deck.Deal()(x, y, 1.1f + (y - back) / 800);
                }
        });
        foreach (var (left, right, _) in walls.Where(bay => bay.Bay is Bay.Shoji or Bay.Fusuma))
            AddHangingGear(scene, (left + right) / 2 + dice.Spread((right - left) * 0.2f), back - dice.Range(150, 200));
    }

    /// <summary>A straw hat or a straw raincoat hung on a peg in the far wall.</summary>
    private static void AddHangingGear(Scene scene, float x, float y) =>
        scene
            .Add(
                "straw hat",
                x,
                y,
                (b, look) =>
                {
                    b.Disc(0, -6, 4, DarkCedar);
                    if (look.Variant == 0)
                        b.Shape("M-56 40Q0 -20 56 40Q0 52 -56 40Z", look.Colour);
                    else
                        b.Shape("M-30 0H30L52 120Q0 134 -52 120Z", look.Colour);
                    b.Line(-40, 34, 40, 34, look.Colour.Darker(0.3f), 2);
                }
            )
            .Coloured([Thatch, Straw, Rgb(0x8a7040)], Thatch)
            .Swappable(2)
            .Removable();
}
