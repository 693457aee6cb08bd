namespace AtlasModule;

/// <summary>One level of an album.</summary>
public sealed class AtlasPic : Pic
{
    /// <summary>The address of its thumbnail.</summary>
    public string thumbnail = "";
}
