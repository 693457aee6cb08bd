namespace LanternHunt.Engine;

/// <summary>Plays one clip at a time through the <see cref="AudioMixer"/>.</summary>
public sealed class AudioVoice
{
    private double _position;

    /// <summary>Another clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; anything beyond is clamped.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted voice goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying
    {
        get
        {
            lock (AudioMixer.Gate)
                return AudioMixer.Playing.Contains(this);
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    public void Stop()
    {
        Pause();
        _position = 0;
    }

    public void Pause()
    {
        lock (AudioMixer.Gate)
            AudioMixer.Playing.Remove(this);
    }

    /// <summary>Plays on from where the voice was paused.</summary>
    public void Resume()
    {
        lock (AudioMixer.Gate)
        {
            if (Clip is not null && !AudioMixer.Playing.Contains(this))
                AudioMixer.Playing.Add(this);
        }
    }

    /// <summary>Adds the voice's next frames to the mix. False once the clip has ended.</summary>
    internal bool AddTo(Span<Vector2> mix)
    {
        var clip = Clip!;
        var gain = Mute ? 0 : Volume;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in mix)
        {
            frame += Sample(clip) * gain;
            _position += step;
            if (_position < clip.FrameCount)
                continue;
            _position = Loop ? _position % clip.FrameCount : 0;
            if (!Loop)
                return false;
        }
        return true;
    }

    private Vector2 Sample(AudioClip clip)
    {
        var index = (int)_position;
        var next = index + 1;
        if (next == clip.FrameCount)
            next = Loop ? 0 : index;
        return Vector2.Lerp(clip.Frame(index), clip.Frame(next), (float)(_position - index));
    }
}
