/*
 * Checks the order and timing in which a world runs components, timers, routines and awaited
 * tasks. Each test drives the frames by hand with Step and compares recorded calls or frame
 * numbers. A step is a sixtieth of a second, so 0.1 seconds takes 6 frames. Probe writes into the
 * list it shares with the test, so the order of the list is the order of execution.
 */
using System.Collections;

namespace LanternHunt.Engine.Tests;

public class FrameTests : WorldFixture
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_a_failing_step_costs_nothing_else()
    {
        World.LoadScene(new Node { new Probe("a", _calls) { Throws = true } }, new Node { new Probe("b", _calls) });
        Step();

        // The probe records its update before it throws, and its late update must still follow in
        // the same frame.
        Assert.Equal(["a awake", "b awake", "a start", "b start", "a update", "b update", "a late", "b late"], _calls);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_load_keeps_only_what_is_marked_to_survive()
    {
        var (kept, dropped) = (new Node { KeepOnLoad = true }, new Node());
        World.LoadScene(kept, dropped);
        dropped.After(0.1f, () => _calls.Add("dropped"));
        kept.After(0.1f, () => _calls.Add("kept"));

        World.LoadScene(new Node());
        Step(6);

        Assert.Equal(["kept"], _calls);
        Assert.True(dropped.IsDestroyed);
    }

    [Fact]
    public void A_routine_runs_at_once_then_waits_by_frames_and_seconds_and_ends_with_its_owners_activity()
    {
        var owner = World.Scene.Add(new Node());
        List<int> frames = [];
        owner.StartRoutine(Steps());
        owner.After(2, () => frames.Add(-Time.Frame));
        Step(100);
        // Being inactive for an instant, with no frame in between, ends the routine but not the
        // timer.
        owner.Active = false;
        owner.Active = true;
        Step(100);

        // The nested half second lasts from frame 1 to 31, and the end of that frame still counts
        // as 31. The routine's next entry would come at 151, but it was ended at 100; the timer
        // fires at 120 and records -120.
        Assert.Equal([0, 1, 31, 31, -120], frames);

        IEnumerator Steps()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
            yield return Nested();
            yield return Wait.EndOfFrame;
            frames.Add(Time.Frame);
            yield return Wait.Seconds(2);
            frames.Add(Time.Frame);
        }

        IEnumerator Nested()
        {
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_cover_stops_the_scene_but_not_the_overlay_and_lost_focus_stops_both()
    {
        var probe = World.Scene.Add(new Probe("scene", _calls));
        probe.After(0.1f, () => _calls.Add("scene timer"));
        World.Overlay.After(0.1f, () => _calls.Add("overlay timer"));
        World.SetWindowFocus(false);
        Step(10);
        World.Cover();
        probe.StartRoutine(Unscaled());
        World.SetWindowFocus(true);
        Step(10);

        // The ten frames without focus advance no timer. The ten under the cover run the overlay's
        // timer and the unscaled wait, while the scene's own timer stands still.
        Assert.Equal(
            ["scene awake", "scene focus False", "scene start", "overlay timer", "scene unscaled wait"],
            _calls
        );
        Assert.Equal(0, Time.Now);

        World.Uncover();
        Step(6);
        // Focus regained under the cover is reported to the scene only once it is uncovered.
        Assert.Contains("scene focus True", _calls);
        Assert.Contains("scene timer", _calls);

        IEnumerator Unscaled()
        {
            yield return Wait.UnscaledSeconds(0.1f);
            _calls.Add("scene unscaled wait");
        }
    }

    [Fact]
    public void An_await_resumes_in_a_frame()
    {
        var answer = new TaskCompletionSource();
        int resumedIn = 0;
        World.Post(async () =>
        {
            await answer.Task;
            resumedIn = Time.Frame;
        });
        Step();
        // Completing the task must not run the continuation on the spot; it waits for the next
        // step, which is frame 2.
        answer.SetResult();
        Assert.Equal(0, resumedIn);

        Step();
        Assert.Equal(2, resumedIn);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void Awake() => calls.Add($"{name} awake");

        protected override void Start() => calls.Add($"{name} start");

        protected internal override void Update()
        {
            calls.Add($"{name} update");
            if (Throws)
                throw new InvalidOperationException();
        }

        protected internal override void LateUpdate() => calls.Add($"{name} late");

        protected internal override void OnFocusChanged(bool hasFocus) => calls.Add($"{name} focus {hasFocus}");
    }
}
