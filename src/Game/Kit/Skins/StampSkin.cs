/*
 * Paints a sheet with half-round bites along its edges. Outline builds the path by walking the
 * four sides clockwise through AppendSide, and Paint uses that one path for both the lip and the
 * paper. A locked stamp is drawn flat with stitching and returns before the shadow and lip.
 */
using System.Text;

namespace LanternHunt.Game.Kit;

/// <summary>A postage stamp's perforated paper.</summary>
/// <param name="State">Decides the paper's colour.</param>
/// <param name="Pitch">The distance between perforations.</param>
public sealed record StampSkin(StampState State, float Pitch = 32) : Sprite
{
    private const float Lip = 6;
    private static readonly SKColor LockedPaper = 0xFF272060;
    private static readonly SKColor LockedThread = 0xFF6C60B8;

    public override float Bleed => 60;

    public SKColor Paper =>
        State switch
        {
            StampState.Current => Tone.Gold.Top,
            StampState.Locked => LockedPaper,
            _ => Palette.Paper,
        };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var sheet = SKRect.Create(size);
        var outline = Outline(size);
        if (State == StampState.Locked)
        {
            canvas.Figure(outline, Paper);
            canvas.Box(sheet.Inset(Gap.Medium), Radius.Picture, Brush.Stitch(LockedThread));
            return;
        }

        if (State == StampState.Current)
            canvas.Box(sheet.Inset(-8), Radius.Picture, Brush.Blur(Palette.Glow, 18));
        canvas.LowShadow(sheet, Radius.Picture);
        using (canvas.At(0, Lip))
            canvas.Figure(outline, State == StampState.Current ? Tone.Gold.Lip : Palette.Edge);
        canvas.Figure(outline, Paper);
    }

    private string Outline(SKSize size)
    {
        var path = new StringBuilder("M0 0");
        AppendSide(path, Vector2.UnitX, size.Width);
        AppendSide(path, Vector2.UnitY, size.Height);
        AppendSide(path, -Vector2.UnitX, size.Width);
        AppendSide(path, -Vector2.UnitY, size.Height);
        return path.Append('Z').ToString();
    }

    private void AppendSide(StringBuilder path, Vector2 direction, float length)
    {
        // Each side is cut into equal steps of tooth, hole, tooth that end at the corner. A length
        // of 200 with a pitch of 32 gives 6 steps of 33.33, each a hole of 16.64 between teeth of
        // 8.35.
        var holes = Math.Max(1, (int)(length / Pitch));
        var radius = Pitch * 0.26f;
        var tooth = direction * (length / holes / 2 - radius);
        var hole = direction * 2 * radius;
        // Sweep flag 0 bends the arcs into the paper only while the sides run clockwise. The
        // invariant culture keeps the decimal point that path data needs.
        var perforation = FormattableString.Invariant(
            $"l{tooth.X} {tooth.Y}a{radius} {radius} 0 0 0 {hole.X} {hole.Y}l{tooth.X} {tooth.Y}"
        );
        // Inserting at the end serves as an append that repeats the text.
        path.Insert(path.Length, perforation, holes);
    }
}
