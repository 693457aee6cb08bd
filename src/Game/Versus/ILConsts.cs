/*
 * Gives the versus mode's texts their translation keys, which are looked up through
 * ILUtil.Translate and are not themselves shown. Each value is "GVE/" plus the constant's name in
 * snake case, so GVELobbyTitle becomes "GVE/gve_lobby_title". A changed value no longer finds its
 * translation unless the entry's key changes with it.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string GVELobbyTitle = "GVE/gve_lobby_title";
    public const string GVELobbyText = "GVE/gve_lobby_text";
    public const string GVEYourRank = "GVE/gve_your_rank";
    public const string GVEYourAward = "GVE/gve_your_award";
    public const string GVEComputer = "GVE/gve_computer";
    public const string GVEMatchTitle = "GVE/gve_match_title";
    public const string GVEMatchTip = "GVE/gve_match_tip";
    /// <summary>
    /// GVEAsset.InitLevelResource translates this and sends it in EventMatchStatusChange once the
    /// level list is accepted, before PrepareLevelResource starts a download.
    /// </summary>
    public const string GVEMatchDownload = "GVE/gve_match_download";
    public const string GVEMatchStart = "GVE/gve_match_start";
    public const string GVEPicture = "GVE/gve_picture";
    public const string GVEPauseText = "GVE/gve_pause_text";
    public const string GVEResultTitle = "GVE/gve_result_title";
    public const string GVEScore = "GVE/gve_score";
    public const string GVETimingTip = "GVE/gve_timing_tip";
    public const string GVEDisconnectedTitle = "GVE/gve_disconnected_title";
    public const string GVEDisconnectedText = "GVE/gve_disconnected_text";
    public const string GVERankPrevious = "GVE/gve_rank_previous";
    public const string GVERankCurrent = "GVE/gve_rank_current";
    public const string GVERankEmpty = "GVE/gve_rank_empty";
    public const string GVERewardText = "GVE/gve_reward_text";
    public const string GVERuleMatch = "GVE/gve_rule_match";
    public const string GVERuleFind = "GVE/gve_rule_find";
    public const string GVERuleAward = "GVE/gve_rule_award";
    public const string GVERuleBottom = "GVE/gve_rule_bottom";
}
