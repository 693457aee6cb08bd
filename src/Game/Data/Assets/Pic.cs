namespace LanternHunt.Game.Data;

/// <summary>A picture in storage, with the generations of its Android and iOS bundles.</summary>
public class Pic
{
    public string id = "";
    public string a_g = "";
    public string i_g = "";

    public string GetURL() => Address(id, a_g);

    internal static string Address(string id, string generation) => $"PicAssets/Android/{id}?generation={generation}";
}
