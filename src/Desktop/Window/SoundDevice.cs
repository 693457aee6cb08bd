/*
 * Streams what AudioMixer.Mix produces to SDL as 32-bit floats. SetPlaying(true) opens a stream on
 * the default playback device, or on SDL's dummy driver if that fails, and SetPlaying(false)
 * destroys it. In between, SDL calls Supply when it wants more data, and Supply mixes block by
 * block into the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>Feeds the mixer to the default output. Where there is none, the sound runs on unheard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts floats, not frames: 1024 stereo frames. It must stay a multiple of
    /// AudioMixer.Channels, or a block would end inside a frame.
    /// </summary>
    private const int BlockSamples = 2048;

    private SDL_AudioStream* _stream;
    private bool _isPlaying;

    /// <summary>The device is closed while nothing plays: a paused one still wakes fifty times a second.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying == _isPlaying)
            return;
        _isPlaying = isPlaying;
        if (isPlaying)
        {
            _stream = Open();
            if (_stream is null)
                _stream = OpenSilent();
            SDL_ResumeAudioStreamDevice(_stream);
        }
        else
        {
            // This closes the device as well, because SDL_OpenAudioDeviceStream ties it to the
            // stream.
            SDL_DestroyAudioStream(_stream);
        }
    }

    public void Dispose() => SetPlaying(false);

    private static SDL_AudioStream* OpenSilent()
    {
        // SDL picks its driver when the audio subsystem starts, so that has to stop before the
        // hint can count; Open starts it again.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return Open();
    }

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        return SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Rounds down to whole frames: 10000 bytes make 1250 frames or 2500 samples, mixed as 2048
        // and then 452.
        int frames = bytesWanted / (sizeof(float) * AudioMixer.Channels);
        for (int left = frames * AudioMixer.Channels; left > 0; left -= BlockSamples)
        {
            int samples = Math.Min(left, BlockSamples);
            AudioMixer.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
