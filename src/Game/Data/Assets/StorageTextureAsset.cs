namespace LanternHunt.Game.Data;

/// <summary>A stored PNG or JPEG image. It is decoded off the main thread and delivered in a later frame.</summary>
public sealed class StorageTextureAsset(string id, string url, string path, int priority, bool isPackageAsset = false)
    : StorageAsset(id, url, path, priority, isPackageAsset)
{
    public Texture? Texture => asset as Texture;

    /// <summary>It can be shown without a download.</summary>
    public bool IsAtHand => IsAssetLoaded || IsAssetExists;

    /// <summary>Decodes the file without keeping the result. Passes null when it is no image.</summary>
    public void LoadTexture(Action<Texture?> callback) => CoroutineUtil.Instance.Begin(Deliver(Decode(), callback));

    /// <summary>
    /// Loads the file and stamps it as a thumbnail in use. A missing file calls nothing back; a broken one is
    /// downloaded again, once.
    /// </summary>
    public void LoadAsThumbnail(Action<Texture>? callBack)
    {
        Load(Stamp, IsAssetExists ? () => Download(() => Load(Stamp), addFirst: true) : null);

        void Stamp(object texture)
        {
            ClearAssetsMgr.AddFile(path, AssetType.Thumbnail);
            callBack?.Invoke((Texture)texture);
        }
    }

    /// <summary>Like <see cref="LoadAsThumbnail"/>, but a picture that is loaded already is delivered inside the call.</summary>
    public void LoadOnce(Action<Texture>? callBack)
    {
        if (Texture is { } loaded)
            callBack?.Invoke(loaded);
        else
            LoadAsThumbnail(callBack);
    }

    /// <summary>Loads the picture, downloading it first, ahead of the others, if need be.</summary>
    public void Fetch(Action<Texture> callBack)
    {
        if (IsAtHand)
            LoadOnce(callBack);
        else
            Download(() => LoadOnce(callBack), addFirst: true);
    }

    /// <summary>Loads the packaged copy in place of the file. A missing one is logged and calls nothing back.</summary>
    public void LoadFromPackage(string address, Action<Texture>? callBack)
    {
        CoroutineUtil.Instance.Begin(Deliver(AssetCatalogue.Load<Texture>(address), Keep));

        void Keep(Texture? texture)
        {
            SetPackageAsset(texture);
            if (texture is null)
                this.LogError($"The packaged picture {address} is missing.");
            else
                callBack?.Invoke(texture);
        }
    }

    protected override void OnLoad(Action<object?> callback) => LoadTexture(callback);

    protected override void OnUnLoad() { }

    private static IEnumerator Deliver(Task<Texture?> load, Action<Texture?> callback)
    {
        yield return load;
        callback(load.Result);
    }

    private Task<Texture?> Decode()
    {
        // Opened at once: a stage switch deletes the art that it has just begun to load.
        var read = FileUtil.ReadFileAsync(path);
        return Background.RunAsync(async () =>
        {
            try
            {
                return await read is { } bytes ? Texture.Decode(bytes) : null;
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                return null;
            }
        });
    }
}
