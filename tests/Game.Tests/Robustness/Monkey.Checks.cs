namespace LanternHunt.Game.Tests;

internal sealed partial class Monkey
{
    /// <summary>Longer than any transition.</summary>
    private const int LongestMuddle = 150;

    /// <summary>A request that failed is reported a little later.</summary>
    private const int FramesAfterAnOutage = 30;

    private string? _fault;
    private int _outageEnd;
    private int _balance;
    private int _muddledFrames;

    private void CheckFrame()
    {
        _balance = GameGlobalData.Instance.Coin;
        if (_balance < 0)
            _fault ??= $"The balance is {_balance}.";

        if (!Http.IsReachable)
            _outageEnd = Frames + FramesAfterAnOutage;

        var muddle = _game.World.IsCovered ? null : Muddle();
        _muddledFrames = muddle is null ? 0 : _muddledFrames + 1;
        if (_muddledFrames > LongestMuddle)
            _fault ??= muddle;
    }

    /// <summary>
    /// An outage excuses any error but a caught exception that has nothing to do with it. A request made during one
    /// names it in its error, however late the routine that made it reports that.
    /// </summary>
    private void CheckLogLine(LogLevel level, string text)
    {
        if (level != LogLevel.Error || text.Contains(Http.Unreachable, StringComparison.Ordinal))
            return;
        var isOtherException = text.Contains("Exception:") && !text.Contains(nameof(HttpRequestException));
        if (isOtherException || (Http.IsReachable && Frames >= _outageEnd))
            _fault ??= text;
    }

    // A cost beyond the balance leaves 0, so an overdraft shows only as too small a difference.
    private void CheckPayment(EventCoinChange payment)
    {
        if (payment.CurrentNumber == 0 && _balance < payment.ChangeNumber)
            _fault ??= $"{payment.ChangeNumber} coins were charged to a balance of {_balance}.";
        _balance = payment.CurrentNumber;
    }

    /// <summary>What is wrong with the shown views, unless they are in the middle of a transition.</summary>
    private static string? Muddle()
    {
        var shown = ShownViews.Where(view => view is not (BackgroundView or TipView)).ToArray();
        var screens = shown.Count(view => view.ViewLayer is EViewLayer.FixedLayer or EViewLayer.LevelLayer);
        // A collection opens over the window that lists them.
        if (shown.Any(view => view is CollectionView) && shown.Any(view => view is AtlasSystemView))
            screens--;
        var isInLevel = shown.Any(view => view is LevelView or GVELevelView);
        var isHomeShown = shown.Any(view => view is MainView);
        return shown is [] ? "The screen is empty."
            : screens > 1 || (isHomeShown && (isInLevel || shown.Any(view => view is GalleryView)))
                ? "Two screens are open at once."
            : ViewMgr.Instance.GetTopView() is MainView && screens > 0
                ? "Escape goes to a screen behind the visible one."
            : null;
    }
}
