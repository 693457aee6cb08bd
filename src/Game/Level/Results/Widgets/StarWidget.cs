namespace StarChestModule;

/// <summary>The three stars of a result, in an arch.</summary>
public sealed class StarWidget : Node
{
    private const float LightInterval = 0.5f;

    private readonly StarItem[] starItems =
    [
        new(250, tilt: 14) { Position = new(-290, -60) },
        new(320, tilt: 0) { Y = 10 },
        new(250, tilt: -14) { Position = new(290, -60) },
    ];

    private int _showStarCount;

    public StarWidget() => AddRange(starItems);

    public int LitCount => starItems.Count(star => star.IsLit);

    /// <summary>Lights the stars from the left, and calls back as the last one lights.</summary>
    public void ShowStar(int showStarCount, Action? callback, float interval = LightInterval)
    {
        ResetItem();
        _showStarCount = Math.Clamp(showStarCount, 0, starItems.Length);
        var sequence = new Sequence(this);
        for (var i = 0; i < _showStarCount; i++)
            sequence.InsertCallback(i * interval, starItems[i].Light);
        sequence.OnComplete(callback);
    }

    /// <summary>Sends copies of the lit stars to a canvas point, the last one first.</summary>
    public void FlyStar2Target(
        int starCount,
        Vector2 targetPos,
        float interval,
        float duration,
        Action? starFlyTargetCallback,
        Action? lastStarFlyTargetCallback
    )
    {
        var sequence = new Sequence(this);
        for (var i = 0; i < starCount; i++)
        {
            var star = starItems[Math.Max(0, _showStarCount - 1 - i)];
            var onArrival = i == starCount - 1 ? lastStarFlyTargetCallback : starFlyTargetCallback;
            sequence.InsertCallback(i * interval, () => star.Fly(targetPos, duration, onArrival));
        }
    }

    public void ResetItem()
    {
        this.KillTweens();
        Array.ForEach(starItems, star => star.Hide());
    }

    public void SetActive(bool active) => Active = active;
}
