/*
 * Shows an enum option as a button with the present value, above a folded grid of choices.
 * ToggleChoices folds and unfolds the grid; Choose folds it and hands the value to Set, which
 * writes the option and refreshes the button's text.
 */
namespace LanternHunt.Game.Debug;

/// <summary>A value of an enumeration. Its button unfolds all the values beneath the title.</summary>
internal sealed class ChoiceRow : OptionRow
{
    private static readonly ButtonSize ChoiceSize = new(460, ControlHeight, TextStyle.Badge);

    private readonly Button _chosen;
    private readonly Grid _choices = new(columns: 2, new(ChoiceSize.Width, ChoiceSize.Height))
    {
        Spacing = new(Gap.Small),
        Padding = new(Top: Gap.Medium),
        Active = false,
    };

    public ChoiceRow(DebugOption option)
        : base(option)
    {
        _chosen = AddBesideTitle(
            new Button(null, Tone.Cream, ToggleChoices, ChoiceSize with { Width = 560 }) { Icon = Glyph.Down }
        );
        Add(_choices);
    }

    public override void Refresh() => _chosen.Text = $"{Option.Value}";

    private void ToggleChoices()
    {
        // Built at the first unfolding and then kept; without this check each click would add all
        // the values again.
        if (_choices.Children.Count == 0)
            _choices.AddRange(Enum.GetValues(Option.ValueType).Cast<Enum>().Select(CreateChoice));
        _choices.Active = !_choices.Active;
    }

    private Button CreateChoice(Enum value) =>
        new(null, Tone.Cream, () => Choose(value), ChoiceSize) { Name = $"{value}", Text = $"{value}" };

    private void Choose(Enum value)
    {
        _choices.Active = false;
        Set(value);
    }
}
