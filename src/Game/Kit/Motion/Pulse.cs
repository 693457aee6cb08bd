namespace LanternHunt.Game.Kit;

/// <summary>Lets its node swell and shrink, to draw the eye.</summary>
public sealed class Pulse(float strength = 0.04f, float seconds = Durations.Pulse) : Cycle(seconds)
{
    protected override void Pose() => Node.Scale = new Vector2(1 + strength * Wave);

    protected override void OnDisable() => Node.Scale = Vector2.One;
}
