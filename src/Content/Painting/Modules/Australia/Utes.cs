using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The ute of an Australian station or road: a pickup with a cab and an open tray.</summary>
internal static class Utes
{
    private static readonly SKColor[] Paints = Rgbs(0xf4f0e6, 0xc83c2c, 0x3c6aa0, 0x2f3a36);

    extension(Scene scene)
    {
        /// <summary>A ute 350 long, its tray loaded and a dog riding in the back.</summary>
        public void AddUte(float x, float y, float scale) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    scene.Add("ute", 0, 0, (b, look) => b.Ute(look.Colour)).Coloured(Paints).Mirrorable(false);
                    scene.AddDog(-70, -62, 0.7f);
                    scene.AddProp(-140, -58, 48, "oil-drum", "bucket");
                }
            );
    }

    extension(Brush b)
    {
        public void Ute(SKColor paint)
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
}
