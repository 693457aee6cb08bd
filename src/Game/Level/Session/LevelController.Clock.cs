namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    public void StopCountDown() => levelView?.StopCountDown();

    /// <summary>Does nothing for a level that is won or lost, whoever asks.</summary>
    public void ResumeCountDown()
    {
        if (Life > 0 && !IsFindAllDiff() && levelView is { IsActived: true, CountDownTime: > 0 } view)
            view.StartCountDown();
    }

    public void PauseLevel()
    {
        IsPause = true;
        StopCountDown();
    }

    public void ResumeLevel()
    {
        IsPause = false;
        ResumeCountDown();
    }

    /// <summary>Continues a level that ran out of lives.</summary>
    public void ResetLevelLife()
    {
        Life = GameDefine.LEVEL_LIFE_COUNT;
        levelView?.ResetLevelLife(LevelPlayType);
    }

    /// <summary>Continues a level that ran out of time.</summary>
    public void AddLevelTime()
    {
        var remote = RemoteConfig.Instance;
        var seconds = LevelPlayType == EPlayType.Event ? remote.PostcardAddTime : remote.DailyChallengeAddTime;
        levelView?.AddCountDownTime(seconds, showTxtAnim: true);
    }
}
