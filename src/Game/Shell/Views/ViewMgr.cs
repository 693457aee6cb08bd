namespace LanternHunt.Game.Shell;

/// <summary>
/// Owns every view from its first load to its close, and the stack of shown views that the back key and the analytics
/// screen reports follow.
/// </summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed partial class ViewMgr : SceneSingleton<ViewMgr>
{
    /// <summary>The views that an interstitial may precede.</summary>
    private readonly List<Type> needInterstitialViewName =
    [
        typeof(MainView),
        typeof(DisplayCaseView),
        typeof(EventView),
        typeof(DailyChallengeView),
        typeof(LevelGalleryView),
        typeof(StageGalleryView),
    ];

    private readonly Dictionary<Type, ViewBase> _loadedViewDict = [];
    private readonly Stack<ViewBase> _showViewStack = [];
    private Type? curType;

    public IReadOnlyDictionary<Type, ViewBase> LoadedViewDict => _loadedViewDict;

    /// <summary>Whether the latest load request was for the level screen.</summary>
    public bool IsLevelView => curType == typeof(LevelView);

    /// <summary>The top view is not the one that Escape is meant for: another is loading, or the curtain is up.</summary>
    private bool IsBetweenScreens =>
        IsViewShow<CurtainView>() || _pendingRequests.Values.Any(waiting => waiting.Exists(request => request.IsShow));

    public void InitViewMgr()
    {
        InitViewAttribute();
        StartRoutine(Precache());
    }

    /// <summary>Whether the latest load request was for a view that an interstitial may precede.</summary>
    public bool IsNeedJudgeInterstitial() => curType is not null && needInterstitialViewName.Contains(curType);

    /// <summary>The loaded view of that class, shown or not.</summary>
    public T? GetView<T>()
        where T : ViewBase => (T?)GetView(typeof(T));

    public bool IsViewShow<T>()
        where T : ViewBase => GetView<T>() is { IsActived: true };

    public ViewBase? GetTopView() => _showViewStack.TryPeek(out var top) ? top : null;

    /// <summary>Closes the view, shown or not. A show that still waits for its load is cancelled.</summary>
    public void CloseView<T>()
        where T : ViewBase
    {
        if (GetView<T>() is { } view)
            view.Close();
        else
            CancelPendingShows(typeof(T));
    }

    /// <summary>Like <see cref="CloseView{T}"/>, but leaves a hidden view alone.</summary>
    public void TryCloseView<T>()
        where T : ViewBase
    {
        if (GetView<T>() is not { IsActived: false })
            CloseView<T>();
    }

    /// <summary>Called by a view when its close has ended.</summary>
    public void RemoveView<T>(T? t, bool dontDestory)
        where T : ViewBase
    {
        if (t is null)
            return;

        if (!dontDestory)
        {
            _loadedViewDict.Remove(t.GetType());
            _cacheViewDict.Remove(t.GetType());
            t.Destroy();
        }
        ClearStackTopCloseOrDestroyView();
    }

    /// <summary>Pops closed views until a shown one is on top. Closed ones further down wait for their turn.</summary>
    public void ClearStackTopCloseOrDestroyView()
    {
        var current = GetTopView();
        while (current is not (null or { IsDestroyed: false, IsActived: true }))
        {
            _showViewStack.Pop();
            if (!_showViewStack.TryPeek(out var below))
                break;
            current = below;
        }

        if (current is { IsDestroyed: false })
            Analytics.SetCurrentScreen(current.Name, current.Name);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && !IsBetweenScreens && GetTopView() is { IsDestroyed: false } top)
            top.Back();
    }

    private ViewBase? GetView(Type type) =>
        _loadedViewDict.GetValueOrDefault(type) is { IsDestroyed: false } view ? view : null;
}
