namespace LanternHunt.Engine;

/// <summary>Tweens on one time line. Finish setting up a tween before adding it. An empty sequence completes at once.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _duration;
    private float _lastAppend;
    private float _shownTime;

    public override float Duration => _duration;

    public Sequence Append(Tween tween) => Insert(_lastAppend = _duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppend, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A tween that loops for ever cannot be part of a sequence.", nameof(tween));
        tween.Container = this;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        _duration = Math.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppend = _duration;
        _duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(Call(Target, 0, callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, Call(Target, 0, callback));

    private protected override void RewindContent()
    {
        _shownTime = 0;
        foreach (var entry in _entries)
            entry.Tween.Rewind();
    }

    private protected override void Apply(float time)
    {
        // Going backwards the earlier tween must have the last word on a property that two of them share.
        bool backwards = time < _shownTime;
        _shownTime = time;
        for (int i = 0; i < _entries.Count; i++)
        {
            var (start, tween) = _entries[backwards ? _entries.Count - 1 - i : i];
            if (tween.IsActive)
                tween.Seek(time - start);
        }
    }
}
