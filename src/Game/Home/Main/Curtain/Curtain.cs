/*
 * Moves all its parts from a single number, the share to which the curtain is closed. Two clips
 * run Pose over that number, one forwards and one backwards, and Play starts them by name.
 * CurtainView closes it, lets the level load and opens it again, and calls Hold before a new
 * transition.
 */
namespace LanternHunt.Game.Home;

/// <summary>Two drapes that sweep in under a pelmet, and a lantern that is let down where they meet. It takes every tap.</summary>
public sealed class Curtain : Screen
{
    public const string CloseAnimName = "close";
    public const string OpenAnimName = "open";

    private const float CloseSeconds = 0.55f;
    private const float OpenSeconds = 0.65f;
    private const float DrapeWidth = 552;
    private const float GatheredScale = 0.55f;
    private const float PelmetHeight = 250;
    private const float LanternDrop = 1250;

    private readonly Image _left = Drape(side: 0);
    private readonly Image _right = Drape(side: 1);
    private readonly Image _pelmet = new(new PelmetArt()) { Anchor = Anchor.TopBand, Height = PelmetHeight };
    private readonly Lantern _lantern = new(LanternHue.Amber, diameter: 300, cord: 720) { Anchor = Anchor.Top };
    private readonly ClipPlayer _player;

    public Curtain()
    {
        IsHitTarget = true;
        AddRange([_left, _right, _lantern, _pelmet]);
        _player = Add(
            new ClipPlayer(
                new Clip(CloseAnimName, CloseSeconds, time => Pose(time / CloseSeconds)),
                new Clip(OpenAnimName, OpenSeconds, time => Pose(1 - time / OpenSeconds))
            )
        );
        // Puts the parts out of sight before any clip has run.
        Pose(0);
    }

    public void Play(string clip, Action onComplete) => _player.Play(clip, onComplete: onComplete);

    /// <summary>Stops where it is, without completing.</summary>
    public void Hold() => _player.Stop();

    /// <summary>
    /// Each drape is anchored and pivoted at its own outer edge, so scaling gathers it towards that
    /// side.
    /// </summary>
    private static Image Drape(float side) =>
        new(new DrapeArt(IsMirrored: side > 0))
        {
            Anchor = new(new(side, 0), new(side, 1), new(side, 1)),
            Width = DrapeWidth,
        };

    /// <param name="closed">From 0, out of sight, to 1.</param>
    private void Pose(float closed)
    {
        float drawn = Ease.InOutQuad.Apply(closed);
        _left.Scale = _right.Scale = new Vector2(float.Lerp(GatheredScale, 1, drawn), 1);
        // At 0 this is (552 + 48) × 0.55 = 330, the width of the gathered drape with its shadow,
        // so nothing of it stays in view.
        _right.X = (1 - drawn) * (DrapeWidth + DrapeArt.ShadowReach) * GatheredScale;
        _left.X = -_right.X;
        // This easing runs ahead of the drapes: halfway through, the pelmet has covered 87.5
        // percent of its way and they have covered 50.
        _pelmet.Y = (1 - Ease.OutCubic.Apply(closed)) * (PelmetHeight + DrapeArt.ShadowReach);
        _lantern.Y = (1 - Ease.InOutSine.Apply(closed)) * LanternDrop;
    }
}
