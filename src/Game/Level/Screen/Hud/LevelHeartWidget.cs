/*
 * Keeps the number of lives on a chip and plays its changes. Init must come first, because it
 * stores the play type and the maximum that the other methods read. ChangeNum goes through SetNum,
 * so that cap, text and icon stay in step, while the closing flight only sets the text to 0 and
 * leaves the stored count alone.
 */
namespace Difference;

/// <summary>The lives left, in the modes that show them.</summary>
public sealed class LevelHeartWidget : Chip
{
    private const float ChangeSeconds = 0.5f;
    private const float ShakeStrength = 15;

    private readonly ChangeLabel _txtChange = new()
    {
        Anchor = Anchor.Right.Centred,
        X = 70,
        Active = false,
    };
    private readonly LightTrail _trail = new();
    private EPlayType _playType;
    private int _maxValue;
    private int _currentValue;
    private FrameTimer? _timer;

    public LevelHeartWidget()
        : base(Emoji.Life, width: 164, height: InPlayHeight) => AddRange([_txtChange, _trail]);

    /// <summary>
    /// True outside Main, Special and Atlas; Init then hides the chip and ChangeNum does nothing.
    /// </summary>
    public bool IsShielded => _playType is not (EPlayType.Main or EPlayType.Special or EPlayType.Atlas);

    public void Init(EPlayType type, int maxValue, int currentValue)
    {
        (_playType, _maxValue) = (type, maxValue);
        Active = !IsShielded;
        SetNum(currentValue);
        _txtChange.Hide();
        _trail.Stop();
    }

    public void SetNum(int num)
    {
        // Only the top is bounded: with a maximum of 3, going from 2 by +3 gives 3.
        _currentValue = Math.Min(num, _maxValue);
        Text = $"{_currentValue}";
        Icon.Sprite = _currentValue > 0 ? Emoji.Life : Emoji.NoLives;
    }

    public void ChangeNum(int change)
    {
        if (IsShielded)
            return;

        SetNum(_currentValue + change);
        _txtChange.Show(change);
        Icon.KillTweens(complete: true);
        Icon.Shake(new Vector2(ShakeStrength, 0), ChangeSeconds, swings: 20);
        // Without this, the timer of a change made less than half a second ago would hide the new
        // number too early.
        _timer?.Cancel();
        _timer = After(ChangeSeconds, _txtChange.Hide);
    }

    /// <summary>Carries the lives to a point in canvas space; both callbacks run on arrival.</summary>
    public void FlyLightToTarget(Vector2 targetPos, float flyDuration, Action? addScoreCallback, Action? callback)
    {
        Text = "0";
        _trail
            .Fly(Label.CanvasCentre, targetPos, flyDuration)
            .OnComplete(() => Tween.Call(_trail, ChangeSeconds, _trail.Stop))
            .OnComplete(addScoreCallback)
            .OnComplete(callback);
    }
}
