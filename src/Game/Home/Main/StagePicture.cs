/*
 * Puts the current stage's symbol or background on an image by the shortest way available. Refresh
 * uses a texture already in memory, else loads a stored or packaged file, else queues a download
 * and loads when its event arrives. The stage may change meanwhile, so late arrivals are compared
 * with the current stage first.
 */
namespace LanternHunt.Game.Home;

/// <summary>Keeps an image showing one picture of the runtime stage. The old one stays until the new one has arrived.</summary>
public sealed class StagePicture
{
    private readonly Image _image;
    private readonly Func<StageAsset, StorageTextureAsset> _fileOf;
    private readonly Action<StageAsset, Action<Texture>> _load;

    private StagePicture(
        Image image,
        Func<StageAsset, StorageTextureAsset> fileOf,
        Action<StageAsset, Action<Texture>> load
    ) => (_image, _fileOf, _load) = (image, fileOf, load);

    private static StageConfig? Stage => GameGlobalData.Instance.CurrentStageConfig;

    /// <summary>
    /// Both delegates must name the same texture, or Refresh would test one picture and load
    /// another.
    /// </summary>
    public static StagePicture Symbol(Image image) =>
        new(image, art => art.symbolTexture, (art, deliver) => art.LoadSymbolTexture(deliver));

    public static StagePicture Background(Image image) =>
        new(image, art => art.backgroundTexture, (art, deliver) => art.LoadBackgroundTexture(deliver));

    public void Refresh()
    {
        if (StageAssetMgr.Instance.GetOrCreateStageAsset(Stage) is not { } art)
            return;

        var file = _fileOf(art);
        if (file.Texture is { } loaded)
        {
            _image.Sprite = loaded;
        }
        else if (file.IsAssetExists || art.IsPackageAsset)
        {
            Load(art);
        }
        else
        {
            // Listens before asking, so that a completion raised at once is not missed.
            EventMgr.Instance.AddListener<EventStageAssetDownloadComplete>(OnDownloaded);
            StageAssetMgr.Instance.CacheStageAsset(Stage, addToFirst: true);
        }
    }

    private static bool IsCurrent(StageAsset art) => art.StageID == Stage?.StageID;

    private void OnDownloaded(EventStageAssetDownloadComplete e)
    {
        // Downloads for other stages are passed over and the listener stays on, waiting for the
        // current stage's own.
        if (!IsCurrent(e.StageAsset))
            return;

        EventMgr.Instance.RemoveListener<EventStageAssetDownloadComplete>(OnDownloaded);
        Load(e.StageAsset);
    }

    private void Load(StageAsset art) =>
        _load(
            art,
            texture =>
            {
                // Checked again on delivery, because the stage can change between the start of the
                // load and its end.
                if (IsCurrent(art))
                    _image.Sprite = texture;
            }
        );
}
