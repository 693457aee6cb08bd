namespace LanternHunt.Game.Shell;

public enum EThreadStat
{
    EStart,
    EError,
    EDone,
}

public delegate void MyAction<T>(ref T value);

/// <summary>A worker thread that reports its end through <see cref="Stat"/>, which the main thread polls.</summary>
public sealed class ThreadClass(MyAction<EThreadStat> startAction, Action<EThreadStat>? callback)
{
    public EThreadStat Stat = EThreadStat.EStart;

    public void Start() => new Thread(() => startAction(ref Stat)) { IsBackground = true }.Start();

    /// <summary>The routine that starts the thread and hands its final status to the callback.</summary>
    internal IEnumerator Run()
    {
        Start();
        while (Stat == EThreadStat.EStart)
            yield return null;
        callback?.Invoke(Stat);
    }
}
