namespace LanternHunt.Engine;

/// <summary>A horizontal scroll view that comes to rest on whole pages, spread evenly from one end to the other.</summary>
public class Pager : ScrollView
{
    private const float SnapSeconds = 0.345f;

    private Tween? _wheelTurn;
    private int _dragStartPage;

    public Pager(Node content, int pageCount)
        : base(content, Axis.Horizontal)
    {
        PageCount = pageCount;
        DragBegan += _ => _dragStartPage = Page;
    }

    /// <summary>Raised when the player has moved to another page.</summary>
    public event Action<int>? PageTurned;

    public int PageCount { get; set; }

    /// <summary>The page that it rests on or is heading for, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>
    /// A release faster than this, in units a second, turns one page from where the drag began, however short or long
    /// the drag was.
    /// </summary>
    public float FlickSpeed { get; set; } = 150;

    private int LastPage => Math.Max(0, PageCount - 1);

    private float PagePosition => LastPage > 0 ? MaxScroll * Page / LastPage : 0;

    public void JumpToPage(int page)
    {
        Page = Math.Clamp(page, 0, LastPage);
        Measure();
        ScrollPosition = PagePosition;
    }

    public Tween SlideToPage(int page)
    {
        Page = Math.Clamp(page, 0, LastPage);
        Measure();
        return ScrollTo(PagePosition, SnapSeconds, Ease.OutQuad);
    }

    protected override void OnReleased() =>
        Turn(
            Velocity > FlickSpeed ? _dragStartPage + 1
            : Velocity < -FlickSpeed ? _dragStartPage - 1
            : (int)MathF.Ceiling(NormalizedPosition * LastPage - 0.5f)
        );

    // A touchpad sends a stream of small turns; one page at a time keeps it from racing to the end.
    protected override void OnWheel(float notches)
    {
        if (_wheelTurn?.IsActive != true)
            _wheelTurn = Turn(Page - Math.Sign(notches));
    }

    private Tween Turn(int page)
    {
        int before = Page;
        var slide = SlideToPage(page);
        if (Page != before)
            PageTurned?.Invoke(Page);
        return slide;
    }
}
