/*
 * Shows a waiting cover and starts a ten-second timer; closing the view stops the timer, while its
 * expiry shows a tip, raises an event, reports the failure and closes the view.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Covers the screen while a picture, its argument, is fetched. Its owner closes it, or it gives up by itself.</summary>
[View("loading", EViewLayer.TipLayer, DontDestroy = true)]
public sealed class LoadingView : ViewBase
{
    private readonly Wait _timeOutWait = Wait.Seconds(10);
    private readonly WaitCover _animator = new(ILConsts.Loading) { Active = false };
    private PictureAsset? pictureAsset;

    /// <summary>
    /// Empty, so that the back key cannot dismiss the cover.
    /// </summary>
    public override void Back() { }

    protected override Node Build() => _animator;

    protected override void OnShow(object?[] datas)
    {
        // A show without a picture keeps the one already held.
        pictureAsset = datas.Get(0, pictureAsset);
        _animator.Active = true;
        this.StartDelayed(_timeOutWait, GiveUp);
    }

    protected override void OnClose()
    {
        // Otherwise the timer could still report a failure after the owner has closed the view.
        StopAllRoutines();
        _animator.Active = false;
        pictureAsset = null;
    }

    private void GiveUp()
    {
        TipUtil.ShowTip(ILUtil.Translate(ILConsts.Tip_LOAD_FAIL));
        EventMgr.Instance.Raise(new EventNextButtonLoadFaile());
        // Without a picture there is no level to report.
        if (pictureAsset is { } picture)
        {
            var cause = NetworkUtil.IsNetAvaliable ? Analytics.LoadFailType.other : Analytics.LoadFailType.disconnect;
            Analytics.LevelLoadingFail(picture.LevelName, picture.AnalyticsLevelType, picture.ID, cause);
        }
        CloseSelf();
    }
}
