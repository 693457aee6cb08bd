namespace LanternHunt.Content.Publishing;

/// <summary>Files that are costly to make and made together, such as a picture's bundle and its thumbnail.</summary>
/// <param name="Key">Names the work and the version of its maker; it is fit to be a file name.</param>
public sealed record Artwork(string Key, Func<IReadOnlyDictionary<string, byte[]>> Make);
