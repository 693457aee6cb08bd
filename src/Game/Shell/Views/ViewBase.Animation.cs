/*
 * Plays a view's entrance and exit as chosen by its show and close kinds. One field holds the
 * current sequence, and starting either animation kills the one before it. Fades act on the whole
 * view, while moves and scaling act on the animation target. The end of a close animation leads to
 * the callback that finishes the close.
 */
namespace LanternHunt.Game.Shell;

public abstract partial class ViewBase
{
    protected const float _viewAnimTime = 0.3f;

    private const float SlideDistance = 300;
    private const float ShakeScale = 0.95f;
    private const float ShakeSwing = 0.3f;
    private const float ShakeSettle = 0.2f;

    private static readonly Vector2 Tall = new(0.9f, 1.1f);
    private static readonly Vector2 Wide = new(1.1f, 0.9f);

    /// <summary>
    /// The target's resting position, recorded by InitView. Slides start from it or return to it,
    /// so InitView must run before the first show, and a target chosen later would be paired with
    /// another node's position.
    /// </summary>
    private Vector2 _viewInitAnchorPos;
    private Tween? _viewSequence;

    /// <summary>What the animations move and scale. Unless the view says otherwise, its pop-up's panel, or else all of it.</summary>
    protected Node? PanelAnimRoot { get; set; }

    protected bool IsAnimating => _viewSequence is { IsActive: true };

    private Node AnimationTarget => PanelAnimRoot ?? this;

    private void PlayShowAnimation()
    {
        _viewSequence?.Kill();
        this.Enable();
        _viewSequence = ViewShow switch
        {
            EViewShow.Fade => FadeIn(),
            EViewShow.Scale => PopIn(),
            EViewShow.MoveFade => SlideIn(),
            EViewShow.Shake => Pulse(),
            _ => null,
        };
        // The view starts to block input when its entrance ends.
        _viewSequence?.Protected().OnComplete(() => BlocksInput = true);
    }

    private void PlayCloseAnimation()
    {
        _viewSequence?.Kill();
        // From here taps go through the departing view, though it is still visible.
        this.SetData(alpha: 1, interactable: true, blocksRaycasts: false);
        _viewSequence = ViewClose switch
        {
            EViewClose.Fade => FadeOut(),
            EViewClose.Scale => PopOut(),
            EViewClose.MoveFade => Slide(_viewInitAnchorPos.Y + SlideDistance, alpha: 0),
            _ => null,
        };
        // With no animation the close finishes at once, inside the call to Close.
        if (_viewSequence is null)
            CloseAnimCallBack();
        else
            _viewSequence.Protected().OnComplete(CloseAnimCallBack);
    }

    /// <summary>Undoes what a close animation did to the target.</summary>
    private void RestorePose()
    {
        // Only these two kinds move or scale the target; a fade changes just the view's alpha.
        if (ViewClose == EViewClose.Scale)
            AnimationTarget.Scale = Vector2.One;
        else if (ViewClose == EViewClose.MoveFade)
            AnimationTarget.Position = _viewInitAnchorPos;
    }

    private Tween FadeIn()
    {
        Alpha = 0;
        return Timeline().Append(this.FadeTo(1, _viewAnimTime).Ease(Ease.InQuad));
    }

    private Tween FadeOut() => Timeline().Append(this.FadeTo(0, _viewAnimTime).Ease(Ease.OutQuad));

    private Tween SlideIn()
    {
        Alpha = 0;
        // Starts 300 above the resting place and comes down to it; the close slides back up the
        // same distance.
        AnimationTarget.Position = _viewInitAnchorPos + new Vector2(0, SlideDistance);
        return Slide(_viewInitAnchorPos.Y, alpha: 1);
    }

    private Tween Slide(float y, float alpha) =>
        Timeline().Append(AnimationTarget.MoveYTo(y, _viewAnimTime)).Join(this.FadeTo(alpha, _viewAnimTime));

    /// <summary>
    /// Grows from nothing past full size, tall and then wide, before settling: 0.3 + 0.15 + 0.15 =
    /// 0.6 seconds. PopOut takes the same time in reverse.
    /// </summary>
    private Tween PopIn() =>
        Scaling(0, (Tall, _viewAnimTime), (Wide, _viewAnimTime / 2), (Vector2.One, _viewAnimTime / 2));

    private Tween PopOut() =>
        Scaling(1, (Wide, _viewAnimTime / 2), (Tall, _viewAnimTime / 2), (Vector2.Zero, _viewAnimTime));

    /// <summary>
    /// Swings from 0.95 to 1, back to 0.95 and to 1 again, in 0.3 + 0.3 + 0.2 = 0.8 seconds.
    /// </summary>
    private Tween Pulse() =>
        Scaling(ShakeScale, (Vector2.One, ShakeSwing), (new(ShakeScale), ShakeSwing), (Vector2.One, ShakeSettle));

    private Tween Scaling(float from, params ReadOnlySpan<(Vector2 Scale, float Seconds)> steps)
    {
        AnimationTarget.Scale = new Vector2(from);
        var sequence = Timeline();
        foreach (var (scale, seconds) in steps)
            sequence.Append(AnimationTarget.ScaleTo(scale, seconds).Ease(Ease.InOutSine));
        return sequence;
    }

    // The layer owns it, so that a view which kills its own tweens cannot strand itself half-way.
    private Sequence Timeline() => new(Parent);
}
