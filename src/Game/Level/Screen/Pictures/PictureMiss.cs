/*
 * Pops the cross up at a given point, lets it throb once and shrinks it away, after which
 * ResetMiss parks it until the next miss.
 */
namespace LanternHunt.Game.Level;

/// <summary>The cross that pops up where a tap missed.</summary>
public sealed class PictureMiss : Image
{
    private static readonly Vector2 Parked = new(1000, 1000);

    private Tween? _sequence;

    public PictureMiss()
        : base(new MissCross()) => ResetMiss();

    /// <param name="pos">In its parent's space.</param>
    public void ShowMiss(Vector2 pos)
    {
        LocalPosition = pos;
        if (GameGlobalData.LocalData.EnableVibration)
            VibrationController.Instance.Vibration(HapticKind.MediumImpact);

        // A second miss within the 0.9 seconds (0.3 + 0.15 + 0.15 + 0.3) would otherwise leave two
        // sequences fighting over the scale.
        _sequence?.Kill();
        _sequence = new Sequence(this)
            .Append(this.ScaleTo(1, 0.3f).Ease(Ease.OutBack))
            .Append(this.ScaleTo(0.8f, 0.15f))
            .Append(this.ScaleTo(1, 0.15f))
            .Append(this.ScaleTo(0, 0.3f).Ease(Ease.InBack))
            .OnComplete(ResetMiss);
    }

    public void ResetMiss()
    {
        _sequence?.Kill();
        (Position, Scale) = (Parked, Vector2.Zero);
    }
}
