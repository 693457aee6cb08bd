using System.Text.RegularExpressions;

namespace LanternHunt.Game.Tests.Tour;

/// <summary>Finds the texts of a screen that do not fit their place or were not translated.</summary>
public static partial class Proofreader
{
    /// <summary>Line spacing may stick out of a box; letters may not.</summary>
    private const float Tolerance = 16;

    private const char FirstGreekLetter = '\u0370';

    /// <summary>The smallest size that a text may be drawn at on the canvas: 12 px in a window 540 wide.</summary>
    public const float SmallestSize = 24;

    public static IEnumerable<string> Faults(Node screen) =>
        from label in screen.FindAll<Label>()
        where label is { IsVisible: true, Text: not "" }
        let fault = IsTooSmall(label, out var size) ? $"is drawn {size:0.#} units tall, under {SmallestSize}"
        : label.RichText ? FaultOf(label)
        : null
        where fault is not null
        select $"{Describe(label)} {fault}.";

    /// <summary>Its size after shrinking, and after the scales of the label and of every node above it.</summary>
    public static bool IsTooSmall(Label label, out float size)
    {
        size = label.Layout.FontSize * Vector2.Distance(label.ToCanvas(Vector2.UnitY), label.ToCanvas(Vector2.Zero));
        // A part scaled to nothing is not drawn at all, as before its reveal.
        return size > 0 && size < SmallestSize - 0.05f;
    }

    private static string Describe(Label label) =>
        label is TermLabel { Term: { } term } ? $"\"{label.Text}\" ({term})" : $"\"{label.Text}\"";

    private static string? FaultOf(Label label) =>
        label.Layout.IsTruncated ? "is cut short"
        : Overflows(label) ? "does not fit"
        : BreaksAWord(label) ? "breaks inside a word"
        : KeyOrPlaceholder().IsMatch(label.Text) ? "is not a finished text"
        : IsLeftInEnglish(label.Text) ? "is not translated"
        : null;

    private static bool Overflows(Label label)
    {
        var room = label.GetInParents<Button>() is { } button and not DockButton ? button.Rect.Size : label.Rect.Size;
        return label.Layout.Size.X > room.X + Tolerance || label.Layout.Size.Y > room.Y + Tolerance;
    }

    private static bool BreaksAWord(Label label) =>
        ILUtil.CurrentLanguage
            is not (ILLanguage.Japanese or ILLanguage.Chinese or ILLanguage.ChineseTW or ILLanguage.Korean)
        && label.Layout.Lines.SkipLast(1).Any(line => line is [.., var last] && char.IsLetter(last));

    /// <summary>Only a language with letters of its own gives an English word away.</summary>
    private static bool IsLeftInEnglish(string text) =>
        ILUtil.Translate(ILConsts.HomePlay).All(letter => letter >= FirstGreekLetter)
        && LatinWord().IsMatch(Names().Replace(text, ""));

    [GeneratedRegex(@"[a-z]_[a-z]|\{\d")]
    private static partial Regex KeyOrPlaceholder();

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex LatinWord();

    [GeneratedRegex("Lantern Hunt|Shared|ID[:：].*|<.*?>")]
    private static partial Regex Names();
}
