/*
 * Names the keys that ILUtil.Translate and Format look up in the term tables. The lookup falls
 * back from the current language to English and then to the key itself, so a key that neither
 * table holds appears on screen as raw text such as "btn_collect". The values must therefore match
 * the .terms files exactly, while the constant names are free to differ.
 */
namespace LanternHunt.Game.Shell;

/// <summary>The keys of the term table. These are shared; each feature adds its own in its folder.</summary>
public static partial class ILConsts
{
    public const string Collect = "btn_collect";
    public const string Claim = "btn_claim";
    public const string Stage = "stage";
    public const string level_level = "level_level";
    public const string Level_Warn_AD = "level_warn_ad";
    public const string Level_Warn_Coin = "level_warn_coin";
    public const string Tip_AD_NO_INIT = "tip_ad_no_init";
    public const string Tip_NO_LEVEL = "tip_no_level";
    /// <summary>
    /// The value differs from the constant's name, so search the term tables for the value.
    /// </summary>
    public const string Tip_LOAD_FAIL = "tip_load_asset_timeout";
    /// <summary>
    /// The tables compare keys by exact case, so this key and the next two need their capitals:
    /// "cancelled" would not find "Cancelled".
    /// </summary>
    public const string Tip_IAP_Failed_Initialize = "InitializeFailed";
    public const string Tip_IAP_Failed_Cancel = "Cancelled";
    public const string Tip_IAP_Failed_Unknown = "Unknown";
    public const string TipNoInternet = "tip_no_internet";
    public const string TipNoUserID = "tip_no_user_id";
    public const string TipSyncSuccess = "synchronization_successful";
    public const string TipSyncFail = "synchronization_fail";
    public const string ComeSoon = "come_soon";
    public const string Rate_MailTitle = "rate_mail_title";
    public const string AppShare = "app_share";
    public const string LevelShare = "level_share";
    public const string RestoreSucceeded = "restore_succeeded";
    public const string RestoreFailed = "restore_failed";
    /// <summary>
    /// A separate key from TipNoInternet, so each has its own line in the tables and changing one
    /// text leaves the other.
    /// </summary>
    public const string NotNetwork = "no_network";
    public const string Phase1complete = "phase_tip1";
    public const string Phase2complete = "phase_tip2";
    public const string Phase3complete = "phase_tip3";
    public const string Ranking_rise = "ranking_rise";
    public const string Ranking_descend = "ranking_descend";
    public const string Ranking_stay = "ranking_stay";
    public const string Ranking_display = "ranking_display";
    public const string SpecialLevelLocked = "special_level_locked";
    public const string PurchaseAtlasText = "purchase_atlas_text";
    public const string FreeLevel = "free_level";
    public const string NotEnoughCoins = "not_enough_coins";
    public const string PurchaseSuccessful = "purchase_successful";
    public const string UnlockBubbleText = "unlock_bubble_text";
    public const string GameQuit = "game_quit";
    public const string TimeDays = "time_days";
    public const string TimeHours = "time_hours";
    public const string TimeMinutes = "time_minutes";
    public const string TimeSeconds = "time_seconds";
}
