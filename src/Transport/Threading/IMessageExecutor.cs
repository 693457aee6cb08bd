namespace LanternHunt.Transport;

/// <summary>Runs tasks one after another on one thread.</summary>
public interface IMessageExecutor
{
    void start();

    /// <summary>Refuses new tasks; queued ones are abandoned when immediate, and else run before this returns.</summary>
    void stop(bool stopImmediately);

    bool isFull();

    /// <summary>False when the task was refused because the executor is full or stopped.</summary>
    bool execute(ITask task);
}
