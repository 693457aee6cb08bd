namespace LanternHunt.Game.Kit;

/// <summary>Floats its node up and down.</summary>
public sealed class Bob(float distance = 10, float seconds = Durations.Sway) : Cycle(seconds)
{
    protected override void Pose() => Node.Offset = new Vector2(0, distance * Wave);
}
