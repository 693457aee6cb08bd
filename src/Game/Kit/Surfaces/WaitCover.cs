namespace LanternHunt.Game.Kit;

/// <summary>Dims the screen under a spinner, and says what the player is waiting for.</summary>
public sealed class WaitCover : Scrim
{
    public WaitCover(string term) =>
        AddRange([
            new Spinner(240),
            new TermLabel(TextStyle.Heading.OnDark, term) { Y = -210, MaxWidth = Popup.PanelWidth },
        ]);
}
