namespace LanternHunt.Game.Level;

/// <summary>The round button in the corner whose ring shows how far the pieces go towards the next special level.</summary>
public sealed class SpecialLevelButton : Tappable
{
    private const float Diameter = 150;
    private const float FillSeconds = 0.3f;

    public SpecialLevelButton()
    {
        Name = "Special";
        Size = new Vector2(Diameter);
        this.At(Anchor.TopLeft.Centred, Gap.Margin + Diameter / 2, -Gap.Margin - Diameter / 2);
        Add(new Image(new SlabSkin(Tone.Cream, Diameter / 2)) { Size = new(Diameter, Diameter + 12), Y = -6 });
        Add(progressGreen);
    }

    public ProgressRing progressGreen { get; } = new(Emoji.Piece);

    public void Refresh() => progressGreen.Value = PlayerChestData.Instance.GetProgress();

    /// <summary>Takes in the pieces just awarded; the ring closes when they unlocked a level.</summary>
    public void ReceivePieces()
    {
        var chests = PlayerChestData.Instance;
        progressGreen.ValueTo(chests.IsUnlockNewLevel ? 1 : chests.GetProgress(), FillSeconds);
        this.Bump();
        this.Sparkle();
    }
}
