/*
 * Shows device, account and version details, and lets a tester edit the language, chest, coins and
 * a few flags. The properties hold no values themselves: they read from and write to the managers
 * that own them, so edits act on the live game. Setters that notify the panel do so after the
 * change, when the getter already gives the new value.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    [Category(CAT_INFO), DisplayName("版本")]
    public string Version => PlatformServices.Device.AppVersion;

    [Category(CAT_INFO), DisplayName("IPM_UID")]
    public string IPM_UID => IPMConfig.IPM_UID;

    /// <summary>
    /// Shows "ID:~" while there is no current user.
    /// </summary>
    [Category(CAT_INFO), DisplayName("firebase_ID")]
    public string firebase_ID => "ID:" + (GameMgr.CurrentUser?.UserId ?? "~");

    [Category(CAT_INFO), DisplayName("AB测ID")]
    public string AB_ID => StaticData.AB_ID;

    [Category(CAT_INFO), DisplayName("拷贝AB测ID")]
    public void CopyABID() => World.Current.Host.Clipboard = AB_ID;

    [Category(CAT_INFO), DisplayName("DeviceID")]
    public string DeviceID => IPMConfig.IPM_DEVICE_ID;

    [Category(CAT_INFO), DisplayName("拷贝设备ID")]
    public void CopyDeviceID() => World.Current.Host.Clipboard = DeviceID;

    [Category(CAT_INFO), DisplayName("允许Debug上报事件")]
    public bool EnableDebugAnalytics
    {
        get => Analytics.EnableDebugAnalytics;
        set => Analytics.EnableDebugAnalytics = value;
    }

    [Category(CAT_INFO), DisplayName("切换语言")]
    public ILLanguage CurrentLanguage
    {
        get => ILUtil.CurrentLanguage;
        set
        {
            ILUtil.ChangeLanguage(value);
            OnPropertyChanged(nameof(CurrentLanguage));
        }
    }

    [Category(CAT_INFO), DisplayName("宝箱星星数")]
    public int ChestStarsCount
    {
        get => PlayerChestData.Instance.Star;
        set
        {
            // A negative count is ignored and the old one stays.
            if (value >= 0)
                PlayerChestData.Instance.SetStar(value);
        }
    }

    [Category(CAT_INFO), DisplayName("宝箱等级")]
    public int ChestGrade
    {
        get => PlayerChestData.Instance.Grade;
        set => PlayerChestData.Instance.SetGrade(value);
    }

    [Category(CAT_INFO), DisplayName("金币"), Increment(1000)]
    public int Coin
    {
        get => Hub.Coin;
        set
        {
            if (value < 0)
                return;
            // Coins can only be added, so the difference is passed: with 300 coins, entering 1000
            // adds 700 and entering 100 adds -200.
            Hub.AddCoin("cheat", value - Hub.Coin);
            OnPropertyChanged(nameof(Coin));
        }
    }

    [Category(CAT_INFO), DisplayName("是否显示过缩放引导")]
    public bool IsUserOperateLevelScale
    {
        get => Local.IsUserOperateLevelScale;
        set => Local.IsUserOperateLevelScale = value;
    }

    [Category(CAT_INFO), DisplayName("上次登陆时间")]
    public string LastGameTime => DCMgr.Instance.LastGameTime.ToString();

    [Category(CAT_INFO), DisplayName("打印Remote的值")]
    public void Cheat_LogAllRemoteValue() => Remote.Cheat_LogAllRemoteValue();

    /// <summary>
    /// Deletes the stored file only; stage records already loaded are not touched by this call.
    /// </summary>
    [Category(CAT_INFO), DisplayName("清除缓存用户数据")]
    public void ClearUserData() => FileTools.DeleteFile(AppPaths.InData(GameDefine.PlayedStageDatasFile));

    /// <summary>
    /// Removes the single key for played stages, and leaves other preferences in place.
    /// </summary>
    [Category(CAT_INFO), DisplayName("清除Prefs用户数据")]
    public void ClearPrefsData() => Prefs.DeleteKey(PlayerData.PlayedStagesKey);
}
