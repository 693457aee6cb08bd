/*
 * Queues asset requests for one bundle until it is open, then serves them in order. AddAction
 * enqueues a request, Init starts the opening once, and Drain runs whatever waits as soon as there
 * is a bundle. Deliver answers from the cache or decodes in the background, so a callback may come
 * at once or later.
 */
using System.Text;

namespace LanternHunt.Game.Home;

public static partial class EventAssetBundleMgr
{
    /// <summary>One event's bundle, with the requests that wait for it to open.</summary>
    private sealed class EventAssetBundleAsset(string eventName, Bundle? opened = null)
    {
        private readonly Dictionary<string, object> dictionary = [];
        private readonly Queue<Action<Bundle>> actions = [];
        /// <summary>
        /// Marks a bundle that the caller opened and still owns, which Unload must leave alone.
        /// </summary>
        private readonly bool isOut = opened is not null;
        /// <summary>
        /// True once opening has begun, and still true when no file was found or it failed to open;
        /// Unload resets it.
        /// </summary>
        private bool init = opened is not null;

        public Bundle? assetBundle { get; private set; } = opened;

        public void AddAction<T>(string name, Action<T> action)
            where T : class
        {
            actions.Enqueue(bundle => Deliver(bundle, name, action));
            Init();
            Drain();
        }

        public void Unload()
        {
            if (isOut)
                return;
            actions.Clear();
            dictionary.Clear();
            assetBundle?.Close();
            (assetBundle, init) = (null, false);
        }

        /// <summary>
        /// A string is read as UTF-8 and any other type as a texture. Deliver's cast turns a
        /// mismatch into null, which is logged as unusable.
        /// </summary>
        private static object? Decode<T>(byte[] file) =>
            typeof(T) == typeof(string) ? Encoding.UTF8.GetString(file) : Texture.Decode(file);

        private void Init()
        {
            if (init)
                return;
            init = true;
            if (EventBundleFile.Find(eventName) is { } path)
                EventBundleFile.Open(path, bundle => OnOpened(path, bundle));
        }

        /// <summary>
        /// An Unload during the opening clears init, and the bundle that arrives afterwards is not
        /// taken over.
        /// </summary>
        private void OnOpened(string path, Bundle? bundle)
        {
            if (bundle is null)
            {
                GameLog.LogWarning(
                    $"The bundle {path} of the event {eventName} cannot be opened as one, and is deleted."
                );
                FileTools.DeleteFile(path);
            }
            else if (init)
                assetBundle ??= bundle;
            Drain();
        }

        private void Drain()
        {
            while (assetBundle is not null && actions.TryDequeue(out var request))
                request(assetBundle);
        }

        private void Deliver<T>(Bundle bundle, string name, Action<T> action)
            where T : class
        {
            // An asset cached under this name as another type does not match, and is decoded
            // again.
            if (dictionary.GetValueOrDefault(name) is T loaded)
            {
                action(loaded);
                return;
            }
            var file = bundle.LoadBytes(name);
            InBackground(() => file is null ? null : Decode<T>(file) as T, OnLoaded);

            void OnLoaded(T? asset)
            {
                // The bundle may have been closed during decoding. The asset is then dropped
                // without a callback, so the cache that Unload cleared stays empty.
                if (asset is null)
                    GameLog.LogError($"The bundle of the event {eventName} has no usable \"{name}\".");
                else if (bundle.IsOpen)
                    action((T)(dictionary[name] = asset));
            }
        }
    }
}
