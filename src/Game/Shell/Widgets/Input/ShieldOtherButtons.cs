namespace BrixFramework;

/// <summary>While its button is held, the rest of a group takes no input, so that two buttons cannot be pressed at once.</summary>
public sealed class ShieldOtherButtons(Node OtherCanvasGroup) : Component
{
    private Node[] _shielded = [];

    protected override void Awake() => Node.Get<Pressable>()?.StateChanged += OnStateChanged;

    private void OnStateChanged(PressState state)
    {
        SetOpen(true);
        _shielded =
            state == PressState.Pressed && OtherCanvasGroup.Alpha != 0 ? [.. AllButOwnBranch(OtherCanvasGroup)] : [];
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        foreach (var node in _shielded)
            node.Interactable = node.BlocksInput = isOpen;
    }

    private IEnumerable<Node> AllButOwnBranch(Node group)
    {
        if (group == Node || !group.Interactable || !group.BlocksInput)
            return [];
        return Node.IsInside(group) ? group.Children.SelectMany(AllButOwnBranch) : [group];
    }
}
