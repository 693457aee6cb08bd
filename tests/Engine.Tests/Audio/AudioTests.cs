/*
 * Mixes small hand-made clips and compares the output sample by sample. Wav builds a file in
 * memory, Open and Clip turn it into an AudioClip, and Mix pulls a number of stereo frames from
 * the static AudioMixer. Mixing moves the voices along, so successive Mix calls within a test
 * continue from one another.
 */
namespace LanternHunt.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Half of full scale: 16384 / 32768 is 0.5.
    /// </summary>
    private const short Half = 16384;

    public void Dispose()
    {
        // The mixer is static, so a voice or a pause left behind would be heard in the next test.
        AudioMixer.Paused = false;
        AudioMixer.Playing.Clear();
    }

    [Fact]
    public void Voices_are_summed_at_their_volumes_and_end_unless_they_loop()
    {
        var music = new AudioVoice
        {
            Clip = Clip(2, AudioMixer.SampleRate, Half, -Half),
            Loop = true,
            Volume = 0.5f,
        };
        var effect = new AudioVoice { Clip = Clip(1, AudioMixer.SampleRate, Half, short.MaxValue), Volume = 80 };
        music.Play();
        effect.Play();
        // Playing again restarts the voice and must not add it a second time.
        effect.Play();

        // The music gives 0.25 and -0.25, looping over its single frame, and the volume of 80
        // counts as 1. Frame one is 0.5 plus those; in frame two about 1.25 is limited to 1 on the
        // left; in frame three the effect is over.
        Assert.Equal([0.75f, 0.25f, 1, 0.75f, 0.25f, -0.25f], Mix(3));
        Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
    }

    [Fact]
    public void A_slower_clip_is_interpolated_and_keeps_its_place_while_paused_but_not_while_muted()
    {
        // At a quarter of the mixer's rate, an output frame advances a quarter of a clip frame, so
        // the rise from 0 to 0.5 runs 0, 0.125, 0.25, 0.375, 0.5. Both kinds of pause resume at
        // 0.25, while the muted frame uses up 0.375.
        var voice = new AudioVoice { Clip = Clip(1, AudioMixer.SampleRate / 4, 0, Half, 0) };
        voice.Play();
        Assert.Equal([0, 0, 0.125f, 0.125f], Mix(2));

        AudioMixer.Paused = true;
        Assert.Equal([0, 0], Mix(1));
        AudioMixer.Paused = false;
        voice.Pause();
        Assert.Equal([0, 0], Mix(1));
        voice.Resume();
        Assert.Equal([0.25f, 0.25f], Mix(1));

        voice.Mute = true;
        Assert.Equal([0, 0], Mix(1));
        voice.Mute = false;
        Assert.Equal([0.5f, 0.5f], Mix(1));
    }

    [Fact]
    public void A_file_without_a_whole_frame_or_of_another_format_is_no_clip()
    {
        var wav = Wav(2, 8000, [1, 2]);

        // The full file holds exactly one stereo frame, so cutting even its last byte leaves none.
        Assert.All(Enumerable.Range(0, wav.Length), length => Assert.Null(Open(wav[..length])));
        Assert.Null(Open(Wav(6, 8000, new short[6])));
        Assert.Null(Open(Wav(1, 0, [1])));
    }

    [Fact]
    public void A_clip_that_is_read_as_it_plays_loses_no_frame_at_a_seam_or_where_it_loops()
    {
        // Spans two whole read windows and five frames more, so that playing it twice crosses
        // window seams as well as the loop point.
        short[] ramp =
        [
            .. Enumerable.Range(0, AudioClip.WindowFrames * 2 + 5).Select(frame => (short)(frame % 3 * 8192)),
        ];
        new AudioVoice { Clip = Clip(1, AudioMixer.SampleRate, ramp), Loop = true }.Play();

        var left = Mix(ramp.Length * 2).Where((_, index) => index % 2 == 0);

        Assert.True(ramp.Concat(ramp).Select(sample => sample / 32768f).SequenceEqual(left));
    }

    private static AudioClip? Open(byte[] wav) => AudioClip.Open("clip", new MemoryStream(wav));

    private static float[] Mix(int frames)
    {
        // The buffer starts out full of 9s, so a sample that the mixer fails to overwrite shows up
        // in the result.
        var buffer = Enumerable.Repeat(9f, frames * AudioMixer.Channels).ToArray();
        AudioMixer.Mix(buffer);
        return [.. buffer.Select(sample => MathF.Round(sample, 3))];
    }

    private static AudioClip Clip(short channels, int rate, params short[] samples) =>
        Open(Wav(channels, rate, samples))!;

    /// <summary>
    /// A minimal 16-bit PCM file. The RIFF size, byte rate and block alignment stay zero, so clips
    /// must open without relying on them.
    /// </summary>
    private static byte[] Wav(short channels, int rate, short[] samples) =>
        [
            .. "RIFF\0\0\0\0WAVEfmt \u0010\0\0\0\u0001\0"u8,
            .. BitConverter.GetBytes(channels),
            .. BitConverter.GetBytes(rate),
            .. "\0\0\0\0\0\0\u0010\0data"u8,
            .. BitConverter.GetBytes(samples.Length * sizeof(short)),
            .. samples.SelectMany(BitConverter.GetBytes),
        ];
}
