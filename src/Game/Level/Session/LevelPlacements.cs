namespace LanternHunt.Game.Level;

/// <summary>The ad placements of each mode's levels.</summary>
public static class LevelPlacements
{
    // WIRE(EADInterstitialCategory): Start(EPlayType): Event => event_start, DC => dc_start, Special => special_start, _ => main_start;
    // WIRE(EADInterstitialCategory): Win(EPlayType): Event => event_win, DC => dc_win, Special => special_win, Atlas => atlas_win, _ => main_win;
    // WIRE(EADVideoCategory): Hint(EPlayType): Event => event_hint, DC => dc_hint, Special => special_hint, _ => main_hint;
}
