namespace LanternHunt.Game.Account;

public sealed partial class SettingView
{
    private static void PullStageConfig() =>
        Hub.PullStageList(() => Toast(ILConsts.GetLevelSuccess), () => Toast(ILConsts.GetLevelFail));

    private static void OnRestoreFailed() => Toast(ILConsts.TipSyncFail);

    private void OnRestoreProgressClick()
    {
        if (!NetworkUtil.IsNetAvaliable)
            Toast(ILConsts.TipNoInternet);
        else if (GameMgr.CurrentUser is null)
            Toast(ILConsts.TipNoUserID);
        else
            Hub.PullStageList(() => Hub.SyncUserData(OnRestored, OnRestoreFailed), OnRestoreFailed);
    }

    private void OnRestored()
    {
        // The restore has shown the home screen anew; this takes the back key again and shows the restored name.
        if (IsActived && BlocksInput)
            ViewMgr.Instance.ShowView<SettingView>();
        Toast(ILConsts.TipSyncSuccess);
    }
}
