namespace LanternHunt.Game.Shell;

/// <summary>Plays a logo's entrance once, and then its idle loop.</summary>
public sealed class LogEffect(ClipPlayer player, string logo = LogEffect.Entrance, string logo_idle = LogEffect.Idle)
    : Component
{
    public const string Entrance = "logo";
    public const string Idle = "logo_idle";

    protected override void Start() => player.Play(logo, loop: false, () => player.Play(logo_idle, loop: true));
}
