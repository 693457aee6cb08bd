/*
 * Checks TextEditor by itself, without a widget or a world: what it lets in on a paste, and how
 * much one deletion or step covers.
 */
namespace LanternHunt.Engine.Tests;

public class TextEditorTests
{
    [Theory]
    [InlineData("abcdefgh", false, "abcde")]
    [InlineData("abcd😀", false, "abcd")]
    [InlineData("a\r\nb\0c", false, "a bc")]
    [InlineData("a\r\nb\0c", true, "a\nbc")]
    public void Pasted_text_is_cleaned_and_cut_between_characters(string pasted, bool multiline, string expected)
    {
        var editor = new TextEditor { Limit = 5, Multiline = multiline };
        editor.Insert(pasted);
        Assert.Equal((expected, expected.Length), (editor.Text, editor.Caret));
    }

    [Fact]
    public void Editing_goes_by_whole_characters_words_and_selections()
    {
        var editor = new TextEditor();
        editor.SetText("red paper lante\u0301😀");

        // The first deletion takes both units of the emoji, the second the letter e together with
        // its combining accent.
        editor.Delete(-1);
        editor.Delete(-1);
        Assert.Equal("red paper lant", editor.Text);

        editor.Delete(-1, byWord: true);
        editor.Step(-1, byWord: true, select: true);
        Assert.Equal("paper ", editor.Selection);

        editor.Insert("cat");
        // With the caret at the end there is nothing to delete forwards, nor backwards from 0
        // below; both leave the text as it is.
        editor.Delete(1);
        editor.MoveTo(0);
        editor.Delete(-1);
        Assert.Equal("red cat", editor.Text);
    }
}
