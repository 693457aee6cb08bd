namespace LanternHunt.Game.Services;

/// <summary>Whether every paid impression is reported as "ad_impression".</summary>
public sealed class ADImpressionConfig : IRemoteConfig
{
    public bool enable;

    public string remoteKey => "ad_impression";

    public void InitConfig() => enable = false;
}
