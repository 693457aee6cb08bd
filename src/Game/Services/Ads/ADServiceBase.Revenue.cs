/*
 * Passes the revenue of each paid ad event to the log, two running totals and Adjust, and to
 * analytics if the config allows it.
 */
namespace Brix;

public abstract partial class ADServiceBase<T>
{
    /// <summary>The ad revenue since the last "tch_ad_rev_roas_02".</summary>
    private static double TchAD02RevValue
    {
        // Kept in the preferences, so the total carries over between runs.
        get => Prefs.GetFloat(nameof(TchAD02RevValue));
        set => Prefs.SetFloat(nameof(TchAD02RevValue), (float)value);
    }

    private static void OnAdRevenuePaidEvent(string unit, AdInfo? info)
    {
        if (info is null)
            return;

        Log.Info($"{Tag} Revenue adUnitId:{unit}, revenue:{info.Revenue}");
        GameGlobalData.LocalData.CalcTaichi001Value(info.Revenue);
        CalcTaichi02Value(info.Revenue);
        AdjustService.OnInterstitialAdRevenuePaidEvent(info);
        if (GameConfig.GetConfig<ADImpressionConfig>().enable)
            Analytics.ADImpression(info);
    }

    private static void CalcTaichi02Value(double revenue)
    {
        // Added before the check, so the reported sum includes this ad. With a limit of 0.5, 0.3
        // stays and another 0.3 reports about 0.6.
        TchAD02RevValue += revenue;
        var config = GameConfig.GetConfig<TaichConfig>();
        if (TchAD02RevValue <= (config.enable ? config.value : TaichConfig.DefaultValue))
            return;

        Analytics.TaichADRev02Value(TchAD02RevValue);
        TchAD02RevValue = 0;
    }
}
