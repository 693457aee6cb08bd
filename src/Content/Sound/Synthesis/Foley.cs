namespace LanternHunt.Content.Sound;

/// <summary>The sounds that have no note: cloth, air and knocks.</summary>
internal static class Foley
{
    /// <summary>Noise through a band that slides between two frequencies, swelling and fading.</summary>
    public static float[] Swish(double seconds, double fromHertz, double toHertz)
    {
        const double bandwidth = 0.8;
        const double swell = 0.35;
        var random = new Random(1);
        var samples = new float[Track.Frames(seconds)];
        double low = 0,
            band = 0,
            soft = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = Glide(fromHertz, toHertz, (double)i / samples.Length);
            var tuning = 2 * Math.Sin(Math.PI * hertz / Track.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - bandwidth * band);
            soft += tuning * (band - soft);
            samples[i] = (float)soft;
        }
        Envelope.FadeIn(samples, seconds * swell);
        Envelope.FadeOut(samples, seconds * (1 - swell));
        return samples;
    }

    /// <summary>A sine whose pitch slides as it dies: a thump when low and falling, a pop when high and rising.</summary>
    public static float[] Knock(double seconds, double fromHertz, double toHertz)
    {
        var samples = new float[Track.Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            phase += Math.Tau * Glide(fromHertz, toHertz, progress) / Track.SampleRate;
            samples[i] = (float)(Math.Sin(phase) * Math.Pow(1 - progress, 2));
        }
        Envelope.FadeIn(samples, 0.002);
        return samples;
    }

    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
