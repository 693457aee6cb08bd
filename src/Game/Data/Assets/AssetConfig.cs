namespace LanternHunt.Game.Data;

/// <summary>An event's picture in storage, with the generations of its Android and iOS bundles.</summary>
public sealed class AssetConfig
{
    public string name = "";
    public string a_g = "";
    public string i_g = "";

    public string GetUrL() => Pic.Address(name, a_g);

    public override string ToString() => name;
}
