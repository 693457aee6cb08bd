namespace LanternHunt.Engine;

/// <summary>A two-state button without a look.</summary>
public class Toggle : Pressable
{
    /// <summary>Raised when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnValueChanged(value);
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
        Toggled?.Invoke(IsOn);
    }

    protected virtual void OnValueChanged(bool isOn) { }
}
