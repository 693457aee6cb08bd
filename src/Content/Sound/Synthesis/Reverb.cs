namespace LanternHunt.Content.Sound;

/// <summary>A small warm room for one channel: damped echoes in parallel, smeared by all-pass filters.</summary>
internal sealed class Reverb(double decaySeconds, int stretch)
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    // Primes, so that echoes seldom coincide; the right channel's are stretched to widen the room.
    private static readonly int[] EchoFrames = [887, 1013, 1151, 1277, 1409, 1553];
    private static readonly int[] DiffuserFrames = [401, 241, 113];
    private const int RightStretch = 29;

    private readonly float[][] _echoes = [.. EchoFrames.Select(frames => new float[frames + stretch])];
    private readonly float[][] _diffusers = [.. DiffuserFrames.Select(frames => new float[frames + stretch])];
    private readonly float[] _feedback =
    [
        .. EchoFrames.Select(frames => (float)Math.Pow(0.001, frames / (decaySeconds * Track.SampleRate))),
    ];
    private readonly float[] _damped = new float[EchoFrames.Length];
    private int _frame;

    public static void Apply(Track track, double decaySeconds, float wet)
    {
        // A loop's room is already ringing with its last bars when the first one starts.
        var leadIn = track.Loops ? Track.Frames(2 * decaySeconds) : 0;
        new Reverb(decaySeconds, 0).Process(track.Left, leadIn, wet);
        new Reverb(decaySeconds, RightStretch).Process(track.Right, leadIn, wet);
    }

    private void Process(float[] channel, int leadIn, float wet)
    {
        foreach (var sample in channel.AsSpan(channel.Length - leadIn))
            Next(sample);
        foreach (ref var sample in channel.AsSpan())
            sample += wet * Next(sample);
    }

    private float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var slot = ref _echoes[i][_frame % _echoes[i].Length];
            output += slot / _echoes.Length;
            _damped[i] += (1 - Damping) * (slot - _damped[i]);
            slot = input + _damped[i] * _feedback[i];
        }
        foreach (var diffuser in _diffusers)
        {
            ref var slot = ref diffuser[_frame % diffuser.Length];
            var stored = output + slot * Diffusion;
            output = slot - stored * Diffusion;
            slot = stored;
        }
        _frame++;
        return output;
    }
}
