/*
 * Splits a text into spans at its colour tags, which may be nested. The matches are walked from
 * left to right with a stack of open colours, so a closing tag brings back the colour around it.
 * Malformed tags stay in the text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternHunt.Engine;

/// <summary>A stretch of text, and its colour where a tag gives one.</summary>
internal readonly record struct TextSpan(string Text, SKColor? Color);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;color=#RRGGBBAA&gt;</c> tags. Anything else is text.</summary>
internal static partial class ColorTags
{
    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        Stack<SKColor> open = [];
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var hex = tag.Groups["hex"];
            // Skipping it without moving the start leaves a stray closing tag in the next span.
            if (!hex.Success && open.Count == 0)
                continue;

            AddUpTo(tag.Index);
            start = tag.Index + tag.Length;
            if (hex.Success)
                open.Push(ReadColor(hex.ValueSpan));
            else
                open.Pop();
        }
        AddUpTo(text.Length);
        return spans;

        void AddUpTo(int end)
        {
            if (end > start)
                spans.Add(new TextSpan(text[start..end], open.Count > 0 ? open.Peek() : null));
        }
    }

    private static SKColor ReadColor(ReadOnlySpan<char> hex)
    {
        // Six digits alone parse to an alpha of 0, so it is always set: FF000080 gives 128, FF0000
        // gives 255.
        var alpha = hex.Length > 6 ? byte.Parse(hex[6..], NumberStyles.HexNumber) : byte.MaxValue;
        return new SKColor(uint.Parse(hex[..6], NumberStyles.HexNumber)).WithAlpha(alpha);
    }

    [GeneratedRegex("<color=#(?<hex>[0-9a-fA-F]{6}|[0-9a-fA-F]{8})>|</color>")]
    private static partial Regex Tag();
}
