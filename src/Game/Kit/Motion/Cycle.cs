namespace LanternHunt.Game.Kit;

/// <summary>A motion that repeats for as long as its node is active. It is no tween, so no kill ends it.</summary>
public abstract class Cycle(float seconds) : Component
{
    /// <summary>How far through one round it is, from 0 to 1.</summary>
    protected float Phase { get; set; }

    /// <summary>From 0 up to 1, down to -1 and back in one round.</summary>
    protected float Wave => MathF.Sin(Phase * MathF.Tau);

    protected sealed override void Update()
    {
        Phase = (Phase + DeltaTime / seconds) % 1;
        Pose();
    }

    protected abstract void Pose();
}
