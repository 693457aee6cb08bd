/*
 * Wraps each way of showing a view in a ViewRequest and passes it to Request or RequestAsync,
 * which deliver it once the view is loaded. Showing fixes the order of delivery: preparation,
 * Show, Push, then the caller's callback. Push feeds the stack that GetTopView and the back key
 * read.
 */
namespace LanternHunt.Game.Shell;

// A callBack runs right after the view's Show was called; an interstitial may still be holding the view back then.
// A closeCallBack runs once, when the view's close has ended.
public sealed partial class ViewMgr
{
    public void ShowView<T>(params object?[] datas)
        where T : ViewBase => Request(typeof(T), Showing<T>(datas));

    public void ShowView<T>(Action<T>? callBack, params object?[] datas)
        where T : ViewBase => Request(typeof(T), Showing(datas, after: callBack));

    public void ShowView<T>(Action? closeCallBack, params object?[] datas)
        where T : ViewBase => ShowView<T>(null, closeCallBack, datas);

    public void ShowView<T>(Action<T>? callBack, Action? closeCallBack, params object?[] datas)
        where T : ViewBase =>
        Request(
            typeof(T),
            Showing(datas, view => view.SetCloseAction(closeCallBack), callBack) with
            {
                // Needed besides SetCloseAction, which runs only on delivery: if the view is
                // closed while it still loads, CancelPendingShows finds the callback here.
                CloseAction = closeCallBack,
            }
        );

    public void ShowView(Type type, Action<ViewBase>? callBack, params object?[] datas) =>
        Request(type, Showing(datas, after: callBack));

    public void ShowViewWithColseBtnAction<T>(Action? closeAction, params object?[] datas)
        where T : ViewBase =>
        Request(typeof(T), Showing<T>(datas, before: view => view.SetCloseBtnAction(closeAction)));

    /// <summary>
    /// Goes through the callback of ShowView, so the action is set after Show; the generic overload
    /// sets it before.
    /// </summary>
    public void ShowViewWithColseBtnAction(Type type, Action? closeAction, params object?[] datas) =>
        ShowView(type, view => view.SetCloseBtnAction(closeAction), datas);

    public void ShowViewAsync<T>(params object?[] datas)
        where T : ViewBase => RequestAsync(typeof(T), Showing<T>(datas));

    public void ShowViewAsync<T>(Action<T>? callBack, params object?[] datas)
        where T : ViewBase => RequestAsync(typeof(T), Showing(datas, after: callBack));

    /// <summary>Gives the back key back to a view that is still shown, after another has opened beneath it.</summary>
    public void KeepOnTop(ViewBase? view)
    {
        // The older entry stays in the stack: A, B becomes A, B, A. When A closes, the upper one
        // is popped and B is on top again.
        if (view is { IsDestroyed: false, IsActived: true })
            Push(view);
    }

    private ViewRequest Showing<T>(object?[] datas, Action<T>? before = null, Action<T>? after = null)
        where T : ViewBase =>
        new(
            view =>
            {
                before?.Invoke((T)view);
                view.Show(datas);
                Push(view);
                after?.Invoke((T)view);
            },
            IsShow: true
        );

    private void Push(ViewBase view)
    {
        // A view without a name is shown but neither reported nor stacked, so the back key goes to
        // the view beneath it.
        if (view.ViewName.Length == 0)
            return;

        Analytics.SetCurrentScreen(view.ViewName, view.GetType().Name);
        _showViewStack.Push(view);
    }
}
