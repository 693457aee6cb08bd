using System.Globalization;

namespace LanternHunt.Game.Shell;

/// <summary>The language that the player's computer is set to.</summary>
public static class SystemLanguage
{
    /// <summary>The languages that are recognised by their two letters, whatever the region.</summary>
    private static readonly string[] Recognised =
        "af ar be bg ca cs da de el en es et eu fi fr he hu id is it ja ko lt lv nb nl pl pt ro ru sk sl sr sv th tr uk vi".Split(
            ' '
        );

    /// <summary>The language's tag, such as "pt-BR". Settable so that a test does not depend on its machine.</summary>
    public static string Tag { get; set; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>The game's language for a tag, or null when the tag names none that is recognised.</summary>
    public static ILLanguage? Recognise(string tag)
    {
        var subtags = tag.ToLowerInvariant().Split('-', '_');
        return subtags[0] switch
        {
            "zh" => IsTraditional(subtags) ? ILLanguage.ChineseTW : ILLanguage.Chinese,
            "no" or "nn" => ILLanguage.Norwegian,
            "hr" or "sh" => ILLanguage.Serbian,
            "fo" => ILLanguage.English,
            var code when Recognised.Contains(code) => ILUtil
                .LanguageDict.First(entry => entry.Value.Split('-')[0] == code)
                .Key,
            _ => null,
        };
    }

    private static bool IsTraditional(string[] subtags) =>
        !subtags.Contains("hans") && subtags.Any(subtag => subtag is "hant" or "tw" or "hk" or "mo");
}
