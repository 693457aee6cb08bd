/*
 * Paints the mouse from back to front: shadow, body, seams, outline, wheel and chevrons. Later
 * strokes cover the edges of earlier ones, so the order of the calls matters. ZoomsOut changes
 * just the height of the wheel and which chevron glows.
 */
namespace LanternHunt.Game.Level;

/// <summary>A mouse whose wheel glows and turns away from the player or, when it <paramref name="ZoomsOut"/>, back.</summary>
public sealed record WheelMouse(bool ZoomsOut) : Illustration
{
    protected internal override SKRect Frame => Shapes.Centred(0, 0, 240, 240);

    protected internal override void Draw(SKCanvas canvas)
    {
        // Shifted left, the body spans -90 to 42 and leaves room for the chevrons at 64 to 108.
        var body = Shapes.Centred(-24, 0, 132, 196);
        canvas.Box(body.Lowered(8), Radius.Pill, Brush.Blur(Palette.Shade.At(0.5f), 6));
        canvas.Box(body, Radius.Pill, Brush.Vertical(body, Palette.White, Palette.Sand));
        canvas.Figure("M-24 -96V-4M-88 -4H40", Brush.Stroke(Palette.Edge, 5));
        canvas.Box(body, Radius.Pill, Brush.Stroke(Palette.Ink, 7));

        // Y grows downwards, so the wheel sits 12 units lower when zooming out.
        var wheel = Shapes.Centred(-24, ZoomsOut ? -42 : -54, 30, 56);
        canvas.Box(SKRect.Inflate(wheel, 8, 8), Radius.Pill, Brush.Blur(Palette.Glow, 8));
        canvas.Box(wheel, Radius.Pill, Brush.Vertical(wheel, Tone.Gold.Top, Tone.Gold.Base));
        canvas.Box(wheel, Radius.Pill, Brush.Stroke(Palette.Ink, 6));

        DrawChevron(canvas, "M64 -56L86 -80L108 -56", isLit: !ZoomsOut);
        DrawChevron(canvas, "M64 -16L86 8L108 -16", isLit: ZoomsOut);
    }

    private static void DrawChevron(SKCanvas canvas, string path, bool isLit)
    {
        // The wider ink stroke goes first and leaves a 6 unit outline on each side of the coloured
        // one.
        canvas.Figure(path, Brush.Stroke(Palette.Ink, 24));
        canvas.Figure(path, Brush.Stroke(isLit ? Palette.Glow : Palette.Paper, 12));
    }
}
