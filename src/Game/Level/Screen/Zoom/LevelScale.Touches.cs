namespace LanternHunt.Game.Level;

public sealed partial class LevelScale
{
    /// <summary>Fingers closer than this count as this far apart, so that the zoom does not jump.</summary>
    public const float MinTouchDistance = 10;

    /// <summary>Seconds that a finger must move before it pans.</summary>
    public const float TouchMoveCheckTime = 0.075f;

    /// <summary>The squared distance that a finger must cover before it pans.</summary>
    public const float TouchMoveDistance = 6000;

    public const float TouchMoveSpeedMul = 2;

    private const float UnlockAfterGesture = 0.1f;
    private const float UnlockAfterLostTouches = 0.1236f;

    private bool _isTwoTouch;
    private float _lastTwoTouchDistance;
    private float _touchMoveTime;
    private Vector2 _singleTouchStartPoint;
    private FrameTimer? _unlock;

    private void ReadTouches()
    {
        if (Input.TouchCount == 2)
            Pinch(Input.GetTouch(0), Input.GetTouch(1));
        else if (Input.TouchCount == 1)
            Pan(Input.GetTouch(0));
        else
            UnlockTaps(UnlockAfterLostTouches);
    }

    private void Pinch(Touch first, Touch second)
    {
        if (!CheckIsInRectTouchPos(first.Position) || !CheckIsInRectTouchPos(second.Position))
            return;

        UserOperateScale();
        var distance = Math.Max(MinTouchDistance, Vector2.Distance(first.Position, second.Position));
        if (second.Phase == TouchPhase.Began)
        {
            (_isTwoTouch, _lastTwoTouchDistance, _wheelScale) = (true, distance, null);
            LockTaps();
        }

        if (!_isTwoTouch)
            return;

        var pan = (first.Delta + second.Delta) / 2 * TouchMoveSpeedMul;
        ZoomAbout((first.Position + second.Position) / 2, distance / _lastTwoTouchDistance, pan);
        _lastTwoTouchDistance = distance;

        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
        {
            _isTwoTouch = false;
            UnlockTaps(UnlockAfterGesture);
            LevelStatistics.LevelZoom();
        }
    }

    private void Pan(Touch touch)
    {
        if (!CheckIsInRectTouchPos(touch.Position))
            return;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (_singleTouchStartPoint, _touchMoveTime) = (touch.Position, 0);
                break;
            case TouchPhase.Moved when HasBecomePan(touch):
                _origin.ChangePos(touch.Delta * TouchMoveSpeedMul);
                _levelScale?.UpdateTipCircle();
                LockTaps();
                break;
            case TouchPhase.Ended:
                UnlockTaps(UnlockAfterGesture);
                break;
        }
    }

    // Once it pans it goes on, so that the picture does not stick when the finger passes its starting point again.
    private bool HasBecomePan(Touch touch)
    {
        _touchMoveTime += Time.Delta;
        var isPanning = IsTouchOp && _unlock is null;
        var isFarEnough = Vector2.DistanceSquared(touch.Position, _singleTouchStartPoint) >= TouchMoveDistance;
        return isPanning || (IsMeant(touch) && isFarEnough);
    }

    // A finger may slip while it taps. A mouse does not, and its quick drag must not end as a miss.
    private bool IsMeant(Touch touch) => touch.Id == Input.MouseId || _touchMoveTime > TouchMoveCheckTime;

    private void LockTaps()
    {
        DisableTouch();
        IsTouchOp = true;
    }

    private void UnlockTaps(float delay)
    {
        if (IsTouchOp)
            _unlock ??= After(delay, DisableTouch);
    }
}
