namespace LanternHunt.Game.Shell;

/// <summary>Reported when a state of the splash lasts too long.</summary>
public sealed class SplashException : Exception;
