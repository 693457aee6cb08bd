namespace LanternHunt.Game.Home;

/// <summary>Collects the pop-ups that want to greet the player, for the home screen to show one after another.</summary>
public sealed class GameGuidePopUpMgr : Singleton<GameGuidePopUpMgr>
{
    private readonly SortedDictionary<EViewShowOrder, Type> dicViewShowOrder = [];
    private string? eventName;

    /// <summary>The guides that have had their chance in this run.</summary>
    internal HashSet<Type> listViewShow { get; } = [];

    /// <summary>Runs once, when the chain ends for whatever reason.</summary>
    public Action? NoGuideAction { get; set; }

    /// <summary>Queues a guide. Each gets one chance in a run, and loses it when its slot is taken.</summary>
    /// <param name="name">The event's id, for the event guide.</param>
    public void AddToDictionary(EViewShowOrder order, Type viewType, string? name = null)
    {
        if (listViewShow.Add(viewType) && dicViewShowOrder.TryAdd(order, viewType) && IsEventGuide(viewType))
            eventName = name;
    }

    /// <summary>Queues the daily challenge's guide while today's challenge is open to the player and unfinished.</summary>
    /// <param name="levelCount">Wins that the played level count does not hold yet.</param>
    public void AddDailyChallengeGuide(int levelCount)
    {
        try
        {
            if (!LocalTime.Instance.isGet || !OffersDailyChallenge(levelCount))
                return;

            var now = LocalTime.Instance.DateTime;
            if (!DCMgr.Instance.IsDayComplete(DCUtil.GetDayIndex(now.Year, now.Month, now.Day)))
                AddToDictionary(EViewShowOrder.third, typeof(DailyChallengeGuideView));
        }
        catch (Exception error)
        {
            GameLog.LogError($"队列添加失败出错{error}");
        }
    }

    /// <summary>Shows the next guide, whose close button comes back here, or ends the chain.</summary>
    public void PopUpDequeue()
    {
        try
        {
            if (TryShowNext())
                return;
        }
        catch (Exception error)
        {
            GameLog.LogError($"弹窗出列出错{error}");
        }

        EndChain();
    }

    /// <summary>For a guide that leads the player elsewhere: the guides behind it wait for the next chain.</summary>
    public void EndChain()
    {
        var action = NoGuideAction;
        NoGuideAction = null;
        action?.Invoke();
    }

    private static bool IsEventGuide(Type viewType) => viewType == typeof(EventGuideView);

    private static bool OffersDailyChallenge(int levelCount) =>
        GameGlobalData.LocalData.IsShowCheatChallengeBtn
        || (
            RemoteConfig.Instance.IsShowDailychallengeBtn
            && LevelController.Instance.IsPassedDailyChallengeFrontLevel(levelCount)
        );

    private bool TryShowNext()
    {
        if (dicViewShowOrder.Count == 0)
            return false;

        // An event guide that may not show yet keeps its slot, and the guides behind it wait.
        var (slot, viewType) = dicViewShowOrder.First();
        if (IsEventGuide(viewType) && !LevelController.Instance.IsPassedEventFrontLevel())
            return false;

        dicViewShowOrder.Remove(slot);
        ViewMgr.Instance.ShowViewWithColseBtnAction(viewType, PopUpDequeue, IsEventGuide(viewType) ? [eventName] : []);
        return true;
    }
}
