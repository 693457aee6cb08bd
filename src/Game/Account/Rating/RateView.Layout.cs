namespace LanternHunt.Game.Account;

public sealed partial class RateView
{
    private const float StarSide = 124;
    private const float StepsHeight = 720;
    private const float ThanksPanelHeight = 800;
    private const float rateStarPosY = 275;

    private static readonly Vector2 ThanksPanelPosition = new(0, 150);
    private static readonly ButtonSize HalfWidth = ButtonSize.Large with
    {
        Width = (Popup.ContentWidth - Gap.Large) / 2,
    };

    private readonly Node _steps = new() { Size = new(Popup.ContentWidth, StepsHeight) };
    private readonly Row _objRate = new() { Y = -264, Spacing = Gap.Medium };
    private readonly Star[] _stars = [.. Enumerable.Range(0, MaxStars).Select(_ => new Star(StarSide))];
    private readonly TextField _inputFieldAdviceContent = new(ILConsts.RatePlaceholder, multiline: true)
    {
        Name = "Feedback",
        Y = -34,
        Height = 290,
    };

    private Popup _popup = null!;
    private Node _objThumbRate = null!;
    private Node _objAdviceRate = null!;
    private Node _objThanksRate = null!;
    private Button _btnStore = null!;

    protected override Node Build()
    {
        foreach (var (index, star) in _stars.Index())
            _objRate
                .Add(new Tappable(() => OnStarClick(index + 1)) { Name = $"Star {index + 1}", Size = star.Size })
                .Add(star);

        _steps.AddRange([
            _objThumbRate = BuildQuestion(),
            _objAdviceRate = BuildAdvice(),
            _objThanksRate = BuildThanks(),
            _objRate,
        ]);
        return _popup = new Popup(ILConsts.RateTitle, Mood.Calm, CloseSelf) { _steps };
    }

    private static Screen BuildQuestion() =>
        new()
        {
            new Well
            {
                new Image(new LanternArt(LanternHue.Rose), 190),
                new Image(new Emoji("thumbs-up"), 270) { new Sway(6) },
                new Image(new LanternArt(LanternHue.Mint), 190),
            }.At(Anchor.TopBand),
            Sentence(ILConsts.RateQuestion, y: -86, height: 180),
        };

    private static TermLabel Sentence(string term, float y, float height) =>
        new(TextStyle.Body, term) { Y = y, Size = new(Popup.ContentWidth, height) };

    private Screen BuildAdvice() =>
        new()
        {
            Sentence(ILConsts.RateAdvice, y: 160, height: 80),
            _inputFieldAdviceContent,
            new Button(ILConsts.RateSubmit, Tone.Gold, OnSubmitCallMobileEmail) { Anchor = Anchor.Bottom },
        };

    private Screen BuildThanks()
    {
        _btnStore = new Button(ILConsts.RateInStore, Tone.Jade, OpenGameStoreUrl, HalfWidth);
        var buttons = new Row { Anchor = Anchor.Bottom, Spacing = Gap.Large };
        buttons.AddRange([_btnStore, new Button(ILConsts.Ok, Tone.Gold, CloseSelf, HalfWidth)]);
        return new()
        {
            new Well { new Image(new Emoji("sparkling-heart"), 190) { new Pulse() } }.At(Anchor.TopBand),
            Sentence(ILConsts.RateThanks, y: -50, height: 170),
            buttons,
        };
    }

    private void MirrorForRightToLeft()
    {
        _objRate.Scale = new Vector2(-1, 1);
        if (_popup.CloseButton is { } close)
            (close.Anchor, close.X) = (Anchor.TopLeft.Centred, -close.X);
    }
}
