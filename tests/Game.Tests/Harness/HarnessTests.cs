/*
 * Checks the harness itself by running small scripts through Play. They cover data that outlives a
 * restart, the thread on which awaited work resumes, and the failures that must travel back from
 * the child process to the test.
 */
using Xunit.Sdk;

namespace LanternHunt.Game.Tests;

public class HarnessTests
{
    [Fact]
    public Task A_restart_finds_the_preferences_of_the_run_before()
    {
        var captured = (Key: "greeting", Count: 3);
        return Play.Runs(
            _ => Prefs.SetInt(captured.Key, captured.Count),
            _ => Assert.Equal(3, Prefs.GetInt("greeting"))
        );
    }

    [Fact]
    public Task What_a_script_awaits_ends_on_the_main_thread_in_the_next_frame() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            // The task starts here on the main thread, and its continuation waits for
            // World.MainThread, which the driver made the synchronization context.
            var resumedOn = ThreadAfterWork();

            game.Step();

            // An unfinished task counts as 0 and fails the comparison, where reading Result would
            // block.
            Assert.Equal(Environment.CurrentManagedThreadId, resumedOn.IsCompleted ? resumedOn.Result : 0);

            static async Task<int> ThreadAfterWork()
            {
                await Background.Run(() => { });
                return Environment.CurrentManagedThreadId;
            }
        });

    [Fact]
    public async Task A_failed_assertion_or_an_unexpected_error_fails_the_test()
    {
        var assertion = await Assert.ThrowsAsync<FailException>(() => Play.Run(_ => Assert.Fail("wrong lantern")));
        var logged = await Assert.ThrowsAsync<FailException>(() => Play.Run(_ => Log.Error("torn postcard")));

        Assert.Contains("wrong lantern", assertion.Message);
        Assert.Contains("torn postcard", logged.Message);
    }
}
