namespace LanternHunt.Game.Kit;

/// <summary>Turns its node clockwise, once in that many seconds.</summary>
public sealed class Spin(float seconds) : Cycle(seconds)
{
    protected override void Pose() => Node.Rotation = -360 * Phase;
}
