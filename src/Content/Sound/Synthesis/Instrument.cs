/*
 * Turns a pitch into mono samples by adding up damped sines, one for each overtone. The static
 * fields are the voices that Effects and the music choose from; Play sizes a new buffer, lets Ring
 * add each overtone to it, and then shapes both ends with Envelope. Track.Add places the result in
 * the stereo mix.
 */
namespace LanternHunt.Content.Sound;

/// <summary>A struck, plucked or bowed body, modelled as sines that die away at their own rates.</summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    // Anything higher only hisses, and would come close to aliasing.
    private const double HighestOvertone = 11_000;
    /// <summary>
    /// Counted in decay times: after seven, a sine is down to e^-7, about 0.0009 of its starting
    /// level.
    /// </summary>
    private const double DecaysUntilSilent = 7;

    public static readonly Instrument Marimba = new(
        0.003,
        0.1,
        [new(1, 1, 0.26), new(4, 0.22, 0.05), new(9.9, 0.04, 0.015)]
    );

    /// <summary>
    /// The pair at 1 and 1.003 drifts in and out of step, which gives a slow shimmer: at A4 they
    /// are 1.32 Hz apart.
    /// </summary>
    public static readonly Instrument Vibraphone = new(
        0.006,
        0.6,
        [new(1, 0.8, 1.0), new(1.003, 0.2, 1.0), new(2, 0.06, 0.4), new(4, 0.1, 0.16)]
    );

    public static readonly Instrument Celesta = new(
        0.003,
        0.5,
        [new(1, 1, 0.55), new(2, 0.24, 0.28), new(3, 0.07, 0.14), new(5.4, 0.04, 0.04)]
    );

    public static readonly Instrument Bell = new(
        0.002,
        0.3,
        [new(1, 1, 0.3), new(2.005, 0.3, 0.2), new(2.76, 0.14, 0.1), new(5.4, 0.05, 0.04)]
    );

    public static readonly Instrument Coin = new(
        0.001,
        0.05,
        [new(1, 1, 0.07), new(1.51, 0.3, 0.05), new(2.32, 0.25, 0.03), new(3.9, 0.1, 0.015)]
    );

    public static readonly Instrument Wood = new(
        0.001,
        0.02,
        [new(1, 1, 0.028), new(2.6, 0.3, 0.01), new(4.3, 0.1, 0.005)]
    );

    /// <summary>
    /// The second harmonic, for example, has level 2^-1.8, about 0.29, and decays in 0.7 / 2^0.8,
    /// about 0.40 s.
    /// </summary>
    public static readonly Instrument Harp = new(0.004, 0.5, PluckedString(harmonics: 7, rollOff: 1.8, decay: 0.7));

    public static readonly Instrument Bass = new(0.012, 0.3, PluckedString(harmonics: 4, rollOff: 1.5, decay: 1.1));

    /// <summary>A soft bed under the tune; its detuned pairs beat slowly.</summary>
    public static readonly Instrument Pad = new(
        0.7,
        0.9,
        [new(0.998, 0.6, 9), new(1.002, 0.4, 9), new(2.003, 0.16, 6), new(2.997, 0.05, 4)]
    );

    /// <summary>One note, damped after <paramref name="hold"/> seconds or else left to ring out.</summary>
    public float[] Play(Pitch pitch, double hold = double.PositiveInfinity)
    {
        // The slowest overtone sets how long the note can last. A marimba rings for 0.26 * 7 =
        // 1.82 s; held for 0.5 s it gets 0.5 + 0.1 = 0.6 s, and the release fade starts just where
        // the hold ends. With the default infinite hold, the ring is the shorter and decides.
        var ring = Overtones.Max(overtone => overtone.Decay) * DecaysUntilSilent;
        var samples = new float[Track.Frames(Math.Min(ring, hold + Release))];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * pitch.Hertz < HighestOvertone))
            Ring(samples, overtone, pitch.Hertz);
        Envelope.FadeIn(samples, Attack);
        Envelope.FadeOut(samples, Release);
        return samples;
    }

    // A two-pole resonator gives a damped sine for two multiplications a sample.
    private static void Ring(float[] samples, Overtone overtone, double hertz)
    {
        var angle = Math.Tau * hertz * overtone.Ratio / Track.SampleRate;
        var radius = Math.Exp(-1 / (overtone.Decay * Track.SampleRate));
        var (feedback, damping) = (2 * radius * Math.Cos(angle), radius * radius);
        // These two starting values make sample n equal Level * radius^n * sin(n * angle), so the
        // sine starts from zero and falls to 1/e after Decay seconds.
        var (current, next) = (0.0, overtone.Level * radius * Math.Sin(angle));
        // A short overtone stops well before the buffer ends, which saves work; by then it is down
        // to e^-14, under a millionth, so the cut can't be heard.
        var audible = Math.Min(samples.Length, Track.Frames(2 * DecaysUntilSilent * overtone.Decay));
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, feedback * next - damping * current);
        }
    }

    private static Overtone[] PluckedString(int harmonics, double rollOff, double decay) =>
        [
            .. Enumerable
                .Range(1, harmonics)
                .Select(n => new Overtone(n, Math.Pow(n, -rollOff), decay / Math.Pow(n, 0.8))),
        ];
}
