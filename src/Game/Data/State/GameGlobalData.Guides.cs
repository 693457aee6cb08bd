/*
 * Decides when the guides may start and whether to offer an app update. CheckInitDCGuide schedules
 * itself again until both of its conditions hold, and the update offer depends on a version
 * comparison and on how often it has been shown.
 */
namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    private const int LevelsBeforeGuides = 15;
    private const float DailyChallengeRecheckSeconds = 20;
    private const float LevelCountRecheckSeconds = 60;
    /// <summary>
    /// From this frequency on, the number of earlier showings no longer matters. A frequency of 9
    /// stops the offer after 9 showings, while 10 never stops it.
    /// </summary>
    private const int UnlimitedUpdateGuides = 10;

    /// <summary>Starts the guides once the daily challenge is ready and the player has come far enough.</summary>
    public void CheckInitDCGuide()
    {
        if (!DCMgr.Instance.IsInit)
        {
            CoroutineUtil.Instance.StartDelayed(DailyChallengeRecheckSeconds, CheckInitDCGuide);
            return;
        }
        if (PlayedLevelCount < LevelsBeforeGuides)
        {
            CoroutineUtil.Instance.StartDelayed(LevelCountRecheckSeconds, CheckInitDCGuide);
            return;
        }
        GameGuideMgr.Instance.GuideInit();
    }

    /// <summary>Offers the update guide when a newer version is out.</summary>
    public void CheckShowUpdateGuidePanel()
    {
        if (!IsNewerVersion(RemoteConfig.Instance.Latestversion, PlatformServices.Device.AppVersion))
            return;

        var frequency = RemoteConfig.Instance.UpdateGuideFrequency;
        if (frequency >= UnlimitedUpdateGuides || GameGuideMgr.Instance.UpdateGuideShowAmount < frequency)
            GameGuidePopUpMgr.Instance.AddToDictionary(EViewShowOrder.first, typeof(UpdateGuideView));
    }

    /// <summary>Compares part by part, passing over parts that are not numbers.</summary>
    internal static bool IsNewerVersion(string latest, string installed)
    {
        // The first differing pair of numbers decides. For "1.10.0" against "1.9.5" the ones are
        // equal and 10 is greater than 9, so the answer is true, where a text comparison would put
        // "1.9.5" ahead.
        var installedParts = installed.Split('.');
        foreach (var (position, part) in latest.Split('.').Index())
        {
            if (position == installedParts.Length)
            {
                GameLog.LogError($"版本号字符串转换失败 {latest} has more parts than {installed}");
                break;
            }
            if (
                int.TryParse(part, out var theirs)
                && int.TryParse(installedParts[position], out var ours)
                && theirs != ours
            )
                return theirs > ours;
        }
        // No compared part differed, so the version does not count as newer.
        return false;
    }
}
