/*
 * Keeps the text keys that the loading cover, the placeholder ads and the debugger popup pass to
 * their labels, so that each is spelled in one place.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string AdLoading = "ad_loading";
    public const string AdLabel = "ad_label";
    public const string AdPlaceholder = "ad_placeholder";
    public const string AdPlaceholderText = "ad_placeholder_text";
    public const string AdBannerText = "ad_banner_text";
    /// <summary>
    /// Shown together with the number of seconds left.
    /// </summary>
    public const string AdRewardIn = "ad_reward_in";
    public const string AdTakeReward = "ad_take_reward";
    public const string AdBackToGame = "ad_back_to_game";
    public const string AdDebugger = "ad_debugger";
}
