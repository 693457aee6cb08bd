/*
 * Shows the guide's text for the current month and counts down to midnight. Show must be called
 * once after construction: it wires the buttons, fixes the end of the countdown and fills in the
 * text. The text comes from the stored file, or after a fetch from the same file read again.
 * Update then rewrites the countdown whenever the whole second changes.
 */
using System.Globalization;

namespace LanternHunt.Game.Home;

/// <summary>The daily guide's panel: the month's explanation, and a countdown to the next day.</summary>
public sealed class DailyChallengeGuide_01 : Popup
{
    private const string DefaultKey = "default";

    private readonly TermLabel _playExplain_tmp = new(TextStyle.Body, ILConsts.DC_GuideText);
    private readonly Label _countdown_tmp = new(TextStyle.Title.LeftAligned) { Width = 400 };
    private DateTime _nextDay;
    /// <summary>
    /// No real count is negative, so the first Update is sure to write the label.
    /// </summary>
    private int _shownSeconds = -1;

    public DailyChallengeGuide_01()
        : base(ILConsts.DC_Title, Mood.Happy, onClose: () => { })
    {
        var caption = new TermLabel(TextStyle.Note.LeftAligned, ILConsts.DC_GuideTimeLeft) { Width = 400 };
        var timeLeft = new Well
        {
            new TurningClock(0.005f, 0.015f),
            new Column { caption, _countdown_tmp },
        };
        timeLeft.Padding = Insets.All(Gap.Small);
        AddRange([new DailyGuideScene(Today.Month), _playExplain_tmp, timeLeft, _playBtn]);
    }

    public Button _closeBtn => CloseButton!;
    public Button _playBtn { get; } = new(ILConsts.HomePlay, Tone.Gold);

    private static DateTime Today => LocalTime.Instance.DateTime.Date;

    public void Show()
    {
        _closeBtn.Clicked += Close;
        _playBtn.Clicked += Close;
        _nextDay = Today.AddDays(1);
        try
        {
            if (!ShowStoredText())
                GameGuideMgr.Instance.FetchDCGuideTexts(() => ShowStoredText());
        }
        catch (Exception error)
        {
            GameLog.LogError("获取每日挑战引导文本失败" + error);
        }
    }

    public void Close() => Destroy();

    protected override void Update()
    {
        // The cast drops the fraction: at 21:30:15.4 there are 8984.6 seconds left, which become
        // 8984 and show as 02:29:44. The lower bound holds the label at zero once midnight has
        // passed, and also before Show has set _nextDay.
        var seconds = (int)Math.Max(0, (_nextDay - LocalTime.Instance.DateTime).TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _countdown_tmp.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>False when the stored texts leave the panel without one.</summary>
    private bool ShowStoredText()
    {
        var file = File.ReadAllText(GameGuidePath._dcGuideFireStorePath);
        if (Json.Objects.ReadOrNull<Dictionary<string, string>>(file) is not { } texts)
            return false;

        // The month has no leading zero, so March ends in _3 and not _03. The keys of the stored
        // file must match that.
        var monthKey = $"{Today.Year}_{Today.Month}";
        var key = texts.ContainsKey(monthKey) ? monthKey : DefaultKey;
        if (texts.ContainsKey(key))
            _playExplain_tmp.Show(() => GameGuideMgr.GetPlayExplainText(texts, key));
        return _playExplain_tmp.Text != "";
    }
}
