using System.Text;
using Topten.RichTextKit;

namespace LanternHunt.Engine;

/// <summary>The game's typefaces, and which of them draws a character.</summary>
public static class Fonts
{
    private static readonly FontFace Black = new("Nunito_900Black.ttf");
    private static readonly FontFace Bold = new("Nunito_700Bold.ttf");
    private static readonly FontFace Rounded = new("MPLUSRounded1c_800ExtraBold.ttf");
    private static readonly FontFace Korean = new("Jua_400Regular.ttf");
    private static readonly FontFace Arabic = new("NotoSansArabic_700Bold.ttf");
    private static readonly FontFace Thai = new("NotoSansThai_700Bold.ttf");
    private static readonly FontFace Chinese = new("NotoSansHans-Bold.otf");

    /// <summary>In the order in which they are tried, the largest file last.</summary>
    private static readonly FontFace[] Faces = [Black, Bold, Rounded, Arabic, Thai, Korean, Chinese];

    static Fonts()
    {
        FontMapper.Default = new Mapper();
        FontFallback.CharacterMatcher = new NoFallback();
    }

    /// <summary>The reader's language code. Chinese and Japanese share characters but draw them differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The main typeface, which covers Latin, Cyrillic and Vietnamese.</summary>
    public static SKTypeface Main(FontWeight weight) => MainFace(weight).Typeface;

    public static bool CanDraw(Rune rune) => Choose(rune, FontWeight.Black, japanese: false).Has(rune.Value);

    internal static bool ReadsAsJapanese(string text) =>
        Language == "ja" || text.AsSpan().ContainsAnyInRange('\u3041', '\u30FA');

    internal static FontFace Choose(Rune rune, FontWeight weight, bool japanese)
    {
        var codePoint = rune.Value;
        var preferred = codePoint switch
        {
            // The main face has a few Greek letters as symbols; a word must not mix them with the rest.
            >= 0x0370 and <= 0x03FF => Rounded,
            >= 0x0600 and <= 0x06FF => Arabic,
            >= 0x0E00 and <= 0x0E7F => Thai,
            >= 0xAC00 and <= 0xD7AF => Korean,
            (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) => japanese ? Rounded : Chinese,
            _ => MainFace(weight),
        };
        return preferred.Has(codePoint) || Rune.IsControl(rune)
            ? preferred
            : Array.Find(Faces, face => face.Has(codePoint)) ?? preferred;
    }

    private static FontFace MainFace(FontWeight weight) => weight == FontWeight.Bold ? Bold : Black;

    private sealed class Mapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            (Array.Find(Faces, face => face.Name == style.FontFamily) ?? Black).Typeface;
    }

    /// <summary>Faces are chosen before shaping, and the system's own fonts would differ between machines.</summary>
    private sealed class NoFallback : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(
            string familyName,
            int weight,
            int width,
            SKFontStyleSlant slant,
            string[] bcp47,
            int character
        ) => null;
    }
}
