namespace LanternHunt.Game.Shell;

/// <summary>
/// A screen or pop-up: it declares a <see cref="ViewAttribute"/>, builds its tree, and overrides the hooks it needs.
/// A closed view that is kept stays active, at alpha 0 and deaf to input.
/// </summary>
public abstract partial class ViewBase : Node, IView
{
    /// <summary>Run by those views whose close button asks for it. It is kept from show to show.</summary>
    protected Action? _viewCloseBtnAction;

    /// <summary>True from the start of the show animation to the end of the close animation.</summary>
    protected bool _isActived;

    private readonly ViewAttribute _attribute;
    private Action? _viewCloseAction;
    private bool _isClosing;

    protected ViewBase()
    {
        _attribute =
            ViewAttribute.Of(GetType())
            ?? throw new InvalidOperationException($"{GetType()} declares no [View] attribute.");
        Anchor = Anchor.Fill;
        this.Disable();
    }

    public virtual string ViewName => _attribute.ViewName;

    public virtual EViewLayer ViewLayer => _attribute.Layer;

    public virtual EViewShow ViewShow => _attribute.Show;

    public virtual EViewClose ViewClose => _attribute.Close;

    public virtual bool DontDestroy => _attribute.DontDestroy;

    public bool IsActived => _isActived;

    /// <summary>The node whose alpha and input settings govern the whole view.</summary>
    public Node ViewCanvasGroup => this;

    public void InitView()
    {
        _viewInitAnchorPos = AnimationTarget.Position;
        OnInitView();
    }

    /// <summary>Shows the view, outside a level possibly after an interstitial. Screens are opened through <see cref="ViewMgr"/>.</summary>
    public void Show(object?[] datas)
    {
        var views = ViewMgr.Instance;
        if (views.IsLevelView)
            TimingManager.Instance.ResetTime();

        if (views.IsLevelView || views.IsViewShow<LevelView>())
            ActionShow(datas);
        else
            TimingManager.Instance.OpenTiming(() => ActionShow(datas), views.IsNeedJudgeInterstitial());
    }

    public void Close()
    {
        OnClose();
        if (!_isActived)
            return;

        _isClosing = true;
        PlayCloseAnimation();
    }

    public void CloseSelf() => Close();

    /// <summary>What the back key does while this view is the top one.</summary>
    public virtual void Back() => CloseSelf();

    /// <summary>Sets the action that runs once, when the next close has ended.</summary>
    public void SetCloseAction(Action? closeAction) => _viewCloseAction = closeAction;

    public void SetCloseBtnAction(Action? closeAction) => _viewCloseBtnAction = closeAction;

    /// <summary>With false, taps pass through the view. A closed one stays so: it would swallow every tap, unseen.</summary>
    public void SetViewClickable(bool isClickable) => BlocksInput = isClickable && _isActived && !_isClosing;

    public Vector2 GetViewSize() => (Parent ?? this).Rect.Size;

    internal void BuildTree()
    {
        Add(Build());
        PanelAnimRoot ??= FindAll<Popup>().FirstOrDefault()?.Panel;
    }

    /// <summary>Makes the view's tree, once, before it enters the scene.</summary>
    protected abstract Node Build();

    /// <summary>One-time set-up before the first show. A precached view is built much earlier than this.</summary>
    protected virtual void OnInitView() { }

    /// <summary>Runs on every show, also when the view is already shown.</summary>
    protected virtual void OnShow(object?[] datas) { }

    /// <summary>Runs on every close request, also when the view is not shown.</summary>
    protected virtual void OnClose() { }

    private void ActionShow(object?[] datas)
    {
        // Else the close's end would hide the view that was just asked for.
        if (_isClosing)
            CancelClose();

        OnShow(datas);
        if (_isActived)
            return;

        _isActived = true;
        MoveToFront();
        PlayShowAnimation();
    }

    private void CancelClose()
    {
        _viewSequence?.Kill();
        RestorePose();
        _isClosing = false;
        _isActived = false;
    }

    private void CloseAnimCallBack()
    {
        this.Disable();
        RestorePose();
        _isClosing = false;
        _isActived = false;

        // The action may show this very view again, with a close action of its own.
        var closeAction = _viewCloseAction;
        _viewCloseAction = null;
        Log.Guard(closeAction);
        ViewMgr.Instance.RemoveView(this, DontDestroy || _isActived);
    }
}
