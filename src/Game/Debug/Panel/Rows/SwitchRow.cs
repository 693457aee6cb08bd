/*
 * Binds a bool option to a switch; a value that is not true, null included, shows as off.
 */
namespace LanternHunt.Game.Debug;

internal sealed class SwitchRow : OptionRow
{
    private readonly Switch _switch;

    public SwitchRow(DebugOption option)
        : base(option) => _switch = AddBesideTitle(new Switch(option.Value is true, isOn => Set(isOn)));

    public override void Refresh() => _switch.IsOn = Option.Value is true;
}
