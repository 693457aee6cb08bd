namespace LanternHunt.Game.Account;

public sealed partial class SettingView
{
    private static void PullStageConfig() =>
        DownloadStageList(() => Toast(ILConsts.GetLevelSuccess), () => Toast(ILConsts.GetLevelFail));

    /// <summary>An empty or malformed list is a failure, and the loaded one stays.</summary>
    private static void DownloadStageList(Action onInstalled, Action onFailed) =>
        Hub.RequestStorageConfig<GameStageConfig>(
            RemoteConfig.Instance.NewGameStagesConfigUrl,
            stageList =>
            {
                Hub.InstallStageList(stageList);
                Prefs.SetInt(GameDefine.GameStageConfigUpdateTime, TimeUtil.GetCurrentTimeStamp());
                onInstalled();
            },
            onFailed
        );

    private static void OnRestoreFailed() => Toast(ILConsts.TipSyncFail);

    private void OnRestoreProgressClick()
    {
        if (!NetworkUtil.IsNetAvaliable)
            Toast(ILConsts.TipNoInternet);
        else if (GameMgr.CurrentUser is null)
            Toast(ILConsts.TipNoUserID);
        else
            DownloadStageList(() => Hub.SyncUserData(OnRestored, OnRestoreFailed), OnRestoreFailed);
    }

    private void OnRestored()
    {
        // The restore has shown the home screen anew; this takes the back key again and shows the restored name.
        if (IsActived && BlocksInput)
            ViewMgr.Instance.ShowView<SettingView>();
        Toast(ILConsts.TipSyncSuccess);
    }
}
