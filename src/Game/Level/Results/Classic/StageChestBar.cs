namespace LanternHunt.Game.Level;

/// <summary>The levels won towards a chest of the stage, with that chest at its end.</summary>
public sealed class StageChestBar : Row
{
    private const float EmptyShare = 0.045f;
    private const float StepSeconds = 0.3f;

    private readonly ProgressBar _bar = new(590);
    private int _target;
    private int _total;

    public StageChestBar(int chestGrade)
    {
        Spacing = Gap.Small;
        AddRange([_bar, new Image(ChestResConfig.Instance.GetChestSprite(chestGrade), 140)]);
    }

    public bool EarnsChest => _target == _total;

    /// <summary>Shows the bar as it was before the win that reaches <paramref name="target"/>.</summary>
    public void Prepare(int target, int total)
    {
        (_target, _total) = (target, total);
        _bar.ShowCount(target - 1, total);
        _bar.Value = ValueFor(target - 1);
    }

    public void Advance(Action then) =>
        _bar.ValueTo(ValueFor(_target), StepSeconds)
            .OnComplete(() => _bar.Label.Text = $"{_target}/{_total}")
            .OnComplete(then);

    private float ValueFor(int count) => _total * EmptyShare + count * (1 - EmptyShare);
}
