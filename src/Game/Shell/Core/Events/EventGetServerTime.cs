namespace LanternHunt.Game.Shell;

/// <summary>The account server's time has arrived.</summary>
public sealed class EventGetServerTime : GameEvent;
