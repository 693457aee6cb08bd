/*
 * Gives the event bus its typed entry points, for events with zero to three arguments. Each
 * overload passes its delegate or its packed arguments to DoAddListener, DoRemoveListener or
 * DoRaise, where the rules are kept.
 */
namespace Brix;

public sealed partial class GameEventMgr
{
    public bool AddListener(int eventId, Action? listener, SceneObject? owner = null) =>
        DoAddListener(eventId, listener, owner);

    /// <summary>
    /// The type arguments fix the delegate type, which DoAddListener compares exactly: an event
    /// that holds an Action&lt;int&gt; refuses an Action&lt;string&gt;.
    /// </summary>
    public bool AddListener<T1>(int eventId, Action<T1>? listener, SceneObject? owner = null) =>
        DoAddListener(eventId, listener, owner);

    public bool AddListener<T1, T2>(int eventId, Action<T1, T2>? listener, SceneObject? owner = null) =>
        DoAddListener(eventId, listener, owner);

    public bool AddListener<T1, T2, T3>(int eventId, Action<T1, T2, T3>? listener, SceneObject? owner = null) =>
        DoAddListener(eventId, listener, owner);

    /// <summary>
    /// Needs the same owner as the add did, since the owner picks the table and is part of what is
    /// compared.
    /// </summary>
    public bool RemoveListener(int eventId, Action? listener, SceneObject? owner = null) =>
        DoRemoveListener(eventId, listener, owner);

    public bool RemoveListener<T1>(int eventId, Action<T1>? listener, SceneObject? owner = null) =>
        DoRemoveListener(eventId, listener, owner);

    public bool RemoveListener<T1, T2>(int eventId, Action<T1, T2>? listener, SceneObject? owner = null) =>
        DoRemoveListener(eventId, listener, owner);

    public bool RemoveListener<T1, T2, T3>(int eventId, Action<T1, T2, T3>? listener, SceneObject? owner = null) =>
        DoRemoveListener(eventId, listener, owner);

    /// <summary>True when at least one listener ran without throwing.</summary>
    public bool Raise(int eventId) => DoRaise(eventId, []);

    /// <summary>
    /// The compiler does not match arg1 to the listeners. Raising with an int where the listener
    /// takes a string throws inside the call, and that listener is dropped.
    /// </summary>
    public bool Raise<T1>(int eventId, T1 arg1) => DoRaise(eventId, [arg1]);

    public bool Raise<T1, T2>(int eventId, T1 arg1, T2 arg2) => DoRaise(eventId, [arg1, arg2]);

    public bool Raise<T1, T2, T3>(int eventId, T1 arg1, T2 arg2, T3 arg3) => DoRaise(eventId, [arg1, arg2, arg3]);
}
