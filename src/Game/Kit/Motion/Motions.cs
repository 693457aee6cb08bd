namespace LanternHunt.Game.Kit;

/// <summary>The default ways in which things arrive and react. Each expects a node that rests at scale 1.</summary>
public static class Motions
{
    private const float PopRise = 60;
    private const float LandingScale = 1.4f;
    private const float BumpScale = 1.15f;

    /// <summary>Rises and fades in, overshooting slightly.</summary>
    public static Tween PopIn(this Node node)
    {
        (node.Offset, node.Alpha) = (new Vector2(0, -PopRise), 0);
        return new Sequence(node)
            .Join(node.OffsetTo(Vector2.Zero, Durations.PopIn).Ease(Ease.OutBack))
            .Join(node.FadeTo(1, Durations.PopIn));
    }

    /// <summary>Drops into place from above the page, with sparkles: for rings, stars and postmarks.</summary>
    public static Tween Land(this Node node)
    {
        (node.Scale, node.Alpha) = (new Vector2(LandingScale), 0);
        return new Sequence(node)
            .Join(node.ScaleTo(1, Durations.Land).Ease(Ease.OutBack))
            .Join(node.FadeTo(1, Durations.Land / 2))
            .InsertCallback(Durations.Land / 2, node.Sparkle);
    }

    /// <summary>Swells once: for a counter that has received something.</summary>
    public static Tween Bump(this Node node) =>
        new Sequence(node)
            .Append(node.ScaleTo(BumpScale, Durations.Bump / 2))
            .Append(node.ScaleTo(1, Durations.Bump / 2).Ease(Ease.InQuad));

    /// <summary>Throws one burst of sparkles from the node's middle.</summary>
    public static void Sparkle(this Node node) => Particles.Burst(node, node.CanvasCentre, Flourish.Sparkles);

    /// <summary>Marks a control's answer to the pointer, which must end whatever happens to game time or to other tweens.</summary>
    public static Tween AsFeedback(this Tween tween) => tween.Unscaled().Protected();
}
