/*
 * Holds one title per language and lets GetIL choose by the language that is current at the moment
 * of the call. The choice depends on the language alone: an empty title is returned empty, and
 * English is read only for a language without a case in the switch. The field names must follow
 * this JSON, which differs from that of ILData: Japanese is ja here and jp there.
 */
namespace LanternHunt.Game.Shell;

/// <summary>A postcard event's title in every language. The fields are the keys of its JSON.</summary>
public sealed class LTow
{
    /// <summary>
    /// Starts as an empty string, like the other fields, so a key missing from the JSON does not
    /// leave null.
    /// </summary>
    public string en = "";
    public string zh = "";
    public string zh_TW = "";
    public string ja = "";
    public string ko = "";
    public string fr = "";
    public string de = "";
    public string ru = "";
    public string it = "";
    public string pt = "";
    public string es = "";
    public string nl = "";
    public string vi = "";
    public string tr = "";
    public string id = "";
    public string pl = "";
    public string ms = "";
    public string th = "";
    public string el = "";
    /// <summary>
    /// GetIL passes this and he through ReverseCharacter, which turns "abc" into "cba"; reading the
    /// field directly skips that step.
    /// </summary>
    public string ar = "";
    public string he = "";
    public string sv = "";
    public string da = "";
    public string no = "";
    public string fi = "";
    /// <summary>
    /// The underscore is there because "is" is a C# keyword.
    /// </summary>
    public string _is = "";
    public string fil = "";

    /// <summary>The text in the current language, reversed for Arabic and Hebrew; English where it has no field.</summary>
    public string GetIL() =>
        ILUtil.CurrentLanguage switch
        {
            ILLanguage.Chinese => zh,
            ILLanguage.ChineseTW => zh_TW,
            ILLanguage.Japanese => ja,
            ILLanguage.Korean => ko,
            ILLanguage.French => fr,
            ILLanguage.German => de,
            ILLanguage.Russian => ru,
            ILLanguage.Italian => it,
            ILLanguage.Portuguese => pt,
            ILLanguage.Spanish => es,
            ILLanguage.Dutch => nl,
            ILLanguage.Vietnamese => vi,
            ILLanguage.Turkish => tr,
            ILLanguage.Indonesian => id,
            ILLanguage.Polish => pl,
            ILLanguage.Malay => ms,
            ILLanguage.Thai => th,
            ILLanguage.Greek => el,
            ILLanguage.Arabic => ReverseCharacterTool.Instance.ReverseCharacter(ar),
            ILLanguage.Hebrew => ReverseCharacterTool.Instance.ReverseCharacter(he),
            ILLanguage.Swedish => sv,
            ILLanguage.Danish => da,
            ILLanguage.Finnish => fi,
            ILLanguage.Icelandic => _is,
            ILLanguage.Norwegian => no,
            _ => en,
        };
}
