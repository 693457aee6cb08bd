namespace LanternHunt.Game.Shell;

/// <summary>The anonymous sign-in to the account server has succeeded.</summary>
public sealed class EventGetIPMToken : GameEvent;
