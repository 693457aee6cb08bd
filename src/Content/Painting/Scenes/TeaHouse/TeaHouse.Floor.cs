using static LanternHunt.Content.Painting.JapaneseJoinery;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>
    /// The room's floor seen from a kneeling eye: mats one unit wide and two deep, in rows that turn by turns,
    /// converging on <paramref name="eye"/> from the foot of the far wall at <paramref name="back"/>.
    /// </summary>
    private readonly record struct MatFloor(SKPoint Eye, float Back, float Unit)
    {
        /// <summary>How much nearer than the far wall a depth is, as the scale of what stands there.</summary>
        public float ScaleAt(float y) => (y - Eye.Y) / (Back - Eye.Y);

        public SKPoint At(float across, float depth)
        {
            var scale = 1 + depth;
            return new(Eye.X + across * Unit * scale, Eye.Y + (Back - Eye.Y) * scale);
        }

        /// <summary>The height on the picture of a point on the floor <paramref name="depth"/> nearer than the wall.</summary>
        public float Y(float depth) => At(0, depth).Y;
    }

    private static void PaintMats(Scene scene, MatFloor floor)
    {
        var rush = Rush.Mix(scene.Dice.Pick(Rush, Rush.Lighter(0.15f), Rush.Darker(0.1f)), 0.5f);
        var offset = scene.Dice.Range(0, 1);
        scene.Paint(b =>
        {
            b.Box(0, floor.Back, Scene.Width, Scene.Height - floor.Back, rush.Darker(0.2f), Coat.Flat, 0);
            for (var (row, depth) = (0, 0f); floor.Y(depth) < Scene.Height; row++)
            {
                var deep = row % 2 == 0 ? 1.6f : 0.8f;
                var wide = row % 2 == 0 ? 1f : 2f;
                var reach = (Scene.Width + 200) / floor.Unit;
                for (var across = -reach - offset * wide; across < reach; across += wide)
                    b.Tatami(
                        floor.At(across, depth),
                        floor.At(across + wide, depth),
                        floor.At(across + wide, depth + deep),
                        floor.At(across, depth + deep),
                        b.Vary(rush, 0.04f)
                    );
                depth += deep;
            }
            b.Box(0, floor.Back - 6, Scene.Width, 10, DarkCedar, Coat.Flat, 0);
        });
    }
}
