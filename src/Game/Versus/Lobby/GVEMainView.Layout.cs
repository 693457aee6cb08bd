/*
 * Lays out the lobby: the countdown and trophy above, the panel with the player's standing below
 * them, and the buttons for the ranking and for play at the bottom. Only the countdown and the
 * standing are kept in fields, because the view updates them after Build; the rest stays as it is
 * built. The ranking and the rules open without closing the lobby.
 */
namespace LanternHunt.Game.Versus;

public sealed partial class GVEMainView
{
    /// <summary>
    /// The panel's pivot is its top edge, so it extends downwards from this height. The cats' pivot
    /// is their bottom edge, placed Gap.Medium lower, so they overlap the panel.
    /// </summary>
    private const float PanelTop = -150;

    private readonly CampaignCountdown _countdown = new() { Y = 520 };
    private readonly CampaignStanding _standing = new();

    protected override Node Build() =>
        new Screen
        {
            Backdrop.Skyline(horizon: 1080),
            new Rays(1100) { Y = 340 },
            new LanternString(sag: 30, diameter: 76, -480, 480) { Y = -Header.BandHeight },
            new Ribbon(ILConsts.GVELobbyTitle) { Y = 660 },
            _countdown,
            new Image(Emoji.Trophy, 210) { new Bob(8) }.At(0, 345),
            new Particles(Flourish.Twinkles) { Size = new(420, 260), Y = 340 },
            new Panel(980) { new TermLabel(TextStyle.Body, ILConsts.GVELobbyText), _standing }.At(
                Anchor.Centre with
                {
                    Pivot = new(0.5f, 1),
                },
                y: PanelTop
            ),
            new CatPair(Mood.Calm, scale: 0.8f, width: 980) { Pivot = new(0.5f, 0), Y = PanelTop - Gap.Medium },
            new Button(ILConsts.HomeRanking, Tone.Cream, () => Views.ShowView<GVERankingView>())
            {
                Anchor = Anchor.BottomLeft,
                Position = new(50, 100),
                Width = 400,
            },
            new Button(ILConsts.HomePlay, Tone.Gold, OnPlayBtnClick, ButtonSize.Lead)
            {
                Anchor = Anchor.BottomRight,
                Position = new(-50, 100),
                Width = 548,
                Icon = Emoji.Versus,
            },
            new Header(ILConsts.HomeVersus, Back, new Button(Glyph.Help, () => Views.ShowView<GVERuleView>())),
        };
}
