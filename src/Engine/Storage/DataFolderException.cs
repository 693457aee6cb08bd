namespace LanternHunt.Engine;

/// <summary>The data folder cannot be used. The message is one sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : IOException(message, cause);
