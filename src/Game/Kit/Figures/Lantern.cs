namespace LanternHunt.Game.Kit;

/// <summary>A lantern in its halo, swaying about its pivot: the upper end of its cord.</summary>
public class Lantern : Puppet
{
    internal static readonly SKColor CordColor = 0xFFB98A78;

    private const float GlobeDiameter = 200;

    private readonly bool _hasTassel;
    private readonly Image _halo;
    private readonly Image _paper;

    /// <param name="hue">The colour of its paper.</param>
    /// <param name="diameter">Of the globe.</param>
    /// <param name="cord">The length of the cord above it.</param>
    /// <param name="hasTassel">Whether a tassel hangs below.</param>
    public Lantern(LanternHue hue, float diameter, float cord = 0, bool hasTassel = true)
        : this(new LanternArt(hue, hasTassel), diameter / GlobeDiameter, cord) { }

    private Lantern(LanternArt art, float scale, float cord)
        : base(art.Frame with { Top = art.Frame.Top - cord / scale }, scale)
    {
        _hasTassel = art.HasTassel;
        Pivot = new Vector2(0.5f, 1);
        _halo = Mount(new Image(new Halo()), Shapes.Centred(0, 0, 460, 460));
        if (cord > 0)
        {
            var line = new SKRect(-2 / scale, art.Frame.Top - cord / scale, 2 / scale, art.Frame.Top + 10);
            Mount(new Box(CordColor), line);
        }
        _paper = Mount(art);
        Hue = art.Hue;
        Add(new Sway());
    }

    public LanternHue Hue
    {
        get;
        set
        {
            field = value;
            _paper.Sprite = new LanternArt(value, _hasTassel);
            _halo.Active = value != LanternHue.Unlit;
        }
    }
}
