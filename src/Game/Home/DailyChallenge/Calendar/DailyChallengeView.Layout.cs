/*
 * Builds the calendar screen: backdrop, trophy, the sheet with its day grid, the start button and
 * the header. Build calls StartButton and Sheet, which also assign the late fields for the start
 * button, the arrows and the slider, so it must have run before OnInitView or ShowMonth uses them.
 * The grid stays empty here; ShowMonth fills it with cells and then calls SpaceWeeks with their
 * number, blanks included.
 */
namespace LanternHunt.Game.Home;

public sealed partial class DailyChallengeView
{
    private const int DaysInWeek = 7;
    private const int UsualWeeks = 5;
    private const float WeekGap = 28;
    /// <summary>
    /// With rows 122 high, five weeks take 5 * 122 + 4 * 28 = 722 and six take 6 * 122 + 5 * 6 =
    /// 762. Six weeks at the wide gap would take 872, more than the 802 that the sheet has left
    /// below the grid's top.
    /// </summary>
    private const float TightWeekGap = 6;

    private readonly TermLabel _monthAndYear = new(TextStyle.Heading) { MaxWidth = 640 };
    private readonly Chip _schedule = new(null, width: 266, height: 84) { Label = { FontSize = 56 } };
    private readonly Grid _days = new(DaysInWeek, new Vector2(CalendarDay.Pitch.X, 122));
    private readonly MonthTrophy trophy = new(410);
    private readonly DaySeal _skeleton = new();
    /// <summary>
    /// Lit behind the trophy only while the month on show is complete; ShowContentsParameters
    /// switches it.
    /// </summary>
    private readonly Node _glory = new Node
    {
        new Rays(900),
        new Particles(Flourish.Twinkles) { Size = new(520, 420) },
    };

    private Button _lastBtn = null!;
    private Button _nextBtn = null!;
    private ADButton _startBtn = null!;
    private CustomSliding _customSliding = null!;

    protected override Node Build() =>
        new Screen
        {
            Backdrop.Skyline(horizon: 700),
            new Image(new Halo(), 680) { Y = 570 },
            _glory.At(0, 570),
            new LanternString(24, 74, -450, -290, 290, 450) { Y = -170 },
            BigTrophyButton().At(0, 570),
            Sheet().At(Anchor.Top, 0, -610),
            _schedule.At(0, 346),
            StartButton().At(Anchor.Bottom, 0, 44),
            new Header(ILConsts.DC_Title, BtnClose, new Button(Emoji.Trophy, ShowTrophyDisplay)),
            _skeleton,
        };

    private Button StartButton()
    {
        var button = new Button(ILConsts.HomePlay, Tone.Gold, size: ButtonSize.Lead);
        // The ad logic sits on the button as a child and reports through Refreshed whether an ad
        // is on offer, which decides the button's colour and icon.
        _startBtn = button.Add(new ADButton(button));
        _startBtn.Refreshed += offersAd =>
            (button.Tone, button.Icon) = offersAd ? (Tone.Plum, Glyph.Ad) : (Tone.Gold, null);
        return button;
    }

    private Tappable BigTrophyButton()
    {
        var button = new Tappable(OnBigTrophyClick) { Name = "Cup", Size = new(380, 400) };
        button.Add(trophy);
        return button;
    }

    private Image Sheet()
    {
        var sheet = new Image(new PanelSkin()) { Size = new(1000, 1060), IsHitTarget = true };
        // The slider gets the same two handlers as the arrows, so a swipe and a tap turn the page
        // alike.
        _customSliding = sheet.Add(new CustomSliding(LastMonth, NextMonth));
        _lastBtn = new Button(Glyph.Back, LastMonth) { Name = nameof(LastMonth), Tone = Tone.Jade };
        _nextBtn = new Button(Glyph.Next, NextMonth) { Name = nameof(NextMonth), Tone = Tone.Jade };
        sheet.AddRange([
            _monthAndYear.At(Anchor.Top.Centred, 0, -108),
            _lastBtn.At(Anchor.Top.Centred, -400, -108),
            _nextBtn.At(Anchor.Top.Centred, 400, -108),
            Weekdays().At(Anchor.Top, 0, -176),
            _days.At(Anchor.Top, 0, -258),
        ]);
        return sheet;
    }

    private static Image Weekdays()
    {
        var pitch = CalendarDay.Pitch.X;
        var band = new Image(new BoxSkin(Palette.Sand, Radius.Tag)) { Size = new(DaysInWeek * pitch, 64) };
        for (var weekday = 1; weekday <= DaysInWeek; weekday++)
        {
            // Day 7 wraps round to column 0, the leftmost, and days 1 to 6 follow it. With the
            // middle column 3 at x = 0, day 7 lies at -3 pitches, day 3 at 0 and day 6 at +3.
            var column = weekday % DaysInWeek;
            var name = band.Add(
                new TermLabel(TextStyle.Caption.In(Palette.SoftInk))
                {
                    X = (column - DaysInWeek / 2) * pitch,
                    MaxWidth = pitch - Gap.Tiny,
                }
            );
            // A for loop has one variable for all its rounds, so a callback that captured weekday
            // would read 8 once the loop is over. The copy keeps each label's own day.
            var day = weekday;
            name.Show(() => DCUtil.GetWeekText(day));
        }
        return band;
    }

    /// <summary>A month of six weeks closes ranks, so that the sheet keeps its size.</summary>
    private void SpaceWeeks(int cellCount) =>
        _days.Spacing = new Vector2(0, cellCount > UsualWeeks * DaysInWeek ? TightWeekGap : WeekGap);
}
