using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LanternHunt.Engine;

/// <summary>A sound of 16-bit samples, mono or interleaved stereo. A long one is read from its file as it plays.</summary>
public sealed class AudioClip
{
    /// <summary>A few seconds: any effect fits whole.</summary>
    internal const int WindowFrames = 1 << 17;

    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmFormat = 1;

    private readonly Stream _wav;
    private readonly long _dataStart;
    private readonly int _channels;
    private readonly short[] _window;
    private int _windowStart;

    private AudioClip(string name, Stream wav, int frameCount, int channels, int sampleRate)
    {
        (Name, FrameCount, SampleRate) = (name, frameCount, sampleRate);
        (_wav, _dataStart, _channels) = (wav, wav.Position, channels);
        _window = new short[Math.Min(frameCount, WindowFrames) * channels];
        MoveWindow(0);
        if (frameCount <= WindowFrames)
            wav.Dispose();
    }

    public string Name { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    internal int SampleRate { get; }

    internal int FrameCount { get; }

    /// <summary>Takes over the stream. Null when it is not a 16-bit PCM WAV file with some sound in it.</summary>
    public static AudioClip? Open(string name, Stream wav)
    {
        var clip = Parse(name, wav);
        if (clip is null)
            wav.Dispose();
        return clip;
    }

    /// <summary>The left and right sample of a frame, from -1 to 1. For the mixer, under its lock.</summary>
    internal Vector2 Frame(int index)
    {
        // One frame early, because the mixer reads neighbours in pairs.
        if (index < _windowStart || index >= _windowStart + WindowFrames)
            MoveWindow(Math.Max(0, index - 1));
        int first = (index - _windowStart) * _channels;
        return new Vector2(_window[first], _window[first + _channels - 1]) / -(float)short.MinValue;
    }

    private static AudioClip? Parse(string name, Stream wav)
    {
        Span<byte> header = stackalloc byte[RiffHeaderSize];
        Span<byte> format = stackalloc byte[FormatSize];
        if (!TryRead(wav, header) || !header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8))
            return null;
        if (SeekChunk(wav, "fmt "u8) < FormatSize || !TryRead(wav, format))
            return null;

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PcmFormat || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            return null;

        int frames = (int)(SeekChunk(wav, "data"u8) / (channels * sizeof(short)));
        return frames > 0 ? new AudioClip(name, wav, frames, channels, sampleRate) : null;
    }

    /// <summary>Moves to the chunk's content and returns as much of its length as the file holds; 0 without one.</summary>
    private static long SeekChunk(Stream wav, ReadOnlySpan<byte> id)
    {
        Span<byte> header = stackalloc byte[ChunkHeaderSize];
        wav.Position = RiffHeaderSize;
        while (TryRead(wav, header))
        {
            long size = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), wav.Length - wav.Position);
            if (header.StartsWith(id))
                return size;
            wav.Position += size + size % 2;
        }
        return 0;
    }

    private static bool TryRead(Stream wav, Span<byte> bytes) =>
        wav.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length;

    private void MoveWindow(int firstFrame)
    {
        _windowStart = firstFrame;
        Array.Clear(_window);
        try
        {
            _wav.Position = _dataStart + (long)firstFrame * _channels * sizeof(short);
            TryRead(_wav, MemoryMarshal.AsBytes(_window.AsSpan()));
        }
        catch (IOException error)
        {
            Log.Warning($"The sound {Name} could not be read: {error.Message}");
        }
    }
}
