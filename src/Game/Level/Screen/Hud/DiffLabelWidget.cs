/*
 * Shows found and total differences and celebrates each new find. Init must come first, because it
 * stores the total that later counts are written against. A single sequence animates the badge,
 * and both Init and a further find kill it before they go on.
 */
namespace Difference;

/// <summary>The count of differences found, beside the badge to which each find flies.</summary>
public sealed class DiffLabelWidget : Chip
{
    private const float BumpSeconds = 0.25f;
    private const float BumpScale = 1.5f;

    private static readonly SKColor _txtTweenColor = 0xFFE6B422;

    private readonly Image _light = new(new Halo(0.9f), 190) { Active = false };
    private int _diffTotalNum;
    private Tween? _sequence;

    public DiffLabelWidget()
        : base(Illustrations.FoundTick, width: 264, height: StandardHeight)
    {
        Label.FontSize = TextStyle.Heading.Size;
        (_light.Anchor, _light.Position) = (Icon.Anchor, Icon.Position);
        // Moved to the back so that the halo glows behind the icon.
        Add(_light).MoveToBack();
    }

    public Vector2 TargetPos => Icon.CanvasCentre;

    public void Init(int total, int found = 0)
    {
        // Killed before the reset, or a running bump could still write its old count and scale
        // over the new values.
        _sequence?.Kill();
        _diffTotalNum = total;
        (Icon.Scale, Label.Color, _light.Active) = (Vector2.One, Palette.White, false);
        ShowCount(found);
    }

    /// <summary>
    /// Takes the new count, not an increase. The text changes at the peak, after 0.25 seconds; if
    /// another find cuts in before that, the earlier number is skipped and the later one shows.
    /// </summary>
    public void AddLevelDiffProgress(int progress)
    {
        _sequence?.Kill();
        _light.Active = true;
        Icon.Sparkle();
        _sequence = new Sequence(this)
            .Append(Icon.ScaleTo(BumpScale, BumpSeconds))
            .Join(Label.ColorTo(_txtTweenColor, BumpSeconds))
            .AppendCallback(() => ShowCount(progress))
            .Append(Icon.ScaleTo(1, BumpSeconds))
            .Join(Label.ColorTo(Palette.White, BumpSeconds))
            .OnComplete(() => _light.Active = false);
    }

    /// <summary>Fades the badge's light in or out.</summary>
    public Tween ColorFactorTween(float to, float duration) => _light.FadeTo(to, duration);

    private void ShowCount(int found) => Text = $"{found}/{_diffTotalNum}";
}
