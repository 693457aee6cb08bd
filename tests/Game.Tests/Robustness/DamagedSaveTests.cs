using System.Text;
using System.Text.Json.Nodes;
using static LanternHunt.Game.Tests.PlayedInstallation;

namespace LanternHunt.Game.Tests;

public sealed class DamagedSaveTests(PlayedInstallation played) : IClassFixture<PlayedInstallation>
{
    private const string Preferences = "Preferences/prefs.json";

    /// <summary>Written by the test, not by the game.</summary>
    private const string RemoteValues = "Server/remote-config.json";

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
        foreach (var file in Directory.GetFiles(installation.DataFolder, "*", SearchOption.AllDirectories))
        {
            if (!file.EndsWith(Preferences) && !file.EndsWith(RemoteValues))
                File.WriteAllBytes(file, Spoil(File.ReadAllBytes(file), damage));
        }

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((new Progress(Saved.Main, 0, 0, 0), Coins), (Progress.Now, Hub.Coin));
            PlayOn(game);
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Damage_to_the_preferences_costs_no_other_file_and_the_cloud_restores_the_rest(Damage damage)
    {
        using var installation = played.Copy();
        var file = Path.Combine(installation.DataFolder, Preferences);
        File.WriteAllBytes(file, Spoil(File.ReadAllBytes(file), damage));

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
        var file = Path.Combine(installation.DataFolder, Preferences);
        var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        foreach (var (key, value) in values.ToArray())
        {
            if (value!.AsValue().TryGetValue<string>(out var text))
                values[key] = Encoding.UTF8.GetString(Spoil(Encoding.UTF8.GetBytes(text), damage));
        }
        File.WriteAllText(file, values.ToJsonString());

        await installation.Run(game =>
        {
            Start(game);
            Assert.Equal((Saved, Coins), (Progress.Now, Hub.Coin));
            PlayOn(game);
        });
    }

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
        var before = Progress.Now;
        game.UnlockEveryMode();
        game.WinInEveryMode();
        Assert.Equal(before.AfterATour(), Progress.Now);
    }
}
