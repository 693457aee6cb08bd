namespace LanternHunt.Game.Level;

/// <summary>Zooms and pans a centred picture so that it always covers its frame, and makes its twin show the same part.</summary>
public sealed class ScalePictureRect(Node rect, Node syncRect)
{
    public const float MinScale = 1;
    public const float MaxScale = 2;

    private const float ZoomBackSeconds = 0.2f;

    private readonly Vector2 _half = rect.Rect.Size / 2;

    public Node Picture => rect;

    public float ScaleX => rect.Scale.X;

    public void Reset()
    {
        rect.KillTweens();
        rect.Scale = Vector2.One;
        ChangePos(Vector2.Zero);
    }

    public void AdjustRectPos(Vector2 delta)
    {
        var slack = Vector2.Max(Vector2.Zero, _half * rect.Scale - _half);
        rect.Position = Vector2.Clamp(rect.Position + delta, -slack, slack);
    }

    /// <param name="changeScale">The factor.</param>
    /// <param name="centerPos">The point of the picture that stays where it is.</param>
    /// <param name="deltaPos">A pan on top of the zoom.</param>
    public void ChangeScale(float changeScale, Vector2 centerPos, Vector2 deltaPos)
    {
        var before = ScaleX;
        rect.Scale = new Vector2(Math.Clamp(before * changeScale, MinScale, MaxScale));
        ChangePos(deltaPos - centerPos * (ScaleX - before));
    }

    public void ChangePos(Vector2 deltaPos)
    {
        AdjustRectPos(deltaPos);
        Sync();
    }

    public void Sync() => (syncRect.Scale, syncRect.Position) = (rect.Scale, rect.Position);

    public void ResetShowTip(Action? completeCallBack) =>
        rect.ScaleTo(MinScale, ZoomBackSeconds).OnUpdate(() => ChangePos(Vector2.Zero)).OnComplete(completeCallBack);
}
