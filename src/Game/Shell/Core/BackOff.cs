namespace LanternHunt.Game.Shell;

/// <summary>The wait before another try. It doubles with each setback, up to a limit.</summary>
public readonly record struct BackOff(float LongestSeconds)
{
    public static readonly BackOff Brief = new(8);
    public static readonly BackOff Patient = new(64);

    /// <summary>2 s after the first setback, 4 s after the second, and so on.</summary>
    public float SecondsAfter(int setbacks) => Math.Min(MathF.Pow(2, setbacks), LongestSeconds);

    public void Retry(int setbacks, Action again) => CoroutineUtil.Instance.StartDelayed(SecondsAfter(setbacks), again);
}
