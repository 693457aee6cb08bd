namespace LanternHunt.Game.Shell;

/// <summary>
/// The typed event bus. Delivery is synchronous, by exact class and in the order of subscription; a listener's
/// exception reaches the raiser. Main thread only.
/// </summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    private delegate void EventDelegate(GameEvent e);

    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    /// <summary>Subscribes once, however often it is called. With <paramref name="igoreExist"/> it replaces all others.</summary>
    public void AddListener<T>(EventDelegate<T> del, bool igoreExist = false)
        where T : GameEvent
    {
        EventDelegate wrapper = e => del((T)e);
        if (!delegateLookup.TryAdd(del, wrapper))
            return;

        delegates[typeof(T)] = igoreExist ? wrapper : delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;

        if (delegates.GetValueOrDefault(typeof(T)) - wrapper is { } remainder)
            delegates[typeof(T)] = remainder;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>Calls the listeners of the class written at the call site.</summary>
    public void Raise<T>(T e)
        where T : GameEvent => delegates.GetValueOrDefault(typeof(T))?.Invoke(e);

    /// <summary>Calls the listeners of the event's runtime class.</summary>
    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);

    public void Clear()
    {
        delegates.Clear();
        delegateLookup.Clear();
    }
}
