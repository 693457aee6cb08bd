using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class DesertCamp
{
    private static readonly SKColor[] Stones = Rgbs(0xb89a78, 0x8a7058, 0xd8c8a8);

    /// <summary>
    /// What stands on a dune of the middle distance, spread along its crest: a well, lone palms, a flag on a
    /// pole, a stack of firewood and a far rider, so that the camp's things are not all at the picture's foot.
    /// </summary>
    private static void AddDuneLife(Scene scene, Dune dune, float scale, Dune? front = null)
    {
        var deck = scene.Dice.Deck<Action<float, float>>([
            (x, y) => AddWell(scene, x, y, scale),
            (x, y) => AddLonePalm(scene, x, y, scale),
            (x, y) => scene.AddFlag(x, y, 90 * scale).Sized(scale * 1.3f),
            (x, y) => AddLonePalm(scene, x, y, scale),
            (x, y) => AddWaterTrough(scene, x, y, scale),
        ]);
        var count = scene.Dice.Between(3, 4);
        var start = scene.Dice.Range(80, 1400 / count);
        for (var i = 0; i < count; i++)
        {
            var x = start + i * (1400f / count) + scene.Dice.Spread(40);
            if (x is < 80 or > Scene.Width - 80)
                continue;
            var y = dune.CrestAt(x) + scene.Dice.Range(30, 70) * scale;
            if (front is null || y < front.CrestAt(x) - 30)
                deck.Deal()(x, y);
        }
    }

    /// <summary>A round well of piled stones with its frame and bucket, from the middle of its foot.</summary>
    private static void AddWell(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "well",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 60);
                    b.Box(-50, -46, 100, 46, look.Colour, radius: 10);
                    b.Oval(0, -46, 50, 10, look.Colour.Darker(0.3f));
                    for (var row = 1; row < 3; row++)
                        b.Stroke($"M-50 {-row * 15}H50", look.Colour.Darker(0.18f), 2);
                    b.Cord("M-40 -46V-110M40 -46V-110M-46 -108H46", Wood.Darker(0.2f), 6);
                    b.Box(-10, -92, 20, 22, Bark);
                }
            )
            .Sized(scale)
            .Coloured(Stones)
            .Removable();

    /// <summary>A long trough of clay where the beasts drink, from the middle of its foot.</summary>
    private static void AddWaterTrough(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "trough",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 70);
                    b.Shape("M-70 -34H70L62 0H-62Z", look.Colour);
                    b.Box(-62, -34, 124, 8, SkyBlue.Darker(0.2f), radius: 3);
                }
            )
            .Sized(scale)
            .Coloured(Clays)
            .Removable()
            .Resizable();

    private static void AddLonePalm(Scene scene, float x, float y, float scale)
    {
        var height = scene.Dice.Range(200, 300) * scale;
        scene.Add("palm", x, y, (b, _) => b.Palm(height, b.Dice.Spread(30))).Loose();
    }
}
