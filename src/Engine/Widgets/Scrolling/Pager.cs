namespace LanternHunt.Engine;

/// <summary>A horizontal scroll view that comes to rest on whole pages, spread evenly from one end to the other.</summary>
public class Pager(Node content, int pageCount) : ScrollView(content, Axis.Horizontal)
{
    private const float SnapSeconds = 0.345f;

    private Tween? _wheelTurn;

    /// <summary>Raised when the player has moved to another page.</summary>
    public event Action<int>? PageTurned;

    public int PageCount { get; set; } = pageCount;

    /// <summary>The page that it rests on or is heading for, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>A release faster than this, in units a second, goes on to the next page however short the drag was.</summary>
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

    protected override void OnReleased()
    {
        float place = NormalizedPosition * LastPage;
        float page =
            Velocity > FlickSpeed ? MathF.Ceiling(place)
            : Velocity < -FlickSpeed ? MathF.Floor(place)
            : MathF.Ceiling(place - 0.5f);
        Turn((int)page);
    }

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
