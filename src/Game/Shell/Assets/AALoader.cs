namespace LanternHunt.Game.Shell;

/// <summary>Plain catalogue loads, which nothing caches.</summary>
public static class AALoader
{
    /// <summary>Calls back in a later frame, with null when the load failed.</summary>
    public static void LoadAssetAsync<T>(string address, Action<T?> callback)
        where T : class => CoroutineUtil.Instance.Begin(Deliver(LoadAssetTask<T>(address), callback));

    public static Task<T?> LoadAssetTask<T>(string address)
        where T : class => AssetCatalogue.Load<T>(address);

    private static IEnumerator Deliver<T>(Task<T?> load, Action<T?> callback)
        where T : class
    {
        yield return load;
        callback(load.IsCompletedSuccessfully ? load.Result : null);
    }
}
