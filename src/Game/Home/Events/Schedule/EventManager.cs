using System.Text.Json;

namespace LanternHunt.Game.Home;

/// <summary>Reads the schedule of the postcard events, once for each run of the game.</summary>
public static class EventManager
{
    public const string postcardEvent = "postcard_event";
    public const string postcardEvent_Test = "postcard_event_test";

    private static bool init;

    /// <summary>Does nothing, and may be called again, until the cloud is up and the player has unlocked events.</summary>
    public static void Init()
    {
        if (init || !GameMgr.HasFirebaseInit || !LevelController.Instance.IsPassedEventFrontLevel())
            return;
        init = true;
        GetEventInfo();
    }

    public static void GetEventInfo()
    {
        var key = GameGlobalData.LocalData.IsShowEventTest ? postcardEvent_Test : postcardEvent;
        try
        {
            if (Json.Objects.Read<List<PostcardEvent>>(RemoteConfig.GetRemoteStringValue(key)) is { } schedule)
                CreatTask(schedule);
        }
        catch (JsonException error)
        {
            GameLog.LogWarning($"The remote value {key} is no list of events.");
            FirebaseUtil.LogException(error);
        }
    }

    public static void CreatTask(List<PostcardEvent> schedule)
    {
        foreach (var record in schedule)
        {
            if (!EventBundleFile.CanStore(record?.assetConfig))
            {
                GameLog.LogError($"The event \"{record?.GetEventID()}\" is refused: it cannot name a file.");
                continue;
            }
            Log.Info("创建：" + record!.GetEventID());
            new EventResource(record).TryUpdateRes();
        }
        ViewMgr.Instance.GetView<MainView>()?.RefreshEvent();
    }
}
