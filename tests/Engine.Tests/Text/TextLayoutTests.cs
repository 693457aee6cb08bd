/*
 * Checks how TextLayout fits a string into a box, and that its carets, colours and typefaces hold
 * for several scripts. Each test builds layouts straight from text, a style and a box size, with
 * no world around them, and reads the result. The flow in the style decides what gives way first
 * when the box is too small: the font size, the number of lines or the end of the text.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

public class TextLayoutTests
{
    private const string Sentence = "Find every difference before the lanterns go out";

    private static readonly TextStyle Style = new(60, SKColors.Black);
    /// <summary>
    /// The one-argument constructor sets both X and Y, so a test can bound the width alone by
    /// replacing X.
    /// </summary>
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    [Theory]
    [InlineData("Große Straße, İstanbul, Łódź, Þórsmörk, São João, Ærø")]
    [InlineData("Tìm điểm khác biệt")]
    [InlineData("Найди отличия")]
    [InlineData("Βρες τις διαφορές")]
    [InlineData("まちがい探しの旅")]
    [InlineData("灯笼寻踪，燈籠尋蹤")]
    [InlineData("틀린 그림 찾기")]
    [InlineData("จับผิดภาพ")]
    [InlineData("ابحث عن الاختلافات")]
    [InlineData("מצאו את ההבדלים")]
    public void Every_script_has_a_typeface(string text) =>
        Assert.All(text.EnumerateRunes(), rune => Assert.True(Fonts.CanDraw(rune), $"No glyph for {rune}"));

    [Fact]
    public void A_long_title_shrinks_to_its_floor_and_only_then_wraps()
    {
        var natural = new TextLayout(Sentence, Style, Unbounded).Size.X;
        var exact = new TextLayout(Sentence, Style, new Vector2(natural, 200));
        // The text needs 60 * 0.76 = 45.6 to fill this width, and the layout settles on the whole
        // size below, 45.
        var tight = new TextLayout(Sentence, Style, new Vector2(natural * 0.76f, 200));
        // At the floor of 30 the text still takes half its natural width, more than the 0.3 on
        // offer, so it stays at 30 and breaks into two lines.
        var narrow = new TextLayout(Sentence, Style, new Vector2(natural * 0.3f, 200));

        Assert.Equal((60, 1), (exact.FontSize, exact.LineCount));
        Assert.Equal((45, 1), (tight.FontSize, tight.LineCount));
        Assert.Equal((30, 2), (narrow.FontSize, narrow.LineCount));
    }

    [Fact]
    public void A_sentence_wraps_and_shrinks_only_for_lack_of_height()
    {
        var style = Style with { Flow = TextFlow.Wrap };
        var roomy = new TextLayout(Sentence, style, Unbounded with { X = 600 });
        // The same width with too little height for three lines at 60. The size has to drop, but
        // must stay above the floor of 30.
        var low = new TextLayout(Sentence, style, new Vector2(600, 110));

        Assert.Equal((60, 3), (roomy.FontSize, roomy.LineCount));
        Assert.InRange(low.FontSize, 31, 59);
        Assert.InRange(low.Size.Y, 0, 110.5f);
    }

    [Fact]
    public void A_long_name_is_cut_inside_its_box()
    {
        var layout = new TextLayout(Sentence, Style with { Flow = TextFlow.Ellipsis }, new Vector2(300, 200));

        Assert.True(layout.IsTruncated);
        Assert.Equal(1, layout.LineCount);
        // The lower bound catches a cut that throws away more than the box demands; the upper one
        // leaves half a unit for rounding.
        Assert.InRange(layout.Size.X, 200, 300.5f);
    }

    [Theory]
    [InlineData("a<color=#FF0000>b</color>", true, "ab", true)]
    [InlineData("a<color=#FF0000>b</color>", false, "a<color=#FF0000>b</color>", false)]
    [InlineData("1 < 2 </color><color=#F>", true, "1 < 2 </color><color=#F>", false)]
    public void Colour_tags_are_read_only_when_sound_and_allowed(string text, bool rich, string shown, bool red)
    {
        var layout = new TextLayout(text, Style, Unbounded, rich);
        using var bitmap = new SKBitmap(1000, 80);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, so opaque black found later can only come from the text.
        canvas.Clear();
        layout.Paint(canvas);

        Assert.Equal([shown], layout.Lines);
        Assert.Contains(SKColors.Black, bitmap.Pixels);
        Assert.Equal(red, bitmap.Pixels.Contains(SKColors.Red));
    }

    [Theory]
    [InlineData("abcd", 1)]
    [InlineData("שלום", -1)]
    [InlineData("سلام", -1)]
    public void Text_runs_in_its_own_direction(string text, int direction)
    {
        var layout = new TextLayout(text, Style, new Vector2(600, 100));
        // In right-to-left text the caret at index 3 lies to the left of the one at 0, which makes
        // the sign negative.
        Assert.Equal(direction, Math.Sign(layout.CaretAt(3).Left - layout.CaretAt(0).Left));
    }

    [Theory]
    [InlineData("one two three four five\n\nsix")]
    [InlineData("שלום עולם")]
    [InlineData("")]
    public void A_click_on_a_caret_finds_its_index(string text)
    {
        var layout = new TextLayout(text, Style with { Flow = TextFlow.Wrap }, Unbounded with { X = 400 });
        Assert.All(
            Enumerable.Range(0, text.Length + 1),
            index =>
            {
                var caret = layout.CaretAt(index);
                Assert.Equal(index, layout.IndexAt(new Vector2(caret.MidX, caret.MidY)));
            }
        );
    }
}
