namespace LanternHunt.Platform;

/// <summary>The system's way of handing a text, a link and a picture to another app.</summary>
public interface IShareSheet
{
    Task<ShareOutcome> ShareAsync(ShareContent content);
}

/// <param name="Text">The words that go with the link.</param>
/// <param name="Url">Empty for no link.</param>
/// <param name="PicturePath">A PNG file to attach, or null.</param>
public sealed record ShareContent(string Text, string Url, string? PicturePath);

/// <param name="Result">What the player did.</param>
/// <param name="App">The package name of the chosen app, where the system tells it.</param>
public sealed record ShareOutcome(ShareResult Result, string? App = null);

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
