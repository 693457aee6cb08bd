namespace LanternHunt.Game.Shell;

/// <summary>The host on which plain classes run routines and delayed calls. It lives for the process.</summary>
[SceneSingleton(ESceneSingletonType.CreateOnNewObject)]
public sealed class CoroutineUtil : SceneSingleton<CoroutineUtil>
{
    public Routine Begin(IEnumerator routine) => StartRoutine(routine);

    public void Stop(Routine? handle) => StopRoutine(handle);

    public Routine StartDelayed(Wait wait, Action? callback) => ObjectExtensions.StartDelayed(this, wait, callback);

    /// <summary>Calls back after that many seconds of game time.</summary>
    public Routine StartDelayed(float delay, Action? callback) => ObjectExtensions.StartDelayed(this, delay, callback);

    /// <summary>Calls back after that many frames; with none, inside the call.</summary>
    public Routine StartDelayed(int framesOfDelay, Action? callback) =>
        ObjectExtensions.StartDelayed(this, framesOfDelay, callback);

    public void StartThread(MyAction<EThreadStat> action, Action<EThreadStat>? CallBack) =>
        Begin(new ThreadClass(action, CallBack).Run());
}
