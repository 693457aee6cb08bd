namespace LanternHunt.Game.Services;

/// <summary>How a level ended. Reported by its member's name.</summary>
public enum ELevelResult
{
    success,
    fail,
    exit,
    timeout,
    replay,
    skip,
}
