using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor Spinifex = Rgb(0x9aa850);

    /// <summary>
    /// A dune in the near corner on the land side, from <paramref name="top"/> at the right edge down to
    /// <paramref name="foot"/> on the near edge: spinifex over its crest, a sand fence and the track's sign.
    /// </summary>
    private static void AddDune(Scene scene, float top, float foot)
    {
        var crest = $"M{foot - 60} 1010Q{foot + 40} {top + 40} 1520 {top}V1010Z";
        scene.Paint(b =>
        {
            b.Shape(crest, Sand.Mix(Spinifex, 0.3f), Coat.Shaded);
            using (b.Clip(crest))
            {
                b.Gradient(foot, top, 1520 - foot, 1010 - top, Sand.Mix(Spinifex, 0.45f), Sand.Mix(Spinifex, 0.2f));
                for (var tuft = 0; tuft < 140; tuft++)
                {
                    var x = b.Dice.Range(foot, 1510);
                    var y = b.Dice.Range(top, 1000);
                    var blades = b.Vary(Spinifex.Darker(0.15f), 0.3f);
                    for (var blade = -2; blade <= 2; blade++)
                        b.Stroke($"M{x} {y}q{blade * 6} -14 {blade * 14} -{22 + Math.Abs(blade) * 3}", blades, 3);
                }
            }
            // The sand fence follows the slope, its pickets leaning with the wind.
            for (var t = 0.2f; t < 0.95f; t += 0.05f)
            {
                var x = float.Lerp(foot + 40, 1500, t);
                var y = float.Lerp(1000, top + 30, MathF.Sqrt(t)) + 10;
                b.Line(x, y, x + 4, y - 46, Wood.Darker(0.1f), 4);
            }
        });
        var sign = float.Lerp(foot, 1500, 0.3f);
        scene
            .Add(
                "beach sign",
                sign,
                float.Lerp(1000, top, 0.45f),
                (b, look) =>
                {
                    b.Shadow(0, 0, 18, 0.3f);
                    b.Box(-4, -120, 8, 120, Wood);
                    b.Box(-50, -150, 100, 56, look.Colour, radius: 6);
                    b.Box(-40, -136, 80, 8, Snow);
                    b.Box(-40, -118, 56, 8, Snow);
                }
            )
            .Coloured([Navy, Green, Red], Navy)
            .Removable();
    }
}
