/*
 * Ties the clock widget to the level. InitPictureTime takes the limit and the warning time from
 * the picture and starts the clock, and ThisUpdate, once registered with CoroutineTools, feeds it
 * frame by frame. The widget calls back to sound the warnings and to report the time-out, which
 * removes ThisUpdate and opens the failure view. AddCountDownTime registers it again.
 */
namespace GamePlay;

public sealed partial class LevelView
{
    private const float WarningVolume = 0.6f;
    private const float DailyWarningTime = 10;
    private const float DailyLastWarningTime = 5;

    /// <summary>A daily level that gets new lives also gets its clock topped up to these seconds.</summary>
    private const int DailyContinueTime = 30;

    /// <summary>Seconds left; 0 in the modes without a clock.</summary>
    public float CountDownTime => _widgetTimeCountdown.Time;

    public bool IsCountingDown => _widgetTimeCountdown.IsCounting;

    public static void PlayCountdownWarning() =>
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_CountDown, WarningVolume);

    public void StartCountDown() => _widgetTimeCountdown.StartCountdown();

    public void StopCountDown() => _widgetTimeCountdown.StopCountDown();

    public void SetCountDownActive(bool active) => _widgetTimeCountdown.UpdateActive(active);

    public void SetCountDownTime(int time) => _widgetTimeCountdown.SetCountDownTime(time);

    public void MinusCountdownTime(int time) => _widgetTimeCountdown.MinusCountdownTime(time);

    /// <summary>Also sets a level going again that had run out of time.</summary>
    public void AddCountDownTime(int time, bool showTxtAnim)
    {
        _widgetTimeCountdown.AddCountdownTime(time, showTxtAnim);
        CoroutineTools.Instance.AddUpdateFunction(ThisUpdate);
    }

    public void ResetLevelLife(EPlayType playType)
    {
        SetTouchScaleMoveEnable(true);
        _widgetLevelHeart.ChangeNum(GameDefine.LEVEL_LIFE_COUNT);
        // The cast drops the fraction, so the clock ends at 30 or a little above: with 12.7
        // seconds left, 18 are added and 30.7 remain.
        if (playType == EPlayType.DC && CountDownTime < DailyContinueTime)
            AddCountDownTime(DailyContinueTime - (int)CountDownTime, showTxtAnim: true);
    }

    private void ThisUpdate()
    {
        // The duration grows in modes without a clock too; the widget itself ignores the call
        // below when it is not counting.
        if (IsActived)
            LevelStatistics.LevelDuration += Time.Delta;
        _widgetTimeCountdown.UpdateCountDownTime();
    }

    private void InitPictureTime()
    {
        var (total, warning) = _levelControl.pictureAsset switch
        {
            DCPictureAsset daily => (daily.time, DailyWarningTime),
            EventPictureAsset postcard => (postcard.time, EventGamePlay.WarningTime),
            _ => (0, 0f),
        };
        // Must come before the start, which decides by the play type stored here whether the clock
        // runs.
        _widgetTimeCountdown.Init(PlayType, total, warning, OnCountdownUpdate, OnTimeOut);
        StartCountDown();
    }

    private void OnCountdownUpdate(float timeLeft)
    {
        if (
            PlayType == EPlayType.Event
                ? Reaches(EventGamePlay.WarningTime)
                : Reaches(DailyWarningTime) || Reaches(DailyLastWarningTime)
        )
            PlayCountdownWarning();

        // The time seldom hits a mark exactly, so half a frame either side counts. With frames of
        // 0.02 seconds, 10.008 matches 10 and the next value, 9.988, does not, which keeps the
        // warning from sounding twice.
        bool Reaches(float seconds) => Math.Abs(timeLeft - seconds) <= Time.Delta / 2;
    }

    private void OnTimeOut()
    {
        // Stops the level's duration along with its clock.
        CoroutineTools.Instance.RemoveUpdateFunction(ThisUpdate);
        ViewMgr.Instance.ShowView<ChallengeFailureView>(_levelControl.CurrentDiffNum, _levelControl.TotalDiffNum);
        LongTimeNoOperation.CloseCheck();
    }
}
