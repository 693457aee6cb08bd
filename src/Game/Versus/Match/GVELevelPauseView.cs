/*
 * Offers the music and effects switches over a running level, with buttons to resume or quit.
 * OnShow brings the switches in line with the current mute state, and quitting closes this view
 * before GVELevelControl ends the level.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The sound switches and the way out. The match runs on behind it.</summary>
[View("gve_level_pause", EViewLayer.PopLayer, ViewAssetKey = "Views/GVELevelPauseView")]
public sealed class GVELevelPauseView : ViewBase
{
    private readonly BtnToggle _bgMusicToggle = new(ToggleType.Music, EAudioSource.game_pause);
    private readonly BtnToggle _effectMusicToggle = new(ToggleType.Audio, EAudioSource.game_pause);

    protected override Node Build() =>
        new Popup(ILConsts.Paused, Mood.Asleep, onClose: CloseSelf)
        {
            new Well
            {
                Setting(Emoji.Music, ILConsts.SettingsMusic, _bgMusicToggle),
                Setting(Emoji.Sound, ILConsts.SettingsSound, _effectMusicToggle),
            },
            new TermLabel(TextStyle.Body, ILConsts.GVEPauseText),
            new Button(ILConsts.Resume, Tone.Gold, CloseSelf),
            new Button(ILConsts.Quit, Tone.Cream, OnHomeBtnClick, ButtonSize.Small),
        };

    protected override void OnShow(object?[] datas)
    {
        // Read on each showing, because the toggles are built once as fields. The value passed is
        // the mute flag, so true means silent.
        _bgMusicToggle.ChangeButton(MusicManager.Instance.IsMusicMute);
        _effectMusicToggle.ChangeButton(MusicManager.Instance.IsSoundMute);
        Analytics.LevelPauseImp(GVELevelControl.Instance.levelGamePlay.LevelName);
        PanelAnimRoot?.PopIn().Protected();
    }

    private static Column Setting(Emoji icon, string term, BtnToggle toggle)
    {
        var column = new Column { Width = 320, Spacing = Gap.Small };
        column.AddRange([new Image(icon, 110), new TermLabel(TextStyle.Label, term) { MaxWidth = 320 }, toggle]);
        return column;
    }

    private void OnHomeBtnClick()
    {
        // Cleared before CloseSelf, so that a close action set earlier does not run when the
        // player is quitting rather than resuming.
        SetCloseAction(null);
        CloseSelf();
        GVELevelControl.Instance.PauseQuitLevel();
    }
}
