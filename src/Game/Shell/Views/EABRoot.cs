namespace LanternHunt.Game.Shell;

/// <summary>The folder of a view's bundle file: the player's data, or the packaged content.</summary>
public enum EABRoot
{
    Persistent,
    StreamingAssets,
}
