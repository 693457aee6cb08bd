using LanternHunt.Engine;

namespace LanternHunt.Platform;

/// <summary>Web pages and mails, which the system's browser and mail program take over.</summary>
public static class OutsideAddress
{
    /// <summary>Tells the player that no program opened the address, and that it is on the clipboard instead.</summary>
    public static Action? Copied { get; set; }

    /// <summary>A failure is logged without the address, which may hold a player's words.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "mailto"))
            Log.Warning("An address that is neither a web page nor a mail was not opened.");
        else if (!World.Current.Host.OpenAddress(address))
        {
            Log.Warning($"No program opens {uri.Scheme} addresses.");
            World.Current.Host.Clipboard = address;
            Copied?.Invoke();
        }
    }
}
