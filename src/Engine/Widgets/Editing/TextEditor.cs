using System.Globalization;

namespace LanternHunt.Engine;

/// <summary>
/// A text being edited, with its caret and selection. It steps and deletes by whole characters as a reader sees
/// them, so an accent or half of a surrogate pair is never left behind.
/// </summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public bool Multiline { get; set; }

    /// <summary>The most UTF-16 units that the text may have.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public bool HasSelection => _anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void SetText(string text)
    {
        SelectAll();
        Insert(text);
    }

    public void Replace(char character, char replacement) => Text = Text.Replace(character, replacement);

    /// <summary>Replaces the selection with as much of the text as the limit allows.</summary>
    public void Insert(string text)
    {
        var kept = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var added = Shorten(Clean(text), Limit - kept.Length);
        var start = SelectionStart;
        Text = kept.Insert(start, added);
        MoveTo(start + added.Length);
    }

    /// <summary>Deletes the selection, or else the character or word before (-1) or after (1) the caret.</summary>
    public void Delete(int direction, bool byWord = false)
    {
        if (!HasSelection)
            Step(direction, byWord, select: true);
        Insert("");
    }

    public void Step(int direction, bool byWord = false, bool select = false)
    {
        if (HasSelection && !select && !byWord)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
        else
            MoveTo(
                byWord ? Skip(Skip(Caret, direction, blanks: true), direction, blanks: false) : Neighbour(direction),
                select
            );
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void SelectWord() => (_anchor, Caret) = (Skip(Caret, -1, blanks: false), Skip(Caret, 1, blanks: false));

    private int Neighbour(int direction)
    {
        var starts = StringInfo.ParseCombiningCharacters(Text);
        return direction < 0
            ? starts.LastOrDefault(start => start < Caret, 0)
            : starts.FirstOrDefault(start => start > Caret, Text.Length);
    }

    private int Skip(int index, int direction, bool blanks)
    {
        var end = direction < 0 ? 0 : Text.Length;
        while (index != end && char.IsWhiteSpace(Text[direction < 0 ? index - 1 : index]) == blanks)
            index += direction;
        return index;
    }

    private string Clean(string text) =>
        string.Concat(
            text.ReplaceLineEndings(Multiline ? "\n" : " ")
                .Replace('\t', ' ')
                .Where(character => character == '\n' || !char.IsControl(character))
        );

    private static string Shorten(string text, int room) =>
        text.Length <= room
            ? text
            : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
}
