using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>The pictures of a match, in play order, and the way from the download of each to its level.</summary>
public sealed class GVEAsset
{
    private readonly OrderedDictionary<string, GVEPictureAsset> assets = [];

    public int Count => assets.Count;

    /// <exception cref="InvalidDataException">There is no level, a bad name or a repeated id.</exception>
    public void InitLevelResource(List<LevelResource> levelResources)
    {
        Dispose();
        if (levelResources.Count == 0)
            throw new InvalidDataException("The match has no level.");
        foreach (var level in levelResources)
        {
            if (!assets.TryAdd(level.LevelId, new GVEPictureAsset(level.LevelId, level.AndroidGeneration)))
                throw new InvalidDataException($"The match has the level \"{level.LevelId}\" twice.");
        }
        EventMgr.Instance.Raise(new EventMatchStatusChange(ILUtil.Translate(ILConsts.GVEMatchDownload)));
    }

    /// <summary>Starts the current level once its picture is on the device, unless this match has ended by then.</summary>
    public void PrepareLevelResource()
    {
        if (
            GVEMgr.Instance.LiveSession is not { } session
            || GetPictureAsset(GVEPlayerData.levelIndex) is not { } picture
        )
            return;
        if (picture.IsOnDevice)
            StartLevel(picture, session);
        else
            picture.DownloadAB(_ => StartLevel(picture, session), addFirst: true);
    }

    public void CacheNextLevelResource()
    {
        if (assets.Values.ElementAtOrDefault(GVEPlayerData.levelIndex + 1) is { IsOnDevice: false } next)
            next.DownloadAB(null, addFirst: true);
    }

    public GVEPictureAsset? GetPictureAsset(int levelIndex) =>
        assets.Values.ElementAtOrDefault(levelIndex) ?? ReportMissing($"levelIndex:{levelIndex}");

    public GVEPictureAsset? GetPictureAsset(string levelId) =>
        assets.GetValueOrDefault(levelId) ?? ReportMissing($"levelId:{levelId}");

    /// <summary>-1 for a level that is not in the match.</summary>
    public int GetPictureIndex(string levelId) => GetPictureAsset(levelId) is null ? -1 : assets.IndexOf(levelId);

    /// <summary>Unloads the pictures; their files stay.</summary>
    public void Dispose()
    {
        foreach (var picture in assets.Values)
            picture.Unload();
        assets.Clear();
    }

    private static GVEPictureAsset? ReportMissing(string what)
    {
        FirebaseUtil.LogException(new KeyNotFoundException($"{what} is not in assets dict]."));
        return null;
    }

    private static void StartLevel(GVEPictureAsset picture, GVEMessage session)
    {
        if (!session.IsConnecting)
            return;
        session.LevelPrepared(picture.ID);

        var isLoaded = false;
        picture.LoadAB(() => isLoaded = true);
        if (!isLoaded)
        {
            GVEMgr.Instance.AbandonMatch(new InvalidDataException($"The picture \"{picture.ID}\" cannot be opened."));
            return;
        }

        // Behind the curtain, so that the player sees who the partner is while it closes.
        CurtainView.SetCurtainAction(LoadIfStillLive, null);
        ViewMgr.Instance.ShowView<CurtainView>(EPlayType.Coop);

        void LoadIfStillLive()
        {
            ViewMgr.Instance.CloseView<GVELoadingView>();
            ViewMgr.Instance.CloseView<GVEMatchView>();
            if (session.IsConnecting)
                GVELevelControl.Instance.LoadLevel(picture);
        }
    }
}
