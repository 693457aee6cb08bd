namespace LanternHunt.Game.Data;

/// <summary>The picture of a daily-challenge level.</summary>
public sealed class DCPictureAsset : PictureAsset
{
    internal const string Folder = "DC";

    /// <summary>For a level that is about to be played.</summary>
    public DCPictureAsset(
        string id,
        int year,
        int month,
        int day,
        int time,
        DailyChallengeStage dcStage,
        string storageMediaLink
    )
        : base(
            id,
            new(
                $"{year}-{month}-{day}-{dcStage}-{id}",
                storageMediaLink,
                BundlePath(Folder, id),
                NetworkTools.HighPriority
            )
        )
    {
        SetDateDate(year, month, day, time, dcStage);
    }

    /// <summary>For a picture that is fetched ahead, before it has a day.</summary>
    public DCPictureAsset(DCPic dcPic)
        : base(
            dcPic.id,
            new($"DC-{dcPic.id}", dcPic.GetURL(), BundlePath(Folder, dcPic.id), NetworkTools.NormalPriority)
        )
    {
        time = dcPic.time;
    }

    public DailyChallengeStage dcStage { get; private set; }
    public int year { get; private set; }
    public int month { get; private set; }
    public int day { get; private set; }

    /// <summary>The level's time limit, in seconds.</summary>
    public int time { get; private set; }

    public override string AnalyticsLevelType => Analytics.LevelType_DC;

    public override string LevelName => $"{AnalyticsLevelType}-{year}-{month}-{day}-{(int)dcStage + 1}";

    /// <summary>Gives the picture to another day or stage.</summary>
    public void SetDateDate(int year, int month, int day, int time, DailyChallengeStage stage) =>
        (this.year, this.month, this.day, this.time, dcStage) = (year, month, day, time, stage);

    public bool IsToday()
    {
        var today = LocalTime.Instance.DateTime;
        return (year, month, day) == (today.Year, today.Month, today.Day);
    }

    /// <summary>The day as the number yyyyMMdd.</summary>
    public int GetDayIndex() => DCUtil.GetDayIndex(year, month, day);

    public string GetUrl() => picture.url;
}
