/*
 * Lays the buttons out in three rows and lets one sequence, begun in Start, bring them in. Both
 * continue buttons share the top row, so swapping them needs no new layout. The node starts one
 * row high and grows to its full height before the skip fades in. The owner reaches the buttons
 * through the properties, while their timing stays in here.
 */
namespace LanternHunt.Game.Level;

/// <summary>
/// The buttons of a failure offer, which come in one by one: the continue for an ad while its bar fills, then in its
/// place the continue for coins, the skip, and last the restart.
/// </summary>
public sealed class OfferButtons : Node
{
    private const float _waitTimeStart = 0.8f;
    private const float LoadingSeconds = 5;
    /// <summary>
    /// The bar stops at nine tenths; the button then turns away without having filled up.
    /// </summary>
    private const float LoadedShare = 0.9f;
    private const float TurnSeconds = 0.5f;
    private const float GrowSeconds = 0.25f;
    private const float SkipFadeSeconds = 0.7f;
    private const float waitTimeRestart = 1;

    /// <summary>
    /// No width at full height, like a card seen from its side; the turn between the continue
    /// buttons passes through this scale.
    /// </summary>
    private static readonly Vector2 EdgeOn = new(0, 1);
    private static readonly float RowPitch = ButtonSize.Large.Height + Gap.Large;

    private readonly Image _greenMask = new(new FaceSkin(Tone.Jade, Radius.Large))
    {
        Anchor = Anchor.Fill,
        Size = Vector2.Zero,
        Fill = 0,
    };

    public OfferButtons()
    {
        // One large button high at first. The two lower rows already have their places below that
        // edge, but are not yet usable.
        Size = new Vector2(ButtonSize.Large.Width, ButtonSize.Large.Height);
        // Behind the rest of the face, so that the growing fill does not cover the caption and
        // icon.
        ContinueAD.Face.Add(_greenMask).MoveToBack();
        AddRange([
            ContinueAD.At(Anchor.Top),
            ContinueCoin.At(Anchor.Top),
            SkipAD.At(Anchor.Top, y: -RowPitch),
            Restart.At(Anchor.Top, y: -2 * RowPitch),
        ]);
        // The skip is enabled in the sequence after its fade, so it cannot be pressed while half
        // visible.
        SkipAD.Disable();
    }

    public Button ContinueAD { get; } =
        new(ILConsts.Continue, Tone.Plum) { Name = nameof(ContinueAD), Icon = Glyph.Ad };

    public Button ContinueCoin { get; } =
        new(ILConsts.Continue, Tone.Gold)
        {
            Name = nameof(ContinueCoin),
            Price = GameDefine.FAIL_COST_COIN,
            Active = false,
        };

    public Button SkipAD { get; } = new(ILConsts.SkipLevel, Tone.Plum) { Icon = Glyph.Ad };

    public Button Restart { get; } =
        new(ILConsts.Restart, Tone.Cream, size: ButtonSize.Small)
        {
            Icon = Glyph.Restart,
            MinWidth = 420,
            Active = false,
        };

    /// <summary>
    /// The steps run one after another: 0.8 s wait, 5 s fill, 0.5 s turning away, 0.5 s turning in,
    /// 0.25 s growth, 0.7 s fade and 1 s wait, so the restart appears after 8.75 s. The new height
    /// is two row pitches plus the small button, which ends at the lower edge of the restart.
    /// </summary>
    protected override void Start() =>
        new Sequence(this)
            .AppendInterval(_waitTimeStart)
            .Append(_greenMask.FillTo(LoadedShare, LoadingSeconds))
            .Append(ContinueAD.ScaleTo(EdgeOn, TurnSeconds).Ease(Ease.InSine))
            .AppendCallback(SwapContinueButtons)
            .Append(
                Tween
                    .Value(this, 0, 1, TurnSeconds, width => ContinueCoin.Scale = new Vector2(width, 1))
                    .Ease(Ease.OutSine)
            )
            .Append(this.ResizeTo(Size with { Y = 2 * RowPitch + ButtonSize.Small.Height }, GrowSeconds))
            .Append(SkipAD.FadeTo(1, SkipFadeSeconds))
            .AppendCallback(SkipAD.Enable)
            .AppendInterval(waitTimeRestart)
            .Protected()
            .OnComplete(ShowBtnRestart);

    /// <summary>
    /// Runs while the ad button has no width. The coin button starts equally thin, so the two look
    /// like sides of one card.
    /// </summary>
    private void SwapContinueButtons() =>
        (ContinueAD.Active, ContinueCoin.Active, ContinueCoin.Scale) = (false, true, EdgeOn);

    private void ShowBtnRestart()
    {
        Restart.Active = true;
        Restart.PopIn().Protected();
    }
}
