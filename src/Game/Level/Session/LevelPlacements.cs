/*
 * Maps a play type to the ad category for a level's start, win or hint, with the main mode's
 * category for types that have no entry.
 */
namespace LanternHunt.Game.Level;

/// <summary>The ad placements of each mode's levels.</summary>
public static class LevelPlacements
{
    /// <summary>
    /// Atlas and Coop have no entry here and share the main start placement.
    /// </summary>
    public static EADInterstitialCategory Start(EPlayType type) =>
        type switch
        {
            EPlayType.Event => EADInterstitialCategory.event_start,
            EPlayType.DC => EADInterstitialCategory.dc_start,
            EPlayType.Special => EADInterstitialCategory.special_start,
            _ => EADInterstitialCategory.main_start,
        };

    /// <summary>
    /// Atlas has its own placement here, unlike at the start or for hints.
    /// </summary>
    public static EADInterstitialCategory Win(EPlayType type) =>
        type switch
        {
            EPlayType.Event => EADInterstitialCategory.event_win,
            EPlayType.DC => EADInterstitialCategory.dc_win,
            EPlayType.Special => EADInterstitialCategory.special_win,
            EPlayType.Atlas => EADInterstitialCategory.atlas_win,
            _ => EADInterstitialCategory.main_win,
        };

    /// <summary>
    /// An Atlas hint falls through to main_hint.
    /// </summary>
    public static EADVideoCategory Hint(EPlayType type) =>
        type switch
        {
            EPlayType.Event => EADVideoCategory.event_hint,
            EPlayType.DC => EADVideoCategory.dc_hint,
            EPlayType.Special => EADVideoCategory.special_hint,
            _ => EADVideoCategory.main_hint,
        };
}
