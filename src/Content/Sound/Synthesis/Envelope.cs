/*
 * Scales the start or end of a buffer in place along half a cosine wave, and cuts a fade that is
 * longer than the buffer to the buffer's length.
 */
namespace LanternHunt.Content.Sound;

/// <summary>Raised-cosine fades, so that no sound starts or stops with a click.</summary>
internal static class Envelope
{
    public static void FadeIn(Span<float> samples, double seconds)
    {
        var frames = Math.Min(samples.Length, Track.Frames(seconds));
        for (var i = 0; i < frames; i++)
            samples[i] *= Rise(i, frames);
    }

    public static void FadeOut(Span<float> samples, double seconds)
    {
        var frames = Math.Min(samples.Length, Track.Frames(seconds));
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= Rise(i, frames);
    }

    /// <summary>
    /// Goes from 0 at the outermost sample, through 0.5 halfway, to just under 1 beside the first
    /// untouched sample, so no step is left there.
    /// </summary>
    private static float Rise(int frame, int frames) => 0.5f - 0.5f * MathF.Cos(MathF.PI * frame / frames);
}
