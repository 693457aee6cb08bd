namespace BrixFramework;

/// <summary>Press feedback for a button that has none of its own, such as a card: a click and a squeeze.</summary>
/// <param name="animationTransform">What is squeezed; by default the button itself.</param>
public sealed class ButtonAnimation(Node? animationTransform = null) : Component
{
    private const float PressedScale = 0.85f;
    private const float PressSeconds = 0.15f;
    private const float ReleaseSeconds = 0.25f;

    private Vector2 scaleOriginal;
    private Tween? _squeeze;
    private bool _isPressed;

    /// <summary>By default the node that carries this component.</summary>
    public Pressable? MyButton { get; set; }

    public bool ifPlayAnimation { get; set; } = true;

    private Node Transform => animationTransform ?? Node;

    protected override void Awake()
    {
        scaleOriginal = Transform.Scale;
        MyButton ??= Node as Pressable;
        MyButton?.StateChanged += OnStateChanged;
    }

    private void OnStateChanged(PressState state)
    {
        var wasPressed = _isPressed;
        _isPressed = state == PressState.Pressed;
        if (!ifPlayAnimation || wasPressed == _isPressed)
            return;

        if (_isPressed)
            MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_BtnClick);
        _squeeze?.Kill();
        _squeeze = _isPressed
            ? Transform.ScaleTo(PressedScale * scaleOriginal, PressSeconds).Ease(Ease.InOutCubic)
            : Transform.ScaleTo(scaleOriginal, ReleaseSeconds);
        _squeeze.Protected();
    }
}
