namespace LanternHunt.Content.Painting;

/// <summary>Everything about an element that may differ between the two pictures.</summary>
/// <param name="Variant">Which thing, which pattern or how many, as the element declared.</param>
internal readonly record struct Look(SKColor Colour, int Variant, float Scale, bool Mirrored, bool Hidden = false);
