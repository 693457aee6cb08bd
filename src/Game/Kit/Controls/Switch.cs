/*
 * Shows an on/off value as a knob sliding over two stacked tracks, the jade one fading in above
 * the plain one. OnValueChanged drives both in one sequence, while OnStateChanged handles the halo
 * and the dimming.
 */
namespace LanternHunt.Game.Kit;

/// <summary>On or off. It makes no sound, since it may be the one that turns the sound off.</summary>
public class Switch : Toggle
{
    private const float KnobTravel = 38;
    private const float MarkSide = 44;

    private readonly Image _halo = new(new GlowSkin(Radius.Pill)) { Anchor = Anchor.Fill, Active = false };
    private readonly Image _knob = new(new SlabSkin(Tone.Cream, Radius.Pill)) { Size = new(68, 72), X = -KnobTravel };

    private readonly Image _onTrack = new(new BoxSkin(Tone.Jade.Top, Radius.Pill)) { Anchor = Anchor.Fill, Alpha = 0 };

    private Tween? _motion;

    public Switch(bool isOn = false, Action<bool>? onToggled = null)
    {
        Size = new Vector2(160, 80);
        Add(_halo);
        Add(new Image(new BoxSkin(Palette.Edge, Radius.Pill)) { Anchor = Anchor.Fill });
        // The ring lies where the knob rests when on, the tick about where it rests when off, so
        // the knob covers the mark that does not apply.
        Add(new Image(Glyph.Ring.In(Palette.SoftInk), MarkSide) { X = KnobTravel });
        Add(_onTrack).Add(new Image(Glyph.Tick.In(Palette.White), MarkSide) { X = -KnobTravel + 4 });
        Add(_knob);
        // Set before the handler is attached, so onToggled does not hear of the starting value.
        IsOn = isOn;
        Toggled += onToggled;
    }

    protected override void OnStateChanged(PressState state)
    {
        _halo.Active = state is PressState.Hovered or PressState.Pressed;
        Alpha = state == PressState.Disabled ? 0.5f : 1;
    }

    protected override void OnValueChanged(bool isOn)
    {
        _motion?.Kill();
        _motion = new Sequence(_knob)
            .Join(_knob.MoveXTo(isOn ? KnobTravel : -KnobTravel, Durations.Release))
            .Join(_onTrack.FadeTo(isOn ? 1 : 0, Durations.Release))
            .AsFeedback();
        // While not running, the motion jumps to its end, so knob and track match the value at
        // once.
        if (!IsRunning)
            _motion.Kill(complete: true);
    }
}
