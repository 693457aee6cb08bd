/*
 * Draws the progress of a match from level numbers that count from 0. InitLevelProgressItem sets
 * the whole row when a picture opens, and UpdateLevelProgressItem then moves only the running
 * level's bar after a find. A full bar turns its lantern into a tick, but marking the next lantern
 * as current is left to the next InitLevelProgressItem.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The way through a match: for each of its three pictures, a bar that leads to a lantern.</summary>
public sealed class GVELevelProgressItem : Row
{
    public const int Steps = 3;

    private const float BarWidth = 158;
    private const float NodeSide = 68;
    private const float FillSeconds = 0.3f;

    private static readonly Sprite _spriteNodeComplete = Illustrations.FoundTick;
    private static readonly Sprite NodeCurrent = new LanternArt(PlayerLook.SelfHue, HasTassel: false);
    private static readonly Sprite NodeAhead = new LanternArt(LanternHue.Unlit, HasTassel: false);

    private readonly ProgressBar[] _sliders = new ProgressBar[Steps];
    private readonly Image[] _imgNodes = new Image[Steps];

    public GVELevelProgressItem()
    {
        Spacing = Gap.Tiny / 2;
        for (var i = 0; i < Steps; i++)
        {
            _sliders[i] = Add(new ProgressBar(BarWidth, onDark: true) { Height = 34 });
            _imgNodes[i] = Add(new Image(NodeAhead, NodeSide));
        }
    }

    public void InitLevelProgressItem(int level)
    {
        for (var i = 0; i < Steps; i++)
        {
            // A fill still running from an earlier update would otherwise write over the value set
            // here.
            _sliders[i].KillTweens();
            _sliders[i].Value = i < level ? 1 : 0;
            // With level 1, the first node is ticked, the second is the current lantern behind an
            // empty bar, and the third is unlit.
            _imgNodes[i].Sprite =
                i < level ? _spriteNodeComplete
                : i == level ? NodeCurrent
                : NodeAhead;
        }
    }

    /// <summary>A level beyond the third has no bar.</summary>
    public void UpdateLevelProgressItem(int level, float progress)
    {
        if (_sliders.ElementAtOrDefault(level) is not { } bar)
            return;
        bar.KillTweens();
        bar.ValueTo(progress, FillSeconds).Protected();
        if (progress < 1)
            return;
        _imgNodes[level].Sprite = _spriteNodeComplete;
        _imgNodes[level].Land().Protected();
    }
}
