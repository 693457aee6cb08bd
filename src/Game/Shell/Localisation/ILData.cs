namespace LanternHunt.Game.Shell;

/// <summary>A downloaded name in every language. The fields are the keys of its JSON.</summary>
public struct ILData
{
    public string? fr;
    public string? jp;
    public string? ko;
    public string? pt;
    public string? es;
    public string? de;
    public string? ru;
    public string? it;
    public string? zh_CN;
    public string? zh_TW;
    public string? nl;
    public string? vi;
    public string? tr;
    public string? id;
    public string? pl;
    public string? ms;
    public string? th;
    public string? el;
    public string? ar;
    public string? he;
    public string? sv;
    public string? da;
    public string? no;
    public string? fi;
    public string? _is;
    public string? en;

    /// <summary>Like <see cref="GetIL"/>, but a language without a field of its own reads the English one.</summary>
    public readonly string? GetILIncludeEn() => Pick(otherwise: en);

    /// <summary>
    /// The text in the current language, reversed for Arabic and Hebrew. Null for English and for languages without
    /// a field, where callers show their own default.
    /// </summary>
    public readonly string? GetIL() => Pick(otherwise: null);

    private readonly string? Pick(string? otherwise) =>
        ILUtil.CurrentLanguage switch
        {
            ILLanguage.Chinese => zh_CN,
            ILLanguage.ChineseTW => zh_TW,
            ILLanguage.Japanese => jp,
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
            _ => otherwise,
        };
}
