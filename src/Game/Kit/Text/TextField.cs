/*
 * Layers three children of one size: a glow, the hollow over it and the text input in front. The
 * input's editing event switches the glow on and off, and Text passes straight through to the
 * input, so no copy of it is kept here.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A white hollow in the paper to type in, which glows while it has the keyboard.</summary>
public class TextField : Node
{
    private const float LineHeight = 112;
    private const float BoxHeight = 340;

    public TextField(string? placeholderTerm = null, bool multiline = false)
    {
        Size = new Vector2(Popup.ContentWidth, multiline ? BoxHeight : LineHeight);
        var glow = Add(new Image(new GlowSkin(Radius.Small)) { Anchor = Anchor.Fill, Active = false });
        Add(new Image(GrooveSkin.Field) { Anchor = Anchor.Fill });
        Editor = Add(
            new TextInput(
                TextStyle.Body with
                {
                    Align = ILUtil.CurrentIsRTLLanguage() ? TextAlign.Right : TextAlign.Left,
                },
                multiline
            )
            {
                // A filling node's size is relative to its parent, so the negative size is an
                // inset: one line leaves 760 - 64 = 696 wide and 112 - 16 = 96 high.
                Anchor = Anchor.Fill,
                Size = -2 * new Vector2(Gap.Large, multiline ? Gap.Medium : Gap.Tiny),
                Placeholder = placeholderTerm is null ? "" : ILUtil.Translate(placeholderTerm),
                SelectionColor = Palette.Glow.At(0.6f),
            }
        );
        Editor.EditingChanged += isEditing => glow.Active = isEditing;
    }

    public TextInput Editor { get; }

    public string Text
    {
        get => Editor.Text;
        set => Editor.Text = value;
    }
}
