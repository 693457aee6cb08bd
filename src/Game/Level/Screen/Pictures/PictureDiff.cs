namespace LanternHunt.Game.Level;

/// <summary>
/// One difference on one picture: its patch, the outline that shows once it is found, and the target for taps.
/// It is placed from its parent's top-left corner, in a space of <see cref="GameDefine.DESIGN_WORLD_SIZE"/>.
/// </summary>
public sealed class PictureDiff : Node, IClickHandler
{
    private const float SelectShowSpeed = 1;
    private const float LandingScale = 1.4f;

    /// <summary>Seconds after a tap in which the target takes no other.</summary>
    private const float _deltaTime = 0.3f;

    private static readonly List<Node> _raycastResults = [];

    /// <summary>The targets that the current tap has passed through.</summary>
    private static readonly List<Node> _passObjs = [];

    private OutlineMask _mask = new([], 0, 0);
    private Action<PictureDiff>? _clickAction;
    private float _clickTime = float.NegativeInfinity;

    public PictureDiff()
    {
        Anchor = Anchor.TopLeft.Centred;
        IsHitTarget = false;
        Add(ImgDiff);
        Add(ImgFrame);
    }

    /// <summary>Numbered from 1.</summary>
    public int DiffID { get; private set; }

    /// <summary>The outline is revealed: the difference is found.</summary>
    public bool IsShow { get; private set; }

    public Image ImgDiff { get; } = new();

    public Image ImgFrame { get; } = new() { FillMethod = FillMethod.Radial, IsHitTarget = true };

    public static void ClearClickTrace()
    {
        _passObjs.Clear();
        _raycastResults.Clear();
    }

    /// <summary>Readies the target for a level; nothing of an earlier one stays. Without an action it only shows.</summary>
    public void InitDiff(int id, Action<PictureDiff>? clickAction)
    {
        (DiffID, _clickAction, Name) = (id, clickAction, $"Diff{id}");
        _clickTime = float.NegativeInfinity;
        BlocksInput = clickAction is not null;
        Scale = Vector2.One;
        ImgDiff.Sprite = null;
        HideFrame();
    }

    /// <summary>Takes its place and outline, and the patch if it is to show one, from a loaded picture.</summary>
    public void Place(PictureAsset picture, bool showsPatch)
    {
        var data = picture.Data ?? throw new InvalidOperationException($"{picture.ID} is not loaded.");
        var toPicture = GameDefine.DESIGN_WORLD_SIZE / data.DesignSize * new Vector2(1, -1);
        var (patch, outline) = (data.DiffPos[DiffID - 1], data.DiffFramePos[DiffID - 1]);
        SetDiffPos(patch * toPicture);
        SetFrameSpritePos((outline - patch) * toPicture);
        SetFrameSprite(picture.GetDiffFrameSprite(DiffID));
        if (showsPatch)
            SetDiffSprite(picture.GetDiffSprite(DiffID));
        else
            SetRect(picture.GetDiffSprite(DiffID).NativeSize);
    }

    public void SetDiffSprite(Sprite? sprite)
    {
        ImgDiff.Sprite = sprite;
        ImgDiff.SetNativeSize();
    }

    public void SetDiffPos(Vector2 position) => Position = position;

    public void SetRect(Vector2 size) => ImgDiff.Size = size;

    public Vector2 GetRectSize() => ImgDiff.Size;

    public void SetFrameSprite(Texture sprite)
    {
        ImgFrame.Sprite = sprite;
        ImgFrame.SetNativeSize();
        HideFrame();
        _mask = OutlineMask.Of(sprite);
    }

    /// <summary>From the patch's centre.</summary>
    public void SetFrameSpritePos(Vector2 position) => ImgFrame.Position = position;

    public void SetFrameColor(SKColor color) => ImgFrame.Color = color;

    public void HideFrame()
    {
        PoseFrame(isShown: false, fill: 0);
        ImgFrame.Color = SKColors.White;
    }

    public void ShowFrame()
    {
        PoseFrame(isShown: true, ImgFrame.Fill);
        ImgFrame.FillTo(1, SelectShowSpeed).Ease(Ease.OutQuart);
        ImgFrame.Scale = new Vector2(LandingScale);
        ImgFrame.ScaleTo(1, Durations.Land).Ease(Ease.OutBack);
    }

    public void ImmediatelyShowFrame() => PoseFrame(isShown: true, fill: 1);

    public void Show() => Active = true;

    public void Hide()
    {
        Active = false;
        HideFrame();
    }

    public bool IsClickInFrame(Vector2 canvasPoint) => _mask.Encloses(ImgFrame.ToLocal(canvasPoint));

    /// <summary>Takes a tap that lies within the outline.</summary>
    public void ClickDiff()
    {
        if (Input.TouchCount > 1 || Time.Now - _clickTime <= _deltaTime)
            return;

        _clickTime = Time.Now;
        if (IsShow)
            return;

        _clickAction?.Invoke(this);
        EventMgr.Instance.Raise(new EventDiffClick(this));
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (LevelScale.IsTouchOp)
            return;

        if (IsClickInFrame(pointer.Position))
            ClickDiff();
        else
            PassEvent(pointer);
    }

    /// <summary>Hands the tap to whatever lies beneath. That ends inside the call, so the trace never outlives its tap.</summary>
    private void PassEvent(PointerEvent pointer)
    {
        Input.HitTest(pointer.Position, _raycastResults);
        _passObjs.Add(ImgFrame);
        if (_raycastResults.Find(hit => !_passObjs.Contains(hit)) is { } beneath)
            Input.SendClick(beneath, pointer);
        ClearClickTrace();
    }

    private void PoseFrame(bool isShown, float fill)
    {
        ImgFrame.KillTweens();
        (IsShow, ImgFrame.Fill, ImgFrame.Scale) = (isShown, fill, Vector2.One);
    }
}
