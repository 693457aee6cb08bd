namespace LanternHunt.Game.Home;

/// <summary>The postcard event's place in the queue of guides. What the player sees is <see cref="EventTipGuideView"/>.</summary>
[View("event_guide", EViewLayer.TipLayer, Show = EViewShow.Shake, ViewAssetKey = GameDefine.View_EventGuide)]
public sealed class EventGuideView : ViewBase
{
    public override void Back() { }

    /// <summary>Closes, and moves the queue on.</summary>
    public void ButtonClose()
    {
        CloseSelf();
        _viewCloseBtnAction?.Invoke();
    }

    protected override Node Build() => new Screen();

    protected override void OnShow(object?[] datas)
    {
        GameGuideMgr.Instance.IsShowThisDayEventGuide = true;
        Analytics.EventIntroShow(EventResource.NeedLoadEventResource?.PostcardEvent.GetEventID(), formType.popup);
        ViewMgr.Instance.ShowView<EventTipGuideView>(datas: [(Action)ButtonClose, (Action)LeaveForEvent]);
    }

    // The home screen stays beneath the event's, so it must take clicks again.
    private void LeaveForEvent()
    {
        CloseSelf();
        GameGuidePopUpMgr.Instance.EndChain();
    }
}
