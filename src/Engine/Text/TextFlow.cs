namespace LanternHunt.Engine;

/// <summary>What a text does when it is too long for its box.</summary>
public enum TextFlow
{
    /// <summary>Shrinks down to the style's smallest size, and only then wraps. For titles and buttons.</summary>
    Shrink,

    /// <summary>Wraps, and shrinks only when the lines are too tall for the box. For sentences.</summary>
    Wrap,

    /// <summary>Stays on one line, shrinks down to the smallest size, and is then cut with "…". For names.</summary>
    Ellipsis,

    /// <summary>Keeps its size and runs over the box's edges.</summary>
    Overflow,
}
