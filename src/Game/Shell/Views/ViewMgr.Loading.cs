/*
 * Turns a view class into one loaded view and hands it to whoever asked. Each request ends in
 * MakeAvailable, which looks in turn at the loaded views, a load already under way and the
 * precached views, and only then starts a new load through ViewTemplate. That load ends in
 * OnTemplateArrived, which installs the view and serves those who waited in _pendingRequests.
 * InitViewAttribute has to fill _viewAttributeDict before Precache walks it.
 */
using System.Reflection;

namespace LanternHunt.Game.Shell;

public sealed partial class ViewMgr
{
    private readonly Dictionary<Type, ViewAttribute> _viewAttributeDict = [];
    /// <summary>
    /// Built but not initialised: InitView runs only when Install takes the view over for a
    /// request.
    /// </summary>
    private readonly Dictionary<Type, ViewBase> _cacheViewDict = [];

    /// <summary>For each class whose template is on its way, those who wait for it.</summary>
    private readonly Dictionary<Type, List<ViewRequest>> _pendingRequests = [];

    public bool IsCacheFinish { get; private set; }

    public void InitViewAttribute() => InitViewAttribute(typeof(ViewMgr).Assembly);

    /// <summary>Hands over the view without showing it: at once when it is loaded or precached, else in a later frame.</summary>
    public void LoadView<T>(Action<T>? callBack)
        where T : ViewBase => LoadView(typeof(T), view => callBack?.Invoke((T)view));

    public void LoadView(Type type, Action<ViewBase> callBack) => Request(type, new ViewRequest(callBack));

    public void LoadViewAsync<T>(Action<T>? callBack)
        where T : ViewBase => RequestAsync(typeof(T), new ViewRequest(view => callBack?.Invoke((T)view)));

    private void InitViewAttribute(Assembly assembly)
    {
        foreach (var attribute in assembly.GetTypes().Select(ViewAttribute.Of).OfType<ViewAttribute>())
        {
            _viewAttributeDict[attribute.ViewType] = attribute;
            ViewTemplate.Register(attribute);
        }
    }

    private void Request(Type type, ViewRequest request)
    {
        curType = type;
        if (!_viewAttributeDict.ContainsKey(type))
            InitViewAttribute(type.Assembly);
        MakeAvailable(type, request, ViewTemplate.Load);
    }

    /// <summary>
    /// Leaves curType alone and scans no assembly, so the class must already be in
    /// _viewAttributeDict when a new load is needed.
    /// </summary>
    private void RequestAsync(Type type, ViewRequest request) => MakeAvailable(type, request, ViewTemplate.LoadAsync);

    private void MakeAvailable(Type type, ViewRequest request, Action<ViewAttribute, Action<ViewTemplate?>> load)
    {
        if (GetView(type) is { } loaded)
        {
            request.Deliver(loaded);
        }
        else if (_pendingRequests.TryGetValue(type, out var waiting))
        {
            waiting.Add(request);
        }
        else if (_cacheViewDict.Remove(type, out var precached))
        {
            request.Deliver(Install(precached));
        }
        else
        {
            var attribute = _viewAttributeDict[type];
            // Listed before the load starts, because Load answers at once for resources and
            // bundles, and OnTemplateArrived does nothing when it finds no entry.
            _pendingRequests[type] = [request];
            load(attribute, template => OnTemplateArrived(type, template));
        }
    }

    private void OnTemplateArrived(Type type, ViewTemplate? template)
    {
        // The entry is taken out first, so that the calls below cannot add to the list they are
        // walking. An empty list means that the waiting shows were cancelled, and then no view is
        // built.
        if (!_pendingRequests.Remove(type, out var waiting) || waiting.Count == 0)
            return;

        if (template is null)
        {
            Log.Error($"{type.FullName}界面资源加载异常");
        }
        else if (template.Instantiate() is { } view)
        {
            Install(view);
            // Asked anew for each, because an earlier request's callback may have closed the view.
            foreach (var request in waiting)
                MakeAvailable(type, request, ViewTemplate.Load);
        }
    }

    private ViewBase Install(ViewBase view)
    {
        view.Name = view.GetType().FullName!;
        _viewLayerDict[view.ViewLayer].Add(view);
        view.InitView();
        // Listed only after InitView, so GetView does not find the view while it initialises.
        return _loadedViewDict[view.GetType()] = view;
    }

    private void CancelPendingShows(Type type)
    {
        if (!_pendingRequests.TryGetValue(type, out var waiting))
            return;

        var closeAction = waiting.FindLast(request => request.CloseAction is not null)?.CloseAction;
        // The list stays in the dictionary even when emptied, so later requests join the running
        // load. Removal comes before closeAction, so a show that closeAction itself starts is
        // kept.
        waiting.RemoveAll(request => request.IsShow);
        closeAction?.Invoke();
    }

    private IEnumerator Precache()
    {
        IsCacheFinish = false;
        var outstanding = 0;
        foreach (var attribute in _viewAttributeDict.Values.Where(attribute => attribute.IsPreCache))
        {
            if (attribute.ViewAssetKey.Length == 0)
            {
                Log.Error($"{attribute.ViewType}界面资源Key没有配置");
                continue;
            }

            // Counted before the load and uncounted even for a null template, so a failed load
            // does not hold IsCacheFinish back.
            outstanding++;
            ViewTemplate.LoadAsync(
                attribute,
                template =>
                {
                    outstanding--;
                    if (template?.Instantiate() is { } view)
                        ViewLayer_CacheRoot.Add(_cacheViewDict[view.GetType()] = view);
                }
            );
        }
        yield return Wait.Until(() => outstanding == 0);
        IsCacheFinish = true;
    }

    private sealed record ViewRequest(Action<ViewBase> Deliver, bool IsShow = false, Action? CloseAction = null);
}
