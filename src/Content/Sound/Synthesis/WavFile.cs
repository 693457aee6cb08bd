/*
 * Writes a finished track as a 44-byte header followed by left and right samples in turn, four
 * bytes a frame. The array is sized first and the stream can't grow, so the header fields must add
 * up to exactly HeaderBytes.
 */
namespace LanternHunt.Content.Sound;

internal static class WavFile
{
    /// <summary>
    /// The constants' types matter: BinaryWriter writes two bytes for a short and four for an int,
    /// so changing a type shifts every later field.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * BitsPerSample / 8;
    private const int FormatBytes = 16;
    private const int HeaderBytes = 44;

    public static byte[] Encode(Track track)
    {
        var file = new byte[HeaderBytes + track.Length * BytesPerFrame];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the tag and this size field themselves, 8 bytes in all.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        for (var i = 0; i < track.Length; i++)
        {
            writer.Write(Quantise(track.Left[i]));
            writer.Write(Quantise(track.Right[i]));
        }
        return file;
    }

    /// <summary>
    /// A sample that rounds past the range of a short throws instead of wrapping round into a loud
    /// click. Mastering holds peaks to 0.89, which gives about 29,163.
    /// </summary>
    private static short Quantise(float sample) => checked((short)MathF.Round(sample * short.MaxValue));
}
