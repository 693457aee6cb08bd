namespace LanternHunt.Platform;

/// <summary>Delivers the links that the game is opened with.</summary>
public interface IDynamicLinks
{
    /// <summary>The link that started the game waits for the first subscriber.</summary>
    event Action<string>? LinkReceived;
}
