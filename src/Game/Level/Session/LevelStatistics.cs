namespace LanternHunt.Game.Level;

/// <summary>The counters of the current attempt. They run on through a restart of the same picture.</summary>
public static class LevelStatistics
{
    public static bool HasUseTip { get; private set; }
    public static int ClickErrorCount { get; private set; }
    public static int UseTipCount { get; private set; }
    public static bool HasUseZoom { get; private set; }

    /// <summary>Seconds played.</summary>
    public static float LevelDuration { get; set; }

    /// <summary>The stars lit on the score bar.</summary>
    public static int Star { get; set; }

    /// <summary>The duration as analytics report it.</summary>
    public static int WholeSeconds => (int)LevelDuration;

    public static void LevelStartResetStatistics()
    {
        HasUseTip = HasUseZoom = false;
        ClickErrorCount = UseTipCount = Star = 0;
        LevelDuration = 0;
    }

    public static void ClickMiss() => ClickErrorCount++;

    public static void ShowTip()
    {
        HasUseTip = true;
        UseTipCount++;
    }

    /// <summary>Only a level's first zoom is reported.</summary>
    public static void LevelZoom()
    {
        if (!HasUseZoom)
            LevelController.Instance.LevelZoom();
        HasUseZoom = true;
    }
}
