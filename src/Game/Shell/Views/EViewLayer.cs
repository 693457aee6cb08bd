namespace LanternHunt.Game.Shell;

/// <summary>Where a view lives. Which layer covers which is decided by <see cref="ViewMgr"/>, not by these values.</summary>
public enum EViewLayer : byte
{
    BackgroundLayer,
    FixedLayer,
    LevelLayer,
    PopLayer,
    TipLayer,
    TutorialLayer,
    TransitionLayer,
    CacheLayer,
    Share,
}
