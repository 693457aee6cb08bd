/*
 * Checks the ways to run code later: the two main-thread queues, the delays of CoroutineUtil and
 * the per-frame functions of CoroutineTools. The tests step or wait through game frames and
 * compare which actions ran, in what order and in which frame. No real time is involved in the
 * delays.
 */
namespace LanternHunt.Game.Tests;

public class DelayedCallTests
{
    [Fact]
    public Task An_action_that_throws_costs_the_rest_of_its_batch_nothing() =>
        Play.Run(game =>
        {
            game.Stage(GameScenes.Holding(new Loom()));
            List<string> ran = [];
            // Queues from another thread, as callers of Loom do. Waiting for the task makes sure
            // that all three actions are in the queue before the next step, so they form one
            // batch.
            Task.Run(() =>
                {
                    Loom.QueueOnMainThread(() => throw new InvalidOperationException("boom"));
                    // An action queued while a batch runs belongs to the next frame, so it comes
                    // after "last", although it was queued earlier in the list.
                    Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => ran.Add("queued from inside")));
                    Loom.QueueOnMainThread(() => ran.Add("last"));
                })
                .Wait();

            game.Step();
            Assert.Equal(["last"], ran);
            game.Step();
            Assert.Equal(["last", "queued from inside"], ran);
            game.ExpectLog("[Loom]InvokeMainThreadAction: boom");
        });

    [Fact]
    public Task A_pause_holds_the_games_queue_but_not_the_versus_one() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            Brix.Loom.Initialize();
            List<string> ran = [];
            Loom.QueueOnMainThread(() => ran.Add("game"), 2);
            Brix.Loom.QueueOnMainThread(() => ran.Add("versus"), 2);

            // The versus queue goes on through the pause and is due after 2 of its 2.1 seconds.
            // The game's queue stands still, so it is not due after 1.9 more seconds, but is after
            // 2.1.
            Time.Scale = 0;
            game.Wait(2.1f);
            Time.Scale = 1;
            game.Wait(1.9f);
            Assert.Equal(["versus"], ran);
            game.Wait(0.2f);
            Assert.Equal(["versus", "game"], ran);
        });

    [Fact]
    public Task Delays_count_frames_or_seconds_and_can_be_stopped() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var host = CoroutineUtil.Instance;
            List<int> frames = [];
            void Note() => frames.Add(Time.Frame);
            // A whole number counts frames and a float counts seconds. At 60 frames a second, 0.5
            // gives frame 30 and one second gives frame 60; a delay of 0 runs at once, in frame 0.
            host.StartDelayed(0, Note);
            host.StartDelayed(2, Note);
            host.StartDelayed(0.5f, Note);
            host.StartDelayed(YieldCommon.Wait1s, Note);
            // Stopped before its frame comes, so no 1 appears in the result.
            host.Stop(host.StartDelayed(1, Note));
            game.Wait(2);
            Assert.Equal([0, 2, 30, 60], frames);
        });

    [Fact]
    public Task Per_frame_functions_run_once_a_frame_until_removed_or_done() =>
        Play.Run(game =>
        {
            game.Stage(GameScenes.Holding(new CoroutineTools()));
            var tools = CoroutineTools.Instance;
            int updates = 0,
                polls = 0,
                queued = 0;
            void Count() => updates++;
            tools.AddUpdateFunction(Count);
            tools.AddUpdateFunction(Count);
            tools.AddAction(() => true);
            // A polled function is dropped once it returns true, so this one is called twice and
            // no more, however many frames follow.
            tools.AddAction(() => ++polls == 2);
            for (var i = 0; i < 5; i++)
                tools.Enqueue(() => queued++);

            game.Step(3);
            tools.RemoveUpdateFunction(Count);
            game.Step();
            // Four frames in all. The function added twice ran once in each of the three before
            // its removal, and the queue gives out one action a frame, so the fifth is still
            // waiting.
            Assert.Equal((3, 2, 4), (updates, polls, queued));
        });
}
