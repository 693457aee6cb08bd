/*
 * Follows downloaded art from address to deletion: mapping to a CDN, queueing, retries, fallback,
 * loading and the clean-up of idle files. `RemotePicture` supplies a picture whose bundle must be
 * downloaded, `Fetch` waits for a file to arrive, and `Loads` checks that a bundle opens
 * immediately. Several tests put a `TamperedCdn` in front of the downloads to refuse or replace
 * answers and to count requests.
 */
using System.IO.Compression;
using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class DownloadTests
{
    /// <summary>
    /// The level list of this stage is not on the device at first, so its art has to come over the
    /// network.
    /// </summary>
    private const int DownloadedStage = 2;

    [Theory]
    [InlineData("PicAssets/Android/abc?generation=7", "PicAssets/Android/abc?generation=7")]
    [InlineData(
        "https://storage.lantern-hunt.example/PicAssets%2Fabc?alt=media&generation=7&token=t",
        "PicAssets/abc?generation=7"
    )]
    [InlineData("https://main.example/a.json?alt=media&generation?generation=8", "a.json")]
    public void Addresses_map_to_either_CDN_and_keep_only_their_generation(string address, string rest)
    {
        // In the second case the escaped slash is decoded and `alt` and `token` are dropped, while
        // `generation` stays. In the third, the key reads `generation?generation`, so no
        // generation is kept.
        var cdn = new CDNConfig { main = "https://main.example/", fallback = "https://spare.example/" };
        cdn.replace = [Settings.Current.StorageUrl, cdn.fallback, cdn.main];

        // The second address is made from the first one's result, so an address already mapped to
        // the main CDN must still convert to the fallback.
        Assert.Equal(
            (cdn.main + rest, cdn.fallback + rest),
            (cdn.GetUrl(address), cdn.GetUrl(cdn.GetUrl(address), useFallback: true))
        );
    }

    [Fact]
    public Task A_picture_that_the_main_CDN_refuses_twice_comes_from_the_fallback_and_loads() =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            cdn.Fail("PicAssets");
            var picture = RemotePicture(game);
            PictureAsset? announced = null;
            // The listener is added before the download starts so the announcement cannot be
            // missed. Other pictures may be announced as well, hence the later comparison with
            // this one.
            EventMgr.Instance.AddListener<EventPictureDownloaded>(e => announced = e.pictureAsset);

            picture.DownloadAB(null);
            game.WaitUntil(() => announced == picture);

            Assert.Equal(2, cdn.RequestsFor(picture.ID));
            Assert.True(Loads(picture));
            Assert.Equal((picture.ID, 1500), (picture.Data!.ID, picture.GetBaseSprite()!.Width));
            Assert.NotNull(picture.GetDiffFrameSprite(picture.Data.DiffCount));
            Assert.Matches(
                $"^/PictureAssets/{picture.stageID}/{picture.ID}_[0-9]+$",
                Assert.Single(ClearAssetData.Instance.AssetDatas).Key
            );
        });

    [Theory]
    [InlineData("Data.json")]
    [InlineData("base.jpg")]
    [InlineData("mix_2_frame.png")]
    public Task A_bundle_that_lacks_something_is_deleted_and_its_callback_forgotten(string missing) =>
        Play.Run(game =>
        {
            var picture = RemotePicture(game);
            Fetch(game, picture.picture);
            // The archive must be closed before the load, because the changed zip is written on
            // disposal.
            using (var archive = ZipFile.Open(picture.picture.path, ZipArchiveMode.Update))
                archive.GetEntry(missing)!.Delete();
            game.AllowError("加载AB资源为空");

            picture.LoadAB(() => Assert.Fail("A level was opened."));
            Assert.False(picture.IsOnDevice);
            // Neither failing callback may survive: the bundle is fetched again below, and a
            // remembered callback would then run and fail the test.
            picture.LoadAB(() => Assert.Fail("The callback of a failed load ran with a later one."));

            Fetch(game, picture.picture);
            Assert.True(Loads(picture));
        });

    [Fact]
    public Task A_missing_file_is_asked_for_again_after_a_pause_and_holds_up_no_other() =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            game.WaitForCloud();
            game.AllowError("error:HTTP 404");
            cdn.Fail("missing");
            cdn.Answer("present", "no image");
            var files = new[] { "missing1", "missing2", "present" }
                .Select(name => new StorageTextureAsset(name, name, name, 0))
                .ToArray();

            // The two missing files are queued before the present one, so it arrives only if their
            // failures do not block the queue.
            foreach (var file in files)
                file.Download(null, failAddFirst: true);
            game.Wait(1.5f);
            // Two requests after 1.5 seconds and four after 3 show that the next attempts come
            // after a pause and not in a tight loop.
            Assert.Equal((2, true), (cdn.RequestsFor("missing1"), files[2].IsAssetExists));
            game.Wait(1.5f);
            Assert.Equal(4, cdn.RequestsFor("missing1"));

            var failed = false;
            // The answer "no image" downloads without trouble and fails only when decoded. The
            // file is then deleted, so it no longer counts as present.
            files[2].Load(_ => Assert.Fail("Garbage was decoded."), () => failed = true);
            game.WaitUntil(() => failed);
            Assert.False(files[2].IsAssetExists);
        });

    [Fact]
    public Task Jobs_are_served_by_priority_and_once_each() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            DownLoadTask Job(string id, int priority) => new(AppPaths.InData(id), id, priority, id);

            Assert.True(NetworkTools.AddTask(Job("low", 2)) && NetworkTools.AddTask(Job("tail", 0)));
            Assert.True(NetworkTools.AddTask(Job("head", 0), addFirst: true) && NetworkTools.AddTask(Job("super", -1)));
            // A job whose ID is already queued is refused.
            Assert.False(NetworkTools.AddTask(Job("tail", 0)));

            // Lower numbers come first: -1, 0, 0, 2. `addFirst` puts "head" before "tail" within
            // priority 0, and the fifth call finds the queue empty.
            Assert.Equal(
                ["super", "head", "tail", "low", null],
                Enumerable.Range(0, 5).Select(_ => NetworkTools.GetTask()?.TaskID)
            );
        });

    [Fact]
    public Task A_stage_announces_its_art_each_time_that_all_of_it_has_arrived() =>
        Play.Run(game =>
        {
            game.WaitForData();
            var art = StageAssetMgr.Instance.GetOrCreateStageAsset(Hub.Stages[DownloadedStage])!;
            var announcements = 0;
            EventMgr.Instance.AddListener<EventStageAssetDownloadComplete>(_ => announcements++);

            art.CacheAsset(addFirst: false);
            game.WaitUntil(() => announcements > 0);
            Texture? background = null;
            // The load is started before the file is deleted and must still deliver its texture.
            // The deletion makes the art incomplete, so the next `CacheAsset` leads to a second
            // announcement.
            art.LoadBackgroundTexture(texture => background = texture);
            art.backgroundTexture.DeleteFile();
            game.WaitUntil(() => background is not null);
            art.CacheAsset(addFirst: false);
            // A fixed wait, unlike waiting for a count of 2, would also reveal a surplus
            // announcement.
            game.LetRequestsEnd();

            Assert.Equal((2, true), (announcements, art.IsAssetReady));
        });

    [Fact]
    public Task A_packaged_picture_loads_without_a_download() =>
        Play.Run(game =>
        {
            game.WaitForData();
            var picture = PictureAssetMgr.Instance.GetOrCreateMainPictureAsset(
                Hub.CurrentStageLevelConfig!.LevelDatas[0],
                0,
                0
            )!;

            Assert.True(Loads(picture));
            picture.LoadThumbnail(null);
            game.WaitUntil(() => picture.thumbnail.Texture is not null);
            // The picture has loaded although no downloaded bundle exists, so it came from the
            // package.
            Assert.False(picture.picture.IsAssetExists);
        });

    [Fact]
    public Task The_clean_up_deletes_bundles_after_6_idle_days_and_thumbnails_after_11_but_not_on_a_return() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            string[] files =
            [
                AppPaths.InData("PictureAssets", "s", "p"),
                AppPaths.InData("PictureAssetsThumbnail", "s", "p"),
            ];
            foreach (var file in files)
                SafeFile.Write(file, "");
            int LeftAfter(double days)
            {
                game.Clock.Advance(TimeSpan.FromDays(days));
                ClearAssetsMgr.Init();
                return files.Count(File.Exists);
            }

            // The steps add up on one clock: days 0, 5.9, 6.1, 10.9, 18.9 and 18.9. The bundle
            // goes at 6.1. At 18.9 the thumbnail is overdue but survives the first start after an
            // eight-day absence; the next start, with no time passed, deletes it.
            Assert.Equal([2, 2, 1, 1, 1, 0], new[] { 0, 5.9, 0.2, 4.8, 8, 0 }.Select(LeftAfter));
        });

    /// <summary>
    /// Waits until the stage's level list has arrived, since the picture is described by its first
    /// level. The missing local list is logged as an error, which is allowed here.
    /// </summary>
    private static MainPictureAsset RemotePicture(GameDriver game)
    {
        game.WaitForData();
        game.AllowError("本地没有配置");
        game.WaitUntil(() => Hub.LoadStageLevelConfig(DownloadedStage) is not null);
        var level = Hub.LoadStageLevelConfig(DownloadedStage)!.LevelDatas[0];
        return PictureAssetMgr.Instance.GetOrCreateMainPictureAsset(level, DownloadedStage, 0)!;
    }

    private static void Fetch(GameDriver game, StorageAsset file)
    {
        var arrived = false;
        file.Download(() => arrived = true);
        game.WaitUntil(() => arrived);
    }

    /// <summary>
    /// There is no wait, so this is true only if the callback runs inside `LoadAB` itself.
    /// </summary>
    private static bool Loads(PictureAsset picture)
    {
        var loaded = false;
        picture.LoadAB(() => loaded = true);
        return loaded;
    }
}
