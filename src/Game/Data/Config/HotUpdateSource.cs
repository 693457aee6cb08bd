namespace LanternHunt.Game.Data;

/// <summary>
/// What tells whether a stored configuration is out of date: the preferences that hold where and when it was last
/// fetched, and the cloud document that holds when it last changed.
/// </summary>
public sealed record HotUpdateSource(string UrlKey, string TimeKey, string Collection, string Document)
{
    /// <summary>For a level list, the stage that it belongs to.</summary>
    public string? StageID { get; init; }

    public string LastUrl
    {
        get => Prefs.GetString(UrlKey);
        set => Prefs.SetString(UrlKey, value);
    }

    /// <summary>In Unix seconds.</summary>
    public int LastUpdateTime => Prefs.GetInt(TimeKey, int.MinValue);

    public void MarkUpdated() => Prefs.SetInt(TimeKey, TimeUtil.GetCurrentTimeStamp());

    /// <summary>The downloaded copy is lost, so the next update fetches it again.</summary>
    public void Forget()
    {
        if (LastUrl is not "")
            LastUrl = "";
    }

    /// <summary>Downloads and applies the configuration when its address is new or its document is newer.</summary>
    public void Update<T>(string url, Action<T> apply, Action? whenCurrent = null)
        where T : class
    {
        if (url != LastUrl)
            Download();
        else
            FirebaseFireStoreUtil.GetDocumentUpdateTime(Collection, Document, OnChangeTime, null);

        void OnChangeTime(int changedAt)
        {
            if (LastUpdateTime < changedAt)
                Download();
            else
                whenCurrent?.Invoke();
        }

        void Download() =>
            GameGlobalData.Instance.RequestStorageConfig<T>(
                url,
                config =>
                {
                    apply(config);
                    LastUrl = url;
                    MarkUpdated();
                },
                stageID: StageID
            );
    }
}
