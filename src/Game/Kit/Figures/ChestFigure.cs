namespace LanternHunt.Game.Kit;

/// <summary>A travel chest whose lid opens. Its size is that of the closed chest; the raised lid reaches above it.</summary>
public class ChestFigure : Puppet
{
    /// <summary>How long <see cref="Open"/> takes.</summary>
    public const float OpeningSeconds = 0.5f;

    /// <summary>The share of the opening at which the lid is edge-on.</summary>
    private const float EdgeOn = 0.3f;

    private const string Opening = nameof(Opening);
    private static readonly SKRect Bounds = new ChestArt(ChestColor.Brown).Frame;
    private static readonly SKPoint Hinge = new(0, -168);

    private readonly Image _raisedLid;
    private readonly Image _treasure;
    private readonly Image _lid;
    private readonly Image _body;
    private readonly ClipPlayer _player;

    public ChestFigure(ChestColor color, float width = 400)
        : base(Bounds, width / Bounds.Width)
    {
        var art = new ChestArt(color);
        _raisedLid = Mount(art.RaisedLid, Hinge);
        _treasure = Mount(ChestArt.Treasure, Hinge);
        _lid = Mount(art.Lid, Hinge);
        _body = Mount(art.Body);
        _player = Add(new ClipPlayer(new Clip(Opening, OpeningSeconds, time => Openness = time / OpeningSeconds)));
        Color = color;
        Openness = 0;
    }

    public ChestColor Color
    {
        get;
        set
        {
            field = value;
            var art = new ChestArt(value);
            (_raisedLid.Sprite, _lid.Sprite, _body.Sprite) = (art.RaisedLid, art.Lid, art.Body);
        }
    }

    /// <summary>From 0, shut, to 1, wide open: for clips of a screen's own.</summary>
    public float Openness
    {
        get;
        set
        {
            field = value;
            float raised = Math.Clamp((value - EdgeOn) / (1 - EdgeOn), 0, 1);
            _lid.Scale = new Vector2(1, Math.Max(0, 1 - value / EdgeOn));
            _raisedLid.Scale = new Vector2(1, Ease.OutBack.Apply(raised));
            _treasure.Scale = new Vector2(1, Ease.OutCubic.Apply(raised));
            _raisedLid.Active = _treasure.Active = raised > 0;
        }
    }

    public void Open(Action? onOpened = null) => _player.Play(Opening, onComplete: onOpened);

    /// <summary>Shuts it at once.</summary>
    public void Shut()
    {
        _player.Stop();
        Openness = 0;
    }
}
