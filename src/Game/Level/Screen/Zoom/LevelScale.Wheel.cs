namespace LanternHunt.Game.Level;

public sealed partial class LevelScale : IWheelHandler
{
    private const float ZoomPerNotch = 1.19f;

    /// <summary>The share of the way to the wheel's scale that each frame covers.</summary>
    private const float GlideShare = 0.3f;
    private const float GlideTolerance = 0.002f;

    private float? _wheelScale;
    private Vector2 _wheelCentre;

    /// <summary>The wheel is a pinch about the cursor.</summary>
    void IWheelHandler.OnWheel(Vector2 position, float notches)
    {
        var scale = (_wheelScale ?? ScaleX) * MathF.Pow(ZoomPerNotch, notches);
        _wheelScale = Math.Clamp(scale, ScalePictureRect.MinScale, ScalePictureRect.MaxScale);
        _wheelCentre = position;
        UserOperateScale();
        LevelStatistics.LevelZoom();
    }

    private void GlideToWheelScale()
    {
        if (_wheelScale is not { } target)
            return;

        var arrives = Math.Abs(target - ScaleX) < GlideTolerance;
        ZoomAbout(_wheelCentre, (arrives ? target : float.Lerp(ScaleX, target, GlideShare)) / ScaleX, Vector2.Zero);
        if (arrives)
            _wheelScale = null;
    }
}
