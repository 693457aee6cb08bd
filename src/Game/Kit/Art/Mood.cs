namespace LanternHunt.Game.Kit;

/// <summary>How the mascot feels.</summary>
public enum Mood
{
    Calm,
    Happy,
    Sad,
    Asleep,
}
