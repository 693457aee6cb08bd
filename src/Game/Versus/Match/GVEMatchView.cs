/*
 * Keeps the player company from the request for a match until play begins. A one-second timer
 * advances the clock and checks the network, while match status events change the text and light
 * the partner's lantern. Cancelling, or losing the network, tells GVEMgr that the player leaves
 * and closes the view.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The wait for a partner and for the first picture.</summary>
[View("gve_match", EViewLayer.PopLayer, ViewAssetKey = "Views/GVEMatchView")]
public sealed class GVEMatchView : ViewBase
{
    private const float SeatX = 200;
    private const float TwinklesHeight = 280;

    private readonly PlayerLantern _self = new(PlayerLook.SelfHue) { Anchor = Anchor.Top, X = -SeatX };
    private readonly PlayerLantern _partner = new(PlayerLook.PartnerHue) { Anchor = Anchor.Top, X = SeatX };
    private readonly Image _magnifier = new Image(Emoji.Magnifier, 130)
    {
        new Sway(14, seconds: 1.6f),
        new Bob(18, seconds: 2.3f),
    }.At(0, 60);
    private readonly Chip _txtTime = new(Emoji.Clock, width: 200) { Anchor = Anchor.Bottom, Y = Gap.Medium };
    private readonly TermLabel _txtContent = new(TextStyle.Body) { Size = new(Popup.ContentWidth, 112) };
    private int _time;

    /// <summary>
    /// Deliberately empty: leaving goes through Cancel, which also tells GVEMgr.
    /// </summary>
    public override void Back() { }

    protected override Node Build()
    {
        var night = new Image(new TileSkin()) { Size = new(Popup.ContentWidth, 460) };
        night.AddRange([
            // Above the names, so that no twinkle crosses one.
            new Particles(Flourish.Twinkles) { Anchor = Anchor.TopBand, Height = TwinklesHeight },
            _self,
            _partner,
            _magnifier,
            _txtTime,
        ]);
        return new Popup(ILConsts.GVEMatchTitle, Mood.Calm)
        {
            night,
            _txtContent,
            new Button(ILConsts.Cancel, Tone.Cream, Cancel, ButtonSize.Small),
        };
    }

    protected override void OnShow(object?[] datas)
    {
        ShowTime(0);
        _txtContent.Show(ILConsts.GVEMatchTip);
        _self.Light(PlayerLook.Self);
        // Paired with the removal in OnClose; without that, a closed view would go on reacting to
        // status changes.
        EventMgr.Instance.AddListener<EventMatchStatusChange>(OnStatusChange);
        // Earlier timers go first, so that a second showing does not leave two tickers advancing
        // the clock.
        CancelTimers();
        Every(1, Tick);
        PanelAnimRoot?.PopIn().Protected();
    }

    protected override void OnClose() => EventMgr.Instance.RemoveListener<EventMatchStatusChange>(OnStatusChange);

    private void ShowTime(int seconds) => _txtTime.Label.Show(ILConsts.TimeSeconds, _time = seconds);

    private void Tick()
    {
        // With no live session the clock stands still and the network is not checked.
        if (GVEMgr.Instance.LiveSession is null)
            return;
        ShowTime(_time + 1);
        if (NetworkUtil.IsNetAvaliable)
            return;
        // The session is left before the pop-up opens, and this view closes beneath it.
        Cancel();
        ViewMgr.Instance.ShowView<GVEDisconnectedView>();
    }

    private void OnStatusChange(EventMatchStatusChange e)
    {
        _txtContent.Text = e.matchContent;
        // The text follows every event, but the partner, the handshake and the sound belong to the
        // first one. An already lit lantern marks that as done.
        if (_partner.IsLit)
            return;
        _partner.Light(GVEPlayerData.otherPlayerInfo);
        _magnifier.Sprite = Emoji.Handshake;
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Achieve);
    }

    private void Cancel()
    {
        // Saying goodbye lets the computer take the seat at once, should a partner be waiting already.
        GVEMgr.Instance.PlayerLeave();
        CloseSelf();
    }
}
