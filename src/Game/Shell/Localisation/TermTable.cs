using System.Text.RegularExpressions;

namespace LanternHunt.Game.Shell;

/// <summary>The fixed texts of one language, read from its embedded <c>Terms/code.terms</c> file.</summary>
public sealed partial class TermTable
{
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>Reads lines of <c>key = text</c>; lines that start with # are comments.</summary>
    /// <exception cref="FormatException">A line has no key, or a key is listed twice.</exception>
    public TermTable(string source)
    {
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
                throw new FormatException($"The term line \"{line}\" is not of the form \"key = text\".");
            if (!_texts.TryAdd(key, Unescape(text)))
                throw new FormatException($"The term \"{key}\" is listed twice.");
        }
    }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>The table of a language code; empty for a language that has not been translated.</summary>
    public static TermTable Load(string languageCode)
    {
        using var file = typeof(TermTable).Assembly.GetManifestResourceStream($"Terms/{languageCode}.terms");
        using var reader = new StreamReader(file ?? Stream.Null);
        return new TermTable(reader.ReadToEnd());
    }

    private static string Unescape(string text) =>
        Escape()
            .Replace(
                text,
                escape =>
                    escape.Value switch
                    {
                        @"\n" => "\n",
                        @"\s" => " ",
                        _ => @"\",
                    }
            );

    [GeneratedRegex(@"\\[ns\\]")]
    private static partial Regex Escape();
}
