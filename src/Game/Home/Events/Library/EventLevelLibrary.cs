namespace EventModule.EventLibrary;

/// <summary>Draws the pictures of the postcards' cells: from the event's own library, else from the packaged one.</summary>
public static class EventLevelLibrary
{
    private static readonly Dictionary<LevelDifficulty, List<EventLevelPic>> _buckets = [];

    private static HashSet<EventLevelPic> Event_Library = [];
    private static List<EventLevelPic> do_ = [];
    private static EventLevelDifficulty _eventLevelDifficulty = EventLevelDifficulty.DefData;
    private static bool init;

    /// <summary>The packaged fallback library; null until it has loaded.</summary>
    public static HashSet<EventLevelPic>? Do_Library { get; set; }

    /// <summary>Takes an event's library. Only the first call of a run counts.</summary>
    public static void Init(string eventName, string? eventTextAsset, EventLevelDifficulty eventLevelDifficulty)
    {
        if (init)
            return;
        init = true;
        _eventLevelDifficulty = eventLevelDifficulty;
        Event_Library = EventLevelPic.ReadLibrary(eventTextAsset);
        if (UseLibrary.Instance.eventName != eventName)
            EventCacheLevel.Instance.RestDic();
        GetUseLibrary(eventName);
    }

    /// <summary>Loads the fallback library unless it is there, and goes on whether or not that succeeds.</summary>
    public static void LoadFallback(Action? then = null)
    {
        GameAssetMgr.Instance.LoadAssetAsync<string>(GameAssetMgr.EventDo, OnLoaded, then);

        void OnLoaded(string text)
        {
            Log.Guard(() => Do_Library ??= EventLevelPic.ReadLibrary(text));
            then?.Invoke();
        }
    }

    public static void TryShowEventView() => LoadFallback(() => ViewMgr.Instance.ShowView<EventView>());

    /// <summary>Sorts the pictures that were never handed out into buckets, and picks the first levels ahead.</summary>
    public static void GetUseLibrary(string eventName)
    {
        try
        {
            var store = UseLibrary.Instance;
            store.eventName = eventName;
            var used = store.usedLevelID.ToHashSet();
            do_ = [.. (Do_Library ?? []).Where(entry => !used.Contains(entry.id))];
            var sorted = Event_Library.Where(entry => !used.Contains(entry.id)).ToLookup(BucketOf);
            foreach (var difficulty in EventLevelDifficulty.Playable)
                _buckets[difficulty] = [.. sorted[difficulty]];
            EventCacheLevel.Instance.GetCacheLevel();
            store.Save();
        }
        catch (Exception error)
        {
            // The screen that asked is only just being shown.
            Loom.QueueOnMainThread(() => EventView.Instance?.OnClosButton());
            GameLog.LogError("活动抽取关卡出错" + error);
            FirebaseUtil.LogException(error);
        }
    }

    /// <summary>Takes one entry out of the libraries; null when none is left for the difficulty.</summary>
    public static EventLevelPic? GetEventLevelPic(LevelDifficulty difficulty)
    {
        foreach (var source in SourcesOf(difficulty))
        {
            if (_buckets.GetValueOrDefault(source) is { Count: > 0 } bucket)
                return TakeAt(bucket, GameRandom.NextInt(bucket.Count));
        }
        var index = do_.FindIndex(entry => _eventLevelDifficulty.HoldsTime(difficulty, entry.medianTime));
        return index < 0 ? null : TakeAt(do_, index);
    }

    /// <summary>One pick, recorded as used.</summary>
    public static AssetConfig? GetCacheEventLevelAsset(LevelDifficulty difficulty)
    {
        if (GetEventLevelPic(difficulty) is not { } pick)
            return null;
        var store = UseLibrary.Instance;
        if (!store.usedLevelID.Contains(pick.id))
        {
            store.usedLevelID.Add(pick.id);
            store.Save();
        }
        return new AssetConfig
        {
            name = pick.id,
            a_g = pick.a_g,
            i_g = pick.i_g,
        };
    }

    private static LevelDifficulty BucketOf(EventLevelPic entry) =>
        EventLevelDifficulty.Playable.FirstOrDefault(bucket => _eventLevelDifficulty.HoldsPoint(bucket, entry.point));

    private static LevelDifficulty[] SourcesOf(LevelDifficulty difficulty)
    {
        switch (difficulty)
        {
            case LevelDifficulty.Low:
                return [difficulty, LevelDifficulty.Middle, LevelDifficulty.High];
            case LevelDifficulty.Middle:
                return [difficulty, LevelDifficulty.High];
            case LevelDifficulty.High or LevelDifficulty.High_P or LevelDifficulty.High_PP:
                return [difficulty];
            default:
                Log.Error($"{difficulty}");
                throw new ArgumentException("错误");
        }
    }

    private static EventLevelPic TakeAt(List<EventLevelPic> pool, int index)
    {
        var entry = pool[index];
        pool.RemoveAt(index);
        return entry;
    }
}
