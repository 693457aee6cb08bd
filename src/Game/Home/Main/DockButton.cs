namespace LanternHunt.Game.Home;

/// <summary>An emoji button that stands on the <see cref="Dock"/>'s edge, over its caption.</summary>
public sealed class DockButton : Button
{
    public const float Side = 148;
    public const float Pitch = 256;

    public DockButton(string name, Emoji emoji, string term, Action onClick)
        : base(emoji, onClick)
    {
        (Name, Size) = (name, new Vector2(Side));
        Add(
            new TermLabel(TextStyle.Caption, term)
            {
                Anchor = Anchor.Bottom.Centred,
                Y = -34,
                Size = new(Pitch - Gap.Tiny, 66),
            }
        );
    }
}
