namespace LanternHunt.Game.Home;

/// <summary>A cell of the calendar. The selected one stands for its day in the level and on the result screen.</summary>
public sealed class DayItemView : CalendarDay
{
    private const float FillPerStage = 0.33f;

    private static readonly SKColor UntouchedInk = new(247, 70, 46);
    private static readonly SKColor QuietInk = new(178, 150, 124);

    private DailyChallengeStage _Phase;
    private bool _isShowAd;
    private Action? _selectCallBack;
    private float _progress;
    private bool _isSelected;
    private bool _awaitsStamp;

    public DayItemView() => Clicked += OnClick;

    public int Year { get; private set; }
    public int Month { get; private set; }
    public int Day { get; private set; }
    public DateTime Date { get; private set; }

    /// <summary>The day's stage. Setting it records a won stage, and saves.</summary>
    public DailyChallengeStage Phase
    {
        get => _Phase;
        set
        {
            _Phase = value;
            ChangeProgressBar(value);
            if (value == DailyChallengeStage.Complete)
                DCMgr.Instance.CompleteDay(Year, Month);
            DCMgr.Instance.UpdateDayStage(GetDayIndex(), value);
            DCMgr.SavePlayerData();
        }
    }

    /// <summary>The day is not unlocked, so it needs an ad once it lies in the past. Setting it saves.</summary>
    public bool IsShowAD
    {
        get => _isShowAd;
        set
        {
            _isShowAd = value;
            DCMgr.Instance.UpdateDayAD(GetDayIndex(), !value);
        }
    }

    /// <summary>Shows the number of a complete day, until the seal has come down on it.</summary>
    public bool AwaitsStamp
    {
        get => _awaitsStamp;
        set
        {
            _awaitsStamp = value;
            Refresh();
        }
    }

    public bool IsPlayable => _Phase < DailyChallengeStage.Complete && !IsLaterThanToday();

    public static bool operator <(DayItemView left, DayItemView right) => left.GetDayIndex() < right.GetDayIndex();

    public static bool operator >(DayItemView left, DayItemView right) => right < left;

    public void Init(int year, int month, int day, DailyChallengeStage stage, bool adUnlock, Action? selectCallBack)
    {
        (Year, Month, Day, Date) = (year, month, day, new DateTime(year, month, day));
        (_Phase, _isShowAd, _selectCallBack, _isSelected) = (stage, !adUnlock, selectCallBack, false);
        Body.Active = true;
        ChangeProgressBar(stage);
    }

    /// <summary>Makes it a blank cell.</summary>
    public void Clear()
    {
        (Year, Month, Day, _progress) = (0, 0, 0, 0);
        (_isShowAd, _isSelected, _awaitsStamp, _selectCallBack) = (false, false, false, null);
        (Name, Enabled, Body.Active) = ("Blank", false, false);
    }

    /// <summary>Selects the day.</summary>
    public void OnClick()
    {
        StaticData.Instance.LastSelectDayItem?.ColorClear();
        StaticData.Instance.LastSelectDayItem = this;
        _isSelected = true;
        Refresh();
        _selectCallBack?.Invoke();
    }

    /// <summary>Takes the look of the selection off.</summary>
    public void ColorClear()
    {
        _isSelected = false;
        Refresh();
    }

    public void ChangeProgressBar(DailyChallengeStage dailyChallengeStage)
    {
        if (dailyChallengeStage < DailyChallengeStage.Complete)
            _progress = (int)dailyChallengeStage * FillPerStage;
        Refresh();
    }

    public bool IsToday() => Date == LocalTime.Instance.DateTime.Date;

    public bool IsLaterThanToday() => Date > LocalTime.Instance.DateTime;

    public int GetDayIndex() => DCUtil.GetDayIndex(Year, Month, Day);

    private void Refresh()
    {
        Enabled = IsPlayable;
        var state =
            Enabled ? DayState.Open
            : _Phase >= DailyChallengeStage.Complete && !_awaitsStamp ? DayState.Done
            : DayState.Future;
        Show(Day, state, _isSelected, _progress);
        if (!_isSelected)
            NumberColor = Enabled && _Phase == DailyChallengeStage.First ? UntouchedInk : QuietInk;
    }
}
