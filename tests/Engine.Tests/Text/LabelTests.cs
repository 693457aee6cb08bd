/*
 * Checks, on widgets stepped in a real world, that a Label passes its size on to the rows and
 * columns around it and that its pixels stay in its rectangle.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

public class LabelTests : WidgetStage
{
    private static readonly TextStyle Body = new(40, SKColors.White) { LineHeight = 1.25f, Flow = TextFlow.Wrap };

    [Fact]
    public void Labels_grow_and_shrink_with_their_texts_inside_rows_and_columns()
    {
        var sentence = new Label(Body, "Short") { Anchor = Anchor.FillWidth };
        var word = new Label(Body, "1");
        var row = new Row { word };
        var column = Show(new Column { sentence, row });
        column.Width = 400;
        World.Step();
        float narrow = row.Width;
        // A line is 40 * 1.25 = 50 high, so the sentence and the row below it make 100. With the
        // sentence on two lines the column is 150.
        Assert.Equal(100, column.Height);

        (sentence.Text, word.Text) = ("A sentence that needs two lines", "1111");
        World.Step();
        Assert.Equal(150, column.Height);
        Assert.Equal(4 * narrow, row.Width, tolerance: 1);

        word.Text = "1";
        World.Step();
        Assert.Equal(narrow, row.Width);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void A_label_draws_in_its_current_colour_inside_its_rectangle(float width)
    {
        var label = Show(
            new Label(Body, "HH")
            {
                Width = width,
                MaxWidth = 900,
                Position = new Vector2(100, 300),
            }
        );
        Assert.Contains(SKColors.White, PixelsIn(label.CanvasRect));

        label.Color = SKColors.Red;
        int inside = PixelsIn(label.CanvasRect).Count(pixel => pixel == SKColors.Red);
        Assert.NotEqual(0, inside);
        // Equal counts of pure red in the rectangle and in the whole world mean that no such pixel
        // fell outside, whether the width was given or left at 0.
        Assert.Equal(inside, PixelsIn(World.Root.Rect).Count(pixel => pixel == SKColors.Red));
    }
}
