/*
 * Checks that the game's fonts have a glyph for every letter in its texts: the terms of each
 * language and the texts in the content folder. Both tests gather texts and leave the check to
 * AssertDrawable.
 */
using System.Globalization;
using System.Text;

namespace LanternHunt.Game.Tests.Shell;

public class GlyphTests
{
    [Fact]
    public void The_fonts_draw_every_term() =>
        AssertDrawable(ILUtil.LanguageDict.Values.SelectMany(code => TermTable.Load(code).Texts.Values));

    [Fact]
    public void The_fonts_draw_every_text_that_comes_with_the_content()
    {
        var folder = Path.Combine(Artifacts.RepositoryRoot, "src", "Content", "Catalogue", "Texts");
        AssertDrawable(
            Directory.GetFiles(folder).SelectMany(file => new TermTable(File.ReadAllText(file)).Texts.Values)
        );
    }

    private static void AssertDrawable(IEnumerable<string> texts)
    {
        var letters = texts.SelectMany(text => text.EnumerateRunes()).Where(LeavesInk).ToHashSet();
        // Without this, an empty source of texts would pass unchecked.
        Assert.NotEmpty(letters);
        // Joins the missing letters, so a failure names them all at once.
        Assert.Equal("", string.Concat(letters.Where(letter => !Fonts.CanDraw(letter))));
    }

    /// <summary>
    /// Line breaks and other invisible characters need no glyph.
    /// </summary>
    private static bool LeavesInk(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);
}
