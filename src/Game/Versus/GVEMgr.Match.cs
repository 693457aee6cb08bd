using Kav;

namespace GVEModule;

public sealed partial class GVEMgr
{
    /// <summary>How long a window without focus runs on after a match: long enough to show how it ended.</summary>
    private const float AftermathSeconds = 3;

    private bool _calcLevelTimeSpent;
    private Routine? _aftermath;

    /// <summary>The session of the match being matched or played; null between matches.</summary>
    public GVEMessage? message { get; private set; }

    public GVEAsset? asset { get; private set; }

    /// <summary>The session, unless it has ended or lost its connection.</summary>
    public GVEMessage? LiveSession => message is { IsConnecting: true } ? message : null;

    /// <summary>Starts looking for a partner. From here to the result, the game keeps running without focus.</summary>
    public void InitMessage(string uid, string name, string countryCode)
    {
        DisposeMessage();
        StopRoutine(_aftermath);
        World.Current.RunInBackground = true;
        GVEPlayerData.levelIndex = 0;
        GVEPlayerData.otherPlayerDiffRecords.Clear();
        message = new GVEMessage();
        message.Initialize();
        message.StartMatch(uid, name, countryCode);
    }

    /// <exception cref="InvalidDataException">The list cannot be played.</exception>
    public void InitAsset(List<LevelResource> levelResources)
    {
        asset ??= new GVEAsset();
        asset.InitLevelResource(levelResources);
        asset.PrepareLevelResource();
    }

    /// <summary>A picture is complete: moves on to the next, or asks the server for the result.</summary>
    public void LevelEnd(GVEGamePlay gamePlay, string levelId)
    {
        if (LiveSession is not { } session)
            return;
        session.LevelEnd(levelId);
        GVEPlayerData.levelIndex++;
        if (!IsAllLevelEnd())
        {
            ViewMgr.Instance.ShowView<GVELoadingView>(_ => asset?.PrepareLevelResource());
            return;
        }

        gamePlay.LevelEnd();
        GameGlobalData.LocalData.PlayLevel++;
        GVEPlayerData.GVELevel++;
        FinishCalcLevelTimeSpent();
        session.AllLevelEnd(GVEPlayerData.timeSpent);
    }

    public bool IsAllLevelEnd() => GVEPlayerData.levelIndex >= (asset?.Count ?? 0);

    /// <summary>Drops the session, if there is one, without a word to the server.</summary>
    public void DisposeMessage()
    {
        if (message is not { } session)
            return;
        message = null;
        session.CloseSocket();
        session.CancelHeartbeat();
        session.DisposeLater();
        CancelCalcLevelTimeSpent();
        _aftermath = this.StartDelayed(AftermathSeconds, () => World.Current.RunInBackground = false);
    }

    public void PlayerLeave()
    {
        if (LiveSession is not { } session)
            return;
        asset?.Dispose();
        session.PlayerLeave();
        DisposeMessage();
    }

    /// <summary>Leaves a match that cannot be played. To the player that is a lost connection.</summary>
    public void AbandonMatch(InvalidDataException reason)
    {
        FirebaseUtil.LogException(reason);
        PlayerLeave();
        ViewMgr.Instance.ShowView<GVEDisconnectedView>();
    }

    public void DisposeGVEAsset()
    {
        asset?.Dispose();
        asset = null;
    }

    public void StartCalcLevelTimeSpent() => (GVEPlayerData.timeSpent, _calcLevelTimeSpent) = (0, true);

    public void FinishCalcLevelTimeSpent() => _calcLevelTimeSpent = false;

    public void CancelCalcLevelTimeSpent() => _calcLevelTimeSpent = false;

    protected override void Update()
    {
        if (_calcLevelTimeSpent)
            LevelStatistics.LevelDuration = GVEPlayerData.timeSpent += Time.Delta;
    }

    protected override void OnQuit() => Release();

    protected override void OnDestroy() => Release();

    private void Release()
    {
        LiveSession?.PlayerLeave();
        message?.Dispose();
        DisposeGVEAsset();
    }
}
