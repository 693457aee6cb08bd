namespace LanternHunt.Game.Shell;

/// <summary>The player has zoomed the pictures.</summary>
public sealed class EventFinishScaleTutorial : GameEvent;
