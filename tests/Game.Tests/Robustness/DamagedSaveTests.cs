/*
 * Starts the game on damaged copies of an installation that has already been played, and checks
 * how much progress survives. The fixture is shared, so a test takes its own copy, spoils chosen
 * files or preference values in it, and only then runs the game. Start waits for the home screen
 * and the cloud, after which progress and coins are compared with the saved ones. PlayOn usually
 * follows, to prove that the game can still be played and still counts wins.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static LanternHunt.Game.Tests.PlayedInstallation;

namespace LanternHunt.Game.Tests;

public sealed class DamagedSaveTests(PlayedInstallation played) : IClassFixture<PlayedInstallation>
{
    /// <summary>
    /// Relative to the data folder, as are the paths handed to the file filters, so the two can be
    /// compared directly.
    /// </summary>
    private static readonly string Preferences = Path.Combine("Preferences", "prefs.json");

    /// <summary>Written by the test, not by the game.</summary>
    private static readonly string RemoteValues = Path.Combine("Server", "remote-config.json");

    /// <summary>
    /// The values must stay unbroken from 0, because the explicit test casts a remainder to this
    /// type.
    /// </summary>
    public enum Damage
    {
        Emptied,
        Truncated,
        Garbage,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    private static GameGlobalData Hub => GameGlobalData.Instance;

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Damage_to_every_other_file_costs_nothing_that_the_preferences_hold(Damage damage)
    {
        using var installation = played.Copy();
        // The filter also takes in the copies saved beside the files, so nothing but the
        // preferences can restore anything. Main levels and coins survive; the other three counts
        // start again from 0.
        SpoilingFiles(file => file != Preferences && file != RemoteValues)(installation, damage);

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((new Progress(Saved.Main, 0, 0, 0), Coins), (Progress.Now, Hub.Coin));
            PlayOn(game);
        });
    }

    /// <summary>Each saved file of progress, damaged alone while the copy saved before it stays whole.</summary>
    public static TheoryData<string, Damage> SavedFiles =>
        [
            (Preferences, Damage.Emptied),
            (Preferences, Damage.Truncated),
            (Preferences, Damage.Garbage),
            (Path.Combine("DC", "DCPlayerData"), Damage.Emptied),
            (Path.Combine("NativeData", "EventGameData.json"), Damage.Truncated),
            (Path.Combine("Atlas", "AtlasLocalData.json"), Damage.Garbage),
        ];

    [Theory]
    [MemberData(nameof(SavedFiles))]
    public async Task Damage_to_a_saved_file_costs_no_win_but_the_last_moment_s(string damagedFile, Damage damage)
    {
        using var installation = played.Copy();
        SpoilingFiles(file => file == damagedFile)(installation, damage);

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((Saved, Coins), (Progress.Now, Hub.Coin));
            // The damaged file must be set aside under a new name, not overwritten, and exactly
            // one file was damaged.
            Assert.Single(Directory.GetFiles(AppPaths.DataFolder, "*.damaged-*", SearchOption.AllDirectories));
            // The damage is counted though it cost nothing; the engine's preferences have no crash reporter.
            if (damagedFile != Preferences)
                game.WaitUntil(
                    () => Telemetry.Records("crashes", "non_fatal").Any(IsOfRestoredDamage),
                    what: "a report of the damage that the copy made good"
                );
            PlayOn(game);
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Damage_to_the_preferences_and_the_copy_before_them_costs_no_other_file_and_the_cloud_restores_the_rest(
        Damage damage
    )
    {
        using var installation = played.Copy();
        // Matching by prefix catches the preferences and any copy whose name begins with theirs.
        // Without the copy, the main levels and coins have to come from the cloud, while the other
        // counts come from their own untouched files.
        SpoilingFiles(file => file.StartsWith(Preferences, StringComparison.Ordinal))(installation, damage);

        await installation.Run(game =>
        {
            Start(game);
            Assert.True(CloudSaveTests.Restore(game));
            Assert.Equal((Saved, Coins), (Progress.Now, Hub.Coin));
            PlayOn(game);
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Damage_to_every_text_preference_costs_no_win_and_no_coin(Damage damage)
    {
        using var installation = played.Copy();
        // Only values stored as JSON strings are spoiled; numbers and the structure of the file
        // stay whole.
        SpoilingPreferences((_, value) => value.GetValueKind() == JsonValueKind.String)(installation, damage);

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((Saved, Coins), (Progress.Now, Hub.Coin));
            PlayOn(game);
        });
    }

    [Theory]
    [InlineData("IPM_TOKEN", Damage.Emptied)]
    [InlineData("IPM_UID", Damage.Truncated)]
    [InlineData("PlayerData_PlayedLevelCount", Damage.Emptied)]
    public async Task A_damaged_identity_or_count_is_rebuilt(string damagedKey, Damage damage)
    {
        using var installation = played.Copy();
        SpoilingPreferences((key, _) => key == damagedKey)(installation, damage);

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((Saved, Coins), (Progress.Now, Hub.Coin));
        });
    }

    /// <summary>It starts the game once for each, so it runs only with <c>--explicit on</c>.</summary>
    [Fact(Explicit = true)]
    public async Task Each_file_and_each_preference_damaged_alone_costs_no_main_level()
    {
        using var sample = played.Copy();
        // Files under PictureAssets are reduced to one for each folder, which keeps the number of
        // game starts down.
        var files = Directory
            .GetFiles(sample.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sample.DataFolder, file))
            .Where(file => file != Preferences && file != RemoteValues && !file.Contains("Thumbnail"))
            .DistinctBy(file => file.StartsWith("PictureAssets") ? Path.GetDirectoryName(file) : file);
        // The keys come from a real played file, so a preference that the game adds later is
        // covered without a change here.
        var keys = JsonNode.Parse(File.ReadAllText(Path.Combine(sample.DataFolder, Preferences)))!.AsObject();
        List<(string Name, Action<Installation, Damage> Apply)> targets =
        [
            .. files.Select(file => (file, SpoilingFiles(name => name == file))),
            .. keys.Select(entry => (entry.Key, SpoilingPreferences((key, _) => key == entry.Key))),
        ];

        List<string> failures = [];
        foreach (var (index, target) in targets.Index())
        {
            using var installation = played.Copy();
            // The kinds of damage take turns, so a target gets just one of them: with three kinds,
            // index 4 gives 4 % 3 = 1, which is Truncated. Adding or removing a target shifts the
            // damage of those after it.
            var damage = (Damage)(index % Damages.Count);
            target.Apply(installation, damage);
            // Failures are collected rather than thrown, so that one run names all the targets
            // that lose main levels.
            if (await Record.ExceptionAsync(() => installation.Run(KeepsTheMainLevels)) is { } failure)
                failures.Add($"{target.Name}, {damage}: {failure.Message}");
        }
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Damaged: {string.Join(' ', targets.Select(each => each.Name))}"
        );
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static bool IsOfRestoredDamage(JsonNode report) =>
        report["log"]!.ToJsonString().Contains("The copy saved beside it was used.", StringComparison.Ordinal);

    /// <summary>
    /// Compares main levels only, since damage to a single file or value may cost other progress
    /// here.
    /// </summary>
    private static void KeepsTheMainLevels(GameDriver game)
    {
        Start(game);
        Assert.Equal(Saved.Main, Progress.Now.Main);
        PlayOn(game);
    }

    /// <summary>
    /// Returns the damage as an action, so that a test can choose its files before it has an
    /// installation to apply it to.
    /// </summary>
    private static Action<Installation, Damage> SpoilingFiles(Func<string, bool> isChosen) =>
        (installation, damage) =>
        {
            foreach (var file in Directory.GetFiles(installation.DataFolder, "*", SearchOption.AllDirectories))
            {
                if (isChosen(Path.GetRelativePath(installation.DataFolder, file)))
                    File.WriteAllBytes(file, Spoil(File.ReadAllBytes(file), damage));
            }
        };

    /// <summary>
    /// Spoils values inside the preferences while the file itself stays valid JSON. Chosen values
    /// are written back as strings, so a damaged number also changes its type.
    /// </summary>
    private static Action<Installation, Damage> SpoilingPreferences(Func<string, JsonNode, bool> isChosen) =>
        (installation, damage) =>
        {
            var file = Path.Combine(installation.DataFolder, Preferences);
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            // The array is needed because the loop assigns to the object that it would otherwise
            // still be enumerating.
            foreach (var (key, value) in values.Where(entry => isChosen(entry.Key, entry.Value!)).ToArray())
                values[key] = Encoding.UTF8.GetString(Spoil(Encoding.UTF8.GetBytes($"{value}"), damage));
            File.WriteAllText(file, values.ToJsonString());
        };

    /// <summary>
    /// Truncation keeps the first half, rounded down: 5 bytes become 2, and 1 byte becomes none.
    /// Garbage overwrites the given array and keeps its length; seeding by that length makes the
    /// same content spoil the same way in every run.
    /// </summary>
    private static byte[] Spoil(byte[] content, Damage damage)
    {
        if (damage != Damage.Garbage)
            return content[..(damage == Damage.Emptied ? 0 : content.Length / 2)];
        new Random(content.Length).NextBytes(content);
        return content;
    }

    /// <summary>The damage may be reported as an error, but no exception may escape.</summary>
    private static void Start(GameDriver game)
    {
        game.AllowsHandledErrors = true;
        game.WaitUntil(() => game.IsAtHome);
        game.WaitForCloud();
    }

    private static void PlayOn(GameDriver game)
    {
        // Read before the modes are unlocked, so unlocking must add no wins for a player who
        // already has them.
        var before = Progress.Now;
        game.UnlockEveryMode();
        game.WinInEveryMode();
        Assert.Equal(before.AfterATour(), Progress.Now);
    }
}
