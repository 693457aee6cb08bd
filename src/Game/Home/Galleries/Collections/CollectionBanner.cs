namespace LanternHunt.Game.Home;

/// <summary>The strip of evening sky over a collection's levels, with a progress bar on its lower edge.</summary>
public sealed class CollectionBanner : Node
{
    /// <summary>From the top of the screen.</summary>
    public const float Bottom = Header.BandHeight + SceneHeight;

    private const float SceneHeight = 440;
    private const float RuleHeight = 6;

    /// <param name="icon">What the bar counts.</param>
    /// <param name="scene">What stands before the skyline, placed from the middle of the strip.</param>
    public CollectionBanner(Sprite icon, params Node[] scene)
    {
        (Anchor, Y, Height) = (Anchor.TopBand, -Header.BandHeight, SceneHeight);
        var sky = Backdrop.Skyline(Bottom).At(Anchor.TopBand, 0, Header.BandHeight);
        sky.Height = World.CanvasSize.Y;
        var strip = Add(new Node { Anchor = Anchor.Fill, ClipsChildren = true });
        strip.AddRange([sky, .. scene]);

        Add(new Box(Palette.Glow) { Anchor = Anchor.BottomBand, Height = RuleHeight });
        var plate = Add(
            new Image(CardSkin.Paper)
            {
                Anchor = Anchor.Bottom.Centred,
                Size = new(560, 88),
                IsHitTarget = true,
            }
        );
        plate.AddRange([Progress, new Image(icon, 116) { Position = new(-244, 8) }]);
    }

    public ProgressBar Progress { get; } = new(440) { X = 42, Height = 58 };
}
