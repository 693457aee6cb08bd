namespace LanternHunt.Engine;

/// <summary>The host of a world that runs without a window, as in tests and benchmarks.</summary>
public sealed class WindowlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public bool KeepAwake { get; set; }

    public bool WantsText { get; set; }

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>False stands for a system without a program for any address.</summary>
    public bool OpensAddresses { get; set; } = true;

    public bool OpenAddress(string address)
    {
        if (OpensAddresses)
            OpenedAddresses.Add(address);
        return OpensAddresses;
    }
}
