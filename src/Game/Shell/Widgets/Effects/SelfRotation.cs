namespace LanternHunt.Game.Shell;

/// <summary>Turns its node while it is enabled.</summary>
/// <param name="rotationSpeed">Degrees a second, anticlockwise.</param>
public sealed class SelfRotation(float rotationSpeed) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + rotationSpeed * DeltaTime) % 360;
}
