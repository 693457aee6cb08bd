using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Game.Home;

/// <summary>The three pools of pictures that are still to be played. An empty pool draws from the other two.</summary>
public sealed class DCLevelConfig
{
    public HashSet<DCPic> easyPics = [];
    public HashSet<DCPic> normalPics = [];
    public HashSet<DCPic> hardPics = [];

    /// <summary>The packaged table, from the asset cache. Its pools are empty when it is missing or malformed.</summary>
    public static DCLevelConfig LoadConfig() =>
        Parse(GameAssetMgr.Instance.GetAddressAsset<string>(GameAssetMgr.DCLevelConfig));

    public void RemovePlayedData(IReadOnlySet<string> playedLevels) =>
        RemoveWhere(pic => playedLevels.Contains(pic.id));

    public void RemovePic(DCPic dcPic) => RemoveWhere(dcPic.Equals);

    public DCPic? GetEasyPic() => Draw(easyPics) ?? Draw(normalPics) ?? Draw(hardPics);

    public DCPic? GetNormalPic() => Draw(normalPics) ?? Draw(hardPics) ?? Draw(easyPics);

    public DCPic? GetHardPic() => Draw(hardPics) ?? Draw(easyPics) ?? Draw(normalPics);

    internal static DCLevelConfig Parse(string? table)
    {
        if (Json.Objects.ReadOrNull<DCLevelConfig>(table) is not { } config)
        {
            GameLog.LogError("The daily challenge's picture table is missing or malformed.");
            return new DCLevelConfig();
        }
        config.RemoveWhere(pic => !AcceptsId(pic?.id));
        return config;
    }

    /// <summary>A picture's id names its file, so one that cannot is logged and refused.</summary>
    internal static bool AcceptsId([NotNullWhen(true)] string? id)
    {
        if (FileName.IsValid(id))
            return true;
        GameLog.LogError($"The daily picture \"{id}\" is refused: its id cannot be used as a file name.");
        return false;
    }

    private static DCPic? Draw(HashSet<DCPic> pool) =>
        pool.Count == 0 ? null : pool.ElementAt(GameRandom.NextInt(0, pool.Count));

    private void RemoveWhere(Predicate<DCPic> match)
    {
        easyPics.RemoveWhere(match);
        normalPics.RemoveWhere(match);
        hardPics.RemoveWhere(match);
    }
}
