namespace LanternHunt.Game.Home;

/// <summary>One record of the remote schedule. Its times are the device's local times.</summary>
public sealed class PostcardEvent
{
    /// <summary>The event's id and the generations of its bundle.</summary>
    public AssetConfig assetConfig = new();

    public string startData = "";
    public string endData = "";

    public string GetEventID() => assetConfig.name;
}
