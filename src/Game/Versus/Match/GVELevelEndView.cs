/*
 * Shows the outcome once the game server has ended the match. OnShow takes the seconds and the
 * score from its arguments, lights both players from GVEPlayerData and starts the score counting
 * up. The score is also kept in a field, because the Continue button hands it to MatchExit when
 * pressed.
 */
using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>A match's result. Its arguments are the seconds that it took and the player's score, which may be missing.</summary>
[View("gve_level_end", EViewLayer.PopLayer, ViewAssetKey = "Views/GVELevelEndView")]
public sealed class GVELevelEndView : ViewBase
{
    private const float CountSeconds = 2;
    /// <summary>
    /// The panel and the cats are both placed from this value, so changing it moves them together.
    /// </summary>
    private const float PanelTop = -170;
    private const float SeatX = 330;

    private readonly Ribbon _title = new(ILConsts.GVEResultTitle) { Y = 330 };
    private readonly PlayerLantern _self = new(PlayerLook.SelfHue) { Anchor = Anchor.Top, X = -SeatX };
    private readonly PlayerLantern _partner = new(PlayerLook.PartnerHue) { Anchor = Anchor.Top, X = SeatX };
    private readonly Amount txtScore = new(Illustrations.Star, TextStyle.Display with { Size = 120 })
    {
        Name = "Score",
    };
    private readonly TermLabel txtTime = new(TextStyle.Body.OnDark with { Flow = TextFlow.Shrink }) { MaxWidth = 720 };
    private GameScore? _gameScore;

    /// <summary>
    /// Deliberately empty: the player leaves through Continue, which carries the score along.
    /// </summary>
    public override void Back() { }

    protected override Node Build() =>
        new Screen
        {
            Backdrop.Skyline(horizon: 1100),
            new Rays { Y = 330 },
            Flourish.ConfettiRain(),
            _self,
            _partner,
            new Image(Emoji.Handshake, 230) { new Bob(8) }.At(0, 560),
            _title,
            new Panel(940)
            {
                new Well
                {
                    new Column { new TermLabel(TextStyle.Caption.In(Palette.SoftInk), ILConsts.GVEScore), txtScore },
                },
                BuildTimeChip(),
            }.At(Anchor.Centre with { Pivot = new(0.5f, 1) }, y: PanelTop),
            new CatPair(Mood.Happy, scale: 0.78f, width: 940) { Pivot = new(0.5f, 0), Y = PanelTop - Gap.Medium },
            new Button(ILConsts.Continue, Tone.Gold, () => MatchExit.ToLobby(true, _gameScore), ButtonSize.Lead)
            {
                Anchor = Anchor.Bottom,
                Y = 110,
            },
        };

    protected override void OnShow(object?[] datas)
    {
        // The cast drops the fraction, and the division and remainder split the rest: 125.9
        // becomes 125, shown as 02:05.
        var seconds = (int)datas.Get<float>(0);
        _gameScore = datas.Get<GameScore>(1);
        txtTime.Show(ILConsts.GVETimingTip, $"<color=#3cCC23>{seconds / 60:00}:{seconds % 60:00}</color>");
        _self.Light(GVEPlayerData.selfPlayerInfo);
        _partner.Light(GVEPlayerData.otherPlayerInfo);
        _title.PopIn().Protected();
        CountUpScore();
        ADService.Instance.HideBanner();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Event_Complete);

        // The flag lives in GVEPlayerData, not in this view, so showing the result again while it
        // is set does not send the analytics event twice.
        if (GVEPlayerData.HasGetGVEScore)
            return;
        GVEPlayerData.HasGetGVEScore = true;
        Analytics.GVECoopStart(GVEMgr.Instance.GetAnalyticsCategory());
    }

    // The time is bright green, which paper would swallow.
    private Box BuildTimeChip()
    {
        var chip = new Box(Palette.Night) { Size = new(800, 76), CornerRadius = 38 };
        chip.Add(txtTime);
        return chip;
    }

    private void CountUpScore()
    {
        txtScore.Text = "0";
        // A missing score counts as 0. The tween yields fractions, which the cast cuts to whole
        // points, and the star lands only when the count completes.
        Tween
            .Value(this, 0, _gameScore?.Score ?? 0, CountSeconds, score => txtScore.Text = $"{(int)score}")
            .Protected()
            .OnComplete(() => txtScore.Icon.Land());
    }
}
