namespace LanternHunt.Game.Shell;

/// <summary>How a view leaves.</summary>
public enum EViewClose : byte
{
    None,
    Fade,
    Scale,
    MoveFade,
}
