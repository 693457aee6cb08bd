using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>Feeds the mixer to the default output. Where there is none, the sound runs on unheard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 2048;

    private readonly SDL_AudioStream* _stream = Open();
    private bool _isPlaying;

    public SoundDevice()
    {
        if (_stream is not null)
            return;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _stream = Open();
    }

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying != _isPlaying && _stream is not null)
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        _isPlaying = isPlaying;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        int frames = bytesWanted / (sizeof(float) * AudioMixer.Channels);
        for (int left = frames * AudioMixer.Channels; left > 0; left -= BlockSamples)
        {
            int samples = Math.Min(left, BlockSamples);
            AudioMixer.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
