namespace LanternHunt.Game.Home;

/// <summary>A game mode's lantern on the home screen, with the bubble that says why it is locked.</summary>
public sealed class HomeEntry : EntryLantern
{
    private static readonly ParticleStyle Glints = Flourish.Twinkles with { Rate = 1.5f, Size = (24, 44) };

    private readonly Particles _glints = new(Glints) { Size = new(210, 170), Y = 10 };

    public HomeEntry(string name, Emoji emoji, string term, LanternHue hue, Action onClick)
        : base(emoji, term, hue, onClick)
    {
        Name = name;
        Add(_glints);
        ((Node)this).Add(Tip);
    }

    public TipWidget Tip { get; } = new() { Y = -146 };

    /// <summary>Whether it glints to draw the eye.</summary>
    public bool IsAnimated
    {
        get => _glints.Active;
        set => _glints.Active = value;
    }

    /// <summary>Lit and glinting, or dark and padlocked.</summary>
    public void SetOpen(bool isOpen) => (IsLocked, IsAnimated) = (!isOpen, isOpen);

    public void ShowUnlockTip(int levelsNeeded)
    {
        Tip.TxtTip.Show(ILConsts.UnlockBubbleText, levelsNeeded);
        Tip.Show();
    }
}
