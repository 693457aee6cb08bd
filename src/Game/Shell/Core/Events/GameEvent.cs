namespace LanternHunt.Game.Shell;

/// <summary>The base of everything raised on <see cref="EventMgr"/>.</summary>
public abstract class GameEvent;
