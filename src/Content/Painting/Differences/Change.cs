namespace LanternHunt.Content.Painting;

/// <summary>A change that one of a scene's elements permits.</summary>
internal readonly record struct Change(int Index, Element Element, ChangeKind Kind)
{
    private const float ShrunkScale = 0.66f;

    /// <summary>How far apart two colours must be in luminance to differ for players without colour vision.</summary>
    private const float GreyGap = 50;

    /// <summary>A guess at how many reduced pixels will change, from bounds that also hold shadow and glow.</summary>
    public float LikelySize(SKRect bounds) =>
        bounds.Width
        * bounds.Height
        / (Visibility.Reduction * Visibility.Reduction)
        * Kind switch
        {
            ChangeKind.Removed or ChangeKind.Added => 0.28f,
            ChangeKind.Repatterned or ChangeKind.Recounted => 0.15f,
            _ => 0.22f,
        };

    /// <summary>The element's other look, or null when it has none that would show.</summary>
    public Look? OtherLook()
    {
        var look = Element.Look;
        var dice = new Dice(Element.Seed + (ulong)Kind);
        switch (Kind)
        {
            case ChangeKind.Removed or ChangeKind.Added:
                return look with { Hidden = true };
            case ChangeKind.Mirrored:
                return look with { Mirrored = !look.Mirrored };
            case ChangeKind.Resized:
                return look with { Scale = look.Scale * ShrunkScale };
            case ChangeKind.Recoloured:
                var colours = Element
                    .Colours.Where(colour => Math.Abs(colour.Luminance - look.Colour.Luminance) >= GreyGap)
                    .ToList();
                return colours.Count > 0 ? look with { Colour = dice.Pick(colours) } : null;
            default:
                var variants = Element.Variants.Where(variant => variant != look.Variant).ToList();
                return variants.Count > 0 ? look with { Variant = dice.Pick(variants) } : null;
        }
    }
}
