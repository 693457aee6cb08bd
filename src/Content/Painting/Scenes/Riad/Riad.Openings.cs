namespace LanternHunt.Content.Painting;

internal static partial class Riad
{
    private readonly record struct Opening(float X, float Half, float Height);

    private readonly record struct Stretch(float Left, float Right)
    {
        public float Width => Right - Left;
        public float Middle => (Left + Right) / 2;
    }

    /// <summary>
    /// One to three arches through a salon's wall to the patio, each its own width and height, in slots of the wall
    /// so that they never touch.
    /// </summary>
    private static List<Opening> SalonOpenings(Dice dice, float floor)
    {
        var count = dice.Between(1, 3);
        var slot = Scene.Width / count;
        var openings = new List<Opening>();
        for (var index = 0; index < count; index++)
        {
            var half = Math.Min(dice.Range(130, 380), slot * 0.38f);
            var x = count == 1 ? dice.Range(250, 1250) : (index + dice.Range(0.4f, 0.6f)) * slot;
            var height = Math.Max(half * 2.2f, floor - dice.Range(count == 1 ? 60 : 160, 320));
            openings.Add(new(x, half, Math.Min(height, floor - 40)));
        }
        return openings;
    }

    /// <summary>
    /// The patio seen from under the arcade on its near side: the wall of one great horseshoe arch frames the view,
    /// a lantern hanging in it.
    /// </summary>
    private static void AddNearArch(Scene scene, float half, float middle, SKColor plaster)
    {
        var arch = Zellige.HorseshoeArch(half, scene.Dice.Range(900, 990));
        var lantern = scene.Dice.Range(-120, 120);
        scene.Paint(
            middle,
            1010,
            b =>
            {
                using (b.ClipOut(arch))
                {
                    b.Box(-1600, -1100, 3200, 1200, plaster.Darker(0.1f), Coat.Flat, 0);
                    b.Zellige(new(-1600, -150, 1600, 0), b.Dice.Pick(Tilework.Glazes), 30, Cedar);
                }
                b.Cord(arch, Cedar, 22);
            }
        );
        scene.AddBrassLantern(middle + lantern, scene.Dice.Range(190, 280), 300);
    }

    /// <summary>The stretches of wall left between the arches and the picture's edges, narrow ones dropped.</summary>
    private static IEnumerable<Stretch> WallStretches(IReadOnlyList<Opening> openings)
    {
        var left = 0f;
        foreach (var opening in openings.OrderBy(o => o.X))
        {
            yield return new(left, opening.X - opening.Half);
            left = opening.X + opening.Half;
        }
        yield return new(left, Scene.Width);
    }
}
