/*
 * Builds the settings popup and holds the nodes that the rest of the class updates. Build stacks
 * the profile box, three switch rows, three button pairs and the two note lines, and connects the
 * buttons to handlers, outside pages or the rename view. Labels, switches, flag and name field
 * exist from construction and are only placed here, so the other parts can refresh them on each
 * show.
 */
namespace LanternHunt.Game.Account;

public sealed partial class SettingView
{
    private const float NameWidth = 480;

    /// <summary>
    /// Two of these and the Gap.Medium that ButtonPair puts between them add up to exactly
    /// Popup.ContentWidth.
    /// </summary>
    private static readonly ButtonSize HalfWidth = new((Popup.ContentWidth - Gap.Medium) / 2, 112, TextStyle.Caption);

    private readonly PlayerNameLabel _txtUserName = new(TextStyle.Heading.LeftAligned) { Anchor = Anchor.Fill };
    /// <summary>
    /// Starts inactive, because the name is shown as a label until the player taps it.
    /// </summary>
    private readonly TextField _inputFieldName = new()
    {
        Name = "NameField",
        Size = new(NameWidth, 96),
        Active = false,
    };
    private readonly Image _flag = new(null, 88);
    private readonly BtnToggle _bgMusicToggle = new(ToggleType.Music);
    private readonly BtnToggle _effectMusicToggle = new(ToggleType.Audio);
    private readonly BtnToggle _notificationToggle = new(ToggleType.Notification);
    private readonly TermLabel _txtVersion = new(TextStyle.Note);
    private readonly TermLabel _txtUserID = new(TextStyle.Note with { Size = 30 }) { MaxWidth = Popup.ContentWidth };

    /// <summary>
    /// Null until Build has run BuildProfile, so nothing may swap the name and its field before
    /// then.
    /// </summary>
    private Tappable _btnName = null!;

    /// <summary>
    /// The survey, privacy and terms addresses are read from Settings.Current inside the lambdas,
    /// at the tap, so the popup need not be rebuilt when the settings change.
    /// </summary>
    protected override Node Build()
    {
        var popup = new Popup(ILConsts.SettingsTitle, Mood.Calm, CloseSelf)
        {
            BuildProfile(),
            SwitchRow(Emoji.Music, ILConsts.SettingsMusic, _bgMusicToggle),
            SwitchRow(Emoji.Sound, ILConsts.SettingsSound, _effectMusicToggle),
            SwitchRow(new Emoji("bell"), ILConsts.SettingsNotifications, _notificationToggle),
            new Node { Height = Gap.Tiny },
            ButtonPair(
                new(ILConsts.SettingsRestore, Tone.Jade, OnRestoreProgressClick, HalfWidth) { Icon = Glyph.Restart },
                new(ILConsts.SettingsGetLevels, Tone.Jade, PullStageConfig, HalfWidth) { Icon = Glyph.Download }
            ),
            ButtonPair(
                new(ILConsts.SettingsShare, Tone.Jade, ShareGame, HalfWidth) { Icon = Glyph.Share },
                new(
                    ILConsts.SettingsSurvey,
                    Tone.Jade,
                    () => OutsideAddress.Open(Settings.Current.SurveyUrl),
                    HalfWidth
                )
                {
                    Icon = Glyph.Edit,
                }
            ),
            ButtonPair(
                new(
                    ILConsts.SettingsPrivacy,
                    Tone.Cream,
                    () => OutsideAddress.Open(Settings.Current.PrivacyPolicyUrl),
                    HalfWidth
                ),
                new(
                    ILConsts.SettingsTerms,
                    Tone.Cream,
                    () => OutsideAddress.Open(Settings.Current.TermsOfServiceUrl),
                    HalfWidth
                )
            ),
            new Column { _txtVersion, _txtUserID },
        };
        popup.Content.Spacing = Gap.Medium;
        // Fills the whole ribbon, so a press anywhere on the title counts towards the cheat
        // gesture.
        popup.Ribbon.Add(new Pressable(OnCheatBtnClick) { Name = "Title", Anchor = Anchor.Fill });
        return popup;
    }

    private static Node SwitchRow(Emoji icon, string term, BtnToggle toggle)
    {
        // Narrower than the popup's content by one Gap.Medium on each side.
        var row = new Node { Size = new(Popup.ContentWidth - 2 * Gap.Medium, 88) };
        row.AddRange([
            new Image(icon, 80) { Anchor = Anchor.Left },
            new TermLabel(TextStyle.Label.LeftAligned, term)
            {
                Anchor = Anchor.Left,
                X = 112,
                MaxWidth = 420,
            },
            toggle.At(Anchor.Right),
        ]);
        return row;
    }

    private static Row ButtonPair(Button left, Button right)
    {
        var row = new Row { Spacing = Gap.Medium };
        row.AddRange([left, right]);
        return row;
    }

    private Well BuildProfile()
    {
        // Takes the field's size, so the row keeps its layout when one replaces the other.
        _btnName = new Tappable(OnBtnChangeNameClick) { Name = "PlayerName", Size = _inputFieldName.Size };
        _btnName.Add(_txtUserName);
        var profile = new Well { Padding = Insets.All(Gap.Medium), Spacing = Gap.Medium };
        profile.AddRange([
            _flag,
            _btnName,
            _inputFieldName,
            new Button(Glyph.Edit, () => ViewMgr.Instance.ShowView<RenameView>()) { Name = "Rename" },
        ]);
        return profile;
    }
}
