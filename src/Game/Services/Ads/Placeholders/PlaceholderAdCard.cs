/*
 * Builds a popup with a clickable picture and a close button that stays locked while seconds
 * remain. The constructor takes the count from the ad and shows it, and Awake starts a tick that
 * lowers it each second. ShowCountdown derives both the button's state and its label from that
 * count, so it must follow every change.
 */
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Services;

/// <summary>A full-screen placeholder. A rewarded one counts down on its button before it can be closed.</summary>
public sealed class PlaceholderAdCard : Screen
{
    private readonly PlaceholderAd _ad;
    private int _secondsLeft;

    public PlaceholderAdCard(PlaceholderAd ad)
    {
        _ad = ad;
        // Rounded up to whole seconds: 4.2 counts from 5, while 0 leaves the button open at once.
        _secondsLeft = (int)MathF.Ceiling(ad.LockedSeconds);
        CloseButton = new Button(null, Tone.Gold, ad.OnClose) { Name = "Close" };
        Picture = new Pressable(ad.OnClick) { Size = new(Popup.ContentWidth, 480) };
        Picture.AddRange([
            new Image(new TileSkin()) { Anchor = Anchor.Fill },
            new Image(new Halo(0.4f), 460),
            new Image(Glyph.Ad.In(Palette.Paper), 240),
        ]);

        var card = new Popup(ILConsts.AdLabel, Mood.Asleep)
        {
            Picture,
            new TermLabel(TextStyle.Heading, ILConsts.AdPlaceholder),
            new TermLabel(TextStyle.Body, ILConsts.AdPlaceholderText),
            CloseButton,
        };
        card.Scrim.Active = false;
        AddRange([Backdrop.Quiet(), card]);
        ShowCountdown();
    }

    public bool IsRewarded => _ad.IsRewarded;

    public Pressable Picture { get; }

    public Button CloseButton { get; }

    protected override void Awake() => Every(1, CountDown);

    protected override void Update()
    {
        // Escape goes through the button and does not call the ad's OnClose itself.
        if (Input.GetKeyDown(Key.Escape))
            CloseButton.Click();
    }

    private void CountDown()
    {
        _secondsLeft--;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Compared with <= because CountDown goes on lowering the number after it has reached
        // zero.
        CloseButton.Enabled = _secondsLeft <= 0;
        if (CloseButton.Enabled)
            CloseButton.Label.Show(IsRewarded ? ILConsts.AdTakeReward : ILConsts.AdBackToGame);
        else
            CloseButton.Label.Show(ILConsts.AdRewardIn, _secondsLeft);
    }
}
