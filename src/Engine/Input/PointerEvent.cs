namespace LanternHunt.Engine;

/// <summary>A pointer's state in canvas space. <paramref name="Delta"/> is its movement since the last event.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
