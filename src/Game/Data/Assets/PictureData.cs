namespace LanternHunt.Game.Data;

/// <summary>Where a picture's differences are: the "Data" of its bundle. Entry i belongs to difference i + 1.</summary>
public sealed class PictureData
{
    public const int MaxDiffCount = 10;

    public string ID = "";
    public int DiffCount;

    /// <summary>The picture's size in the units of the positions.</summary>
    public Vector2 DesignSize;

    /// <summary>The centres of the patches, from the top left.</summary>
    public Vector2[] DiffPos = [];

    /// <summary>The centres of the outlines, from the top left.</summary>
    public Vector2[] DiffFramePos = [];

    internal bool IsPlayable =>
        DiffCount is >= 1 and <= MaxDiffCount
        && DesignSize is { X: > 0, Y: > 0 }
        && DiffPos.Length >= DiffCount
        && DiffFramePos.Length >= DiffCount;
}
