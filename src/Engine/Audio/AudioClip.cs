using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LanternHunt.Engine;

/// <summary>A sound in memory: 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip
{
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmFormat = 1;

    private readonly short[] _samples;
    private readonly int _channels;

    private AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        Name = name;
        _samples = samples;
        _channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
    }

    public string Name { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    internal int SampleRate { get; }

    internal int FrameCount { get; }

    /// <summary>Null when the bytes are not a 16-bit PCM WAV file with some sound in it.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
            return null;
        var format = FindChunk(wav[12..], "fmt "u8);
        var data = FindChunk(wav[12..], "data"u8);
        if (format.Length < FormatSize)
            return null;

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        var samples = MemoryMarshal.Cast<byte, short>(data);
        return encoding == PcmFormat && bits == 16 && channels is 1 or 2 && sampleRate > 0 && samples.Length >= channels
            ? new AudioClip(name, samples.ToArray(), channels, sampleRate)
            : null;
    }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    internal Vector2 Frame(int index) =>
        new Vector2(_samples[index * _channels], _samples[(index + 1) * _channels - 1]) / -(float)short.MinValue;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var body = chunks[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunks[4..]), body.Length);
            if (chunks.StartsWith(id))
                return body[..size];
            chunks = body[Math.Min(size + size % 2, body.Length)..];
        }
        return [];
    }
}
