namespace LanternHunt.Engine;

/// <summary>The host of a world that runs without a window, as in tests and benchmarks.</summary>
public sealed class WindowlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    public bool WantsText { get; set; }

    public List<string> OpenedAddresses { get; } = [];

    public bool OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
