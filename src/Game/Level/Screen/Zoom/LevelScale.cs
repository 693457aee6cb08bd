namespace LanternHunt.Game.Level;

/// <summary>
/// Zooms the two pictures with a pinch or the wheel, and pans them with a drag. Its node is the area in which
/// touches count, with the upper picture above its middle.
/// </summary>
public sealed partial class LevelScale(Node rectOrigin, Node rectMix) : Component
{
    /// <summary>The highest level index, in the first stage, at which zooming counts as learnt.</summary>
    public const int LastTutorialLevel = 3;

    private readonly ScalePictureRect _origin = new(rectOrigin, rectMix);
    private readonly ScalePictureRect _mix = new(rectMix, rectOrigin);
    private ILevelScale? _levelScale;

    /// <summary>A gesture runs or has only just ended, so taps on the pictures are ignored.</summary>
    public static bool IsTouchOp { get; private set; }

    public float ScaleX => _origin.ScaleX;

    public void InitTouchScale(ILevelScale levelScale) => _levelScale = levelScale;

    /// <summary>Shows the whole picture at once.</summary>
    public void Reset()
    {
        EndGestures();
        _origin.Reset();
    }

    /// <summary>Glides back to the whole picture, so that a hint cannot lie out of sight.</summary>
    public void ResetShowTip(Action? completeCallBack)
    {
        EndGestures();
        _origin.ResetShowTip(completeCallBack);
    }

    public void DisableTouch()
    {
        _unlock?.Cancel();
        _unlock = null;
        IsTouchOp = false;
    }

    public bool CheckIsInRectTouchPos(Vector2 canvasPoint) => Node.Contains(canvasPoint);

    protected override void LateUpdate()
    {
        if (_levelScale is not { IsScaleActived: true })
            return;

        ReadTouches();
        GlideToWheelScale();
    }

    protected override void OnDisable() => EndGestures();

    private static void UserOperateScale()
    {
        if (
            LevelController.Instance.pictureAsset is MainPictureAsset
            {
                stageIndex: 0,
                levelIndex: <= LastTutorialLevel
            }
        )
            OperateLevelScale();
    }

    private static void OperateLevelScale()
    {
        if (!GameGlobalData.LocalData.IsUserOperateLevelScale)
            GameGlobalData.LocalData.IsUserOperateLevelScale = true;
        if (LevelController.IsInLevelScaleTutorial)
            EventMgr.Instance.Raise(new EventFinishScaleTutorial());
    }

    private void ZoomAbout(Vector2 canvasPoint, float factor, Vector2 pan)
    {
        var beneath = Node.ToLocal(canvasPoint).Y >= Node.Rect.Centre.Y ? _origin : _mix;
        beneath.ChangeScale(factor, beneath.Picture.ToLocal(canvasPoint), pan);
        _levelScale?.UpdateTipCircle();
    }

    private void EndGestures()
    {
        (_isTwoTouch, _wheelScale) = (false, null);
        DisableTouch();
    }
}
