namespace LanternHunt.Game.Versus;

public sealed class GVERemoteConfig : IRemoteConfig
{
    /// <summary>Levels that the player must have played before the mode opens.</summary>
    public int open_level = 10;

    /// <summary>Seconds that a combo lasts after a find.</summary>
    public int combo_time = 8;

    public string remoteKey => "coop_gve";

    public void InitConfig() { }
}
