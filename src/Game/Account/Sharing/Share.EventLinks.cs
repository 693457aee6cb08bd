namespace LanternHunt.Game.Account;

public sealed partial class Share
{
    /// <summary>Any later, the intro would come as a surprise.</summary>
    private const float EventLinkPatienceSeconds = 30;

    private static bool HasShownHome => StaticData.Instance.firstOpenMainView;

    private static bool IsHomeOnTop => ViewMgr.Instance.GetTopView() is MainView;

    /// <summary>Opens the running event's intro for a link that names the event, while the home screen shows.</summary>
    public static bool TryOpenEventView(string link)
    {
        if (EventNamedBy(link) is not { IsReady: true, IsShow: true } running || !IsHomeOnTop)
            return false;

        Analytics.OpenEvent(running.PostcardEvent.GetEventID(), Analytics.EventTipShowType.promo);
        ViewMgr.Instance.ShowView<EventTipGuideView>();
        return true;
    }

    private static EventResource? EventNamedBy(string link) =>
        EventResource.NeedLoadEventResource is { } current
        && link.Contains(current.PostcardEvent.GetEventID(), StringComparison.Ordinal)
            ? current
            : null;

    /// <summary>The link that started the game arrives ahead of the home screen and of the event's bundle.</summary>
    private static bool IsEarlyEventLink(string link) =>
        EventNamedBy(link) is { } named && !(named.IsReady && HasShownHome);

    private static IEnumerator OpenEventWhenReady(string link)
    {
        isHaveDynamicLink |= !HasShownHome;
        yield return Wait.Until(() => HasShownHome);

        var deadline = Time.Now + EventLinkPatienceSeconds;
        yield return Wait.Until(() => (!IsEarlyEventLink(link) && IsHomeOnTop) || Time.Now > deadline);
        if (!TryOpenEventView(link))
            Log.Warning("The link's event could not be shown in time.");
    }
}
