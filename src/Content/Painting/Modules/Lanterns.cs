using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The lanterns that are a country's own: the paper lanterns of Japan and the pierced brass ones of Morocco.</summary>
internal static class Lanterns
{
    /// <summary>Paper of Japanese lanterns, from red to white, so that a change shows in grey.</summary>
    public static readonly SKColor[] Chochins = Rgbs(0xd8332a, 0xf4ecd8, 0xe8a030, 0x2e3a5c);

    /// <summary>Coloured glass behind the brass of Moroccan lanterns.</summary>
    public static readonly SKColor[] Glasses = Rgbs(0xf2b640, 0xc8402e, 0x3a8a6a, 0x3c5aa8);

    /// <summary>A caller's colour when it is one of the list's, else the list's first.</summary>
    public static SKColor? Fit(IReadOnlyList<SKColor> colours, SKColor? colour) =>
        colour is not { } wanted ? null
        : colours.Contains(wanted) ? wanted
        : colours[0];

    extension(Brush b)
    {
        /// <summary>A ribbed paper lantern with black wooden caps, round (0) or long (1), hanging from the origin.</summary>
        public void Chochin(SKColor paper, int shape)
        {
            var (halfWidth, halfHeight) = shape == 0 ? (22f, 24f) : (15f, 34f);
            var middle = 10 + halfHeight;
            b.Glow(0, middle, 56, paper.Mix(Lamplight, 0.6f), 0.15f + b.Mood.Lamps * 0.4f);
            b.Line(0, 0, 0, 10, Iron, 1.6f);
            b.Oval(0, middle, halfWidth, halfHeight, paper);
            b.Glow(0, middle, halfWidth * 1.2f, Flame, 0.55f);
            for (var rib = -3; rib <= 3; rib++)
            {
                var y = middle + rib * halfHeight / 4;
                var reach = halfWidth * MathF.Sqrt(1 - rib * rib / 16f);
                b.Stroke($"M{-reach} {y}q{reach} 3 {reach * 2} 0", paper.Darker(0.45f).Faded(0.5f), 1);
            }
            var band = paper.Luminance > 150 ? Red : Iron;
            b.Box(-halfWidth * 0.45f, middle - 6, halfWidth * 0.9f, 12, band.Faded(0.55f), radius: 3);
            b.Box(-halfWidth * 0.6f, middle - halfHeight - 2, halfWidth * 1.2f, 5, Iron);
            b.Box(-halfWidth * 0.6f, middle + halfHeight - 3, halfWidth * 1.2f, 5, Iron);
        }

        /// <summary>A brass lantern pierced with stars and lit from within, domed (0) or tall (1), hanging from the origin.</summary>
        public void BrassLantern(SKColor glass, int shape)
        {
            var brass = Rgb(0xc49a3c);
            var (half, height) = shape == 0 ? (20f, 40f) : (14f, 56f);
            var top = 14f;
            b.Glow(0, top + height / 2, 60, glass.Mix(Lamplight, 0.5f), 0.2f + b.Mood.Lamps * 0.45f);
            b.Line(0, 0, 0, top, Iron, 1.6f);
            b.Shape($"M{-half * 0.5f} {top}Q0 {top - 12} {half * 0.5f} {top}L{half} {top + 8}H{-half}Z", brass);
            var body = $"M{-half} {top + 8}H{half}L{half * 0.8f} {top + height}H{-half * 0.8f}Z";
            b.Shape(body, glass.Mix(Lamplight, 0.35f));
            using (b.Clip(body))
                for (var row = 0; row < 4; row++)
                for (var column = -2; column <= 2; column++)
                {
                    var (x, y) = (column * half * 0.42f + row % 2 * half * 0.21f, top + 13 + row * (height - 12) / 4);
                    b.Shape(
                        $"M{x} {y - 4}L{x + 1.5f} {y - 1.5f}L{x + 4} {y}L{x + 1.5f} {y + 1.5f}L{x} {y + 4}L{x - 1.5f} {y + 1.5f}L{x - 4} {y}L{x - 1.5f} {y - 1.5f}Z",
                        brass.Darker(0.1f),
                        Coat.Flat
                    );
                }
            b.Stroke(body, brass.Darker(0.35f), 2);
            b.Box(-half * 0.85f, top + height - 1, half * 1.7f, 5, brass);
            b.Shape($"M-4 {top + height + 4}L0 {top + height + 12}L4 {top + height + 4}Z", brass);
        }
    }
}
