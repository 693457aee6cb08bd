using System.Globalization;
using Topten.RichTextKit;

namespace LanternHunt.Engine;

// Indexes count the UTF-16 units of the text without its colour tags.
public sealed partial class TextLayout
{
    /// <summary>The text of each line, with the blanks or line feed that ended it.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var text = _block.ToString();
            return _block.Lines.Select(line => text[ToIndex(line.Start)..ToIndex(line.End)]);
        }
    }

    /// <summary>The place between two characters that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        if (LineCount == 0)
            return 0;
        var row = (int)Math.Clamp((point.Y - _origin.Y) / LinePitch, 0, LineCount - 1);
        var line = _block.Lines[row];
        var text = _block.ToString();
        var (start, end) = (ToIndex(line.Start), ToIndex(line.End));
        var places = StringInfo.ParseCombiningCharacters(text[start..end]).Select(offset => start + offset);
        if (row == LineCount - 1 && !text.EndsWith('\n'))
            places = places.Append(end);
        return places.MinBy(index => Math.Abs(CaretAt(index).Left - point.X));
    }

    /// <summary>The caret before the character at an index: a rectangle without width, one line high.</summary>
    public SKRect CaretAt(int index)
    {
        if (LineCount == 0)
            return LineRect(0, 0, 0) with { Left = Bounds.Left, Right = Bounds.Left };
        var codePoint = ToCodePoint(index);
        var row = Math.Min(_block.Lines.Count(line => line.End <= codePoint), LineCount - 1);
        var runs = _block.Lines[row].Runs;
        var run =
            runs.FirstOrDefault(run => run.Start <= codePoint && codePoint < run.End) ?? runs.MaxBy(run => run.End)!;
        var x = XOf(run, Math.Min(codePoint, run.End));
        return LineRect(row, x, x);
    }

    /// <summary>The rectangles behind a range: several where it spans lines or directions.</summary>
    public IEnumerable<SKRect> RangeRects(int start, int end)
    {
        var (first, last) = (ToCodePoint(start), ToCodePoint(end));
        for (var line = 0; line < LineCount; line++)
        {
            foreach (var run in _block.Lines[line].Runs)
            {
                var (from, to) = (Math.Max(first, run.Start), Math.Min(last, run.End));
                if (from < to)
                    yield return LineRect(line, XOf(run, from), XOf(run, to));
            }
        }
    }

    /// <summary>The letters of a ligature all report its start, so its width is shared out among them.</summary>
    private static float XOf(FontRun run, int codePoint)
    {
        var x = run.GetXCoordOfCodePointIndex(codePoint);
        var (first, next) = (codePoint, codePoint);
        while (first > run.Start && run.GetXCoordOfCodePointIndex(first - 1) == x)
            first--;
        while (next < run.End && run.GetXCoordOfCodePointIndex(next) == x)
            next++;
        return next == first
            ? x
            : float.Lerp(x, run.GetXCoordOfCodePointIndex(next), (float)(codePoint - first) / (next - first));
    }

    private SKRect LineRect(int line, float x1, float x2) =>
        SKRect.Create(_origin.X + Math.Min(x1, x2), _origin.Y + line * LinePitch, Math.Abs(x2 - x1), LinePitch);

    private int ToIndex(int codePoint) => _block.CodePointToCharacterIndex(codePoint);

    private int ToCodePoint(int index) => _block.CharacterToCodePointIndex(index);
}
