/*
 * Shows one coin pack as a list row with a picture, the coin count as its title, a price button
 * and a badge. The constructor builds the parts, and Init then fills them for a pack.
 */
namespace LanternHunt.Game.Services;

/// <summary>A coin pack's row in the store. Its button is named after its price.</summary>
public sealed class StoreBuyButton : ListRow
{
    public const float RowHeight = 160;

    private readonly Button Button;
    private readonly Badge Hot = new(ILConsts.StoreHot)
    {
        Anchor = Anchor.TopLeft.Centred,
        Position = new(44, -14),
        Rotation = 12,
    };

    public StoreBuyButton()
        : this(new Button(null, Tone.Jade, size: ButtonSize.Small)) { }

    /// <summary>
    /// Exists so that the same button can go to the base row and also be kept in the field.
    /// </summary>
    private StoreBuyButton(Button button)
        : base(trailing: button)
    {
        (Button, Height) = (button, RowHeight);
        Add(Hot);
    }

    public void Init(string price, int coin, Sprite sprite, bool isHot, Action onClick)
    {
        Hot.Active = isHot;
        Button.Name = Button.Text = price;
        Title.Text = $"{coin}";
        Picture.Sprite = sprite;
        // Adds to the handlers already there, so a second Init on the same row would make one tap
        // run both.
        Button.Clicked += onClick;
    }
}
