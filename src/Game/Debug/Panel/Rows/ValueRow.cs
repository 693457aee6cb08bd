/*
 * Shows a read-only value in one of two labels that hold the same text: up to 30 characters it
 * stands beside the title, from 31 on it moves beneath it.
 */
namespace LanternHunt.Game.Debug;

internal sealed class ValueRow : OptionRow
{
    private const int LongestBesideTitle = 30;

    private readonly Label _short;
    private readonly Label _long;

    public ValueRow(DebugOption option)
        : base(option)
    {
        _short = AddBesideTitle(new Label(TextStyle.Note) { RichText = false });
        _long = Add(new Label(TextStyle.Note.LeftAligned) { Anchor = Anchor.FillWidth, RichText = false });
    }

    public override void Refresh()
    {
        _short.Text = _long.Text = $"{Option.Value}";
        _long.Active = _long.Text.Length > LongestBesideTitle;
        _short.Active = !_long.Active;
    }
}
