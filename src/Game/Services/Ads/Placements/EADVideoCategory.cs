namespace LanternHunt.Game.Services;

/// <summary>What a rewarded ad is watched for. The names are reported to analytics.</summary>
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
