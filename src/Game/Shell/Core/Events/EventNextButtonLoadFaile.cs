namespace LanternHunt.Game.Shell;

/// <summary>The loading overlay has given up waiting for a picture.</summary>
public sealed class EventNextButtonLoadFaile : GameEvent;
