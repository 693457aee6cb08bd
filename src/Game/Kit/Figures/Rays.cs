namespace LanternHunt.Game.Kit;

/// <summary>Beams that turn slowly behind a reward.</summary>
public class Rays : Image
{
    public Rays(float diameter = 1440, float strength = 0.3f)
        : base(new RaysArt(strength), diameter) => Add(new Spin(Durations.RaysTurn));
}
