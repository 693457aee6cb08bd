using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The paddy at the viewer's feet, across the foot of the picture: what the season makes of it.
internal static partial class RiceTerraces
{
    /// <summary>
    /// A broad paddy from <paramref name="top"/> down, its bank falling across the picture by <paramref name="tilt"/>: flooded and mirroring the sky with planters bent in a row,
    /// cut to stubble with its sheaves hung on racks, or green with its scarecrow.
    /// </summary>
    private static void PaintNearPaddy(Scene scene, float top, float tilt)
    {
        var (flooded, autumn) = (Flooded(scene.Mood), scene.Mood.Name == "autumn");
        var crop = Crop(scene.Mood);
        scene.Paint(b =>
        {
            var (left, right) = (top - tilt * 760, top + tilt * 760);
            var paddy = $"M-10 {left}L{Scene.Width + 10} {right}V{Scene.Height + 10}H-10Z";
            b.Stroke($"M-10 {left - 4}L{Scene.Width + 10} {right - 4}", Rgb(0x5a7a34), 22);
            using var field = b.Clip(paddy);
            var high = Math.Min(left, right);
            var depth = Scene.Height + 10 - high;
            if (flooded)
                b.Gradient(-10, high, Scene.Width + 20, depth, b.Mood.Sky[^1], b.Mood.Sky[1], b.Mood.Sky[0]);
            else
                b.Gradient(-10, high, Scene.Width + 20, depth, autumn ? Straw.Darker(0.1f) : crop, crop.Darker(0.2f));
            // Rows of seedlings or stubble run away from the eye, closer together towards the bank.
            for (var row = 0; row < 9; row++)
            {
                var t = MathF.Pow(row / 8f, 1.6f);
                var y = float.Lerp(high + 10, Scene.Height, t);
                var (gap, size) = (40 + 50 * t, 3 + 6 * t);
                for (var x = b.Dice.Range(0, gap); x < Scene.Width; x += gap)
                    b.Stroke(
                        $"M{x - size} {y}L{x} {y - size * 2}L{x + size} {y}",
                        flooded ? Moss.Lighter(0.1f) : crop.Darker(0.35f),
                        2 + t * 2
                    );
            }
        });
    }

    /// <summary>Who works the near paddy, and what stands in it, each in a cell of its own across the picture.</summary>
    private static void AddNearPaddyLife(Scene scene, float top, float tilt)
    {
        var (flooded, autumn) = (Flooded(scene.Mood), scene.Mood.Name == "autumn");
        var count = scene.Dice.Between(4, 5);
        var cells = scene.Dice.Shuffled(Enumerable.Range(0, count).ToList());
        for (var i = 0; i < count; i++)
        {
            var x = (cells[i] + scene.Dice.Range(0.3f, 0.7f)) * Scene.Width / count;
            var bank = top + tilt * (x - 750);
            var y = float.Lerp(bank + 50, Scene.Height - 20, scene.Dice.Range(0.2f, 0.8f));
            var scale = 0.8f + 0.8f * (y - bank) / (Scene.Height - bank);
            if (flooded)
            {
                if (i == count - 1 && scene.Dice.Chance(0.5f))
                    AddHeron(scene, x, y, 1.2f * scale);
                else
                    AddPlanter(scene, x, y, 1.3f * scale);
            }
            else if (autumn && i < 2)
                AddDryingRack(scene, x, y, 1.1f * scale);
            else if (i == 0)
                AddScarecrow(scene, x, y, 0.9f * scale);
            else
                AddFarmer(scene, x, y, 1.1f * scale);
        }
    }
}
