namespace LanternHunt.Transport;

public interface ITimerTask
{
    void Run(WheelTimeout timeout);
}

/// <summary>A task on a <see cref="HashedWheelTimer"/> and the tick at which it fires.</summary>
public readonly record struct WheelTimeout(ITimerTask Task, long DueTick);
