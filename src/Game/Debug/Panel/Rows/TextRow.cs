/*
 * Writes the trimmed text to the option at each change, while Refresh spares a field in use, so
 * typing is not disturbed.
 */
namespace LanternHunt.Game.Debug;

internal sealed class TextRow : OptionRow
{
    private readonly TextField _field = new() { Anchor = Anchor.FillWidth, Size = new(0, ControlHeight) };

    public TextRow(DebugOption option)
        : base(option) => Add(_field).Editor.Changed += text => Set(text.Trim());

    public override void Refresh()
    {
        if (!_field.Editor.IsEditing)
            _field.Text = $"{Option.Value}";
    }
}
