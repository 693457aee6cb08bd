/*
 * Shows a looping mouse-wheel hint by borrowing a spotlight that it is given. Show activates the
 * node, turns the light on the mouse and starts the loop; Hide puts the light out and deactivates
 * the node.
 */
namespace LanternHunt.Game.Level;

/// <summary>The tutorial's mouse, whose wheel rolls to and fro in a spotlight, over a line that says what it does.</summary>
public sealed class ZoomGuide : Node
{
    private const float _delayAnimTime = 0.3f;

    private static readonly Sprite WheelForward = new WheelMouse(ZoomsOut: false);
    private static readonly Sprite WheelBack = new WheelMouse(ZoomsOut: true);

    private readonly Image _mouse = new(WheelForward) { Y = 70 };
    private readonly TipShaderController _spotlight;
    private readonly ClipPlayer _player;

    public ZoomGuide(TipShaderController spotlight)
    {
        _spotlight = spotlight;
        Active = false;
        Add(_mouse);
        var caption = Add(
            new Image(BoxSkin.Well with { Color = Palette.Paper, HasShadow = true }) { Size = new(760, 104), Y = -230 }
        );
        caption.Padding = Insets.Symmetric(Gap.Large, 0);
        caption.Add(new TermLabel(TextStyle.Body, ILConsts.ZoomGuide) { Anchor = Anchor.Fill, Flow = TextFlow.Shrink });
        // One loop lasts 0.6 seconds, two halves of 0.3, one for each sprite.
        _player = Add(new ClipPlayer(new Clip(nameof(Roll), 2 * _delayAnimTime, Roll) { Loops = true }));
    }

    public void Show()
    {
        Active = true;
        _spotlight.ShowScaleHighLight(_mouse);
        _player.Play(nameof(Roll));
    }

    public void Hide()
    {
        // The spotlight can also serve a hint, which a Hide without a preceding Show must not put
        // out.
        if (Active)
            _spotlight.CloseTip();
        Active = false;
    }

    /// <summary>
    /// Time runs within one loop: 0.29 still shows the forward wheel, 0.3 the backward one.
    /// </summary>
    private void Roll(float time) => _mouse.Sprite = time < _delayAnimTime ? WheelForward : WheelBack;
}
