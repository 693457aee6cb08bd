/*
 * Forwards only the moves of a drag, so listeners hear nothing when one begins or ends.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Passes every drag over its node to its listeners.</summary>
public sealed class DetectionRoll : Component, IDragHandler
{
    private readonly List<Action<PointerEvent>> Actions = [];

    /// <summary>
    /// A listener stays registered for as long as this component lives.
    /// </summary>
    public void AddListener(Action<PointerEvent> action) => Actions.Add(action);

    void IDragHandler.OnDragBegin(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => ListUtil.ForEach(Actions, action => action(pointer));

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }
}
