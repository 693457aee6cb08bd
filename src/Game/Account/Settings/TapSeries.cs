namespace LanternHunt.Game.Account;

/// <summary>Recognises a hidden gesture: more than so many taps, each soon after the one before.</summary>
public sealed class TapSeries(int tapsToExceed, float longestGap)
{
    private int _count;
    private double _lastTap;

    /// <summary>Counts a tap at that many seconds; true when it completes a series.</summary>
    public bool Tap(double now)
    {
        _count = now - _lastTap > longestGap ? 1 : _count + 1;
        _lastTap = now;
        if (_count <= tapsToExceed)
            return false;

        _count = 0;
        return true;
    }
}
