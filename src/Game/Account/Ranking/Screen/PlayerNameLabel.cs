namespace LanternHunt.Game.Account;

/// <summary>A name that some player wrote: one line of plain text, cut off where its room ends.</summary>
public sealed class PlayerNameLabel : Label
{
    /// <summary>The most that can be typed. Names from elsewhere may be longer.</summary>
    public const int MaxLength = 32;

    public PlayerNameLabel(TextStyle style)
        : base(style with { Flow = TextFlow.Ellipsis }) => RichText = false;

    public void Show(string? name) =>
        Text = string.Concat((name ?? "").ReplaceLineEndings(" ").EnumerateRunes().Take(2 * MaxLength));
}
