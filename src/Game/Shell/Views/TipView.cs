/*
 * Each show restarts the text, the rise and the lifetime, and the frame update closes the toast
 * when its time is up.
 */
namespace LanternHunt.Game.Shell;

/// <summary>The toast: a line of text that rises and vanishes. Its argument is the text.</summary>
[View("tip", EViewLayer.TipLayer)]
public sealed class TipView : ViewBase
{
    private const int EndH = 200;
    private const float RiseSeconds = 0.5f;
    /// <summary>
    /// Counted from the show, so the half-second rise is part of it.
    /// </summary>
    private const float _counterTime = 1.5f;

    private readonly Toast _rectPanel = new();
    private float _counter;

    public string Text => _rectPanel.Label.Text;

    public void HideTips() => CloseSelf();

    public override void Back() { }

    protected override Node Build() => _rectPanel;

    protected override void OnShow(object?[] datas)
    {
        _counter = 0;
        _rectPanel.Label.Text = datas.Get<string>(0);
        // A toast shown again while rising must not have two moves pulling at it.
        _rectPanel.KillTweens();
        _rectPanel.Position = Vector2.Zero;
        _rectPanel.MoveYTo(EndH, RiseSeconds).Ease(Ease.InSine);
    }

    protected override void Update()
    {
        if (IsActived && (_counter += Time.Delta) > _counterTime)
            CloseSelf();
    }
}
