/*
 * Cuts a text once into runs of one colour and one typeface, then builds a new text block from
 * them for each size asked for. TextLayout relies on this split to try several sizes on one
 * shaper. Runs name their face by its file name, which the font mapper set up in Fonts turns back
 * into the typeface.
 */
using System.Globalization;
using System.Text;
using Topten.RichTextKit;

namespace LanternHunt.Engine;

/// <summary>Turns one text into shaped, ordered and wrapped lines, at whatever size is asked for.</summary>
internal sealed class TextShaper
{
    private readonly List<(string Text, SKColor Color, FontFace Face)> _runs = [];
    private readonly TextAlign _align;

    public TextShaper(string text, TextStyle style, bool richText)
    {
        _align = style.Align;
        // Judged on the whole text, so that spans of different colours draw shared characters
        // alike.
        var japanese = Fonts.ReadsAsJapanese(text);
        foreach (var span in richText ? ColorTags.Parse(text) : [new TextSpan(text, null)])
            AddRuns(span.Text, span.Color ?? style.Color, style.Weight, japanese);
    }

    /// <param name="wrapWidth">The width at which lines break; null breaks only at line feeds.</param>
    public TextBlock Shape(float size, float? wrapWidth, int? maxLines = null)
    {
        var block = new TextBlock
        {
            MaxWidth = wrapWidth,
            MaxLines = maxLines,
            BaseDirection = StartsRightToLeft() ? TextDirection.RTL : TextDirection.LTR,
            Alignment = _align switch
            {
                TextAlign.Left => TextAlignment.Left,
                TextAlign.Right => TextAlignment.Right,
                _ => TextAlignment.Center,
            },
        };
        foreach (var (text, color, face) in _runs)
            block.AddText(
                text,
                new Style
                {
                    FontFamily = face.Name,
                    FontSize = size,
                    TextColor = color,
                }
            );
        return block;
    }

    private void AddRuns(string text, SKColor color, FontWeight weight, bool japanese)
    {
        FontFace? current = null;
        var (start, end) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            // An accent or joiner stays in the face of the character before it, because glyphs in
            // separate runs are not shaped together: e and U+0301 share a run.
            var face = current is not null && JoinsPrevious(rune) ? current : Fonts.Choose(rune, weight, japanese);
            if (current is not null && face != current)
            {
                // The end still lies before this rune: for a Latin letter followed by a Thai one,
                // the slice is 0 to 1.
                _runs.Add((text[start..end], color, current));
                start = end;
            }
            current = face;
            end += rune.Utf16SequenceLength;
        }
        // The last run is still open here; an empty text never opened one and adds nothing.
        if (current is not null)
            _runs.Add((text[start..], color, current));
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>The first letter decides: Hebrew and Arabic lie side by side in one range.</summary>
    private bool StartsRightToLeft() =>
        _runs.SelectMany(run => run.Text).FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF';
}
