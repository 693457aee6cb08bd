namespace LanternHunt.Game.Level;

/// <summary>A testing aid that wins the running level at once.</summary>
public static class AccomplishPass
{
    /// <summary>Does nothing outside a level.</summary>
    public static void Success()
    {
        if (ViewMgr.Instance.IsViewShow<LevelView>())
            LevelController.Instance.CheatLevelSuccess();
    }
}
