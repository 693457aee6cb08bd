namespace LanternHunt.Game.Shell;

/// <summary>A pager that snaps to the nearest page however fast it was released, and reports that page after every drag.</summary>
public sealed class HorizontalMoveScrollRect : Pager
{
    public HorizontalMoveScrollRect(Node content, int pageCount)
        : base(content, pageCount)
    {
        FlickSpeed = float.PositiveInfinity;
        DragEnded += _ => OnShowPage?.Invoke(Page);
    }

    public event Action<int>? OnShowPage;

    /// <summary>Slides to a page without raising <see cref="OnShowPage"/>.</summary>
    public void ShowPage(int page) => SlideToPage(page);

    protected override void OnWheel(float notches)
    {
        var before = Page;
        base.OnWheel(notches);
        if (Page != before)
            OnShowPage?.Invoke(Page);
    }
}
