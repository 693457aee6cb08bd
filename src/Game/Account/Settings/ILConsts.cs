/*
 * Holds the text keys of the settings popup and its toasts, sharing one partial class with the
 * sharing keys. Labels and buttons take a key as it is, while toasts pass it through
 * ILUtil.Translate, so a changed value must match a translation term even though the code still
 * compiles.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string SettingsTitle = "settings_title";
    public const string SettingsMusic = "settings_music";
    public const string SettingsSound = "settings_sound";
    public const string SettingsNotifications = "settings_notifications";
    public const string SettingsShare = "settings_share";
    public const string SettingsSurvey = "settings_survey";
    public const string SettingsGetLevels = "settings_get_levels";
    public const string SettingsRestore = "settings_restore";
    public const string SettingsPrivacy = "settings_privacy";
    public const string SettingsTerms = "settings_terms";
    public const string SettingsVersion = "settings_version";
    public const string SettingsId = "settings_id";
    public const string GetLevelSuccess = "get_level_success";
    public const string GetLevelFail = "get_level_fail";
    public const string CheatOpened = "cheat_opened";
    public const string CheatClosed = "cheat_closed";
}
