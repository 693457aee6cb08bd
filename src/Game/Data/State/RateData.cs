using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>The state of the rating prompt, stored within <see cref="LocalData"/>.</summary>
public sealed class RateData(bool hasFinishRate, int gapDays, bool hasShowRate)
{
    public RateData()
        : this(false, 0, false) { }

    /// <summary>The player is never asked again.</summary>
    [JsonPropertyName("_hasFinishRate")]
    public bool HasFinishRate
    {
        get;
        set => Change(ref field, value);
    } = hasFinishRate;

    /// <summary>Days of play since the installation.</summary>
    [JsonPropertyName("_gapDays")]
    public int GapDays
    {
        get;
        set => Change(ref field, value);
    } = gapDays;

    [JsonPropertyName("_hasShowRate")]
    public bool HasShowRate
    {
        get;
        set => Change(ref field, value);
    } = hasShowRate;

    public int GetLastPopGapPassDays() => (TimeUtil.GetCurrentTime() - DCMgr.Instance.LastPopRateTime).Days;

    private static void Change<T>(ref T target, T value)
    {
        target = value;
        GameGlobalData.LocalData.Save();
    }
}
