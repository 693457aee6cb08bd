/*
 * Runs the settings popup: OnInitView wires the name field once, and OnShow refreshes id, flag,
 * name and switches at each opening. The hub owns the player's name and the label only mirrors it.
 * Tapping the name swaps it for a text field, and the end of editing stores the text and swaps
 * them back.
 */
namespace LanternHunt.Game.Account;

/// <summary>The player's name, the switches, the cloud save and the outside pages. Its title hides the cheat gesture.</summary>
[View(
    "setting",
    EViewLayer.PopLayer,
    Show = EViewShow.MoveFade,
    Close = EViewClose.MoveFade,
    DontDestroy = true,
    IsPreCache = true
)]
public sealed partial class SettingView : ViewBase
{
    /// <summary>
    /// The count must exceed 9, so the tenth tap completes the gesture; a pause of more than half a
    /// second starts again at one.
    /// </summary>
    private readonly TapSeries _cheatGesture = new(tapsToExceed: 9, longestGap: 0.5f);

    private static GameGlobalData Hub => GameGlobalData.Instance;

    public void RefreshUserName() => _txtUserName.Show(Hub.PlayerName);

    public void ReFreshButton()
    {
        _bgMusicToggle.ChangeButton(MusicManager.Instance.isBgMute());
        _effectMusicToggle.ChangeButton(MusicManager.Instance.isSoundEffectMute());
        // The switches take the off state, as with the two mute flags, so the enabled setting is
        // negated.
        _notificationToggle.ChangeButton(!GameGlobalData.LocalData.EnablePushNotification);
    }

    protected override void OnInitView()
    {
        _txtVersion.Show(ILConsts.SettingsVersion, IPMConfig.IPM_APP_VERSION);
        _inputFieldName.Editor.CharacterLimit = PlayerNameLabel.MaxLength;
        _inputFieldName.Editor.EditingChanged += OnNameEditingChanged;
        // Submitting only drops the focus; storing the name is left to the handler for the end of
        // editing.
        _inputFieldName.Editor.Submitted += _ => _inputFieldName.Editor.Blur();
    }

    protected override void OnShow(object?[] datas)
    {
        _txtUserID.Show(ILConsts.SettingsId, GameMgr.CurrentUser is null ? "~" : IPMConfig.IPM_UID);
        _flag.Sprite = new Flag(IPMConfig.IPM_COUNTRY_CODE);
        RefreshUserName();
        ReFreshButton();
    }

    protected override void OnClose() => _inputFieldName.Editor.Blur();

    private static void Toast(string term) => TipUtil.ShowTip(ILUtil.Translate(term));

    private static void ShareGame() =>
        Share.Instance.MoreShare(
            ILUtil.Translate(ILConsts.AppShare),
            Share.sharApp,
            picture: null,
            outcome =>
            {
                if (outcome.Result == ShareResult.Shared)
                    Analytics.ShareApp(Share.GetTaget(outcome.App));
            }
        );

    private void OnBtnChangeNameClick()
    {
        // The text is set before the focus, so that selecting all covers the current name.
        _inputFieldName.Text = Hub.PlayerName;
        (_inputFieldName.Active, _btnName.Active) = (true, false);
        _inputFieldName.Editor.Focus(selectAll: true);
    }

    private void OnNameEditingChanged(bool isEditing)
    {
        if (!isEditing)
            OnEndSetName(_inputFieldName.Text);
    }

    private void OnEndSetName(string text)
    {
        Hub.SetPlayerName(text);
        // Reads the name back from the hub, so the label shows what was stored rather than what
        // was typed.
        RefreshUserName();
        (_inputFieldName.Active, _btnName.Active) = (false, true);
    }

    private void OnCheatBtnClick()
    {
        if (!_cheatGesture.Tap(Time.Now))
            return;

        Hub.SetPlayerCheat(!Hub.IsCheatUser);
        Toast(Hub.IsCheatUser ? ILConsts.CheatOpened : ILConsts.CheatClosed);
        // Leaving the cheat state removes the panel only if DebugOptions.IsOpenCheat does not also
        // ask for it.
        if (Hub.IsCheatUser)
            DebugPanel.Install();
        else if (!DebugOptions.IsOpenCheat)
            DebugPanel.Remove();
    }
}
