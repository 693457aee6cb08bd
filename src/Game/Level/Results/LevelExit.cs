namespace LanternHunt.Game.Level;

/// <summary>The ways from a level back to the screen that its mode is played from.</summary>
public static class LevelExit
{
    private static ViewMgr Views => ViewMgr.Instance;

    /// <summary>Closes the level screen, shows the mode's own and unloads the picture.</summary>
    public static void Leave(EPlayType type)
    {
        Views.CloseView<LevelView>();
        ShowCollection(type);
        LevelController.Instance.UnloadLevel();
    }

    public static void ShowCollection(EPlayType type)
    {
        switch (type)
        {
            case EPlayType.Main:
                Views.ShowView<MainView>();
                break;
            case EPlayType.Event:
                Views.ShowView<EventView>();
                break;
            case EPlayType.DC:
                Views.ShowView<DailyChallengeView>();
                break;
            case EPlayType.Special:
                Views.ShowView<SpecialView>();
                break;
            case EPlayType.Atlas:
                Views.ShowView<AtlasView>();
                break;
        }
    }

    /// <summary>Shows the calendar, which celebrates the day that was just completed.</summary>
    public static void ShowCompletedDay()
    {
        if (StaticData.Instance.LastSelectDayItem is { } day)
            Views.ShowView<DailyChallengeView>(day, day.Day);
        else
            ShowCollection(EPlayType.DC);
    }
}
