/*
 * Runs the zoom guide as a two-step queue: show the guide, then finish it. Starting it takes the
 * first step, and a zoom or a tapped difference moves on to the second. FinishTutorial cleans up
 * through CancelScaleTutorial and only then marks zooming as learnt.
 */
namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    private readonly StepQueue LevelTutorialAction = [];

    public static bool IsInLevelScaleTutorial { get; private set; }

    /// <summary>Shows the zoom guide until the player zooms or taps a difference.</summary>
    public void InitTouchScaleLevelTutorial(LevelView view)
    {
        IsInLevelScaleTutorial = true;
        levelView = view;
        EventMgr.Instance.AddListener<EventFinishScaleTutorial>(OnTutorialZoom);
        EventMgr.Instance.AddListener<EventDiffClick>(OnTutorialFind);

        // Drops any step left from an earlier guide, which would otherwise run before this one's.
        LevelTutorialAction.Clear();
        LevelTutorialAction.Enqueue(view.ShowTouchScaleGuide);
        LevelTutorialAction.Enqueue(FinishTutorial);
        LevelTutorialAction.Next();
    }

    /// <summary>Takes the guide away without counting it as learnt, so that it comes again.</summary>
    public void CancelScaleTutorial()
    {
        IsInLevelScaleTutorial = false;
        LevelTutorialAction.Clear();
        levelView?.HideTouchScaleGuide();
        // Pairs with the listeners added at the start; left in place, later zooms and finds would
        // still step the queue.
        EventMgr.Instance.RemoveListener<EventFinishScaleTutorial>(OnTutorialZoom);
        EventMgr.Instance.RemoveListener<EventDiffClick>(OnTutorialFind);
    }

    private void FinishTutorial()
    {
        CancelScaleTutorial();
        GameGlobalData.LocalData.IsUserOperateLevelScale = true;
    }

    private void OnTutorialZoom(EventFinishScaleTutorial e) => LevelTutorialAction.Next();

    private void OnTutorialFind(EventDiffClick e) => LevelTutorialAction.Next();
}
