namespace LanternHunt.Game.Data;

/// <summary>Values that several screens share while the process runs. None is stored.</summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed class StaticData : SceneSingleton<StaticData>
{
    /// <summary>The cloud installation token, for the debug panel.</summary>
    public static string AB_ID { get; set; } = "";

    /// <summary>The step flag of the new player's hint tutorial.</summary>
    public bool _NextTip { get; set; }

    public bool StopNewPlayerShowTip { get; set; }

    /// <summary>The home screen has been built; a shared link waits for that.</summary>
    public bool firstOpenMainView { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>The share screen's screenshot.</summary>
    public Texture? renderTexture { get; set; }

    /// <summary>The share screen's picture.</summary>
    public Texture? texture2D2 { get; set; }

    /// <summary>The calendar's selected day, to which a daily win is credited.</summary>
    public DayItemView? LastSelectDayItem { get; set; }
}
