namespace LanternHunt.Engine;

/// <summary>A comet's tail along the way that the node has just come. Children, such as a star, ride at its head.</summary>
/// <param name="color">The tail's edge; its core is paler.</param>
/// <param name="thickness">The width at the head.</param>
/// <param name="seconds">How long a place stays lit.</param>
public class Trail(SKColor color, float thickness = 32, float seconds = 0.25f) : Node
{
    private const int StrokesPerStep = 3;
    private const float CoreShare = 0.45f;

    /// <summary>Where the node was in the last frames, newest first, in canvas space.</summary>
    private readonly Vector2[] _places = new Vector2[Math.Max(2, (int)(seconds / Time.Step))];
    private int _count;

    /// <summary>Forgets the way so far. Call it after moving the node by a jump that should leave no streak.</summary>
    public void Clear()
    {
        _count = 0;
        Repaint();
    }

    protected override void OnEnable() => Clear();

    protected internal override void LateUpdate()
    {
        var place = CanvasPosition;
        bool isAtRest = _count > 0 && !_places.AsSpan(0, _count).ContainsAnyExcept(place);
        if (isAtRest || DeltaTime <= 0)
            return;
        Array.Copy(_places, 0, _places, 1, _places.Length - 1);
        _places[0] = place;
        _count = Math.Min(_count + 1, _places.Length);
        Repaint();
    }

    protected override void Draw(DrawContext context)
    {
        DrawTaper(context, color, thickness);
        DrawTaper(context, color.Mix(SKColors.White, 0.8f), thickness * CoreShare);
    }

    private void DrawTaper(DrawContext context, SKColor shade, float headWidth)
    {
        var paint = context.Paint(shade);
        paint.StrokeCap = SKStrokeCap.Round;
        for (int step = 0; step + 1 < _count; step++)
        {
            if (_places[step] == _places[step + 1])
                continue;
            var (from, to) = (ToLocal(_places[step]), ToLocal(_places[step + 1]));
            for (float part = 0; part < StrokesPerStep; part++)
            {
                paint.StrokeWidth = headWidth * (1 - (step + part / StrokesPerStep) / (_count - 1));
                context.Canvas.DrawLine(
                    context.ToDrawing(Vector2.Lerp(from, to, part / StrokesPerStep)),
                    context.ToDrawing(Vector2.Lerp(from, to, (part + 1) / StrokesPerStep)),
                    paint
                );
            }
        }
    }
}
