namespace LanternHunt.Game.Home;

public sealed partial class DCMgr
{
    /// <summary>Opens a calendar cell's day at the cell's stage.</summary>
    public void OpenDCLevel(DayItemView? dayItemView, Action? succesCallback)
    {
        if (dayItemView is { } cell)
            OpenDCLevel(cell.Year, cell.Month, cell.Day, cell.Phase, succesCallback);
        else
            FirebaseUtil.LogException(new InvalidOperationException("click dayItemView is null"));
    }

    /// <summary>Opens a stage with the picture that it was begun with, or else with the pick of its difficulty.</summary>
    public void OpenDCLevel(int year, int month, int day, DailyChallengeStage stage, Action? succesCallback)
    {
        if (stage > DailyChallengeStage.Third)
        {
            GameLog.LogError("每日挑战:打不开一个已经完成的日期的关卡");
            return;
        }
        try
        {
            var picture =
                BegunPic(DCUtil.GetDayIndex(year, month, day))
                ?? levelData.GetPic(stage)
                ?? throw new InvalidOperationException($"No picture is left for the stage {stage}.");
            PictureAssetMgr.Instance.LoadDCPictureAsset(
                picture.id,
                year,
                month,
                day,
                picture.time,
                stage,
                succesCallback
            );
        }
        catch (Exception error)
        {
            GameLog.LogErrorFormat("打开关卡失败  {0}", error);
            FirebaseUtil.LogException(error);
        }
    }

    /// <summary>A level has started: its picture belongs to that day now, and is never drawn again.</summary>
    public void PlayerUsePic(int dayIndex, string picID, int time, string url)
    {
        playerData.UsePic(dayIndex, picID, time, url);
        levelData.RemovePic(picID, config);
    }

    private DCPic? BegunPic(int dayIndex) =>
        GetDay(dayIndex) is { } day && day.HasPic() && DCLevelConfig.AcceptsId(day.id)
            ? new DCPic { id = day.id, time = day.time }
            : null;
}
