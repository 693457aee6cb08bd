/*
 * Plays what follows a tap on the pictures. DiffClick hands the tap to the level control and adds
 * combo and score if it counts. FindDiff marks the target at once and sends a pooled trail to the
 * counter, which moves on only when the trail arrives. After the last find, Finish passes the
 * callback on to the success animation.
 */
namespace GamePlay;

public sealed partial class LevelView
{
    private const float TrailSeconds = 0.66f;
    private const float TrailLingerSeconds = 0.6f;

    /// <summary>How far to the side of its way a find's trail swings out.</summary>
    private const float TrailSwing = 360;

    private static ObjectPool Pool => ObjectPool.Named(GameDefine.CommonPool);

    public bool IsDiffFind(int id) => Pictures.IsDiffFind(id);

    /// <summary>Plays a find that has been counted.</summary>
    /// <param name="pictureDiff">The target that was tapped.</param>
    /// <param name="callBack">Given for the last find; it runs at the end of the success animation.</param>
    public void FindDiff(PictureDiff pictureDiff, Action? callBack)
    {
        PicturePair.PlayFindSound(_levelControl.TotalDiffNum - _levelControl.CurrentDiffNum);
        Pictures.ShowDiffSelect(pictureDiff.DiffID);
        Pictures.Sparkle(pictureDiff.DiffID);
        PlayDiffCurveEffect(pictureDiff.CanvasPosition, callBack);
    }

    public void ShowMiss(Vector2 pos)
    {
        Pictures.ShowMiss(pos);
        _widgetLevelHeart.ChangeNum(-1);
    }

    /// <summary>Shows the finds of a level that is resumed.</summary>
    public void ShowHaveCompletionProgress()
    {
        foreach (var id in GameGlobalData.LocalData.LevelRecordData.DiffIDList.Where(id => !IsDiffFind(id)))
            Pictures.ShowDiffSelect(id);
        widgetDiffLabelWidget.Init(_levelControl.TotalDiffNum, _levelControl.CurrentDiffNum);
    }

    private static void ReturnTrail(LightTrail trail)
    {
        // Stopped first, so that the trail goes back to the pool inactive and with its tweens
        // killed.
        trail.Stop();
        Pool.Despawn(trail, ViewMgr.Instance.ViewPool);
    }

    private void DiffClick(PictureDiff pictureDiff)
    {
        // True means that the tap earns nothing, though it is still passed on. It is asked before
        // the click, which may change the answer.
        var isRefused = _levelControl.GetIsCanClickSuccess(pictureDiff);
        _levelControl.ClickPictureDiff(pictureDiff);
        if (isRefused)
            return;

        // Runs before the score is worked out, so that the points follow the combo as it stands
        // after this find.
        _widgetLevelCombo.Combo();
        _widgetLevelScoreSlider.AddScore(ScoreConfig.GetComboScore(_widgetLevelCombo.CurrentCombo));
    }

    private void PlayDiffCurveEffect(Vector2 from, Action? callBack)
    {
        var to = widgetDiffLabelWidget.TargetPos;
        // Bends the way away from the counter's side: from (100, 0) to (300, 400) the middle is
        // (200, 200), and the control point becomes (-160, 200).
        var via = (from + to) / 2 + new Vector2(from.X < to.X ? -TrailSwing : TrailSwing, 0);
        var trail = Pool.Spawn<LightTrail>(GameDefine.PoolItem_Trail, this);
        trail.Fly(from, to, TrailSeconds, via).OnComplete(Arrive);

        void Arrive()
        {
            // The count is read on arrival, so it may already include a find made during the
            // flight.
            widgetDiffLabelWidget.AddLevelDiffProgress(_levelControl.CurrentDiffNum);
            After(TrailLingerSeconds, Finish);
        }

        void Finish()
        {
            // Comes before the check, so that every trail that finishes is returned, not just the
            // last one.
            ReturnTrail(trail);
            if (callBack is null)
                return;

            _widgetLevelCombo.HideCombo();
            ShowSuccessAnim(callBack);
        }
    }
}
