namespace Tools;

/// <summary>A speech bubble that hides itself at the next touch. Its position is the tip of its tail.</summary>
public sealed class TipWidget : Node
{
    private const float TailSide = 34;
    private const float ScreenMargin = Gap.Medium;
    private static readonly Vector2 Margins = new(64, 40);

    private readonly Node _transTip = new() { Active = false };
    private readonly Image _bubble = new(new BoxSkin(Palette.Paper) { HasShadow = true });
    private int _shownInFrame;

    /// <param name="hangsBelow">Whether the bubble hangs below its position instead of standing above it.</param>
    public TipWidget(bool hangsBelow = true)
    {
        var direction = hangsBelow ? -1 : 1;
        _bubble.Pivot = new Vector2(0.5f, hangsBelow ? 1 : 0);
        _bubble.Y = direction * TailSide / 2;
        _bubble.Add(TxtTip);
        var tail = new Box(Palette.Paper)
        {
            Size = new(TailSide),
            CornerRadius = 6,
            Rotation = 45,
            Y = _bubble.Y + direction * 4,
        };
        Add(_transTip).AddRange([_bubble, tail]);
    }

    public TermLabel TxtTip { get; } = new(TextStyle.Note.In(Palette.Ink)) { MaxWidth = 420 };

    public bool IsShown => _transTip.Active;

    public void Show()
    {
        _shownInFrame = Time.Frame;
        _transTip.UpdateActive(true);
        _transTip.PopIn();
    }

    public void Hide() => _transTip.UpdateActive(false);

    protected override void Update()
    {
        // The touch that asked for the bubble is still counted in the frame in which it ends.
        if (IsShown && Input.TouchCount > 0 && Time.Frame != _shownInFrame)
            Hide();
    }

    /// <summary>Fits the bubble to its text, and slides it sideways to stay on the screen.</summary>
    protected override void Arrange()
    {
        _bubble.Size = TxtTip.Size + Margins;
        var reach = Math.Max(0, (World.CanvasSize.X - _bubble.Size.X) / 2 - ScreenMargin);
        _bubble.X = Math.Clamp(CanvasPosition.X, -reach, reach) - CanvasPosition.X;
    }
}
