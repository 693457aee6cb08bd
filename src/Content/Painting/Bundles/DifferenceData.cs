using System.Text.Json.Serialization;

namespace LanternHunt.Content.Painting;

/// <summary>A bundle's "Data.json". Positions are the centres of patches and outlines, from the top left.</summary>
public sealed record DifferenceData(
    string ID,
    int DiffCount,
    DesignPoint DesignSize,
    IReadOnlyList<DesignPoint> DiffPos,
    IReadOnlyList<DesignPoint> DiffFramePos
);

public readonly record struct DesignPoint(
    [property: JsonPropertyName("x")] float X,
    [property: JsonPropertyName("y")] float Y
);
