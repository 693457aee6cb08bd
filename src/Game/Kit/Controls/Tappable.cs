namespace LanternHunt.Game.Kit;

/// <summary>Anything that is clicked but is no button: it swells under the pointer and gives way when pressed.</summary>
public class Tappable : Pressable
{
    private const float HoverScale = 1.03f;
    private const float PressedScale = 0.96f;

    private Tween? _motion;

    public Tappable(Action? onClick = null)
        : base(onClick) => base.Add(Body);

    /// <summary>What swells; it holds everything that is added.</summary>
    public Node Body { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>For one whose action plays the click sound itself, or that has none.</summary>
    public bool IsSilent { get; set; }

    public new T Add<T>(T item)
        where T : SceneObject => item is Node ? Body.Add(item) : base.Add(item);

    public new void AddRange(IEnumerable<Node> children) => Body.AddRange(children);

    protected override void OnStateChanged(PressState state)
    {
        if (state == PressState.Pressed && !IsSilent)
            ClickSound.Play();
        _motion?.Kill();
        _motion = (
            state switch
            {
                PressState.Pressed => Body.ScaleTo(PressedScale, Durations.Press),
                PressState.Hovered => Body.ScaleTo(HoverScale, Durations.Release).Ease(Ease.OutBack),
                _ => Body.ScaleTo(1, Durations.Release),
            }
        ).AsFeedback();
    }
}
