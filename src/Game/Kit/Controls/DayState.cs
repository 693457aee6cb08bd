namespace LanternHunt.Game.Kit;

public enum DayState
{
    /// <summary>A bare number.</summary>
    Future,

    /// <summary>A cream button; jade while it is selected.</summary>
    Open,

    /// <summary>A red paw postmark.</summary>
    Done,
}
