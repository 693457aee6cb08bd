namespace LanternHunt.Game.Services;

/// <summary>The ad revenue, in US dollars, above which "tch_ad_rev_roas_02" is reported.</summary>
public sealed class TaichConfig : IRemoteConfig
{
    public const double DefaultValue = 0.2;

    public bool enable;
    public double value;

    public string remoteKey => "taich_config";

    public void InitConfig()
    {
        enable = true;
        value = DefaultValue;
    }

    public void CheatConfig() { }
}
