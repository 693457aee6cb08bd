namespace LanternHunt.Game.Versus;

/// <summary>The time that is left of a campaign, by the server's clock.</summary>
public sealed class CampaignCountdown() : Chip(Emoji.Clock, NoTime, width: 380)
{
    private const string NoTime = "-";
    private const float _updateInterval = 1;

    private int? _end;
    private float _delta;

    public event Action? Ended;

    private int? SecondsLeft => _end - TimeUtil.GetServerTime();

    /// <param name="end">Unix seconds. With null or a time in the past, or without the server's clock, it stands still.</param>
    public void RunUntil(int? end)
    {
        (_end, _delta) = (end > TimeUtil.GetServerTime() ? end : null, 0);
        ShowTime();
    }

    // The clock is read at every tick, since no frames pass while the window is in the background.
    protected override void Update()
    {
        if (_end is null || (_delta += DeltaTime) < _updateInterval)
            return;
        _delta -= _updateInterval;
        if (SecondsLeft > 0)
        {
            ShowTime();
            return;
        }
        RunUntil(null);
        Ended?.Invoke();
    }

    private void ShowTime()
    {
        if (SecondsLeft is { } seconds)
            Label.Show(new TimeCountDown(seconds).GetTime);
        else
            Text = NoTime;
    }
}
