namespace LanternHunt.Game.Level;

/// <summary>What zoom and pan need of the screen that they work on.</summary>
public interface ILevelScale
{
    /// <summary>The screen is shown.</summary>
    bool IsScaleActived { get; }

    /// <summary>The pictures have moved, and the spotlights must follow.</summary>
    void UpdateTipCircle();
}
