namespace LanternHunt.Game.Shell;

/// <summary>
/// Plays the music and the sound effects, and keeps the player's two switches. Requests that come before the clips
/// have loaded are ignored.
/// </summary>
public sealed partial class MusicManager
{
    public const int SoundEffectAudioSourceCount = 5;

    private const float MusicVolume = 0.7f;
    private const float DefaultEffectVolume = 0.4f;
    private const string MusicMuteKey = "_isMusicMute";
    private const string SoundMuteKey = "_isSoundMute";

    private readonly List<AudioClip> BgAudioClips = [];
    private readonly List<AudioClip> SoundEffectClips = [];
    private int tagetAudioSource;

    public static MusicManager Instance { get; } = new();

    public static bool IsMusicModuleLoadFinish { get; private set; }

    public bool IsMusicMute
    {
        get => Prefs.GetBool(MusicMuteKey);
        set => Prefs.SetBool(MusicMuteKey, value);
    }

    public bool IsSoundMute
    {
        get => Prefs.GetBool(SoundMuteKey);
        set => Prefs.SetBool(SoundMuteKey, value);
    }

    internal AudioVoice bgAudioSource { get; } = new();

    internal AudioVoice[] soundEffectAudioSources { get; } =
    [.. Enumerable.Range(0, SoundEffectAudioSourceCount).Select(_ => new AudioVoice())];

    /// <summary>Changes the track. While the music is off it is only chosen, and plays once the music is on again.</summary>
    public void PlayeBgMusicWithName(string name, bool isLoop = true)
    {
        if (name != bgAudioSource.Clip?.Name)
        {
            if (BgAudioClips.Find(clip => clip.Name == name) is not { } track)
            {
                if (IsMusicModuleLoadFinish)
                    Log.Error("不存在" + name);
                return;
            }
            bgAudioSource.Clip = track;
            bgAudioSource.Loop = isLoop;
        }
        ContinuePlayBGM();
    }

    /// <summary>Plays the track from its start, unless it is playing or the music is off.</summary>
    public void ContinuePlayBGM()
    {
        if (!IsMusicMute && !bgAudioSource.IsPlaying)
            bgAudioSource.Play();
    }

    public void StopBgMusic() => bgAudioSource.Stop();

    /// <summary>Plays the track whether or not the music is off.</summary>
    public void ResumeBgMusic() => bgAudioSource.Play();

    public void SetBgVolume(float num) => bgAudioSource.Volume = num;

    public float GetBgVolume() => bgAudioSource.Volume;

    public void SetBgMute(bool mute)
    {
        if (mute)
            StopBgMusic();
        else
            ResumeBgMusic();
        PlatformServices.Ads.IsMuted = mute;
        IsMusicMute = mute;
    }

    public bool isBgMute() => IsMusicMute;

    /// <summary>Plays an effect on the next of the sources in turn. A volume of 0 asks for the default.</summary>
    public void PlayeSoundEffectWithName(string name, float volume = 0)
    {
        if (IsSoundMute || !IsMusicModuleLoadFinish)
            return;

        if (SoundEffectClips.Find(clip => clip.Name == name) is not { } effect)
        {
            this.LogError("不存在该音效：" + name);
            return;
        }

        var source = soundEffectAudioSources[tagetAudioSource];
        source.Clip = effect;
        source.Volume = volume == 0 ? DefaultEffectVolume : volume;
        source.Play();
        tagetAudioSource = (tagetAudioSource + 1) % SoundEffectAudioSourceCount;
    }

    public void StopSoundEffectWithName(string name)
    {
        if (Array.Find(soundEffectAudioSources, source => source.Clip?.Name == name) is { } playing)
            playing.Stop();
        else
            Log.Error("不存在或还从未播放过该音效：" + name);
    }

    public void StopAllSoundEffect() => Array.ForEach(soundEffectAudioSources, source => source.Stop());

    public void SetSoundEffectVolume(float num) =>
        Array.ForEach(soundEffectAudioSources, source => source.Volume = num);

    public float GetSoundEffectVolume() => soundEffectAudioSources[0].Volume;

    public void SetSoundEffectMute(bool mute)
    {
        if (mute)
            StopAllSoundEffect();
        IsSoundMute = mute;
    }

    public bool isSoundEffectMute() => IsSoundMute;
}
