namespace LanternHunt.Game.Services;

/// <summary>Where a sound switch was flipped. Reported by its member's name.</summary>
public enum EAudioSource
{
    settings,
    game_pause,
}
