namespace LanternHunt.Game.Kit;

/// <summary>Dims the whole screen and keeps the pointer from what lies beneath.</summary>
public class Scrim : Box
{
    public Scrim()
        : base(Palette.Scrim) => (Anchor, IsHitTarget) = (Anchor.Fill, true);
}
