namespace LanternHunt.Content.Catalogue;

/// <summary>The four pictures of a stage, as their file names end.</summary>
public static class StageFile
{
    public const string Symbol = "Symbol.jpg";
    public const string Background = "Background.jpg";
    public const string Thumbnail = "Thumbnail.jpg";
    public const string Flag = "Flag.png";

    public static IReadOnlyList<string> All { get; } = [Symbol, Background, Thumbnail, Flag];
}
