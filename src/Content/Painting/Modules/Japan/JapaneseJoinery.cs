using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The timber, paper and straw of a Japanese house: screens, mats, posts and roofs.</summary>
internal static class JapaneseJoinery
{
    public static readonly SKColor Cedar = Rgb(0x8a5a3a);
    public static readonly SKColor DarkCedar = Rgb(0x5a3a28);
    public static readonly SKColor Paper = Rgb(0xf6efdc);
    public static readonly SKColor Rush = Rgb(0xc8c486);
    public static readonly SKColor Vermilion = Rgb(0xd6482f);
    public static readonly SKColor Thatch = Rgb(0xa88a56);
    public static readonly SKColor Moss = Rgb(0x6f9a48);
    public static readonly SKColor[] Fusuma = Rgbs(0xe8dcb8, 0x9cb4a4, 0x3e5a6e, 0xd8c090, 0x6a4a5a);

    extension(Brush b)
    {
        /// <summary>A paper screen from its top left, its lattice of <paramref name="rows"/> by three panes.</summary>
        public void Shoji(float width, float height, int rows, bool lit = false)
        {
            var paper = lit ? Paper.Mix(Lamplight, 0.35f) : Paper;
            b.Box(0, 0, width, height, paper, Coat.Shaded, 0);
            b.Box(0, height * 0.82f, width, height * 0.18f, Cedar, Coat.Flat, 0);
            var lattice = new System.Text.StringBuilder();
            for (var column = 1; column < 3; column++)
                lattice.Append($"M{width * column / 3f} 0V{height * 0.82f}");
            for (var row = 1; row < rows; row++)
                lattice.Append($"M0 {height * 0.82f * row / rows}H{width}");
            b.Stroke(lattice.ToString(), Cedar.Lighter(0.1f), 2.2f);
            b.Stroke(Paths.Rect(0, 0, width, height), DarkCedar, 5);
        }

        /// <summary>A painted sliding door from its top left, with a round pull.</summary>
        public void FusumaPanel(float width, float height, SKColor colour, int pattern)
        {
            b.Box(0, 0, width, height, colour, Coat.Shaded, 0);
            var ink = colour.Luminance > 150 ? DarkCedar.Faded(0.55f) : Paper.Faded(0.5f);
            if (pattern == 1)
                for (var wave = 0; wave < 4; wave++)
                    b.Stroke(
                        $"M0 {height * (0.35f + wave * 0.15f)}q{width / 4} -24 {width / 2} 0t{width / 2} 0",
                        ink,
                        3
                    );
            else if (pattern == 2)
                b.Stroke(
                    $"M{width * 0.1f} {height * 0.7f}L{width * 0.45f} {height * 0.3f}L{width * 0.9f} {height * 0.72f}",
                    ink,
                    4
                );
            b.Ring(width * 0.85f, height * 0.5f, 6, DarkCedar, 2.5f);
            b.Stroke(Paths.Rect(0, 0, width, height), DarkCedar, 4);
        }

        /// <summary>A rush mat seen from above, as a quadrilateral with its dark cloth border on the long sides.</summary>
        public void Tatami(SKPoint a, SKPoint c, SKPoint d, SKPoint e, SKColor rush)
        {
            var mat = Paths.Polygon(a, c, d, e);
            b.Shape(mat, rush, Coat.Shaded);
            b.Stroke($"M{a.X} {a.Y}L{e.X} {e.Y}M{c.X} {c.Y}L{d.X} {d.Y}", Rgb(0x3a3a30), 3.5f);
            b.Stroke(mat, rush.Darker(0.3f), 1.5f);
        }

        /// <summary>The tiled coping of a garden wall across the picture.</summary>
        public void WallCoping(float y)
        {
            b.Box(-10, y - 16, Scene.Width + 20, 18, Slate, Coat.Shaded, 0);
            for (var x = 0f; x < Scene.Width; x += 22)
                b.Line(x, y - 16, x, y, Slate.Darker(0.3f), 1.5f);
        }

        /// <summary>A square post from its foot.</summary>
        public void Post(float height, float width = 14) =>
            b.Box(-width / 2, -height, width, height, Cedar, Coat.Shaded, 0);

        /// <summary>A thick thatched roof from the middle of its eaves, hipped, with a dark ridge.</summary>
        public void ThatchedRoof(float half, float height, SKColor straw)
        {
            var roof =
                $"M{-half} 0Q{-half * 0.75f} {-height * 0.55f} {-half * 0.38f} {-height}H{half * 0.38f}Q{half * 0.75f} {-height * 0.55f} {half} 0Q0 14 {-half} 0Z";
            b.Shape(roof, straw, Coat.Shaded);
            using (b.Clip(roof))
                for (var x = -half; x < half; x += 9)
                    b.Line(x, 6, x * 0.78f, -height, straw.Darker(0.25f), 1.3f);
            b.Stroke($"M{-half} 0Q0 14 {half} 0", straw.Darker(0.4f), 5);
            b.Box(-half * 0.42f, -height - 16, half * 0.84f, 20, DarkCedar, Coat.Shaded, 3);
        }

        /// <summary>A shrine gate, its posts <paramref name="span"/> apart, standing on the origin.</summary>
        public void Torii(float span, float height)
        {
            var half = span / 2;
            b.Box(-half - 7, -height, 14, height, Vermilion);
            b.Box(half - 7, -height, 14, height, Vermilion);
            b.Box(-half - 18, -height * 0.78f, span + 36, 11, Vermilion);
            b.Shape(
                $"M{-half - 34} {-height - 4}Q0 {-height + 6} {half + 34} {-height - 4}L{half + 40} {-height - 18}Q0 {-height - 8} {-half - 40} {-height - 18}Z",
                Iron
            );
            b.Box(-half - 26, -height + 2, span + 52, 9, Vermilion, Coat.Flat, 0);
        }
    }
}
