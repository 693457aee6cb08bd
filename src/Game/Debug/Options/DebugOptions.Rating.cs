/*
 * Lets a tester replace the rating rules and change the record of past rating prompts. Choosing a
 * preset puts its RateConfig into the static CheatRateConfig, from which the three data lines
 * read, while a separate static switch holds whether the cheat is enabled; neither setter touches
 * the other. The remaining options write to Local.RateData, except the days since the last prompt,
 * which are set by moving LastPopRateTime.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    /// <summary>A century, which keeps the moved date within the calendar.</summary>
    private const int LongestGapDays = 36_500;

    /// <summary>
    /// Has to start on the choice that matches CheatRateConfig's initial value, or the panel would
    /// name one preset and show the numbers of another.
    /// </summary>
    private _ERateConfigs _rateConfig = _ERateConfigs.default_config;

    public enum _ERateConfigs
    {
        ios_rate_config,
        android_high_rate_config,
        android_low_rate_config,
        default_config,
    }

    public static bool isEnableCheatRateConfig { get; set; }

    public static RateConfig CheatRateConfig { get; private set; } = RateConfig.Default;

    [Category(CAT_Rate), DisplayName("显示评分界面"), OpensScreen]
    public void ShowRate() => ViewMgr.Instance.ShowView<RateView>();

    [Category(CAT_Rate), DisplayName("启用cheat评分配置")]
    public bool IsEnableCheatRateConfig
    {
        get => isEnableCheatRateConfig;
        set => isEnableCheatRateConfig = value;
    }

    [Category(CAT_Rate), DisplayName("配置选项")]
    public _ERateConfigs GetRateConfig
    {
        get => _rateConfig;
        set => (_rateConfig, CheatRateConfig) = (value, Preset(value));
    }

    [Category(CAT_Rate), DisplayName("配置数据1")]
    public string RateConfig1 => $"登录天数gap_days:{CheatRateConfig.gap_days}";

    [Category(CAT_Rate), DisplayName("配置数据2")]
    public string RateConfig2 => $"finish_games:{CheatRateConfig.finish_games}";

    [Category(CAT_Rate), DisplayName("配置数据3")]
    public string RateConfig3 => $"last_pop_gap_days:{CheatRateConfig.last_pop_gap_days}";

    [Category(CAT_Rate), DisplayName("是否完成了评分")]
    public bool HasFinishRate
    {
        get => Local.RateData.HasFinishRate;
        set => Local.RateData.HasFinishRate = value;
    }

    [Category(CAT_Rate), DisplayName("是否显示过评分")]
    public bool HasShowRate
    {
        get => Local.RateData.HasShowRate;
        set => Local.RateData.HasShowRate = value;
    }

    [Category(CAT_Rate), DisplayName("用户GapDays")]
    public int GapDays
    {
        get => Local.RateData.GapDays;
        set => Local.RateData.GapDays = value;
    }

    [Category(CAT_Rate), DisplayName("评价间隔时间")]
    public int GetLastPopGapPassDays
    {
        get => Local.RateData.GetLastPopGapPassDays();
        set
        {
            // The gap is changed by moving the date by the difference: at 3 days, asking for 10
            // adds 3 - 10 = -7 days, so the last prompt lies a week earlier. A value out of range
            // is dropped.
            if (value is >= 0 and <= LongestGapDays)
                DCMgr.Instance.LastPopRateTime += TimeSpan.FromDays(GetLastPopGapPassDays - value);
        }
    }

    /// <summary>
    /// The ios and the android low choice share one preset with 10 finished games; android high
    /// differs only in its 30. Anything else gets the default.
    /// </summary>
    private static RateConfig Preset(_ERateConfigs choice) =>
        choice switch
        {
            _ERateConfigs.ios_rate_config or _ERateConfigs.android_low_rate_config => new(
                gapDays: 1,
                lastPopGapDays: 7,
                finishGames: 10
            ),
            _ERateConfigs.android_high_rate_config => new(gapDays: 1, lastPopGapDays: 7, finishGames: 30),
            _ => RateConfig.Default,
        };
}
