namespace LanternHunt.Game.Kit;

/// <summary>Light that circles a small lantern while the player waits. It suits paper and dark ground.</summary>
public class Spinner : Node
{
    private const float Thickness = 0.09f;

    public Spinner(float diameter = 160, float turnSeconds = Durations.SpinnerTurn)
    {
        Size = new Vector2(diameter);
        Add(new Image(new Halo(0.4f), diameter * 1.3f));
        Add(new Image(new ArcSkin(Palette.Glow.At(0.3f), Thickness), diameter));
        Add(new Image(new ArcSkin(Tone.Gold.Base, Thickness, 100), diameter) { new Spin(turnSeconds) });
        Add(new Image(new LanternArt(LanternHue.Amber, HasTassel: false), diameter * 0.5f));
    }
}
