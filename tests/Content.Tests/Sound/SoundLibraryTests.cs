/*
 * Renders the sounds of SoundLibrary and measures them for length, level, clicks, loop seams and
 * pitch. Load renders a name once and shares the parsed Recording between tests, and the theories
 * take their names from the library itself, split by IsMusic. Recording holds interleaved stereo
 * samples scaled to the range -1 to 1, which is why frame arithmetic throughout works in steps of
 * two.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using LanternHunt.Content.Sound;

namespace LanternHunt.Content.Tests.Sound;

public class SoundLibraryTests
{
    /// <summary>
    /// GetOrAdd may build a spare Lazy when tests race, but only the stored one is evaluated, so a
    /// sound is not rendered twice.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Recording>> Recordings = new();

    public static TheoryData<string> Pieces => [.. SoundLibrary.Names.Where(SoundLibrary.IsMusic)];
    public static TheoryData<string> Effects => [.. SoundLibrary.Names.Where(name => !SoundLibrary.IsMusic(name))];

    [Theory, MemberData(nameof(Effects))]
    public void An_effect_is_short_evenly_loud_and_neither_clips_nor_clicks(string name)
    {
        var sound = Load(name);

        Assert.InRange(sound.Seconds, 0.1, 4);
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.2, 0.9);
        // Only the loudest 50 ms counts, so a long fade does not make an effect seem quiet.
        Assert.InRange(sound.Decibels(windowSeconds: 0.05).Max(), -14.5, -11);
        // Two samples are one stereo frame. A first or last frame away from zero would be heard as
        // a click.
        Assert.All([.. sound.Samples[..2], .. sound.Samples[^2..]], sample => Assert.Equal(0, sample, 0.001));
    }

    [Theory, MemberData(nameof(Pieces))]
    public void A_piece_lasts_a_minute_at_an_even_level_without_clipping(string name)
    {
        var piece = Load(name);

        Assert.InRange(piece.Seconds, 60, 90);
        Assert.InRange(piece.Samples.Max(Math.Abs), 0.1, 0.9);
        Assert.All(piece.Decibels(windowSeconds: 4), level => Assert.InRange(level, -26, -20));
    }

    [Theory, MemberData(nameof(Pieces))]
    public void A_piece_is_as_smooth_across_its_seam_as_just_before_it(string name)
    {
        var samples = Load(name).Samples;
        foreach (var channel in (int[])[0, 1])
        {
            // Adding the length before the remainder lets negative frames count back from the end:
            // At(-1) is the last frame and At(0) the first.
            double At(int frame) => samples[(2 * frame + channel + samples.Length) % samples.Length];
            // The second difference: zero on a straight line, large at a jump or a kink.
            double Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

            // Covers frames -500 to -3, whose neighbours all lie before the seam. Bend(-1) and
            // Bend(0) are the two that reach across it.
            var usual = Enumerable.Range(-500, 498).Max(Bend);
            Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, 1.5 * usual);
            Assert.True(Enumerable.Range(-500, 500).Max(At) > 0.005, "The piece falls silent before it repeats.");
        }
    }

    [Fact]
    public void The_ten_finds_climb()
    {
        // Differences are in semitones, so each find must sound one to three semitones above the
        // one before.
        var notes = Enumerable.Range(1, 10).Select(n => Load($"find_{n}").StrongestSemitone()).ToArray();

        Assert.All(notes.Zip(notes[1..]), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
    }

    [Fact]
    public void Noise_is_the_same_in_every_build_and_an_unknown_name_is_refused()
    {
        // Calls Render directly, because Load would hand back the same cached recording twice.
        Assert.Equal(SoundLibrary.Render("curtain"), SoundLibrary.Render("curtain"));
        Assert.Throws<ArgumentException>(() => SoundLibrary.Render("find_11"));
    }

    private static Recording Load(string name) =>
        Recordings.GetOrAdd(name, new Lazy<Recording>(() => Recording.Parse(SoundLibrary.Render(name)))).Value;

    private sealed record Recording(int Rate, double[] Samples)
    {
        public double Seconds => Samples.Length / 2.0 / Rate;

        public static Recording Parse(byte[] wav)
        {
            Assert.Equal("RIFF"u8, wav.AsSpan(0, 4));
            // The samples start after a 44-byte header, whose last field, at offset 40, must give
            // their exact size in bytes.
            Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));
            var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
            return new Recording(BitConverter.ToInt32(wav, 24), Array.ConvertAll(samples, sample => sample / 32768.0));
        }

        /// <summary>
        /// Mean power per window in decibels relative to full scale: a constant 0.1 has a mean
        /// square of 0.01 and gives -20. A shorter last window is averaged over its own samples.
        /// </summary>
        public IEnumerable<double> Decibels(double windowSeconds) =>
            Samples
                .Chunk(2 * (int)(windowSeconds * Rate))
                .Select(window => 10 * Math.Log10(window.Average(x => x * x)));

        /// <summary>
        /// Tries semitones -12 to 35 around 440 Hz, from 220 to about 3,322 Hz; 12 stands for 880
        /// Hz.
        /// </summary>
        public int StrongestSemitone() =>
            Enumerable.Range(-12, 48).MaxBy(semitone => Strength(440 * Math.Pow(2, semitone / 12.0)));

        /// <summary>
        /// Correlates the left channel with a rotating phasor over the first fifth of a second, so
        /// the recording must last at least that long.
        /// </summary>
        private double Strength(double hertz) =>
            Enumerable
                .Range(0, Rate / 5)
                .Aggregate(
                    Complex.Zero,
                    (sum, i) => sum + Complex.FromPolarCoordinates(Samples[2 * i], Math.Tau * hertz * i / Rate)
                )
                .Magnitude;
    }
}
