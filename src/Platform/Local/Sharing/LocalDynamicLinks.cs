using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Delivers the link from the command line, resolved as a link service would.</summary>
public sealed class LocalDynamicLinks(string? startLink) : IDynamicLinks
{
    private string? _startLink = startLink;
    private Action<string>? _linkReceived;

    public event Action<string>? LinkReceived
    {
        add
        {
            _linkReceived += value;
            if (Interlocked.Exchange(ref _startLink, null) is { } link)
                Deliver(link);
        }
        remove => _linkReceived -= value;
    }

    /// <summary>An outgoing level link arrives as an incoming one. The game's own link leads no further than the game.</summary>
    public void Deliver(string link)
    {
        var settings = Settings.Current;
        link = link.Trim();
        if (link == settings.GameLink)
            return;

        if (link.StartsWith(settings.OutgoingLevelLinks, StringComparison.Ordinal))
            link = settings.IncomingLevelLinks + link[settings.OutgoingLevelLinks.Length..];
        World.Current.Post(() => _linkReceived?.Invoke(link));
    }
}
