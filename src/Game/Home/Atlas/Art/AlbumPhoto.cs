/*
 * Stacks a print from back to front: paper, a faint lantern, the picture and the gold corners. The
 * order of adding matters, as a picture that is set has to cover the lantern and lie under the
 * corners.
 */
namespace AtlasModule;

/// <summary>A print with a white border, held by four gold corners.</summary>
public sealed class AlbumPhoto : Image
{
    private const float Border = 14;

    public AlbumPhoto(float width, float height)
        : base(new BoxSkin(Palette.Paper, Radius.Picture) { HasShadow = true })
    {
        Size = new Vector2(width, height);
        Add(new Image(new LanternArt(LanternHue.Ivory), height / 2.5f) { Alpha = 0.6f });
        AddRange([Image, new Image(new CornersSkin()) { Anchor = Anchor.Fill }]);
    }

    /// <summary>What shows the <see cref="Picture"/>. Add overlays to it.</summary>
    public Image Image { get; } =
        new()
        {
            Anchor = Anchor.Fill,
            Size = new(-2 * Border),
            Fit = ImageFit.Cover,
        };

    public Sprite? Picture
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    private sealed record CornersSkin : Sprite
    {
        private const float Side = 64;

        /// <summary>
        /// The triangles start 4 outside the print's corners, so they reach beyond its size.
        /// </summary>
        public override float Bleed => Gap.Tiny;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            SKPoint[] corners = [new(0, 0), new(size.Width, 0), new(size.Width, size.Height), new(0, size.Height)];
            var gold = Brush.Vertical(SKRect.Create(Side, Side), Tone.Gold.Top, Tone.Gold.Base);
            // The corners run clockwise from the top left, so index times 90 degrees turns the
            // same triangle inwards: at the top right, index 1, its legs point down and left.
            foreach (var (quarter, corner) in corners.Index())
            {
                using (canvas.At(corner.X, corner.Y, degrees: 90 * quarter))
                    canvas.Path($"M-4 -4H{Side}L-4 {Side}Z", gold, Brush.Stroke(Tone.Gold.Lip, 3));
            }
        }
    }
}
