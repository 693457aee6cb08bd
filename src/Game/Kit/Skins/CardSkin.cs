namespace LanternHunt.Game.Kit;

/// <summary>The paper of a list row or tile. Its lip and shadow hang below its size.</summary>
public sealed record CardSkin(SKColor Face, SKColor Lip) : Sprite
{
    public static readonly CardSkin Paper = new(Palette.Paper, Palette.Edge);

    /// <summary>For the row that is the player's own, or the current one.</summary>
    public static readonly CardSkin Gold = new(Tone.Gold.Top, Tone.Gold.Lip);

    public override float Bleed => Shapes.LowShadowReach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var card = SKRect.Create(size);
        canvas.LowShadow(card, Radius.Small);
        canvas.Box(card.Lowered(8), Radius.Small, Lip);
        canvas.Box(card, Radius.Small, Face);
    }
}
