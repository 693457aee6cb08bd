/*
 * Mounts a body, a tilted head that alone holds the mood, and a lantern in the drawing's
 * coordinates, which Puppet turns into shares of the frame.
 */
namespace LanternHunt.Game.Kit;

/// <summary>The whole cat, sitting on its bottom edge with a lantern on a pole. At scale 1 it is about 590 by 490.</summary>
public class Mascot : Puppet
{
    private const float HeadTilt = 5;
    private const float LanternDiameter = 136;
    private const float LanternCord = 36;

    private static readonly SKPoint Neck = new(0, -180);
    private static readonly SKPoint PoleTip = new(290, -452);

    private readonly CatHead _head;

    public Mascot(Mood mood = Mood.Calm, float scale = 1, Coat coat = Coat.Calico)
        : base(new SKRect(-226, -478, 364, 12), scale)
    {
        Mount(coat.Dress("cat-body"));
        _head = Mount(new CatHead(mood, coat: coat) { Rotation = HeadTilt, Snores = false }, CatHead.Bounds, Neck);
        var lantern = new Lantern(
            coat == Coat.Calico ? LanternHue.Amber : LanternHue.Mint,
            LanternDiameter,
            LanternCord
        );
        var size = lantern.Size;
        // The rectangle hangs from the pole's tip, centred under it, so the pivot comes out at
        // (0.5, 1) and the lantern turns about the middle of its top edge.
        Mount(lantern, SKRect.Create(PoleTip.X - size.X / 2, PoleTip.Y, size.X, size.Y), PoleTip);
    }

    public Mood Mood
    {
        get => _head.Mood;
        set => _head.Mood = value;
    }
}
