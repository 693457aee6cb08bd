/*
 * Runs tweens, sequences, timers and clips on one node and checks values and callbacks after a
 * known number of frames. Step advances the fixture's world at 60 frames to the second, so 90
 * frames are 1.5 seconds. Callbacks append to _calls, whose order is what most of these tests
 * compare.
 */
using System.Numerics;

namespace LanternHunt.Engine.Tests;

public class TweenTests : WorldFixture
{
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = World.Scene.Add(new Node());

    [Fact]
    public void A_sequence_plays_each_step_from_where_the_last_left_off()
    {
        // The moves take one second each, and the fade, inserted at 0.5 s for two seconds,
        // outlasts them. At 1.5 s X is halfway back at 50 and alpha is halfway at 0.5; the end
        // comes at 2.5 s, frame 150.
        new Sequence(_node)
            .Append(_node.MoveXTo(100, 1).Ease(Ease.Linear))
            .AppendCallback(() => _calls.Add($"turn at {_node.X}"))
            .Append(_node.MoveXTo(0, 1).Ease(Ease.Linear))
            .Insert(0.5f, _node.FadeTo(0, 2).Ease(Ease.Linear))
            .OnComplete(() => _calls.Add($"done in {Time.Frame}"));
        new Sequence().OnComplete(() => _calls.Add("empty"));

        Step(90);
        Assert.Equal(50, _node.X, 0.01f);
        Assert.Equal(0.5f, _node.Alpha, 0.01f);
        Step(100);
        Assert.Equal(["empty", "turn at 100", "done in 150"], _calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    public void A_looping_sequence_restarts_or_turns_back(LoopType type, float onTheWay, float atTheEnd)
    {
        new Sequence().Append(_node.MoveXTo(100, 1).Ease(Ease.Linear)).Loop(2, type).Delay(0.5f);

        // The delay uses 30 of the 105 frames, leaving 1.25 s: a quarter into the second pass, at
        // 25 when restarting or 75 when turning back. Sixty more frames pass the end of both
        // loops.
        Step(105);
        Assert.Equal(onTheWay, _node.X, 0.01f);
        Step(60);
        Assert.Equal(atTheEnd, _node.X, 0.01f);
    }

    [Fact]
    public void Killing_all_tweens_spares_protected_ones_clips_and_timers()
    {
        Tween.Call(_node, 0.1f, () => _calls.Add("killed"));
        // Protection is set on the sequence and has to cover the call inside it.
        new Sequence(_node).Append(Tween.Call(_node, 0.2f, () => _calls.Add("protected"))).Protected();
        _node.After(0.3f, () => _calls.Add("timer"));
        var player = _node.Add(new ClipPlayer(new Clip("wave", 0.5f, _ => { }) { Events = [(0.4f, "paw")] }));
        player.EventReached += _calls.Add;
        player.Play("wave", onComplete: () => _calls.Add("clip"));

        Tween.KillAll();
        Step(60);

        Assert.Equal(["protected", "timer", "paw", "clip"], _calls);
    }

    [Fact]
    public void A_kill_inside_a_sequence_ends_it_and_a_completing_kill_jumps_to_the_end()
    {
        // The first callback kills the very sequence that is running it, so neither the next
        // callback nor OnComplete may follow.
        new Sequence(_node)
            .AppendCallback(() => _node.KillTweens())
            .AppendCallback(() => _calls.Add("late"))
            .OnComplete(() => _calls.Add("done"));
        Step();
        Assert.Empty(_calls);

        _node.FlyAlong([new(50, 80), new(100, 0)], 1).OnComplete(() => _calls.Add("landed")).Kill(complete: true);
        // Steps past the flight's one second to show that the completion is not reported again.
        Step(70);
        Assert.Equal(["landed"], _calls);
        Assert.Equal(new Vector2(100, 0), _node.Position);
    }
}
