/*
 * Shows the award and pays it when the player claims it. OnShow takes the amount from the
 * arguments, the claim button sends coins flying to the balance, and Pay, handed to that flight as
 * its callback, adds the coins, tells the server and closes the view. Until Pay runs, nothing has
 * been added or claimed.
 */
namespace LanternHunt.Game.Versus;

/// <summary>Pays a closed campaign's award. Its arguments are the coins, and true to keep the claim from the server.</summary>
[View("gve_reward", EViewLayer.PopLayer, ViewAssetKey = "Views/GVERewardView")]
public sealed class GVERewardView : ViewBase
{
    private const string CoinCategory = "coop";

    private readonly CoinLabelView _coinLabel = new("gve_reward");
    private readonly CoinFlyWidget _coinFlyWidget;
    private readonly Button _btnClaim;
    private int _rewardNum;
    private bool _cheat;

    public GVERewardView()
    {
        // Both are created here because they depend on the coin label and on a method of this
        // view, which field initializers cannot use.
        _coinFlyWidget = new(_coinLabel, CoinHeap.Reward, side: 300) { Y = -10 };
        _btnClaim = new(ILConsts.Claim, Tone.Gold, OnClaimBtnClick);
    }

    /// <summary>
    /// The back key does nothing, so the player leaves by claiming.
    /// </summary>
    public override void Back() { }

    protected override Node Build()
    {
        var stage = new Image(new TileSkin()) { Size = new(Popup.ContentWidth, 460) };
        stage.AddRange([
            new Rays(450, strength: 0.5f),
            new Image(Emoji.Trophy, 170) { new Sway(4) }.At(-265, 0),
            new Image(Emoji.Versus, 170) { new Sway(4) }.At(265, 0),
            new Particles(Flourish.Twinkles) { Size = new(660, 360) },
            _coinFlyWidget,
        ]);
        return new Screen
        {
            new Popup(ILConsts.Reward, Mood.Happy)
            {
                stage,
                new TermLabel(TextStyle.Body, ILConsts.GVERewardText),
                _btnClaim,
            },
            _coinLabel.At(Anchor.TopRight, -Gap.Large, -Gap.Margin),
        };
    }

    protected override void OnInitView() => _coinLabel.SetBtnActive(false);

    protected override void OnShow(object?[] datas)
    {
        Analytics.GVECoopReward(GVEMgr.Instance.GetAnalyticsCategory());
        (_rewardNum, _cheat) = (datas.Get<int>(0), datas.Get<bool>(1));
        // The balance shown here does not contain the award yet, as Pay adds it only after the
        // claim.
        _coinLabel.Refresh();
        _coinFlyWidget.ShowAmount($"+{_rewardNum}");
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Achieve);
        PanelAnimRoot?.PopIn().Protected();
    }

    private void OnClaimBtnClick()
    {
        // A second click during the flight would start another one and pay the award twice.
        _btnClaim.Enabled = false;
        var (from, to) = (_coinFlyWidget.Icon.CanvasCentre, _coinLabel.GetTargetTrans().CanvasCentre);
        _coinFlyWidget.CoinFly(_rewardNum, from, to, clockwise: false, Pay);
    }

    private void Pay()
    {
        GameGlobalData.Instance.AddCoin(CoinCategory, _rewardNum);
        // The coins are added in either case; the flag holds back only the message to the server.
        if (!_cheat)
            GVEMgr.Instance.ClaimLeaderboardAward();
        CloseSelf();
    }
}
