/*
 * Checks the background track, the sound effects and the saved mute switches of MusicManager. Each
 * test first goes through Load, which starts the module and waits until it is ready, and then
 * reads the audio sources directly.
 */
namespace LanternHunt.Game.Tests;

public class MusicManagerTests
{
    [Fact]
    public Task Unmuting_plays_the_track_that_was_asked_for_last() =>
        Play.Run(game =>
        {
            var music = Load(game);
            Assert.Equal(
                ("Bg1", true, 0.7f),
                (music.bgAudioSource.Clip?.Name, music.bgAudioSource.IsPlaying, music.GetBgVolume())
            );

            music.SetBgMute(true);
            // While muted, a request is only remembered. Asking for Bg2 and then Bg1 shows that
            // the last request counts, and not the first change.
            music.PlayeBgMusicWithName("Bg2");
            music.PlayeBgMusicWithName("Bg1");
            Assert.False(music.bgAudioSource.IsPlaying);
            music.SetBgMute(false);
            Assert.Equal(("Bg1", true), (music.bgAudioSource.Clip?.Name, music.bgAudioSource.IsPlaying));
        });

    [Fact]
    public Task Effects_take_five_sources_in_turn_and_fall_silent_when_muted() =>
        Play.Run(game =>
        {
            var music = Load(game);
            var sources = music.soundEffectAudioSources;
            // Six effects on five sources: the sixth wraps round and replaces find_1 on the first
            // source. The second effect passes 80 and plays at volume 1; those that pass 0 play at
            // 0.4.
            for (var i = 1; i <= 6; i++)
                music.PlayeSoundEffectWithName($"find_{i}", i == 2 ? 80 : 0);
            Assert.Equal(
                ["find_6", "find_2", "find_3", "find_4", "find_5"],
                sources.Select(source => source.Clip!.Name)
            );
            Assert.Equal((0.4f, 1), (sources[0].Volume, sources[1].Volume));
            music.PlayeSoundEffectWithName("nothing");
            game.ExpectLog("不存在该音效：nothing");

            music.SetSoundEffectMute(true);
            music.PlayeSoundEffectWithName("find");
            // Muting also stops effects that were already playing, besides refusing the new one.
            Assert.DoesNotContain(sources, source => source.IsPlaying);
        });

    [Fact]
    public Task The_switches_of_an_earlier_version_are_taken_over_before_any_music_plays() =>
        Play.Runs(
            game =>
            {
                File.WriteAllText(
                    AppPaths.InData("MusicSettingData"),
                    """{"Music_isBgMute":true,"Music_isEffectMute":false}"""
                );
                Assert.False(Load(game).bgAudioSource.IsPlaying);
                // The old file is deleted once its switches are taken over, so it cannot override
                // later choices.
                Assert.False(File.Exists(AppPaths.InData("MusicSettingData")));
            },
            game =>
            {
                File.WriteAllText(AppPaths.InData("MusicSettingData"), "{broken");
                var music = Load(game);
                // A file that cannot be read changes nothing: the values are those saved by the
                // first run, and the file is left where it is.
                Assert.Equal((true, false), (music.isBgMute(), music.isSoundEffectMute()));
                Assert.True(File.Exists(AppPaths.InData("MusicSettingData")));
            }
        );

    private static MusicManager Load(GameDriver game)
    {
        game.StartViewsOnly();
        MusicManager.Load();
        // Loading takes several frames, and the instance is used only after this flag is set.
        game.WaitUntil(() => MusicManager.IsMusicModuleLoadFinish);
        return MusicManager.Instance;
    }
}
