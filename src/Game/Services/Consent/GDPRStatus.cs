namespace LanternHunt.Game.Services;

/// <summary>A consent answer. The native library defines the status values.</summary>
public sealed class GDPRStatus
{
    public int status;
    public string msg = "";
}
