using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>An Australian sheep station: red earth, dry paddocks, far red ranges and the ute.</summary>
internal static partial class Farmyard
{
    private static readonly SKColor RedEarth = Rgb(0xc4673a);
    private static readonly SKColor DryGrass = Rgb(0xcdb46e);
    private static readonly SKColor[] UtePaints = Rgbs(0xf4f0e6, 0xc83c2c, 0x3c6aa0, 0x2f3a36);

    private static void AddStationGround(Scene scene, float horizon, float meadow) =>
        scene.Paint(b =>
        {
            b.Hills(horizon + 30, 110, RedEarth.Darker(0.1f), 0.45f);
            b.Gradient(0, horizon, Scene.Width, meadow + 10 - horizon, DryGrass.Mix(b.Mood.Haze, 0.45f), DryGrass);
            for (var paddock = horizon + 16; paddock < meadow; paddock += b.Dice.Range(18, 34))
                b.Line(0, paddock, Scene.Width, paddock + b.Dice.Spread(6), DryGrass.Darker(0.12f).Faded(0.6f), 1.5f);
            b.Gradient(
                0,
                meadow,
                Scene.Width,
                Scene.Height - meadow,
                DryGrass,
                DryGrass.Mix(RedEarth, 0.45f),
                RedEarth.Mix(DryGrass, 0.2f)
            );
            for (var tuft = 0; tuft < 700; tuft++)
            {
                var (x, y) = (b.Dice.Range(0, Scene.Width), b.Dice.Range(meadow + 6, Scene.Height));
                using var place = b.At(x, y, 0.5f + (y - meadow) / 400);
                if (tuft % 5 == 0)
                    b.Oval(0, 0, b.Dice.Range(6, 16), 3, RedEarth.Darker(0.1f).Faded(0.6f), Coat.Flat);
                else
                    b.Stroke("M0 0l-6 -12M0 0l0 -15M0 0l6 -12", b.Vary(DryGrass.Darker(0.15f), 0.3f), 1.6f);
            }
        });

    /// <summary>The station's ute, its tray loaded, a dog riding in the back.</summary>
    private static void AddUte(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                scene.Add("ute", 0, 0, (b, look) => Ute(b, look.Colour)).Coloured(UtePaints).Mirrorable(false);
                scene.AddDog(-70, -62, 0.7f);
                scene.Add("hay bale", -140, -60, (b, _) => b.Box(-26, -34, 52, 34, Straw, radius: 4)).Removable();
            }
        );

    private static void Ute(Brush b, SKColor paint)
    {
        b.Shadow(0, 0, 130);
        b.Shape("M-170 -24V-62H20L44 -100H104L132 -62H168Q176 -60 176 -44V-24Z", paint);
        b.Shape("M50 -94H100L120 -64H34Z", SkyBlue.Lighter(0.3f));
        b.Stroke("M-170 -62H20", paint.Darker(0.25f), 4);
        b.Box(150, -54, 22, 10, Mustard, radius: 3);
        foreach (var wheel in new[] { -110, 110 })
        {
            b.Disc(wheel, -20, 26, Iron);
            b.Disc(wheel, -20, 11, Stone);
        }
    }
}
