namespace LanternHunt.Game.Home;

/// <summary>The pager of the postcards, with a dot for each.</summary>
public sealed class MoveScrollRectScript : Pager
{
    private const float DotSide = 26;
    private const float DimAlpha = 0.3f;

    private readonly Action<int> _onTurningPage;
    private readonly List<Postcard> allPostcards = [];
    private int lastPage = -1;

    /// <param name="onTurningPage">Gets the number of the page turned to, from 1.</param>
    public MoveScrollRectScript(Action<int> onTurningPage)
        : base(new Row(), EventGameData.PostcardCount)
    {
        _onTurningPage = onTurningPage;
        PageTurned += SetImageShow;
        for (var page = 0; page < PageCount; page++)
            Indicators.Add(new Image(new BoxSkin(Palette.White, Radius.Pill)) { Size = new(DotSide) });

        // One postcard stands in the middle, and a strip of each neighbour shows beside it.
        var margin = (World.CanvasSize.X - EventView.PostcardSize) / 2;
        Padding = Insets.Symmetric(margin, 0);
        ((Row)Content).Spacing = margin - EventView.PostcardShowWidth;
    }

    /// <summary>The dots, for the screen to place.</summary>
    public Row Indicators { get; } = new() { Spacing = Gap.Medium };

    /// <summary>The index of the last page.</summary>
    public int count_temp => PageCount - 1;

    public void AddPage(Postcard postcard) => allPostcards.Add(Content.Add(postcard));

    public void SetPage(int page)
    {
        Log.Info($"{page}");
        JumpToPage(page);
        SetImageShow(page);
    }

    public void SetImageShow(int page)
    {
        if (page < 0 || page == lastPage)
            return;
        lastPage = page;
        try
        {
            allPostcards[page].OnTurningPage();
            for (var dot = 0; dot < PageCount; dot++)
                Indicators.Children[dot].Alpha = dot == page ? 1 : DimAlpha;
            _onTurningPage(page + 1);
        }
        catch (Exception error)
        {
            GameLog.LogError(error);
            FirebaseUtil.LogException(error);
        }
    }
}
