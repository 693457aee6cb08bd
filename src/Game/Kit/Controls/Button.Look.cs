/*
 * Dresses a button for its tone, size and press state, and animates its face. A state change plays
 * the click, then runs Dress, which rebuilds the skins if their inputs changed, then MoveFace.
 * Arrange also calls Dress, so a new size or icon arrives without a state change. Dress places the
 * face by Size and Y, while MoveFace works on Offset.
 */
namespace LanternHunt.Game.Kit;

public partial class Button
{
    private const float HoverRise = 4;
    private const float PressedLip = 2;

    private readonly Image _halo = new() { Anchor = Anchor.Fill, Alpha = 0 };
    private readonly Image _lip = new() { Anchor = Anchor.Fill };
    /// <summary>
    /// The inputs the skins were last built from. Anything new that Dress depends on must join this
    /// tuple, or a change to it will not show.
    /// </summary>
    private (Tone? Tone, Sprite? Icon, float Height, float Radius, bool IsFlat) _dressedFor;
    private Tween? _motion;

    /// <summary>The top that moves with hover and press. Add content of your own to it.</summary>
    public Image Face { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>In place of the radius that goes with the height.</summary>
    public float? CornerRadius
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override void OnStateChanged(PressState state)
    {
        if (state == PressState.Pressed && !IsSilent)
            ClickSound.Play();
        Dress();
        MoveFace(state);
    }

    private void Dress()
    {
        var tone = Enabled ? Tone : Tone.Off;
        float radius = CornerRadius ?? (Height >= 120 ? Radius.Large : Math.Min(Radius.Small, Height / 3));
        bool isFlat = State is PressState.Pressed or PressState.Disabled;
        var look = (tone, Icon, Height, radius, isFlat);
        if (look == _dressedFor)
            return;
        _dressedFor = look;

        float lip = SlabSkin.LipFor(Height);
        // Face and lip are both shorter than the button by the lip and shifted apart by half of
        // it. With a height of 148 and a lip of 10, each is 138 high, one 5 up and the other 5
        // down.
        Face.Size = _lip.Size = new Vector2(0, -lip);
        (Face.Y, _lip.Y) = (lip / 2, -lip / 2);
        _halo.Sprite = new GlowSkin(radius);
        _lip.Sprite = new BoxSkin(tone.Lip, radius) { HasShadow = !isFlat };
        Face.Sprite = new FaceSkin(tone, radius, isFlat);
        _icon.Sprite = Icon is Glyph glyph ? glyph.In(tone.Text) : Icon;
        // A glyph already takes the tone's ink, so just the other sprites need greying.
        _icon.IsGrey = !Enabled && Icon is not Glyph;
        _price.Icon.IsGrey = !Enabled;
        Label.Style = _price.Label.Style = _textStyle.On(tone);
        Subtitle.Style = _textStyle.In(tone.Text) with { Size = Math.Max(TextStyle.Badge.Size, _textStyle.Size / 2) };
    }

    private void MoveFace(PressState state)
    {
        // Negative is down. A press sinks the face until PressedLip still shows: a lip of 10 gives
        // 2 - 10 = -8.
        float rise = state switch
        {
            PressState.Hovered => HoverRise,
            PressState.Pressed => PressedLip - SlabSkin.LipFor(Height),
            _ => 0,
        };
        // Offset is read in mid-motion, so a press let go before it reached the bottom still
        // springs back.
        bool springsBack = Face.Offset.Y < 0 && rise >= 0;
        float seconds = springsBack ? Durations.Release : Durations.Press;

        _motion?.Kill();
        _motion = new Sequence(Face)
            .Join(Face.OffsetTo(new Vector2(0, rise), seconds).Ease(springsBack ? Ease.OutBack : Ease.OutQuad))
            .Join(_halo.FadeTo(state == PressState.Hovered ? 1 : 0, Durations.Press))
            .AsFeedback();
    }
}
