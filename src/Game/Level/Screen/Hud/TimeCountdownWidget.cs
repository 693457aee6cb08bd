/*
 * Counts a level's time down, one frame for each call of UpdateCountDownTime. Init sets the limit
 * and the callbacks, and StartCountdown then shows the clock and lets it count. IsCounting joins
 * the play type with the two flags for enabled and timed out, and nothing is counted unless it
 * holds. The label is rewritten only when the whole second changes, and the red warning is
 * switched only when its state changes. At the end of a level, FlyLightToTarget turns the time
 * left into lives.
 */
namespace Difference;

/// <summary>The clock of the timed modes. It turns red and trembles when time is short.</summary>
public sealed class TimeCountdownWidget : Chip
{
    private const float ChangeSeconds = 0.3f;
    private const float ShakeStrength = 3;
    private const float ShakeCycle = 0.4f;

    private static readonly SKColor _timeRedColor = 0xFFFF3A3A;
    private static readonly Vector2 ChangeDrift = new(24, 0);

    private readonly ChangeLabel _txtChange = new()
    {
        Anchor = Anchor.Right.Centred,
        X = 76,
        Active = false,
    };
    private readonly LightTrail _trail = new();
    private readonly ClipPlayer _shake;
    private EPlayType _playType;
    private float _totalTime;
    private float _shakeTime;
    /// <summary>
    /// The whole second now on the label; null makes the next refresh write it whatever the number
    /// is.
    /// </summary>
    private int? _shownSeconds;
    private bool _isEnableCountdown;
    private bool _isTimeOut;
    private bool _isTimeRed;
    private Action<float>? _updateCallback;
    private Action? _timeOutCallback;

    public TimeCountdownWidget()
        : base(Emoji.Clock, width: 210, height: InPlayHeight)
    {
        AddRange([_txtChange, _trail]);
        _shake = Add(new ClipPlayer(new Clip(nameof(Tremble), ShakeCycle, Tremble) { Loops = true }));
    }

    /// <summary>Seconds left. After a time-out it may be slightly below 0.</summary>
    public float Time { get; private set; }

    /// <summary>
    /// True outside Event and DC, where the clock is neither shown nor counted.
    /// </summary>
    public bool IsShielded => _playType is not (EPlayType.Event or EPlayType.DC);

    public bool IsCounting => !IsShielded && _isEnableCountdown && !_isTimeOut;

    /// <param name="playType">Only the timed modes count.</param>
    /// <param name="totalTime">The limit.</param>
    /// <param name="shakeTime">The seconds left at which the warning begins.</param>
    /// <param name="updateCallback">Gets the time left in every counted frame.</param>
    /// <param name="timeOutCallback">Runs once when the time is up.</param>
    public void Init(
        EPlayType playType,
        float totalTime,
        float shakeTime,
        Action<float>? updateCallback,
        Action? timeOutCallback
    )
    {
        (_playType, _totalTime, _shakeTime) = (playType, totalTime, shakeTime);
        (_updateCallback, _timeOutCallback) = (updateCallback, timeOutCallback);
        (Time, _isTimeOut, _shownSeconds) = (totalTime, false, null);
        _txtChange.Hide();
        _trail.Stop();
        // Takes back the red and the trembling that the level before may have left on.
        ShakeTime(isShowRed: false);
    }

    public void StartCountdown()
    {
        UpdateActive(!IsShielded);
        // Init does not touch this flag, so a clock that was stopped counts again only after this
        // call.
        _isEnableCountdown = !IsShielded;
        RefreshText();
    }

    public void StopCountDown()
    {
        _isEnableCountdown = false;
        // Freezes the tremble where it is and leaves the clock red. The next counted frame sets
        // the speed back to 1.
        _shake.Speed = 0;
    }

    public void UpdateActive(bool active) => Active = active;

    /// <summary>Counts one frame.</summary>
    public void UpdateCountDownTime()
    {
        if (!IsCounting)
            return;

        Time -= DeltaTime;
        // Checked anew in each counted frame, so the warning also ends once added time lifts the
        // clock above the limit.
        ShakeTime(Time <= _shakeTime);
        RefreshText();
        _updateCallback?.Invoke(Time);
        // Worked out after the update callback, so time added there still counts, and before the
        // time-out callback, which therefore already finds the clock stopped.
        _isTimeOut = Time <= 0;
        _shake.Speed = _isTimeOut ? 0 : 1;
        if (_isTimeOut)
            _timeOutCallback?.Invoke();
    }

    public void SetCountDownTime(float time)
    {
        Time = time;
        // Can clear the time-out but not set it. Setting 30 after a time-out lets the clock count
        // again; setting 0 on a running clock leaves the time-out and its callback to the next
        // counted frame.
        _isTimeOut &= time <= 0;
        RefreshText();
    }

    public void AddCountdownTime(float addTime, bool showTextAnim)
    {
        SetCountDownTime(Time + addTime);
        // The number shown drops the fraction, so adding 2.9 seconds shows 2 although the clock
        // gains all of it.
        if (showTextAnim)
            MoveTextAnimation((int)addTime);
    }

    public void MinusCountdownTime(int minusTime)
    {
        // Stops at 0, though the label shows the full loss: with 3 seconds left, minus 5 gives 0
        // and shows -5.
        SetCountDownTime(Math.Max(0, Time - minusTime));
        MoveTextAnimation(-minusTime);
    }

    /// <summary>What the time left is worth in lives.</summary>
    public int GetTime2Life() =>
        (Time / _totalTime) switch
        {
            >= 0.4f => 5,
            >= 0.3f => 4,
            >= 0.2f => 3,
            >= 0.1f => 2,
            _ => 1,
        };

    /// <summary>Carries the time left to a point in canvas space; both callbacks run on arrival.</summary>
    public void FlyLightToTarget(Vector2 targetPos, float flyDuration, Action<int>? addScoreCallback, Action? callback)
    {
        (Text, _shownSeconds) = ("0", null);
        // The lives are worked out on arrival, from the time as it then stands: 18 of 50 seconds
        // is a share of 0.36 and gives 4.
        _trail
            .Fly(Label.CanvasCentre, targetPos, flyDuration)
            .OnComplete(_trail.Stop)
            .OnComplete(() => addScoreCallback?.Invoke(GetTime2Life()))
            .OnComplete(callback);
    }

    private void RefreshText()
    {
        // Rounds up, so 0.2 seconds left still shows 1, and 0 appears only when the time is up.
        // Max hides a value slightly below 0.
        var seconds = Math.Max(0, (int)MathF.Ceiling(Time));
        if (seconds != _shownSeconds)
            ShowSeconds(seconds);
    }

    private void ShowSeconds(int seconds)
    {
        Label.Show(ILConsts.TimeSeconds, seconds);
        _shownSeconds = seconds;
    }

    private void ShakeTime(bool isShowRed)
    {
        // This is called in every counted frame; without the check the clip would start over each
        // time.
        if (isShowRed == _isTimeRed)
            return;

        (_isTimeRed, Label.Color) = (isShowRed, isShowRed ? _timeRedColor : Palette.White);
        if (isShowRed)
            _shake.Play(nameof(Tremble));
        else
            _shake.Stop();
        (Label.Offset, Icon.Rotation) = (Vector2.Zero, 0);
    }

    private void Tremble(float time)
    {
        // One cycle is one full turn. The sines below use whole multiples of it, so they are all
        // back at 0 when the clip loops and nothing jumps.
        var turn = time / ShakeCycle * MathF.Tau;
        Label.Offset = ShakeStrength * new Vector2(MathF.Sin(4 * turn), MathF.Sin(3 * turn));
        Icon.Rotation = 3 * ShakeStrength * MathF.Sin(2 * turn);
    }

    private void MoveTextAnimation(int time)
    {
        // Comes before the check, so an earlier number goes away even when this change has nothing
        // to show.
        _txtChange.Hide();
        if (IsShielded || time == 0)
            return;

        _txtChange.Show(time);
        _txtChange.OffsetTo(ChangeDrift, ChangeSeconds).OnComplete(_txtChange.Hide);
    }
}
