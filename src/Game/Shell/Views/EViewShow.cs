namespace LanternHunt.Game.Shell;

/// <summary>How a view comes in.</summary>
public enum EViewShow : byte
{
    None,
    Fade,
    Scale,
    MoveFade,
    Shake,
}
