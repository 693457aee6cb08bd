/*
 * Shows that a request's timeout follows the virtual clock: real delay does not end it, game time
 * does.
 */
namespace LanternHunt.Game.Tests;

public class VirtualClockTests
{
    [Fact]
    public Task A_request_times_out_by_the_games_clock_however_slow_the_machine_is() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            using var arrived = new SemaphoreSlim(0);
            using var answer = new SemaphoreSlim(0);
            _ = new ServerTap(game)
            {
                Intercept = _ =>
                {
                    arrived.Release();
                    answer.Wait();
                    return (200, "late");
                },
            };
            var request = new HttpRequest(Settings.Current.ServerUrl) { TimeoutSeconds = 1 };

            var slow = Http.Send(request);
            arrived.Wait();
            // No frame runs during this sleep, so the clock stands still and the 1 s timeout is
            // not used up.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            answer.Release();
            game.WaitUntil(() => slow.IsCompleted);
            Assert.Equal((null, "late"), (slow.Result.Error, slow.Result.Text));

            var unanswered = Http.Send(request);
            arrived.Wait();
            // Otherwise each frame would first wait for the blocked request to end. Now 1.1 s of
            // frames pass the 1 s limit.
            game.WaitsForRequests = false;
            game.Wait(1.1f);
            game.WaitsForRequests = true;
            game.WaitUntil(() => unanswered.IsCompleted);
            Assert.Equal("Request timeout", unanswered.Result.Error);
            // The handler of the timed-out request still blocks on this semaphore, so it is let go
            // before the script disposes it.
            answer.Release();
        });
}
