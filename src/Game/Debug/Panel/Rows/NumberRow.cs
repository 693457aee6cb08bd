/*
 * Edits an int option through a field between a minus and a plus button. Both ways end in Set,
 * after which Refresh shows what the option kept. Refresh leaves the field alone during editing,
 * so the panel's timer cannot overwrite half-typed digits.
 */
namespace LanternHunt.Game.Debug;

/// <summary>A whole number, stepped or typed. A typed one counts when its field is left; anything else is dropped.</summary>
internal sealed class NumberRow : OptionRow
{
    private readonly TextField _field = new() { Size = new(270, ControlHeight) };

    public NumberRow(DebugOption option)
        : base(option)
    {
        var controls = new Row { StepButton(Glyph.Minus, -option.Step), _field, StepButton(Glyph.Plus, option.Step) };
        AddBesideTitle(controls).Spacing = Gap.Small;
        _field.Editor.Submitted += _ => _field.Editor.Blur();
        _field.Editor.EditingChanged += OnEditingChanged;
    }

    private int Number => (int)Option.Value!;

    public override void Refresh()
    {
        if (!_field.Editor.IsEditing)
            _field.Text = $"{Number}";
    }

    /// <summary>
    /// The step is a long so that the sum cannot overflow: 2147483647 + 1 gives 2147483648, which
    /// saturates back to 2147483647.
    /// </summary>
    private Button StepButton(Glyph glyph, long step) =>
        new(glyph, () => Set(int.CreateSaturating(Number + step))) { Size = new(ControlHeight) };

    private void OnEditingChanged(bool isEditing)
    {
        // Text such as "12a" fails to parse, and Refresh then puts the present number back.
        if (!isEditing && int.TryParse(_field.Text, out int typed) && typed != Number)
            Set(typed);
        else
            Refresh();
    }
}
