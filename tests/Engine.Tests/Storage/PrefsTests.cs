/*
 * Checks that preferences survive saving, damage and failed writes. The constructor points the
 * static data folder at a temporary one and opens the store there, so each test starts without
 * stored values. A further Prefs.Open reads the disk again, which shows what was stored and not
 * just what memory held.
 */
namespace LanternHunt.Engine.Tests;

public sealed class PrefsTests : WorldFixture, IDisposable
{
    private readonly TempFolder _folder = new();

    public PrefsTests()
    {
        AppPaths.DataFolder = _folder.Root;
        Prefs.Open();
    }

    private string StoredFile => _folder["Preferences/prefs.json"];

    /// <summary>
    /// Implementing the interface again makes the test runner call this method, so it has to call
    /// the fixture's own Dispose or that clean-up would be skipped.
    /// </summary>
    void IDisposable.Dispose()
    {
        _folder.Dispose();
        Dispose();
    }

    [Fact]
    public void A_frame_s_changes_reach_a_file_that_only_its_owner_can_read()
    {
        Prefs.SaveAfterFrames(World);
        Prefs.SetInt("time", int.MinValue);
        Prefs.SetFloat("volume", 0.7f);
        Prefs.SetString("name", "\"灯\"\n");
        Step();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(StoredFile), TimeSpan.FromMinutes(1)));
        // The write goes on to the copy beside the file; a save waits for it to end.
        Prefs.Save();
        Prefs.Open();

        Assert.Equal(
            (int.MinValue, 0.7f, "\"灯\"\n"),
            (Prefs.GetInt("time"), Prefs.GetFloat("volume"), Prefs.GetString("name"))
        );
        // A key that holds a string gives the caller's default when it is read as an int.
        Assert.Equal(5, Prefs.GetInt("name", 5));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoredFile));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("[1, 2]", "")]
    [InlineData("{\n  \"a\": 1,\n  \"b\": \"two\",\n  \"c\": \"thr", "ab")]
    [InlineData("{\n  \"a\": 1,\n  \"b\u0001garbage\n  \"c\": 3\n}", "ac")]
    public void A_damaged_file_without_a_copy_is_set_aside_and_loses_nothing_that_was_readable(
        string content,
        string survivors
    )
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StoredFile)!);
        File.WriteAllText(StoredFile, content);

        Prefs.Open();
        // The second open must find the survivors on disk and have nothing more to set aside.
        Prefs.Open();

        // Entries are salvaged one by one: the string cut off at c leaves a and b, and the broken
        // line of b leaves a and c.
        Assert.Equal(survivors, string.Concat("abc".Where(key => Prefs.HasKey($"{key}"))));
        Assert.Equal(content, File.ReadAllText(Assert.Single(_folder.Find("*.damaged-*"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"a\": 2,\n  \"b\u0001garbage")]
    public void A_damaged_file_gives_way_to_the_copy_saved_beside_it(string damage)
    {
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 3);
        Prefs.Save();
        File.WriteAllText(StoredFile, damage);

        Prefs.Open();

        // The damaged file may still offer a readable a of 2, but the whole copy wins over salvage
        // and gives 1.
        Assert.Equal((1, 3), (Prefs.GetInt("a"), Prefs.GetInt("b")));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(_folder.Find("*.damaged-*"))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoredFile));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_taken_for_an_empty_one()
    {
        // A folder in the place of the file makes opening it fail, whatever the user's rights.
        Directory.CreateDirectory(StoredFile);

        Assert.Throws<DataFolderException>(Prefs.Open);
    }

    [Fact]
    public void Changes_that_could_not_be_written_are_written_by_the_next_save()
    {
        Prefs.SetInt("coins", 80);
        Directory.CreateDirectory(StoredFile);
        Assert.False(Prefs.TrySave());
        Assert.Single(Errors);
        Errors.Clear();

        // No value is set between the two saves, so the second has to remember what the first
        // failed to write.
        Directory.Delete(StoredFile);
        Prefs.Save();
        Prefs.Open();

        Assert.Equal(80, Prefs.GetInt("coins"));
    }
}
