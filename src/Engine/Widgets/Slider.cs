namespace LanternHunt.Engine;

/// <summary>A value between two limits, without a look. The game's sliders show progress; none is dragged.</summary>
public class Slider : Node
{
    public event Action<float>? ValueChanged;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
            OnValueChanged();
        }
    } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, MaxValue));
            if (field == value)
                return;
            field = value;
            OnValueChanged();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The value as a share of the maximum.</summary>
    public float Share => MaxValue > 0 ? Value / MaxValue : 0;

    protected virtual void OnValueChanged() { }
}
