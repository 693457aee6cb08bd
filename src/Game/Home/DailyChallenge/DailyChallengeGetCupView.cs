/*
 * Presents the cup of one month and records that it has been presented. OnShow marks the month in
 * the static Cups dictionary and writes the whole dictionary to a JSON file; the calendar asks
 * IsTaken before it offers a cup unprompted. The third argument decides the way out: a collect
 * button that leads on to the display case, or a tap anywhere that just closes.
 */
namespace LanternHunt.Game.Home;

/// <summary>Presents a month's cup. Its arguments are the year, the month, and whether the cup is to be collected.</summary>
[View(
    "DailyChallengeGetCupView",
    EViewLayer.TipLayer,
    Show = EViewShow.MoveFade,
    Close = EViewClose.Fade,
    ViewAssetKey = GameDefine.View_DailyChallengeGetCup
)]
public sealed class DailyChallengeGetCupView : ViewBase
{
    private const float LightDegreesPerSecond = -12;

    private readonly MonthTrophy image = new(700) { new Bob() };
    private readonly TermLabel _month = new(TextStyle.Title) { MaxWidth = Popup.ContentWidth };
    private readonly SelfRotation _selfRotation = new(LightDegreesPerSecond);
    private Button getButton = null!;
    private Pressable _touchBackButton = null!;

    /// <summary>The cups that have been presented, by the digits of their year and month.</summary>
    public static Dictionary<string, bool> Cups => field ??= ReadCups();

    private static string path => AppPaths.InData("DailyChallenge", "Cups.json");

    /// <summary>
    /// A month without an entry counts as not taken. The first call reads the file, and later ones
    /// use the dictionary in memory.
    /// </summary>
    public static bool IsTaken(int year, int month) => Cups.GetValueOrDefault(CupKey(year, month));

    public void GetCup()
    {
        CloseSelf();
        DisplayCaseView.ShowCups();
    }

    protected override Node Build()
    {
        getButton = new Button(ILConsts.Collect, Tone.Gold, GetCup, ButtonSize.Lead) { Y = -740 };
        // Fills the screen and is added last, over the rest, so OnShow must switch it off when the
        // collect button is to be pressed.
        _touchBackButton = new Pressable(CloseSelf) { Name = ILConsts.DC_CupLeave, Anchor = Anchor.Fill };
        _touchBackButton.Add(new TermLabel(TextStyle.Label.In(Palette.Haze), ILConsts.DC_CupLeave) { Y = -740 });
        PanelAnimRoot = new Screen
        {
            new Image(new Halo(0.8f), 1400) { Y = 190 },
            new Image(new RaysArt(0.4f), 1520) { _selfRotation }.At(0, 190),
            image.At(0, 190),
            new Particles(Flourish.Twinkles) { Size = new(820, 720), Y = 190 },
            new Ribbon(ILConsts.DC_CupWon) { Y = 710 },
            new Panel { _month, new TermLabel(TextStyle.Body, ILConsts.DC_CupText) }.At(0, -420),
            getButton,
        };
        return new Screen { Backdrop.Quiet(), Flourish.ConfettiRain(), PanelAnimRoot, _touchBackButton };
    }

    protected override void OnShow(object?[] datas)
    {
        var (year, month, offerCollect) = (datas.Get<int>(0), datas.Get<int>(1), datas.Get<bool>(2));
        // Paired with OnClose, which stops the rays from turning while the view is closed.
        _selfRotation.Enabled = true;
        image.Show(month);
        _month.Show(() => DCUtil.GetYearAndMonthText(year, month));
        (getButton.Active, _touchBackButton.Active) = (offerCollect, !offerCollect);
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Achieve);
        Analytics.DCMonthAward(month);

        // Recorded on showing and not on collecting, so a cup that was seen but not collected is
        // not offered again. Showing it once more sets the same entry.
        Cups[CupKey(year, month)] = true;
        StoredRecord.ToJsonFile(path, Cups);
    }

    protected override void OnClose() => _selfRotation.Enabled = false;

    /// <summary>
    /// The month is not padded: January 2024 gives "20241" and November "202411". The keys are
    /// stored in the file, so another format would make months already recorded look untaken.
    /// </summary>
    private static string CupKey(int year, int month) => $"{year}{month}";

    /// <summary>
    /// Returns an empty dictionary when the file gives nothing, so the game goes on and months
    /// count as not taken.
    /// </summary>
    private static Dictionary<string, bool> ReadCups()
    {
        var cups = StoredRecord.FromFile(
            path,
            SerializeTools.StringToObj<Dictionary<string, bool>>,
            keepsGeneration: true
        );
        if (cups is not null)
            return cups;
        GameLog.Log($"No cups could be read from {path}.");
        return [];
    }
}
