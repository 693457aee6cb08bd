namespace LanternHunt.Game.Level;

/// <summary>The game mode that a level is played in.</summary>
public enum EPlayType
{
    Main = 0,
    Event = 1,

    /// <summary>The daily challenge.</summary>
    DC = 2,
    Special = 3,

    /// <summary>The online versus mode.</summary>
    Coop = 4,
    Atlas = 5,
}
