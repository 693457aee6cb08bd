/*
 * Keeps a corner button in the overlay and opens or closes the option sheet. Install adds a panel
 * only when there is none, and Remove destroys it; while enabled, the panel holds
 * Input.KeyInterceptor, which OnDisable empties. The button and F12 both end in Open, which builds
 * the sheet on first use and afterwards only shows it again.
 */
namespace LanternHunt.Game.Debug;

/// <summary>The testers' way in: a corner button and F12, which open the options over any screen.</summary>
public sealed class DebugPanel : Screen
{
    private const float CornerButtonSide = 60;

    private DebugSheet? _sheet;

    private DebugPanel() =>
        Add(
            new Button(new Emoji("wrench"), Open)
            {
                Anchor = Anchor.BottomRight,
                Size = new(CornerButtonSide),
                Alpha = 0.8f,
            }
        );

    /// <summary>Null while the game has no panel.</summary>
    public static DebugPanel? Current => World.Current.Overlay.FindAll<DebugPanel>().FirstOrDefault();

    public DebugOptions Options { get; } = new();

    public bool IsOpen => _sheet is { Active: true };

    public static void Install()
    {
        if (Current is null)
            World.Current.Overlay.Add(new DebugPanel());
    }

    public static void Remove() => Current?.Destroy();

    protected override void OnEnable() => Input.KeyInterceptor = OnKey;

    protected override void OnDisable() => Input.KeyInterceptor = null;

    private void Open()
    {
        _sheet ??= Add(new DebugSheet(Options, Close));
        _sheet.Active = true;
        MoveToFront();
    }

    private void Close() => _sheet?.Active = false;

    private bool OnKey(Key key)
    {
        // The pattern groups as key is (F12 or Escape), so both keys close an open sheet; with the
        // sheet closed, Escape reaches the last branch and returns false.
        if (IsOpen && key is Key.F12 or Key.Escape)
            Close();
        else if (key == Key.F12)
            Open();
        else
            return false;
        return true;
    }
}
