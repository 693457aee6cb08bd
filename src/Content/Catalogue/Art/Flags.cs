using LanternHunt.Assets;

namespace LanternHunt.Content.Catalogue;

/// <summary>The round flags of stages and ranking rows.</summary>
internal static class Flags
{
    private const int StageSide = 256;
    private const int RankingSide = 128;

    public static byte[] Of(Stage stage) => Draw(Svg(stage.CountryCode.ToLowerInvariant()), StageSide);

    /// <summary>A picture for every two-letter code, in lower case, and "US", which stands in for an unknown one.</summary>
    public static Dictionary<string, byte[]> ForRanking()
    {
        var flags = IconSet
            .Flags.Names.Where(name => name.Length == 2)
            .ToDictionary(code => $"{code}.png", code => Draw(Svg(code), RankingSide));
        flags["US.png"] = flags["us.png"];
        return flags;
    }

    private static string Svg(string code) =>
        IconSet.Flags.ReadSvg(code) ?? throw new ArgumentException($"No flag has the code {code}.", nameof(code));

    private static byte[] Draw(string svg, int side) =>
        Illustration.Png(new(side, side), canvas => canvas.DrawSvg(svg, SKRect.Create(side, side)));
}
