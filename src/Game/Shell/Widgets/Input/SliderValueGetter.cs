namespace BrixFramework;

/// <summary>Shows a slider's value in its label: with two decimals, or with <see cref="IsFloor"/> as a whole number.</summary>
public sealed class SliderValueGetter : Component
{
    public Slider? TargetSlider { get; set; }

    public bool IsFloor { get; set; }

    public void Refresh()
    {
        if (TargetSlider is null)
            return;

        TargetSlider.ValueChanged -= ShowValue;
        TargetSlider.ValueChanged += ShowValue;
        ShowValue(TargetSlider.Value);
    }

    protected override void Start() => Refresh();

    private void ShowValue(float value) => Node.Get<Label>()?.Text = IsFloor ? $"{(int)value}" : $"{value:F2}";
}
