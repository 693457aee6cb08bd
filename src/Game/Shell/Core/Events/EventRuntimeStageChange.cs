namespace LanternHunt.Game.Shell;

/// <summary>Another stage has become the one being played.</summary>
public sealed class EventRuntimeStageChange : GameEvent;
