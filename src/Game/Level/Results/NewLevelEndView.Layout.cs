/*
 * Builds the result screen once and adapts it to each show. ResetLook clears the last show's state
 * and must come first; then the chest bar and the text line are switched on as needed, and FitCard
 * adjusts the card and the mascot to them. The buttons are left at scale zero by the reset, so
 * they stay invisible until they are scaled up.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewLevelEndView
{
    private const float Horizon = 1230;
    private const float CardWidth = 940;

    /// <summary>
    /// Without a card the mascot stands 340 units lower, in the space the card would take.
    /// </summary>
    private static readonly Vector2 MascotOnCard = new(40, -30);
    private static readonly Vector2 MascotOnGround = new(40, -370);

    private readonly CoinLabelView coinLabel = new("level_end");
    private readonly SpecialLevelButton _btnSpecial = new();
    private readonly StarWidget _widgetStar = new() { Y = 370 };
    private readonly LevelEndMixBase levelEndMixBase = new() { Y = 220 };
    private readonly Mascot _mascot = new(Mood.Happy);
    private readonly Node _objFallDownEffect = Flourish.ConfettiRain();
    private readonly Particles _confettiShot = new(Flourish.ConfettiBurst) { Y = 200 };

    private readonly Image _card = new(new PanelSkin()) { Size = new(CardWidth, 320), Y = -425 };
    private readonly Row _line = new() { Spacing = Gap.Small };
    private readonly Image _lineIcon = new(null, 60);
    private readonly TermLabel _txtContent = new(TextStyle.Body with { Flow = TextFlow.Shrink }) { MaxWidth = 520 };
    private readonly ChestBar _chestBar = new();

    private readonly Node _transScaleBtns = new() { Y = -725 };
    private readonly Row _cgTwoBtns = new() { Spacing = Gap.Large };
    private readonly Button _btnReturn = new(ILConsts.Return, Tone.Cream) { Width = 360 };
    private readonly Button _btnNext = new(ILConsts.Next, Tone.Gold, size: ButtonSize.Lead) { Width = 548 };
    private readonly Button _btnContinue = new(ILConsts.Continue, Tone.Gold, size: ButtonSize.Lead);

    /// <summary>
    /// Root of the view, inactive until the first ResetLook so that an unprepared screen is not
    /// seen.
    /// </summary>
    private readonly Screen _stage = new() { Active = false };

    protected override Node Build()
    {
        _line.AddRange([_lineIcon, _txtContent]);
        _card.AddRange([_line.At(-96, 66), _chestBar]);
        _cgTwoBtns.AddRange([_btnReturn, _btnNext]);
        _transScaleBtns.AddRange([_cgTwoBtns, _btnContinue]);
        // Backdrop, falling confetti, special button and coin counter are kept outside this node,
        // so animating it leaves them in place.
        PanelAnimRoot = new Screen
        {
            _confettiShot,
            _card,
            levelEndMixBase,
            new Ribbon(ILConsts.LevelComplete) { Y = 670 },
            _mascot,
            _widgetStar,
            _transScaleBtns,
        };
        _stage.AddRange([
            Backdrop.Skyline(Horizon),
            new Rays { Y = 330 },
            _objFallDownEffect,
            PanelAnimRoot,
            _btnSpecial,
            coinLabel.At(Anchor.TopRight, -Gap.Margin, -Gap.Margin),
        ]);
        return _stage;
    }

    /// <summary>The screen is kept from show to show; nothing of the last one may stay.</summary>
    private void ResetLook()
    {
        // The result must have been read before this method runs, because HasStars decides below
        // between the stars and levelEndMixBase.
        _stage.Active = _objFallDownEffect.Active = true;
        coinLabel.Active = _chestBar.Active = _line.Active = _btnSpecial.Active = false;
        // The special button is hidden, locked and shrunk, so all three have to be undone before
        // it can be used.
        _btnSpecial.Interactable = false;
        _btnSpecial.Scale = _transScaleBtns.Scale = Vector2.Zero;
        _widgetStar.ResetItem();
        _widgetStar.SetActive(_result.HasStars);
        levelEndMixBase.Active = !_result.HasStars;
        // Undoes the shift that ShowLine makes, which would otherwise stay for a show without a
        // line.
        _chestBar.Y = -12;
        _confettiShot.Play();
    }

    /// <summary>
    /// Call after the chest bar and the line have been set, as it reads whether they are active.
    /// With neither, the empty card is hidden.
    /// </summary>
    private void FitCard()
    {
        _card.Active = _chestBar.Active || _line.Active;
        _mascot.Position = _card.Active ? MascotOnCard : MascotOnGround;
    }

    /// <summary>
    /// Call after ResetLook, which hides the line again. The chest bar moves down from -12 to -42
    /// to make room for the text above it.
    /// </summary>
    private void ShowLine(Sprite icon, string? term, params object?[] values)
    {
        (_line.Active, _lineIcon.Sprite, _chestBar.Y) = (true, icon, -42);
        _txtContent.Show(term, values);
    }
}
