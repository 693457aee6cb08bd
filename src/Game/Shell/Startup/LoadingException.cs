namespace LanternHunt.Game.Shell;

/// <summary>A failure to load something that the game needs.</summary>
public sealed class LoadingException : Exception;
