using System.Globalization;

namespace LanternHunt.Game.Shell;

/// <summary>The wall-clock "today" of the daily challenge: the time service's once it has answered, the device's until then.</summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene, destroyOnLoad: true)]
public sealed class LocalTime : SceneSingleton<LocalTime>
{
    private DateTime _dateTime;
    private TimeSpan _receivedAt;

    public bool isGet { get; private set; }

    // Wall time, not game time: game time stands still while the window is minimised, and the date must not.
    public DateTime DateTime => isGet ? _dateTime + (Clock.Elapsed - _receivedAt) : Clock.Now;

    private static string AnswerPath => AppPaths.InData("time.txt");

    /// <summary>The offset in whole hours, as in "+08:00".</summary>
    internal static string OffsetText(TimeSpan utcOffset) =>
        utcOffset.Hours.ToString("+00;-00", CultureInfo.InvariantCulture) + ":00";

    /// <summary>Reads the text of the answer's first member, such as "2024-03-05 14:07:09".</summary>
    internal static DateTime ParseAnswer(string answer)
    {
        Log.Info(answer);
        var text = answer.Split('"')[3];
        Log.Info(text);
        int[] parts = [.. text.Split(' ', '-', ':').Take(6).Select(int.Parse)];
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    protected override void Start()
    {
        var url = $"{Settings.Current.TimeServiceUrl}tool/api/v1/system/time?offsetId={OffsetText(Clock.UtcOffset)}";
        var task = new DownLoadTask(AnswerPath, url);
        task.OnSucceedCallBack += _ => OnAnswer();
        NetworkTools.AddTask(task);
    }

    private void OnAnswer()
    {
        try
        {
            _dateTime = ParseAnswer(FileTools.ReadTextFile(AnswerPath));
            _receivedAt = Clock.Elapsed;
            isGet = true;
            GameGuideMgr.Instance.QueueDCGuideIfComplete();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }
}
