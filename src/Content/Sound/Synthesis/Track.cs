namespace LanternHunt.Content.Sound;

/// <summary>A stereo recording under construction. What rings past the end of a loop sounds at its start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 32_000;

    public float[] Left { get; } = new float[Frames(seconds)];
    public float[] Right { get; } = new float[Frames(seconds)];
    public bool Loops => loops;
    public int Length => Left.Length;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes a mono sound in, <paramref name="at"/> seconds from the start; pan runs from -1 to 1.</summary>
    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Frames(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % Length;
            Left[frame] += (float)(sound[i] * gain * left);
            Right[frame] += (float)(sound[i] * gain * right);
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, or as a chord when the step is 0.</summary>
    public Track Play(Instrument instrument, string notes, double at = 0, double step = 0, double gain = 1)
    {
        const double width = 0.6;
        var pitches = Pitch.ParseAll(notes);
        for (var i = 0; i < pitches.Length; i++)
        {
            var pan = width * ((i + 0.5) / pitches.Length - 0.5);
            Add(instrument.Play(pitches[i]), at + i * step, gain, pan);
        }
        return this;
    }
}
