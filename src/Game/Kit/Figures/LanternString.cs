namespace LanternHunt.Game.Kit;

/// <summary>A rope across the screen with small lanterns on it. Its top edge is where the rope's ends hang.</summary>
public class LanternString : Image
{
    private const float LanternCord = 14;
    private static readonly LanternHue[] Hues = [LanternHue.Amber, LanternHue.Mint, LanternHue.Ivory, LanternHue.Rose];

    private readonly float _sag;

    /// <param name="sag">How far the middle hangs below the ends.</param>
    /// <param name="diameter">Of each lantern.</param>
    /// <param name="positions">Where lanterns hang, from the middle of the screen.</param>
    public LanternString(float sag, float diameter, params float[] positions)
        : base(new Rope())
    {
        (_sag, Anchor, Height) = (sag, Anchor.TopBand, sag);
        for (int i = 0; i < positions.Length; i++)
        {
            var lantern = new Lantern(Hues[i % Hues.Length], diameter, LanternCord);
            (lantern.Anchor, lantern.Position) = (Anchor.Top, PointAt(positions[i]));
            Add(lantern);
        }
    }

    /// <summary>Ties an entry to the rope on a cord of that length, which goes when the entry is inactive.</summary>
    public T Hang<T>(T entry, float x, float cord = 44)
        where T : EntryLantern
    {
        entry.Anchor = Anchor.Top.Centred;
        entry.Position = PointAt(x) - new Vector2(0, cord + EntryLantern.CapHeight);
        var line = new Box(Lantern.CordColor) { Size = new(5, cord + 6), Y = EntryLantern.CapHeight + cord / 2 - 3 };
        ((Node)entry).Add(line).MoveToBack();
        return Add(entry);
    }

    private Vector2 PointAt(float x)
    {
        float towardsEnd = 2 * x / World.CanvasSize.X;
        return new Vector2(x, -_sag * (1 - towardsEnd * towardsEnd));
    }

    private sealed record Rope : Sprite
    {
        public override float Bleed => 4;

        public override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.Path($"M0 0Q{size.Width / 2} {2 * size.Height} {size.Width} 0", Brush.Stroke(Lantern.CordColor, 5));
    }
}
