/*
 * Names the text keys for the daily challenge's screens, its months and its weekdays. They are
 * looked up for translation and not shown as they stand, so a changed value must be changed in the
 * translations too.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string DC_Title = "dc_title";
    public const string DC_CupWon = "dc_cup_won";
    public const string DC_CupText = "dc_cup_text";
    public const string DC_CupLeave = "dc_cup_leave";
    public const string DC_TipTitle = "dc_tip_title";
    public const string DC_TipRounds = "dc_tip_rounds";
    public const string DC_TipStamp = "dc_tip_stamp";
    public const string DC_TipCup = "dc_tip_cup";
    public const string DC_TipPastDays = "dc_tip_past_days";

    /// <summary>
    /// Month keys are the full English names, without the dc_ prefix of the keys above.
    /// </summary>
    public const string January = "January";
    public const string February = "February";
    public const string March = "March";
    public const string April = "April";
    public const string May = "May";
    public const string June = "June";
    public const string July = "July";
    public const string August = "August";
    public const string September = "September";
    public const string October = "October";
    public const string November = "November";
    public const string December = "December";

    /// <summary>
    /// Weekday keys vary in length, with "Tues" and "Thurs" beside three-letter ones, so they
    /// cannot be made by cutting the English names to three letters.
    /// </summary>
    public const string Mon = "Mon";
    public const string Tues = "Tues";
    public const string Wed = "Wed";
    public const string Thurs = "Thurs";
    public const string Fri = "Fri";
    public const string Sat = "Sat";
    public const string Sun = "Sun";
}
