namespace LanternHunt.Content.Painting;

/// <summary>How a shape is filled.</summary>
internal enum Coat
{
    /// <summary>A slight diagonal gradient, outlined in the darkened colour.</summary>
    Inked,

    /// <summary>The gradient without the outline.</summary>
    Shaded,

    Flat,
}
