namespace LanternHunt.Game.Home;

/// <summary>The keys and names of the calendar's days and months.</summary>
public static class DCUtil
{
    private static readonly string[] MonthTerms =
    [
        ILConsts.January,
        ILConsts.February,
        ILConsts.March,
        ILConsts.April,
        ILConsts.May,
        ILConsts.June,
        ILConsts.July,
        ILConsts.August,
        ILConsts.September,
        ILConsts.October,
        ILConsts.November,
        ILConsts.December,
    ];

    private static readonly string[] WeekdayTerms =
    [
        ILConsts.Mon,
        ILConsts.Tues,
        ILConsts.Wed,
        ILConsts.Thurs,
        ILConsts.Fri,
        ILConsts.Sat,
        ILConsts.Sun,
    ];

    /// <summary>The day as the number yyyyMMdd.</summary>
    public static int GetDayIndex(int year, int month, int day) => GetMonthIndex(year, month) * 100 + day;

    /// <summary>The month as the number yyyyMM.</summary>
    public static int GetMonthIndex(int year, int month) => year * 100 + month;

    public static string GetMonthText(int month) => Translate(MonthTerms, month);

    /// <param name="wakeDay">From 1 for Monday to 7 for Sunday.</param>
    public static string GetWeekText(int wakeDay) => Translate(WeekdayTerms, wakeDay);

    public static string GetYearAndMonthText(int year, int month)
    {
        var name = GetMonthText(month);
        return ILUtil.CurrentLanguage switch
        {
            ILLanguage.Chinese => $"{year}年{month}月",
            ILLanguage.ChineseTW or ILLanguage.Japanese => $"{year}年{name}",
            ILLanguage.Korean => $"{year}년 {name}",
            ILLanguage.Russian => $"{name} {year} г.",
            ILLanguage.Vietnamese => $"{name} năm {year}",
            ILLanguage.Arabic or ILLanguage.Hebrew or ILLanguage.Finnish => $"{year} {name}",
            _ => $"{name} {year}",
        };
    }

    /// <summary>The blank cells before a month's first day, in a grid whose first column is Sunday.</summary>
    public static int GetMonthFreeDays(DayOfWeek dayOfWeek) => Enum.IsDefined(dayOfWeek) ? (int)dayOfWeek : 0;

    private static string Translate(string[] terms, int number) =>
        terms.ElementAtOrDefault(number - 1) is { } term ? ILUtil.Translate(term) : "";
}
