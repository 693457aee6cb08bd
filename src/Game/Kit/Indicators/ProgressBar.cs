namespace LanternHunt.Game.Kit;

/// <summary>A pill that fills with gold as its <see cref="Slider.Value"/> grows, with room for a count in its middle.</summary>
public class ProgressBar : Slider
{
    private const float FillInset = 6;

    private readonly SpriteRenderer _trackRenderer = new();
    private readonly SpriteRenderer _fillRenderer = new();
    private readonly Sprite _track;

    /// <param name="width">Its length.</param>
    /// <param name="onDark">A slimmer chip for dark ground, in place of the groove for paper.</param>
    public ProgressBar(float width = 620, bool onDark = false)
    {
        Size = new Vector2(width, onDark ? 44 : 68);
        _track = onDark ? BoxSkin.Chip : GrooveSkin.Track;
        Label = Add(new Label(onDark ? TextStyle.Badge.Outlined : TextStyle.Label) { Anchor = Anchor.Fill });
    }

    public Label Label { get; }

    public BarFillSkin Fill
    {
        get;
        set => SetVisual(ref field, value);
    } = BarFillSkin.Gold;

    /// <summary>Fills the bar to a count and shows it as "11/15".</summary>
    public void ShowCount(int count, int total)
    {
        MaxValue = total;
        Value = count;
        Label.Text = $"{count}/{total}";
    }

    protected override void OnValueChanged()
    {
        if (IsActiveInHierarchy)
            World.Invalidate();
    }

    protected override void Draw(DrawContext context)
    {
        _trackRenderer.Draw(context, _track, context.Bounds, context.Paint(SKColors.White));
        if (Share <= 0)
            return;

        // The full bar is baked once. A shorter one is its left part, joined to its right end moved over.
        var full = context.Bounds.Inset(Math.Min(FillInset, Height / 6));
        float length = Math.Max(full.Height, full.Width * Share);
        float seam = full.Left + length - full.Height / 2;
        var moved = SKRect.Create(full.Left + length - full.Width, full.Top, full.Width, full.Height);
        DrawFill(context, full, context.Bounds with { Right = seam });
        DrawFill(context, moved, context.Bounds with { Left = seam });
    }

    private void DrawFill(DrawContext context, SKRect area, SKRect shown)
    {
        var canvas = context.Canvas;
        canvas.Save();
        canvas.ClipRect(shown);
        _fillRenderer.Draw(context, Fill, area, context.Paint(SKColors.White));
        canvas.Restore();
    }
}
