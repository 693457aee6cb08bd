namespace LanternHunt.Engine;

/// <summary>What the engine asks of the window that it runs in.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Holds off the screen saver.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Whether typed text is wanted, which may bring up an input method.</summary>
    bool WantsText { get; set; }

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    bool OpenAddress(string address);
}
