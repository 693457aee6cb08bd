using System.ComponentModel;

namespace LanternHunt.Game.Debug;

/// <summary>
/// What testers may inspect and bend. The panel lists every member with a category: properties as fields, methods as
/// buttons. Nothing is saved here; each effect goes through the owner of the data.
/// </summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    public const string CAT_INFO = "基础信息";
    public const string CAT_CONFIG = "游戏配置";
    public const string CAT_DC = "每日挑战";
    public const string CAT_Event = "活动";
    public const string CAT_Stage = "国家";
    public const string CAT_StageLevel = "国家关卡";
    public const string CAT_Gve = "GVE";
    public const string CAT_Atlas = "Atlas";
    public const string CAT_Rate = "评分";
    public const string CAT_AD = "广告";
    public const string CAT_LevelCheat = "关卡内的cheat";
    public const string CAT_SetProgress = "设置本地进度";

    private const string OpenCheatKey = "Cheat_IsOpenCheat";

    /// <summary>In the panel's order. One without options is not shown.</summary>
    internal static readonly string[] Categories =
    [
        CAT_INFO,
        CAT_LevelCheat,
        CAT_SetProgress,
        CAT_Stage,
        CAT_StageLevel,
        CAT_DC,
        CAT_Event,
        CAT_Atlas,
        CAT_Gve,
        CAT_Rate,
        CAT_AD,
        CAT_CONFIG,
    ];

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Whether the game starts with the panel.</summary>
    public static bool IsOpenCheat
    {
        get => Prefs.GetInt(OpenCheatKey) == 1;
        set => Prefs.SetBool(OpenCheatKey, value);
    }

    private static GameGlobalData Hub => GameGlobalData.Instance;

    private static LocalData Local => GameGlobalData.LocalData;

    private static RemoteConfig Remote => RemoteConfig.Instance;

    private void OnPropertyChanged(string name) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
}
