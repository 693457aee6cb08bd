namespace LanternHunt.Game.Shell;

/// <summary>A panel that fills the screen's safe area.</summary>
public class AdapterSafeArea : Node
{
    /// <summary>When false, the panel reaches down to the screen's lower-left corner.</summary>
    public bool IsAdapterBottom { get; init; } = true;

    /// <summary>Space kept free above the safe area's bottom.</summary>
    protected virtual float BottomStrip => 0;

    public static Rect GetSafeArea() => SafeArea.Current;

    public void Refresh() => ApplySafeArea(GetSafeArea());

    protected override void Awake() => Refresh();

    protected override void Update() => Refresh();

    private void ApplySafeArea(Rect area)
    {
        AnchorMin = IsAdapterBottom ? (area.Min + new Vector2(0, BottomStrip)) / World.CanvasSize : Vector2.Zero;
        AnchorMax = area.Max / World.CanvasSize;
    }
}
