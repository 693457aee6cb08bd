namespace LanternHunt.Game.Data;

/// <summary>The ledger of cached pictures, for <see cref="ClearAssetsMgr"/>.</summary>
public sealed class ClearAssetData : NativeDataBase<ClearAssetData>
{
    /// <summary>By the file's path within the data folder, which begins with "/".</summary>
    public Dictionary<string, AssetData> AssetDatas = [];

    /// <summary>When the last clean-up pass ran, in local time.</summary>
    public DateTime lastTimeLog;

    public override void Init()
    {
        if (lastTimeLog == default)
            lastTimeLog = Clock.Now;
        Forget([.. AssetDatas.Keys.Where(key => AssetDatas[key] is null || !File.Exists(PathOf(key)))]);
    }

    internal static string KeyOf(string path) =>
        "/" + Path.GetRelativePath(AppPaths.DataFolder, path).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>Null for a key that would lead out of the data folder.</summary>
    internal static string? PathOf(string key) =>
        key.Split('/') is ["", .. var segments] && segments.All(FileName.IsValid) ? AppPaths.InData(segments) : null;

    internal void Forget(List<string> keys)
    {
        foreach (var key in keys)
            AssetDatas.Remove(key);
        if (keys.Count > 0)
            Save();
    }
}
