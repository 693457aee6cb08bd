using System.Runtime.InteropServices;

namespace LanternHunt.Engine;

/// <summary>Sums the voices that are playing. It does no work of its own: the sound device pulls from it.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    internal static readonly Lock Gate = new();
    internal static readonly List<AudioVoice> Playing = [];

    /// <summary>Silences everything and holds each voice where it is, as when the window loses focus.</summary>
    public static bool Paused { get; set; }

    /// <summary>Fills the buffer with interleaved stereo samples from -1 to 1. Safe on any thread.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (Paused)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].AddTo(frames))
                    Playing.RemoveAt(i);
            }
        }
        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }
}
