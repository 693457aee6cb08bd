namespace LanternHunt.Content.Catalogue;

/// <summary>The names and texts that travel with the content, in reading order in every language.</summary>
public static class RecordTexts
{
    private static readonly Dictionary<string, Dictionary<string, string>> TextsByLanguage = (
        "fr ja ko pt es de ru it zh-CN zh-TW nl vi tr id pl ms th el ar he sv da no fi is en"
    )
        .Split(' ')
        .ToDictionary(language => language, Read);

    public static string English(string key) => TextsByLanguage["en"][key];

    /// <summary>The record that names a stage or an album.</summary>
    public static Dictionary<string, string> AsILData(string key) => Record(key, japanese: "jp", chinese: "zh_CN");

    /// <summary>The record of an event's name or a guide's text, which spells two of its keys differently.</summary>
    public static Dictionary<string, string> AsLTow(string key) => Record(key, japanese: "ja", chinese: "zh");

    private static Dictionary<string, string> Record(string key, string japanese, string chinese) =>
        TextsByLanguage.ToDictionary(
            texts =>
                texts.Key switch
                {
                    "ja" => japanese,
                    "zh-CN" => chinese,
                    "zh-TW" => "zh_TW",
                    "is" => "_is",
                    var language => language,
                },
            texts => texts.Value[key]
        );

    private static Dictionary<string, string> Read(string language) =>
        EmbeddedFile
            .ReadText($"{language}.terms")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .ToDictionary(sides => sides[0], sides => sides[1]);
}
