namespace LanternHunt.Game.Data;

/// <summary>How far a day of the daily challenge is: its easy, normal and hard level, and then done.</summary>
public enum DailyChallengeStage
{
    First = 0,
    Second = 1,
    Third = 2,
    Complete = 3,
}
