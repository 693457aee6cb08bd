/*
 * Pins down the edge cases of small helpers for lists, countdowns, curves, texts, paths and files.
 * The tests share no state and can be read one by one. Only the file test starts a game, since it
 * works in the data folder and looks for messages in the log.
 */
namespace LanternHunt.Game.Tests;

public class HelperTests
{
    [Fact]
    public void List_lookups_tolerate_missing_lists_and_prefer_the_earliest()
    {
        (int Value, int Place)[] items = [(3, 0), (7, 1), (7, 2), (3, 3)];
        // Both extremes occur twice, and the earlier one wins: 7 at place 1 and 3 at place 0.
        Assert.Equal(1, ListUtil.FindMaxItem(items, (a, b) => a.Value - b.Value).Place);
        Assert.Equal(0, ListUtil.FindMinItem(items, (a, b) => a.Value - b.Value).Place);
        Assert.Equal(-1, ListUtil.Find(items, item => item.Value == 9));
        Assert.All([-1, 4], index => Assert.Equal(default, items.GetElement(index)));
        Assert.Null(ListUtil.LastOneOrDef<string>(null));
        Assert.False(ListUtil.IsAllElementsSame<int>([]));
        // The value to avoid is still returned when the list holds nothing else; the fallback is
        // not used for that.
        Assert.Equal(5, ListUtil.RandomOneAvoid([5], avoid: 5, fallback: 0));
        // Repeated because the choice is random: a single draw could give 6 by luck.
        Assert.All(
            Enumerable.Range(0, 50),
            _ => Assert.Equal(6, ListUtil.RandomOneAvoid([6, 5], avoid: 5, fallback: 0))
        );
    }

    [Fact]
    public void List_set_operations_keep_order_and_duplicates()
    {
        List<int> list = [1, 2, 3, 2];
        // Changes the list itself and keeps what the second list contains, with repeats.
        ListUtil.RemoveDifferenceSet(list, [2]);
        Assert.Equal([2, 2], list);
        Assert.Equal([1, 1], ListUtil.IntersectList([1, 1, 2], [1]));
        Assert.Equal([3, 3], ListUtil.SubtractList([3, 1, 3], [1]));
        // The end is exclusive, so 3 and 6 give three numbers. With three arguments the first is
        // repeated, here 5 - 2 = 3 times.
        Assert.Equal([3, 4, 5], ListUtil.CreateIntList(3, 6));
        Assert.Equal([9, 9, 9], ListUtil.CreateIntList(9, 2, 5));
    }

    /// <summary>
    /// 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second; the smaller units are left out once
    /// days or hours show. One second less than a day borrows through all units to 23h 59m, and
    /// zero stays at zero.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1d 1h 1m", "1d 1h 1m")]
    [InlineData(86_400, "1d 0h 0m", "23h 59m")]
    [InlineData(3600, "1h 0m", "59m 59s")]
    [InlineData(1, "1s", "-")]
    [InlineData(0, "-", "-")]
    public void A_countdown_borrows_and_stops_at_zero(int seconds, string before, string after)
    {
        var countdown = new TimeCountDown(seconds);
        Assert.Equal(before, countdown.GetTime());
        countdown.MinusTime();
        Assert.Equal((after, after == "-"), (countdown.GetTime(), countdown.IsZero()));
    }

    [Fact]
    public void A_curve_runs_from_its_first_control_point_to_its_last()
    {
        Vector2[] corner = [new(0, 0), new(100, 0), new(100, 200)];
        var roomy = new Vector2[20];
        Assert.Same(roomy, CurveUtil.GetBezierPoints(corner, 3, roomy));
        // Halfway along, the weights are 1/4, 1/2 and 1/4, so x is 50 + 25 = 75 and y is 200 / 4 =
        // 50.
        Assert.Equal([corner[0], new(75, 50), corner[2]], roomy[..3]);
        // An array that is too short is replaced by one of the requested length, so callers must
        // use the result and not the array they passed in.
        Assert.Equal(10, CurveUtil.GetBezierPoints(corner, 10, new Vector2[5]).Length);
        Assert.Equal(corner[2], BezierCurve.GetPoint(1.5f, corner));
    }

    [Fact]
    public void Texts_are_escaped_and_cut_as_their_readers_expect()
    {
        Assert.Equal("a%20b%2Bc%26d", "a b+c&d".EscapeURL());
        // The path is cut at the last Assets folder, not the first. Without such a folder only the
        // slashes change.
        Assert.Equal("Assets/x.png", PathUtil.FilePath_To_AssetDataBasePath(@"C:\Assets\p\Assets\x.png"));
        Assert.Equal("p/x.png", PathUtil.FilePath_To_AssetDataBasePath(@"p\x.png"));
        Assert.Equal(
            [false, true, true, false],
            new[] { "iOS 14.4.9", "iOS 14.5", "iOS 15", "" }.Select(iOSUtil.IsAtLeast14_5)
        );
    }

    [Fact]
    public Task File_helpers_create_copy_and_report_as_promised() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            GameLog.InitGameLog();
            var root = AppPaths.DataFolder;
            FileUtil.WriteFile($"{root}/a/b/c.txt", "a longer text");
            // Shorter than the text before it, so leftovers of the old content would show up in
            // the bytes read back.
            FileUtil.WriteFileAsync($"{root}/a/b/c.txt", "é").Wait();
            FileUtil.WriteFile($"{root}/a/.hidden", [1]);
            Assert.Equal("é"u8.ToArray(), FileUtil.ReadFileAsync($"{root}/a/b/c.txt").Result);

            // CopyDir copies the contents of a into copy, whereas CopyFolder puts the folder b
            // itself under x. The hidden file is not in the list.
            FileUtil.CopyDir($"{root}/a", $"{root}/copy");
            FileTools.CopyFolder($"{root}/a/b", $"{root}/copy/x");
            Assert.Equal(
                [Path.GetFullPath($"{root}/copy/b/c.txt"), Path.GetFullPath($"{root}/copy/x/b/c.txt")],
                FileTools.GetAllFile($"{root}/copy")!.Order()
            );

            // A file cannot serve as a folder, so this write must fail, and it has to end in the
            // log and not in an exception.
            FileUtil.WriteFile($"{root}/a/b/c.txt/below-a-file", "lost");
            game.ExpectLog("c.txt");
            FileUtil.CreateDir($"{root}/a", clean: true);
            Assert.Empty(Directory.GetFileSystemEntries($"{root}/a"));
            FileTools.DeleteFile($"{root}/gone");
            game.ExpectLog("Delete file fail is not exists : ");
            Assert.Null(FileTools.GetAllFile($"{root}/gone"));
            game.ExpectLog("不存在的文件夹：");
        });
}
