/*
 * Loads a font from the Fonts folder on first use and keeps it, to answer which characters it has.
 */
namespace LanternHunt.Engine;

/// <summary>One font file beside the program, opened when a character first needs it.</summary>
internal sealed class FontFace(string fileName)
{
    /// <summary>
    /// A failed opening is kept too: later uses throw the same exception without trying the file
    /// again.
    /// </summary>
    private readonly Lazy<SKFont> _font = new(() => Open(fileName));

    public string Name => fileName;

    public SKTypeface Typeface => _font.Value.Typeface;

    public bool Has(int codePoint) => _font.Value.ContainsGlyph(codePoint);

    private static SKFont Open(string fileName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", fileName);
        return new SKFont(
            SKTypeface.FromFile(path)
                ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path)
        );
    }
}
