/*
 * Shows the result of a won event level and leads back to the event. OnShow keeps the postcard
 * number, starts the confetti and lets Grow move the bar by one cell. The button then runs
 * OnReturnBtnClick, which tears the level down before it shows the event again.
 */
namespace LanternHunt.Game.Home;

/// <summary>
/// The older result of an event level: the postcard's bar grows by one. Its argument is the number of the postcard that
/// the level completed, or 0.
/// </summary>
[View("EventLevelEndView", EViewLayer.PopLayer, ViewAssetKey = GameDefine.View_EventLevelEnd)]
public sealed class EventLevelEndView : ViewBase
{
    private const float GrowSeconds = 0.5f;

    private readonly ProgressBar slider = new(Popup.ContentWidth);
    private readonly Particles effect = Flourish.ConfettiRain();
    private Tween? tweener;
    private int passProgres;

    /// <summary>
    /// Does nothing, so going back cannot skip the unloading and the award that OnReturnBtnClick
    /// takes care of.
    /// </summary>
    public override void Back() { }

    public void OnReturnBtnClick()
    {
        CloseSelf();
        ViewMgr.Instance.CloseView<LevelView>();
        LevelController.Instance.UnloadLevel();
        ViewMgr.Instance.ShowView<EventView>();
        // With 0 the level completed no postcard, and the event view is shown without an award.
        if (passProgres != 0)
            ViewMgr.Instance.ShowView<EventAwardView>(passProgres);
    }

    protected override Node Build() =>
        new Screen
        {
            new Popup(ILConsts.EventLevelWon, Mood.Happy)
            {
                new Well
                {
                    new Image(new CellStampArt(LevelDifficulty.Middle), 260),
                    new Image(Glyph.Arrow.In(Tone.Jade.Top), 80),
                    new Image(Emoji.Postcards, 220),
                },
                slider,
                new Button(ILConsts.Continue, Tone.Gold, OnReturnBtnClick),
            },
            effect,
        };

    protected override void OnShow(object?[] datas)
    {
        passProgres = datas.Get<int>(0);
        GameAssetMgr.Instance.UnloadAB();
        effect.Active = true;
        // Without a current page there is no count to show, and the bar is left as it was built.
        if (EventView.Instance?.CurrentPage is { } postcard)
            Grow(postcard.ThisPostcardPassLevelCount(), postcard.CardLevelCount);
        MusicManager.Instance.StopBgMusic();
    }

    protected override void OnClose()
    {
        // The button can be pressed while the bar is still growing, so the tween must not outlive
        // the view.
        tweener?.Kill();
        effect.Active = false;
    }

    private void Grow(int passed, int total)
    {
        // With 3 of 9 cells passed, the bar starts at 2 of 9 and reaches 3 after half a second.
        // Max keeps a count of 0 from starting at -1.
        slider.ShowCount(Math.Max(0, passed - 1), total);
        tweener = slider.ValueTo(passed, GrowSeconds).OnComplete(() => slider.ShowCount(passed, total));
    }
}
