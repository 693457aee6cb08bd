/*
 * Uses TextInput as a player would, with drags, key presses and typed text, and checks the text,
 * the clipboard and the caret that come of it. Press steps the world by itself, whereas TypeText
 * only queues its text for a later step.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

public class TextInputTests : WidgetStage
{
    private static readonly TextStyle Style = new(40, SKColors.White) { Align = TextAlign.Left };

    [Fact]
    public void A_name_is_selected_cut_pasted_and_submitted()
    {
        var input = Show(
            new TextInput(Style)
            {
                Size = new Vector2(600, 80),
                CharacterLimit = 12,
                Text = "Lantern",
            }
        );
        string? submitted = null;
        input.Submitted += text => submitted = text;

        // Runs from right of the text to x = -310, just past the left edge at -300, and so selects
        // the whole name.
        Drag(new Vector2(250, 0), new Vector2(-560, 0));
        Press(Key.X, KeyModifiers.Control);
        Assert.Equal(("", "Lantern"), (input.Text, World.Host.Clipboard));

        World.Input.TypeText("Cat ");
        Press(Key.V, KeyModifiers.Control);
        // "Cat " and one paste make 4 + 7 = 11 characters, so the limit of 12 leaves room for just
        // the L of the second.
        Press(Key.V, KeyModifiers.Control);
        Press(Key.Enter);
        Assert.Equal("Cat LanternL", submitted);

        Press(Key.Escape);
        Assert.True(Input.GetKeyDown(Key.Escape));
        // A drag of no length is a click, here well outside the field.
        Drag(new Vector2(0, 500), Vector2.Zero);
        Assert.False(input.IsEditing);
    }

    [Fact]
    public void The_caret_moves_between_lines()
    {
        var input = Show(new TextInput(Style, multiline: true) { Size = new Vector2(600, 300), Text = "one\ntwo" });
        input.Focus();

        // The caret starts at the end, so Enter opens an empty third line. Up from there lands at
        // the start of "two", where the bracket goes.
        Press(Key.Enter);
        Press(Key.Up);
        World.Input.TypeText("(");
        Press(Key.Up);
        Press(Key.End);
        World.Input.TypeText(")");
        Press(Key.Down);
        Press(Key.Down);
        World.Input.TypeText("!");
        // No key press follows the last typed text, so it needs a step of its own.
        World.Step();
        Assert.Equal("one)\n(two\n!", input.Text);
    }

    [Theory]
    [InlineData(false, "a long line of text ")]
    [InlineData(true, "a long line of text\n")]
    [InlineData(false, "שלום עולם ")]
    public void The_caret_stays_in_sight(bool multiline, string piece)
    {
        var input = Show(
            new TextInput(Style, multiline)
            {
                Size = new Vector2(400, 100),
                Text = string.Concat(Enumerable.Repeat(piece, 8)),
            }
        );
        input.Focus();
        foreach (var key in new[] { Key.End, Key.Home })
        {
            Press(key, KeyModifiers.Control);
            // The caret is the only Box in the input. The negative inset widens the rectangle by
            // one unit on each side, so a caret centred on the edge still counts.
            Assert.True(input.CanvasRect.Deflate(Insets.All(-1)).Contains(input.FindAll<Box>().Single().CanvasCentre));
        }
    }
}
