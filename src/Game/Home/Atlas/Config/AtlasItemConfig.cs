namespace AtlasModule;

/// <summary>One album of the album list.</summary>
public sealed class AtlasItemConfig
{
    public string id = "";

    /// <summary>The address of its <see cref="AtlasLevelConfig"/>.</summary>
    public string config_url = "";

    /// <summary>The address of its cover.</summary>
    public string thumbnail_url = "";
    public int levelCount;
    public ILData nameIL;
    public int price_coin;
}
