using LanternHunt.Engine;

namespace LanternHunt.Game.Shell;

/// <summary>
/// In a right-to-left language, puts the wrapped lines of a label's text in reverse order, once. Only a text that was
/// reversed before it was wrapped needs that; a label orders and joins text in reading order by itself.
/// </summary>
public sealed class TextFixer : Component
{
    /// <summary>Reverses the lines within each paragraph, in place of those of the whole text.</summary>
    public bool IsUseArabicSupport { get; init; }

    protected override void Start()
    {
        if (!ILUtil.CurrentIsRTLLanguage() || Node is not Label myText)
            return;
        string[] paragraphs = IsUseArabicSupport ? myText.Text.Split('\n') : [myText.Text];
        myText.Text = string.Concat(paragraphs.SelectMany(paragraph => LinesLastFirst(myText, paragraph)));
    }

    private static IEnumerable<string> LinesLastFirst(Label label, string paragraph)
    {
        label.Text = paragraph;
        return label.Layout.Lines.Reverse().Where(line => line != "\n").Select(line => line + "\n");
    }
}
