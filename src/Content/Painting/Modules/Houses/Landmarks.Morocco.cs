/*
 * Paints a minaret and a kasbah tower, which the clock tower and windmill methods call on when the
 * scene's country is Morocco. Both bodies go through Distant with a scale and haze, and are drawn
 * upwards from a base at y = 0. The minaret's finial is a separate part, so that it can be
 * recoloured or removed.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What rises over a Moroccan town or oasis in place of a clock tower or a windmill.</summary>
internal static class MoroccanLandmarks
{
    private static readonly SKColor Pise = Rgb(0xc8845a);
    private static readonly SKColor Glaze = Rgb(0x2f8a6c);

    extension(Scene scene)
    {
        /// <summary>A square minaret about as high as a clock tower, with its three golden balls.</summary>
        public void AddMinaret(float x, float ground, float scale = 1, float haze = 0.3f)
        {
            scene.Distant(x, ground, scale, haze, () => scene.Paint(b => b.Minaret()));
            // Added outside Distant, so the scale is applied by hand to both position and size. At
            // scale 0.5 it stands 186 above the ground.
            scene
                .Add("minaret finial", x, ground - 372 * scale, (b, look) => b.Finial(look.Colour))
                .Sized(scale)
                .Coloured([Gold, Cream, Glaze], Gold)
                .Removable();
        }

        /// <summary>An earthen tower of a kasbah, 260 high, narrowing to its battlements.</summary>
        public void AddKasbahTower(float x, float ground, float scale = 1, float haze = 0.2f) =>
            scene.Distant(x, ground, scale, haze, () => scene.Paint(b => b.KasbahTower()));
    }

    extension(Brush b)
    {
        private void Minaret()
        {
            var stone = Rgb(0xe4c49c);
            b.Wall(Paths.Rect(-40, -300, 80, 300), 18, 9, stone);
            b.Box(-40, -250, 80, 40, Glaze);
            // Five niches 8 wide, from -32 to 32, centred on the tiled band.
            for (var x = -32; x <= 24; x += 14)
                b.Shape($"M{x} -214V-240L{x + 4} -246L{x + 8} -240V-214Z", Cream, Coat.Flat);
            foreach (var y in new[] { -120f, -180f })
                b.Shape(Paths.Arch(-9, y, 18, 36, 9), Bark);
            // Merlons are as wide as their pitch, so five fill the shaft from -40 to 40 exactly.
            for (var x = -40; x < 40; x += 16)
                b.Shape($"M{x} -300v-14l8 -8l8 8v14Z", stone.Lighter(0.15f));
            // The upper stage starts at -312. The merlons are solid up to -314, so no gap shows
            // beneath it.
            b.Box(-20, -352, 40, 40, stone);
            b.Box(-20, -340, 40, 12, Glaze);
            b.Shape("M-24 -352L0 -368L24 -352Z", Glaze.Darker(0.15f));
        }

        private void Finial(SKColor metal)
        {
            b.Stroke("M0 0V-40", metal.Darker(0.3f), 3);
            // The balls shrink as they rise, and the rod goes on to -40, past the top one.
            foreach (var (y, radius) in new[] { (-8f, 7f), (-20f, 5.5f), (-30f, 4f) })
                b.Disc(0, y, radius, metal);
        }

        private void KasbahTower()
        {
            b.Shape("M-70 0L-56 -240H56L70 0Z", Pise);
            // Six battlements 12 wide at a pitch of 19, the first flush with the left corner at
            // -56 and the last ending at 51.
            for (var x = -56; x < 56; x += 19)
                b.Shape($"M{x} -240v-22h12v22Z", Pise.Lighter(0.08f));
            foreach (var (y, width) in new[] { (-200f, 60f), (-150f, 70f) })
                b.Stroke($"M{-width / 2} {y}h{width}", Pise.Darker(0.25f), 3);
            foreach (var x in new[] { -24f, 24f })
            {
                b.Shape(Paths.Arch(x - 7, -120, 14, 26, 7), Bark);
                b.Shape(Paths.Rect(x - 5, -60, 10, 16), Bark);
            }
            b.Gradient(-70, -240, 140, 240, Shade.Faded(0), Shade.Faded(0.12f));
        }
    }
}
