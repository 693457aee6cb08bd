using System.Globalization;
using LanternHunt.Engine;

namespace LanternHunt.Game.Shell;

/// <summary>The player's language and the fixed texts in it.</summary>
public static partial class ILUtil
{
    private const string EnglishCode = "en";

    private static readonly TermTable English = TermTable.Load(EnglishCode);
    private static TermTable _current = English;

    public static ILLanguage CurrentLanguage { get; private set; }

    /// <summary>
    /// The term's text in the current language, else in English, else its key. It is in reading order: labels
    /// arrange right-to-left text themselves.
    /// </summary>
    public static string Translate(string termKey) =>
        _current.Texts.GetValueOrDefault(termKey) ?? English.Texts.GetValueOrDefault(termKey) ?? termKey;

    /// <summary>The term's text with {0}, {1} and so on filled in.</summary>
    public static string Format(string termKey, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(termKey), values);

    /// <summary>Follows the system's language. The choice is made anew at every start.</summary>
    public static void InitGameLanguage()
    {
        if (SystemLanguage.Recognise(SystemLanguage.Tag) is { } language)
            ChangeLanguage(language);
        else
            SetUnknownLanguage();
    }

    /// <summary>Chooses the language whose code is exactly the device's, else English.</summary>
    public static void SetUnknownLanguage() =>
        ChangeLanguage(LanguageDict.FirstOrDefault(entry => entry.Value == IPMConfig.IPM_LANGUAGE).Key);

    public static void ChangeLanguage(ILLanguage language)
    {
        var code = LanguageDict.GetValueOrDefault(language, EnglishCode);
        CurrentLanguage = language;
        _current = code == EnglishCode ? English : TermTable.Load(code);
        Fonts.Language = code;
    }

    public static bool CurrentIsRTLLanguage() =>
        CurrentLanguage is ILLanguage.Arabic or ILLanguage.Hebrew or ILLanguage.Persian or ILLanguage.Urdu;
}
