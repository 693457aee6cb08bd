namespace GVEModule;

/// <summary>Counts finds that follow one another quickly, beside a bar of the time left for the next.</summary>
public sealed class GVEComboItem : Chip
{
    private const float BarWidth = 84;

    private readonly Image _imgFill = new(BarFillSkin.Gold) { Anchor = Anchor.Fill };
    private readonly Particles _psComboEffect = new(
        ParticleStyle.Sparkles(Palette.Glow, Tone.Gold.Top, BarFillSkin.Red.Top) with
        {
            Burst = 10,
            Speed = (150, 420),
        }
    );
    private EPlayType _playType;
    private float _duration;
    private float _timerCounter;
    private bool _stopCounter;

    public GVEComboItem()
        : base(Emoji.Combo, width: 250, height: InPlayHeight)
    {
        Alpha = 0;
        Label.Color = Tone.Gold.Top;
        (Label.Width, Label.X) = (-BarWidth - Gap.Tiny, -(BarWidth + Gap.Tiny) / 2);
        Add(
                new Image(new BoxSkin(Palette.Dusk, Radius.Pill))
                {
                    Anchor = Anchor.Right,
                    Size = new(BarWidth, 18),
                    X = -4,
                }
            )
            .Add(_imgFill);
        Icon.Add(_psComboEffect);
    }

    /// <summary>0 while no combo runs.</summary>
    public int CurrentCombo { get; private set; }

    /// <param name="type">Special and album levels show no meter.</param>
    /// <param name="duration">Seconds that a combo lasts after a find.</param>
    /// <param name="resetCombo">Without it, a running combo carries over with a full timer.</param>
    public void Init(EPlayType type, float duration, bool resetCombo)
    {
        (_playType, _duration) = (type, duration);
        Active = type is not (EPlayType.Atlas or EPlayType.Special);
        _psComboEffect.Stop(clear: true);
        if (resetCombo || CurrentCombo == 0)
            HideCombo();
        else
            RestartTimer();
    }

    public void Combo() => ShowCombo(CurrentCombo + 1);

    public void ShowCombo(int combo)
    {
        if (_playType == EPlayType.Special)
            return;

        (CurrentCombo, Text, Alpha) = (combo, $"x{combo}", 1);
        RestartTimer();
        _psComboEffect.Play();
        Icon.KillTweens();
        Icon.Bump();
    }

    public void HideCombo()
    {
        (CurrentCombo, Alpha) = (0, 0);
        _psComboEffect.Stop(clear: true);
    }

    public void StopCombo() => _stopCounter = true;

    public void ResumeCombo() => _stopCounter = false;

    public void SetSliderValue(float value) => _imgFill.Fill = value;

    protected override void Update()
    {
        if (CurrentCombo == 0 || _stopCounter)
            return;

        _timerCounter += DeltaTime;

        // In whole units, so that the screen is not redrawn for a change too small to see.
        SetSliderValue(MathF.Ceiling((1 - _timerCounter / _duration) * BarWidth) / BarWidth);
        if (_timerCounter > _duration)
            HideCombo();
    }

    private void RestartTimer()
    {
        (_timerCounter, _stopCounter) = (0, false);
        SetSliderValue(1);
    }
}
