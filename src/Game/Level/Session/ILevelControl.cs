namespace LanternHunt.Game.Level;

/// <summary>What a picture needs of the level that it is shown in.</summary>
public interface ILevelControl
{
    /// <summary>A tap missed every difference, at a point of the level screen's own space.</summary>
    void ClickMiss(Vector2 pos);
}
