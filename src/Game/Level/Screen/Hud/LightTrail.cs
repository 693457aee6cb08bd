namespace LanternHunt.Game.Level;

/// <summary>The spark that carries a find to the counter, and the lives or time left to the score bar.</summary>
public sealed class LightTrail : Trail
{
    /// <summary>How far above the straight line a flight without a control point of its own bends.</summary>
    private const float Arch = 380;

    private readonly Node _head = new() { new Image(new Halo(0.9f), 170), new Image(Illustrations.Sparkle, 84) };

    public LightTrail()
        : base(Palette.Glow, thickness: 30, seconds: 0.22f)
    {
        Active = false;
        Add(_head);
    }

    /// <summary>Flies along a curve between points in canvas space. The tail lingers where it arrives.</summary>
    public Tween Fly(Vector2 from, Vector2 to, float seconds, Vector2? via = null)
    {
        this.KillTweens();
        (CanvasPosition, Active, _head.Active) = (from, true, true);
        Clear();
        var control = via ?? (from + to) / 2 + new Vector2(Arch, Arch);
        return this.FlyAlong(CurveUtil.GetBezierPoints([from, control, to]), seconds)
            .Ease(Ease.InSine)
            .OnComplete(() => _head.Active = false);
    }

    public void Stop()
    {
        this.KillTweens();
        Active = false;
    }
}
