namespace LanternHunt.Game.Home;

/// <summary>Keeps the open bundles of the current event and of past ones, and loads their assets by name.</summary>
public static partial class EventAssetBundleMgr
{
    private static readonly Dictionary<string, EventAssetBundleAsset> allBundle = [];

    /// <summary>
    /// Delivers a <see cref="string"/> or a <see cref="Texture"/>, opening the event's stored file when needed. Nothing
    /// is delivered when the file or the asset is missing, or the current event is not ready yet.
    /// </summary>
    public static void GetAsset<T>(string eventName, string assetName, Action<T> action)
        where T : class
    {
        if (!allBundle.TryGetValue(eventName, out var entry))
        {
            // The current event's file may be on its way; only its own resource opens it.
            if (EventResource.NeedLoadEventResource?.PostcardEvent.GetEventID() == eventName)
            {
                Log.Info("驳回");
                return;
            }
            allBundle[eventName] = entry = new EventAssetBundleAsset(eventName);
        }
        entry.AddAction(assetName, action);
    }

    /// <summary>Registers a bundle that the caller has opened, which is never unloaded here, and loads from it.</summary>
    public static void GetAsset<T>(string eventName, Bundle bundle, string assetName, Action<T> action)
        where T : class
    {
        allBundle[eventName] = new EventAssetBundleAsset(eventName, bundle);
        GetAsset(eventName, assetName, action);
    }

    public static Bundle? GetAssetBundle(string eventName) => allBundle.GetValueOrDefault(eventName)?.assetBundle;

    /// <summary>Closes a past event's bundle until the next request.</summary>
    public static void Unload(string eventName) => allBundle.GetValueOrDefault(eventName)?.Unload();

    internal static void InBackground<T>(Func<T> work, Action<T> then)
    {
        CoroutineUtil.Instance.Begin(Run());

        IEnumerator Run()
        {
            var task = Background.Run(work);
            yield return task;
            then(task.Result);
        }
    }
}
