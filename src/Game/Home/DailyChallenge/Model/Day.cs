namespace LanternHunt.Game.Home;

/// <summary>One calendar day's record. Its picture is that of the current stage, from the stage's first start to its win.</summary>
public sealed class Day
{
    public DailyChallengeStage stage;

    /// <summary>The day needs no ad any more, should it lie in the past.</summary>
    public bool adUnlock;

    /// <summary>The picture's time limit, in seconds.</summary>
    public int time;
    public string? id;
    public string? url;

    public bool HasPic() => !string.IsNullOrEmpty(url) && !string.IsNullOrEmpty(id);

    public void ClearPic() => (time, id, url) = (0, null, null);
}
