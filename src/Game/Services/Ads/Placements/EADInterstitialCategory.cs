namespace LanternHunt.Game.Services;

/// <summary>Where an interstitial is offered. The names are reported to analytics.</summary>
public enum EADInterstitialCategory
{
    main_start,
    main_quit,
    main_win,
    special_start,
    special_quit,
    special_win,
    atlas_start,
    atlas_quit,
    atlas_win,
    dc_start,
    dc_quit,
    dc_win,
    event_start,
    event_quit,
    event_win,
    wait_time,
    coop,
}
