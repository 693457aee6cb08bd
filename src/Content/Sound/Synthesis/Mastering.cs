namespace LanternHunt.Content.Sound;

/// <summary>Puts a dry track in its room and brings it to the common loudness, short of clipping.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.89;

    // The game plays effects at 0.4 and music at 0.7; these levels keep the effects well in front.
    private const double EffectLevel = 0.26;
    private const double EffectWindowSeconds = 0.05;
    private const double MusicLevel = 0.07;

    public static Track Effect(Track track)
    {
        Reverb.Apply(track, decaySeconds: 0.9, wet: 0.2f);
        var fade = 0.3 * track.Length / Track.SampleRate;
        Envelope.FadeOut(track.Left, fade);
        Envelope.FadeOut(track.Right, fade);
        return Level(track, EffectLevel / LoudestStretch(track, Track.Frames(EffectWindowSeconds)));
    }

    public static Track Music(Track track)
    {
        Reverb.Apply(track, decaySeconds: 2.2, wet: 0.4f);
        return Level(track, MusicLevel / LoudestStretch(track, track.Length));
    }

    private static Track Level(Track track, double gain)
    {
        var peak = Math.Max(track.Left.Max(MathF.Abs), track.Right.Max(MathF.Abs));
        var safeGain = (float)Math.Min(gain, Ceiling / peak);
        for (var i = 0; i < track.Length; i++)
        {
            track.Left[i] *= safeGain;
            track.Right[i] *= safeGain;
        }
        return track;
    }

    /// <summary>The highest root-mean-square level of any run of that many frames.</summary>
    private static double LoudestStretch(Track track, int frames)
    {
        double energy = 0,
            highest = 0;
        for (var i = 0; i < track.Length; i++)
        {
            energy += Power(i) - (i >= frames ? Power(i - frames) : 0);
            highest = Math.Max(highest, energy);
        }
        return Math.Sqrt(highest / frames);

        double Power(int i) => (track.Left[i] * track.Left[i] + track.Right[i] * track.Right[i]) / 2;
    }
}
