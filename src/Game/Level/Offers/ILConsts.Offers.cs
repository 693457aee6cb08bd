/*
 * Names the texts of the level's pause and failure popups by string key, so that a view passes a
 * constant to its title, label or button instead of the wording itself.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string Paused = "panel_pause_title";
    public const string QuitDescription = "panel_quit_description_1";
    /// <summary>
    /// The pause shows this one in place of QuitDescription while a chest is at stake.
    /// </summary>
    public const string QuitLosesChest = "panel_quit_description_2";
    public const string Resume = "btn_resume";
    public const string Quit = "btn_quit";
    public const string OutOfLives = "panel_fail_title";
    public const string FailDescription = "panel_fail_description_1";
    public const string RestartLosesChest = "panel_fail_description_2";
    public const string OutOfTime = "panel_overtime_title";
    public const string Get30s = "get30s";
    public const string SkipLevel = "btn_skip_level";
    public const string Restart = "btn_restart";
}
