namespace LanternHunt.TransportLab;

public enum LinkMode
{
    /// <summary>With the congestion window.</summary>
    Default,

    /// <summary>Without the congestion window.</summary>
    Normal,

    /// <summary>Without it, and with no-delay and fast resend.</summary>
    Fast,
}
