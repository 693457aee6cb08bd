/*
 * Tests the keywords handed to the ad service: how the age of an install is rounded down to a
 * bucket, and who gets keywords at all. The second test needs two runs on the same data, because
 * values enabled in one run take effect only in the next.
 */
using Brix;

namespace LanternHunt.Game.Tests;

public class KeywordTests
{
    private const string Enabled = """{"keywords_config":{"enable":true,"btad":true}}""";

    /// <summary>
    /// Ages past the last bucket stay in it, and negative ones count as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(13, 6)]
    [InlineData(14, 14)]
    [InlineData(180, 180)]
    [InlineData(400, 180)]
    [InlineData(-3, 0)]
    public void An_age_falls_into_the_largest_bucket_not_above_it(int days, int bucket) =>
        Assert.Equal(bucket, KeywordsManager.Instance.GetLTValue(days));

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public Task Keywords_enabled_in_the_last_run_describe_only_a_new_install(int levels, bool isTarget) =>
        Play.Runs(
            game =>
            {
                game.ServeRemoteValues(Enabled);
                game.WaitForCloud();
                game.StartAds();
                Assert.Empty(game.Ads.Keywords);
                (GameGlobalData.LocalData.PlayLevel, GameGlobalData.LocalData.IsIAPUser) = (levels, true);
                // Twenty days lie between buckets and fall to 14, which the next run expects as
                // "lt:14".
                KeywordsManager.FirstInstallDate = KeywordsManager.UTCNow.AddDays(-20);
            },
            game =>
            {
                game.WaitUntil(() => game.Ads.IsInitialized);
                string[] keywords =
                [
                    "lt:14",
                    "paid:true",
                    $"app_version:{PlatformServices.Device.AppVersion}",
                    "btad:true",
                ];
                Assert.Equal(isTarget ? keywords : [], game.Ads.Keywords);
            }
        );
}
