/*
 * Registers listeners in two tables, one for those with an owner and one for those without, and
 * calls them by event id. While an event is being raised its id sits in raisingEventIds, and adds
 * and removes for it are put off until DoRaise has finished calling. DoRaise walks copies of both
 * lists through CallListeners, drops the entries that TryCall reports as failed, and then applies
 * the waiting changes. Failures are logged and returned as false rather than thrown.
 */
namespace Brix;

/// <summary>
/// An event bus keyed by integer ids. A listener may be bound to an owner, and goes when that is destroyed. Listeners
/// may add, remove or throw during a raise; one that throws is dropped. Main thread only.
/// </summary>
public sealed partial class GameEventMgr
{
    private static GameEventMgr? instance;
    private static bool isDebugMode;

    private readonly ListenerTable eventTable = new();
    private readonly ListenerTable eventObjTable = new();
    /// <summary>
    /// The events being raised right now. A listener may raise a different event, but raising its
    /// own again is refused, which stops endless recursion.
    /// </summary>
    private readonly HashSet<int> raisingEventIds = [];

    public static GameEventMgr Instance => instance ??= new GameEventMgr();

    /// <summary>In debug mode a listener that is added twice is refused with an error.</summary>
    public static void Init(bool isDebugMode)
    {
        instance ??= new GameEventMgr();
        GameEventMgr.isDebugMode = isDebugMode;
        if (isDebugMode)
            Log.Info("[GameEventMgr]Init: Running in debug mode");
    }

    /// <summary>
    /// Orphans also go when their event is raised; this clears those of events that may not be
    /// raised for a long time.
    /// </summary>
    public void ClearNullObjectListeners() => eventObjTable.RemoveOrphans();

    public void Clear()
    {
        eventTable.Clear();
        eventObjTable.Clear();
        raisingEventIds.Clear();
    }

    private ListenerTable TableOf(SceneObject? owner) => owner is null ? eventTable : eventObjTable;

    private bool DoAddListener(int eventId, Delegate? listener, SceneObject? owner)
    {
        if (listener is null)
            return Fail($"DoAddListener: Can't add empty listener for event {eventId}!");

        var table = TableOf(owner);
        // Compared by value, so the same owner and an equal delegate make an equal entry, which is
        // how duplicates and removals are found.
        var entry = new DelegateObjectBonding(owner, listener);
        // The listener joins after the raise, so it does not hear the current one. True here means
        // queued.
        if (raisingEventIds.Contains(eventId))
        {
            table.AddLater(eventId, entry);
            return true;
        }

        var listeners = table.ListenersOf(eventId);
        // The first listener sets the delegate type for the event; with none present, any type is
        // accepted.
        if (listeners is [var first, ..] && first.Listener.GetType() != listener.GetType())
        {
            return Fail(
                $"DoAddListener: Attempting to add listener with inconsistent signature for event {eventId}. "
                    + $"Current listeners type({first.Listener.GetType()}) != added type({listener.GetType()})"
            );
        }

        // A refused duplicate still returns true, as the listener is registered already. Outside
        // debug mode it is added again and runs twice per raise.
        if (isDebugMode && listeners.Contains(entry))
            Fail(
                $"DoAddListener: Already in the list, will not add it again [{listener.Target}.{listener.Method.Name}]"
            );
        else
            table.Add(eventId, entry);
        return true;
    }

    private bool DoRemoveListener(int eventId, Delegate? listener, SceneObject? owner)
    {
        if (listener is null)
            return Fail($"DoRemoveListener: Can't remove empty listener for event {eventId}!");

        var entry = new DelegateObjectBonding(owner, listener);
        if (!raisingEventIds.Contains(eventId))
            return TableOf(owner).Remove(eventId, entry);

        // Takes effect after the raise, so a listener that has not had its turn yet still runs
        // this once. True does not say that it was found.
        TableOf(owner).RemoveLater(eventId, entry);
        return true;
    }

    private bool DoRaise(int eventId, params object?[] args)
    {
        // Add returns false when the id is already there, which means a listener of this event is
        // raising it again.
        if (!raisingEventIds.Add(eventId))
            return Fail($"DoRaise: Can't raise event({eventId}) again inside the same event raising process!");

        // The single | calls both tables even when the first has already given true; || would skip
        // the listeners without an owner. Those with owners run first.
        var anyRan = CallListeners(eventObjTable, eventId, args) | CallListeners(eventTable, eventId, args);
        raisingEventIds.Remove(eventId);
        eventObjTable.ApplyPending(eventId);
        eventTable.ApplyPending(eventId);
        return anyRan;
    }

    private static bool CallListeners(ListenerTable table, int eventId, object?[] args)
    {
        var anyRan = false;
        // Walks a copy, so a failed entry can be taken out of the table at once, even in the
        // middle of a raise.
        foreach (var entry in table.ListenersOf(eventId))
        {
            if (TryCall(entry, eventId, args))
                anyRan = true;
            else
                table.Remove(eventId, entry);
        }
        return anyRan;
    }

    private static bool TryCall(DelegateObjectBonding entry, int eventId, object?[] args)
    {
        if (entry.IsOrphan)
        {
            Log.Info($"[GameEventMgr]DoRaise: Dropped a listener of event({eventId}) whose owner was destroyed");
            return false;
        }

        try
        {
            // A wrong number or type of arguments throws here too, just as an error inside the
            // listener does, and both end in the catch below.
            entry.Listener.DynamicInvoke(args);
            return true;
        }
        catch (Exception e)
        {
            var tag = entry.Owner is null ? $"{eventId}" : $"{eventId}_Obj[{entry.Owner}]";
            return Fail($"DoRaise: Event({tag}) {e.Describe()}");
        }
    }

    /// <summary>
    /// Returns false so that a caller can log and give up in one statement.
    /// </summary>
    private static bool Fail(string message)
    {
        Log.Error("[GameEventMgr]" + message);
        return false;
    }
}
