namespace LanternHunt.Game.Kit;

/// <summary>A raised surface that does not move: shadow, lip and face in one. For tags, knobs and tiles.</summary>
public sealed record SlabSkin(Tone Tone, float CornerRadius = Radius.Small) : Sprite
{
    public override float Bleed => Shapes.LowShadowReach;

    /// <summary>How much lip shows under a surface of this height.</summary>
    public static float LipFor(float height) => height >= 120 ? 12 : 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var lip = LipFor(size.Height);
        var face = SKRect.Create(size.Width, size.Height - lip);
        var isOff = Tone == Tone.Off;
        if (!isOff)
            canvas.LowShadow(SKRect.Create(size), CornerRadius);
        canvas.Box(face.Lowered(lip), CornerRadius, Tone.Lip);
        canvas.Place(new FaceSkin(Tone, CornerRadius, IsFlat: isOff), face);
    }
}
