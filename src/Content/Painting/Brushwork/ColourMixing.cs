namespace LanternHunt.Content.Painting;

internal static class ColourMixing
{
    private static readonly SKColor Highlight = new(255, 247, 220);

    extension(SKColor colour)
    {
        /// <summary>Brightness as seen without colour vision, from 0 to 255.</summary>
        public float Luminance => 0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue;

        public SKColor Mix(SKColor other, float amount)
        {
            amount = Math.Clamp(amount, 0, 1);
            return new SKColor(
                Blend(colour.Red, other.Red),
                Blend(colour.Green, other.Green),
                Blend(colour.Blue, other.Blue),
                colour.Alpha
            );

            byte Blend(byte from, byte to) => (byte)(from + (to - from) * amount);
        }

        /// <summary>Shades towards plum, as black would muddy the picture.</summary>
        public SKColor Darker(float amount) =>
            colour.Mix(
                new SKColor(
                    (byte)(colour.Red * 0.26f + 8),
                    (byte)(colour.Green * 0.17f + 4),
                    (byte)(colour.Blue * 0.24f + 20)
                ),
                amount
            );

        /// <summary>Lightens towards cream.</summary>
        public SKColor Lighter(float amount) => colour.Mix(Highlight, amount);

        public SKColor Faded(float opacity) => colour.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

        /// <summary>The tone of a leaf or petal of this colour, from deep shade (0) to full sun (1).</summary>
        public SKColor InLight(float light)
        {
            var warm = colour.Red > colour.Green;
            if (light < 0.5f)
                return colour.Mix(Palette.Rgb(warm ? 0x5a2850u : 0x12303au), 0.64f * Math.Min(1, 1 - light * 2));
            var pale = colour.Blue > colour.Green * 0.9f;
            var sun = Palette.Rgb(warm ? (pale ? 0xfff7dcu : 0xffdc7au) : 0xeef08cu);
            return colour.Mix(sun, 0.62f * Math.Min(1, light * 2 - 1));
        }
    }
}
