/*
 * Reveals a picture by widening a clipping mask over it, while the picture itself keeps its full
 * size. Initialization sets the maximum and the sprite without redrawing, so SetValue or Change
 * has to follow it.
 */
namespace LanternHunt.Game.Home;

/// <summary>A progress bar that uncovers a picture from the left.</summary>
public sealed class EventSlider : Node
{
    private const float MaxW = 1084;
    private const float MinW = 28;

    private readonly Node mask_Image = new() { ClipsChildren = true, Anchor = Anchor.Left };
    private readonly Image _image = new() { Anchor = Anchor.Left };

    public EventSlider(float height = Chip.StandardHeight)
    {
        Size = _image.Size = new Vector2(MaxW, height);
        mask_Image.Size = new Vector2(MinW, height);
        Add(mask_Image).Add(_image);
    }

    public int MaxValue { get; private set; }
    public int Value { get; private set; }

    public void Initialization(int maxValue, Sprite sprite) => (MaxValue, _image.Sprite) = (maxValue, sprite);

    public void SetValue(int value)
    {
        Value = value;
        Change();
    }

    /// <summary>
    /// 3 of 9 gives 28 + 1056 / 3 = 380 wide. A maximum of 0 gives the minimum width instead of a
    /// division by zero.
    /// </summary>
    public void Change() => mask_Image.Width = float.Lerp(MinW, MaxW, MaxValue > 0 ? (float)Value / MaxValue : 0);
}
