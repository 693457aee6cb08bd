namespace LanternHunt.Game.Kit;

/// <summary>Swings its node about the pivot, as a lantern in the wind.</summary>
public sealed class Sway(float degrees = 3, float seconds = Durations.Sway) : Cycle(seconds)
{
    /// <summary>The wind reaches each place at another time, so neighbours do not swing in step.</summary>
    private const float GustLength = 470;

    protected override void Start() => Phase = Math.Abs(Node.CanvasPosition.X) / GustLength % 1;

    protected override void Pose() => Node.Rotation = degrees * Wave;
}
