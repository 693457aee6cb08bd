/*
 * Lets a Monkey loose on the game at four stages of progress, from a new player to one with 60
 * levels won, once for each seed. Environment variables set the seeds and the length of a run.
 */
namespace LanternHunt.Game.Tests;

/// <summary>For a longer hunt, set MONKEY_FRAMES (for each run), MONKEY_SEED and MONKEY_RUNS (for each stage, on successive seeds).</summary>
public sealed class MonkeyTests
{
    public static IEnumerable<TheoryDataRow<int, int, int>> Runs =>
        from seed in Enumerable.Range(Setting("MONKEY_SEED", 1), Setting("MONKEY_RUNS", 1))
        from stage in new (int WonLevels, int Coins)[] { (0, 0), (9, 100), (24, 400), (60, 20_000) }
        select new TheoryDataRow<int, int, int>(stage.WonLevels, stage.Coins, seed);

    [Theory]
    [MemberData(nameof(Runs))]
    public Task Random_play_breaks_nothing_and_always_finds_the_way_home(int wonLevels, int coins, int seed) =>
        Play.Run(game =>
        {
            game.ShowsGuides = true;
            game.SeedWonLevels(wonLevels);
            game.WaitUntil(game.Shows<MainView>);
            GameGlobalData.PlayerData.Coin += coins;

            // Mixing in the stage gives each its own moves: seed 2 with 9 levels won plays with
            // 2009.
            var monkey = new Monkey(game, seed * 1000 + wonLevels);
            monkey.Play(Setting("MONKEY_FRAMES", 5000));
            Console.WriteLine(monkey.Summary);
        });

    /// <summary>
    /// A variable that is unset or not a whole number yields the fallback.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
