/*
 * Stores listeners by event id, with separate lists for adds and removes that must wait. The
 * caller chooses between the immediate and the later methods, and calls ApplyPending once the
 * raise is over. ListIn hands out the list for an event and Recycle takes it back, so emptied
 * lists are used again for other events. There is no locking, so callers must stay on one thread.
 */
namespace Brix;

/// <summary>A listener and, when it is bound to one, its owner.</summary>
internal readonly record struct DelegateObjectBonding(SceneObject? Owner, Delegate Listener)
{
    /// <summary>
    /// False for an entry without an owner, which therefore never expires by itself.
    /// </summary>
    public bool IsOrphan => Owner is { IsDestroyed: true };
}

/// <summary>The listeners of each event, and the changes that wait for the end of its raise.</summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<int, List<DelegateObjectBonding>> _listeners = [];
    private readonly Dictionary<int, List<DelegateObjectBonding>> _pendingAdd = [];
    private readonly Dictionary<int, List<DelegateObjectBonding>> _pendingRemove = [];
    /// <summary>
    /// Emptied lists waiting for reuse, shared by the three dictionaries, which saves an allocation
    /// when events come and go.
    /// </summary>
    private readonly Queue<List<DelegateObjectBonding>> _spareLists = [];

    /// <summary>A copy, so the table may change while it is walked.</summary>
    public DelegateObjectBonding[] ListenersOf(int eventId) => _listeners.GetValueOrDefault(eventId)?.ToArray() ?? [];

    public void Add(int eventId, DelegateObjectBonding entry) => ListIn(_listeners, eventId).Add(entry);

    public void AddLater(int eventId, DelegateObjectBonding entry) => ListIn(_pendingAdd, eventId).Add(entry);

    public void RemoveLater(int eventId, DelegateObjectBonding entry) => ListIn(_pendingRemove, eventId).Add(entry);

    /// <summary>False when the event has no listeners at all.</summary>
    public bool Remove(int eventId, DelegateObjectBonding entry)
    {
        if (!_listeners.TryGetValue(eventId, out var list))
            return false;

        // Takes out one equal entry, so a listener added twice needs two removals. The result is
        // true even when nothing matched.
        list.Remove(entry);
        if (list.Count == 0)
            Recycle(_listeners, eventId);
        return true;
    }

    /// <summary>
    /// Adds go first, so a listener that was both added and then removed during the raise is there
    /// to be found and does not stay behind.
    /// </summary>
    public void ApplyPending(int eventId)
    {
        _pendingAdd.GetValueOrDefault(eventId)?.ForEach(entry => Add(eventId, entry));
        _pendingRemove.GetValueOrDefault(eventId)?.ForEach(entry => Remove(eventId, entry));
        Recycle(_pendingAdd, eventId);
        Recycle(_pendingRemove, eventId);
    }

    public void RemoveOrphans()
    {
        // The keys are copied because removing an event's last listener also removes its key.
        foreach (var eventId in _listeners.Keys.ToArray())
        {
            foreach (var orphan in ListenersOf(eventId).Where(entry => entry.IsOrphan))
                Remove(eventId, orphan);
        }
    }

    public void Clear()
    {
        _listeners.Clear();
        _pendingAdd.Clear();
        _pendingRemove.Clear();
    }

    /// <summary>
    /// Creates the list on first use, from a spare when there is one. Callers add to it straight
    /// away, so no empty list is left under an event.
    /// </summary>
    private List<DelegateObjectBonding> ListIn(Dictionary<int, List<DelegateObjectBonding>> table, int eventId) =>
        table.TryGetValue(eventId, out var list)
            ? list
            : table[eventId] = _spareLists.TryDequeue(out var spare) ? spare : [];

    private void Recycle(Dictionary<int, List<DelegateObjectBonding>> table, int eventId)
    {
        if (!table.Remove(eventId, out var list))
            return;

        // Emptied before it is queued, so the next event starts clean and the spare does not keep
        // old listeners alive.
        list.Clear();
        _spareLists.Enqueue(list);
    }
}
