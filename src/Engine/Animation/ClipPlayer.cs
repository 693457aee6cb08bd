namespace LanternHunt.Engine;

/// <summary>Plays one clip at a time while its node is active. Killing tweens does not touch it.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Action? _onComplete;
    private float _time;
    private int _take;
    private bool _loops;

    public event Action<string>? EventReached;

    /// <summary>Raised at the end of every run, also of a looping clip.</summary>
    public event Action<string>? Completed;

    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Replaces whatever is playing, whose completion then never comes.</summary>
    /// <param name="name">One of the player's clips.</param>
    /// <param name="loop">Overrides the clip's own flag.</param>
    /// <param name="onComplete">Called once, at the end of the first run.</param>
    public void Play(string name, bool? loop = null, Action? onComplete = null)
    {
        var clip =
            Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
        Stop();
        (Current, _loops, _onComplete, _time) = (clip, loop ?? clip.Loops, onComplete, 0);
        clip.Pose(0);
    }

    public void Stop()
    {
        _take++;
        (Current, _onComplete) = (null, null);
    }

    internal override void Animate()
    {
        if (Current is not { } clip || DeltaTime * Speed <= 0)
            return;

        int take = _take;
        float before = _time;
        float now = _time = Math.Min(_time + DeltaTime * Speed, clip.Duration);
        clip.Pose(now);
        foreach (var (time, name) in clip.Events)
        {
            if (take == _take && (time > before || before == 0) && time <= now)
                EventReached?.Invoke(name);
        }
        if (take == _take && now >= clip.Duration)
            Finish(clip);
    }

    private void Finish(Clip clip)
    {
        var onComplete = _onComplete;
        (_onComplete, _time) = (null, 0);
        if (!_loops)
            Stop();
        Completed?.Invoke(clip.Name);
        onComplete?.Invoke();
    }
}
