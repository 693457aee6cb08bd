namespace GamePlay;

/// <summary>Darkens one picture except for a round hole, in which a copy of the hinted outline pulses. It takes no taps.</summary>
public sealed class TipShaderController : HoleOverlay
{
    /// <summary>Canvas units between the target's corners and the hole's edge.</summary>
    private const float _shrinkNum = 10;
    private const float OpeningSeconds = 0.35f;

    /// <summary>The hole closes in on its target from this many times its size.</summary>
    private const float OpeningSpread = 4;
    private const float PulseSwell = 0.14f;

    private static readonly SKColor _imageColor = Palette.Shade.At(0.72f);
    private static readonly SKColor GuideColor = SKColors.Black.At(0.66f);

    private readonly ClipPlayer _animTip;
    private Node? _imgTarget;
    private float _spread = 1;

    public TipShaderController()
        : base(_imageColor)
    {
        Anchor = Anchor.Fill;
        Add(ImgFrameTip);
        _animTip = Add(
            new ClipPlayer(
                new Clip(nameof(Open), OpeningSeconds, Open),
                new Clip(nameof(Pulse), Durations.Pulse, Pulse) { Loops = true }
            )
        );
        CloseTip();
    }

    public Image ImgFrameTip { get; } = new();

    public void ShowTip(PictureDiff diff)
    {
        ImgFrameTip.Sprite = diff.ImgFrame.Sprite;
        ImgFrameTip.Active = true;
        Show(diff.ImgFrame, _imageColor);
        _animTip.Play(nameof(Open), onComplete: () => _animTip.Play(nameof(Pulse)));
    }

    /// <summary>Puts the light on the zoom guide.</summary>
    public void ShowScaleHighLight(Node tip)
    {
        CloseTip();
        Show(tip, GuideColor);
    }

    /// <summary>Follows the target after a zoom or pan.</summary>
    public void UpdateTipShow()
    {
        if (_imgTarget?.CanvasRect is not { } target)
            return;

        HoleCentre = target.Centre;
        HoleRadius = (target.Size.Length() / 2 + _shrinkNum) * _spread;
        ImgFrameTip.Size = target.Size;
        ImgFrameTip.CanvasPosition = target.Centre;
    }

    public void CloseTip()
    {
        ResetMat();
        ImgFrameTip.Active = false;
        _animTip.Stop();
    }

    public void ResetMat()
    {
        (_imgTarget, _spread, Alpha) = (null, 1, 1);
        (HoleRadius, HoleCentre, Active) = (0, Vector2.Zero, false);
    }

    private void Show(Node target, SKColor color)
    {
        (_imgTarget, Color, Active) = (target, color, true);
        UpdateTipShow();
    }

    private void Open(float time)
    {
        Alpha = Ease.OutCubic.Apply(time / OpeningSeconds);
        _spread = float.Lerp(OpeningSpread, 1, Alpha);
        UpdateTipShow();
        Pulse(0);
    }

    private void Pulse(float time)
    {
        var swell = (1 - MathF.Cos(time / Durations.Pulse * MathF.Tau)) / 2;
        ImgFrameTip.Scale = new Vector2(1 + PulseSwell * swell);
        ImgFrameTip.Alpha = 1 - swell / 2;
    }
}
