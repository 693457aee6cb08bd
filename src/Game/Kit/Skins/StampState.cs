namespace LanternHunt.Game.Kit;

public enum StampState
{
    Open,

    /// <summary>Gold, with a halo: the one to play next.</summary>
    Current,

    /// <summary>Dark, stitched and padlocked.</summary>
    Locked,
}
