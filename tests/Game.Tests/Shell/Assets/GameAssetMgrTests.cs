/*
 * Checks how GameAssetMgr loads single assets and bundles, and what it keeps of them. An asset's
 * first load finishes in a later frame and its callbacks are counted; later requests are answered
 * within the call. A bundle stays shared until UnloadAB closes it.
 */
namespace LanternHunt.Game.Tests;

public class GameAssetMgrTests
{
    [Fact]
    public Task An_asset_arrives_later_the_first_time_and_at_once_from_then_on() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            var assets = GameAssetMgr.Instance;
            int loads = 0,
                failures = 0;
            assets.LoadAssetAsync<string>(GameAssetMgr.EventDo, _ => loads++);
            assets.LoadAssetAsync<string>("Configs/Nothing", _ => loads++, () => failures++);
            // Nothing has been delivered yet, because no frame has passed since the request.
            Assert.Null(assets.GetAddressAsset<string>(GameAssetMgr.EventDo));
            game.WaitUntil(() => (loads, failures) == (1, 1));
            game.ExpectLog("Addressable from Configs/Nothing Load System.String Asset Fail");

            game.AllowError("Addressable from Configs/Event/Do");
            assets.LoadAssetAsync<string>(GameAssetMgr.EventDo, _ => loads++);
            assets.LoadAssetAsync<Texture>(GameAssetMgr.EventDo, _ => loads++, () => failures++);
            // No step lies between the calls and this check, so both were answered at once: the
            // text from memory, and the request for the wrong type by its failure callback.
            Assert.Equal((2, 2), (loads, failures));
        });

    [Fact]
    public Task A_bundle_is_opened_once_until_it_is_unloaded() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            var assets = GameAssetMgr.Instance;
            var path = PlatformUtil.GetSteamingAssetsPath("Android/flags");
            var bundle = assets.LoadAssetBundle(path)!;
            Assert.Same(bundle, assets.LoadAssetBundle(path));
            assets.UnloadAB();
            Assert.False(bundle.IsOpen);
            Assert.True(assets.LoadAssetBundle(path)!.IsOpen);

            // A file that exists but is no bundle gives null and a log line, not an exception.
            Assert.Null(assets.LoadAssetBundle(Packaged.Find(GameAssetMgr.EventDo)!));
            game.ExpectLog("确实是AssetBundle资源文件");
        });
}
