namespace LanternHunt.Game.Services;

/// <summary>Where a rewarded ad is shown. The name is the placement that the ad service and analytics get.</summary>
public enum EADVideoCategory
{
    skip_level,
    main_continue,
    dc_continue,
    event_continue,
    special_continue,
    main_hint,
    dc_hint,
    event_hint,
    special_hint,
    chest_multiple,
    special_start,
    dc_start,
    special_reward,
    atlas_reward,
}
