/*
 * Opens a stored bundle through GameAssetMgr and gives it back there on unload.
 */
namespace LanternHunt.Game.Data;

/// <summary>A stored bundle. It loads inside the call.</summary>
public sealed class StorageABAsset(string id, string url, string path, int priority, bool isPackageAsset = false)
    : StorageAsset(id, url, path, priority, isPackageAsset)
{
    /// <summary>
    /// A null bundle makes FinishLoad delete the file and run the failure handlers.
    /// </summary>
    protected override void OnLoad(Action<object?> callback) => callback(GameAssetMgr.Instance.LoadAssetBundle(path));

    protected override void OnUnLoad() => GameAssetMgr.Instance.RemoveAssetBundle(asset as Bundle, false);
}
