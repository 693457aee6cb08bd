using System.Globalization;

namespace LanternHunt.Game.Account;

public sealed partial class Share
{
    private const float HomePollSeconds = 0.2f;
    private const float RepeatedLinkSeconds = 15;

    /// <summary>The prefix of the level links that the game receives.</summary>
    public static string BaseReceiveGetUrl => Settings.Current.IncomingLevelLinks;

    /// <summary>The running level was opened from a link: it is not reported, and its win is not recorded.</summary>
    public static bool _isFormDynamicLinks { get; set; }

    /// <summary>A link is being handled, so the home screen holds back its guides. The home screen clears it.</summary>
    public static bool isHaveDynamicLink { get; set; }

    /// <summary>The stage of the last link that was opened.</summary>
    public int StageIndex { get; private set; } = -1;

    public int LeveIndex { get; private set; } = -1;

    private static GameGlobalData Hub => GameGlobalData.Instance;

    public void OnDynamicLink(string link)
    {
        Log.Info($"接受到到链接: {link}");
        if (IsEarlyEventLink(link))
            StartRoutine(OpenEventWhenReady(link));
        else if (!TryOpenEventView(link))
            StartRoutine(DelayOpen(link));
    }

    /// <summary>Opens a main level as a shared one. One that does not exist is logged.</summary>
    public void OnOpen(int stageIndex, int levelIndex)
    {
        if (FindLevel(stageIndex, levelIndex) is not { } level)
            return;

        (StageIndex, LeveIndex) = (stageIndex, levelIndex);
        PictureAssetMgr.Instance.LoadMainPictureAsset(level, stageIndex, levelIndex, OnSharedLevelLoaded);
    }

    internal static (int Stage, int Level)? ParseLevelLink(string link) =>
        link.StartsWith(BaseReceiveGetUrl, StringComparison.Ordinal)
        && link[BaseReceiveGetUrl.Length..].Split('-') is [var stageText, var levelText]
        && int.TryParse(stageText, NumberStyles.None, CultureInfo.InvariantCulture, out int stage)
        && int.TryParse(levelText, NumberStyles.None, CultureInfo.InvariantCulture, out int level)
            ? (stage, level)
            : null;

    private static LevelData? FindLevel(int stageIndex, int levelIndex)
    {
        var level = Hub.LoadStageLevelConfig(stageIndex)?.GetLevelData(levelIndex);
        if (level is null)
            Log.Error($"The link names no level: there is no {stageIndex}-{levelIndex}.");
        return level;
    }

    private static void OnSharedLevelLoaded()
    {
        _isFormDynamicLinks = true;
        LevelController.Instance.IsMainToLevel = true;

        var views = ViewMgr.Instance;
        views.TryCloseView<Store>();
        views.TryCloseView<NewChestView>();
        views.TryCloseView<LevelEndView>();
        views.TryCloseView<ChestView>();
        views.TryCloseView<NewLevelEndView>();
        views.TryCloseView<SettingView>();
        views.TryCloseView<StageGalleryView>();
        views.TryCloseView<LevelGalleryView>();
        views.TryCloseView<MainView>();
    }

    private IEnumerator DelayOpen(string link)
    {
        if (ParseLevelLink(link) is not var (stage, level))
        {
            Log.Error($"The link names no level: it is not {BaseReceiveGetUrl}STAGE-LEVEL.");
            yield break;
        }

        // Links open only stages that the player has reached, which is known once the game's data has loaded.
        yield return Wait.Until(() => Hub.CurrentStageLevelConfig is not null);
        bool isOutOfReach =
            Hub.GetStageConfig(stage) is not null && !Hub.PlayedStageDatas.Exists(record => record.StageIndex == stage);
        if (isOutOfReach || FindLevel(stage, level) is null)
            yield break;

        isHaveDynamicLink = true;
        yield return Wait.Until(() => HasShownHome);
        yield return Wait.Seconds(HomePollSeconds);

        if ((stage, level) == (StageIndex, LeveIndex))
            ShowRepeatedLink();
        else
            OnOpen(stage, level);
    }

    private void ShowRepeatedLink()
    {
        Log.Info("重复的链接");
        ViewMgr.Instance.ShowView<LoadingView>();
        After(RepeatedLinkSeconds, ViewMgr.Instance.TryCloseView<LoadingView>);
    }
}
