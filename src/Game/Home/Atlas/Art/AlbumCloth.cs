namespace AtlasModule;

/// <summary>The colours that albums are bound in.</summary>
public static class AlbumCloth
{
    private const int HashFactor = 53;
    private const int HashRange = 1009;

    private static readonly Tone Ocean = new(0xFF3A7BD0, 0xFF285AA8, 0xFF173568, Palette.White);
    private static readonly Tone Moss = new(0xFF559A45, 0xFF39773A, 0xFF1F4A2A, Palette.White);
    private static readonly Tone Leather = new(0xFFC0793F, 0xFF96582F, 0xFF5C2F1C, Palette.White);
    private static readonly Tone Berry = new(0xFFC8508C, 0xFF9E3570, 0xFF611E4A, Palette.White);
    private static readonly Tone[] Cloths = [Ocean, Berry, Tone.Jade, Leather, Moss, Tone.Red];

    /// <summary>An album keeps its colour wherever it stands in the list.</summary>
    public static Tone Of(string atlasID) =>
        Cloths[atlasID.Aggregate(0, (hash, letter) => (hash * HashFactor + letter) % HashRange) % Cloths.Length];
}
