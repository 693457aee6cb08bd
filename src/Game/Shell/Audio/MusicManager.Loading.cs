/*
 * Fills the clip lists of the music manager and brings its settings into force at start-up. Load
 * starts the LoadClips routine, which waits for the packaged clips, sorts them into music and
 * effects, and carries over an old settings file. Only then does it set the volumes, open the
 * module to requests and start the first track.
 */
using System.Text.Json;

namespace LanternHunt.Game.Shell;

public sealed partial class MusicManager
{
    private const string SoundsFolder = "Sounds";

    /// <summary>Loads the packaged clips, then starts the first track.</summary>
    public static void Load() => CoroutineUtil.Instance.Begin(Instance.LoadClips());

    private IEnumerator LoadClips()
    {
        var loads = Task.WhenAll(Packaged.NamesIn(SoundsFolder).Select(AssetCatalogue.Load<AudioClip>));
        yield return loads;
        // OfType leaves out the nulls of clips that failed to load, so one bad clip does not stop
        // the rest.
        foreach (var clip in loads.Result.OfType<AudioClip>())
            (clip.Name is GameDefine.Music_Bg1 or GameDefine.Music_Bg2 ? BgAudioClips : SoundEffectClips).Add(clip);

        // Comes before the first track is asked for, because that request reads the music switch
        // this may change.
        MigrateOldSettings();
        SetBgVolume(MusicVolume);
        SetSoundEffectVolume(DefaultEffectVolume);
        // Stays false when no effect clip was loaded, and effect requests are then ignored.
        IsMusicModuleLoadFinish = SoundEffectClips.Count > 0;
        PlayeBgMusicWithName(GameDefine.Music_Bg1);
    }

    /// <summary>Earlier versions kept the switches in a file. One that cannot be read stays for the next start.</summary>
    private void MigrateOldSettings()
    {
        var path = AppPaths.InData(GameDefine.MusicSettingDataFile);
        try
        {
            // No text means there is nothing to carry over, the usual case once the file has been
            // deleted.
            if (SafeFile.ReadText(path) is not { } text)
                return;

            if (Json.Fields.Read<SettingDate>(text) is not { } settings)
            {
                FirebaseUtil.LogException(new NullReferenceException("DeSerialize SettingDate is null"));
                return;
            }

            SetBgMute(settings.Music_isBgMute);
            SetSoundEffectMute(settings.Music_isEffectMute);
            // The file goes only after the switches are saved elsewhere, so a failed save can be
            // tried again at the next start.
            if (Prefs.TrySave())
                File.Delete(path);
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsFileError(e))
        {
            FirebaseUtil.LogException(e, "MusicSettingData file DeSerialize Exception");
        }
    }

    private sealed class SettingDate
    {
        public bool Music_isBgMute { get; set; }

        public bool Music_isEffectMute { get; set; }
    }
}
